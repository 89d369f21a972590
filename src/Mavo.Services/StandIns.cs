/*
 * Builds the local services as one connected set: the two ad services and the consent service
 * share a single screen, while the others are created without arguments.
 */
namespace Mavo.Services;

/// <summary>The local stand-ins behind <see cref="Outside"/>: one set per run, which tests steer and inspect.</summary>
public sealed class StandIns
{
    /// <summary>
    /// Property initializers run before this body, so Screen already exists when the three services
    /// receive it.
    /// </summary>
    public StandIns()
    {
        PrimaryAds = new LocalPrimaryAds(Screen);
        SecondaryAds = new LocalSecondaryAds(Screen);
        Consent = new LocalConsent(Screen);
    }

    public static StandIns Current => PerRun<StandIns>.Value;

    public AdScreen Screen { get; } = new();
    public LocalPrimaryAds PrimaryAds { get; }
    public LocalSecondaryAds SecondaryAds { get; }
    public LocalConsent Consent { get; }
    public LocalWorldAds WorldAds { get; } = new();
    public LocalAnalytics Analytics { get; } = new();
    public LocalAttribution Attribution { get; } = new();
    public LocalGameServices GameServices { get; } = new();
    public LocalStoreReview StoreReview { get; } = new();
    public LocalVibration Vibration { get; } = new();
}
