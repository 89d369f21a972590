/*
 * Defines a map with a single level. `Map` holds `Level`, `Picture` and a toy car factory as
 * delegates, so creating the map builds none of them. `Level` starts from `Plan`, which joins
 * `Drawing` to `Theme` and gives its characters walls, floors, rooms and props; the mission then
 * adds the time, the cars to collect, the dogs and two last steps on the place. `Picture` uses the
 * same `Theme` and some of the same props, so a change to either shows on the postcard as well as
 * in the level.
 */
using static Mavo.Content.Levels.BackGardenProps;
using static Mavo.Content.Levels.GarageProps;
using static Mavo.Content.Levels.KennelProps;
using static Mavo.Content.Props.Paints;

namespace Mavo.Content.Levels;

/// <summary>
/// A back garden late in the afternoon. The dog and her pup have dug up the open lawn in the middle; round it lie the
/// garage, the vegetables, the kennels, the paddling pool, the sandpit, the patio, the rose walk and the washing. The
/// dog is nearly as fast as a toddler, but has to run round the low hedges (<c>=</c>) that a toddler can jump.
/// </summary>
public static class DogYard
{
    /// <summary>
    /// One character is one cell, with columns and rows counted from zero at the top left. Case
    /// matters: `k` is a blue or teal kennel, `K` the larger red one. Most of the meanings are
    /// given in `Plan`, but `m` and `p` are the dogs set in `Level`. A row added at the top or a
    /// column at the left shifts the cells under whatever is placed by number, so the `Put` calls
    /// and the offset in `AddNeighbour` have to follow.
    /// </summary>
    private const string Drawing = """
        HHHHHHHHHHH||||||||||||||||||||||||||||
        HssW.W.ssyHc.VVV.VVV.....b-.k...K...k.|
        HG......i.H.i.............-.........i.|
        H.........H..VVV.VVV......-.u.o...u...|
        H.........H.....S.......i.=...........|
        Hy........H..VVV.VVV......=Z....h.o...|
        Hi.......$Hw.............e-.i........B|
        Hx......lxH####==###..#####o.......o..|
        HHH+++HHHHH.FF.F.......f.f--+---------|
        |.%%%%%.$..f..f..h...o.........M...f.b|
        |.%%%%%...............m...###..##===##|
        |y%%%%%..#M....o.....h....#..,,,,,,,..|
        |.%%%%%..#................#..,,,,,,,..|
        |e%%%%%.i#...h............=..,,,,,,,..|
        |####===##..f......Y....o.=..,,,,,,,.q|
        |f.......p....o...........#f.,,,,,,,..|
        |..L..L.........h.....h...#.........i.|
        |.i.....f..............M..####====####|
        |...L..L..a..##==#...#==##f.........f.|
        |f...........f...........f......J.....|
        |####===#####..f.......o....g........M|
        |t..M....f..#.n.._____..n.#...:::::...|
        |.i....o........._____....#...:::::..t|
        |...RRRRR..f.g...__T__....=.q.:::::...|
        |f..R.i.R...#...._____...g=...:::::...|
        |.g.R...R.A.#.Q.._____..U.#.X.......i.|
        |b.f.....f..#FF.._____..FF#.f..o..N..f|
        |||||||||||||||||||D|||||||||||||||||||
                      -F.......F-
                      -..r.P.r..-
                      -N..r.r..j-
                      -..r...r..-
                      -zE......z-
                      -----------
        """;

    private const float SunPitch = 33;
    private const float SunYaw = 62;
    /// <summary>
    /// Sizes the pup's entity only; its speed and how soon it notices are set apart from this, in
    /// `Pup`.
    /// </summary>
    private const float PupScale = 0.68f;

    public static Map Map { get; } = new(3, "Dog Yard", Price: 8, [Level], Picture, () => ToyCar(Red));

    /// <summary>
    /// The dog here is `Posed`, where the level uses `Hunter`; the rest are props built afresh for
    /// the card.
    /// </summary>
    private static Entity Picture() =>
        Postcard.Of(
            Theme(),
            skin: 3,
            Monsters.Dog.Posed(),
            ToyCar(Red),
            Garden.Tree(),
            Kennel(Blue),
            Kennel(Red),
            Gnome()
        );

