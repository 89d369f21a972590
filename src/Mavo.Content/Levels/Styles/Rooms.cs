/*
 * Defines the ready-made looks of rooms as shared values, each pairing a floor with a wallpaper.
 * The indoor rooms go through Furnished, which adds a window in the given curtain colour and the
 * common pictures; the garden is built directly and has neither.
 */
namespace Mavo.Content.Levels;

/// <summary>The usual rooms of a house.</summary>
public static class Rooms
{
    public static readonly RoomStyle Playroom = Furnished(
        Floors.Checker(0xfff0cf, 0xffdfab),
        new(0xa9e4e4, 0x94d6dc, 0x4f9cc4),
        Paints.Pink
    );

    public static readonly RoomStyle Lounge = Furnished(
        Floors.Planks(0xf5cf9a, 0xe6b47a),
        new(0xffe9bf, 0xffdda3, 0xe8896b),
        Paints.Teal
    );

    /// <summary>
    /// Paper and stripe are the same colour and there is no motif, so Wallpaper draws a single
    /// sheet instead of stripes.
    /// </summary>
    public static readonly RoomStyle Kitchen = Furnished(
        Floors.Checker(0xfffaf0, 0xbfe6ee, 4 / 3f),
        new(0xfff3b8, 0xfff3b8, 0x6cc9b0),
        Paints.Red
    );

    public static readonly RoomStyle Bedroom = Furnished(
        Floors.Gingham(0xeee4ff, 0xd3c2f5),
        new(0xbfb4f5, 0xb3a6ee, 0x7f70d1) { Motif = new MeshBuilder().Flat(Polygon.Star(0.18f), 0xfff2a8).Build() },
        Paints.Yellow
    );

    /// <summary>
    /// With five colours Mats steps by 1 per column and 2 per row, so four tiles that meet at a
    /// corner all differ.
    /// </summary>
    public static readonly RoomStyle Nursery = Furnished(
        Floors.Mats(0xffe3e8, 0xfff4cc, 0xd8f3e0, 0xdcecff, 0xfff8ee),
        new(0xffd3df, 0xffc2d4, 0xf286a8)
        {
            Motif = new MeshBuilder().Flat(Polygon.Circle(0.11f, 7), Paints.White).Build(),
        },
        Paints.Azure
    );

    public static readonly RoomStyle Hall = Furnished(
        Floors.Paving(0xf7e8d4, 0xe6cfb4),
        new(0xcfeec2, 0xbde4b0, 0x63b383),
        Paints.Orange
    );

    public static readonly RoomStyle Garden = new(Floors.Lawn(0xa4e07a, 0x95d66e), new(0xffe2b8, 0xffd9a6, 0xd9826b));

    private static RoomStyle Furnished(FloorStyle floor, Wallpaper wallpaper, Color curtains) =>
        new(floor, wallpaper) { Window = WallDecor.Window(curtains), Pictures = WallDecor.Pictures };
}
