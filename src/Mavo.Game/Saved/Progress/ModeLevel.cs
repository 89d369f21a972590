namespace Mavo.Game.Saved;

/// <summary>The level, counted from 0, that a mode plays next.</summary>
public sealed class ModeLevel
{
    public GameEnum.GameType GameType;
    public int Level;
}
