/*
 * Decides for each request between the primary service, a backfill and a refusal. Start launches
 * the primary service unless IsOff; its Started notice then registers the handlers, loads adverts,
 * sets up the panels and starts the secondary service, which in turn readies the backfills. A
 * request leaves its callbacks in the pending fields for the notice handlers to run and clear.
 * IsAdsShowing, which the backfills also set, makes new full-screen requests give way to the
 * advert on screen. Failed loads are tried again after growing pauses.
 */
namespace Mavo.Game.Ads;

/// <summary>Plays every advert of its scene: the primary ad service first, the backfills when that has nothing.</summary>
public sealed partial class AdsManager : SingletonGame<AdsManager>
{
    private const int LargestRetryExponent = 6;
    private const float LongestRetrySeconds = 60;
    private const float RetryScatterSeconds = 0.5f;

    /// <summary>No adverts at all: rewarded requests fail and interstitial requests close at once.</summary>
    public bool IsOff;

    /// <summary>Rewards are granted without an advert, and there are no interstitials and no banner.</summary>
    public bool IsTest;
    public string AdRewardId = "";
    public string AdInterId = "";
    public string AdBannerId = "";
    public string AdMRecId = "";

    /// <summary>After an interstitial, refuse the next for <see cref="CappingTime"/> seconds.</summary>
    public bool IsCapping;
    public int CappingTime = 30;

    /// <summary>A full-screen advert of either service is up.</summary>
    public bool IsAdsShowing;
    public bool IsCanShowInter = true;

    /// <summary>
    /// Set when the primary service is asked to start; _sdkInitialized follows only when it reports
    /// that it has. In between, Load does nothing and requests go to the backfills.
    /// </summary>
    private bool _sdkInitRequested;
    private bool _sdkInitialized;
    private bool _callbacksRegistered;
    private bool _bannerCreated;
    private bool _mrecCreated;
    private Routine? _interCappingCo;
    private Routine? _rewardRetryCo;
    private Routine? _interRetryCo;
    private int _rewardRetryAttempt;
    private int _interRetryAttempt;
    /// <summary>
    /// These hold the callbacks of one request per format, so each must be emptied when its request
    /// ends, or a later notice would run a callback that is no longer due.
    /// </summary>
    private Action? _pendingInterOnClose;
    private string _pendingRewardKey = "";
    private Action<string>? _pendingRewardOnRewarded;
    private Action<string>? _pendingRewardOnFailed;

    private static IPrimaryAds Primary => Outside.PrimaryAds;

    /// <summary>
    /// Looks at the primary service alone, so false does not rule out an advert from the backfill.
    /// </summary>
    public bool IsVideoAvailable() => IsTest || Primary.IsReady(AdFormat.Rewarded, AdRewardId);

    /// <summary>Plays a rewarded video. Buttons go through <see cref="RewardedVideo.Offer"/>.</summary>
    /// <returns>Whether the primary service played it, or test mode granted the reward.</returns>
    public bool ShowRewardVideo(
        string rewardKey,
        Action<string>? onRewarded,
        Action<string>? onFailed,
        string? placement
    )
    {
        Af_RewardLogicGame();
        if (IsOff)
        {
            onFailed?.Invoke(rewardKey);
            return false;
        }
        if (IsTest)
        {
            onRewarded?.Invoke(rewardKey);
            return true;
        }
        // Returns without running either callback, and before the pending fields are written, so
        // those of the advert on screen stay intact.
        if (IsAdsShowing)
            return false;

        // Stored before Show, so that the callbacks are in place even if a notice arrives during
        // the call.
        _pendingRewardKey = rewardKey;
        _pendingRewardOnRewarded = onRewarded;
        _pendingRewardOnFailed = onFailed;
        if (_sdkInitialized && Primary.IsReady(AdFormat.Rewarded, AdRewardId))
        {
            Primary.Show(AdFormat.Rewarded, AdRewardId, placement);
            return true;
        }

        // The backfill receives the reward callback directly and does not use the pending fields.
        // The failure callback runs on this path without regard to what the backfill did.
        // LoadRewarded asks the primary service again for the next request.
        RewardBackfill.Instance.ShowAd(rewardKey, onRewarded);
        LoadRewarded();
        onFailed?.Invoke(rewardKey);
        ClearPendingReward();
        return false;
    }

    /// <summary>Plays an interstitial. The callback runs once: when the request is refused, or the advert is gone.</summary>
    /// <returns>Whether the primary service played it.</returns>
    public bool ShowInter(Action? onClose) => ShowInterInternal(null, onClose, useCapping: true);

    /// <inheritdoc cref="ShowInter(Action?)"/>
    public bool ShowInter(string? placement, Action? onClose) =>
        ShowInterInternal(placement, onClose, useCapping: true);

    protected override void Start()
    {
        if (!IsOff)
            EnsureSdkInit();
    }

    /// <summary>
    /// Removing a handler that was never added does nothing, so this also works when IsOff kept the
    /// service from starting.
    /// </summary>
    protected override void OnDestroy()
    {
        // The service outlives the scene, and the next scene's manager will hear the same notices.
        Primary.Started -= OnPrimarySdkInitialized;
        Primary.StopListening(this);
    }

