namespace Mavo.Desktop.Rendering;

/// <summary>
/// The mean depths of a shadow map, as the shader filters them, to find where a surface is in full sun. The shader
/// finds a point in shade only where it lies deeper from the sun than the mean that its lookup reads.
/// </summary>
/// <remarks>
/// Between four texels the filtered mean changes bilinearly, and the depth of the points that a flat triangle reads
/// changes linearly, so the point that lies furthest behind the mean there is at one of the four texels: if none of
/// them lies behind, no point between them does.
/// </remarks>
internal sealed class SunlitDepths
{
    /// <summary>In metres: far more than the rounding of a lookup, or of its depth, could move either by.</summary>
    private const float Margin = 0.005f;

    /// <summary>The sine of the angle between two sides of a triangle on the map under which its plane is not trusted.</summary>
    private const float EdgeOn = 1e-3f;

    /// <summary>In steps of <see cref="_step"/> from the least depth of the map, as the map holds them.</summary>
    private readonly ushort[] _means;

    private readonly float _least;
    private readonly float _step;

    /// <summary>Until its rows are taken in, nowhere is in the sun.</summary>
    /// <param name="depth">The greatest depth of the map; the least is its opposite.</param>
    public SunlitDepths(int width, int height, float depth)
    {
        (Width, Height) = (width, height);
        (_least, _step) = (-depth, 2 * depth / ushort.MaxValue);
        _means = new ushort[width * height];
    }

    private int Width { get; }
    private int Height { get; }

    /// <summary>Takes in whole rows of the map's mean depths, from <paramref name="firstRow"/> up.</summary>
    public void Take(int firstRow, ReadOnlySpan<ushort> means) => means.CopyTo(_means.AsSpan(firstRow * Width));

    /// <summary>
    /// Whether each point of a triangle whose corners read the map at these points (x and y in its coordinates, z in
    /// metres from the sun) is in full sun: if it lies above the mean at every texel that it reads, either as a plane
    /// or at the depth of its deepest corner.
    /// </summary>
    public bool AreSunlit(Vector3 a, Vector3 b, Vector3 c)
    {
        var (low, high) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
        // A lookup at u reads the texels on either side of u * width - 0.5, whose middles are whole numbers there.
        var (fromX, toX) = (TexelBefore(low.X, Width), TexelBefore(high.X, Width) + 1);
        var (fromY, toY) = (TexelBefore(low.Y, Height), TexelBefore(high.Y, Height) + 1);
        return PlaneOf(a, b, c) is { } plane && IsAbove(plane, fromX, toX, fromY, toY)
            || IsAbove(new(0, 0, high.Z), fromX, toX, fromY, toY);
    }

    /// <summary>Whether the depths (x, y, 1) times <paramref name="plane"/> lie above the mean at these texels.</summary>
    private bool IsAbove(Vector3 plane, int fromX, int toX, int fromY, int toY)
    {
        // Counted in steps, as the means are.
        var (alongX, alongY) = (plane.X / Width / _step, plane.Y / Height / _step);
        var start = (plane.Z + Margin - _least) / _step;
        for (var y = fromY; y <= toY; y++)
        {
            var row = _means.AsSpan(Math.Clamp(y, 0, Height - 1) * Width, Width);
            var steps = start + alongY * (y + 0.5f) + alongX * (fromX + 0.5f);
            for (var x = fromX; x <= toX; x++, steps += alongX)
            {
                if (steps > row[Math.Clamp(x, 0, Width - 1)])
                    return false;
            }
        }
        return true;
    }

    /// <summary>The depth of the points that a triangle reads as (x, y, 1) times this; none if it is seen edge on.</summary>
    private static Vector3? PlaneOf(Vector3 a, Vector3 b, Vector3 c)
    {
        var (ab, ac) = (b - a, c - a);
        var turn = ab.X * ac.Y - ac.X * ab.Y;
        var most = new Vector2(ab.X, ab.Y).Length() * new Vector2(ac.X, ac.Y).Length();
        if (!(MathF.Abs(turn) > EdgeOn * most))
            return null;
        var (alongX, alongY) = ((ab.Z * ac.Y - ac.Z * ab.Y) / turn, (ab.X * ac.Z - ac.X * ab.Z) / turn);
        return new(alongX, alongY, a.Z - alongX * a.X - alongY * a.Y);
    }

    /// <summary>The texel whose middle lies at or before a lookup, counted from one before the first.</summary>
    private static int TexelBefore(float at, int texels) =>
        Math.Clamp((int)MathF.Floor(at * texels - 0.5f), -1, texels - 1);
}
