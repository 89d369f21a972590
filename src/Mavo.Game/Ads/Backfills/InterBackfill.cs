namespace Mavo.Game.Ads;

/// <summary>The backfill for interstitials.</summary>
public sealed class InterBackfill() : Backfill<InterBackfill>(AdFormat.Interstitial, "Interstitial")
{
    private Action? _onCloseCallback;
    private ISecondaryAd? _interstitialAd;

    protected override ISecondaryAd? Held
    {
        get => _interstitialAd;
        set => _interstitialAd = value;
    }

    /// <summary>Serves one request. The callback runs exactly once: at once, or when the advert is gone.</summary>
    public void ShowAd(Action? onClose)
    {
        if (IsOff)
        {
            onClose?.Invoke();
            return;
        }

        _onCloseCallback = onClose;
        if (TryShow())
            return;
        Log.Error("Interstitial ad is not ready yet. Bypassing ad.");
        OnGone();
        LoadAd();
    }

    protected override void OnGone()
    {
        _onCloseCallback?.Invoke();
        _onCloseCallback = null;
    }
}
