namespace Mavo.Desktop.Rendering;

/// <summary>Takes one element's quads from its own rectangle to the screen, cut by its masks.</summary>
internal sealed class Easel(InterfaceBatch batch)
{
    // Each of a mask's four edges can add a corner to a quad.
    private const int MostCorners = 8;

    /// <summary>From canvas or panel units to clip space.</summary>
    public Matrix4x4 ToClip;

    /// <summary>The pixels to one unit that pictures should be made for.</summary>
    public float Density;
    public Placement Placement;

    public void Quad(Area area, AtlasRegion region, Color color)
    {
        // A software renderer spends as long on a clear pixel as on any other.
        var trimmed = region.Trimmed();
        if (trimmed != region)
            (area, region) = (new(area.At(region.Seen.Min), area.At(region.Seen.Max)), trimmed);
        Polygon(
            [
                new(area.Min, region.Min.X, region.Min.Y),
                new(area.At(Anchor.BottomRight), region.Max.X, region.Min.Y),
                new(area.Max, region.Max.X, region.Max.Y),
                new(area.At(Anchor.TopLeft), region.Min.X, region.Max.Y),
            ],
            region.Texture,
            color
        );
        if (region.HasSolid && color.A * Placement.Alpha >= 1)
            Cover(new(area.At(region.Solid.Min), area.At(region.Solid.Max)));
    }

    /// <summary>The part of a quad that lies within <paramref name="limit"/>.</summary>
    public void Quad(Area area, AtlasRegion region, Color color, Area limit)
    {
        var kept = area.Intersect(limit);
        if (kept.Size is { X: > 0, Y: > 0 })
            Quad(kept, region.Part((kept.Min - area.Min) / area.Size, (kept.Max - area.Min) / area.Size), color);
    }

    /// <summary>The part of a quad that a clock hand sweeps from twelve in a share of a turn.</summary>
    public void Sector(Area area, AtlasRegion region, Color color, float share)
    {
        const float eighth = 1 / 8f;
        for (var from = 0f; from < share; from += eighth)
            Polygon([At(Anchor.Centre), At(Rim(from)), At(Rim(Math.Min(from + eighth, share)))], region.Texture, color);

        Vector4 At(Vector2 point)
        {
            var uv = region.Part(point, point).Min;
            return new(area.At(point), uv.X, uv.Y);
        }

        static Vector2 Rim(float turns)
        {
            var (x, y) = MathF.SinCos(turns * MathF.Tau);
            return Anchor.Centre + new Vector2(x, y) / (2 * Math.Max(Math.Abs(x), Math.Abs(y)));
        }
    }

    /// <summary>Tells the batch of an opaque rectangle that is neither turned nor seen in perspective.</summary>
    private void Cover(Area local)
    {
        var (toCanvas, toClip) = (Placement.ToCanvas, ToClip);
        var isUpright = toCanvas is { M12: 0, M21: 0 } && toClip is { M12: 0, M21: 0, M14: 0, M24: 0, M34: 0, M44: 1 };
        if (!isUpright || batch.IsBehindWalls)
            return;
        var (a, b) = (Vector2.Transform(local.Min, toCanvas), Vector2.Transform(local.Max, toCanvas));
        var canvas = new Area(Vector2.Min(a, b), Vector2.Max(a, b)).Intersect(Placement.Clip);
        if (canvas.Size is not { X: > 0, Y: > 0 })
            return;
        var (min, max) = (Vector4.Transform(canvas.Min, toClip), Vector4.Transform(canvas.Max, toClip));
        batch.Cover(new(Vector2.Min(min.AsVector2(), max.AsVector2()), Vector2.Max(min.AsVector2(), max.AsVector2())));
    }

    /// <summary>A corner holds its position in X and Y and its texture coordinates in Z and W.</summary>
    private void Polygon(ReadOnlySpan<Vector4> local, uint texture, Color color)
    {
        Span<Vector4> corners = stackalloc Vector4[MostCorners];
        var (count, clip, isCut) = (local.Length, Placement.Clip, false);
        for (var i = 0; i < count; i++)
        {
            var position = Vector2.Transform(local[i].AsVector2(), Placement.ToCanvas);
            corners[i] = new(position, local[i].Z, local[i].W);
            isCut |= !clip.Contains(position);
        }
        for (var axis = 0; isCut && axis < 2; axis++)
        {
            count = Cut(corners, count, axis, clip.Min[axis], side: 1);
            count = Cut(corners, count, axis, clip.Max[axis], side: -1);
        }

        var tint = new Vector4(color.R, color.G, color.B, 1) * Maths.Clamp01(color.A * Placement.Alpha);
        Span<InterfaceBatch.Point> points = stackalloc InterfaceBatch.Point[count];
        for (var i = 0; i < count; i++)
            points[i] = new(Vector4.Transform(corners[i].AsVector2(), ToClip), new(corners[i].Z, corners[i].W), tint);
        batch.Add(texture, points);
    }

    /// <summary>Keeps what lies on one side of an upright or level edge, and returns the new number of corners.</summary>
    private static int Cut(Span<Vector4> corners, int count, int axis, float edge, float side)
    {
        Span<Vector4> kept = stackalloc Vector4[MostCorners];
        var keptCount = 0;
        for (var i = 0; i < count; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % count]);
            var (fromDepth, toDepth) = ((from[axis] - edge) * side, (to[axis] - edge) * side);
            if (fromDepth >= 0)
                kept[keptCount++] = from;
            if (fromDepth * toDepth < 0)
                kept[keptCount++] = Vector4.Lerp(from, to, fromDepth / (fromDepth - toDepth));
        }
        kept.CopyTo(corners);
        return keptCount;
    }
}
