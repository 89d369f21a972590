/*
 * Keeps an app-open advert in stock during play. The base flow holds and shows it, and calls
 * Restock on a click, an opening or an end, which leads back to LoadOpenAds. Listeners on
 * OpenAdsShowCallback hear of loads and openings from here, and of closings and failures from the
 * base. This class adds the cap that follows an opening and a single swap of the advert.
 */
namespace Mavo.Game.Ads;

/// <summary>The app-open advert for use during play. Until something calls it, it only counts app starts.</summary>
public sealed class AdsAppOpenAds() : AppOpenFlow<AdsAppOpenAds>("open_session")
{
    private const float MenuReloadSeconds = 0.5f;
    private const float ForegroundSeconds = 1.5f;
    private const float MediationSeconds = 1.7f;

    /// <summary>Seconds after an opening during which a return to the foreground is ignored.</summary>
    public int CappingTime;

    private bool _isCapping;
    private bool _isDestroy;
    private Routine? _foreground;

    public bool IsCanOpen => SessionCount > 0;

    public void LoadOpenAds()
    {
        isShowingAd = false;
        Load(nameof(LoadOpenAds), () => OpenAdsShowCallback?.Invoke(OpenAdsStatus.Loaded));
    }

    public void DestroyAoa() => DropAd();

    /// <summary>Once only: swaps the advert held for a new one.</summary>
    public void DestroyAoaMenu()
    {
        // With no advert held, the one swap is not used up, and a later call can still make it.
        if (_isDestroy || !HoldsAd)
            return;
        _isDestroy = true;
        DropAd();
        StartRoutine(ReloadRoutine());
    }

    public void OnAppStateChanged(AppState state)
    {
        Log.Info($"App State is {state}");
        // The tests run inside the delegate because the cap may have changed, or this component
        // may have gone, by the time the main thread gets to it.
        Outside.SecondaryAds.RunOnMainThread(() =>
        {
            if (state != AppState.Foreground || _isCapping || !this.Exists())
                return;
            _foreground?.Stop();
            _foreground = StartRoutine(ShowAOAForegroundRoutine());
        });
    }

    /// <summary>
    /// While _isMediationShow is true, ShowAdIfAvailable refuses. As an iterator, this does nothing
    /// until it is run as a routine.
    /// </summary>
    public IEnumerator<Wait> AdsShowRoutine()
    {
        yield return Wait.Seconds(MediationSeconds);
        _isMediationShow = false;
    }

    /// <summary>
    /// A cap already running is not extended: with CappingTime at 30, a second opening at 20
    /// seconds still sees it end at 30.
    /// </summary>
    protected override void OnOpened()
    {
        OpenAdsShowCallback?.Invoke(OpenAdsStatus.Show);
        if (!_isCapping)
            StartRoutine(CappingRoutine());
    }

    protected override void Restock() => LoadOpenAds();

    private IEnumerator<Wait> CappingRoutine()
    {
        _isCapping = true;
        yield return Wait.Seconds(CappingTime);
        _isCapping = false;
    }

    private IEnumerator<Wait> ReloadRoutine()
    {
        yield return Wait.Seconds(MenuReloadSeconds);
        LoadOpenAds();
    }

    private static IEnumerator<Wait> ShowAOAForegroundRoutine()
    {
        yield return Wait.Seconds(ForegroundSeconds);
    }
}
