namespace Mavo.Engine.Physics;

/// <summary>A box or a capsule along its own Y axis, placed in space. A sphere is a capsule of no length.</summary>
/// <param name="Half">Half of a box's size, or (0, half of the straight part, 0) for a capsule.</param>
internal readonly record struct Shape(bool IsBox, Vector3 Center, Quaternion Rotation, Vector3 Half, float Radius)
{
    public static Shape Box(Vector3 center, Quaternion rotation, Vector3 size) =>
        new(true, center, rotation, Vector3.Abs(size) / 2, 0);

    public static Shape Sphere(Vector3 center, float radius) =>
        new(false, center, Quaternion.Identity, Vector3.Zero, radius);

    /// <summary>A capsule whose height includes both caps.</summary>
    public static Shape Capsule(Vector3 center, Quaternion rotation, float radius, float height) =>
        new(false, center, rotation, new Vector3(0, MathF.Max(0, height / 2 - radius), 0), radius);

    /// <summary>Half the size of the axis-aligned box around the shape.</summary>
    public Vector3 Extents =>
        Vector3.Abs(Turn(Vector3.UnitX)) * Half.X
        + Vector3.Abs(Turn(Vector3.UnitY)) * Half.Y
        + Vector3.Abs(Turn(Vector3.UnitZ)) * Half.Z
        + new Vector3(Radius);

    public Vector3 Turn(Vector3 local) => Vector3.Transform(local, Rotation);

    public Vector3 Unturn(Vector3 world) => Vector3.Transform(world, Quaternion.Conjugate(Rotation));

    /// <summary>This shape as seen from a pose.</summary>
    public Shape Within(RigidPose pose) =>
        this with
        {
            Center = pose.ToLocal(Center),
            Rotation = Quaternion.Conjugate(pose.Rotation) * Rotation,
        };

    /// <summary>Whether the two differ by no more than rounding.</summary>
    public bool Resembles(in Shape other)
    {
        const float Tolerance = 1e-3f;
        return Vector3.Distance(Center, other.Center) < Tolerance
            && Vector3.Distance(Half, other.Half) < Tolerance
            && MathF.Abs(Radius - other.Radius) < Tolerance
            && (Rotation - other.Rotation).Length() < Tolerance;
    }

    /// <summary>The point of the shape nearest to a point: the point itself when it is inside.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        var core = Center + Turn(Vector3.Clamp(Unturn(point - Center), -Half, Half));
        var distance = Vector3.Distance(point, core);
        return distance <= Radius ? point : core + (point - core) * (Radius / distance);
    }
}
