namespace Mavo.Content.Adverts;

/// <summary>Presents the game's own adverts in the overlay scene, a different one each time.</summary>
public sealed class HouseAds : IAdPresenter
{
    private const int PanelOrder = 0;
    private const int FormOrder = 1;
    private const int FullScreenOrder = 2;

    private readonly Dictionary<AdPanel, Entity> _panels = [];

    // Not by Dice: whether an advert was shown must not change how a level plays.
    private int _fullScreenTurn = Clock.Now.Minute;
    private int _panelTurn = Clock.Now.Minute;

    public void ShowFullScreen(AdFormat format, Action<bool> closed)
    {
        var screen = NewScreen($"{format} advert", FullScreenOrder);
        var campaign = Next(ref _fullScreenTurn);
        var close = Dismissing(screen, closed);
        if (format == AdFormat.Rewarded)
        {
            VideoAdvert.Build(screen, campaign, close);
        }
        else
        {
            CardAdvert.Build(screen, campaign, isAppOpen: format == AdFormat.AppOpen, () => close(true));
        }
        Stage.Spawn(screen, Stage.Overlay);
    }

    public void ShowPanel(AdPanel panel)
    {
        var screen = NewScreen($"{panel.Format} advert", PanelOrder);
        PanelAdvert.Build(screen, Next(ref _panelTurn), panel);
        _panels[panel] = Stage.Spawn(screen, Stage.Overlay);
    }

    public void HidePanel(AdPanel panel)
    {
        if (_panels.Remove(panel, out var screen))
            Remove(screen);
    }

    public void ShowConsentForm(Action<bool> answered)
    {
        var screen = NewScreen("Consent form", FormOrder);
        ConsentForm.Build(screen, Dismissing(screen, answered));
        Stage.Spawn(screen, Stage.Overlay);
    }

    private static Entity NewScreen(string name, int order) => new Entity(name).With(new Canvas { Order = order });

    private static Campaign Next(ref int turn) => Campaign.All[turn++ % Campaign.All.Count];

    /// <summary>Takes the screen away and passes on the first answer, should a click and a timer meet in one frame.</summary>
    private static Action<bool> Dismissing(Entity screen, Action<bool> then) =>
        answer =>
        {
            if (!screen.IsActive)
                return;
            Remove(screen);
            then(answer);
        };

    private static void Remove(Entity screen)
    {
        screen.IsActive = false;
        screen.Destroy();
    }
}
