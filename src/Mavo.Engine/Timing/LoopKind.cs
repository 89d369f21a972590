namespace Mavo.Engine.Timing;

/// <summary>How a looped tween begins its next round.</summary>
public enum LoopKind
{
    Restart,
    BackAndForth,
}
