/*
 * Turns solids into a grid of linked floor tiles. Each solid is cut into vertical slices, one for
 * each column whose centre it covers, and these are kept in a chain from the bottom up. Climbing
 * the chains yields the floors, which become tiles; neighbouring tiles are linked, tiles near an
 * edge are cut off again, and obstacles are marked last. The steps must run in that order, as each
 * reads what the one before has left in the grid, the chains or the ceilings.
 */
namespace Mavo.Engine.Navigation;

/// <summary>Finds where one can stand among solids, and links those tiles to each other.</summary>
internal sealed class TileBaker
{
    /// <summary>Tops nearer to each other than this are one surface.</summary>
    private const float Flush = 0.03f;

    /// <summary>How far the ground keeps from an obstacle, as it does from a wall.</summary>
    private const float Clearance = 2 * TileGrid.TileSize;

    private readonly TileGrid _grid;

    /// <summary>For each column its lowest slice; slices are numbered from 1, and 0 ends a chain.</summary>
    private readonly int[] _lowest;
    private Slice[] _slices;
    private int _sliceCount = 1;
    /// <summary>
    /// Numbered like the grid's tiles: the bottom of whatever hangs above each, or float.MaxValue
    /// under open sky.
    /// </summary>
    private float[] _ceilings = [];

    private TileBaker(TileGrid grid)
    {
        _grid = grid;
        _lowest = new int[grid.Width * grid.Depth];
        _slices = new Slice[_lowest.Length + 1];
    }

    public static TileGrid Bake(List<Solid> solids, List<Solid> obstacles)
    {
        var baker = new TileBaker(GridUnder(solids));
        foreach (var solid in solids)
            baker.Pierce(solid);
        baker.LayTiles();
        baker.LinkTiles();
        // Two rings of tiles keep a walker's body out of walls; the second spares the diagonals to round the corners.
        baker.TrimEdges(diagonals: true);
        baker.TrimEdges(diagonals: false);
        for (var i = 0; i < obstacles.Count; i++)
            baker.MarkObstacle(obstacles[i], i);
        return baker._grid;
    }

    /// <summary>
    /// Only boxes that can be ground set the extent; other solids count just where they overlap it.
    /// Without ground the bounds are zero, which still makes a valid grid of one column.
    /// </summary>
    private static TileGrid GridUnder(List<Solid> solids)
    {
        var ground = solids.FindAll(solid => solid.CanBeGround);
        var (min, max) = ground.Count == 0 ? default : (ground[0].Min, ground[0].Max);
        foreach (var solid in ground)
            (min, max) = (Vector3.Min(min, solid.Min), Vector3.Max(max, solid.Max));
        return new TileGrid(min, max);
    }

    private void Pierce(in Solid solid)
    {
        var (x0, z0, x1, z1) = _grid.ColumnsUnder(solid.Min, solid.Max);
        for (var z = z0; z <= z1; z++)
        for (var x = x0; x <= x1; x++)
        {
            if (solid.Pierce(_grid.CentreX(x), _grid.CentreZ(z), out var bottom, out var top, out var isGround))
                Insert(z * _grid.Width + x, new Slice(bottom, top, isGround));
        }
    }

    /// <summary>Keeps a column sorted by the bottoms of its slices.</summary>
    private void Insert(int column, Slice slice)
    {
        // The array must grow before a reference into it is taken, or the new link would be
        // written to the abandoned copy.
        if (_sliceCount == _slices.Length)
            Array.Resize(ref _slices, _sliceCount * 2);
        // The reference points at the number to be replaced, be it the column's entry or a slice's
        // Above, so the head of a chain needs no case of its own. With slice 1 at bottom 0 and
        // slice 2 at bottom 3, a third at bottom 2 stops at slice 1's Above, takes over the 2
        // found there and leaves a 3.
        ref var link = ref _lowest[column];
        while (link != 0 && _slices[link].Bottom < slice.Bottom)
            link = ref _slices[link].Above;
        slice.Above = link;
        _slices[_sliceCount] = slice;
        link = _sliceCount++;
    }