    /// <summary>
    /// Both `Then` steps work on the place itself, so they rely on what the plan has put there: the
    /// first needs a `Light` somewhere below the root, and the `!` merely quiets the compiler, so
    /// without one the step would throw. It turns just the light that the search returns. `with`
    /// makes a changed copy of the dog, so the roam of 26 stays with `m` and reaches neither the
    /// pup nor other maps that use `Monsters.Dog`.
    /// </summary>
    private static Entity Level() =>
        new MissionPlan(Plan(), seconds: 200)
            .Collect(ToyCar(Red), ToyCar(Blue), ToyCar(Purple), ToyCar(Orange))
            .Door(GameEnum.DoorType.Hidden)
            .Tablecloth(Red)
            .Monster('m', (Monsters.Dog with { Roam = 26 }).Hunter())
            .Monster('p', Pup)
            .Then(place => place.Root.GetInChildren<Light>()!.Entity.LocalRotation = Maths.Euler(SunPitch, SunYaw, 0))
            .Then(AddNeighbour)
            .Build();

    /// <summary>It peeps over the fence behind the paddling pool.</summary>
    private static void AddNeighbour(Place place)
    {
        // Measured in cells from the `T` on the patio, at column 19, row 23. Going 19.95 columns
        // across gives 38.95, just outside the fence in column 38; 10.5 rows towards the top gives
        // 12.5, level with the pool on rows 11 to 15. Move the `T`, the fence or the pool and the
        // offset must change with it.
        var nextDoor = place.Mark("T").Position + new Vector3(19.95f, 0, 10.5f) * Levels.Plan.CellSize;
        place.Root.AddChild(Onlookers.Gatecrasher().At(nextDoor, yaw: 270));
    }

    private static Entity Pup()
    {
        // `Hunter()` returns a factory, hence the second pair of brackets, which makes the entity
        // at once so that it can be scaled. The mother's factory is handed over uncalled, while
        // for the pup `Pup` itself is the factory.
        var pup = (Monsters.Dog with { RunSpeed = 4.6f, Notice = 6 }).Hunter()();
        // Sets one scale for all three axes, and replaces the entity's scale instead of
        // multiplying it.
        pup.LocalScale = new(PupScale);
        return pup;
    }

    /// <summary>
    /// Starts from the park theme and replaces only what is named, so the rest of the room and
    /// scenery still follows `Themes.Park`. The sky is a new object, not a changed copy, and takes
    /// nothing from the park's.
    /// </summary>
    private static Theme Theme() =>
        Themes.Park with
        {
            Room = Rooms.Garden with { Floor = Floors.Lawn(0xa8e078, 0x96d56c) with { Sprinkle = Daisies().Mesh } },
            Wall = BoardFence(),
            Scenery = Themes.Park.Scenery with
            {
                Near = [Garden.Bush()],
                Far = [Garden.Tree(), Garden.Tree(0xf7b23c), Garden.Tree(0xf5854a)],
                Density = 0.05f,
            },
            Sky = new()
            {
                Zenith = 0x6f9bf0,
                Horizon = 0xffd9a0,
                Nadir = 0xe8b894,
                Sunshine = 0x7a5c1c,
                Shade = 0xb8a8d0,
                Bounce = 0xb898a4,
            },
        };

