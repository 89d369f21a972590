namespace Mavo.Game.Ads;

/// <summary>How far the consent flow has come.</summary>
public enum ConsentStatus
{
    ShowPopup,
    CanRequestAds,
    Failed,
}
