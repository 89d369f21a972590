namespace Mavo.Engine.Physics;

/// <summary>
/// Asks what is where, without allocating. It sees the colliders where they stood at the frame's first question or
/// last physics step.
/// </summary>
public static class Probe
{
    /// <summary>Stands in for a ray without an end.</summary>
    private const float Furthest = 10_000;

    /// <summary>The first solid collider along a ray. Triggers, and a collider that the ray starts in, are passed.</summary>
    public static bool Ray(Vector3 origin, Vector3 direction, float length, LayerMask layers, out Hit hit) =>
        Sweep(origin, 0, direction, length, layers, out hit);

    /// <summary>As <see cref="Ray"/>, for a ball.</summary>
    public static bool Sweep(
        Vector3 origin,
        float radius,
        Vector3 direction,
        float length,
        LayerMask layers,
        out Hit hit
    )
    {
        hit = default;
        (direction, length) = (direction.Normalized(), MathF.Min(length, Furthest));
        if (direction == Vector3.Zero)
            return false;

        var (ball, half) = (Shape.Sphere(origin, radius), direction * length / 2);
        foreach (var fixture in PhysicsWorld.Current.Near(origin + half, Vector3.Abs(half) + new Vector3(radius)))
        {
            var collider = fixture.Collider;
            if (collider.IsTrigger || !layers.Has(collider.Entity.Layer))
                continue;
            if (Geometry.Cast(ball, direction, length, fixture.Shape, out var gap))
                (hit, length) = (new Hit(collider, gap.Point, gap.Normal, gap.Distance), gap.Distance);
        }
        return hit.Collider is not null;
    }

    /// <summary>How far one sees along a ray: past whatever moves, and past scenery that the camera ignores.</summary>
    public static float Sight(Vector3 origin, Vector3 direction, float length)
    {
        direction = direction.Normalized();
        var (point, half) = (Shape.Sphere(origin, 0), direction * length / 2);
        foreach (var fixture in PhysicsWorld.Current.Near(origin + half, Vector3.Abs(half)))
        {
            var isOpaque = fixture is { IsScenery: true, Collider: { IsTrigger: false, BlocksCamera: true } };
            if (isOpaque && Geometry.Cast(point, direction, length, fixture.Shape, out var gap))
                length = gap.Distance;
        }
        return length;
    }

    /// <summary>Whether any collider, solid or trigger, reaches into a ball. A list given is refilled, oldest first.</summary>
    public static bool Overlap(Vector3 center, float radius, LayerMask layers, List<Collider>? found = null)
    {
        var shape = Shape.Sphere(center, radius);
        found?.Clear();
        foreach (var fixture in PhysicsWorld.Current.Near(shape.Center, shape.Extents))
        {
            if (!layers.Has(fixture.Collider.Entity.Layer) || Geometry.Between(shape, fixture.Shape).Distance > 0)
                continue;
            if (found is null)
                return true;
            found.Add(fixture.Collider);
        }
        return found?.Count > 0;
    }
}
