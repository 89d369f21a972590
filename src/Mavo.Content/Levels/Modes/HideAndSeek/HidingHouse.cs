/*
 * Lays out and furnishes the house that the mode is played in. Drawing is the floor plan, one
 * character to a cell, and Build turns it into a Place: it names the marks, registers the
 * furniture shared between rooms, lets three helpers fill the rooms row by row, then builds and
 * hangs the posters. The helpers return nothing and work by changing the plan they are given, so
 * they must run before it is built. A letter in the drawing and its registration belong together;
 * change both or neither.
 */
using static Mavo.Content.Props.Paints;

namespace Mavo.Content.Levels;

/// <summary>
/// Nine rooms with two ways out or more, so that the search is a round trip. Hiding places (<c>@</c>) lie behind
/// something that lets a hat show, most of them in corners, which a startled adult must leave past the player. Toys
/// (<c>!</c>) lie on the way from door to door.
/// </summary>
internal static class HidingHouse
{
    /// <summary>
    /// These three names are the keys under which Build registers the marks and HideAndSeek.Scene
    /// looks them up.
    /// </summary>
    public const string Start = "Start";
    public const string HidingPlace = "Hiding place";
    public const string Toy = "Toy";

    // Bathroom, bedroom, nursery; library, lounge, music room; laundry, hall, kitchen.
    private const string Drawing = """
        ########################
        #@.JjAq#w@EnZd.@#e.x.N@#
        #F.....#.......F#.....T#
        #...U..+.!..r...+..R...#
        #.!....#........#!..y..#
        #q....p#a.p...up#g....z#
        ###+########+######+####
        #b...bb#@.f.Q.Vl#@...Mm#
        #L...@.#S......$#Y.....#
        #@...kk#.u..t.*.#..,..@#
        #D..!..+........+.!...O#
        #G....k#p......p#p.I..m#
        ###+#######++######+####
        #W...WW#c$....H@#i...Co#
        #_...@.#..!..!.X#..@..C#
        #@...=.+....P...+.hKh.s#
        #=.!...#.-....%.#.!...C#
        #q.B..q#p..&...p#p...?C#
        ########################
        """;

    /// <summary>
    /// Each style below copies a stock room and replaces its floor and wallpaper; whatever else the
    /// stock room sets carries over.
    /// </summary>
    private static readonly RoomStyle Bathroom = Rooms.Kitchen with
    {
        Floor = Floors.Checker(0xe4f7ff, 0xaee0f7, 1),
        Wallpaper = new(0xd9f3ff, 0xc2eaff, 0x55a9e8),
    };

    private static readonly RoomStyle Library = Rooms.Lounge with
    {
        Floor = Floors.Patchy(0xbfe3c0, 0xaed8b2),
        Wallpaper = new(0x7fbf9c, 0x72b391, DarkWood),
    };

    private static readonly RoomStyle MusicRoom = Rooms.Bedroom with
    {
        Floor = Floors.Stripes(0xffe4d4, 0xffd0bd),
        Wallpaper = new(0xffb9a8, 0xffa999, 0xc2547a),
    };

    private static readonly RoomStyle Laundry = Rooms.Hall with
    {
        Floor = Floors.Paving(0xe8e2f5, 0xcfc6e6),
        Wallpaper = new(0xfff3b8, 0xffe994, 0x8f9be0),
    };

    public static Place Build()
    {
        // The drawing has one P, which Scene reads as a single mark, thirteen hiding places and
        // nine toys, which it reads as lists. Adding a character to the drawing adds a spot
        // without further code.
        var plan = new Plan("Hiding House", Themes.House, Drawing)
            .Mark('P', Start)
            .Mark('@', HidingPlace)
            .Mark('!', Toy);
        // Registered on the plan rather than on a room, since letters such as p, q, u, F and $
        // stand in more than one.
        plan.Prop('$', Posters.Hook)
            .Prop('p', Furniture.PottedPlant(), Furniture.PottedPlant(Azure))
            .Prop('a', Furniture.Armchair(Orange))
            .Prop('u', Furniture.Pouffe(Teal), Furniture.Pouffe(Red))
            .Prop('F', Parlour.FoldingScreen(), Heading.South)
            .Prop('q', Washroom.LaundryBasket());
        FurnishBackRooms(plan);
        FurnishMiddleRooms(plan);
        FurnishFrontRooms(plan);
        // Hang works on what Build returns, so it has to come last.
        return Posters.Hang(plan.Build());
    }

