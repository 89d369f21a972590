/*
 * Builds kitchen furniture out of simple shapes. A public method fills a fresh MeshBuilder, hands
 * it to Prop.Model, which names the prop after that method, and then adds a solid box unless the
 * prop is to have none. The three counter units start from Cupboard, so their bodies match and
 * only what stands on top differs. Nothing is shared between calls but constants and colours, so
 * the methods can be called in any order.
 */
using static Mavo.Content.Props.Paints;

namespace Mavo.Content.Props;

/// <summary>Kitchen units, each one cell wide so that they line up.</summary>
public static class Kitchen
{
    /// <summary>
    /// Cupboard's body and worktop add up to this (1.21 + 0.14), so whatever is set at this height
    /// rests on the worktop.
    /// </summary>
    public const float CounterHeight = 1.35f;

    private const float Depth = 1.3f;

    public static Prop Counter(Color? doors = null)
    {
        var kit = new MeshBuilder();
        Cupboard(kit, doors ?? Teal);
        return Prop.Model(kit, Stance.Backed).Solid();
    }

    /// <summary>A counter with jars and a loaf on it.</summary>
    public static Prop BusyCounter(Color? doors = null)
    {
        var kit = new MeshBuilder();
        Cupboard(kit, doors ?? Teal);
        // Repeat counts the first jar, so two stand at x 0.3 and 0.72. The lids below use the same
        // step and start at 0.42, the height of a jar.
        kit.Pillar(0.17f, 0.42f, Yellow, sides: 8).At(0.3f, CounterHeight, -0.3f).Repeat(2, x: 0.42f);
        kit.Pillar(0.19f, 0.09f, Red, sides: 8).At(0.3f, CounterHeight + 0.42f, -0.3f).Repeat(2, x: 0.42f);
        kit.Block(0.85f, 0.05f, 0.55f, Wood).At(-0.4f, CounterHeight, 0.15f);
        kit.Block(0.6f, 0.28f, 0.32f, PaleWood, 0.12f).At(-0.4f, CounterHeight + 0.05f, 0.15f);
        // The height stops the box at the worktop; without it the jars and the loaf would raise
        // it.
        return Prop.Model(kit, Stance.Backed).Solid(CounterHeight);
    }

    public static Prop Sink(Color? doors = null)
    {
        var kit = new MeshBuilder();
        Cupboard(kit, doors ?? Teal);
        kit.Block(1.35f, 0.05f, 0.85f, Steel).At(0, CounterHeight, 0.1f);
        // Lies 0.01 above the steel, whose top is at +0.05, so that the two faces do not flicker
        // in one plane.
        kit.Tile(1.15f, 0.65f, Azure).At(0, CounterHeight + 0.06f, 0.1f);
        kit.Tube(
                [new(0, 0, -0.45f), new(0, 0.45f, -0.45f), new(0, 0.58f, -0.25f), new(0, 0.42f, -0.05f)],
                0.06f,
                Steel,
                sides: 5
            )
            .At(0, CounterHeight, 0);
        kit.Ball(0.09f, Red, 5).At(-0.3f, CounterHeight + 0.1f, -0.45f);
        kit.Ball(0.09f, Blue, 5).At(0.3f, CounterHeight + 0.1f, -0.45f);
        return Prop.Model(kit, Stance.Backed).Solid(CounterHeight);
    }

