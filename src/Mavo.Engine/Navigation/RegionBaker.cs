/*
 * Divides the tiles of a grid into rectangular regions and lists the portals between them. Islands
 * are classified first, because that trims tiles and sets the area a region takes over; then each
 * tile still free, in index order, grows a region; portals come last, since they need the region
 * of every neighbour. The tile array is the grid's own, so the region numbers and trimming written
 * here are what the navigation map reads later.
 */
namespace Mavo.Engine.Navigation;

/// <summary>Gathers tiles into rectangles and finds the portals between them, so that a search has few nodes.</summary>
internal sealed class RegionBaker
{
    /// <summary>Larger regions would make the search misjudge distances.</summary>
    private const int LongestSide = 20;

    /// <summary>Ground smaller than this (a square metre) and joined to nothing is a gap behind furniture.</summary>
    private const int FewestIslandTiles = 16;

    private const float Half = TileGrid.TileSize / 2;
    private const float Hair = 0.002f;

    private readonly TileGrid _grid;
    private readonly Tile[] _tiles;
    private readonly NavigationAreas[] _areas;
    private readonly List<Region> _regions = [];
    /// <summary>
    /// Parallel to the regions: the south-west tile and the size in tiles, kept for the walk round
    /// the border.
    /// </summary>
    private readonly List<(int Corner, int Width, int Depth)> _shapes = [];
    private readonly List<Portal> _portals = [];

    private RegionBaker(TileGrid grid)
    {
        _grid = grid;
        _tiles = grid.Tiles;
        _areas = new NavigationAreas[_tiles.Length];
    }

    public static (Region[] Regions, Portal[] Portals) Bake(TileGrid grid)
    {
        var baker = new RegionBaker(grid);
        baker.ClassifyIslands();
        for (var tile = 0; tile < grid.Tiles.Length; tile++)
        {
            if (baker.IsFree(tile, like: tile))
                baker.GrowRegion(tile);
        }
        var regions = baker._regions.ToArray();
        for (var i = 0; i < regions.Length; i++)
        {
            // The portals of a region lie side by side in the list, from FirstPortal up to but not
            // including EndPortal; the two are equal when it has none.
            regions[i].FirstPortal = baker._portals.Count;
            baker.AddPortalsAround(baker._shapes[i]);
            regions[i].EndPortal = baker._portals.Count;
        }
        return (regions, baker._portals.ToArray());
    }

    private void ClassifyIslands()
    {
        var island = new List<int>();
        for (var seed = 0; seed < _tiles.Length; seed++)
        {
            if (_tiles[seed].IsTrimmed || _areas[seed] != 0)
                continue;
            // One tile that isn't stacked makes the whole island walkable. Links are followed
            // through obstacles too, so a door doesn't split an island.
            var area = Flood(seed, island) ? NavigationAreas.Perch : NavigationAreas.Walkable;
            foreach (var tile in island)
            {
                _areas[tile] = area;
                _tiles[tile].IsTrimmed = island.Count < FewestIslandTiles;
            }
        }
    }

    /// <summary>Collects the tiles joined to one, and tells whether all of them rest on lower ground.</summary>
    private bool Flood(int seed, List<int> island)
    {
        island.Clear();
        island.Add(seed);
        // Any value but 0 marks a tile as seen; the caller overwrites it with the real area.
        _areas[seed] = NavigationAreas.All;
        var isStacked = true;
        // The list doubles as the queue: tiles added in the loop are visited by it later.
        for (var i = 0; i < island.Count; i++)
        {
            isStacked &= _tiles[island[i]].IsStacked;
            foreach (var next in _tiles[island[i]].Links)
            {
                if (next == Tile.None || _areas[next] != 0)
                    continue;
                _areas[next] = NavigationAreas.All;
                island.Add(next);
            }
        }
        return isStacked;
    }

