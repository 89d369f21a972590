/*
 * Builds the market's stalls, lanterns and smaller furnishings as props made of simple shapes. The
 * five stalls differ in cloth and wares: each passes a callback to Stall, which builds counter and
 * awning and calls it three times, once per ware. Lantern is the shared part for strings, poles
 * and stalls, and adds to a kit that its caller owns. LanternString and StringPoles are separate
 * props that meet in space, so both take their measures from WireHeight and HalfSpan.
 */
using static Mavo.Content.Levels.LuckyThings;
using static Mavo.Content.Props.Paints;

namespace Mavo.Content.Levels;

/// <summary>The stalls, their wares and the lanterns.</summary>
public static class MarketProps
{
    /// <summary>
    /// The top of the counter, and the zero height of the wares that the callbacks draw.
    /// </summary>
    private const float CounterHeight = 1;
    /// <summary>
    /// Height of the poles and of the wire at its two ends; the wire sags below it in between.
    /// </summary>
    private const float WireHeight = 3.3f;
    private const float HalfSpan = 3.5f;

    private static readonly Color Shimmer = new(1, 0.72f, 0.35f, 0.3f);

    public static Prop DumplingStall() =>
        Stall(
            Lacquer,
            (kit, i) =>
            {
                // The middle steamer is 0.4 high and its neighbours 0.2. The dumplings below
                // repeat the same expression to sit on the lid, so change both together.
                kit.Pillar(0.38f, 0.2f + i % 2 * 0.2f, PaleWood, sides: 7);
                kit.Dome(0.15f, 0.2f, 0.15f, White, sides: 4).At(0, 0.2f + i % 2 * 0.2f, 0.17f).Around(3);
            }
        );

    public static Prop MelonStall() =>
        Stall(Jade, (kit, i) => kit.Ellipsoid(0.4f, 0.3f, 0.32f, i == 1 ? Green : Leaf, 7).At(0, 0.28f, 0));

    public static Prop FanStall() =>
        Stall(
            Purple,
            (kit, i) =>
                kit.Flat(
                        [new(0, 0), new(0.45f, 0.4f), new(0.25f, 0.62f), new(-0.25f, 0.62f), new(-0.45f, 0.4f)],
                        Toy(i)
                    )
                    .Turn(x: -20)
                    .TwoSided()
        );

    public static Prop SweetStall() =>
        Stall(
            Orange,
            (kit, i) => kit.Ball(0.13f, i == 1 ? Pink : Red, 4).At(0.17f, 0.12f, 0).Repeat(3, y: 0.22f).Mirror()
        );

    public static Prop PotteryStall() =>
        Stall(
            Blue,
            (kit, i) =>
                kit.Lathe([new(0.15f, 0), new(0.32f, 0.3f), new(0.1f, 0.55f), new(0.18f, 0.7f)], White, 6)
                    .Gradient(i == 1 ? Teal : Blue)
        );

    /// <summary>Spans a lane from west to east, between the <see cref="StringPoles"/>.</summary>
    public static Prop LanternString()
    {
        var kit = new MeshBuilder();
        // Seven points on a parabola. At i = 0 the wire hangs at 2.85, and at i = 3 or -3 the 9 *
        // 0.05 cancels the 0.45, so that it ends at 3.3 and 3.5 to the side, exactly on the pole
        // tops.
        Vector3[] wire =
        [
            .. Enumerable
                .Range(-3, 7)
                .Select(i => new Vector3(i * HalfSpan / 3, WireHeight - 0.45f + i * i * 0.05f, 0)),
        ];
        kit.Tube(wire, 0.02f, Slate, sides: 3);
        // Skips the first and last point, which are at the poles, and so hangs five lanterns. The
        // drop of 0.33 is about half the length of a lantern's gold core, 0.35 * 1.9 = 0.665,
        // whose top therefore touches the wire.
        for (var i = 1; i < wire.Length - 1; i++)
            Lantern(kit, wire[i] - Vector3.UnitY * 0.33f, 0.35f, i % 2 == 0 ? Gold : Lacquer);
        return Prop.Model(kit, Stance.Free);
    }

    /// <summary>With the light that the lanterns between them cast on the ground.</summary>
    public static Prop StringPoles()
    {
        var kit = new MeshBuilder();
        kit.Pillar(0.07f, WireHeight, Lacquer, sides: 4).At(HalfSpan, 0, 0).Mirror();
        // Stretched along the string into an oval pool of light, and lifted slightly because
        // surfaces at the same height as the floor would flicker.
        kit.Disc(1, Shimmer, sides: 14).Scale(2.9f, 1, 1.1f).At(0, 0.025f, 0).Glow();
        return Prop.Model(kit, Stance.Free);
    }

