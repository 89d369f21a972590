/*
 * Creates each panel when it is first needed and remembers in _bannerCreated and _mrecCreated
 * which ones exist. Showing the rectangle destroys the banner. Hiding the rectangle keeps it for
 * reuse and creates the banner afresh through ShowBanner.
 */
namespace Mavo.Game.Ads;

// The banner and the medium rectangle, which take turns.
public sealed partial class AdsManager
{
    /// <summary>
    /// An alpha of 0 leaves the area behind the banner transparent.
    /// </summary>
    private static readonly Color BannerBackground = new(0, 0, 0, 0);

    public void ShowBanner()
    {
        if (IsOff)
            return;
        InitBanner();
        if (_bannerCreated)
            Primary.ShowPanel(AdBannerId);
    }

    /// <summary>
    /// Has no IsOff check, so a banner already up can still be removed once adverts are turned off.
    /// Clearing the flag lets InitBanner create it again.
    /// </summary>
    public void DestroyBanner()
    {
        if (!_bannerCreated)
            return;
        Primary.DestroyPanel(AdBannerId);
        _bannerCreated = false;
    }

    /// <summary>Shows the medium rectangle in place of the banner.</summary>
    public void ShowMRect()
    {
        if (IsOff)
            return;
        InitMRec();
        DestroyBanner();
        Primary.ShowPanel(AdMRecId);
    }

    /// <summary>Hides the medium rectangle and brings the banner back.</summary>
    public void HideMRect()
    {
        if (IsOff)
            return;
        if (_mrecCreated)
            Primary.HidePanel(AdMRecId);
        ShowBanner();
    }

    private void InitBanner()
    {
        if (IsOff || IsTest || _bannerCreated || string.IsNullOrEmpty(AdBannerId))
            return;
        Primary.CreatePanel(AdFormat.Banner, AdBannerId, AdPosition.BottomCentre);
        Primary.SetPanelBackground(AdBannerId, BannerBackground);
        _bannerCreated = true;
    }

    private void InitMRec()
    {
        if (IsOff || _mrecCreated || string.IsNullOrEmpty(AdMRecId))
            return;
        Primary.CreatePanel(AdFormat.Rectangle, AdMRecId, AdPosition.CentreLeft);
        _mrecCreated = true;
    }
}
