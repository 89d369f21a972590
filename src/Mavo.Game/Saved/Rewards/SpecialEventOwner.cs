namespace Mavo.Game.Saved;

/// <summary>A claimed rung of the track, with the videos it asked for.</summary>
public sealed class SpecialEventOwner
{
    public int Id;
    public int NumberWatchAds;
    public bool IsClaim;
}
