namespace Mavo.Engine.Timing;

public enum LoopKind
{
    Restart,
    BackAndForth,
}
