namespace Mavo.Content.Characters;

/// <summary>The features that monsters share. Each is one piece about the origin, facing +Z.</summary>
internal static class MonsterShapes
{
    /// <summary>A bulging eye that looks up a little, toward the camera.</summary>
    public static MeshBuilder Eyeball(this MeshBuilder kit, float radius, float squint = 0) =>
        kit.Group(_ =>
            kit.Ball(radius, Color.White, sides: 10)
                .Glow(0.45f)
                .Dome(radius * 0.52f, radius * 0.26f, radius * 0.52f, HeadShapes.Ink, sides: 8)
                .At(0, radius * 0.82f, 0)
                .Transform(Matrix4x4.CreateFromQuaternion(Maths.Euler(78, -squint, 0)))
        );

    /// <summary>A thick brow for the right eye, cross at a tilt above 0.</summary>
    public static MeshBuilder Brow(this MeshBuilder kit, float width, Color color, float tilt = 20) =>
        kit.Box(width, width * 0.26f, width * 0.4f, color).Turn(z: tilt);

    /// <summary>A row of teeth round the front of a circle; they hang down if the length is below 0.</summary>
    public static MeshBuilder Teeth(this MeshBuilder kit, int count, float radius, float stepDegrees, float length) =>
        kit.Cone(Math.Abs(length) * 0.5f, Math.Abs(length), Color.White, sides: 4)
            .Glow(0.5f)
            .Turn(x: length < 0 ? 180 : 0)
            .At(0, 0, radius)
            .Around(count, stepDegrees)
            .Turn(y: -stepDegrees * (count - 1) / 2);

    /// <summary>A ring of soft locks of fur, pointing outward and raised by a pitch.</summary>
    public static MeshBuilder Locks(
        this MeshBuilder kit,
        int count,
        float radius,
        float length,
        float pitch,
        Color color
    ) =>
        kit.Lathe([new(length * 0.3f, 0), new(length * 0.36f, length * 0.45f), new(0, length)], color, sides: 5)
            .Ringed(count, radius, pitch);

    /// <summary>A ring of spikes, pointing outward and raised by a pitch.</summary>
    public static MeshBuilder Tufts(
        this MeshBuilder kit,
        int count,
        float radius,
        float length,
        float pitch,
        Color color
    ) => kit.Lathe([new(length * 0.42f, 0), new(0, length)], color, sides: 5).Ringed(count, radius, pitch);

    private static MeshBuilder Ringed(this MeshBuilder kit, int count, float radius, float pitch) =>
        kit.Turn(x: 90 - pitch).At(0, 0, radius).Around(count);
}