    private void LayTiles()
    {
        // Counting climbs the same chains in the same way as the loop below, so the array is
        // filled exactly.
        var tiles = _grid.Tiles = new Tile[CountFloors()];
        _ceilings = new float[tiles.Length];
        var count = 0;
        for (var column = 0; column < _lowest.Length; column++)
        {
            for (var next = _lowest[column]; next != 0; )
            {
                // The climb moves next past at least one slice even when it returns null, so the
                // loop goes on to end.
                if (ClimbToFloor(ref next) is not var (top, ceiling, isStacked))
                    continue;
                _ceilings[count] = ceiling;
                ref var tile = ref tiles[count++];
                (tile.Z, tile.X) = Math.DivRem(column, _grid.Width);
                (tile.Height, tile.IsStacked, tile.Region, tile.Obstacle) = (top, isStacked, Tile.None, Tile.None);
            }
            // Written for columns without tiles too; their start and end are then equal.
            _grid.ColumnStarts[column + 1] = count;
        }
    }

    private int CountFloors()
    {
        var count = 0;
        foreach (var lowest in _lowest)
        {
            for (var next = lowest; next != 0; )
                count += ClimbToFloor(ref next) is null ? 0 : 1;
        }
        return count;
    }

    /// <summary>Climbs a pile; null if one cannot stand on it.</summary>
    private (float Top, float Ceiling, bool IsStacked)? ClimbToFloor(ref int next)
    {
        var (top, isGround, isStacked) = ClimbPile(ref next);
        var ceiling = next == 0 ? float.MaxValue : _slices[next].Bottom;
        return isGround && ceiling - top >= TileGrid.Headroom ? (top, ceiling, isStacked) : null;
    }

    /// <summary>Passes the slices that leave no room between them, and describes the top of the pile.</summary>
    private (float Top, bool IsGround, bool IsStacked) ClimbPile(ref int next)
    {
        var top = _slices[next].Bottom;
        var lowestGround = float.MaxValue;
        var highestGround = float.MinValue;
        // The pile grows while the next slice starts less than Headroom above the top so far. With
        // a floor topped at 0, a crate from 0 to 1 and a slab from 2.9, the top climbs to 1 and
        // the slab, being above 2.8, is left as the ceiling.
        for (; next != 0 && _slices[next].Bottom < top + TileGrid.Headroom; next = _slices[next].Above)
        {
            ref var slice = ref _slices[next];
            if (slice.Top > top)
                top = slice.Top;
            if (slice.IsGround && slice.Top < lowestGround)
                lowestGround = slice.Top;
            if (slice.IsGround && slice.Top > highestGround)
                highestGround = slice.Top;
        }
        // The top is ground only if a ground slice reaches it, give or take Flush; a crate that is
        // not ground thus rules out the floor beneath it. Without any ground slice the starting
        // extremes make both answers false.
        return (top, highestGround > top - Flush, top - lowestGround > TileGrid.StepHeight);
    }

    private void LinkTiles()
    {
        var tiles = _grid.Tiles;
        foreach (ref var tile in tiles.AsSpan())
            ((Span<int>)tile.Links).Fill(Tile.None);
        for (var i = 0; i < tiles.Length; i++)
        {
            // East and north are enough, because Link writes both ends of a link.
            Link(i, Tile.East, _grid.Column(tiles[i].X + 1, tiles[i].Z));
            Link(i, Tile.North, _grid.Column(tiles[i].X, tiles[i].Z + 1));
        }
    }

