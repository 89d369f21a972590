namespace Brenn;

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
