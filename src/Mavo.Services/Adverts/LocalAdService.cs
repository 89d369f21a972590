namespace Mavo.Services.Adverts;

/// <summary>What the two local ad services have in common: house adverts, and the ways to withhold them.</summary>
public abstract class LocalAdService(AdScreen screen) : StandIn
{
    /// <summary>Every load fails.</summary>
    public bool HasNothingReady { get; set; }

    /// <summary>Loaded adverts fail to open.</summary>
    public bool FailsToDisplay { get; set; }

    public int StartRequests { get; protected set; }

    protected AdScreen Screen => screen;

    protected bool CanFill => !Fails && !HasNothingReady;

    protected bool CanDisplay => !FailsToDisplay && screen.Showing is null;
}
