/*
 * Fills a bar with a tween from 0 to 1 and leaves for the menu when the tween or the advert is
 * done. Init starts the tween and subscribes to AdsAppOpenAds, whose notices steer it: Loaded
 * pauses the bar, Close fills it and leaves after a short wait, and Failed loads the menu at once.
 * A bar that fills undisturbed drops the advert and leaves with the same wait.
 */
namespace Mavo.Game.Ads;

/// <summary>A splash progress bar that waits for the app-open advert and then loads the menu.</summary>
public sealed class AoAProgressing : SingletonGame<AoAProgressing>
{
    private const float LeaveSeconds = 0.5f;

    /// <summary>Seconds that the bar takes before any app start has been counted.</summary>
    public int TimeFirst;
    public int TimeLoad;
    public Image Bar = null!;

    private Tween? _tweener;
    private float _ratio;
    private bool _isNextScene;

    public void Init()
    {
        var seconds = AdsAppOpenAds.Instance.IsCanOpen ? TimeLoad : TimeFirst;
        _tweener = Tween.Value(Entity, 0, 1, seconds, ratio => _ratio = ratio).Then(OnFilled);
        AdsAppOpenAds.Instance.OpenAdsShowCallback += OnStatus;
    }

    /// <summary>
    /// Does nothing before Init has made the tween.
    /// </summary>
    public void StopLoading(bool stop)
    {
        _tweener?.IsPaused = stop;
    }

    protected override void Update() => Bar.Entity.LocalScale = new Vector3(_ratio, 1, 1);

    private void OnFilled()
    {
        // Close has already started LeaveRoutine in this case, and a second one would load the
        // menu twice.
        if (_isNextScene)
            return;
        GameContext.IsSplashScreen = false;
        AdsAppOpenAds.Instance.DestroyAoa();
        StartRoutine(LeaveRoutine());
    }

    private void OnStatus(OpenAdsStatus status)
    {
        switch (status)
        {
            case OpenAdsStatus.Loaded:
                // Pausing keeps OnFilled from destroying the advert that has just loaded.
                StopLoading(true);
                break;
            case OpenAdsStatus.Close:
                _isNextScene = true;
                _tweener?.Stop();
                _ratio = 1;
                StartRoutine(LeaveRoutine());
                break;
            case OpenAdsStatus.Failed:
                Stage.Load(Constants.MenuScene);
                break;
        }
    }

    private static IEnumerator<Wait> LeaveRoutine()
    {
        yield return Wait.Seconds(LeaveSeconds);
        Stage.Load(Constants.MenuScene);
    }
}
