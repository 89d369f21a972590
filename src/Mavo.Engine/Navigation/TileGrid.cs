using Mavo.Engine.Characters;

namespace Mavo.Engine.Navigation;

/// <summary>The ground as columns of tiles, one tile for each floor above another.</summary>
internal sealed class TileGrid
{
    public const float TileSize = 0.25f;

    /// <summary>The highest step that is walked up or down.</summary>
    public const float StepHeight = Feel.StepHeight;

    /// <summary>The least room above ground that counts as walkable.</summary>
    public const float Headroom = 1.8f;

    private const int MostColumns = 4_000_000;

    private readonly int _firstX;
    private readonly int _firstZ;

    public TileGrid(Vector3 min, Vector3 max)
    {
        _firstX = (int)MathF.Floor(min.X / TileSize);
        _firstZ = (int)MathF.Floor(min.Z / TileSize);
        Width = ColumnX(max.X) + 1;
        Depth = ColumnZ(max.Z) + 1;
        if ((long)Width * Depth > MostColumns)
            throw new InvalidOperationException($"The ground from {min} to {max} is too large to bake for navigation.");
        ColumnStarts = new int[Width * Depth + 1];
    }

    public int Width { get; }
    public int Depth { get; }

    /// <summary>For each column, row by row, its lowest tile; the entry after it ends the column.</summary>
    public int[] ColumnStarts { get; }
    public Tile[] Tiles { get; set; } = [];

    public int ColumnX(float x) => (int)MathF.Floor(x / TileSize) - _firstX;

    public int ColumnZ(float z) => (int)MathF.Floor(z / TileSize) - _firstZ;

    public float CentreX(int column) => (_firstX + column + 0.5f) * TileSize;

    public float CentreZ(int row) => (_firstZ + row + 0.5f) * TileSize;

    public Vector3 Centre(int tile) => new(CentreX(Tiles[tile].X), Tiles[tile].Height, CentreZ(Tiles[tile].Z));

    /// <summary>The tiles of a column, from the bottom up; none outside the grid.</summary>
    public (int First, int End) Column(int x, int z) =>
        (uint)x < Width && (uint)z < Depth ? (ColumnStarts[z * Width + x], ColumnStarts[z * Width + x + 1]) : (0, 0);

    /// <summary>The columns under a box, as inclusive ranges.</summary>
    public (int X0, int Z0, int X1, int Z1) ColumnsUnder(Vector3 min, Vector3 max) =>
        (
            Math.Max(ColumnX(min.X), 0),
            Math.Max(ColumnZ(min.Z), 0),
            Math.Min(ColumnX(max.X), Width - 1),
            Math.Min(ColumnZ(max.Z), Depth - 1)
        );

    /// <summary>The point of a tile nearest to another, blended toward the neighbours so that ramps are smooth.</summary>
    public Spot SpotOn(int tile, Vector3 near)
    {
        const float Reach = TileSize / 2 - 0.002f;
        var centre = Centre(tile);
        var x = Math.Clamp(near.X - centre.X, -Reach, Reach);
        var z = Math.Clamp(near.Z - centre.Z, -Reach, Reach);
        var rise =
            RiseToward(tile, x > 0 ? Tile.East : Tile.West) * MathF.Abs(x)
            + RiseToward(tile, z > 0 ? Tile.North : Tile.South) * MathF.Abs(z);
        return new Spot(tile, centre + new Vector3(x, rise / TileSize, z));
    }

    private float RiseToward(int tile, int side)
    {
        var next = Tiles[tile].Links[side];
        return next == Tile.None ? 0 : Tiles[next].Height - Tiles[tile].Height;
    }
}
