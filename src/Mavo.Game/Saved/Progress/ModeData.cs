namespace Mavo.Game.Saved;

/// <summary>The saved progress in the modes.</summary>
public sealed class ModeData
{
    public List<ModeLevel> Modes = null!;
}
