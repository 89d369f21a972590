namespace Mavo.Engine.Navigation;

/// <summary>How far a path gets.</summary>
public enum PathStatus
{
    /// <summary>It reaches the ground nearest to its destination.</summary>
    Complete,

    /// <summary>It ends as near as one can walk.</summary>
    Partial,

    /// <summary>There is no ground near one of its ends.</summary>
    Invalid,
}
