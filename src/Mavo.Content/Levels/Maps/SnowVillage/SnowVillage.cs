/*
 * Lays out the snow village as a character map and says what its letters stand for. Level takes
 * the grid from Plan, adds the gifts, monsters and time limit, and once the place exists hangs the
 * treetop and the snowfall in it. Theme supplies the look to both the level and the postcard, so
 * they match. Drawing, the symbols in Plan and the free positions given to Put have to be kept in
 * step by hand.
 */
using static Mavo.Content.Levels.SnowProps;
using static Mavo.Content.Levels.VillageProps;
using static Mavo.Content.Props.Paints;

namespace Mavo.Content.Levels;

/// <summary>
/// A village on a snowy evening. The lodge opens on the square with its great tree; round it lie the lane of huts, the
/// yeti's wood, the frozen pond, the toy workshop, the sleigh and the snow fort, with the gifts at their far ends. The
/// box fools the yeti but not the snowmen, and none of them can jump the low walls of ice (<c>=</c>).
/// </summary>
public static class SnowVillage
{
    /// <summary>
    /// One character is one cell, and case matters: h is a fireplace, H a wall. Put counts columns
    /// and rows from 0 at the top left, so the round rug at 21, 33 lies in the lodge, one row below
    /// the P. Inserting a row or column moves the letters but not what was placed by Put, whose
    /// numbers must then be changed too. The indentation of the closing quotes is stripped from
    /// each line; the further spaces hold the lodge in its columns.
    /// </summary>
    private const string Drawing = """
        ##############################HHHHHHHHHHHHH
        #f........f..#.f..l..N..l..f..Ht.w..w..w.tH
        #.i..C..x..i.#..i.............H.i.........H
        #.x..........#.....p......,i..H........z..H
        #........x...#....p...........H.t.t..k...$H
        #..l.........#.l..............H...........H
        #.f......o...#.s........p..e,.+.....m...i.H
        #...e...f..f.#................H..jW....j.kH
        #x.,.........#f.,....Y........HHHHH++HHHHHH
        #....fm...,.e#..............f..o..c__c....#
        #.i..........####==#...#==#........__.,..f#
        #f......f..........l...l...s..e....__e..i.#
        #..f...l...f..c..._______..........__.....#
        #......,..........K_____g..O....Q..__..S..#
        ########.##....B.._______..........__.....#
        #..c...m...l......_______..........__.....#
        #f.....s.e..,....._____________e__l__.d.d.#
        #.i...............___G_______________.....#
        #......o.........._______.................#
        #o..A.....O....Q._________.A..s.,.m.#######
        #............g...l______n_.......e.....,.f#
        #.______l________________l...........e....#
        #.___________________T____....####..###==##
        ########.s..,e..._n_______e.F.#...........#
        #.e...........#.e_________....#.u.c.u.c.u.#
        #.......o..B..#..l_______l....=.s.........#
        #....O........#.....___....b..=.......I..l#
        #.i.....l..s..#,..ec___ce.....#l...,......#
        #.....,e......#..f..___..f..f.#..ue..s..i.#
        #f.......f....#f...c___c......#.o..F...g.f#
        ################HHHHHDHHHHH################
                        HE......$.H
                        H..r.P.r..H
                        Hh.......aH
                        H..r...r..H
                        Ho.......tH
                        HHHHHHHHHHH
        """;

    private static readonly Emitter Snowflakes = new() { Rate = 220, Size = (0.08f, 0.16f) };

    /// <summary>
    /// Gift needs a lambda because a method with optional parameters does not convert to a delegate
    /// that takes none.
    /// </summary>
    public static Map Map { get; } = new(6, "Snow Village", Price: 10, [Level], Picture, () => Gift());

    /// <summary>
    /// The card shows the whole tree at once, so the top is simply carried at no offset, both
    /// halves being modelled about the same origin. Scaling comes last and shrinks them together.
    /// </summary>
    private static Entity Picture() =>
        Postcard.Of(
            Theme(),
            skin: 16,
            Monsters.Yeti.Posed(),
            Gift(),
            SnowyFir(),
            SnowyFir(),
            Hut().Scaled(0.7f),
            GreatTree().Carrying(Treetop(), 0, 0, 0).Scaled(0.55f)
        );

    /// <summary>
    /// The treetop is added in a Then step because it searches the place for the great tree, which
    /// must already stand there.
    /// </summary>
    private static Entity Level() =>
        new MissionPlan(Plan(), seconds: 240)
            .Collect(Gift(), Gift(Green, Red), Gift(Purple, Yellow), Gift(Orange, White), Gift(Blue, Pink))
            .Tablecloth(Red)
            .Monster('Y', (Monsters.Yeti with { Roam = 34, Notice = 12 }).Hunter())
            .Monster('m', Monsters.Snowman.Patroller())
            .Then(AddTreetop)
            .Then(place => place.Root.AddChild(Weather.Build(Snowflakes)))
            .Build();

    /// <summary>
    /// Finds the tree by its entity's name and hangs the top from it, so that the top takes on its
    /// position and turn. Single throws when there is no match or more than one, so the drawing
    /// must hold exactly one G, and the entity must go on bearing the name of the GreatTree method.
    /// </summary>
    private static void AddTreetop(Place place) =>
        place
            .Root.GetAllInChildren<MeshView>(includeInactive: true)
            .Single(view => view.Entity.Name == nameof(GreatTree))
            .Entity.AddChild(Overhang.Build(Treetop(), faintest: 0.06f));

