/*
 * Keeps loaded full-screen adverts and panels in memory, and tells each step to the subscriptions
 * whose format and notice match. A full-screen advert needs an answered Start, then Load, then
 * Show; showing uses up the load, so the next showing needs another. Panels are kept by unit id
 * and do not wait for Start. Notices about showing are posted through the runtime rather than
 * raised inside the call.
 */
namespace Mavo.Services.Adverts;

/// <summary>Serves house adverts as the primary ad service.</summary>
public sealed class LocalPrimaryAds(AdScreen screen) : LocalAdService(screen), IPrimaryAds
{
    private const string Network = "house";

    private readonly List<Subscription> _subscriptions = [];
    /// <summary>
    /// Being a set, it holds one advert per format and unit: two loads in a row still allow only
    /// one showing.
    /// </summary>
    private readonly HashSet<(AdFormat Format, string UnitId)> _loaded = [];
    private readonly Dictionary<string, AdPanel> _panels = [];
    private readonly Dictionary<AdFormat, int> _loadRequests = [];
    private bool _isStarted;

    public event Action? Started;

    public string Name => "local";

    /// <summary>What each impression is said to pay. House adverts earn nothing.</summary>
    public double Revenue { get; set; }

    public int LoadRequests(AdFormat format) => _loadRequests.GetValueOrDefault(format);

    public bool IsPanelShown(AdFormat format) => _panels.Values.Any(panel => panel.Format == format && panel.IsShown);

    public void Start()
    {
        StartRequests++;
        if (Fails)
            return;
        Answer(() =>
        {
            _isStarted = true;
            Started?.Invoke();
        });
    }

    public void Listen(object listener, AdFormat format, AdNotice notice, Action<string, AdInfo> handler) =>
        _subscriptions.Add(new Subscription(listener, format, notice, handler));

    /// <summary>
    /// Listeners are compared by reference, so this must be the same object that was given to
    /// Listen. Its subscriptions go for all formats and notices together.
    /// </summary>
    public void StopListening(object listener) => _subscriptions.RemoveAll(each => each.Listener == listener);

    public void Load(AdFormat format, string unitId)
    {
        _loadRequests[format] = LoadRequests(format) + 1;
        Answer(() =>
        {
            // Judged when the answer runs, not when Load is called, so a start that is answered in
            // between still lets the load succeed.
            var filled = _isStarted && CanFill;
            if (filled)
                _loaded.Add((format, unitId));
            Tell(filled ? AdNotice.Loaded : AdNotice.LoadFailed, Describe(format, unitId));
        });
    }

    /// <summary>
    /// Withholding adverts does not empty the set, so a loaded advert is ready again once CanFill
    /// returns.
    /// </summary>
    public bool IsReady(AdFormat format, string unitId) => CanFill && _loaded.Contains((format, unitId));

    public void Show(AdFormat format, string unitId, string? placement)
    {
        var ad = Describe(format, unitId, placement);
        // Remove comes first in the condition, so an advert that then fails to display is used up
        // as well and must be loaded again.
        if (!_loaded.Remove((format, unitId)) || !CanDisplay)
        {
            TellNextFrame(AdNotice.DisplayFailed, ad);
            return;
        }

        // Posted before the screen is covered, so that these two notices are queued ahead of the
        // reward and hidden ones.
        TellNextFrame(AdNotice.Displayed, ad);
        TellNextFrame(AdNotice.RevenuePaid, ad);
        Screen.Cover(
            format,
            watchedOut =>
            {
                // The reward is posted before the hidden notice, so a listener knows of it by the
                // time the advert is gone. An interstitial watched to its end earns none.
                if (watchedOut && format == AdFormat.Rewarded)
                    TellNextFrame(AdNotice.RewardEarned, ad);
                TellNextFrame(AdNotice.Hidden, ad);
            }
        );
    }

    public void CreatePanel(AdFormat format, string unitId, AdPosition position)
    {
        // An earlier panel must be hidden through the presenter before its entry is overwritten;
        // otherwise it would stay on the screen with nothing left here to hide it.
        DestroyPanel(unitId);
        _panels[unitId] = new AdPanel(format, position);
        Answer(() => Tell(CanFill ? AdNotice.Loaded : AdNotice.LoadFailed, Describe(format, unitId)));
    }

    public void SetPanelBackground(string unitId, Color color)
    {
        if (_panels.TryGetValue(unitId, out var panel))
            panel.Background = color;
    }

    public void ShowPanel(string unitId)
    {
        // Returning when the panel is already up means revenue is told once for each change from
        // hidden to shown. A panel refused for want of a fill stays hidden until ShowPanel is
        // called again.
        if (!_panels.TryGetValue(unitId, out var panel) || panel.IsShown || !CanFill)
            return;
        panel.IsShown = true;
        Screen.Presenter.ShowPanel(panel);
        TellNextFrame(AdNotice.RevenuePaid, Describe(panel.Format, unitId));
    }

    public void HidePanel(string unitId)
    {
        if (!_panels.TryGetValue(unitId, out var panel) || !panel.IsShown)
            return;
        panel.IsShown = false;
        Screen.Presenter.HidePanel(panel);
    }

    public void DestroyPanel(string unitId)
    {
        // HidePanel looks the panel up by its id, so it has to run before the entry is removed.
        HidePanel(unitId);
        _panels.Remove(unitId);
    }

    private AdInfo Describe(AdFormat format, string unitId, string? placement = null) =>
        new(unitId, format, Network, placement ?? "", Revenue);

    private void TellNextFrame(AdNotice notice, AdInfo ad) => Runtime.Post(() => Tell(notice, ad));

    private void Tell(AdNotice notice, AdInfo ad)
    {
        // FindAll makes a new list, so a handler may call Listen or StopListening without breaking
        // the loop. A listener removed midway can still receive the current notice.
        foreach (var subscription in _subscriptions.FindAll(each => each.Format == ad.Format && each.Notice == notice))
            subscription.Handler(ad.UnitId, ad);
    }

    private sealed record Subscription(
        object Listener,
        AdFormat Format,
        AdNotice Notice,
        Action<string, AdInfo> Handler
    );
}
