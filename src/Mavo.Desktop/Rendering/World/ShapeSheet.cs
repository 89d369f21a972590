/*
 * Computes a texture of square cells in one row, one cell per shape, from formulas rather than an
 * image. CreateTexture visits every texel, finds its cell and its point from -1 to 1, and asks
 * Cover how much is covered. Cover measures how far inside the outline the point lies, and Edge or
 * Soft turns that into 0 to 1.
 */
namespace Mavo.Desktop.Rendering;

/// <summary>A row of cut-outs: each <see cref="ParticleShape"/>, then a blob and a beam. Red covers; green shades.</summary>
internal static class ShapeSheet
{
    /// <summary>
    /// Usable as the next free cell only while the enum's values run from 0 without gaps. Beam and
    /// Count build on it, so their order matters.
    /// </summary>
    public static readonly int Blob = Enum.GetValues<ParticleShape>().Length;
    public static readonly int Beam = Blob + 1;
    public static readonly int Count = Beam + 1;

    private const int Side = 64;

    public static uint CreateTexture(GL gl)
    {
        var texels = new uint[Count * Side * Side];
        for (var i = 0; i < texels.Length; i++)
        {
            var (row, column) = Math.DivRem(i, Count * Side);
            // Half a texel is added to sample at centres: column 70 is in cell 1, at x = 6.5 / 64
            // * 2 - 1, about -0.8. Row 0 is the bottom.
            var at = new Vector2(column % Side + 0.5f, row + 0.5f) / Side * 2 - Vector2.One;
            var shape = column / Side;
            var shade =
                shape == (int)ParticleShape.Puff ? 1 - 0.3f * ((at - new Vector2(-0.2f, 0.35f)).Length() - 0.7f) : 1;
            texels[i] = new Color(Cover(shape, at), shade, 0).ToBytes();
        }

        var texture = Textures.Create(gl, TextureTarget.Texture2D);
        var width = (uint)(Count * Side);
        gl.TexImage2D<uint>(
            GLEnum.Texture2D,
            0,
            InternalFormat.Rgba8,
            width,
            Side,
            0,
            GLEnum.Rgba,
            GLEnum.UnsignedByte,
            texels
        );
        return texture;
    }

    /// <summary>How much of a point, from -1 to 1 each way, a shape covers.</summary>
    private static float Cover(int shape, Vector2 at)
    {
        // X and y are folded to one side for symmetry; shapes that differ between sides read at
        // instead.
        var (x, y, radius) = (MathF.Abs(at.X), MathF.Abs(at.Y), at.Length());
        return (ParticleShape)shape switch
        {
            ParticleShape.Puff => Edge(0.92f - radius),
            ParticleShape.Glow => Soft(0.97f - radius) * Soft(0.97f - radius),
            ParticleShape.Star => Edge(InsideStar(at)),
            ParticleShape.Sparkle => Edge(0.97f - MathF.Pow(x, 0.6f) - MathF.Pow(y, 0.6f)),
            ParticleShape.Ring => Edge(0.07f - MathF.Abs(radius - 0.86f)),
            ParticleShape.Heart => Edge(0.7f - new Vector2(x * 0.85f, at.Y + 0.2f - 0.6f * MathF.Sqrt(x)).Length()),
            ParticleShape.Confetti => Edge(MathF.Min(0.85f - x, 0.5f - y)),
            ParticleShape.Shard => Edge(MathF.Min(at.Y + 0.6f + 0.4f * at.X, 0.3f - 0.33f * at.Y - x)),
            _ when shape == Blob => Soft((0.97f - radius) / 0.55f),
            _ => Soft((0.95f - x) / 0.8f),
        };
    }

    private static float InsideStar(Vector2 at)
    {
        const float point = MathF.Tau / 5;
        // Folds the angle from straight up into 0 to 36 degrees, half a point of the star. The
        // straight edge below then runs from radius 0.94 at a tip to 0.51 in a notch.
        var (sin, cos) = MathF.SinCos(MathF.Abs(float.Ieee754Remainder(MathF.Atan2(at.X, at.Y), point)));
        return 0.46f - at.Length() * (0.49f * cos + 0.87f * sin);
    }

    /// <summary>
    /// Gives 0.5 on the outline and ramps over about one and a half texels, which smooths the edge.
    /// </summary>
    private static float Edge(float inside) => Maths.Clamp01(0.5f + inside * Side / 3);

    private static float Soft(float inside)
    {
        // Smoothstep, level at both ends: 0.25 gives about 0.16.
        var t = Maths.Clamp01(inside);
        return t * t * (3 - 2 * t);
    }
}
