/*
 * Builds each tween as a closure that Tween.Over calls with the eased progress. Position, scale,
 * rotation and spin read their start value once, at the call, and blend from there to the target.
 * A path has no start value: it works out its point from the array anew each time, so the array
 * must stay as it is while the tween runs.
 */
namespace Mavo.Engine.Timing;

/// <summary>Tweens of an entity's placement, from where it is at the call.</summary>
public static class EntityTweens
{
    private const float PathLookAhead = 0.01f;

    public static Tween TweenLocalPosition(this Entity entity, Vector3 to, float seconds) =>
        Between(entity, entity.LocalPosition, to, seconds, value => entity.LocalPosition = value);

    public static Tween TweenScale(this Entity entity, Vector3 to, float seconds) =>
        Between(entity, entity.LocalScale, to, seconds, value => entity.LocalScale = value);

    /// <summary>Turns the short way round.</summary>
    public static Tween TweenLocalRotation(this Entity entity, Vector3 toDegrees, float seconds)
    {
        var (from, to) = (entity.LocalRotation, Maths.Euler(toDegrees));
        return Tween.Over(entity, seconds, t => entity.LocalRotation = Quaternion.Slerp(from, to, t));
    }

    /// <summary>Turns by the given angles, which may be many whole turns.</summary>
    public static Tween TweenSpin(this Entity entity, Vector3 byDegrees, float seconds)
    {
        // Blends the angles as plain numbers, so 720 degrees makes two whole turns, which a blend
        // of quaternions would lose.
        var from = entity.LocalEuler;
        return Between(entity, from, from + byDegrees, seconds, value => entity.LocalEuler = value);
    }

    /// <summary>Moves along a Catmull-Rom curve through two or more world points, facing the way it goes.</summary>
    public static Tween TweenPath(this Entity entity, Vector3[] points, float seconds) =>
        Tween.Over(
            entity,
            seconds,
            t =>
            {
                entity.Position = PointOnPath(points, t);
                var ahead = PointOnPath(points, t + PathLookAhead) - entity.Position;
                // At the end of the path the point ahead is clamped to the same place, the
                // difference is zero and the last facing stays.
                if (ahead.Normalized() != Vector3.Zero)
                    entity.Rotation = Maths.LookRotation(ahead);
            }
        );

    private static Tween Between(Entity owner, Vector3 from, Vector3 to, float seconds, Action<Vector3> apply) =>
        Tween.Over(owner, seconds, t => apply(Vector3.Lerp(from, to, t)));

    private static Vector3 PointOnPath(Vector3[] points, float share)
    {
        var along = Maths.Clamp01(share) * (points.Length - 1);
        // The last point belongs to the last leg: with 4 points a share of 1 gives along 3, leg 2
        // and t 1. Fewer than two points make the leg negative, and the lookup throws.
        var leg = Math.Min((int)along, points.Length - 2);
        var t = along - leg;
        var (from, to) = (points[leg], points[leg + 1]);
        var step = to - from;
        // An inner point's tangent is half the step between its neighbours, the same for the legs
        // on both sides, so the direction does not jump there. An end point takes the step of its
        // only leg.
        var leaving = leg > 0 ? (to - points[leg - 1]) / 2 : step;
        var arriving = leg + 2 < points.Length ? (points[leg + 2] - from) / 2 : step;
        return from + step * t + ((leaving - step) * (1 - t) - (arriving - step) * t) * t * (1 - t);
    }
}
