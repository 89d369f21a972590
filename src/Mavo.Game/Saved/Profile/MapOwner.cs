namespace Mavo.Game.Saved;

/// <summary>An unlocked map and the games won and lost on it.</summary>
public sealed class MapOwner
{
    public int Id;
    public int Win;
    public int Lose;
}
