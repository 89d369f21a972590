namespace Mavo.Content.Levels;

/// <summary>
/// A place drawn as text, one letter to a cell of two metres, north at the top. Every plan knows <c>#</c> wall,
/// <c>.</c> floor, space for void, <c>+</c> doorway, <c>^ v &lt; &gt;</c> stairs (pointing up) and the digits as marks;
/// the methods add letters. A letter that is given several meanings has them all.
/// </summary>
/// <remarks>
/// A wall is a slim line through the middles of its cells, so a gap of one cell is about 3.5 m wide. Rows and columns
/// count from 0.
/// </remarks>
public sealed class Plan
{
    public const float CellSize = 2;

    /// <summary>A wall and the floor that rests on it.</summary>
    public const float StoreyHeight = 3.4f;

    private const float PondDepth = 0.25f;

    public Plan(string name, Theme theme, string text)
    {
        (Name, Theme) = (name, theme);
        Drawings.Add((text, 0));
        Define(' ', CellKind.Void);
        Define('.').Ground = Ground.Plain;
        Wall('#', theme.Wall).Doorway('+');
        Stairs('^', Heading.North).Stairs('>', Heading.East).Stairs('v', Heading.South).Stairs('<', Heading.West);
        foreach (var digit in "0123456789")
            Mark(digit, $"{digit}");
    }

    internal string Name { get; }
    internal Theme Theme { get; }
    internal List<(string Text, float Height)> Drawings { get; } = [];
    internal Dictionary<char, Symbol> Legend { get; } = [];
    internal List<Placement> Placements { get; } = [];

    /// <summary>Adds a storey whose text lies over the first, corner on corner. Leave it void above the stairs.</summary>
    public Plan Storey(string text) => Then(() => Drawings.Add((text, Drawings[^1].Height + StoreyHeight)));

    public Plan Wall(char letter, WallStyle style) => Then(() => Define(letter, CellKind.Wall).Wall = style);

    /// <summary>A gap in a wall that parts two rooms; <see cref="Place.Doorway"/> finds it again, to hang a door in.</summary>
    public Plan Doorway(char letter) => Then(() => Define(letter, CellKind.Doorway));

    /// <summary>Written once anywhere in a room, it styles all of it, up to its walls and doorways.</summary>
    public Plan Room(char letter, RoomStyle style) => Then(() => Define(letter).Room = style);

    /// <summary>Cells with a floor of their own: a path, a sandpit. Props and marks among them take it too.</summary>
    public Plan Floor(char letter, FloorStyle floor) => Platform(letter, 0, floor);

    /// <summary>Cells raised above their storey. Props and marks among them stand on top.</summary>
    public Plan Platform(char letter, float height, FloorStyle? floor = null) =>
        Then(() => Define(letter).Ground = new Ground(floor, height));

    /// <summary>Sunken cells that nobody can enter.</summary>
    public Plan Pond(char letter, FloorStyle? surface = null) =>
        Then(() => Define(letter).Ground = new Ground(surface ?? Floors.Water, -PondDepth, IsBarred: true));

    /// <summary>A block of these cells climbs from the floor at its foot to the platform or storey at its head.</summary>
    public Plan Stairs(char letter, Heading up) => Then(() => Define(letter, CellKind.Stairs).Up = up);

    /// <summary>A prop in each such cell, placed as its <see cref="Stance"/> says; of several, any one.</summary>
    public Plan Prop(char letter, params Prop[] choices) => Then(() => Define(letter).Props.Add((choices, null)));

    /// <summary>A prop that faces a given way, against the wall if there is one behind it.</summary>
    public Plan Prop(char letter, Prop prop, Heading facing) => Then(() => Define(letter).Props.Add(([prop], facing)));

    /// <summary>A named point on the floor of each such cell.</summary>
    public Plan Mark(char letter, string name, Heading facing = Heading.North) =>
        Then(() => Define(letter).Marks.Add((name, facing)));

    /// <summary>A prop at any point; whole columns and rows are the middles of cells.</summary>
    public Plan Put(Prop prop, float column, float row, float yaw = 0, float lift = 0, int storey = 0) =>
        Then(() => Placements.Add(new Placement(prop, column, row, yaw, lift, storey)));

    /// <exception cref="PlanException">The plan is faulty; the message names the row and column.</exception>
    public Place Build()
    {
        var site = new Site(this);
        foreach (var storey in site.Storeys)
        {
            StairBuilder.Build(site, storey);
            FloorBuilder.Build(site, storey);
            Furnisher.Furnish(site, storey);
        }
        foreach (var storey in site.Storeys)
        {
            WallBuilder.Build(site, storey);
            DoorwayBuilder.Build(site, storey);
        }
        SceneryBuilder.Build(site);
        site.SealOutside();
        return site.Finish();
    }

    private Symbol Define(char letter, CellKind kind = CellKind.Floor)
    {
        if (!Legend.TryGetValue(letter, out var symbol))
            Legend[letter] = symbol = new Symbol(letter, kind);
        return symbol.Kind == kind
            ? symbol
            : throw new PlanException(Name, $"'{letter}' cannot be both {symbol.Kind} and {kind}");
    }

    private Plan Then(Action step)
    {
        step();
        return this;
    }
}
