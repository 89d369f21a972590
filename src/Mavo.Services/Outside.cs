namespace Mavo.Services;

/// <summary>The game's only way to the services outside it.</summary>
public static class Outside
{
    public static IPrimaryAds PrimaryAds => StandIns.Current.PrimaryAds;
    public static ISecondaryAds SecondaryAds => StandIns.Current.SecondaryAds;
    public static IConsent Consent => StandIns.Current.Consent;
    public static IWorldAds WorldAds => StandIns.Current.WorldAds;
    public static IAnalytics Analytics => StandIns.Current.Analytics;
    public static IAttribution Attribution => StandIns.Current.Attribution;
    public static IGameServices GameServices => StandIns.Current.GameServices;
    public static IStoreReview StoreReview => StandIns.Current.StoreReview;
    public static IVibration Vibration => StandIns.Current.Vibration;
}