    public static Prop Stove(Color? enamel = null)
    {
        var kit = new MeshBuilder();
        kit.Block(1.96f, CounterHeight, Depth, enamel ?? White, 0.08f);
        kit.Block(1.96f, 0.35f, 0.16f, enamel ?? White).At(0, CounterHeight - 0.05f, -0.57f);
        kit.Block(1.55f, 0.75f, 0.08f, Slate, 0.04f).At(0, 0.18f, 0.65f);
        kit.Quad(1.2f, 0.4f, Orange).At(0, 0.5f, 0.7f).Gradient(Yellow).Glow(0.7f);
        kit.Box(1.3f, 0.07f, 0.1f, Steel).At(0, 0.85f, 0.74f);
        kit.Cylinder(0.08f, 0.1f, Red, sides: 6).Turn(x: 90).At(-0.6f, 1.12f, 0.68f).Repeat(4, x: 0.4f);
        // Corners copies the ring about the origin, then the second At moves all four forward.
        // Without it the rear rings would reach z -0.51, into the back panel, whose front is at
        // -0.49.
        kit.Disc(0.25f, Slate, sides: 10).At(0.48f, CounterHeight + 0.01f, 0.26f).Corners().At(0, 0, 0.06f);
        kit.Group(pot =>
            {
                pot.Pillar(0.3f, 0.36f, Red, sides: 10);
                pot.Cone(0.33f, 0.12f, Steel, 10).At(0, 0.36f, 0);
                pot.Ball(0.06f, Slate, 5).At(0, 0.52f, 0);
            })
            .At(-0.48f, CounterHeight, 0.3f);
        return Prop.Model(kit, Stance.Backed).Solid(CounterHeight);
    }

    public static Prop Fridge(Color? enamel = null)
    {
        var kit = new MeshBuilder();
        kit.Block(1.7f, 2.75f, 1.25f, enamel ?? 0xbfe9f5, 0.22f);
        kit.Block(1.56f, 1.55f, 0.2f, (enamel ?? 0xbfe9f5).Lighter(0.4f), 0.1f).At(0, 0.16f, 0.62f);
        kit.Block(1.56f, 0.82f, 0.2f, (enamel ?? 0xbfe9f5).Lighter(0.4f), 0.1f).At(0, 1.77f, 0.62f);
        // One handle for each door: 1.15 to 1.6 on the lower, 1.87 to 2.32 on the upper.
        kit.Block(0.1f, 0.45f, 0.12f, Steel).At(-0.55f, 1.15f, 0.77f).Repeat(2, y: 0.72f);
        kit.Quad(0.5f, 0.6f, White).Turn(z: 8).At(0.25f, 1.1f, 0.73f);
        kit.Flat(Polygon.Star(0.17f), Orange).At(0.25f, 1.08f, 0.74f);
        kit.Flat(Polygon.Heart(0.26f), Red).At(0.35f, 2.2f, 0.73f);
        return Prop.Model(kit, Stance.Backed).Solid();
    }

    public static Prop Bin(Color? color = null)
    {
        var kit = new MeshBuilder();
        kit.Pillar(0.4f, 0.95f, color ?? Green, top: 0.48f, sides: 10);
        kit.Dome(0.52f, 0.24f, 0.52f, Steel, sides: 10).At(0, 0.95f, 0);
        kit.Ball(0.09f, Slate, 5).At(0, 1.22f, 0);
        return Prop.Model(kit, Stance.Backed).Solid(0.85f, 1.15f, 0.85f);
    }

    public static Prop FruitBowl()
    {
        var kit = new MeshBuilder();
        kit.Pillar(0.2f, 0.18f, Blue, top: 0.42f, sides: 10);
        kit.Ball(0.15f, Red, 6).At(0.16f, 0.26f, 0.05f);
        kit.Ball(0.15f, Green, 6).At(-0.14f, 0.26f, 0.1f);
        kit.Ball(0.15f, Orange, 6).At(-0.02f, 0.28f, -0.15f);
        return Prop.Model(kit, Stance.Free);
    }

    /// <summary>
    /// Adds to the caller's kit and builds nothing itself. The body is 0.14 shallower than the
    /// worktop and moved back by half of that, so the backs are flush at z -0.65 and the worktop
    /// overhangs only in front.
    /// </summary>
    private static void Cupboard(MeshBuilder kit, Color doors)
    {
        kit.Block(2, CounterHeight - 0.14f, Depth - 0.14f, White).At(0, 0, -0.07f);
        kit.Block(2, 0.14f, Depth, PaleWood).At(0, CounterHeight - 0.14f, 0);
        kit.Block(0.88f, 0.95f, 0.08f, doors).At(0.48f, 0.16f, 0.53f).Mirror();
        kit.Ball(0.07f, White, 5).At(0.18f, 0.88f, 0.6f).Mirror();
    }
}
