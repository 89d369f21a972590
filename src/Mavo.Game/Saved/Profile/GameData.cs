namespace Mavo.Game.Saved;

/// <summary>The saved profile: currencies, name and unlocked maps.</summary>
public sealed class GameData
{
    public int Gold;
    public int Diamond;
    public string? PlayerName;
    public List<MapOwner> MapOwners = null!;
}