    private void Link(int tile, int side, (int First, int End) column)
    {
        var tiles = _grid.Tiles;
        var height = tiles[tile].Height;
        for (var next = column.First; next < column.End; next++)
        {
            // Besides a small step, the opening between two tiles needs Headroom from the higher
            // floor to the lower ceiling. Heights of 0 and 0.2 with a ceiling at 1.9 over the
            // first leave 1.7, too little for 1.8.
            if (
                MathF.Abs(tiles[next].Height - height) > TileGrid.StepHeight
                || _ceilings[next] - height < TileGrid.Headroom
                || _ceilings[tile] - tiles[next].Height < TileGrid.Headroom
            )
                continue;
            tiles[tile].Links[side] = next;
            tiles[next].Links[Tile.Opposite(side)] = tile;
        }
    }

    private void TrimEdges(bool diagonals)
    {
        var tiles = _grid.Tiles;
        // Edges are collected before any link is cut. Cutting at once would turn the next tile
        // into an edge during the same pass, and the trimming would eat its way across the floor.
        var edge = new List<int>();
        for (var i = 0; i < tiles.Length; i++)
        {
            if (!tiles[i].IsTrimmed && IsAtEdge(tiles, i, diagonals))
                edge.Add(i);
        }
        foreach (var i in edge)
        {
            tiles[i].IsTrimmed = true;
            for (var side = 0; side < Tile.Sides; side++)
            {
                // Both ends are cut, which keeps links mutual and lets the next pass see the
                // neighbour as an edge.
                if (tiles[i].Links[side] is var next and not Tile.None)
                    tiles[next].Links[Tile.Opposite(side)] = Tile.None;
                tiles[i].Links[side] = Tile.None;
            }
        }
    }

    private static bool IsAtEdge(Tile[] tiles, int tile, bool diagonals)
    {
        for (var side = 0; side < Tile.Sides; side++)
        {
            var next = tiles[tile].Links[side];
            // A diagonal is reached by way of a side: east and then north leads to the north-east
            // tile. The four sides, each followed by the next, cover the four corners.
            if (next == Tile.None || diagonals && tiles[next].Links[(side + 1) % Tile.Sides] == Tile.None)
                return true;
        }
        return false;
    }

    private void MarkObstacle(in Solid obstacle, int index)
    {
        // The search is widened by as much as IsInTheWay looks around a tile, so no affected tile
        // is passed over.
        var margin = new Vector3(Clearance);
        var (x0, z0, x1, z1) = _grid.ColumnsUnder(obstacle.Min - margin, obstacle.Max + margin);
        for (var z = z0; z <= z1; z++)
        for (var x = x0; x <= x1; x++)
        {
            var (first, end) = _grid.Column(x, z);
            for (var tile = first; tile < end; tile++)
            {
                // The tile keeps its links and only carries the obstacle's index in the list given
                // to Bake. Where obstacles overlap, the later one stays.
                if (IsInTheWay(obstacle, _grid.Centre(tile)))
                    _grid.Tiles[tile].Obstacle = index;
            }
        }
    }

    /// <summary>
    /// Tries 25 vertical lines, from -0.5 to 0.5 in steps of 0.25 both ways. An obstacle low enough
    /// to step on, or high enough to walk under, does not count.
    /// </summary>
    private static bool IsInTheWay(in Solid obstacle, Vector3 ground)
    {
        for (var z = -Clearance; z <= Clearance; z += TileGrid.TileSize)
        for (var x = -Clearance; x <= Clearance; x += TileGrid.TileSize)
        {
            if (
                obstacle.Pierce(ground.X + x, ground.Z + z, out var bottom, out var top, out _)
                && top > ground.Y + TileGrid.StepHeight
                && bottom < ground.Y + TileGrid.Headroom
            )
                return true;
        }
        return false;
    }

    /// <summary>The part of a column that one solid fills.</summary>
    private struct Slice(float bottom, float top, bool isGround)
    {
        public readonly float Bottom = bottom;
        public readonly float Top = top;
        public readonly bool IsGround = isGround;
        /// <summary>
        /// The number of the next slice up, or 0. It is writable because later insertions relink
        /// the chain.
        /// </summary>
        public int Above;
    }
}