    /// <summary>
    /// A copy of the park theme in which only the members listed are replaced; the rest follow any
    /// change to Themes.Park. The same snow serves as the garden's floor and the scenery's ground,
    /// so the two look alike where they meet.
    /// </summary>
    private static Theme Theme()
    {
        var snow = Floors.Patchy(0xf4f8ff, 0xe2ebfd);
        return Themes.Park with
        {
            Room = Rooms.Garden with { Floor = snow },
            Wall = Snowbank(),
            Scenery = new(snow, Near: [Drift()], Far: [SnowyFir().Scaled(1.5f)]) { Density = 0.07f },
            Facade = new(0xc98552, 0xb87444, 0x8f97cf),
            FacadeWindow = WallDecor.ShutteredWindow(Red, 0xffd76a),
            Sky = new()
            {
                Zenith = 0x232a7a,
                Horizon = 0x8f9fe8,
                Nadir = 0x8f9fe8,
                Sunshine = 0x4a4424,
                Shade = 0x98a4dc,
                Bounce = 0xa8a8d8,
                HasStars = true,
            },
        };
    }

    /// <summary>
    /// The lodge and the workshop share this style and differ only in the dado, Pine for one and
    /// Red for the other.
    /// </summary>
    private static RoomStyle Cabin(Color dado) =>
        new(Floors.Planks(0xffd398, 0xeab074), new(0xf0b878, 0xe3a564, dado))
        {
            Window = WallDecor.Window(Red, 0x4a55b0),
            Pictures = [WallDecor.Bunting(), WallDecor.Clock()],
        };

    /// <summary>
    /// Ties symbols to things: Prop, Wall, Room and Floor work through letters in the drawing,
    /// while Put sets one thing at a given column and row, which may lie between cells. A symbol
    /// given several props, as s is with two sleds, has variants. The monsters Y and m are not
    /// bound here but in Level. The fairy lights by the square stand in pairs at equal distances
    /// from column 21, where the great tree is, so moving the tree means moving them.
    /// </summary>
    private static Plan Plan() =>
        new Plan("Snow Village", Theme(), Drawing)
            .Wall('=', Rampart())
            .Prop('f', SnowyFir())
            .Prop(',', Drift())
            .Prop('l', Garden.LitLamp())
            .Prop('s', Sled(), Sled(Teal))
            .Prop('o', LogPile())
            .Prop('e', SnowyFir().Scaled(0.6f))
            // The lodge and the workshop.
            .Wall('H', Walls.Papered(coping: Snow, posts: DarkWood))
            .Room('E', Cabin(Pine))
            .Prop('h', Furniture.Fireplace())
            .Prop('a', Furniture.Armchair(Red))
            .Put(Furniture.RoundRug(Red), 21, 33)
            .Room('W', Cabin(Red))
            .Prop('w', Storeroom.Workbench())
            .Prop('t', Playthings.Teddy(), Playthings.StackingRings())
            .Prop('k', Playthings.BlockPile())
            .Prop('j', Playthings.ToyChest(Green))
            .Prop('z', Parlour.DrumKit())
            .Put(Furniture.Rug(Pine), 36, 5.5f)
            // The square.
            .Floor('_', Floors.Paving(0xf5e0dc, 0xd8c0cc) with { Sprinkle = TroddenSnow() })
            .Prop('G', GreatTree())
            .Prop('K', CocoaStand())
            .Prop('g', Gingerbread())
            .Prop('c', CandyCane())
            .Prop('F', Campfire())
            .Prop('b', BootsInADrift())
            .Put(Garden.FairyLights(), 17.6f, 17.6f)
            .Put(Garden.FairyLights(), 24.4f, 17.6f)
            .Put(Garden.FairyLights(), 17.5f, 10.6f)
            .Put(Garden.FairyLights(), 24.5f, 10.6f)
            // The lane of huts.
            .Prop('A', Hut())
            .Prop('Q', Hut(Teal, Red))
            .Prop('O', Hut(Orange, Blue))
            .Prop('B', Hut(Blue, Yellow))
            .Put(Garden.FairyLights(), 7.5f, 19.8f)
            .Put(Garden.FairyLights(), 32, 18)
            // The yeti's wood.
            .Prop('C', YetiCave())
            .Prop('x', IceSpikes())
            .Put(YetiTracks(), 6, 6.5f, yaw: 170)
            .Put(YetiTracks(), 10, 5, yaw: 60)
            .Put(YetiTracks(), 8, 14, yaw: 180)
            .Put(YetiTracks(), 12, 15, yaw: 150)
            // The pond.
            .Put(FrozenPond(), 21, 5)
            .Prop('p', Penguin(), Penguin(Yellow), Penguin(Green))
            .Prop('N', Garden.Bench(Red))
            // The sleigh and the snow fort.
            .Prop('S', Sleigh())
            .Prop('d', Reindeer(), Heading.South)
            .Prop('I', Igloo(), Heading.West)
            .Prop('u', Snowballs());
}
