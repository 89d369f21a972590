/*
 * Sets out one playable map: a drawing in letters, the meaning of those letters, the look of the
 * town around it and the mission played there. Plan() binds letters to walls, floors, ponds and
 * props; Level() takes that plan and adds what moves, hangs overhead or is collected. Theme()
 * serves both the plan and the postcard in Picture(), so the two match. The digits 1, 2 and 3 are
 * bound twice, to standing posts in Plan() and to overhead parts in Level(), and both bindings
 * must agree in heading.
 */
using static Mavo.Content.Levels.LuckyThings;
using static Mavo.Content.Levels.MarketProps;
using static Mavo.Content.Levels.OldTownProps;
using static Mavo.Content.Levels.OldTownStreets;
using static Mavo.Content.Props.Paints;

namespace Mavo.Content.Levels;

/// <summary>
/// New year's eve in the old town, at dusk. Narrow lanes of stalls lie west and east of the square; through the gate
/// and over the canal are the tea garden, the pagoda and the firework yard. A beast hunts on each bank, and two cubs who are
/// not fooled by the box trot through the lanes. Nearly every lane and yard has two ways out, and there are three bridges.
/// </summary>
public static class LanternMarket
{
    /// <summary>
    /// One character is one cell, and columns and rows count from zero at the top left, as Put in
    /// Plan() addresses them. The first bridge's B cells fill columns 4 and 5 of rows 10 and 11,
    /// hence its rails at 4.5, 10.5. Moving a bridge, the pagoda's terrace or the courtyard means
    /// changing those numbers too. The courtyard's rows keep fifteen leading spaces, which put its
    /// middle under the door D in column 20.
    /// </summary>
    private const string Drawing = """
        ############################HHHHHHHHHHHHH
        #y..b.....b.y#;y;;;;;;;;;;y;#.x..x.$.x..#
        #.i....V...i.#;;di;;;;;i;d;;#.........i.#
        #..t.........#;;;;;;;;;;;;;;#.i.x.x.....#
        #b........t..#;;;________;;;#..........x#
        #....l.t.....#;g;________;d;#x...3...x..#
        #G.......l..b#;;;___3____;;;#Y.........x#
        ####++####+###;;;________;;;###+###++####
        #,,,,,,,l,,,,,,,,,l,,,,l,,m,,,,,,l,,,,,,#
        #,,,vv,,,,,,,,,,,,,,vv,,,,,,,,,,,,,vv,,,#
        #~~~BB~~o~~~~~~o~~~~BB~~o~~~~~~o~~~BB~~~#
        #~o~BB~~~~~o~~~~~o~~BB~~~~~o~~~~~~~BB~o~#
        #,,,^^,,3,,,,3,,,3,,^^,,3,,,3,,,3,,^^,,,#
        #,,,,,,,,,l,,,,,,,,,,,,,,,,,,,l,,,,,,,,,#
        ####..#####.####::::::::::###.#####..####
        #.s....s.s...s.#b::::::::b#.....s.....s.#
        #.i.............::::1:::::#.......p.....#
        #....2m....2....::::::::::###..#....#...#
        #e..........e..#::______:s#b...#s...#s..#
        #########.######::__3___::#...s#....#...#
        #....s.s...s.s.#s:_____n::.....#.3..#...#
        #.i.2....2.....#::l_____::..3..#s....3.b#
        #.............e#s:__T__l::#....#....#...#
        ######.#####...#::______:s#s...#..3.#s..#
        #.s.....s.s.....:n______::#.........#..i#
        #...2..p....2...::______:s#s.3.#...s#...#
        #.....e........#::______::#....#....#####
        #.i.############:k::3:::k:#...s#s.3.....#
        #.....s...s..s..::::::::::#..l.#......i.#
        #e.......l......d:l:::l:::#....#.k.s...b#
        ###############HHHHHDHHHHH###############
                       #E$......b#
                       #..r.P.r..#
                       #k........#
                       #..r...r..#
                       #b.......d#
                       ###########
        """;

    /// <summary>
    /// Height of the deck on the B cells. BridgeRails() takes no height and has its own fixed
    /// numbers, so a change here calls for one there.
    /// </summary>
    private const float BridgeHeight = 0.6f;
    private const float CubScale = 0.72f;

    /// <summary>
    /// What is not set here, such as lifetime or direction, keeps the defaults of Emitter.
    /// </summary>
    private static readonly Emitter Blossom = new()
    {
        Shape = ParticleShape.Confetti,
        Colors = [Pink, 0xffd0e2, Gold],
        Rate = 24,
        Size = (0.14f, 0.22f),
        Spin = 240,
    };

    /// <summary>
    /// Level, Picture and RedEnvelope are passed as methods, not called, so this initialiser builds
    /// no mesh itself.
    /// </summary>
    public static Map Map { get; } = new(7, "Lantern Market", Price: 15, [Level], Picture, RedEnvelope);

    private static Entity Picture() =>
        Postcard.Of(
            Theme(),
            skin: 19,
            Monsters.FestivalBeast.Posed(),
            RedEnvelope(),
            LanternPole(),
            FanStall().Scaled(0.8f),
            DumplingStall().Scaled(0.8f),
            LanternPole()
        );

