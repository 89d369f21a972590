namespace Mavo.Content.Levels;

/// <summary>One letter's square of a storey.</summary>
internal sealed class Cell(Storey storey, int column, int row, Symbol symbol)
{
    public Storey Storey { get; } = storey;
    public int Column { get; } = column;
    public int Row { get; } = row;
    public Symbol Symbol { get; } = symbol;
    public RoomStyle? Room { get; set; }
    public Ground? Ground { get; set; } = symbol.Ground;

    /// <summary>Void that is joined to the edge of the plan, unlike a pit.</summary>
    public bool IsOutside { get; set; }

    public CellKind Kind => Symbol.Kind;
    public bool IsWall => Kind == CellKind.Wall;
    public bool IsVoid => Kind == CellKind.Void;
    public bool IsInRoom => Kind is CellKind.Floor or CellKind.Stairs;
    public bool IsInWallLine => Kind is CellKind.Wall or CellKind.Doorway;

    /// <summary>The height of its floor in the world.</summary>
    public float Level => Storey.Height + (Ground?.Rise ?? 0);
    public Vector3 Centre => Storey.Site.ToWorld(Column, Row) with { Y = Level };

    public IEnumerable<Cell> Neighbours => Headings.All.Select(heading => Next(heading));

    public Cell Next(Heading heading, int steps = 1) =>
        Storey[Column + heading.Step().Column * steps, Row + heading.Step().Row * steps];

    /// <summary>
    /// The cell whose floor covers a quarter of this one. Walls are slim, so the rooms beside them reach in under
    /// them; in the midst of four wall cells there is none.
    /// </summary>
    public Cell? FloorOwner(int east, int south)
    {
        if (!IsInWallLine)
            return this;
        Cell[] round =
        [
            Storey[Column + east, Row],
            Storey[Column, Row + south],
            Storey[Column + east, Row + south],
            this,
        ];
        return Array.Find(round, cell => !cell.IsInWallLine) ?? Array.Find(round, cell => !cell.IsWall);
    }

    /// <summary>This cell and all that are joined to it through cells that pass the test.</summary>
    public List<Cell> Flood(Func<Cell, bool> isJoined)
    {
        List<Cell> found = [this];
        HashSet<Cell> seen = [this];
        for (var i = 0; i < found.Count; i++)
            found.AddRange(found[i].Neighbours.Where(next => Storey.Holds(next) && isJoined(next) && seen.Add(next)));
        return found;
    }

    public PlanException Fault(string problem) =>
        new(
            Storey.Site.Plan.Name,
            $"'{Symbol.Letter}' at column {Column}, row {Row} of storey {Storey.Index} {problem}"
        );
}
