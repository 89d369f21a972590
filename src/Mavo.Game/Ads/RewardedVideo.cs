namespace Mavo.Game.Ads;

/// <summary>What every watch button does.</summary>
public static class RewardedVideo
{
    /// <summary>Plays a video and grants the reward if it is watched out, or says that there is none to watch.</summary>
    public static void Offer(string rewardKey, Action grant)
    {
        if (!AdsManager.Instance.IsVideoAvailable())
        {
            PopupConfirm.Instance.Show("Notice", "Ads Unavailable", null, null).HideNo();
            return;
        }

        AdsManager.Instance.ShowRewardVideo(rewardKey, OnRewarded, onFailed: null, placement: null);

        void OnRewarded(string key)
        {
            if (key == rewardKey)
                grant();
        }
    }
}
