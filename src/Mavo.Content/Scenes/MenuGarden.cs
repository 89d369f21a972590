/*
 * Builds the menu's 3D backdrop as one entity tree: light, camera, lawn, party mesh, props and
 * characters. The camera stands at z -8 and looks towards positive z, so a larger z is further off
 * and a yaw of 180 turns a figure to face it. Scenery that never moves is merged into the Lawn and
 * Party meshes, while furnishings and guests become entities of their own. Only the host follows
 * the saved profile, through ProfileLook; the guests' skins are chosen once, during Build.
 */
using static Mavo.Content.Props.Paints;

namespace Mavo.Content.Scenes;

/// <summary>The set behind the menu: a garden party after bedtime, with a guest whom nobody asked.</summary>
internal static class MenuGarden
{
    /// <summary>
    /// Shared by the glowing disc and the host's feet, so the stage can change height without
    /// leaving him in the air.
    /// </summary>
    private const float StageHeight = 0.22f;
    private const float HedgeZ = 8;
    private const float HedgeHeight = 1.5f;
    private const float FacingCamera = 180;

    /// <summary>Stands in for a guest whom the player has come dressed as, so that he has no twin at his party.</summary>
    private const int Understudy = 0;

    private static readonly Sky Evening = Sky.Night with
    {
        Zenith = 0x1b1560,
        Horizon = 0x8a5cc9,
        Sunshine = 0x3f3c12,
        Shade = 0x9c94d8,
        Bounce = 0x9480c0,
    };

    /// <summary>
    /// Holds functions rather than props, so nothing is modelled until Build walks the list, and
    /// each Build makes its own. X and Z are places on the ground. The lamp posts at x -6.5 and
    /// 6.5, z 6.6, carry the string of lights in Party, which repeats these numbers.
    /// </summary>
    private static readonly (Func<Prop> Prop, float X, float Z)[] Furnishings =
    [
        (() => Garden.Tree(0xffa9c9), -8.5f, 13),
        (() => Garden.Tree(), 9.5f, 14),
        (() => Garden.Tree(), -15, 15),
        (() => Garden.Tree(0xffa9c9), 16, 13),
        (() => Garden.Fir(), -11, 27),
        (() => Garden.Fir(), 9, 31),
        (() => Garden.LampPost(), -6.5f, 6.6f),
        (() => Garden.LampPost(), 6.5f, 6.6f),
        (() => Garden.Bush(berries: Red), -9, 6.6f),
        (() => Garden.Bush(berries: Pink), 9, 6.6f),
        (() => Garden.Flowers(Pink), -1.6f, 6.4f),
        (() => Garden.Flowers(Yellow), 4.6f, 6.2f),
        (() => Garden.Flowers(White), -7.4f, 1),
        (() => Garden.Flowers(Pink), 6, 0.4f),
        (() => Playthings.BlockPile().Scaled(0.6f), -5.6f, 5.6f),
        (() => Playthings.Teddy().Scaled(0.7f), -7, 3.4f),
        (() => Playthings.BeachBall().Scaled(0.6f), 7.4f, 3),
    ];