    /// <summary>
    /// `Wall`, `Floor`, `Room` and `Prop` go by character and so follow the drawing, while `Put`
    /// takes a column and a row, with fractions allowed, and does not. The pool shows how the two
    /// must agree: its `,` tiles fill columns 29 to 35 and rows 11 to 15, so their middle is (32,
    /// 13), where `PaddlingPool` is put. The duck and the deck chairs are placed around the same
    /// point and should be moved along with it.
    /// </summary>
    private static Plan Plan() =>
        new Plan("Dog Yard", Theme(), Drawing)
            .Wall('|', BoardFence())
            .Wall('#', Walls.Hedge(height: 1.55f))
            .Wall('=', LowHedge())
            .Wall('-', Walls.PicketFence())
            .Prop('b', Garden.Bush(berries: Red))
            .Prop('f', Garden.Flowers(Pink), Garden.Flowers(Yellow), Garden.Flowers(Purple))
            .Prop('t', Garden.Tree(0xf7b23c))
            .Prop('g', Gnome(), Gnome(Blue))
            .Prop('N', Garden.Bench(Teal))
            // The porch and the patio.
            .Room('E', Rooms.Garden with { Floor = Floors.Planks(0xf7e6cf, 0xe3c9ac) })
            .Prop('F', Garden.FlowerBed(Red))
            .Prop('z', Furniture.PottedPlant())
            .Prop('j', Parlour.Wellingtons())
            .Put(Picnic(), 19, 31)
            .Floor('_', Floors.Paving(0xfbe6cf, 0xe8c3a8))
            .Prop('Q', Barbecue())
            .Prop('U', Garden.ParasolTable())
            // The lawn.
            .Prop('h', DugHole())
            .Prop('o', Bone())
            .Prop('M', Toadstools())
            .Put(SteppingStones(), 12.5f, 22.4f, yaw: 90)
            .Put(SteppingStones(), 27, 19.2f, yaw: 80)
            .Prop('Y', SwingTree())
            .Put(PawPrints(), 19, 18)
            .Put(PawPrints(), 24.5f, 10.5f, yaw: 60)
            .Put(PawPrints(), 28, 7.5f)
            .Put(PawPrints(), 12, 16, yaw: 280)
            .Put(PawPrints(), 21, 6, yaw: 340)
            .Put(PawPrints(), 34, 6, yaw: 290)
            // The washing and the rose walk.
            .Prop('L', Washroom.WashingLine(), Washroom.WashingLine(Azure), Washroom.WashingLine(Yellow))
            .Prop('a', Washroom.LaundryBasket())
            .Wall('R', Walls.Hedge(0x3fae6a, height: 1.5f, blossom: Pink))
            .Prop('A', BirdBath())
            // The garage and its drive.
            .Wall('H', Walls.Papered(coping: Red))
            .Room(
                'G',
                new(Floors.Checker(0xc4d6e4, 0xb4c8da), new(0xcfe6f5, 0xc0dcf0, 0x5a7df7)) { Pictures = [ToolBoard()] }
            )
            .Floor('%', Floors.Paving(0xcdd8e0, 0xb2c0d0))
            .Prop('s', Storeroom.StoreShelf())
            .Prop('W', Storeroom.Workbench())
            .Prop('y', Tyres())
            .Prop('x', Playthings.Crate())
            .Prop('l', LawnMower())
            .Prop('e', WheelieBin(), WheelieBin(Blue))
            .Put(FamilyCar(), 5, 4.4f, yaw: 180)
            .Put(Hopscotch(), 4, 11.2f)
            // The vegetables.
            .Prop('V', Cabbages(), Pumpkins())
            .Prop('S', Scarecrow())
            .Prop('w', Wheelbarrow())
            .Prop('c', Garden.Bush(berries: Blue))
            .Put(Greenhouse(), 22.6f, 1.7f, yaw: 180)
            // The kennels.
            .Room('Z', Rooms.Garden with { Floor = Floors.Patchy(0xe8d8a8, 0xdcc692) })
            .Prop('k', Kennel(Blue), Kennel(Teal))
            .Prop('K', Kennel(Red).Scaled(1.35f))
            .Prop('u', DogBowl())
            .Prop('B', BonePile())
            // The paddling pool and the sandpit.
            .Floor(',', Floors.Checker(0xfffaf0, 0xbfe6ee, 1))
            .Put(PaddlingPool(), 32, 13)
            .Put(Playthings.Duck(), 31.5f, 12.8f, yaw: 150, lift: 0.1f)
            .Put(DeckChair(Red), 29.3f, 11.4f, yaw: 130)
            .Put(DeckChair(Blue), 34.8f, 14.6f, yaw: 250)
            .Prop('q', Playthings.BeachBall())
            .Floor(':', Floors.Patchy(0xffe9a8, 0xf9dc8e, 1))
            .Put(SandCastle(), 32, 22.3f, yaw: 180)
            .Prop('X', Playthings.Tepee())
            .Prop('J', Seesaw());
}
