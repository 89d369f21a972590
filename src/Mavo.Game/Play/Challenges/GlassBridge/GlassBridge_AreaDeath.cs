namespace Mavo.Game.Play;

/// <summary>The drop under a bridge or a platform.</summary>
public sealed class GlassBridge_AreaDeath : Hazard
{
    // A player who falls in under his revive shield must not go on falling for ever.
    protected override void WhileOverlapping(Collider other) => OnOverlap(other);
}
