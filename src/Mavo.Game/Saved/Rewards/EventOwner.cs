namespace Mavo.Game.Saved;

/// <summary>The plays and videos counted for one seasonal event.</summary>
public sealed class EventOwner
{
    public int Id;
    public int NumberPlay;
    public int NumberWatchAds;
    public bool IsClaim;
}
