namespace Mavo.Services.Device;

/// <summary>The store's dialog for reviewing the game. The store decides whether it appears.</summary>
public interface IStoreReview
{
    /// <summary>Answers with a ticket, or with null on an error.</summary>
    void RequestTicket(Action<ReviewTicket?> done);

    /// <summary>Runs the review, and tells when it has ended whether it did so without an error.</summary>
    void Launch(ReviewTicket ticket, Action<bool> done);
}
