namespace Mavo.Game.Ads;

/// <summary>The log lines that every advert of the secondary ad service writes.</summary>
internal static class SecondaryAdLog
{
    /// <summary>Logs each notice of the advert under a title such as "Rewarded".</summary>
    public static void LogNotices(this ISecondaryAd ad, string title)
    {
        ad.Paid += (value, currency) => Log.Info($"{title} ad paid {value} {currency}.");
        ad.Counted += () => Log.Info($"{title} ad recorded an impression.");
        ad.Clicked += () => Log.Info($"{title} ad was clicked.");
        ad.Opened += () => Log.Info($"{title} ad full screen content opened.");
        ad.Closed += () => Log.Info($"{title} ad full screen content closed.");
        ad.FailedToOpen += error => Log.Error($"{title} ad failed to open full screen content with error : {error}");
    }
}
