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

    /// <summary>Covers a level area.</summary>
    public void Draw(MeshBuilder kit, Bounds area)
    {
        foreach (var (row, south, north) in Divide(area.Min.Z, area.Max.Z, TileDepth, 0))
        {
            foreach (var (column, west, east) in Divide(area.Min.X, area.Max.X, TileWidth, row * Stagger * TileWidth))
                kit.Tile(east - west, north - south, ColorAt(column, row))
                    .At((west + east) / 2, area.Max.Y, (south + north) / 2);
        }
        if (Sprinkle is not null)
            Strew(kit, Sprinkle, area);
    }

    private static void Strew(MeshBuilder kit, Mesh mesh, Bounds area)
    {
        foreach (var (row, south, north) in Divide(area.Min.Z, area.Max.Z, SprinkleSpacing, 0))
        foreach (var (column, west, east) in Divide(area.Min.X, area.Max.X, SprinkleSpacing, 0))
        {
            if (Speckle.At(column, row, 7) >= SprinkleShare)
                continue;
            var x = float.Lerp(west, east, 0.25f + Speckle.At(column, row, 8) / 2);
            var z = float.Lerp(south, north, 0.25f + Speckle.At(column, row, 9) / 2);
            kit.Add(mesh).Turn(y: Speckle.At(column, row, 10) * 360).At(x, area.Max.Y, z);
        }
    }

    /// <summary>The tiles that a range crosses, each clipped to it.</summary>
    private static IEnumerable<(int Index, float From, float To)> Divide(float from, float to, float size, float shift)
    {
        for (var i = (int)MathF.Floor((from - shift) / size); i * size + shift < to; i++)
            yield return (i, MathF.Max(from, i * size + shift), MathF.Min(to, (i + 1) * size + shift));
    }
}
