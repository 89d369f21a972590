/*
 * Builds woollen and sewing-room props as meshes. Each method starts a fresh MeshBuilder, adds
 * simple shapes, poses them with Turn and At, copies some with Mirror, Repeat or Around, and hands
 * the result to Prop.Model with a stance. Some also give the prop a solid size. No state is kept
 * between calls, and the one method that builds on another here is GiantYarnBall, which reuses
 * YarnBall's mesh. Heights count up from y = 0, where the props stand.
 */
using static Mavo.Content.Props.Paints;

namespace Mavo.Content.Levels;

/// <summary>Granny's handiwork, and what she makes it with.</summary>
public static class Knitting
{
    public static Prop YarnBall(Color? color = null)
    {
        var (kit, wool) = (new MeshBuilder(), color ?? Red);
        kit.Ball(0.5f, wool, sides: 8).At(0, 0.5f, 0);
        // The bands share the ball's centre and have a radius of 0.525 against 0.5, so they stand
        // 0.025 proud of it. Each is turned before it is lifted, so it tilts about that centre.
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(30, 20), (-40, 55), (75, -25)])
            kit.Cylinder(0.525f, 0.1f, wool.Lighter(0.3f), sides: 10).Turn(x, 0, z).At(0, 0.5f, 0);
        return Prop.Model(kit, Stance.Scattered);
    }

    /// <summary>Taller than a granny's eye, so it can be hidden behind.</summary>
    public static Prop GiantYarnBall(Color? color = null)
    {
        // The ball is scaled before the needles are added, so their sizes below are final. Its top
        // comes to 1 * 2.1 = 2.1, the height given to Solid.
        var kit = new MeshBuilder().Add(YarnBall(color).Mesh).Scale(2.1f);
        kit.Rod(new(-0.3f, 1.2f, 0), new(0.9f, 3, 0), 0.05f, Steel, sides: 5).Mirror();
        kit.Ball(0.13f, Yellow, sides: 6).At(0.9f, 3, 0).Mirror();
        return Prop.Model(kit, Stance.Free).Solid(1.8f, 2.1f, 1.8f);
    }

    public static Prop WoolBasket()
    {
        var kit = new MeshBuilder();
        kit.Pillar(0.6f, 0.65f, Wood, top: 0.8f, sides: 10).Torus(0.8f, 0.08f, PaleWood, sides: 10).At(0, 0.65f, 0);
        // SinPi and CosPi count in half turns, so ball 1 gets 1 / 1.5 = 0.667, or 120 degrees, and
        // lands at x = 0.33, z = -0.19.
        for (var ball = 0; ball < 3; ball++)
            kit.Ball(0.36f, Toy(ball), sides: 7)
                .At(float.SinPi(ball / 1.5f) * 0.38f, 0.8f, float.CosPi(ball / 1.5f) * 0.38f);
        kit.Rod(new(0, 0.8f, 0), new(0.4f, 1.7f, 0), 0.03f, Steel, sides: 4).Mirror();
        return Prop.Model(kit, Stance.Scattered).Solid(1.3f, 1, 1.3f);
    }

    public static Prop WoolShelf()
    {
        var kit = new MeshBuilder();
        kit.Block(2.6f, 2.5f, 0.12f, DarkWood).At(0, 0, -0.35f);
        kit.Block(0.12f, 2.5f, 0.8f, Wood).At(1.3f, 0, 0).Mirror();
        kit.Block(2.6f, 0.1f, 0.8f, Wood).At(0, 0.05f, 0).Repeat(4, y: 0.79f);
        // Four to a shelf, three shelves: ball 7 gets column 7 % 4 = 3 (x = 0.9) and, by
        // whole-number division, shelf 7 / 4 = 1 (y = 1.22). The 0.79 must match the spacing of
        // the boards above.
        for (var ball = 0; ball < 12; ball++)
            kit.Ball(0.29f, Toy(ball * 3), sides: 6).At(ball % 4 * 0.6f - 0.9f, 0.43f + ball / 4 * 0.79f, 0.1f);
        return Prop.Model(kit, Stance.Backed).Solid();
    }

    /// <summary>Lace, as a rug or, scaled down, under everything else.</summary>
    public static Prop Doily(Color? color = null, float radius = 2.4f)
    {
        const int Scallops = 14;
        var (kit, thread) = (new MeshBuilder(), color ?? Pink);
        // The scallops' centres lie at 0.8 of the radius and reach 0.2 further, so the doily ends
        // exactly at the radius.
        kit.Disc(radius * 0.2f, White, sides: 8).At(0, 0.02f, radius * 0.8f).Around(Scallops);
        kit.Disc(radius * 0.8f, White, sides: Scallops).At(0, 0.02f, 0);
        // Thread lies at 0.035, above the lace at 0.02, because faces at one height would flicker
        // through each other.
        kit.Disc(radius * 0.075f, thread, sides: 5).At(0, 0.035f, radius * 0.85f).Around(Scallops);
        kit.Disc(radius * 0.68f, thread, hole: radius * 0.6f, sides: Scallops).At(0, 0.035f, 0);
        // Stretched before it is moved, so that the offset is not stretched too. A petal spans
        // about 0.12 to 0.52 of the radius, inside the ring's hole at 0.6.
        kit.Disc(radius * 0.12f, thread, sides: 4).Scale(0.8f, 1, 1.7f).At(0, 0.035f, radius * 0.32f).Around(8);
        return Prop.Model(kit, Stance.Free);
    }

    /// <summary>A scarf that got out of hand. It winds away over the floor along +Z.</summary>
    public static Prop EndlessScarf(float length)
    {
        const float Stripe = 0.45f;
        var kit = new MeshBuilder();
        // A length of 2 gives five stripes, the last at z = 1.8, and its tile runs a little past
        // the end. A length of zero or less gives none.
        for (var stripe = 0; stripe * Stripe < length; stripe++)
        {
            var z = stripe * Stripe;
            // Each tile is half as long again as its stripe, and odd ones lie 0.015 higher, so
            // that overlaps don't flicker. The turn follows the curve: its slope peaks at 0.6 *
            // 0.8 = 0.48, which is about 26 degrees.
            kit.Tile(0.8f, Stripe * 1.5f, Toy(stripe).Lighter(0.2f))
                .Turn(y: 26 * MathF.Cos(z * 0.8f))
                .At(0.6f * MathF.Sin(z * 0.8f), 0.05f + stripe % 2 * 0.015f, z);
        }
        return Prop.Model(kit, Stance.Free);
    }

    public static Prop RockingChair(Color? cushion = null)
    {
        var (kit, cloth) = (new MeshBuilder(), cushion ?? Red);
        Vector3[] rocker =
        [
            new(0.65f, 0.3f, -1),
            new(0.65f, 0.08f, -0.4f),
            new(0.65f, 0.08f, 0.4f),
            new(0.65f, 0.3f, 1),
        ];
        kit.Tube(rocker, 0.08f, DarkWood, sides: 4).Mirror();
        kit.Block(0.12f, 1.15f, 0.12f, Wood).At(0.65f, 0.1f, 0.45f).Corners();
        kit.Box(0.2f, 0.1f, 1.3f, Wood).At(0.65f, 1.28f, 0).Mirror();
        kit.Box(1.3f, 0.26f, 1.2f, cloth, round: 0.1f).At(0, 0.8f, 0);
        // The back is modelled upright from its own foot, then leant and placed as one piece, so
        // the star stays 0.01 in front of the padding.
        kit.Group(back =>
        {
            back.Block(1.4f, 1.6f, 0.12f, Wood).Block(1.1f, 1.2f, 0.24f, cloth).At(0, 0.15f, 0);
            back.Flat(Polygon.Star(0.42f, 10, 0.8f), White).At(0, 0.95f, 0.13f);
        });
        kit.Turn(x: -12).At(0, 0.8f, -0.55f);
        return Prop.Model(kit, Stance.Free).Solid(1.4f, 2.2f, 1.4f);
    }

    public static Prop SewingMachine()
    {
        var kit = new MeshBuilder();
        Furniture.Table(kit, 2.6f, 1.1f, 1.3f, DarkWood);
        kit.Block(1.5f, 0.1f, 0.6f, Slate).At(0, 1.1f, 0).Block(0.36f, 0.8f, 0.36f, Slate).At(0.45f, 1.2f, 0);
        kit.Limb(new(0.45f, 1.95f, 0), new(-0.45f, 1.95f, 0), 0.2f, Slate, sides: 6);
        // The needle stops at 1.25, just clear of the cloth, whose top is at 1.24.
        kit.Rod(new(-0.45f, 1.9f, 0), new(-0.45f, 1.25f, 0), 0.08f, Steel, 0.02f, sides: 4);
        kit.Cylinder(0.32f, 0.08f, Yellow, sides: 9).Turn(z: 90).At(0.72f, 1.85f, 0);
        kit.Pillar(0.1f, 0.25f, Red, sides: 6).At(0.1f, 2.12f, 0);
        kit.Box(0.7f, 0.04f, 1.1f, Pink).At(-0.5f, 1.22f, 0.15f).Box(0.7f, 0.7f, 0.04f, Pink).At(-0.5f, 0.88f, 0.7f);
        return Prop.Model(kit, Stance.Backed).Solid();
    }

    /// <summary>It wears a jumper with three sleeves.</summary>
    public static Prop DressForm(Color? jumper = null)
    {
        var (kit, wool) = (new MeshBuilder(), jumper ?? Green);
        kit.Pillar(0.5f, 0.1f, DarkWood, sides: 8).Pillar(0.07f, 2.4f, DarkWood, sides: 5);
        kit.Pillar(0.52f, 1.1f, wool, top: 0.4f, sides: 9).At(0, 1.05f, 0).Ball(0.14f, Wood, sides: 6).At(0, 2.45f, 0);
        // A stripe just wider than the jumper, which has narrowed to about 0.476 at this height;
        // any tighter and the wool would hide it.
        kit.Pillar(0.5f, 0.2f, White, top: 0.48f, sides: 9).At(0, 1.45f, 0);
        kit.Limb(new(0, 2, 0.35f), new(0, 1.35f, 0.85f), 0.15f, wool, sides: 5).Around(3);
        return Prop.Model(kit, Stance.Free).Solid(1, 2.2f, 1);
    }
}
