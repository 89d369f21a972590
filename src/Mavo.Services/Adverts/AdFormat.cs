namespace Mavo.Services.Adverts;

/// <summary>The kinds of advert that appear on the screen.</summary>
public enum AdFormat
{
    Rewarded,
    Interstitial,
    AppOpen,
    Banner,
    Rectangle,
}
