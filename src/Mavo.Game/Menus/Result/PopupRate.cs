/*
 * Holds the outcome that Show received, so that Hide can pass it on to PopupWin. A star and the
 * exit button both end in Hide, the star after a short delay in which the lit stars can be seen.
 */
namespace Mavo.Game.Menus;

/// <summary>Asks for a rating, once, on the way to the result screen.</summary>
public sealed class PopupRate : SingletonGame<PopupRate>
{
    private const int BestRating = 5;
    private const float CloseAfterSeconds = 0.3f;

    public PopupBase PopupBase = null!;
    public List<Entity> StarList = [];

    private GameEnum.EndGameType _type;
    private IStoreReview? reviewManager;
    private ReviewTicket? playReviewInfo;

    public void Show(GameEnum.EndGameType type)
    {
        if (!GameSave.IsRate)
        {
            _type = type;
            PopupBase.Show();
        }
    }

    public void OnClickStar(int star)
    {
        // Lights the first tiles up to the tapped one: a tap on star 3 lights entries 0, 1 and 2.
        StarList.Take(star).SetActive(true);
        Log.Info($"Star: {star}");
        if (star == BestRating)
            StartRequestReview();
        After(CloseAfterSeconds, Hide);
        GameSave.Rate();
    }

    public void OnClickExit() => Hide();

    public void Hide()
    {
        GameSave.Rate();
        PopupBase.Exit();
        PopupWin.Instance.Show(_type);
    }

    public void StartRequestReview()
    {
        reviewManager = Outside.StoreReview;
        reviewManager.RequestTicket(ticket =>
        {
            // The answer comes later through a callback, when the popup may be gone or no ticket
            // was given.
            if (ticket is not null && this.Exists())
            {
                playReviewInfo = ticket;
                reviewManager.Launch(playReviewInfo, _ => playReviewInfo = null);
            }
        });
    }
}
