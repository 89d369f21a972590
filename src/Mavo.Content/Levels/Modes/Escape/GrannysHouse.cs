/*
 * Draws the house as two maps of letters and turns them into a Place. Build loads the maps into a
 * Plan, gives the shared letters their meaning, and lets the Furnish methods and PlantGarden add
 * rooms and props before it calls plan.Build. Posters, front door and callout need the finished
 * place and so come after that call. Case matters in the maps: 'x' is the kitchen bin, 'X' the
 * safe point. GrannyEscape then finds its points through the marks.
 */
using static Mavo.Content.Props.Paints;

namespace Mavo.Content.Levels;

/// <summary>
/// A doll's house in two steps: the upper floor lies north of the lower, so that neither hides the other. Three flights
/// join them, so wherever the arrow points up or down there are stairs near by, and every room has two ways out. Babies
/// (<c>@</c>) wait in the corners, off the grown-ups' rounds (<c>! g ?</c>), none of which comes near the front door.
/// </summary>
internal static class GrannysHouse
{
    /// <summary>
    /// The storey to name in a Put for the upper floor. The calls for the ground floor leave it
    /// out.
    /// </summary>
    private const int Upstairs = 1;
    /// <summary>
    /// Column and row of the gate, counted from 0 over the ground floor's map with its empty lines.
    /// Column 16 is the garden's east fence, and the safe point 'X' stands next to it at column 15
    /// of the same row. Nothing ties the two together, so move the letter and these numbers as one.
    /// </summary>
    private const float GateColumn = 16;
    private const float GateRow = 21;

    // Parlour, hall, kitchen; the cats' room, hall, tea room; the front garden.
    private const string GroundFloor = """








        #########################
        #^^.bfL(#c.^^^.p#isCS.^^#
        #^^....@#$.^^^.@#@....^^#
        #^^.R.R.#..^^^..#.....^^#
        #...g...+...?...+..K.g..#
        #k......#.......#x.....I#
        ###++####a.....a####++###
        #Q...N.z#.......#V.....V#
        #@..!...+..H*...+..hOh.@#
        #......@#.......#@..g...#
        #e.z.u..#tp...pt#.l....W#
        ############D############
             |%F.F.,:,.F|
             |......:::X|
             |.~~...P...|
             |.~~.B.:..%|
             ||||||||||||
        """;

    // Bedroom, bathroom, sewing room; the gallery.
    private const string UpperFloor = """
        #########################
        #w.nE_Zkd#J.jA@#Y.M.Y./@#
        #......@.#.....#..@.....#
        #@..g....+.!.U.+..g..m..#
        #q......r#....q#l.....&k#
        ####++#####+#######++####
        #p.....t.[...t.].$....@p#
        #..?...G....!.......?...#
        #..========...========..#
        """;

    /// <summary>
    /// Static fields are set from top to bottom: the two motifs must come before Hall, which uses
    /// Rosebud, and Hall before Theme, which uses Hall. In another order a style would read a field
    /// that has no value yet.
    /// </summary>
    private static readonly Mesh Rosebud = new MeshBuilder().Flat(Polygon.Heart(0.26f), Red.Lighter(0.2f)).Build();
    private static readonly Mesh Daisy = new MeshBuilder().Flat(Polygon.Star(0.17f, 6, 0.6f), White).Build();

    public static readonly RoomStyle Hall = Room(
        Floors.Checker(0xf3dcef, 0xe3c2e6),
        new(0xfff0d9, 0xffe2c9, 0xa874c9) { Motif = Rosebud },
        Purple
    );

    /// <summary>
    /// The house theme with this house's colours. Its default room is Hall, and PlantGarden reads
    /// the Facade from here too.
    /// </summary>
    public static readonly Theme Theme = Themes.House with
    {
        Room = Hall,
        Wall = Walls.Papered(coping: 0xfff3f8),
        Facade = new(0xffd9e4, 0xffcddc, 0xb98ad6),
        FacadeWindow = WallDecor.ShutteredWindow(Purple),
        Edge = 0xc98a5c,
        Runner = 0xd9486e,
    };