    private void EnsureSdkInit()
    {
        if (_sdkInitRequested)
            return;
        _sdkInitRequested = true;
        IsCanShowInter = true;
        Primary.Started += OnPrimarySdkInitialized;
        Primary.Start();
    }

    /// <summary>
    /// The order matters: _sdkInitialized must be true before the loads, because Load checks it,
    /// and the handlers must be registered before them to hear the results. InitBanner has already
    /// made the banner when ShowBanner runs, so its own InitBanner call returns at once.
    /// </summary>
    private void OnPrimarySdkInitialized()
    {
        if (_sdkInitialized)
            return;
        _sdkInitialized = true;
        RegisterCallbacksOnce();
        LoadRewarded();
        LoadInterstitial();
        InitBanner();
        ShowBanner();
        InitMRec();
        InitAdRevenue();
        Outside.SecondaryAds.Start(OnSecondaryStarted);
    }

    /// <summary>
    /// The answer may come after the scene has gone, hence the check that this manager still
    /// exists. A null status means failure, and the backfills then stay without an advert because
    /// Init is not called.
    /// </summary>
    private void OnSecondaryStarted(string? status)
    {
        if (!this.Exists())
            return;
        if (status is null)
        {
            Log.Error("The secondary ad service failed to initialize.");
            return;
        }
        InterBackfill.Instance.Init();
        RewardBackfill.Instance.Init();
    }

    private bool ShowInterInternal(string? placement, Action? onClose, bool useCapping)
    {
        Af_InterLogicGame();
        // A refusal still runs onClose, so a caller that continues its flow from there is not left
        // waiting.
        if (IsOff || IsTest || IsAdsShowing || (useCapping && !IsCanShowInter))
        {
            onClose?.Invoke();
            return false;
        }

        _pendingInterOnClose = onClose;
        if (_sdkInitialized && Primary.IsReady(AdFormat.Interstitial, AdInterId))
        {
            Primary.Show(AdFormat.Interstitial, AdInterId, string.IsNullOrEmpty(placement) ? null : placement);
            return true;
        }

        // The backfill is now responsible for onClose. Clearing the pending copy keeps a later
        // notice of the primary service from running it a second time.
        InterBackfill.Instance.ShowAd(onClose);
        LoadInterstitial();
        _pendingInterOnClose = null;
        return false;
    }

    private void LoadRewarded() => Load(AdFormat.Rewarded, AdRewardId);

    private void LoadInterstitial() => Load(AdFormat.Interstitial, AdInterId);

    private void Load(AdFormat format, string unitId)
    {
        if (_sdkInitialized && !string.IsNullOrEmpty(unitId))
            Primary.Load(format, unitId);
    }

    private void ClearPendingReward()
    {
        _pendingRewardKey = "";
        _pendingRewardOnRewarded = null;
        _pendingRewardOnFailed = null;
    }

    /// <summary>
    /// A cap below 1 second counts as none. An earlier timer is stopped first, since it would
    /// otherwise lift the new cap too soon.
    /// </summary>
    private void StartInterCapping()
    {
        if (!IsCapping || CappingTime < 1)
            return;
        IsCanShowInter = false;
        Cancel(ref _interCappingCo);
        _interCappingCo = StartRoutine(InterCappingRoutine());
    }

    private IEnumerator<Wait> InterCappingRoutine()
    {
        yield return Wait.Seconds(CappingTime);
        _interCappingCo = null;
        IsCanShowInter = true;
    }

    private void ScheduleRewardRetry()
    {
        Cancel(ref _rewardRetryCo);
        _rewardRetryCo = StartRoutine(RetryRoutine(isReward: true));
    }

    private void ScheduleInterRetry()
    {
        Cancel(ref _interRetryCo);
        _interRetryCo = StartRoutine(RetryRoutine(isReward: false));
    }

    /// <summary>
    /// Pauses double with each failure in a row, between a floor of 2 seconds and a ceiling of 60.
    /// Attempts 0 and 1 both wait 2, then come 4, 8, 16 and 32; attempt 6 gives 64, cut to 60, and
    /// later ones stay there. A random part of up to half a second is added. The counter returns to
    /// 0 when an advert loads.
    /// </summary>
    private IEnumerator<Wait> RetryRoutine(bool isReward)
    {
        var attempt = isReward ? _rewardRetryAttempt++ : _interRetryAttempt++;
        var seconds = MathF.Min(1 << Math.Clamp(attempt, 1, LargestRetryExponent), LongestRetrySeconds);
        yield return Wait.Seconds(seconds + Dice.Range(0f, RetryScatterSeconds));
        if (isReward)
        {
            LoadRewarded();
        }
        else
        {
            LoadInterstitial();
        }
    }

    /// <summary>
    /// Taking the field by reference lets it be nulled here as well; a null routine is allowed.
    /// </summary>
    private static void Cancel(ref Routine? routine)
    {
        routine?.Stop();
        routine = null;
    }
}
