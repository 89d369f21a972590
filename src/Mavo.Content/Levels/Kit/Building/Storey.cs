/*
 * Reads one drawing into a grid of cells and works out what each cell cannot tell by itself:
 * whether it is outside, which room it belongs to and what ground it has. The constructor does
 * this in a fixed order, since flooding needs the whole grid and doorways need finished rooms.
 * Afterwards the builders look cells up by column and row, or ask Blocks for the rectangles of one
 * kind. Mistakes in the drawing are thrown as faults of the cell concerned.
 */
namespace Mavo.Content.Levels;

/// <summary>One drawing of a plan read into cells, each knowing its room and its ground.</summary>
internal sealed class Storey
{
    /// <summary>A ring of void round the drawing joins up the outside.</summary>
    private const int Rim = 1;

    private readonly Cell[,] _cells;

    /// <summary>
    /// Runs inside Site's constructor, before Site.Storeys and Site.Place are set, so nothing
    /// called from here may use them.
    /// </summary>
    public Storey(Site site, int index, string[] rows, float height)
    {
        (Site, Index, Height) = (site, index, height);
        _cells = new Cell[site.Rows + 2 * Rim, site.Columns + 2 * Rim];
        for (var row = -Rim; row < site.Rows + Rim; row++)
        for (var column = -Rim; column < site.Columns + Rim; column++)
        {
            // As uint, -1 becomes a huge number, so one comparison catches both ends. The rim and
            // the missing ends of short rows read as spaces, which the legend must therefore
            // contain.
            var letter = (uint)row < rows.Length && (uint)column < rows[row].Length ? rows[row][column] : ' ';
            var symbol = site.Plan.Legend.GetValueOrDefault(letter);
            // An unknown letter still gets a cell, with a makeshift symbol, so that the fault can
            // be raised on it.
            var cell = _cells[row + Rim, column + Rim] = new Cell(this, column, row, symbol ?? new(letter, default));
            Cells.Add(symbol is null ? throw cell.Fault("is not in the legend") : cell);
        }

        // The first cell is the rim's north-west corner. Voids the flood cannot reach, such as a
        // stairwell within walls, stay inside.
        Cells[0].Flood(cell => cell.IsVoid).ForEach(cell => cell.IsOutside = true);
        AssignRooms();
        InheritGround();
    }

    public Site Site { get; }
    public int Index { get; }
    public float Height { get; }

    /// <summary>In reading order.</summary>
    public List<Cell> Cells { get; } = [];

    /// <summary>
    /// Beyond the rim each call makes a new outside cell, so changes made to it are lost.
    /// </summary>
    public Cell this[int column, int row] =>
        Holds(column, row)
            ? _cells[row + Rim, column + Rim]
            : new Cell(this, column, row, Site.Plan.Legend[' ']) { IsOutside = true };

    public bool Holds(Cell cell) => Holds(cell.Column, cell.Row);

    /// <summary>The blocks of joined cells of one letter each, among the cells of a kind.</summary>
    public IEnumerable<List<Cell>> Blocks(CellKind kind)
    {
        HashSet<Cell> seen = [];
        // The filter runs lazily, so it sees the cells added to the set by earlier blocks.
        foreach (var first in Cells.Where(cell => cell.Kind == kind && !seen.Contains(cell)))
        {
            var block = first.Flood(cell => cell.Symbol == first.Symbol);
            seen.UnionWith(block);
            var columns = block.Max(cell => cell.Column) - block.Min(cell => cell.Column) + 1;
            // Reading order makes the first cell's row the top one, but a lower row may reach
            // further left, so columns need a minimum. An L of 5 cells spans 2 by 3, and 5 is not
            // 6.
            var rows = block.Max(cell => cell.Row) - first.Row + 1;
            yield return block.Count == columns * rows ? block : throw first.Fault("does not form a rectangle");
        }
    }

    private bool Holds(int column, int row) =>
        (uint)(row + Rim) < _cells.GetLength(0) && (uint)(column + Rim) < _cells.GetLength(1);

    private void AssignRooms()
    {
        foreach (var first in Cells.Where(cell => cell.IsInRoom && cell.Room is null))
        {
            var room = first.Flood(cell => cell.IsInRoom);
            var style = room.Find(cell => cell.Symbol.Room is not null)?.Symbol.Room ?? Site.Theme.Room;
            if (room.Find(cell => (cell.Symbol.Room ?? style) != style) is { } rival)
                throw rival.Fault("styles a room that already has a style; part the two with a wall and a doorway");
            room.ForEach(cell => cell.Room = style);
        }
        foreach (var door in Cells.Where(cell => cell.Kind == CellKind.Doorway))
            door.Room = door.Neighbours.FirstOrDefault(cell => cell.IsInRoom)?.Room ?? Site.Theme.Room;
    }

    /// <summary>Spreads ground inward to props and marks, a ring at a time: the commonest nearby, or else the lowest.</summary>
    private void InheritGround()
    {
        var bare = Cells.FindAll(cell => cell is { Kind: CellKind.Floor or CellKind.Doorway, Ground: null });
        while (bare.Count > 0)
        {
            // The whole ring is decided before any of it is assigned, so the result does not
            // depend on reading order.
            var found = bare.ConvertAll(GroundAround);
            var isStuck = found.TrueForAll(ground => ground is null);
            // When no bare cell has usable ground beside it, all become plain, which ends the
            // loop.
            for (var i = 0; i < bare.Count; i++)
                bare[i].Ground = isStuck ? Ground.Plain : found[i];
            bare.RemoveAll(cell => cell.Ground is not null);
        }
    }

    private static Ground? RunningThrough(Cell cell, Heading heading) =>
        cell.Next(heading).Ground is { IsBarred: false } ground
        && ground != Ground.Plain
        && ground == cell.Next(heading, -1).Ground
            ? ground
            : null;

    private Ground? GroundAround(Cell cell)
    {
        var sides = cell.Neighbours.ToList();
        if (sides.TrueForAll(side => side.Ground is not { IsBarred: false }))
            return null;
        // A path or a ledge runs on under whatever stands on it.
        if ((RunningThrough(cell, Heading.North) ?? RunningThrough(cell, Heading.East)) is { } through)
            return through;
        // Two sides of one ground score 4, and one side with three corners of another scores 5 and
        // wins. A side with ground is certain here, so there is a vote to pick from.
        var corners = Headings.Quarters.Select(step => this[cell.Column + step.Column, cell.Row + step.Row]);
        // Sides count twice as much as corners.
        return sides
            .Concat(sides)
            .Concat(corners)
            .Where(near => near.Ground is { IsBarred: false })
            .CountBy(near => near.Ground!)
            .MaxBy(votes => (votes.Value, -votes.Key.Rise))
            .Key;
    }
}
