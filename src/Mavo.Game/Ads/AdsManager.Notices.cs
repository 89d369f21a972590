/*
 * Keeps the manager's state in step with the primary service. RegisterCallbacksOnce ties each
 * format and notice to a handler. The handlers of the full-screen formats raise and lower
 * IsAdsShowing, run and clear the callbacks that the show methods left pending, and start a load
 * or a retry for the next advert. Those of the banner and rectangle leave the state alone. Revenue
 * notices are registered apart, by InitAdRevenue.
 */
namespace Mavo.Game.Ads;

// What the manager does on each notice of the primary ad service.
public sealed partial class AdsManager
{
    /// <summary>
    /// Runs from OnPrimarySdkInitialized ahead of the first loads, so that their notices find a
    /// handler. The flag keeps a second call from registering the handlers again, which could run a
    /// reward callback twice for one advert.
    /// </summary>
    private void RegisterCallbacksOnce()
    {
        if (_callbacksRegistered)
            return;
        _callbacksRegistered = true;

        // Passing this as the listener lets OnDestroy drop the whole set with one StopListening
        // call.
        Primary.Listen(this, AdFormat.Rewarded, AdNotice.Loaded, OnRewardLoaded);
        Primary.Listen(this, AdFormat.Rewarded, AdNotice.LoadFailed, OnRewardLoadFailed);
        Primary.Listen(this, AdFormat.Rewarded, AdNotice.Displayed, OnRewardDisplayed);
        Primary.Listen(this, AdFormat.Rewarded, AdNotice.DisplayFailed, OnRewardDisplayFailed);
        Primary.Listen(this, AdFormat.Rewarded, AdNotice.Hidden, OnRewardHidden);
        Primary.Listen(this, AdFormat.Rewarded, AdNotice.RewardEarned, OnRewardReceived);

        Primary.Listen(this, AdFormat.Interstitial, AdNotice.Loaded, OnInterLoaded);
        Primary.Listen(this, AdFormat.Interstitial, AdNotice.LoadFailed, OnInterLoadFailed);
        Primary.Listen(this, AdFormat.Interstitial, AdNotice.Displayed, OnInterDisplayed);
        Primary.Listen(this, AdFormat.Interstitial, AdNotice.DisplayFailed, OnInterDisplayFailed);
        Primary.Listen(this, AdFormat.Interstitial, AdNotice.Hidden, OnInterHidden);

        Primary.Listen(this, AdFormat.Banner, AdNotice.Loaded, OnBannerAdLoadedEvent);
        Primary.Listen(this, AdFormat.Banner, AdNotice.LoadFailed, OnBannerAdLoadFailedEvent);
        Primary.Listen(this, AdFormat.Banner, AdNotice.Clicked, OnBannerAdClickedEvent);
        Primary.Listen(this, AdFormat.Banner, AdNotice.Expanded, OnBannerAdExpandedEvent);
        Primary.Listen(this, AdFormat.Banner, AdNotice.Collapsed, OnBannerAdCollapsedEvent);

        Primary.Listen(this, AdFormat.Rectangle, AdNotice.Loaded, OnMRecAdLoadedEvent);
        Primary.Listen(this, AdFormat.Rectangle, AdNotice.LoadFailed, OnMRecAdLoadFailedEvent);
        Primary.Listen(this, AdFormat.Rectangle, AdNotice.Clicked, OnMRecAdClickedEvent);
        Primary.Listen(this, AdFormat.Rectangle, AdNotice.Expanded, OnMRecAdExpandedEvent);
        Primary.Listen(this, AdFormat.Rectangle, AdNotice.Collapsed, OnMRecAdCollapsedEvent);
    }

    /// <summary>
    /// A load ends the run of failures: the next failure starts again from the shortest pause, and
    /// a retry still waiting is stopped so that it does not ask for another advert.
    /// </summary>
    private void OnRewardLoaded(string unitId, AdInfo ad)
    {
        _rewardRetryAttempt = 0;
        Cancel(ref _rewardRetryCo);
    }

    private void OnRewardLoadFailed(string unitId, AdInfo ad) => ScheduleRewardRetry();

    private void OnRewardDisplayed(string unitId, AdInfo ad)
    {
        IsAdsShowing = true;
        Af_RewardDisplayed();
    }

    /// <summary>
    /// The failure callback needs the pending key, so ClearPendingReward comes after it. The next
    /// load waits for the retry pause instead of starting at once.
    /// </summary>
    private void OnRewardDisplayFailed(string unitId, AdInfo ad)
    {
        IsAdsShowing = false;
        _pendingRewardOnFailed?.Invoke(_pendingRewardKey);
        ClearPendingReward();
        ScheduleRewardRetry();
    }

    /// <summary>
    /// Closing grants nothing by itself. The reward comes from the RewardEarned notice, which finds
    /// its callback only until the pending fields are cleared here.
    /// </summary>
    private void OnRewardHidden(string unitId, AdInfo ad)
    {
        IsAdsShowing = false;
        ClearPendingReward();
        LoadRewarded();
    }

    private void OnRewardReceived(string unitId, AdInfo ad) => _pendingRewardOnRewarded?.Invoke(_pendingRewardKey);

    private void OnInterLoaded(string unitId, AdInfo ad)
    {
        _interRetryAttempt = 0;
        Cancel(ref _interRetryCo);
    }

    private void OnInterLoadFailed(string unitId, AdInfo ad) => ScheduleInterRetry();

    /// <summary>
    /// The cap counts from display, not from closing: with CappingTime at 30, an advert watched for
    /// 10 seconds leaves 20 to wait. The next advert is requested while this one is still up.
    /// </summary>
    private void OnInterDisplayed(string unitId, AdInfo ad)
    {
        IsAdsShowing = true;
        Af_InterDisplayed();
        StartInterCapping();
        LoadInterstitial();
        GameAnalytic.InterAds();
    }

    private void OnInterDisplayFailed(string unitId, AdInfo ad)
    {
        EndInterstitial();
        ScheduleInterRetry();
    }

    private void OnInterHidden(string unitId, AdInfo ad)
    {
        EndInterstitial();
        LoadInterstitial();
    }

    /// <summary>
    /// Shared by Hidden and DisplayFailed, so the caller goes on whether or not the advert was
    /// seen. Nulling the field keeps a later notice from running the callback again.
    /// </summary>
    private void EndInterstitial()
    {
        IsAdsShowing = false;
        _pendingInterOnClose?.Invoke();
        _pendingInterOnClose = null;
    }

    private static void OnBannerAdLoadedEvent(string unitId, AdInfo ad) => Log.Info("Banner ad loaded");

    // The game has nothing to do on the other notices of the two panels.
    private static void OnBannerAdLoadFailedEvent(string unitId, AdInfo ad) { }

    private static void OnBannerAdClickedEvent(string unitId, AdInfo ad) { }

    private static void OnBannerAdExpandedEvent(string unitId, AdInfo ad) { }

    private static void OnBannerAdCollapsedEvent(string unitId, AdInfo ad) { }

    private static void OnBannerAdRevenuePaidEvent(string unitId, AdInfo ad) { }

    private static void OnMRecAdLoadedEvent(string unitId, AdInfo ad) { }

    private static void OnMRecAdLoadFailedEvent(string unitId, AdInfo ad) { }

    private static void OnMRecAdClickedEvent(string unitId, AdInfo ad) { }

    private static void OnMRecAdExpandedEvent(string unitId, AdInfo ad) { }

    private static void OnMRecAdCollapsedEvent(string unitId, AdInfo ad) { }

    private static void OnMRecAdRevenuePaidEvent(string unitId, AdInfo ad) { }
}
