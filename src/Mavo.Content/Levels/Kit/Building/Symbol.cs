namespace Mavo.Content.Levels;

/// <summary>Everything that one letter of a plan means.</summary>
internal sealed class Symbol(char letter, CellKind kind)
{
    public char Letter { get; } = letter;
    public CellKind Kind { get; } = kind;
    public WallStyle? Wall { get; set; }
    public RoomStyle? Room { get; set; }

    /// <summary>Without one, a cell takes the ground of those around it.</summary>
    public Ground? Ground { get; set; }
    public Heading Up { get; set; }
    public List<(Prop[] Choices, Heading? Facing)> Props { get; } = [];
    public List<(string Name, Heading Facing)> Marks { get; } = [];
}
