namespace Mavo.Content.Levels;

/// <summary>Steps and turns on a plan.</summary>
internal static class Headings
{
    public static readonly Heading[] All = [Heading.North, Heading.West, Heading.East, Heading.South];

    /// <summary>The four quarters of a cell, as steps in column and row.</summary>
    public static readonly (int Column, int Row)[] Quarters = [(-1, -1), (1, -1), (-1, 1), (1, 1)];

    public static Heading Turned(this Heading heading, int degrees) => (Heading)(((int)heading + degrees + 360) % 360);

    public static (int Column, int Row) Step(this Heading heading) =>
        heading switch
        {
            Heading.North => (0, -1),
            Heading.East => (1, 0),
            Heading.South => (0, 1),
            _ => (-1, 0),
        };

    public static Vector3 Direction(this Heading heading) => new(heading.Step().Column, 0, -heading.Step().Row);
}
