/*
 * Defines the shake shop as a text drawing plus a table that gives its letters a meaning. Map
 * holds Level and Picture as methods to be called later; Level turns Plan into a mission, and
 * Picture poses a few of the same props for the map's image. Plan and Picture both draw on Theme,
 * so a change of colours there reaches the level and its picture alike. A letter changed in the
 * drawing must be changed in Plan or Level too, and AddPassersBy depends on where T stands.
 */
using static Mavo.Content.Levels.DinerProps;
using static Mavo.Content.Levels.DinerYardProps;
using static Mavo.Content.Props.Paints;

namespace Mavo.Content.Levels;

/// <summary>
/// A diner with one slow hunter. The table is in sight of the door, and every room has two ways out: the terrace and
/// the party room flank the dining room, and the cold store, the kitchen and the pantry lie behind it.
/// </summary>
public static class ShakeShop
{
    /// <summary>
    /// One character is one cell, and case matters: m is the monster while M is the giant burger.
    /// The closing quotes set column 0, so the eight spaces before the entrance rows are part of
    /// the drawing and keep the room under the door D. The letters Z, K, Q, O, H and L stand once
    /// each, inside the room whose style they choose in Plan.
    /// </summary>
    private const string Drawing = """
        ###########################
        #zzzZzz#fKcsCooCcYY#SSSSSS#
        #..i...#..i......i.#Q.i...#
        #Im..u.+...........+....g.#
        #...I..#...wwwww...#.k..i.#
        #u....i#b....i.....#g....k#
        ####+####+#######+####+####
        -t...OF#...YaYaY...#A..HAA#
        -..U...+.....i.....+......#
        -F..i..#...=e=y=...#x.i..G#
        -......#B..hhhhh..B#.%%%%.#
        -q..M..#...........#$%%%%J#
        -......#B.n.....n.B#.%%%%.#
        -F.i..U#.....T.....#x....x#
        -......+...........+...i..#
        -.U..U.#...........#.l.E.l#
        -t..q.F#B.p.....p.B#x.....#
        -------######D#############
                #G$r...r$G#
                #..r.P.r..#
                #j..r.r..j#
                #.........#
                #pL.r.r..p#
                ###########
        """;

    /// <summary>
    /// Level is passed as a method, not called here. It reads Map.Id, which works only once this
    /// property has been assigned.
    /// </summary>
    public static Map Map { get; } = new(0, "Shake Shop", Price: 0, [Level], Picture, Shake);

    private static Entity Picture() =>
        Postcard.Of(
            Theme(),
            skin: 0,
            Monsters.Sundae.Posed(),
            Shake(),
            Jukebox(),
            ShakeMachine(),
            Gumballs(),
            Arcade()
        );

    /// <summary>
    /// AddPassersBy goes through Then because it needs a finished Place, with its marks and root,
    /// to work on.
    /// </summary>
    private static Entity Level() =>
        new MissionPlan(Plan(), seconds: 150)
            .Collect(Shake())
            .Tablecloth(Orange)
            .Monster('m', Monsters.Sundae.KeenerOn(Map.Id).Hunter())
            .Then(AddPassersBy)
            .Build();

    /// <summary>Two children cheer from beyond the terrace's fence.</summary>
    private static void AddPassersBy(Place place)
    {
        // Measured in cells from T, which stands in column 13: 13 - 13.6 = -0.6, just outside the
        // fence in column 0. Moving T, or changing the terrace's width, moves the children too, so
        // adjust the offset with it. Their yaws of about 90 turn them to face the diner.
        var outside = place.Mark("T").Position + new Vector3(-13.6f, 0, -1) * Levels.Plan.CellSize;
        place.Root.AddChild(Onlookers.Fan(2).At(outside, yaw: 90));
        place.Root.AddChild(Onlookers.Dancer(7, AnimationType.Dance3).At(outside - 1.4f * Vector3.UnitZ, yaw: 80));
    }

