/*
 * Defines the Yellow Rooms map: its floor plan, look, furniture, signs and mission. Map holds the
 * methods that build the level, its picture and its collectable. Level starts from Plan, which
 * ties the letters of Drawing to rooms and props, passes the result through Signposted for carpet
 * lines and signs, and gives it to MissionPlan for the time limit, toys and monsters. Theme and
 * Room supply the shared look, and the Department colours tie each signposted room's dado to its
 * line. Positions given in numbers use the same cells as Drawing, so the two must change together.
 */
using static Mavo.Content.Levels.OfficeComforts;
using static Mavo.Content.Levels.OfficeProps;
using static Mavo.Content.Props.Paints;

namespace Mavo.Content.Levels;

/// <summary>
/// One floor of an office block. The table is in the atrium, between the copy room and the break room. Behind it two
/// cubicle farms flank a knot of blind corridors, and behind those lie the server cupboard, the archive, the boss's
/// office and the meeting room. Each line in the carpet runs from one of these rooms back to the table.
/// </summary>
public static class YellowRooms
{
    /// <summary>
    /// Columns and rows count from 0 at the top left, which puts T at column 18, row 23. The raw
    /// string drops the indentation of its closing quotes, so the 13 spaces left before the last
    /// rows are real cells that centre the reception on column 18, under the D. Adding a row or
    /// column shifts the letters but not the coordinates in Plan and Signposted.
    /// </summary>
    private const string Drawing = """
        #####################################
        #ssssss#ffff.ffff#bb...yp#p..W..W..p#
        #.i...S#A...i....#i..E...#.........i#
        #..sss.#..=...=..#.......#..........#
        #k.....+..=...=..#.......+..........#
        #.....k#..=...=..#Q......#M.........#
        #ss....#x.......x#pa....o#w......g.p#
        ####+#######+########+#######+#######
        #w.....$j......p#.j.....$......j..iw#
        #.........g.....#..........g........#
        ######+######..##..##########+#######
        #d.-d...d-.d#....m.#j.iY#d.d-..d-.d.#
        #i.-.....-..#......#....#...-...-...#
        #X....g.....#..#..##..###Z......-..g#
        #..-------..+..#.......q#-----..--..#
        #..-d.-.d-..#..#p.......#d.d.-......#
        #j.-.i-..-.G#..####..####.i..-..----#
        #...........#...........+......l-d.d#
        #pd...x.g.dw#g.........w#p.........i#
        ###+###########+#####+##########+####
        #C...uuC.C#p.$...wjw...$.p#FKeK..zVV#
        #.........#I..............#........B#
        #U.GG..g..#.n..O.....O..n.#..h...h..#
        #.........+.......T.......+.hRh.hRh.#
        #x..J.....#...............#.........#
        #xi......G#a.t.........t.a#........i#
        #uux..H..x#p..o.......o..p#p.o..N..z#
        ##################D##################
                     #p$.....$w#
                     #..r.P.r..#
                     #o..r.r..c#
                     #..r...r..#
                     #pL......p#
                     ###########
        """;

    /// <summary>
    /// Base wallpaper that Room copies for each room. Static initialisers run in textual order, so
    /// it has to stay above Map, whose methods read it.
    /// </summary>
    private static readonly Wallpaper Buttercup = new(0xffe457, 0xffd93b, 0xf7ac26) { StripeWidth = 1 };

    public static Map Map { get; } = new(2, "Yellow Rooms", Price: 5, [Level], Picture, ToyBlock);

    private static Entity Picture() =>
        Postcard.Of(
            Theme(),
            skin: 2,
            Monsters.Lamp.Posed(),
            ToyBlock(),
            FilingCabinets(),
            Copier(),
            Workstation(),
            WaterCooler()
        );

    private static Prop ToyBlock() => Playthings.Block(Red);

    /// <summary>
    /// Plan has to be furnished and signposted before MissionPlan takes it. The letters m and l are
    /// in Drawing too but get their meaning here, as monsters. The with expressions make copies, so
    /// the wider Roam leaves the shared Monsters values as they were.
    /// </summary>
    private static Entity Level() =>
        new MissionPlan(Signposted(Plan()), seconds: 180)
            .Collect(ToyBlock(), Playthings.Block(Blue), Playthings.Block(Purple), Playthings.Block(Teal))
            .Tablecloth(Blue)
            .Monster('m', (Monsters.Lamp with { Roam = 26 }).Hunter())
            .Monster('l', (Monsters.Cabinet with { Roam = 26 }).Hunter())
            .Build();