    public static Prop LanternPole()
    {
        var kit = new MeshBuilder();
        kit.Block(0.5f, 0.35f, 0.5f, Steel).Block(0.16f, 2.9f, 0.16f, Lacquer);
        kit.Box(1.5f, 0.12f, 0.12f, DarkWood).At(0, 2.75f, 0);
        // Grouped, so that Mirror repeats the whole lantern and not just its last shape.
        kit.Group(lamp => Lantern(lamp, new(0.6f, 2.3f, 0), 0.36f, Lacquer)).Mirror();
        kit.Disc(1.3f, Shimmer, sides: 12).At(0, 0.025f, 0).Glow();
        // The solid covers the post alone, which leaves the ground under the lanterns free to walk
        // on.
        return Prop.Model(kit, Stance.Free).Solid(0.4f, 2.6f, 0.4f);
    }

    public static Prop FishLantern(Color? silk = null)
    {
        var kit = new MeshBuilder();
        var color = silk ?? Orange;
        kit.Pillar(0.6f, 0.4f, Jade, sides: 8).Pillar(0.06f, 1.2f, DarkWood, sides: 4);
        // Stripes the fish in bands a third of a unit wide. Adding 3 keeps the number positive
        // from nose to tail, 0.3 to 5.7; the cast rounds towards zero, so without it the band
        // around the middle would be twice as wide. At x = 0 the result is 3, which is odd and
        // gives gold.
        kit.Ellipsoid(0.9f, 0.6f, 0.42f, color, 9)
            .At(0, 1.6f, 0)
            .Paint(at => (int)(at.X * 3 + 3) % 2 == 0 ? color : Gold)
            .Glow();
        kit.Extrude(Polygon.Triangle(1.1f, 0.8f), 0.1f, color).Turn(z: 90).At(1, 1.6f, 0).Glow();
        kit.Extrude(Polygon.Triangle(0.7f, 0.45f), 0.08f, color).At(0.1f, 2.3f, 0).Glow();
        kit.Ball(0.11f, Slate, 5).At(-0.5f, 1.72f, 0.29f).MirrorZ();
        return Prop.Model(kit, Stance.Free).Solid(1.2f, 2, 1);
    }

    /// <summary>Floats on the canal.</summary>
    public static Prop LotusLight()
    {
        var kit = new MeshBuilder();
        kit.Disc(0.55f, Leaf, sides: 7).At(0, 0.03f, 0);
        // The offset of 0.22 comes before Around and so becomes the radius of the ring of petals.
        kit.Flat(Polygon.Oval(0.28f, 0.45f, 4), Pink).Turn(x: 40).TwoSided().At(0, 0.2f, 0.22f).Around(6).Glow(0.8f);
        kit.Cone(0.12f, 0.45f, Lamplight, 4).Glow();
        return Prop.Model(kit, Stance.Scattered);
    }

    public static Prop Fireworks()
    {
        var kit = new MeshBuilder();
        kit.Block(1.5f, 0.7f, 1.1f, Wood).Flat(Polygon.Star(0.26f), Lacquer).At(0, 0.35f, 0.56f).MirrorZ();
        // Tilts of 14, 0 and -14 degrees go with places at -0.42, 0 and 0.42. The feet start at
        // 0.5, inside the crate that is 0.7 high, so no gap shows under a tilted rocket.
        for (var i = 0; i < 3; i++)
            kit.Group(rocket => rocket.Pillar(0.17f, 1.1f, Toy(i), sides: 6).Cone(0.27f, 0.45f, Gold, 6).At(0, 1.1f, 0))
                .Turn(z: (1 - i) * 14)
                .At((i - 1) * 0.42f, 0.5f, 0);
        return Prop.Model(kit, Stance.Backed).Solid(1.5f, 1.4f, 1.1f);
    }

    public static Prop Steamers()
    {
        var kit = new MeshBuilder();
        // Four baskets of 0.33 make 1.32, the height at which the lid is set below; another count
        // needs another lid height.
        for (var i = 0; i < 4; i++)
            kit.Pillar(0.6f, 0.33f, i % 2 == 0 ? PaleWood : Wood, sides: 8).At(i % 2 * 0.07f, i * 0.33f, 0);
        kit.Cone(0.64f, 0.3f, PaleWood, 8).At(0, 1.32f, 0);
        return Prop.Model(kit, Stance.Scattered).Solid();
    }