    public static Place Build()
    {
        // Both maps count rows from the same origin. The ground floor opens with eight empty
        // lines, so its first wall is row 8, level with the gallery's railing. The gaps in that
        // railing, at columns 1-2, 11-13 and 22-23, stand right above the three flights of '^' in
        // row 9; shift one map and the stairs run into the railing.
        var plan = new Plan("Granny's House", Theme, GroundFloor)
            .Storey(UpperFloor)
            .Wall('=', Walls.Railing(DarkWood, White))
            .Doorway('D')
            .WithEscapeMarks();
        // WithEscapeMarks has made these letters granny and guard points, and here they become
        // patrol points as well. With the three '!' that gives 5 + 3 + 3 = 11 places on the
        // grown-ups' rounds.
        foreach (var letter in "g?")
            plan.Mark(letter, EscapeMarks.Patrol);
        // These letters occur in more than one room, so they are set here and not in a Furnish
        // method. The '$' places only a hook, for Posters.Hang to use below.
        plan.Prop('$', Posters.Hook)
            .Prop('p', Furniture.PottedPlant(Purple), Furniture.PottedPlant(Pink))
            .Prop('l', Furniture.FloorLamp(Pink))
            .Prop('k', Knitting.WoolBasket())
            .Prop('t', Heirlooms.ChinaCabinet());
        FurnishHall(plan);
        FurnishWestRooms(plan);
        FurnishEastRooms(plan);
        FurnishUpstairs(plan);
        PlantGarden(plan);

        var house = Posters.Hang(plan.Build());
        // The door takes its position and width from the opening at 'D', so it follows the letter
        // if the map changes.
        house.Root.AddChild(GrannysDoor.Build(house.Doorway('D')));
        Hints.Callout(house.Mark(EscapeMarks.SafePoint), "Safe here!", height: 1.9f);
        return house;
    }

    /// <summary>
    /// The rooms share one set of pictures, the cat portraits and a clock, and differ in floor,
    /// wallpaper and curtains.
    /// </summary>
    private static RoomStyle Room(FloorStyle floor, Wallpaper paper, Color curtains) =>
        new(floor, paper) { Window = WallDecor.Window(curtains), Pictures = [.. Cats.Portraits, WallDecor.Clock()] };

    /// <summary>
    /// Letters put a prop on a whole cell, while Put takes fractions of a cell for things that lie
    /// between. The big yarn ball and its doily share 13.1 and 14.3, so they must be moved
    /// together. The red doily lies by the first baby's mark at column 12, row 16.
    /// </summary>
    private static void FurnishHall(Plan plan) =>
        plan.Room('H', Hall)
            .Prop('c', Parlour.TallClock(), Heading.South)
            .Put(Knitting.GiantYarnBall(Teal), column: 13.1f, row: 14.3f, yaw: 20)
            .Put(Knitting.Doily(Teal, 2.2f), column: 13.1f, row: 14.3f)
            .Prop('a', Furniture.Armchair(Red))
            .Put(Knitting.Doily(Red, 1.9f), column: 12, row: 16.6f)
            .Put(Knitting.EndlessScarf(13), column: 12.6f, row: 14.1f, yaw: -68)
            .Put(Knitting.YarnBall(Yellow), column: 10.4f, row: 14.9f)
            .Put(Cats.Sitting(), column: 10.9f, row: 14.6f, yaw: 200)
            .Put(Cats.Sitting(Slate), column: 10, row: 11.4f, yaw: 190)
            .Put(Parlour.Wellingtons(Purple), column: 13.3f, row: 18.5f);

