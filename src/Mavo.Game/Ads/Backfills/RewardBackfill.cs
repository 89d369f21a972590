namespace Mavo.Game.Ads;

/// <summary>The backfill for rewarded videos.</summary>
public sealed class RewardBackfill() : Backfill<RewardBackfill>(AdFormat.Rewarded, "Rewarded")
{
    private ISecondaryAd? _rewardedAd;

    protected override ISecondaryAd? Held
    {
        get => _rewardedAd;
        set => _rewardedAd = value;
    }

    /// <summary>Serves one request. The callback gets the id when the reward is earned, and is not called otherwise.</summary>
    public void ShowAd(string id, Action<string>? onRewardEarned)
    {
        if (IsOff)
        {
            Log.Info("Ads is off. Granted reward automatically.");
            onRewardEarned?.Invoke(id);
            return;
        }

        if (TryShow(OnRewarded))
            return;
        Log.Error("Rewarded ad is not ready yet.");
        LoadAd();

        void OnRewarded(double amount, string kind)
        {
            Log.Info($"Rewarded ad granted a reward: {amount} {kind}");
            onRewardEarned?.Invoke(id);
        }
    }
}
