/*
 * Defines the look of the night flat: a theme, and the letters and signs that a floor plan may
 * use. AddTo chains the rooms onto the plan it is given and returns the result. Most rooms pass
 * through Room, which hangs a moonlit window in them; Lair and the paved room do not. Theme also
 * takes its brick from NightCity, which in turn reads Theme only inside a method, so the two
 * static initialisers do not wait on each other.
 */
using static Mavo.Content.Props.Paints;

namespace Mavo.Content.Levels;

/// <summary>The floors, papers and moonlight of the night flat.</summary>
internal static class NightRooms
{
    /// <summary>
    /// Both colours must stay above Theme. Static initialisers run from top to bottom, and Theme's
    /// calls MoonlitWindow, which reads them.
    /// </summary>
    private static readonly Color NightGlass = 0x1c2270;
    private static readonly Color Moonlight = 0xa9c2ff;

    public static Theme Theme { get; } =
        new(
            Room(Floors.Planks(0xfad6b8, 0xe0b49a), new(0x7fd0c8, 0x6cc0bd, 0x3f7f9c), Orange),
            Walls.Papered(coping: 0x51489a, posts: 0xd9d2f5),
            new Scenery(null, [], []) { Density = 0 }
        )
        {
            Sky = Sky.Night with { Shade = 0x6568bc, Bounce = 0x4c4a98, Sunshine = 0x16242e, Horizon = 0x322c78 },
            Facade = new(NightCity.Brick, NightCity.Brick, NightCity.Brick) { Trim = Steel },
            FacadeWindow = WallDecor.Window(sky: 0xffc65c),
            Edge = NightCity.Brick,
        };

    public static Plan AddTo(Plan plan) =>
        plan.Room('L', Theme.Room)
            .Room('A', Restyled(Rooms.Nursery, Azure))
            .Room('B', Restyled(Rooms.Bedroom, Yellow))
            .Room('K', Restyled(Rooms.Kitchen, Red))
            .Room('H', Room(Floors.Checker(0xe8dcc8, 0xbfb2c4), new(0xf5c98f, 0xe8b67c, 0xa8623c), Teal))
            .Room('W', Room(Floors.Checker(0xe6f8ff, 0x9fdcf0, 1), new(0xd5f3ff, 0xbfeaff, 0x55c2f5), Pink))
            .Room('Y', Room(Floors.Gingham(0xbfe3b4, 0x8fc79a), new(0xe0a0b4, 0xd48ca6, 0x8a4a6e), Green))
            .Room('S', Room(Floors.Checker(0xe4dcea, 0xbcaedc), new(0x8f7ad8, 0x7f68cc, 0xe8b84a), Red))
            .Room('Z', Lair(Floors.Checker(0xffb8a8, 0xf08890, 1)))
            .Room('X', Lair(Floors.Checker(0xf0506a, 0x9c3560, 1)))
            .Room('O', new(Floors.Paving(0xdcd6e6, 0xb9b2cc), Theme.Facade))
            .Floor(':', Floors.Mats(Pink, Azure, Yellow, Purple, Green))
            .Pond('~')
            .Wall('%', Walls.Brick(0xd9826b, Cream))
            .Wall('=', Walls.Railing(Yellow, Steel));

    /// <summary>
    /// Only the floor and wallpaper of the given room survive; its window and pictures are replaced
    /// by Room.
    /// </summary>
    private static RoomStyle Restyled(RoomStyle room, Color curtains) => Room(room.Floor, room.Wallpaper, curtains);

    private static RoomStyle Room(FloorStyle floor, Wallpaper paper, Color curtains) =>
        new(floor, paper) { Window = MoonlitWindow(curtains), Pictures = WallDecor.Pictures };

    /// <summary>Red, and strewn with the crumbs that the cleaner lives on.</summary>
    private static RoomStyle Lair(FloorStyle floor) =>
        new(
            floor with
            {
                Sprinkle = new MeshBuilder().Cone(0.13f, 0.12f, Cream, 4).At(0.3f, 0, 0.1f).Around(3).Build(),
            },
            new(0xff8a8a, 0xe86a7a, 0x7a2f55)
        );

    /// <summary>The skyline under the moon, and the four panes that it throws on the floor.</summary>
    private static Prop MoonlitWindow(Color curtains)
    {
        // Larger z is nearer the room, so the layers go skyline 0.118, moon 0.12, lit windows
        // 0.125. Keep the gaps, or they would share a plane.
        var kit = new MeshBuilder().Add(WallDecor.Window(curtains, NightGlass).Mesh);
        kit.Flat(Polygon.Circle(0.17f, 10), Cream).At(0.3f, 2.28f, 0.12f).Glow();
        for (var tower = 0; tower < 5; tower++)
        {
            // Half the height is added to 1.32 so that the towers share one base line. A speckle
            // of 0.5 gives a height of 0.425, with the light at 1.645, 0.1 below the top.
            var (x, height) = (tower * 0.35f - 0.7f, 0.25f + 0.35f * Speckle.At(tower, 1));
            kit.Quad(0.32f, height, 0x191548).At(x, 1.32f + height / 2, 0.118f).Glow();
            kit.Quad(0.08f, 0.08f, Yellow).At(x, 1.22f + height, 0.125f).Glow();
        }
        // The warp comes after both repeats so that one slant runs through all four panes. It
        // shifts nothing at z = 1, and x by 0.3 at z = 2.
        kit.Tile(0.8f, 0.8f, Moonlight)
            .At(-0.46f, 0.012f, 0.9f)
            .Repeat(2, x: 0.92f)
            .Repeat(2, z: 0.92f)
            .Warp(point => point with { X = point.X + 0.3f * (point.Z - 1) })
            .Glow(0.5f);
        return Prop.Model(kit, Stance.Hung);
    }
}
