namespace Mavo.Desktop.Rendering;

/// <summary>Finds the camera for a picture of a model: its own, or one that fits it in.</summary>
internal static class Framing
{
    /// <summary>The part of the picture that a model may fill; the rest is room for its ink line.</summary>
    private const float Fill = 0.92f;
    private const float Near = 0.1f;
    private const float Depth = 300;

    public static Lens LensFor(Entity model, int width, int height) =>
        model.GetInChildren<Camera>() is { } camera
            ? Lens.Of(camera, width, height)
            : Fit(model.GetInChildren<Portrait>() ?? new(), model, width, height);

    private static Lens Fit(Portrait portrait, Entity model, int width, int height)
    {
        var rotation = Maths.Euler(portrait.Pitch, portrait.Yaw, 0);
        var lens = new Lens(default, rotation, portrait.FieldOfView, new(width, height)) { Near = Near, Far = Depth };

        // In the camera's own axes, each corner limits where the picture's four edges may run.
        var slope = lens.Spread * Fill;
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        var depths = Bounds.Empty;
        foreach (var point in Points(model))
        {
            var seen = Quaternion.Conjugate(rotation).Rotate(point);
            var across = new Vector2(seen.X, seen.Y);
            (low, high) = (Vector2.Min(low, across + slope * seen.Z), Vector2.Max(high, across - slope * seen.Z));
            depths = depths.Including(seen);
        }

        var back = (high - low) / (2 * slope);
        var distance = depths.Center.Z + MathF.Max(back.X, back.Y);
        return lens with
        {
            Position = rotation.Rotate(new((low + high) / 2, depths.Center.Z - distance)),
            Near = MathF.Max(Near, distance / 20),
            Far = distance + Depth,
        };
    }

    private static IEnumerable<Vector3> Points(Entity model) =>
        from view in model.GetAllInChildren<MeshView>()
        where view.IsEnabled
        from vertex in view.Mesh.Vertices
        select (view.Joints?[vertex.Joint] ?? view.Entity).ToWorldPoint(vertex.Position);
}
