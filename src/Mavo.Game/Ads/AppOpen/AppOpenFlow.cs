/*
 * Carries one app-open advert from load to end. Load asks the secondary service, Keep stores the
 * result and wires its notices, and ShowAdIfAvailable shows it while it is fresh. On closing or
 * failing to open, End drops it, gives the subclass a chance to restock, and tells
 * OpenAdsShowCallback. Start adds to the stored count under the session key, which the subclasses
 * read through SessionCount to decide whether they may open.
 */
namespace Mavo.Game.Ads;

/// <summary>What the two app-open flows share: counting app starts, and holding one advert until it goes stale.</summary>
public abstract class AppOpenFlow<T>(string sessionKey) : SingletonGame<T>
    where T : AppOpenFlow<T>, new()
{
    private const int FreshHours = 4;

    public bool IsOff;
    public string AdUnitId = "";
    public Action<OpenAdsStatus>? OpenAdsShowCallback;

    protected bool isShowingAd;
    protected bool _isMediationShow;

    private ISecondaryAd? _ad;
    private DateTime _expireTime;

    /// <summary>
    /// An advert kept at 10:00 can be shown until just before 14:00; at 14:00 exactly it no longer
    /// counts as available.
    /// </summary>
    public bool IsAdAvailable => _ad is { CanShow: true } && Clock.Now < _expireTime;

    public bool IsSplashScreen => Stage.Active.Name == Constants.SplashScene;

    protected bool HoldsAd => _ad is not null;

    protected int SessionCount => Preferences.GetInt(sessionKey);

    public void ShowAdIfAvailable()
    {
        Log.Info($"{IsAdAvailable}||{isShowingAd}||{_ad}||{_isMediationShow}");
        if (IsOff || !IsAdAvailable || isShowingAd || _ad is null || _isMediationShow)
        {
            Log.Error("App open ad is not ready yet.");
            return;
        }
        Log.Info("Showing app open ad.");
        _ad.Show();
    }

    protected override void Start() => NextSession();

    protected override void OnDestroy() => DropAd();

    /// <summary>Loads an advert in place of the one held; the log names the operation that asked.</summary>
    protected void Load(string operation, Action loaded) =>
        Outside.SecondaryAds.Load(
            AdFormat.AppOpen,
            AdUnitId,
            (ad, error) =>
            {
                var source = $"Orvane ({typeof(T).Name}) - ({operation})";
                if (error is not null || ad is null)
                {
                    Log.Info($"{source} - Failed: {error}");
                }
                else if (!this.Exists())
                {
                    // The load outlived this component, whose OnDestroy has already run, so
                    // nothing else would destroy the advert.
                    ad.Destroy();
                }
                else
                {
                    Log.Info($"{source} - Success: {ad.Response}");
                    Keep(ad);
                    // Runs after Keep, so the callback can show the advert straight away, as the
                    // splash screen flow does.
                    loaded();
                }
            }
        );

    protected void DropAd()
    {
        _ad?.Destroy();
        _ad = null;
    }

    /// <summary>An advert has opened and is about to be reported.</summary>
    protected virtual void OnOpened() { }

    /// <summary>The advert is clicked, opened or gone, and a flow that keeps one in stock needs the next.</summary>
    protected virtual void Restock() { }

    private void NextSession() => Tally.AddStored(sessionKey);

    /// <summary>
    /// Loads can overlap, so whatever is held is destroyed before the new advert takes its place.
    /// The four hours count from this moment, not from the request.
    /// </summary>
    private void Keep(ISecondaryAd ad)
    {
        DropAd();
        _expireTime = Clock.Now.AddHours(FreshHours);
        _ad = ad;
        ad.LogNotices("App open");
        ad.Clicked += Restock;
        ad.Opened += () =>
        {
            isShowingAd = true;
            OnOpened();
            GameAnalytic.OpenAds();
            Restock();
            AdsManager.Instance.DestroyBanner();
        };
        // Only closing brings the banner back, because only opening took it away; an advert that
        // failed to open left it alone.
        ad.Closed += () =>
        {
            End(OpenAdsStatus.Close);
            AdsManager.Instance.ShowBanner();
        };
        ad.FailedToOpen += _ =>
        {
            isShowingAd = false;
            End(OpenAdsStatus.Failed);
        };
    }

    /// <summary>
    /// DropAd comes before Restock, since dropping afterwards would destroy a new advert delivered
    /// at once. Listeners are told last, when the ended advert is no longer held.
    /// </summary>
    private void End(OpenAdsStatus status)
    {
        DropAd();
        Restock();
        OpenAdsShowCallback?.Invoke(status);
    }
}
