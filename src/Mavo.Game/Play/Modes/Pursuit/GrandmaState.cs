namespace Brenn;

/// <summary>What a pursuer is doing.</summary>
public enum GrandmaState
{
    Patrol,
    Investigate,
    Chase,
    Search,
    Guard,
    Return,
    Capture,
}
