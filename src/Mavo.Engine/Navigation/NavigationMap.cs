namespace Mavo.Engine.Navigation;

/// <summary>The baked ground of a level, and the questions that need no search.</summary>
internal sealed class NavigationMap
{
    /// <summary>A point this near the ground straight under it is taken to be on it.</summary>
    private const float OnGround = 0.2f;

    private readonly TileGrid _grid;
    private readonly Tile[] _tiles;
    private readonly bool[] _isBlocking;

    public NavigationMap(List<Solid> solids, List<Solid> obstacles)
    {
        _grid = TileBaker.Bake(solids, obstacles);
        _tiles = _grid.Tiles;
        (Regions, Portals) = RegionBaker.Bake(_grid);
        _isBlocking = new bool[obstacles.Count];
    }

    public Region[] Regions { get; }
    public Portal[] Portals { get; }

    /// <summary>Grows whenever an obstacle comes or goes, which dates every path.</summary>
    public int Version { get; private set; }

    public void SetBlocking(int obstacle, bool isBlocking)
    {
        if (_isBlocking[obstacle] != isBlocking)
            Version++;
        _isBlocking[obstacle] = isBlocking;
    }

    public int RegionOf(Spot spot) => _tiles[spot.Tile].Region;

    public NavigationAreas AreaOf(Spot spot) => Regions[RegionOf(spot)].Area;

    /// <summary>Whoever is caught inside an obstacle may still walk out of it.</summary>
    public bool CanPass(int fromObstacle, int toObstacle) =>
        toObstacle == Tile.None || toObstacle == fromObstacle || !_isBlocking[toObstacle];

    public bool TryNearest(Vector3 point, float radius, NavigationAreas areas, out Spot nearest)
    {
        if (TryUnderfoot(point, MathF.Min(radius, OnGround), areas, out nearest))
            return true;
        var best = radius * radius;
        var isFound = false;
        for (var i = 0; i < Regions.Length; i++)
        {
            if (!(Regions[i].DistanceSquared(point) <= best) || !IsOpen(i, areas))
                continue;
            var spot = SpotIn(i, point);
            var distance = Vector3.DistanceSquared(spot.Position, point);
            if (distance <= best)
                (best, nearest, isFound) = (distance, spot, true);
        }
        return isFound;
    }

    /// <summary>The point of a region that is nearest to another as seen from above.</summary>
    public Spot SpotIn(int region, Vector3 near)
    {
        var inside = Vector3.Clamp(near, Regions[region].Min, Regions[region].Max);
        var (tile, _) = _grid.Column(_grid.ColumnX(inside.X), _grid.ColumnZ(inside.Z));
        while (_tiles[tile].Region != region)
            tile++;
        return _grid.SpotOn(tile, inside);
    }

    public bool IsStraightWalk(Spot from, Spot to)
    {
        var (x, z) = (_tiles[to.Tile].X, _tiles[to.Tile].Z);
        return Walk(from, to.Position, x, z, slides: false) == to.Tile;
    }

    /// <summary>Moves over the ground, sliding along its edges.</summary>
    public Spot Move(Spot from, Vector3 offset)
    {
        var to = from.Position + offset;
        return _grid.SpotOn(Walk(from, to, _grid.ColumnX(to.X), _grid.ColumnZ(to.Z), slides: true), to);
    }

    private bool IsOpen(int region, NavigationAreas areas) =>
        (Regions[region].Area & areas) != 0 && CanPass(Tile.None, Regions[region].Obstacle);

    private bool TryUnderfoot(Vector3 point, float reach, NavigationAreas areas, out Spot spot)
    {
        var (first, end) = _grid.Column(_grid.ColumnX(point.X), _grid.ColumnZ(point.Z));
        for (var tile = first; tile < end; tile++)
        {
            spot = _grid.SpotOn(tile, point);
            if (
                !_tiles[tile].IsTrimmed
                && MathF.Abs(spot.Position.Y - point.Y) <= reach
                && IsOpen(RegionOf(spot), areas)
            )
                return true;
        }
        spot = default;
        return false;
    }

    /// <summary>Follows a line tile by tile toward a column, and gives the last tile reached.</summary>
    private int Walk(Spot from, Vector3 to, int columnX, int columnZ, bool slides)
    {
        var tile = from.Tile;
        var centre = _grid.Centre(tile);
        var x = new Crossings(from.Position.X - centre.X, to.X - from.Position.X, columnX - _tiles[tile].X, Tile.East);
        var z = new Crossings(from.Position.Z - centre.Z, to.Z - from.Position.Z, columnZ - _tiles[tile].Z, Tile.North);
        while (x.Left > 0 || z.Left > 0)
        {
            ref var axis = ref (z.Left == 0 || x.Left > 0 && x.Next < z.Next ? ref x : ref z);
            var next = _tiles[tile].Links[axis.Side];
            if (next != Tile.None && CanPass(_tiles[tile].Obstacle, _tiles[next].Obstacle))
                tile = next;
            else if (!slides)
                break;
            axis.Left--;
            axis.Next += axis.Spacing;
        }
        return tile;
    }

    /// <summary>Where a line crosses the tile borders of one axis, as fractions of its length.</summary>
    private struct Crossings
    {
        public readonly int Side;
        public readonly float Spacing;
        public float Next;
        public int Left;

        public Crossings(float offCentre, float length, int columns, int positiveSide)
        {
            Side = columns > 0 ? positiveSide : Tile.Opposite(positiveSide);
            Spacing = TileGrid.TileSize / MathF.Max(MathF.Abs(length), 1e-6f);
            Next = (0.5f - Math.Sign(columns) * offCentre / TileGrid.TileSize) * Spacing;
            Left = Math.Abs(columns);
        }
    }
}
