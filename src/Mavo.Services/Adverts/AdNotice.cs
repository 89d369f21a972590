namespace Mavo.Services.Adverts;

/// <summary>What the primary ad service can tell about an advert.</summary>
public enum AdNotice
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    Hidden,
    RewardEarned,
    Clicked,
    Expanded,
    Collapsed,
    RevenuePaid,
}
