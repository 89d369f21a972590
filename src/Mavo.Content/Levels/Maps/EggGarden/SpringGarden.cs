using Mavo.Content.Sounds;
using static Mavo.Content.Levels.Pastels;
using static Mavo.Content.Props.Paints;

namespace Mavo.Content.Levels;

/// <summary>
/// What the five gardens share. Besides the props below, their drawings know <c>-</c> a picket fence, <c>,</c> a path,
/// <c>W X Y Z</c> the rabbit's beds, <c>m</c> a rabbit, <c>x</c> a standing mower blade, <c>12 34 56 78</c> the ends of
/// travelling ones and <c>N</c> a notice board. Beds must not touch: leaving one would call the rabbits off in the next.
/// </summary>
internal sealed record SpringGarden(string Name, Theme Theme, string Drawing)
{
    private const string Beds = "WXYZ";
    private const float PetalHeight = 4;

    private static readonly string[] BladeTracks = ["12", "34", "56", "78"];

    private static readonly Emitter Petals = new()
    {
        Shape = ParticleShape.Confetti,
        Colors = [Blossom, Pink, White],
        Loop = true,
        Rate = 36,
        Lifetime = 6,
        Direction = Vector3.Normalize(new(1, -1, -0.3f)),
        Spread = 20,
        Speed = (0.8f, 1.1f),
        Size = (0.14f, 0.22f),
        Spin = 160,
        Fade = 0.2f,
    };

    public required int Seconds { get; init; }
    public required MonsterLook Rabbit { get; init; }
    public float BladeSpeed { get; init; } = 3;
    public GameEnum.DoorType Door { get; init; } = GameEnum.DoorType.Hidden;
    public FloorStyle Path { get; init; } = Floors.Paving(0xfff4ea, 0xf7dcd8);

    /// <summary>Blossom all round, under a sky that is still pink.</summary>
    public static Theme Morning(FloorStyle floor, WallStyle wall) =>
        new(
            Rooms.Garden with
            {
                Floor = floor,
            },
            wall,
            new Scenery(
                Meadow(0xb5ecb4, 0xaae5ad),
                Near:
                [
                    Garden.Bush(Blossom),
                    Garden.Flowers(Lilac),
                    Garden.Flowers(Primrose),
                    SpringFlowers.GiantDaisy().Scaled(0.6f),
                ],
                Far:
                [
                    SpringFlowers.BlossomTree(),
                    SpringFlowers.BlossomTree(Lilac),
                    SpringFlowers.GiantDaisy().Scaled(1.7f),
                ]
            )
            {
                Density = 0.07f,
            }
        )
        {
            Sky = Sky.Day with
            {
                Zenith = 0x8fc4ff,
                Horizon = 0xffe6f0,
                Nadir = 0xe6dcff,
                Shade = 0xc9bfe8,
                Sunshine = 0x38421a,
            },
            Edge = Lilac,
            Trim = Marble,
            Runner = Pink,
        };

    /// <summary>A lawn with daisies in it.</summary>
    public static FloorStyle Meadow(Color light, Color dark) =>
        Floors.Stripes(light, dark, width: 2) with
        {
            Sprinkle = new MeshBuilder()
                .Group(daisy =>
                    daisy
                        .Flat(Polygon.Star(0.24f, 5, 0.6f), White)
                        .Turn(x: -90)
                        .Disc(0.08f, Yellow, sides: 4)
                        .At(0, 0.015f, 0)
                )
                .At(0, 0.02f, 0)
                .Build(),
        };

    /// <summary>A hedge that is in flower on top as well, which is the side that the camera sees.</summary>
    public static WallStyle FloweringHedge(float height, Color petals)
    {
        var hedge = Walls.Hedge(0x6fdb98, height, petals);
        return hedge with
        {
            DrawRun = (kit, run) =>
            {
                hedge.DrawRun(kit, run);
                Walls.Along(kit, run, 1, Bloom);
            },
        };

        void Bloom(MeshBuilder kit, float width, int index) =>
            kit.Dome(0.2f, 0.2f, 0.2f, petals, sides: 5)
                .Gradient(White)
                .At(0, height + 0.07f + Speckle.At(index, 0) * 0.2f, index % 2 == 0 ? 0.36f : -0.36f);
    }

