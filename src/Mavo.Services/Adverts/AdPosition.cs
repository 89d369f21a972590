namespace Mavo.Services.Adverts;

/// <summary>Where a banner or a rectangle stands on the screen.</summary>
public enum AdPosition
{
    BottomCentre,
    CentreLeft,
}
