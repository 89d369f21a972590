namespace Mavo.Game.Saved;

/// <summary>A skin or a box that the player owns, or has watched videos toward.</summary>
public abstract class CosmeticOwner
{
    public int Id;
    public int NumberWatchAds;

    /// <summary>It is owned.</summary>
    public bool IsClaim;
}
