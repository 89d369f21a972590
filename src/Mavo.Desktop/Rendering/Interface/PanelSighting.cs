namespace Mavo.Desktop.Rendering;

/// <summary>How a panel in the world appears to the camera in this frame.</summary>
/// <param name="Density">Pixels to one of its units, as a power of two so that few pictures serve every distance.</param>
internal readonly record struct PanelSighting(
    WorldPanel Panel,
    Matrix4x4 ToClip,
    float Distance,
    float Density,
    float Alpha
)
{
    public const float LeastDensity = 0.25f;
    public const float GreatestDensity = 2;

    /// <summary>The last share of a panel's range, over which it fades.</summary>
    private const float FadingShare = 0.2f;

    /// <summary>Null when it is out of range, behind the camera or turned away.</summary>
    public static PanelSighting? Of(WorldPanel panel, Camera camera, in Matrix4x4 viewProjection)
    {
        var (entity, eye) = (panel.Entity, camera.Entity);
        var away = entity.Position - eye.Position;
        var depth = Vector3.Dot(away, eye.Forward);
        var rotation = panel.FacesCamera ? eye.Rotation : entity.Rotation;
        var metres = panel.MetresPerUnit * (depth < panel.FullSizeDistance ? depth / panel.FullSizeDistance : 1);
        var alpha = Maths.Clamp01((1 - away.Length() / panel.Range) / FadingShare);
        var nearest = panel.FacesCamera ? camera.Near : -panel.Size.Length() * metres;
        if (alpha == 0 || depth < nearest || Vector3.Dot(away, rotation.Rotate(Vector3.UnitZ)) <= 0)
            return null;

        var toWorld = Matrix4x4.CreateScale(entity.Scale * metres) * Matrix4x4.CreateFromQuaternion(rotation);
        toWorld.Translation = entity.Position;
        var metresInView = 2 * Math.Max(depth, camera.Near) * MathF.Tan(camera.FieldOfView / 2 * Maths.ToRadians);
        var pixelsPerUnit = Math.Abs(metres * entity.Scale.Y) * Viewport.Size.Y / metresInView;
        return new(panel, toWorld * viewProjection, depth, DensityFor(pixelsPerUnit), alpha);
    }

    /// <summary>
    /// The greatest density at which this camera can see the panel in this window, at its full size or larger. Nearer
    /// than its full-size distance a panel shrinks with the view, so it looks no sharper than there.
    /// </summary>
    public static float GreatestDensityOf(WorldPanel panel, Camera camera)
    {
        var nearest = Math.Max(panel.FullSizeDistance, camera.Near);
        var metresInView = 2 * nearest * MathF.Tan(camera.FieldOfView / 2 * Maths.ToRadians);
        var scale = Math.Max(Math.Abs(panel.Entity.Scale.Y), 1);
        return DensityFor(panel.MetresPerUnit * scale * Viewport.Size.Y / metresInView);
    }

    private static float DensityFor(float pixelsPerUnit) =>
        MathF.Pow(2, MathF.Ceiling(MathF.Log2(Math.Clamp(pixelsPerUnit, LeastDensity, GreatestDensity))));
}