    /// <summary>
    /// The dining room has no Room call in Plan, which leaves it the room given here. The facade
    /// also serves as the terrace's wall colours.
    /// </summary>
    private static Theme Theme() =>
        Themes.House with
        {
            Room = Room(Floors.Checker(0xfff7ee, 0xffc9d6), new(0xb8f2e2, 0xa3e8d5, 0xf8566b)),
            Facade = new(0xffd3df, 0xfff4f4, 0x35c4b5),
        };

    /// <summary>
    /// Shared by the theme's room and the entrance, so both get the same window and pictures and
    /// differ only in floor and wallpaper.
    /// </summary>
    private static RoomStyle Room(FloorStyle floor, Wallpaper wallpaper) =>
        new(floor, wallpaper)
        {
            Window = WallDecor.Window(Red),
            Pictures = [MenuBoard(), Doughnut(), WallDecor.Clock()],
        };

    /// <summary>
    /// Z and K are bound twice, as a room and as a prop, so the cell that picks the room's style
    /// also holds a freezer or a fridge; that is why Z and z name the same prop. The rug has no
    /// letter and is placed by column and row, counted from 0: P is at 13, 19, so 13, 19.7 lies
    /// just below it.
    /// </summary>
    private static Plan Plan() =>
        new Plan("Shake Shop", Theme(), Drawing)
            .Wall('-', Walls.PicketFence())
            .Room('L', Room(Floors.Checker(0xfff7ee, 0xbfeee4), new(0xffd3df, 0xffc2d4, 0x35c4b5)))
            .Prop('G', Gumballs())
            .Prop('j', Furniture.Sofa(Red))
            .Prop('p', Furniture.PottedPlant(Teal))
            .Put(Furniture.RoundRug(Pink, 3.2f), 13, 19.7f)
            // The dining room.
            .Prop('B', Booth())
            .Prop('=', Bar())
            .Prop('e', Till())
            .Prop('y', CakeStand())
            .Prop('h', Furniture.Stool(Red))
            .Prop('Y', ShakeMachine())
            .Prop('a', Kitchen.BusyCounter(Pink))
            // The kitchen.
            .Room('K', Rooms.Kitchen)
            .Prop('K', Kitchen.Fridge())
            .Prop('f', Kitchen.Fridge(Pink))
            .Prop('c', Kitchen.Counter())
            .Prop('C', Kitchen.BusyCounter())
            .Prop('s', Kitchen.Sink())
            .Prop('b', Kitchen.Bin())
            .Prop('w', BarMeal(), Bar())
            .Prop('o', Kitchen.Stove())
            // The cold store and the pantry.
            .Room('Z', new(Floors.Checker(0xf2fbff, 0xcfeaff), new(0xbfe4ff, 0xd7efff, 0x5a9df7)))
            .Prop('Z', Storeroom.Freezer())
            .Prop('z', Storeroom.Freezer())
            .Prop('I', IceBlocks())
            .Prop('u', Churns())
            .Room('Q', Rooms.Lounge with { Pictures = [] })
            .Prop('S', Storeroom.StoreShelf())
            .Prop('k', Playthings.Crate())
            .Prop('g', Storeroom.FruitCrate(), Storeroom.FruitCrate(Yellow))
            // The terrace.
            .Room('O', new(Floors.Planks(0xfbe0b0, 0xebbd82), Theme().Facade))
            .Prop('U', Garden.ParasolTable(), Garden.ParasolTable(Teal))
            .Prop('M', GiantBurger())
            .Prop('F', Garden.FlowerBed(Pink))
            .Prop('t', GiantCone())
            .Prop('q', Garden.Bench(Teal))
            // The party room.
            .Room(
                'H',
                Rooms.Bedroom with
                {
                    Floor = Floors.Checker(0xeae0ff, 0xdccdfb),
                    Pictures = [WallDecor.Bunting()],
                }
            )
            .Floor('%', Floors.Mats(0xff9ec7, 0xffe27a, 0x8fdcff, 0xa6ee9a, 0xc5a3ff))
            .Prop('J', Jukebox())
            .Prop('A', Arcade(), Arcade(Red))
            .Prop('E', CakeTable())
            .Prop('l', Furniture.Pouffe(Orange))
            .Prop('x', Playthings.Balloons());
}
