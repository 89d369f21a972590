/*
 * Lays out the party house as a drawing in letters and gives each letter its meaning. Build makes
 * the plan, sets the marks, lets the four Furnish methods style the rooms and place the props, and
 * hangs the posters once the place is built. Letters are told apart by case, and one may have two
 * jobs. The mark names are shared with the code that looks places up, as FilmSet does for the
 * film's origin and Dad's start.
 */
using static Mavo.Content.Props.Paints;

namespace Mavo.Content.Levels;

/// <summary>
/// A house on the afternoon of a birthday party. The cake's way runs straight from the kitchen (<c>A</c>) to the
/// living room, over the three spots <c>X</c>, <c>Y</c> and <c>Z</c>. What goes on them (<c>x</c>, <c>y</c>, <c>z</c>)
/// lies in the back rooms, across the hall that Mommy patrols. Every room has two ways out or more.
/// She never stops at the nursery's door, from where she would see the start.
/// </summary>
internal static class PrankHouse
{
    public const string Start = "Start";
    /// <summary>
    /// Seven cells carry this mark: two in the kitchen, two in the living room and three in the
    /// hall. The back rooms have none.
    /// </summary>
    public const string Patrol = "Patrol";
    public const string Item = "Item";
    /// <summary>
    /// A stem, not a full name: Build adds the step's number, from 0 to 2, to this and to Item.
    /// </summary>
    public const string Spot = "Spot";
    public const string CakeStand = "Cake stand";

    /// <summary>Where the ball pit lies, from the last spot.</summary>
    public static readonly Vector3 Pit = new(5.6f, 0, 0);

    // Kitchen and living room; the hall; pantry, nursery and garage.
    private const string Drawing = """
        #######################
        #FCoCsCc?#l.b.....g.Vp#
        #........+............#
        #.A..X..Y+....Z.......#
        #*.......+..........*.#
        #..III..*#.*..........#
        #d.......#S........hTh#
        #pK....R.#O....L....g.#
        ###+##+######+####+####
        #.%.......$........./H#
        #.*............*....*.#
        ####+######+######+####
        #EE....E#e...q.#W...ww#
        #.....x.+......+....y.#
        #.U.....#.k..z.#.M....#
        #Q......#...P..#......#
        #f.G..jj#N....r#J,..nn#
        #######################
        """;

    /// <summary>
    /// Changes only the floor and the wallpaper; the rest of the style comes from Rooms.Kitchen, as
    /// it does for the pantry.
    /// </summary>
    private static readonly RoomStyle Galley = Rooms.Kitchen with
    {
        Floor = Floors.Checker(0xfffaf0, 0xc9ecd9, 4 / 3f),
        Wallpaper = new(0xffe0e6, 0xffd0dc, 0x58bfa0),
    };

    public static readonly RoomStyle Party = Rooms.Lounge with
    {
        Wallpaper = new(0xcdbdf8, 0xbfadf4, 0x8468d8)
        {
            Motif = new MeshBuilder().Flat(Polygon.Star(0.15f), Yellow).Build(),
        },
        Pictures = [WallDecor.Bunting()],
    };

    private static readonly RoomStyle Pantry = Rooms.Kitchen with
    {
        Floor = Floors.Paving(0xfbdcc0, 0xefbf9c),
        Wallpaper = new(0xfff3b8, 0xffe994, 0xe8896b),
    };

    private static readonly RoomStyle Garage = Rooms.Hall with
    {
        Floor = Floors.Patchy(0xdfe0ee, 0xcbcde2),
        Wallpaper = new(0xbfe0f5, 0xbfe0f5, 0x6b86c4),
    };

    /// <summary>
    /// The potted plant is set here and not in a Furnish method because its letter stands in two
    /// rooms, the kitchen and the living room. P marks the start and is used again for the
    /// nursery's rug. Posters come last, since Hang works on the finished place.
    /// </summary>
    public static Place Build()
    {
        var plan = new Plan("Party House", Themes.House, Drawing)
            .Mark('P', Start)
            .Mark('*', Patrol)
            .Mark('A', CakeStand, Heading.East)
            .Prop('$', Posters.Hook)
            .Prop('p', Furniture.PottedPlant());
        // Ties item and spot of a step together by index: step 0 turns x into Item0 and X into
        // Spot0, step 2 turns z into Item2 and Z into Spot2.
        foreach (var step in Enumerable.Range(0, 3))
            plan.Mark("xyz"[step], Item + step).Mark("XYZ"[step], Spot + step);
        FurnishKitchen(plan);
        FurnishLivingRoom(plan);
        FurnishHall(plan);
        FurnishBackRooms(plan);
        return Posters.Hang(plan.Build());
    }

    /// <summary>
    /// The room is known by the K inside its walls. The cake stand A and the spots X and Y share
    /// row 3 at columns 2, 5 and 8, so furniture must stay out of that row to leave Dad's straight
    /// way free.
    /// </summary>
    private static void FurnishKitchen(Plan plan) =>
        plan.Room('K', Galley)
            .Prop('F', Kitchen.Fridge(Pink), Heading.South)
            .Prop('C', Kitchen.BusyCounter(Pink), Kitchen.Counter(Pink))
            .Prop('c', Kitchen.BusyCounter(Pink))
            .Prop('o', Kitchen.Stove())
            .Prop('s', Kitchen.Sink(Pink))
            .Prop('?', Kitchen.Bin())
            .Prop('d', Bedroom.Dresser(Teal))
            .Prop('I', PartyProps.BakingCounter(), Heading.South)
            .Prop('R', PartyProps.FlourSacks());