    /// <summary>
    /// Used for both the level and its picture, so the two match. The towers form the far scenery
    /// at different heights: 4, 3, 5 and 2 storeys.
    /// </summary>
    private static Theme Theme() =>
        new(
            Room(Floors.Checker(0xf7e894, 0xefdb7c)),
            Walls.Papered(coping: 0xffb62e, posts: 0xfff6c9),
            new Scenery(
                Floors.Checker(0xc9c6e4, 0xbfbcdd, size: 6),
                Near: [],
                Far: [Tower(Azure, 4), Tower(Pink, 3), Tower(Purple, 5), Tower(Teal, 2)]
            )
            {
                Density = 0.7f,
                Spacing = 6,
            }
        )
        {
            Sky = Sky.Day with { Zenith = 0x45c0e8, Horizon = 0xfff6cf, Shade = 0xcbc2d8, Bounce = 0xccb4a8 },
            Facade = new(0xffe9a0, 0xffe9a0, 0x5a7df7),
            FacadeWindow = Blinds(),
        };

    /// <summary>
    /// Varies only the floor and, if a dado is given, that one colour of the wallpaper; null keeps
    /// Buttercup's own. Blinds and pictures come with every room, so a room without windows must
    /// clear Window afterwards, as the server cupboard does.
    /// </summary>
    private static RoomStyle Room(FloorStyle floor, Color? dado = null) =>
        new(floor, Buttercup with { Dado = dado ?? Buttercup.Dado })
        {
            Window = Blinds(),
            Pictures = [SalesChart(), NoticeBoard(), WallDecor.Clock(), PieChart()],
        };

    /// <summary>
    /// Capitals given to Room mark one spot inside the room they style, while letters given to Prop
    /// may recur. Case matters: h is a chair and H a mail trolley, k is cables and K a counter. The
    /// letter t is registered twice, to set a rug under each coffee table, and d, j and V list
    /// several variants. Pieces that need a position between cells or a yaw go in through Put, such
    /// as the rug at (18, 30), the middle of the reception.
    /// </summary>
    private static Plan Plan() =>
        new Plan("Yellow Rooms", Theme(), Drawing)
            .Prop('p', Furniture.PottedPlant(Blue))
            .Prop('w', WaterCooler())
            .Prop('j', FilingCabinets(Teal), FilingCabinets(Red))
            .Prop('o', Furniture.Sofa(Teal))
            .Prop('a', Furniture.Armchair(Purple))
            .Prop('x', Cartons())
            .Prop('g', PaperDrift())
            .Prop('q', WetFloor())
            .Prop('Y', MailTrolley())
            // Reception and the atrium.
            .Room('L', Room(Floors.Checker(0xfffbe8, 0xffe98f), Blue))
            .Prop('c', ReceptionDesk())
            .Put(Furniture.Rug(Orange, width: 9, depth: 5), 18, 30)
            .Room('I', Room(Floors.Gingham(0xfffbe0, 0xffe680, size: 2)))
            .Prop('O', Planter())
            .Prop('t', Furniture.CoffeeTable())
            .Prop('t', Furniture.Rug(Blue))
            // The cubicle farms.
            .Wall('-', Partition())
            .Room('X', Room(Floors.Checker(0xf0e8a8, 0xcfe3b0)))
            .Room('Z', Room(Floors.Checker(0xfff6bd, 0xffe0a6)))
            .Prop('d', Workstation(), Workstation(Purple, 1), Workstation(Green, 2))
            // The copy room.
            .Room('U', Room(Floors.Checker(0xf5eac4, 0xd9caf0), Department.Copies.Color))
            .Prop('C', Copier())
            .Prop('u', PaperShelf())
            .Prop('G', PaperStacks())
            .Prop('J', RunawayCopier())
            .Prop('H', MailTrolley())
            // The break room.
            .Room('B', Room(Floors.Checker(0xfffbe0, 0xffd9b8, 4 / 3f), Department.Break.Color))
            .Prop('F', Kitchen.Fridge())
            .Prop('K', Kitchen.BusyCounter(Teal))
            .Prop('e', Kitchen.Sink(Teal))
            .Prop('z', Kitchen.Bin())
            .Prop('V', SnackMachine(), SnackMachine(Blue))
            .Prop('R', Furniture.RoundTable(Orange))
            .Prop('h', Furniture.Chair(Teal))
            .Prop('N', Furniture.Sofa(Orange))
            // The server cupboard and the archive.
            .Room('S', Room(Floors.Checker(0x9a98cc, 0x8b89c0), Department.Servers.Color) with { Window = null })
            .Prop('s', ServerRack(), Heading.South)
            .Prop('k', Cables())
            .Room('A', Room(Floors.Stripes(0xfff3a0, 0xf7e08a, 2)))
            .Prop('f', FilingCabinets(), Heading.South)
            .Prop('=', FilingCabinets(Teal), Heading.East)
            .Put(PaperDrift(), 12, 4.5f)
            // The boss's office and the meeting room.
            .Room('Q', Room(Floors.Planks(0xf5cf9a, 0xe6b47a), Department.Boss.Color))
            .Prop('E', BossDesk())
            .Prop('b', Furniture.Bookshelf())
            .Prop('y', Parlour.Globe())
            .Put(PuttingGreen(), 23, 4.6f, yaw: 20)
            .Room('M', Room(Floors.Checker(0xfff6d0, 0xd5e6ff), Department.Meetings.Color))
            .Prop('W', FlipChart())
            .Put(MeetingTable(), 31, 3.5f, yaw: 180);

