namespace Mavo.Desktop.Rendering;

/// <summary>The hole that the baked level leaves around a camera's subject, so that no wall or prop hides him.</summary>
internal static class CutAway
{
    /// <summary>Floors are kept up to this much above his feet.</summary>
    private const float FloorMargin = 0.05f;

    /// <summary>One over the metres over which the hole's edge thins out, before him and above his feet.</summary>
    private const float EdgeSharpness = 8;

    /// <summary>Planes in front of which nothing lies.</summary>
    private static readonly Vector4[] Nowhere = [.. Enumerable.Repeat(new Vector4(0, 0, 0, -1), 6)];

    public static void Set(ShaderProgram program, in Lens lens)
    {
        if (lens.Subject is not { } subject)
        {
            program.Set("cutAxis", Vector4.UnitZ);
            program.Set("cutBefore", new Vector4(0, 0, 0, -1));
            program.Set("cutShape", new Vector4(0, 0, EdgeSharpness, 0));
            return;
        }
        var hole = Hole.Of(subject, lens.Position);
        var ratio = hole.Distance / hole.Radius;
        program.Set("cutAxis", new Vector4(hole.Axis, 0));
        program.Set("cutBefore", hole.Before);
        program.Set("cutShape", new Vector4(ratio * ratio, hole.Floor, EdgeSharpness, 0));
    }

    /// <summary>
    /// Sets <paramref name="reach"/> round every point that the hole may take away: in the cone from the eye through
    /// the ring round him, before him and above his feet. With no subject, it holds nothing.
    /// </summary>
    public static void Bound(Frustum reach, in Lens lens)
    {
        if (lens.Subject is not { } subject)
        {
            reach.Set(Nowhere);
            return;
        }
        var hole = Hole.Of(subject, lens.Position);
        var slope = hole.Radius / hole.Distance;
        // A square pyramid round the cone, its apex at the eye.
        var side = Vector3.Normalize(
            Vector3.Cross(hole.Axis, MathF.Abs(hole.Axis.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX)
        );
        var other = Vector3.Cross(hole.Axis, side);
        reach.Set([
            Through(hole.Axis * slope + side, lens.Position),
            Through(hole.Axis * slope - side, lens.Position),
            Through(hole.Axis * slope + other, lens.Position),
            Through(hole.Axis * slope - other, lens.Position),
            hole.Before,
            new Vector4(0, 1, 0, -hole.Floor),
        ]);

        static Vector4 Through(Vector3 normal, Vector3 point) => new(normal, -Vector3.Dot(normal, point));
    }

    /// <param name="Axis">From the eye to his middle, as a unit.</param>
    /// <param name="Before">An upright plane through his middle that faces the eye.</param>
    /// <param name="Floor">The height up to which floors are kept.</param>
    private readonly record struct Hole(Vector3 Axis, float Distance, float Radius, Vector4 Before, float Floor)
    {
        public static Hole Of(Subject subject, Vector3 eye)
        {
            var middle = subject.Feet + Vector3.UnitY * (subject.Height / 2);
            var toSubject = middle - eye;
            var distance = toSubject.Length();
            // Upright and through him, so that what stands before him is cut away from his head down to his feet.
            var toEye = new Vector3(-toSubject.X, 0, -toSubject.Z);
            toEye = toEye.LengthSquared() > 1e-4f ? Vector3.Normalize(toEye) : -toSubject / distance;
            return new(
                toSubject / distance,
                distance,
                subject.Height * Subject.CutRadiusPerHeight,
                new(toEye, -Vector3.Dot(middle, toEye)),
                subject.Feet.Y + FloorMargin
            );
        }
    }
}
