namespace Mavo.Game.Ads;

/// <summary>The kinds of interstitial request that <see cref="AdsShow"/> tells apart.</summary>
public enum AdsShowType
{
    Direct,
    Event,
    Interspersed,
}