    public static Prop TeaTable()
    {
        var kit = new MeshBuilder();
        // The top is centred on 0.75 and 0.12 thick, so the cups stand at 0.81. The solid reaches
        // 0.75 from the middle and leaves out the stools, which begin at about 0.93.
        kit.Pillar(0.3f, 0.7f, DarkWood, sides: 6).Cylinder(0.85f, 0.12f, Lacquer, sides: 10).At(0, 0.75f, 0);
        kit.Ball(0.25f, White, 7).At(0, 1.02f, 0);
        kit.Rod(new(0.15f, 0.98f, 0), new(0.45f, 1.18f, 0), 0.06f, White, sides: 4);
        kit.Pillar(0.09f, 0.13f, Teal, sides: 5).At(0, 0.81f, 0.55f).Around(3);
        kit.Pillar(0.32f, 0.22f, Gold, sides: 6).At(0, 0, 1.25f).Around(3);
        return Prop.Model(kit, Stance.Scattered).Solid(1.5f, 1, 1.5f);
    }

    /// <summary>Adds a glowing paper lantern; a plain one, with fewer sides and no tassel, is for being seen from afar.</summary>
    internal static void Lantern(MeshBuilder kit, Vector3 middle, float radius, Color paper, bool isPlain = false)
    {
        kit.Ellipsoid(radius, radius * 0.82f, radius, Color.Lerp(paper, Yellow, 0.55f), isPlain ? 5 : 8)
            .At(middle)
            .Gradient(paper)
            .Glow();
        // Longer than the paper body is high, 1.9 against 1.64 radii, so its ends show as caps
        // above and below.
        kit.Cylinder(radius * 0.4f, radius * 1.9f, Gold, sides: 4).At(middle).Glow(0.5f);
        if (!isPlain)
            kit.Cone(radius * 0.2f, radius, Lacquer, 3).At(middle - Vector3.UnitY * radius * 1.8f).Glow(0.5f);
    }

    /// <summary>The awning is short, so that the wares show from above.</summary>
    private static Prop Stall(Color cloth, Action<MeshBuilder, int> drawWare)
    {
        // An odd number, because Stripes / 2 is an integer division: 7 gives offsets from -3 to 3,
        // centred on the stall. Seven strips of 0.48 make 3.36 and just cover the counter of 3.3.
        const int Stripes = 7;
        const float Stripe = 0.48f;
        var kit = new MeshBuilder();
        kit.Block(3.1f, CounterHeight - 0.1f, 1.4f, cloth.Darker(0.1f));
        kit.Box(3.3f, 0.1f, 1.6f, PaleWood).At(0, CounterHeight - 0.05f, 0).Glow(0.3f);
        kit.Flat(Polygon.Circle(0.25f, 4), Gold).At(-1, 0.45f, 0.71f).Repeat(3, x: 1);
        kit.Block(0.1f, 2.6f, 0.1f, DarkWood).At(1.55f, 0, -0.65f).Mirror();
        for (var i = 0; i < Stripes; i++)
            kit.Group(strip =>
                {
                    var color = i % 2 == 0 ? cloth : Cream;
                    // Half of 1.2 tilted by 18 degrees brings the front edge down 0.185 to 2.315
                    // and forward to 0.37. The pennant below is 0.26 high and centred at 2.185, so
                    // it starts right at that edge.
                    strip.Tile(Stripe, 1.2f, color).Turn(x: 18).At(0, 2.5f, -0.2f);
                    strip.Flat(Polygon.Triangle(Stripe, 0.26f), color).Turn(z: 180).At(0, 2.185f, 0.37f);
                })
                .At((i - Stripes / 2) * Stripe, 0, 0)
                .TwoSided()
                .Glow(0.25f);
        // Wares stand 0.95 apart, so one that reaches further than about 0.47 to a side runs into
        // its neighbour. A for loop shares one i among its lambdas, so these count on Group
        // running them within the same pass.
        for (var i = 0; i < 3; i++)
            kit.Group(ware => drawWare(ware, i)).At((i - 1) * 0.95f, CounterHeight, 0.3f).Glow(0.6f);
        Lantern(kit, new(1.5f, 1.95f, 0.4f), 0.24f, Lacquer);
        return Prop.Model(kit, Stance.Backed).Solid(3.3f, 2.2f, 1.6f);
    }
}