    private static void FurnishWestRooms(Plan plan)
    {
        // The letter picks the room in which it stands on the map, here the parlour's 'L'. The
        // rocking chairs are at columns 4 and 6 of row 11, so the doily and the sleeping cat at
        // column 5 lie between them, in front of the fireplace.
        plan.Room(
                'L',
                Room(Floors.Planks(0xf0c596, 0xdfa977), new(0xc9ecd2, 0xb7e2c4, 0x4fa585) { Motif = Daisy }, Red)
            )
            .Prop('b', Furniture.Bookshelf(), Heading.South)
            .Prop('f', Furniture.Fireplace())
            .Prop('(', Cats.Portraits[1], Heading.South)
            .Prop('R', Knitting.RockingChair())
            .Put(Knitting.Doily(Red), column: 5, row: 10.6f)
            .Put(Parlour.SleepingCat(), column: 5, row: 9.9f, yaw: 180)
            .Put(Knitting.YarnBall(Purple), column: 3.3f, row: 11.2f);
        // This is the cats' room. Its cats sit at fractions of a cell and with different yaws, so
        // that they don't stand in a row.
        plan.Room(
                'N',
                Room(Floors.Patchy(0xffedc2, 0xffe0a6), new(0xffd0a8, 0xffc396, 0xe8845c) { Motif = Daisy }, Teal)
            )
            .Prop('Q', Cats.ClimbingTree())
            .Prop('z', Cats.ClimbingTree(Teal))
            .Prop('e', Parlour.SleepingCat())
            .Prop('u', Cats.Bowls())
            .Put(Knitting.Doily(Orange), column: 4, row: 16.3f)
            .Put(Cats.Sitting(), column: 5.3f, row: 15, yaw: 190)
            .Put(Cats.Sitting(Steel), column: 5.9f, row: 15.1f, yaw: 160)
            .Put(Knitting.YarnBall(Azure), column: 2.2f, row: 15.2f)
            .Put(Cats.Sitting(DarkWood), column: 2, row: 17.2f, yaw: 140);
    }

    private static void FurnishEastRooms(Plan plan)
    {
        // 'I' does two jobs: it picks the kitchen and places the jam shelf on the same cell. Take
        // it off the map and both are lost. The checker's 4 / 3f is a float division, about 1.33.
        plan.Room('I', Room(Floors.Checker(0xfffaf0, 0xffd9d2, 4 / 3f), new(0xfff3b8, 0xffeca0, 0xe8627a), Azure))
            .Prop('I', Heirlooms.JamShelf(), Heading.West)
            .Prop('i', Kitchen.Fridge(Pink), Heading.South)
            .Prop('s', Kitchen.Sink(Teal))
            .Prop('C', Kitchen.BusyCounter(Teal))
            .Prop('S', Kitchen.Stove(Red))
            .Prop('K', Furniture.RoundTable(Red))
            .Prop('x', Kitchen.Bin())
            .Put(Cats.Sitting(White), column: 20.8f, row: 9.6f, yaw: 200)
            .Put(Knitting.Doily(Teal, 1.6f), column: 19.3f, row: 10.3f);
        // 'W' likewise picks the tea room and places the gramophone. 'O' is given two props in two
        // calls, the table and the doily under it, so both land on one cell.
        plan.Room(
                'W',
                Room(Floors.Stripes(0xdcecff, 0xc9def7), new(0xe4f0ff, 0xd2e4fb, 0x6a8fdc) { Motif = Rosebud }, Pink)
            )
            .Prop('W', Heirlooms.Gramophone(), Heading.West)
            .Prop('V', Heirlooms.ChinaCabinet(), Heading.South)
            .Prop('O', Heirlooms.TeaTable())
            .Prop('O', Knitting.Doily(Blue, 3))
            .Prop('h', Furniture.Chair(Pink));
    }

