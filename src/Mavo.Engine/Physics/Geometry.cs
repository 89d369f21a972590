/*
 * Between measures the signed gap for each pairing of box and capsule, with the normal pointing
 * from the second shape to the first. Cast repeats that measurement to move a shape up to its
 * target, except for a ray against a box, which RayToBox solves in one pass. Box work is done in
 * the box's own frame, where its faces lie along the axes, and the results are turned back into
 * the world.
 */
namespace Mavo.Engine.Physics;

/// <summary>
/// Distances and casts between boxes and capsules. They are worked out directly rather than by the solver's general
/// search, because walking needs exact normals: a flat floor has to be exactly flat.
/// </summary>
internal static class Geometry
{
    private const float Tiny = 1e-6f;
    private const float Touching = 1e-4f;
    /// <summary>
    /// Sixteen halvings narrow a segment to 1/65536 of its length.
    /// </summary>
    private const int Halvings = 16;
    private const int MaxAdvances = 24;

    public static Gap Between(in Shape a, in Shape b)
    {
        if (!a.IsBox)
            return b.IsBox ? CapsuleToBox(a, b) : CapsuleToCapsule(a, b);
        if (b.IsBox)
            return BoxToBox(a, b);
        // Swapping the shapes flips the normal and moves the point to the capsule's surface. With
        // the box face at x = 1 and the capsule 2 away, the point goes from 1 to 3 and the normal
        // becomes -X.
        var reverse = CapsuleToBox(b, a);
        return new Gap(reverse.Distance, -reverse.Normal, reverse.Point + reverse.Normal * reverse.Distance);
    }

    /// <summary>Moves a capsule, or a point for a ray, until it touches a target. One that starts inside misses.</summary>
    public static bool Cast(in Shape moving, Vector3 direction, float length, in Shape target, out Gap hit)
    {
        if (target.IsBox && moving.Radius == 0)
            return RayToBox(moving.Center, direction, length, target, out hit);

        hit = default;
        var travelled = 0f;
        for (var advance = 0; advance < MaxAdvances; advance++)
        {
            var gap = Between(moving with { Center = moving.Center + direction * travelled }, target);
            var closing = -Vector3.Dot(direction, gap.Normal);
            // Moving away or sliding past can never close the gap. Overlap counts as a miss only
            // on the first advance, since later it can only be rounding.
            if (closing < Tiny || (advance == 0 && gap.Distance < -Touching))
                return false;
            if (gap.Distance < Touching)
            {
                hit = gap with { Distance = travelled };
                return true;
            }
            // A convex target lies wholly behind its nearest plane, so it is safe to go as far as that plane.
            travelled += gap.Distance / closing;
            // A gap of 2 closing at 0.5 per metre allows an advance of 4.
            if (travelled > length)
                return false;
        }
        return false;
    }

    private static bool RayToBox(Vector3 origin, Vector3 direction, float length, in Shape box, out Gap hit)
    {
        hit = default;
        var from = box.Unturn(origin - box.Center);
        var along = box.Unturn(direction);
        // The ray is inside the box only between its latest entry and its earliest exit over the
        // three axes.
        float enter = float.MinValue,
            leave = length;
        var face = 0;
        for (var axis = 0; axis < 3; axis++)
        {
            // A ray parallel to these two faces never crosses them, so it must already lie between
            // them.
            if (MathF.Abs(along[axis]) < Tiny)
            {
                if (MathF.Abs(from[axis]) > box.Half[axis])
                    return false;
                continue;
            }
            var side = MathF.CopySign(box.Half[axis], along[axis]);
            // From -5 towards +X with a half size of 1, the ray enters at 4 and leaves at 6.
            var near = (-side - from[axis]) / along[axis];
            if (near > enter)
                (enter, face) = (near, axis);
            leave = MathF.Min(leave, (side - from[axis]) / along[axis]);
        }
        // A negative entry means that the ray starts inside the box or has it behind.
        if (enter < 0 || enter > leave)
            return false;
        hit = new Gap(enter, box.Turn(Axis(face, -along[face])), origin + direction * enter);
        return true;
    }

    private static Gap CapsuleToBox(in Shape capsule, in Shape box)
    {
        var middle = box.Unturn(capsule.Center - box.Center);
        var half = box.Unturn(capsule.Turn(capsule.Half));
        // The capsule is treated as its core segment, with the radius taken off at the end.
        var onCore = NearestOnSegment(middle, half, box.Half);
        var onBox = Vector3.Clamp(onCore, -box.Half, box.Half);
        var distance = Vector3.Distance(onCore, onBox);
        var point = box.Center + box.Turn(onBox);
        if (distance > Touching)
            return new Gap(distance - capsule.Radius, box.Turn((onCore - onBox) / distance), point);

        // The core reaches into the box, so the way out is through the face needing the least
        // push. With half size 1, core reach 0.2 and middle at 0.9, that is 0.3, and a radius of
        // 0.5 makes the distance -0.8.
        var depths = box.Half + Vector3.Abs(half) - Vector3.Abs(middle);
        var face =
            depths.X <= depths.Y && depths.X <= depths.Z ? 0
            : depths.Y <= depths.Z ? 1
            : 2;
        return new Gap(-depths[face] - capsule.Radius, box.Turn(Axis(face, middle[face])), point);
    }