    /// <summary>
    /// Routes are traced by hand through the doors and gaps of Drawing, since Lay draws straight
    /// from point to point without looking at walls. They end at different spots around the table
    /// at (18, 23) and do not cross, which matters because all lines lie at the same height.
    /// </summary>
    private static Plan Signposted(Plan plan)
    {
        Department.Copies.Lay(plan, (7.5f, 23), (16.3f, 23));
        Department.Break.Lay(plan, (31, 24.6f), (27, 24.6f), (27, 23), (19.7f, 23));
        // Leaves by the door at column 4, row 7, follows the corridor to the gap at column 13 and
        // enters the atrium by the door at column 15, row 19.
        Department.Servers.Lay(
            plan,
            (4, 5),
            (4, 8.8f),
            (13.5f, 8.8f),
            (13.5f, 17.3f),
            (15, 17.3f),
            (15, 20.8f),
            (17.5f, 20.8f),
            (17.5f, 21.5f)
        );
        Department.Boss.Lay(
            plan,
            (21, 5),
            (21, 8.8f),
            (17.5f, 8.8f),
            (17.5f, 14.5f),
            (19.5f, 14.5f),
            (19.5f, 17.8f),
            (20.8f, 17.8f),
            (20.8f, 20.8f),
            (18.5f, 20.8f),
            (18.5f, 21.5f)
        );
        // Shares the atrium door at column 21 with the boss's line. Running at 21.2 against 20.8
        // keeps the two side by side.
        Department.Meetings.Lay(
            plan,
            (29, 5.6f),
            (29, 12.8f),
            (30.5f, 12.8f),
            (30.5f, 17),
            (21.2f, 17),
            (21.2f, 21.2f),
            (19.6f, 21.2f),
            (19.2f, 21.8f)
        );
        // Signs stand beside the doors the lines pass through. The three rooms to the north get
        // one at their own door and one at the atrium, while copies and break, which open onto the
        // atrium, need a single sign each, angled by 20 degrees.
        return plan.Put(Department.Copies.Sign(), 10.8f, 21.9f, yaw: 160)
            .Put(Department.Break.Sign(), 25.2f, 21.6f, yaw: 200)
            .Put(Department.Servers.Sign(), 13.8f, 19.5f, yaw: 180)
            .Put(Department.Servers.Sign(), 5.4f, 7.5f, yaw: 180)
            .Put(Department.Boss.Sign(), 19.8f, 19.5f, yaw: 180)
            .Put(Department.Boss.Sign(), 22.4f, 7.5f, yaw: 180)
            .Put(Department.Meetings.Sign(), 22.3f, 19.5f, yaw: 180)
            .Put(Department.Meetings.Sign(), 27.6f, 7.5f, yaw: 180);
    }
}