    public static Entity Build()
    {
        var garden = new Entity("Garden").With(new UI_Environment { SkyNight = Evening });
        garden.AddChild(Light.Create(Evening, pitch: 44, yaw: 28));
        garden.AddChild("Camera", new(0, 1.9f, -8)).With(new Camera { FieldOfView = 36 }).LookAt(new(0, 0.35f, 0));
        garden.AddChild("Lawn").Add(MeshView.Backdrop(Lawn()));
        garden.AddChild("Party").Add(new MeshView(Party()) { IsStatic = true });
        foreach (var (prop, x, z) in Furnishings)
            garden.AddChild(prop().Create().At(new(x, 0, z), FacingCamera));

        garden.AddChild(Host().At(new(0, StageHeight, 0), FacingCamera));
        garden.AddChild(Onlookers.Dancer(Guest(3), AnimationType.Dance1).At(new(-1.5f, 0, 1.8f), 160));
        garden.AddChild(Onlookers.Dancer(Guest(7), AnimationType.Dance3).At(new(-3.2f, 0, 4), 150));
        garden.AddChild(Onlookers.Baby(Guest(5), BabyAnimationType.DownClap).At(new(2.15f, 0, 1.5f), 205));
        // The fan jumps, and stands aside so that his hat clears a name of two lines.
        garden.AddChild(Onlookers.Fan(Guest(2)).At(new(2.2f, 0, 5.2f), 200));
        // Stands 1.8 behind the hedge's line, so that he looks in over the top of it.
        garden.AddChild(Onlookers.Gatecrasher().At(new(-3.3f, 0, HedgeZ + 1.8f), 165));
        return garden;
    }

    /// <summary>
    /// If skin 3 is equipped, Guest(3) gives 0 and the first dancer changes clothes, while the
    /// others keep theirs. The understudy must not be a skin that another guest wears, or the twins
    /// would be back.
    /// </summary>
    private static int Guest(int skin) => skin == SkinModels.GetData.EquipId ? Understudy : skin;

    private static Entity Host()
    {
        var toddler = new Toddler(new Entity("Host"));
        var host = toddler.Animator.Entity;
        var parts = new CastParts(host, toddler);
        var tag = parts.NameTag(Ui.Gold);
        // ProfileLook has worn nothing yet, so its first update dresses the host and later ones
        // act only on a change of skin.
        return host.With(
            new InitAnimation { Type = AnimationType.Smile },
            new ProfileLook { Skin = parts.Dressed(new P_Skin()), NameTag = tag }
        );
    }

    private static Mesh Lawn()
    {
        var kit = new MeshBuilder();
        Floors.Lawn(0x84d276, 0x79c86e).Draw(kit, new Bounds(new(-36, 0, -8), new(36, 0, 36)));
        // The moon is a glowing ball at z 48, beyond the lawn's far edge at 36.
        kit.Ball(1.3f, Yellow.Lighter(0.5f)).At(7.5f, 6.4f, 48).Glow();
        return kit.Build();
    }

    private static Mesh Party()
    {
        // Counts the gaps, so there are 15 points. Index 0, 7 and 14 give -1, 0 and 1, which
        // become x -6.5, 0 and 6.5 at heights 3.75, 3.25 and 3.75: the curve hangs lowest in the
        // middle.
        const int bulbs = 14;
        var kit = new MeshBuilder();
        kit.Group(hedge => Walls.Hedge(height: HedgeHeight, blossom: Pink).DrawRun(hedge, new WallRun(40, null, null)))
            .At(0, 0, HedgeZ);
        // Ends 0.01 below the disc, whose surface would otherwise flicker against the pillar's
        // top.
        kit.Pillar(1.15f, StageHeight - 0.01f, Purple, sides: 32);
        kit.Disc(1.02f, Cream, sides: 32).At(0, StageHeight, 0).Glow(0.4f);
        kit.Ball(0.06f, Lamplight, sides: 8).At(0, StageHeight / 2, 1.15f).Around(20).Glow();

        // A string of lights sags between the lamp posts.
        Vector3[] wire =
        [
            .. Enumerable
                .Range(0, bulbs + 1)
                .Select(i => 2f * i / bulbs - 1)
                .Select(x => new Vector3(6.5f * x, 3.25f + 0.5f * x * x, 6.6f)),
        ];
        kit.Tube(wire, 0.015f, Slate);
        // Reuses the wire's own points, so the bulbs keep hanging 0.1 below it if the curve is
        // changed.
        foreach (var (index, at) in wire.Index())
            kit.Ball(0.11f, Toy(index), sides: 8).At(at.X, at.Y - 0.1f, at.Z).Glow();
        return kit.Build();
    }
}