    private static Entity Level()
    {
        // Built once and captured by two of the lambdas below, so the marks 2 and 3 share one
        // prop.
        var lanterns = LanternString();
        // Unturned, a string spans west to east, which suits the 3 marks; Heading.East turns those
        // at 2 across the lanes that run west to east, and the poles at 2 have the same heading in
        // Plan(). The drawing has a single 1, so building Gate() inside its lambda repeats no
        // work.
        return new MissionPlan(Plan(), seconds: 270)
            .Collect(RedEnvelope(), Mandarin(), Ingot())
            .Door(GameEnum.DoorType.Hidden)
            .Tablecloth(Lacquer)
            .Monster('m', (Monsters.FestivalBeast with { Roam = 30, Notice = 10 }).Hunter())
            .Monster('p', Cub)
            .Spawn('1', () => Overhang.Build(Gate(), faintest: 0.06f))
            .Spawn('2', () => Overhang.Build(lanterns), Heading.East)
            .Spawn('3', () => Overhang.Build(lanterns))
            .Then(place => place.Root.AddChild(Weather.Build(Blossom)))
            .Build();
    }

    /// <summary>
    /// Handed over as the factory for the letter p, so each call has to return a new entity.
    /// </summary>
    private static Entity Cub()
    {
        // Patroller() returns a factory and the second parentheses run it, because the scale below
        // can only be set on a finished entity.
        var cub = Monsters.FestivalBeast.Patroller()();
        cub.LocalScale = new(CubScale);
        return cub;
    }

    /// <summary>
    /// Starts from Themes.Park and replaces just the parts named here. Each call builds walls and
    /// scenery afresh.
    /// </summary>
    private static Theme Theme() =>
        Themes.Park with
        {
            Room = Rooms.Garden with { Floor = Floors.Setts(0xbcb0d8, 0xa294c6).WithCrackerPaper() },
            Wall = TiledWall(),
            // Low things in the street along the wall, where the camera may be; the houses across it.
            Scenery = new(
                Floors.Flagstones(0x646c9e, 0x5a6192, size: 3),
                Near: [MandarinTree(), StoneLantern(), MandarinTree(), Garden.Bush(Jade)],
                Far:
                [
                    House(Plaster),
                    House(0xffd2c2, Indigo),
                    House(0xffe9a8, storeys: 2),
                    House(Plaster, Indigo, storeys: 2),
                    House(0xd8f0dc),
                    LanternStreet(),
                    Pagoda(),
                    PlumTree().Scaled(1.4f),
                ]
            )
            {
                Density = 0.4f,
                Spacing = 2,
                IsSquared = true,
            },
            Runner = Lacquer,
            Edge = 0x9a86a8,
            // The last of the sun behind the roofs, and lanterns lighting whatever faces down.
            Sky = Sky.Dusk with
            {
                Zenith = 0x34288a,
                Horizon = 0xff9470,
                Nadir = 0xd07a8a,
                Sunshine = 0x6a4216,
                Shade = 0x9c8cc8,
                Bounce = 0xc88494,
                HasStars = true,
                FogStart = 22,
            },
        };

    /// <summary>
    /// Halves in Put fall between cells, whole numbers on them: the rug at 20, 33 is in the middle
    /// of the courtyard, whose inside spans columns 16 to 24 and rows 31 to 35. The letter o is
    /// both pond and prop, so that the water goes on under the lotus lights. E, G and Y occur once
    /// each and stand for a whole room.
    /// </summary>
    private static Plan Plan() =>
        new Plan("Lantern Market", Theme(), Drawing)
            .Wall('H', TiledWall(eaves: 3, hasWindows: false))
            .Prop('l', LanternPole())
            .Prop('b', Bamboo())
            .Prop('d', FestivalDrum())
            // The courtyard and the square.
            .Room('E', Rooms.Garden with { Floor = Floors.Checker(0xffe0b0, 0xf5c898) })
            .Put(Furniture.Rug(Lacquer), 20, 33)
            .Floor('_', Floors.Checker(0xffe8c0, 0xf2cca4).WithCrackerPaper())
            .Floor(':', Floors.Flagstones(0xeeab98, 0xdc9486).WithCrackerPaper())
            .Floor(';', Floors.Flagstones(0xb6e2d0, 0x9acdbd, size: 2.5f))
            .Prop('k', FishLantern(), FishLantern(Red))
            .Prop('1', GatePosts())
            // The lanes.
            .Prop('s', DumplingStall(), MelonStall(), FanStall(), SweetStall(), PotteryStall())
            .Prop('2', StringPoles(), Heading.East)
            .Prop('3', StringPoles())
            .Prop('e', Steamers())
            // The canal and its quays.
            .Floor(',', Floors.Flagstones(0xeadccc, 0xd6c4b8, size: 3))
            .Pond('~', Floors.Water)
            .Pond('o', Floors.Water)
            .Prop('o', LotusLight())
            .Platform('B', BridgeHeight, Floors.Planks(PaleWood, Wood))
            .Put(BridgeRails(), 4.5f, 10.5f)
            .Put(BridgeRails(), 20.5f, 10.5f)
            .Put(BridgeRails(), 35.5f, 10.5f)
            // The tea garden, the pagoda and the firework yard.
            .Room('G', Rooms.Garden with { Floor = Floors.Lawn(0x8fe0a0, 0x80d496).WithPetals() })
            .Prop('t', TeaTable())
            .Prop('y', PlumTree())
            .Prop('V', Pavilion())
            .Put(Pagoda(), 20.5f, 2)
            .Prop('g', Gong())
            .Room('Y', Rooms.Garden with { Floor = Floors.Patchy(0xf0d0a0, 0xe2bc8c).WithCrackerPaper() })
            .Prop('x', Fireworks());
}