    /// <summary>The point of a segment nearest to a centred box, found where the distance stops falling.</summary>
    private static Vector3 NearestOnSegment(Vector3 middle, Vector3 half, Vector3 box)
    {
        Vector3 low = middle - half,
            high = middle + half;
        // Distance to a box falls and then rises along a segment, so a slope that is not falling
        // here makes this end nearest. A core of no length also ends here.
        if (Slope(low) >= 0)
            return low;
        if (Slope(high) <= 0)
            return high;
        for (var i = 0; i < Halvings; i++)
        {
            var between = (low + high) / 2;
            var slope = Slope(between);
            if (slope == 0)
                return between;
            (low, high) = slope < 0 ? (between, high) : (low, between);
        }
        return (low + high) / 2;

        // Has the sign of the change in distance towards the high end, and is 0 inside the box.
        float Slope(Vector3 point) => Vector3.Dot(point - Vector3.Clamp(point, -box, box), half);
    }

    private static Gap CapsuleToCapsule(in Shape a, in Shape b)
    {
        Vector3 axisA = a.Turn(Vector3.UnitY),
            axisB = b.Turn(Vector3.UnitY),
            offset = b.Center - a.Center;
        float cosine = Vector3.Dot(axisA, axisB),
            onA = Vector3.Dot(offset, axisA),
            onB = Vector3.Dot(offset, axisB);
        var sineSquared = 1 - cosine * cosine;
        // Solves for the nearest points of the two endless lines, then clamps to the segment.
        // Parallel lines have no single answer, so the middle of a is taken.
        var s = Math.Clamp(sineSquared > Tiny ? (onA - cosine * onB) / sineSquared : 0, -a.Half.Y, a.Half.Y);
        var t = Math.Clamp(s * cosine - onB, -b.Half.Y, b.Half.Y);
        // Clamping t may have moved it, so s is fitted to it again.
        s = Math.Clamp(t * cosine + onA, -a.Half.Y, a.Half.Y);

        var coreB = b.Center + axisB * t;
        var apart = a.Center + axisA * s - coreB;
        var distance = apart.Length();
        // Crossing cores give no direction, so a fixed one avoids dividing by zero.
        var normal = distance > Tiny ? apart / distance : Vector3.UnitX;
        return new Gap(distance - a.Radius - b.Radius, normal, coreB + normal * b.Radius);
    }

    /// <summary>The widest separation on the fifteen axes that can part two boxes; exact for near and overlapping ones.</summary>
    private static Gap BoxToBox(in Shape a, in Shape b)
    {
        // Three face directions of each box, then the nine cross products of their edges.
        Span<Vector3> axes = stackalloc Vector3[15];
        for (var i = 0; i < 3; i++)
            (axes[i], axes[3 + i]) = (a.Turn(Axis(i, 1)), b.Turn(Axis(i, 1)));
        for (var i = 0; i < 9; i++)
            axes[6 + i] = Vector3.Cross(axes[i / 3], axes[3 + i % 3]);

        var (widest, normal) = (float.MinValue, Vector3.UnitY);
        foreach (var axis in axes)
        {
            var length = axis.Length();
            // Near-parallel edges give a cross product too short to divide by.
            if (length < Touching)
                continue;
            var along = Vector3.Dot(a.Center - b.Center, axis);
            // Centres 3 apart with half sizes of 1 leave a separation of 1. The axis is not yet of
            // unit length, hence the division below.
            var separation = MathF.Abs(along);
            for (var i = 0; i < 3; i++)
            {
                separation -= MathF.Abs(Vector3.Dot(axes[i], axis)) * a.Half[i];
                separation -= MathF.Abs(Vector3.Dot(axes[3 + i], axis)) * b.Half[i];
            }
            // The strict comparison lets face axes, which come first, win exact ties. The sign of
            // along turns the normal towards a.
            if (separation / length > widest)
                (widest, normal) = (separation / length, axis / MathF.CopySign(length, along));
        }
        return new Gap(widest, normal, b.ClosestPoint(a.ClosestPoint(b.ClosestPoint(a.Center))));
    }

    /// <summary>
    /// Only the sign of the second argument counts, and +0 gives the positive axis.
    /// </summary>
    private static Vector3 Axis(int index, float sign) => Vector3.Zero.WithElement(index, MathF.CopySign(1, sign));
}
