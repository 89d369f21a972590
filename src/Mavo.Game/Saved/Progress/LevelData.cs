namespace Mavo.Game.Saved;

/// <summary>The saved progress on the maps.</summary>
public sealed class LevelData
{
    public List<LevelOwner> Owners = null!;
}
