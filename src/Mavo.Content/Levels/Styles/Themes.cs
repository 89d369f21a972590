/*
 * Combines rooms, walls and scenery into shared starting points, which a map copies and changes
 * using with.
 */
namespace Mavo.Content.Levels;

/// <summary>Themes to start a map from.</summary>
public static class Themes
{
    /// <summary>
    /// Must stay above House and Park: static fields are set in the order they are written, so a
    /// theme placed earlier would get null.
    /// </summary>
    private static readonly Scenery Suburb = new(
        Floors.Lawn(0x93d672, 0x88cd69),
        Near: [Garden.Bush(), Garden.Flowers(Paints.Pink), Garden.Flowers(Paints.Yellow)],
        Far: [Garden.Tree(), Garden.Tree(0x7fd35a), Garden.Tree(0xffa9c9), Garden.Fir()]
    );

    public static readonly Theme House = new(Rooms.Playroom, Walls.Papered(), Suburb);

    public static readonly Theme Park = new(Rooms.Garden, Walls.Hedge(), Suburb) { Edge = 0xb9b2c9, Trim = 0xece6f2 };

    /// <summary>Platforms over the clouds.</summary>
    public static readonly Theme Clouds = new(
        Rooms.Playroom,
        Walls.Railing(),
        new Scenery(null, [Garden.Cloud()], [Garden.Cloud()]) { Density = 0.045f, Depth = 7 }
    )
    {
        Edge = Paints.Purple,
        FloorThickness = 1,
    };
}
