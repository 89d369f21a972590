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

    private readonly float[] _means;

    /// <summary>Until its rows are taken in, nowhere is in the sun.</summary>
    public SunlitDepths(int width, int height)
    {
        (Width, Height) = (width, height);
        _means = new float[width * height];
        Array.Fill(_means, float.MinValue);
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Takes in whole rows of the map, each texel's mean depth and mean square, from <paramref name="firstRow"/> up.</summary>
    public void Take(int firstRow, ReadOnlySpan<Vector2> moments)
    {
        var means = _means.AsSpan(firstRow * Width, moments.Length);
        for (var texel = 0; texel < moments.Length; texel++)
            means[texel] = moments[texel].X;
    }

    /// <summary>
    /// Whether each point of a triangle whose corners read the map at these points (x and y in its coordinates, z in
    /// metres from the sun) is in full sun.
    /// </summary>
    public bool AreSunlit(Vector3 a, Vector3 b, Vector3 c)
    {
        var (low, high) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
        var plane = PlaneOf(a, b, c);
        // A lookup at u reads the texels on either side of u * width - 0.5, whose middles are whole numbers there.
        var (fromX, toX) = (TexelBefore(low.X, Width), TexelBefore(high.X, Width));
        var (fromY, toY) = (TexelBefore(low.Y, Height), TexelBefore(high.Y, Height));
        for (var y = fromY; y <= toY; y++)
        {
            for (var x = fromX; x <= toX; x++)
            {
                if (!IsSunlitBetween(x, y, plane, high.Z))
                    return false;
            }
        }
        return true;
    }

    /// <summary>Whether the points read between the middles of texels (x, y) and (x + 1, y + 1) are in full sun.</summary>
    private bool IsSunlitBetween(int x, int y, Vector3? plane, float deepest)
    {
        var (isUnderPlane, isUnderDeepest) = (plane is not null, true);
        for (var corner = 0; corner < 4; corner++)
        {
            var (atX, atY) = (x + (corner & 1), y + (corner >> 1));
            var mean = _means[Math.Clamp(atY, 0, Height - 1) * Width + Math.Clamp(atX, 0, Width - 1)];
            isUnderDeepest &= deepest + Margin <= mean;
            if (plane is { } depth)
                isUnderPlane &=
                    depth.X * (atX + 0.5f) / Width + depth.Y * (atY + 0.5f) / Height + depth.Z + Margin <= mean;
        }
        return isUnderPlane || isUnderDeepest;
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
