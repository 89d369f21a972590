namespace Mavo.Tools.Autoplay;

/// <summary>One jump to a point: the run-up, the take-off at the last moment, and the braking in the air.</summary>
internal sealed class Leap(Walker walker, Legs legs, Vector3 landing)
{
    private const float BrakingDistance = 0.7f;
    private const float Arrived = 0.4f;

    /// <summary>How far before a ledge that is above him he takes off.</summary>
    private const float ClimbDistance = 1.2f;
    private const float LongestSeconds = 4;

    private readonly float _givesUpAt = Clock.Time + LongestSeconds;
    private bool _hasFlown;

    /// <summary>Steers for a frame, and tells whether he is down again, on the point or not.</summary>
    public bool Steer()
    {
        var here = walker.Entity.Position;
        var offset = (landing - here).Flat();
        _hasFlown |= !walker.IsGrounded;
        if (walker.IsGrounded && (_hasFlown || offset.Length() < Arrived) || Clock.Time > _givesUpAt)
            return true;
        legs.Way = offset / BrakingDistance;
        if (!_hasFlown && IsTimeToJump(here, offset.Normalized()))
            legs.Tap(Key.Space);
        return false;
    }

    private static bool IsTimeToJump(Vector3 here, Vector3 way)
    {
        var knee = here + Vector3.UnitY * (Feel.StepHeight + 0.05f);
        var scenery = LayerMask.Of(Content.Layers.Default);
        return Probe.Ray(knee, way, ClimbDistance, scenery, out _)
            || !Probe.Ray(knee + way * Feel.Radius / 2, -Vector3.UnitY, 2.5f * Feel.StepHeight, scenery, out _);
    }
}
