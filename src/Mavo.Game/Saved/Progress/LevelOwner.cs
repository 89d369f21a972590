namespace Mavo.Game.Saved;

/// <summary>The level that a map plays next.</summary>
public sealed class LevelOwner
{
    public int MapId;
    public int PlayId;
}