    /// <param name="furnish">Adds the letters and landmarks that are this garden's own.</param>
    public Entity Build(Func<Plan, Plan> furnish)
    {
        var plan = furnish(CommonPlan());
        var mission = new MissionPlan(plan, Seconds)
            .Collect(Collectible.Egg, PaintedEggs.Clutch())
            .Tablecloth(Lilac)
            .Door(Door)
            .Monster('m', () => Outraged(Rabbit.Charger()()))
            .Saws('x', BladeKind.Mower);
        foreach (var bed in Beds.Where(Drawing.Contains))
        {
            plan.Floor(bed, RabbitBed.Soil);
            var trigger = new PellamAttackTrigger();
            mission.Trigger(bed, trigger).Then(place => RabbitBed.Plant(place, bed, trigger.Entity));
        }
        foreach (var track in BladeTracks.Where(track => Drawing.Contains(track[0])))
            mission.Saw(track[0], track[1], BladeSpeed, BladeKind.Mower);
        return mission.Then(PinPosters).Then(ShedPetals).Build();
    }

    /// <summary>A warning ring under a standing blade, which pale steel on a pale lawn needs.</summary>
    private static Prop MownPatch()
    {
        var kit = new MeshBuilder();
        kit.Pillar(1.2f, 0.03f, Yellow, sides: 16).Pillar(1.02f, 0.05f, Slate, sides: 16);
        return Prop.Model(kit, Stance.Free);
    }

    private static void PinPosters(Place place)
    {
        foreach (var (index, board) in place.Marks("Notice").Index())
            board.AddChild(AdPoster.Build(place.Root.Name.Length + index, metresWide: 2.1f).At(new(0, 1.6f, -0.1f)));
    }

    private static void ShedPetals(Place place) =>
        place
            .Root.AddChild("Petals", Vector3.UnitY * PetalHeight)
            .Add(new Particles(Petals with { Area = place.Bounds.Size.Flat() / 2 }));

    private Plan CommonPlan() =>
        new Plan(Name, Theme, Drawing)
            .Wall('-', Walls.PicketFence())
            .Floor(',', Path)
            .Prop('x', MownPatch())
            .Prop('N', ParkProps.NoticeBoard())
            .Mark('N', "Notice", Heading.South)
            .Prop('t', SpringFlowers.BlossomTree())
            .Prop(
                'F',
                SpringFlowers.GiantTulip(),
                SpringFlowers.GiantTulip(Red),
                SpringFlowers.GiantTulip(Yellow),
                SpringFlowers.GiantHyacinth()
            )
            .Prop('d', SpringFlowers.GiantDaisy(), SpringFlowers.GiantDaisy(Blossom), SpringFlowers.GiantDaisy(Powder))
            .Prop('f', Garden.Flowers(), Garden.Flowers(Lilac), Garden.Flowers(Yellow))
            .Prop('u', Garden.Bush(Blossom, White), Garden.Bush(Lilac, White))
            .Prop('s', SpringFlowers.Toadstool(), SpringFlowers.Toadstool(Purple))
            .Prop('b', Garden.Bench(Powder))
            .Prop('k', PaintedEggs.Basket())
            .Prop('c', PaintedEggs.Chick())
            .Prop('e', PaintedEggs.Hatchling(), PaintedEggs.Hatchling(Blossom))
            .Prop('g', CottageProps.Gnome())
            .Prop('H', CottageProps.Hutch());

    /// <summary>A rabbit shouts for as long as he charges, which also tells the player what he has done wrong.</summary>
    private static Entity Outraged(Entity rabbit)
    {
        var monster = rabbit.Require<RoamingMonster>();
        var shout = Hints.Add(rabbit, "MY CARROTS!", new(0, 3.3f, 0));
        return rabbit.Shouting(shout, () => monster.Target is not null, Voices.MonsterSqueak);
    }
}
