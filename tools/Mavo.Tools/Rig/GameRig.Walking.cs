namespace Mavo.Tools.Rig;

// Getting about with the on-screen stick, heedless of danger. Each lets go at its end, and throws if he never gets there.
public sealed partial class GameRig
{
    private const float LongestWalkSeconds = 30;

    /// <summary>Takes the player to a point, round walls and over gaps where the scene has walkable ground.</summary>
    public void WalkTo(Vector3 point, float within = 0.3f, float atMostSeconds = LongestWalkSeconds) =>
        Steer(go => go.Toward(point, within), atMostSeconds, $"{point}");

    /// <summary>Runs at something, wherever it goes, until he is killed, has reached it, or the condition holds.</summary>
    public void WalkInto(Entity target, Func<bool>? until = null, float atMostSeconds = LongestWalkSeconds)
    {
        var player = Stage.Find<P_Controller>();
        Steer(
            go =>
            {
                if (player is { IsDeath: true } || !target.Exists() || until?.Invoke() == true)
                    return true;
                return go.Toward(target.Position, until is null ? 2 * Feel.Radius : 0) && until is null;
            },
            atMostSeconds,
            target.Path
        );
    }

    /// <summary>Runs wherever the guide arrow points, as one who trusts it would, until the condition holds.</summary>
    public void FollowArrow(Func<bool> until, float atMostSeconds = LongestWalkSeconds)
    {
        var arrow = Stage.Find<P_Navigate>()!.Arrow;
        Steer(
            go => until() || go.Straight(arrow.Position + arrow.Forward.Flat(), within: 0),
            atMostSeconds,
            "the arrow's end"
        );
    }

    private void Steer(Func<Steering, bool> step, float atMostSeconds, string goal)
    {
        var go = new Steering(this, isCareful: false);
        for (var frame = 0; !go.Drive(() => step(go)); frame++)
        {
            if (frame * FrameSeconds > atMostSeconds)
                throw new TimeoutException($"Still at {go.Position} on the way to {goal}");
            Step();
        }
        Step();
    }
}
