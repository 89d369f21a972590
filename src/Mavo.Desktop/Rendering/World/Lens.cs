namespace Mavo.Desktop.Rendering;

/// <summary>A camera as one picture sees it.</summary>
internal readonly record struct Lens(Vector3 Position, Quaternion Rotation, float FieldOfView, Vector2 Pixels)
{
    public required float Near { get; init; }
    public required float Far { get; init; }

    /// <summary>Whom the baked level must not hide.</summary>
    public Subject? Subject { get; init; }

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);
    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);
    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    /// <summary>Half the width and height of the picture, one metre away.</summary>
    public Vector2 Spread => new Vector2(Pixels.X / Pixels.Y, 1) * MathF.Tan(FieldOfView / 2 * Maths.ToRadians);

    public Matrix4x4 ViewProjection
    {
        get
        {
            // OpenGL's depth runs from -1 to 1, which none of the ready-made projections gives.
            var projection = new Matrix4x4
            {
                M11 = 1 / Spread.X,
                M22 = 1 / Spread.Y,
                M33 = (Far + Near) / (Far - Near),
                M34 = 1,
                M43 = -2 * Far * Near / (Far - Near),
            };
            return Matrix4x4.CreateLookToLeftHanded(Position, Forward, Up) * projection;
        }
    }

    public static Lens Of(Camera camera, int width, int height) =>
        new(camera.Entity.Position, camera.Entity.Rotation, camera.FieldOfView, new(width, height))
        {
            Near = camera.Near,
            Far = camera.Far,
            Subject = camera.Subject,
        };

    /// <summary>The metres that one pixel covers at a distance.</summary>
    public float PixelAt(float distance) => distance * 2 * Spread.Y / Pixels.Y;
}