    /// <summary>
    /// The ball pit is placed from the last spot: Z stands at column 14, row 3, and Pit.X is turned
    /// from distance into cells. If Z moves in the drawing, both numbers here must follow, or the
    /// pit no longer lies where Pit says. Put takes fractions of a cell, so rugs and balloons need
    /// no letter and can lie between cells.
    /// </summary>
    private static void FurnishLivingRoom(Plan plan) =>
        plan.Room('L', Party)
            .Prop('l', Furniture.FloorLamp(Pink))
            .Prop('b', Furniture.Bookshelf())
            .Prop('V', Furniture.Television())
            .Prop('g', PartyProps.Presents())
            .Prop('S', Furniture.Sofa(Teal), Heading.East)
            .Put(Furniture.CoffeeTable().Scaled(0.8f), column: 20, row: 2.2f)
            .Prop('O', Furniture.FloorLamp())
            .Prop('T', PartyProps.TeaTable())
            .Prop('h', Furniture.Chair(Pink))
            .Put(Playthings.BallPit(2.9f), column: 14 + Pit.X / Plan.CellSize, row: 3)
            .Put(Furniture.RoundRug(Pink, radius: 2.2f), column: 15.3f, row: 5.9f)
            .Put(Furniture.Rug(Purple, width: 4.6f, depth: 3.4f), column: 11.7f, row: 6, yaw: 90)
            .Put(Playthings.Crayons(), column: 17.4f, row: 5.6f)
            .Put(Furniture.Pouffe(Yellow), column: 11.6f, row: 1.5f)
            .Put(Playthings.Balloons(), column: 13.3f, row: 0.8f)
            .Put(Playthings.Balloons(), column: 19.1f, row: 1.7f)
            .Put(Playthings.Balloons(), column: 21.2f, row: 4.8f);

    /// <summary>
    /// H serves twice, naming the room and placing the clock. The pieces at rows 8.7 and 8.8 stand
    /// close to the wall of row 8, away from the middle of the hall, where Mommy's three patrol
    /// marks lie in row 10.
    /// </summary>
    private static void FurnishHall(Plan plan) =>
        plan.Room('H', Rooms.Hall)
            .Prop('%', Parlour.Wellingtons())
            .Prop('/', PartyProps.Presents().Scaled(0.6f))
            .Prop('H', Parlour.TallClock(), Heading.South)
            .Put(Parlour.SleepingCat(), column: 9, row: 8.7f, yaw: 170)
            .Put(Parlour.CoatRail(), column: 1.2f, row: 8.8f, yaw: 180)
            .Put(Playthings.Balloons(), column: 4.5f, row: 8.7f)
            .Put(Furniture.PottedPlant(Teal), column: 11.4f, row: 8.8f)
            .Put(Playthings.Balloons(), column: 15.4f, row: 8.7f)
            .Put(Furniture.Rug(Red, width: 9, depth: 2.4f), column: 6.5f, row: 9.6f)
            .Put(Furniture.Rug(Blue, width: 9, depth: 2.4f), column: 15.5f, row: 9.6f);

    /// <summary>
    /// Each back room holds one item: x in the pantry, z in the nursery, y in the garage. Doors at
    /// columns 8 and 15 of row 13 join the three, so the player can pass between them without the
    /// hall; props must not block those cells.
    /// </summary>
    private static void FurnishBackRooms(Plan plan)
    {
        plan.Room('Q', Pantry)
            .Prop('E', Storeroom.StoreShelf(), Heading.South)
            .Prop('U', Storeroom.FruitCrate(Yellow))
            .Prop('f', Storeroom.Freezer())
            .Prop('G', PartyProps.FlourSacks())
            .Prop('j', Storeroom.FruitCrate(), Storeroom.FruitCrate(Green))
            .Put(Furniture.RoundRug(Green, radius: 1.5f), column: 6, row: 13);
        // N names the nursery and also places the teddy. The blueprint hangs out the plan in the
        // room where the player starts.
        plan.Room('N', Rooms.Nursery)
            .Prop('e', Bedroom.Cot(), Heading.South)
            .Prop('q', PartyProps.Blueprint(), Heading.South)
            .Prop('N', Playthings.Teddy())
            .Prop('k', Playthings.BlockPile())
            .Prop('r', Playthings.ToyChest())
            .Prop('P', Furniture.RoundRug(Azure, radius: 2));
        plan.Room('J', Garage)
            .Prop('W', Washroom.WashingMachine(), Heading.South)
            .Prop('w', Storeroom.StoreShelf(), Heading.South)
            .Prop('M', PartyProps.PedalCar(), Heading.South)
            .Prop(',', PartyProps.Tyres())
            .Prop('n', Playthings.Crate())
            .Put(PartyProps.Tyres(), column: 21.2f, row: 14.6f);
    }
}
