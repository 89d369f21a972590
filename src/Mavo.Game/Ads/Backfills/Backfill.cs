namespace Mavo.Game.Ads;

/// <summary>Keeps one advert of the secondary ad service loaded, for when the primary one has nothing ready.</summary>
public abstract class Backfill<T>(AdFormat format, string title) : SingletonGame<T>
    where T : Backfill<T>, new()
{
    private const float ReloadSeconds = 0.5f;

    /// <summary>Nothing is loaded, and every request is met at once without an advert.</summary>
    public bool IsOff;
    public string AdUnitId = "";

    /// <summary>Runs whenever one of this backfill's adverts closes.</summary>
    public Action? OnAdClose;

    public bool IsCanShow => Held is { CanShow: true };

    protected abstract ISecondaryAd? Held { get; set; }

    private string Noun => title.ToLowerInvariant();

    public void Init()
    {
        Outside.SecondaryAds.DeliverNoticesOnMainThread();
        if (!IsOff)
            LoadAd();
    }

    public void LogResponseInfo()
    {
        if (Held?.Response is { } response)
            Log.Info(response);
    }

    protected override void OnDestroy() => DestroyAd();

    /// <summary>The advert has closed, or failed to open.</summary>
    protected virtual void OnGone() { }

    protected bool TryShow(Action<double, string>? rewarded = null)
    {
        if (Held is not { CanShow: true } ad)
            return false;
        Log.Info($"Showing {Noun} ad.");
        ad.Show(rewarded);
        return true;
    }

    protected void LoadAd()
    {
        DestroyAd();
        Log.Info($"Loading {Noun} ad.");
        Outside.SecondaryAds.Load(format, AdUnitId, OnLoaded);
    }

    private void OnLoaded(ISecondaryAd? ad, string? error)
    {
        if (error is not null)
        {
            Log.Error($"{title} ad failed to load an ad with error : {error}");
        }
        else if (ad is null)
        {
            Log.Error($"Unexpected error: {title} load event fired with null ad.");
        }
        else if (!this.Exists())
        {
            ad.Destroy();
        }
        else
        {
            Log.Info($"{title} ad loaded with response : {ad.Response}");
            // Loads overlap when a request comes while one is under way.
            DestroyAd();
            Held = ad;
            RegisterEventHandlers(ad);
        }
    }

    private void DestroyAd()
    {
        if (Held is null)
            return;
        Log.Info($"Destroying {Noun} ad.");
        Held.Destroy();
        Held = null;
    }

    private void RegisterEventHandlers(ISecondaryAd ad)
    {
        ad.LogNotices(title);
        ad.Opened += () => AdsManager.Instance.IsAdsShowing = true;
        ad.Closed += () => End(OnAdClose);
        ad.FailedToOpen += _ => End(null);
    }

    private void End(Action? onClose)
    {
        AdsManager.Instance.IsAdsShowing = false;
        if (!this.Exists())
            return;
        onClose?.Invoke();
        OnGone();
        StartRoutine(DelayLoadAd());
    }

    private IEnumerator<Wait> DelayLoadAd()
    {
        yield return Wait.Seconds(ReloadSeconds);
        LoadAd();
    }
}