    private static void FurnishUpstairs(Plan plan)
    {
        // Each Put for this floor has to name its storey. Rows 0 to 7 are empty on the ground
        // floor's map, so without it a doily at row 3.4 would belong to a storey that has no room
        // there.
        plan.Room(
                'Z',
                Room(Floors.Gingham(0xffe9f0, 0xf9c6d8), new(0xd9c9fa, 0xcdbaf5, 0x9570d1) { Motif = Daisy }, Pink)
            )
            .Prop('w', Bedroom.Wardrobe(Purple), Heading.South)
            .Prop('E', Bedroom.Bed(Purple))
            .Prop('n', Bedroom.Nightstand(Pink))
            .Prop('_', Heirlooms.TeethInAGlass())
            .Prop('d', Bedroom.Dresser(Pink), Heading.South)
            .Prop('r', Knitting.RockingChair(Teal), Heading.West)
            .Prop('q', Washroom.LaundryBasket())
            .Put(Knitting.Doily(Purple, 2), column: 4.5f, row: 3.4f, storey: Upstairs)
            .Put(Cats.Sitting(), column: 6, row: 2.1f, yaw: 200, storey: Upstairs)
            .Put(Parlour.SleepingCat(), column: 2.2f, row: 1.7f, yaw: 170, storey: Upstairs);
        plan.Room('A', Room(Floors.Checker(0xe9fff6, 0xb5ead9, 1), new(0xffe3ec, 0xffd3e1, 0x4fc2ad), Yellow))
            .Prop('J', Washroom.Toilet(), Heading.South)
            .Prop('j', Washroom.Basin())
            .Prop('U', Washroom.Bathtub());
        plan.Room(
                '/',
                Room(Floors.Planks(0xffe6bd, 0xf2cf9c), new(0xbfe9f2, 0xace0ec, 0x3f9fc0) { Motif = Rosebud }, Orange)
            )
            .Prop('Y', Knitting.WoolShelf(), Heading.South)
            .Prop('M', Knitting.SewingMachine())
            .Prop('/', Knitting.DressForm())
            .Prop('&', Knitting.DressForm(Red))
            .Prop('m', Knitting.GiantYarnBall(Pink))
            .Put(Knitting.Doily(Azure, 2), column: 18.5f, row: 2.8f, storey: Upstairs);
        // The gallery keeps the hall's wallpaper, curtains and pictures and changes only the
        // floor, so edits to Hall show on both storeys.
        plan.Room('[', Hall with { Floor = Floors.Planks(0xe8b98c, 0xd69f70) })
            .Prop('[', Parlour.TallClock())
            .Prop(']', Cats.Sitting(Steel))
            .Put(Knitting.EndlessScarf(14), column: 14, row: 7, yaw: 90, storey: Upstairs)
            .Put(Knitting.YarnBall(), column: 13.8f, row: 7, storey: Upstairs)
            .Put(Knitting.Doily(Red, 1.6f), column: 4.5f, row: 6.7f, storey: Upstairs)
            .Put(Knitting.Doily(Purple, 1.6f), column: 11.5f, row: 6.7f, storey: Upstairs);
    }

    /// <summary>
    /// The garden is a room as well, picked by the bench's 'B', and its wallpaper is the facade, as
    /// its wall is the outside of the house. The gate's yaw of -90 turns its mat from the fence
    /// into the garden, towards the safe point.
    /// </summary>
    private static void PlantGarden(Plan plan) =>
        plan.Wall('|', Walls.PicketFence())
            .Room('B', Rooms.Garden with { Wallpaper = Theme.Facade })
            .Floor(':', Floors.Paving(0xfff0dc, 0xecd5bd))
            .Pond('~')
            .Prop('B', Garden.Bench(Purple))
            .Prop('F', Garden.FlowerBed(Pink), Garden.FlowerBed(Purple))
            .Prop('%', Garden.Bush(berries: Red))
            .Prop(',', Garden.Flowers(Yellow))
            .Put(Heirlooms.GardenGate(), GateColumn, GateRow, yaw: -90)
            .Put(Heirlooms.Gnome(), column: 10.2f, row: 21.1f, yaw: 160)
            .Put(Heirlooms.Gnome(Yellow), column: 9, row: 21.8f, yaw: 130)
            .Put(Cats.Sitting(Slate), column: 13.8f, row: 22.2f, yaw: 210);
}
