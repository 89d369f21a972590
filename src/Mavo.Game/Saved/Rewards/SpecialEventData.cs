namespace Mavo.Game.Saved;

/// <summary>The saved progress on the special event's track.</summary>
public sealed class SpecialEventData
{
    public int NumberWatchAds;
    public List<SpecialEventOwner> Owners = null!;
}