    /// <summary>
    /// Matching obstacles keep a region wholly inside or wholly outside a door, so that it can be
    /// barred as a unit.
    /// </summary>
    private bool IsFree(int tile, int like) =>
        tile != Tile.None
        && !_tiles[tile].IsTrimmed
        && _tiles[tile].Region == Tile.None
        && _tiles[tile].Obstacle == _tiles[like].Obstacle;

    private void GrowRegion(int corner)
    {
        var width = 1;
        // The width is settled by the first row alone; later rows must match it in full or growth
        // ends.
        for (var tile = corner; width < LongestSide && IsFree(tile = _tiles[tile].Links[Tile.East], corner); )
            width++;

        var min = _grid.Centre(corner);
        var max = min;
        var depth = 0;
        for (var row = corner; ; row = _tiles[row].Links[Tile.North])
        {
            for (int i = 0, tile = row; i < width; i++, tile = _tiles[tile].Links[Tile.East])
            {
                // The region is added only after the loop, so the count is already its index.
                // Claimed tiles are no longer free for any other region.
                _tiles[tile].Region = _regions.Count;
                var centre = _grid.Centre(tile);
                (min, max) = (Vector3.Min(min, centre), Vector3.Max(max, centre));
            }
            if (++depth == LongestSide || !IsRowAboveFree(row, width))
                break;
        }

        // Widens the box from the tile centres to just short of their outer borders. Height gets
        // no margin, as it spans only the centres.
        var rim = new Vector3(Half - Hair, 0, Half - Hair);
        _shapes.Add((corner, width, depth));
        _regions.Add(
            new Region
            {
                Min = min - rim,
                Max = max + rim,
                Obstacle = _tiles[corner].Obstacle,
                Area = _areas[corner],
            }
        );
    }

    private bool IsRowAboveFree(int row, int width)
    {
        var previous = Tile.None;
        for (int i = 0, tile = row; i < width; i++, tile = _tiles[tile].Links[Tile.East])
        {
            var above = _tiles[tile].Links[Tile.North];
            // The tiles above must also be linked to one another, or an edge between two of them
            // would cut through the rectangle.
            if (!IsFree(above, row) || i > 0 && _tiles[previous].Links[Tile.East] != above)
                return false;
            previous = above;
        }
        return true;
    }

    /// <summary>Walks round the border with the outside on the right, so each portal runs from its right end to its left.</summary>
    private void AddPortalsAround((int Corner, int Width, int Depth) shape)
    {
        // Each call returns the last tile of its side, which is the corner where the next side
        // begins: south-east, north-east, then north-west.
        var tile = AddPortalsAlong(shape.Corner, shape.Width, Tile.South);
        tile = AddPortalsAlong(tile, shape.Depth, Tile.East);
        tile = AddPortalsAlong(tile, shape.Width, Tile.North);
        AddPortalsAlong(tile, shape.Depth, Tile.West);
    }

    private int AddPortalsAlong(int tile, int length, int side)
    {
        var along = (side + 1) % Tile.Sides;
        var previous = Tile.None;
        for (var i = 0; i < length; i++)
        {
            if (i > 0)
                tile = _tiles[tile].Links[along];
            var across = _tiles[tile].Links[side];
            // Trimmed tiles belong to no region, so they end a portal just as a missing neighbour
            // does.
            var region = across == Tile.None ? Tile.None : _tiles[across].Region;
            if (region != Tile.None)
            {
                // A portal ends at the middle of a side, not at its corner, which keeps paths clear of the edge.
                var point = (_grid.Centre(tile) + _grid.Centre(across)) / 2;
                // Neighbours in a row that lead to the same region share a portal, whose left end
                // moves along. A, A, none, A gives two: one across two tiles, and one whose ends
                // coincide.
                if (region == previous)
                    _portals[^1] = _portals[^1] with { Left = point };
                else
                    _portals.Add(new Portal(region, point, point));
            }
            previous = region;
        }
        return tile;
    }
}