    /// <summary>
    /// Fills rows 1 to 5 of the drawing. The letter given to Room is one that stands somewhere
    /// inside that room, such as the A in the bathroom's first row.
    /// </summary>
    private static void FurnishBackRooms(Plan plan)
    {
        // Put is for things without a letter. Its column and row count cells of the drawing from
        // 0, walls included, and may be fractions: the duck at 5.4, 1.9 lies just below and to the
        // right of the basin at 4, 1. Such places don't follow when the drawing is changed.
        plan.Room('A', Bathroom)
            .Prop('J', Washroom.Toilet())
            .Prop('j', Washroom.Basin())
            .Prop('U', Washroom.Bathtub())
            .Put(Playthings.Duck().Scaled(0.6f), column: 5.4f, row: 1.9f, yaw: 140)
            .Put(Furniture.Rug(Pink, width: 3.4f, depth: 1.8f), column: 4, row: 4.1f);
        plan.Room('Z', Rooms.Bedroom)
            .Prop('w', Bedroom.Wardrobe(), Heading.South)
            .Prop('E', Bedroom.Bed(Red))
            .Prop('n', Bedroom.Nightstand())
            .Prop('d', Bedroom.Dresser())
            .Prop('r', Furniture.RoundRug(Yellow));
        plan.Room('N', Rooms.Nursery)
            .Prop('e', Bedroom.Cot(), Heading.South)
            .Prop('x', Playthings.ToyChest())
            .Prop('T', Playthings.Teddy(), Heading.South)
            .Prop('R', Furniture.RoundRug(Azure, radius: 2.2f))
            .Prop('g', Playthings.StackingRings())
            .Prop('y', Playthings.RockingHorse())
            .Prop('z', Playthings.Block())
            .Put(Playthings.Crayons(), column: 18.2f, row: 2);
    }

    /// <summary>
    /// Fills rows 7 to 11. The lounge in the middle has a way out in all four walls, while the
    /// corner rooms of the house have two.
    /// </summary>
    private static void FurnishMiddleRooms(Plan plan)
    {
        plan.Room('L', Library)
            .Prop('b', Furniture.Bookshelf(), Heading.South)
            .Prop('k', Parlour.BookPile())
            .Prop('G', Parlour.Globe())
            .Prop('D', Furniture.Desk(), Heading.South)
            .Put(Furniture.Rug(Red), column: 3.5f, row: 9.5f, yaw: 90);
        // The letter t is registered twice, because the coffee table and the rug under it share
        // one spot. The cat is put 0.7 of a cell below the fireplace at column 10.
        plan.Room('Q', Rooms.Lounge)
            .Prop('S', Furniture.Sofa(Teal), Heading.South)
            .Prop('f', Furniture.Fireplace())
            .Prop('V', Furniture.Television())
            .Prop('l', Furniture.FloorLamp())
            .Prop('*', Furniture.Armchair(Yellow), Heading.West)
            .Put(Parlour.SleepingCat(), column: 10, row: 7.7f, yaw: 170)
            .Prop('t', Furniture.CoffeeTable())
            .Prop('t', Furniture.Rug(Purple, width: 7, depth: 4.6f));
        plan.Room('I', MusicRoom)
            .Prop('M', Parlour.Piano())
            .Prop('Y', Parlour.DrumKit())
            .Prop('O', Parlour.Aquarium())
            .Prop('m', Furniture.FloorLamp(Purple))
            .Put(Furniture.Stool(Red), column: 21, row: 7.7f)
            .Prop(',', Furniture.RoundRug(Purple, radius: 2.2f));
    }

    /// <summary>
    /// Fills rows 13 to 17, with the player's start in the hall.
    /// </summary>
    private static void FurnishFrontRooms(Plan plan)
    {
        plan.Room('_', Laundry)
            .Prop('W', Washroom.WashingMachine(), Heading.South)
            .Prop('=', Washroom.WashingLine(), Washroom.WashingLine(Azure))
            .Prop('B', Washroom.IroningBoard())
            .Put(Furniture.RoundRug(Teal, radius: 1.6f), column: 3, row: 14.6f);
        // The rug's column of 11.5 is midway between the two openings to the lounge, at columns 11
        // and 12, and its quarter turn runs the long side away from them.
        plan.Room('H', Rooms.Hall)
            .Prop('c', Parlour.TallClock(), Heading.South)
            .Prop('X', Parlour.CoatRail())
            .Prop('&', Parlour.FrontDoor())
            .Prop('-', Parlour.Pram())
            .Prop('%', Parlour.Wellingtons())
            .Put(Parlour.Wellingtons(Green), column: 9, row: 13.2f, yaw: 160)
            .Put(Furniture.Rug(Red, width: 8, depth: 4.6f), column: 11.5f, row: 14.8f, yaw: 90);
        // Here i does double duty: it names the room and also marks where the fridge stands.
        plan.Room('i', Rooms.Kitchen)
            .Prop('i', Kitchen.Fridge())
            .Prop('C', Kitchen.BusyCounter(), Kitchen.Counter())
            .Prop('o', Kitchen.Stove(), Heading.South)
            .Prop('s', Kitchen.Sink())
            .Prop('?', Kitchen.Bin())
            .Prop('K', Furniture.RoundTable())
            .Prop('h', Furniture.Chair());
    }
}
