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
    private const string Drawing = """
        HHHHHHHHHHH||||||||||||||||||||||||||||
        HssW.W.ssyHc.VVV.VVV.....b-.k...K...k.|
        HG.......iH.i.............-...........|
        H.........H..VVV.VVV......-.u.o...u.i.|
        H.........+.....S......i..+...........|
        Hy........H..VVV.VVV......-Z......o...|
        H.i......$Hw.............e-.i..h.....B|
        Hx......lxH####==###..#####o.......o..|
        HHH+++HHHHH..............f------+-----|
        |.%%%%%.$..f..f..h...o.....b.......f.b|
        |.%%%%%...............m...............|
        |y%%%%%..#.....o.....h....#..,,,,,,,..|
        |.%%%%%..#.i..............#..,,,,,,,i.|
        |e%%%%%..#...h............=..,,,,,,,..|
        |###..#==#..f......Y....o.=..,,,,,,,.q|
        |f.......p....o...........#..,,,,,,,..|
        |..L..L.........h.....h...#..........f|
        |.i.......................###..##==###|
        |...L..L..a..##==#...#==##f...........|
        |f...........f...........f......J...i.|
        |##..###==###...............g.........|
        |t.......f..#.n.._____..n.#...:::::...|
        |..i............._____....#...:::::..t|
        |...RRRRR....g...__T__....=...:::::...|
        |...R.i.R...#...._____...g=...:::::...|
        |.g.R...R.A.#.Q.._____..U.#.......i...|
        |b.f.....f..#FF.._____..FF#.f..o...fN.|
        |||||||||||||||||||D|||||||||||||||||||
                      -F.r...r.F-
                      -..r.P.r..-
                      -N..r.r..j-
                      -..r...r..-
                      -zE.r.r..z-
                      -----------
        """;

    private const float SunPitch = 33;
    private const float SunYaw = 62;
    private const float PupScale = 0.68f;

    public static Map Map { get; } = new(3, "Dog Yard", Price: 8, [Level], Picture, () => ToyCar(Red));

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

    private static Entity Level() =>
        new MissionPlan(Plan(), seconds: 210)
            .Collect(ToyCar(Red), ToyCar(Blue), ToyCar(Purple), ToyCar(Orange))
            .Door(GameEnum.DoorType.Hidden)
            .Tablecloth(Red)
            .Monster('m', (Monsters.Dog with { Roam = 26 }).Hunter())
            .Monster('p', Pup)
            .Then(place => place.Root.GetInChildren<Light>()!.Entity.LocalRotation = Maths.Euler(SunPitch, SunYaw, 0))
            .Build();

    private static Entity Pup()
    {
        var pup = (Monsters.Dog with { RunSpeed = 4.6f, Notice = 6 }).Hunter()();
        pup.LocalScale = new(PupScale);
        return pup;
    }

    private static Theme Theme() =>
        Themes.Park with
        {
            Room = Rooms.Garden with { Floor = Floors.Lawn(0xb4e070, 0xa2d563) },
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

    private static Plan Plan() =>
        new Plan("Dog Yard", Theme(), Drawing)
            .Wall('|', BoardFence())
            .Wall('#', Walls.Hedge(height: 2))
            .Wall('=', LowHedge())
            .Wall('-', Walls.PicketFence())
            .Prop('b', Garden.Bush(berries: Red))
            .Prop('f', Garden.Flowers(Pink), Garden.Flowers(Yellow), Garden.Flowers(Purple))
            .Prop('t', Garden.Tree(0xf7b23c))
            .Prop('g', Gnome(), Gnome(Blue))
            .Prop('N', Garden.Bench(Teal))
            // The porch and the patio.
            .Room('E', Rooms.Garden with { Floor = Floors.Planks(0xf5cf9a, 0xe0a870) })
            .Prop('F', Garden.FlowerBed(Red))
            .Prop('z', Furniture.PottedPlant())
            .Prop('j', Parlour.Wellingtons())
            .Put(Furniture.RoundRug(Teal), 19, 30)
            .Floor('_', Floors.Paving(0xfbe6cf, 0xe8c3a8))
            .Prop('Q', Barbecue())
            .Prop('U', DinerYardProps.ParasolTable())
            // The lawn.
            .Prop('h', DugHole())
            .Prop('o', Bone())
            .Prop('Y', SwingTree())
            .Put(PawPrints(), 19, 18, yaw: 0)
            .Put(PawPrints(), 24.5f, 10.5f, yaw: 60)
            .Put(PawPrints(), 32, 8.5f, yaw: 10)
            .Put(PawPrints(), 12, 16, yaw: 280)
            .Put(PawPrints(), 21, 6, yaw: 340)
            // The washing and the rose walk.
            .Prop('L', Washroom.WashingLine(), Washroom.WashingLine(Azure), Washroom.WashingLine(Yellow))
            .Prop('a', Washroom.LaundryBasket())
            .Wall('R', Walls.Hedge(0x3fae6a, height: 1.8f, blossom: Pink))
            .Prop('A', BirdBath())
            // The garage and its drive.
            .Wall('H', Walls.Papered(coping: Red))
            .Room(
                'G',
                new(Floors.Checker(0xd9d6e8, 0xc9c5dd), new(0xcfe6f5, 0xc0dcf0, 0x5a7df7)) { Pictures = [ToolBoard()] }
            )
            .Floor('%', Floors.Paving(0xddd6e4, 0xc4bcd2))
            .Prop('s', DinerYardProps.StoreShelf())
            .Prop('W', Workbench())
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
            .Room('Z', Rooms.Garden with { Floor = Floors.Patchy(0xf0d39a, 0xe4c083) })
            .Prop('k', Kennel(Blue), Kennel(Teal))
            .Prop('K', Kennel(Red).Scaled(1.35f))
            .Prop('u', DogBowl())
            .Prop('B', BonePile())
            // The paddling pool and the sandpit.
            .Floor(',', Floors.Checker(0xfffaf0, 0xbfe6ee, 1))
            .Put(PaddlingPool(), 32, 13)
            .Put(PlayroomProps.Duck(), 31.5f, 12.8f, yaw: 150, lift: 0.1f)
            .Put(DeckChair(Red), 29.3f, 11.4f, yaw: 130)
            .Put(DeckChair(Blue), 34.8f, 14.6f, yaw: 250)
            .Prop('q', Playthings.BeachBall())
            .Floor(':', Floors.Patchy(0xffe9a8, 0xf9dc8e, 1))
            .Put(SandCastle(), 32, 22.3f, yaw: 180)
            .Prop('J', Seesaw());
}
