namespace Mavo.Game.Ads;

/// <summary>What has become of an app-open advert.</summary>
public enum OpenAdsStatus
{
    Show,
    Close,
    Failed,
    Loaded,
}
