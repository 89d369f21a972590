/*
 * Models the props of the loft party and the terrace, each method building its own mesh and
 * returning a new prop. Flat details are stacked a hundredth apart in depth, and the solids are
 * stated apart from the shapes, often smaller than what is seen.
 */
using static Mavo.Content.Props.Paints;

namespace Mavo.Content.Levels;

/// <summary>What is left of the party in the loft, and what stands on the penthouse's terrace.</summary>
public static class LoftProps
{
    public static Prop MirrorBall()
    {
        var kit = new MeshBuilder();
        kit.Pillar(0.4f, 0.12f, Slate, sides: 8).Pillar(0.06f, 2.1f, Steel, sides: 5);
        // The colour depends on x and y alone, so front and back match. The factor of 50 spreads
        // nearby points far apart, which breaks the ball into patches.
        kit.Ball(0.6f, White, 10)
            .Paint(at => Speckle.Pick<Color>([White, Azure, Pink, Steel], at.X * 50, at.Y * 50))
            .At(0, 2.6f, 0)
            .Glow();
        // Only the pole is solid; the ball hangs from 2 to 3.2, over the heads of those who pass.
        return Prop.Model(kit, Stance.Free).Solid(0.3f, 2.6f, 0.3f);
    }

    public static Prop Loudspeaker()
    {
        var kit = new MeshBuilder();
        kit.Block(1.5f, 2.5f, 1.1f, Slate, 0.1f);
        kit.Flat(Polygon.Circle(0.52f), Pink).At(0, 0.7f, 0.56f).Repeat(2, y: 1.15f).Glow();
        // The smaller dark circle covers the middle of the pink one and leaves a glowing ring 0.12
        // wide.
        kit.Flat(Polygon.Circle(0.4f), Slate).At(0, 0.7f, 0.57f).Repeat(2, y: 1.15f);
        kit.Flat(Polygon.Circle(0.14f, 8), Azure).At(0, 0.7f, 0.58f).Repeat(2, y: 1.15f).Glow();
        return Prop.Model(kit, Stance.Backed).Solid();
    }

    /// <summary>Stacked high enough to hide behind.</summary>
    public static Prop PizzaBoxes()
    {
        var kit = new MeshBuilder();
        // The remainder gives turns of 0, 7, 14, 21, 28 and 5 degrees, an untidy stack. The sixth
        // box ends at 5 * 0.22 + 0.21 = 1.31, where the pizza lies, so a new count moves the
        // pizza, its topping and the solid.
        for (var box = 0; box < 6; box++)
            kit.Block(1.5f, 0.21f, 1.5f, box % 2 == 0 ? Cream : Red).Turn(y: box * 37 % 30).At(0, box * 0.22f, 0);
        kit.Pillar(0.65f, 0.06f, Yellow, sides: 10).At(0, 1.31f, 0);
        kit.Disc(0.11f, Red, sides: 6).At(0, 1.38f, 0.36f).Around(5);
        return Prop.Model(kit, Stance.Scattered).Solid(1.6f, 1.35f, 1.6f);
    }

    public static Prop Telescope()
    {
        var kit = new MeshBuilder();
        // One leg leans to the axis at 1.5, and its two copies at 120 degrees meet it there.
        kit.Rod(new(0, 0, 0.6f), new(0, 1.5f, 0), 0.06f, Wood, sides: 4).Around(3);
        kit.Rod(new(0, 1.3f, 0.6f), new(0, 2.2f, -0.8f), 0.14f, White, end: 0.3f, sides: 8);
        kit.Rod(new(0, 2.1f, -0.65f), new(0, 2.25f, -0.88f), 0.34f, Yellow, sides: 8);
        return Prop.Model(kit, Stance.Free).Solid(0.9f, 1.8f, 0.9f);
    }

    public static Prop Lounger()
    {
        var kit = new MeshBuilder();
        kit.Block(0.12f, 0.35f, 0.12f, White).At(0.45f, 0, 0.8f).Corners();
        kit.Block(1.1f, 0.2f, 1.9f, Orange, 0.08f).At(0, 0.35f, 0.1f);
        kit.Box(1.1f, 1.1f, 0.2f, Yellow, 0.08f).Turn(x: -30).At(0, 0.9f, -0.95f);
        // The seat ends at 0.35 + 0.2 = 0.55, the figure used here; the back rises above it.
        return Prop.Model(kit, Stance.Free).Solid(0.55f);
    }
}
