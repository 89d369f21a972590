namespace Mavo.Services.Device;

/// <summary>There is no store to review the game in, so every review ends unseen.</summary>
public sealed class LocalStoreReview : StandIn, IStoreReview
{
    public int Launches { get; private set; }

    public void RequestTicket(Action<ReviewTicket?> done) => Answer(() => done(Fails ? null : new ReviewTicket()));

    public void Launch(ReviewTicket ticket, Action<bool> done)
    {
        Launches++;
        Answer(() => done(!Fails));
    }
}
