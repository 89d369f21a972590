namespace Mavo.Content.Levels;

/// <summary>A floor of rectangular tiles, aligned with the world. See <see cref="Floors"/> for examples.</summary>
/// <param name="ColorAt">The colour of the tile in a column and row.</param>
public sealed record FloorStyle(float TileWidth, float TileDepth, Func<int, int, Color> ColorAt)
{
    private const float SprinkleSpacing = 2;
    private const float SprinkleShare = 0.3f;

    /// <summary>The share of a tile by which each row is shifted, as planks and paving are.</summary>
    public float Stagger { get; init; }

    /// <summary>A small mesh strewn over the floor: tufts, ripples, confetti.</summary>
    public Mesh? Sprinkle { get; init; }

    /// <summary>The width of the mortar between tiles, in <see cref="Grout"/>; none if 0.</summary>
    public float Joint { get; init; }

    public Color Grout { get; init; }

    /// <summary>How much lighter each tile is at its north-west corner, and darker at its south-east, so that it looks cushioned.</summary>
    public float Relief { get; init; }

    /// <summary>Covers a level area.</summary>
    public void Draw(MeshBuilder kit, Bounds area)
    {
        var top = area.Max.Y;
        foreach (var (row, south, north) in Divide(area.Min.Z, area.Max.Z, TileDepth, 0))
        {
            foreach (var (column, west, east) in Divide(area.Min.X, area.Max.X, TileWidth, row * Stagger * TileWidth))
            {
                DrawTile(kit, ColorAt(column, row), west, east, south, north, top);
                // Mortar in strips beside the tiles rather than a sheet under them, which would be drawn for nothing.
                if (Joint <= 0)
                    continue;
                var (near, far) = (south.At + Inset(south), north.At - Inset(north));
                if (west.IsJoint && west.At <= area.Min.X)
                    DrawMortar(kit, west.At, west.At + Joint / 2, near, far, top);
                if (east.IsJoint)
                    DrawMortar(kit, east.At - Joint / 2, MathF.Min(east.At + Joint / 2, area.Max.X), near, far, top);
            }
            if (Joint <= 0)
                continue;
            if (south.IsJoint && south.At <= area.Min.Z)
                DrawMortar(kit, area.Min.X, area.Max.X, south.At, south.At + Joint / 2, top);
            if (north.IsJoint)
                DrawMortar(
                    kit,
                    area.Min.X,
                    area.Max.X,
                    north.At - Joint / 2,
                    MathF.Min(north.At + Joint / 2, area.Max.Z),
                    top
                );
        }
        if (Sprinkle is not null)
            Strew(kit, Sprinkle, area);
    }

    private void DrawTile(MeshBuilder kit, Color color, Edge west, Edge east, Edge south, Edge north, float top)
    {
        // Mortar shows only between whole tiles, not where the area is cut, so that neighbouring areas join unseen.
        var (left, right) = (west.At + Inset(west), east.At - Inset(east));
        var (near, far) = (south.At + Inset(south), north.At - Inset(north));
        var (width, depth) = (right - left, far - near);
        // A sliver narrower than the mortar is all mortar.
        if (width <= 0 || depth <= 0)
            return;
        kit.Tile(width, depth, color)
            .Shade((at, own) => Cushion(own, (at.Z / depth - at.X / width) * Relief))
            .At((left + right) / 2, top, (near + far) / 2);
    }

    private void DrawMortar(MeshBuilder kit, float west, float east, float south, float north, float top)
    {
        if (east > west && north > south)
            kit.Tile(east - west, north - south, Grout).At((west + east) / 2, top, (south + north) / 2);
    }

    private float Inset(Edge edge) => edge.IsJoint ? Joint / 2 : 0;

    private static Color Cushion(Color color, float light) => light > 0 ? color.Lighter(light) : color.Darker(-light);

    private static void Strew(MeshBuilder kit, Mesh mesh, Bounds area)
    {
        foreach (var (row, south, north) in Divide(area.Min.Z, area.Max.Z, SprinkleSpacing, 0))
        foreach (var (column, west, east) in Divide(area.Min.X, area.Max.X, SprinkleSpacing, 0))
        {
            if (Speckle.At(column, row, 7) >= SprinkleShare)
                continue;
            var x = float.Lerp(west.At, east.At, 0.25f + Speckle.At(column, row, 8) / 2);
            var z = float.Lerp(south.At, north.At, 0.25f + Speckle.At(column, row, 9) / 2);
            kit.Add(mesh).Turn(y: Speckle.At(column, row, 10) * 360).At(x, area.Max.Y, z);
        }
    }

    /// <summary>The tiles that a range crosses, each clipped to it.</summary>
    private static IEnumerable<(int Index, Edge From, Edge To)> Divide(float from, float to, float size, float shift)
    {
        for (var i = (int)MathF.Floor((from - shift) / size); i * size + shift < to; i++)
        {
            var (start, end) = (i * size + shift, (i + 1) * size + shift);
            yield return (i, new(MathF.Max(from, start), start >= from), new(MathF.Min(to, end), end <= to));
        }
    }

    /// <summary>One side of a tile, and whether it meets the next tile there rather than the end of the area.</summary>
    private readonly record struct Edge(float At, bool IsJoint);
}
