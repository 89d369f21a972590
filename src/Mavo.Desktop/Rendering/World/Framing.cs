namespace Mavo.Desktop.Rendering;

/// <summary>Places the camera for a <see cref="ModelPicture"/>.</summary>
internal static class Framing
{
    /// <summary>The part of the picture that a model may fill; the rest is room for its ink line.</summary>
    private const float Fill = 0.92f;
    private const float Near = 0.1f;
    private const float Depth = 300;

    public static Lens LensFor(ModelPicture picture, Entity model, int width, int height)
    {
        var rotation = Maths.Euler(picture.Pitch, picture.Yaw, 0);
        var lens = new Lens(default, rotation, picture.FieldOfView, new(width, height)) { Near = Near, Far = Depth };
        if (picture.Eye is { } eye)
            return lens with { Position = eye };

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
        var distance = (depths.Center.Z + MathF.Max(back.X, back.Y)) / picture.Zoom;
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
