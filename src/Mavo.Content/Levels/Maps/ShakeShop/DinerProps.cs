/*
 * Models the furniture, food and wall pictures of the shake shop's front, with a new prop from
 * every call. Small models are reused in larger ones: Meal is served in the booth and on the bar,
 * and Cake on its table and on the bar. OnBar sets a model on a fresh piece of bar, while Carrying
 * joins one prop to another at a given height. In a chain of shapes, a placing call applies to the
 * shape or group added last, so the order of calls matters.
 */
using static Mavo.Content.Props.Paints;

namespace Mavo.Content.Levels;

/// <summary>The front of the shake shop: booths, the bar, and what a party needs.</summary>
public static class DinerProps
{
    /// <summary>
    /// Bar ends its top at this height and OnBar sets things down at it, so both follow a change.
    /// </summary>
    private const float BarHeight = 1.3f;
    private static readonly Color Blueberry = 0x2a7bff;
    private static readonly Color Bun = 0xf2a94e;

    /// <summary>The shake that is collected, one metre to the top of its straw.</summary>
    public static Prop Shake()
    {
        var kit = new MeshBuilder();
        kit.Pillar(0.19f, 0.55f, Blueberry, top: 0.29f, sides: 12).Gradient(Azure);
        kit.Cylinder(0.31f, 0.06f, White, sides: 12).At(0, 0.56f, 0);
        // The cup widens from 0.19 to 0.29 over 0.55, a slope of about 10 degrees, which the
        // hearts copy. At their height of 0.3 its radius is about 0.245, so 0.247 keeps them just
        // outside.
        kit.Flat(Polygon.Heart(0.17f), White).Turn(x: 10).At(0, 0.3f, 0.247f).Around(3);
        kit.Dome(0.27f, 0.17f, 0.27f, Pink, sides: 10).At(0, 0.58f, 0);
        kit.Dome(0.16f, 0.14f, 0.16f, White, sides: 8).At(0, 0.69f, 0);
        kit.Ball(0.075f, 0xf0243f, 6).At(0, 0.87f, 0);
        kit.Tube([new(0.12f, 0.6f, 0), new(0.19f, 0.92f, 0), new(0.33f, 0.98f, 0)], 0.032f, Yellow, sides: 5);
        return Prop.Model(kit, Stance.Free);
    }

    /// <summary>Two cells wide: keep the cells beside it free.</summary>
    public static Prop Booth()
    {
        var kit = new MeshBuilder();
        kit.Group(bench =>
            {
                bench.Block(0.95f, 0.3f, 2.3f, White);
                bench.Block(0.95f, 0.35f, 2.4f, Red, 0.14f).At(0, 0.28f, 0);
                // The red wings and the cream panel overlap by 0.01 along z and differ in height
                // and thickness, so that no faces share a plane.
                bench.Block(0.36f, 1.5f, 0.6f, Red, 0.14f).At(0.38f, 0, -0.9f).Repeat(2, z: 1.8f);
                bench.Block(0.34f, 1.58f, 1.22f, Cream, 0.14f).At(0.38f, 0, 0);
            })
            .At(1.36f, 0, 0)
            .Mirror();
        kit.Pillar(0.14f, 0.9f, Steel, sides: 6);
        kit.Block(1.5f, 0.14f, 2.2f, White, 0.06f).At(0, 0.9f, -0.05f);
        kit.Group(Meal).At(0, 1.04f, 0.1f);
        return Prop.Model(kit, Stance.Backed).Solid(1.3f);
    }

    /// <summary>
    /// A cell long, so that bars side by side make one counter. The stripes and the top stand a little proud of the
    /// ends as well as of the front: faces in one plane would fight over the pixels.
    /// </summary>
    public static Prop Bar()
    {
        const float Length = 2;
        const float Proud = 0.06f;
        var kit = new MeshBuilder();
        kit.Block(Length, BarHeight - 0.14f, 1, Teal);
        kit.Block(Length + Proud, 0.1f, 1 + Proud, White).At(0, 0.3f, 0).Repeat(3, y: 0.2f);
        // The top spans 1.14 to 1.3 and the body ends at 1.16, so the two overlap and no gap
        // shows.
        kit.Block(Length + Proud, 0.16f, 1.4f, Pink).At(0, BarHeight - 0.16f, 0);
        return Prop.Model(kit, Stance.Free).Solid(Length, BarHeight, 1.4f);
    }

    /// <summary>
    /// The upper block's front is at 0.2 + 0.15 = 0.35, and the green display sits 0.01 before it.
    /// Only the display glows.
    /// </summary>
    public static Prop Till() =>
        OnBar(kit =>
            kit.Block(0.95f, 0.3f, 0.8f, Yellow, 0.08f)
                .Block(0.8f, 0.5f, 0.3f, Yellow, 0.08f)
                .At(0, 0.25f, 0.2f)
                .Quad(0.6f, 0.24f, Green)
                .At(0, 0.55f, 0.36f)
                .Glow()
        );

    /// <summary>
    /// At 0.55 the plate's radius shrinks from 0.85 to about 0.47, which fits on a top 1.4 deep.
    /// </summary>
    public static Prop CakeStand() => OnBar(kit => kit.Add(Cake().Mesh).Scale(0.55f));

    public static Prop BarMeal() => OnBar(Meal);

    public static Prop ShakeMachine()
    {
        var kit = new MeshBuilder();
        kit.Block(1.8f, 0.7f, 0.6f, Steel, 0.08f).At(0, 0, -0.25f);
        // The index less one spreads the tanks to -0.58, 0 and 0.58. Each tap is a group, so this
        // shift moves tank, lid and spout together after they have been placed on their own.
        foreach (var (tank, flavour) in ((Color[])[Pink, Blueberry, Green]).Index())
            kit.Group(tap =>
                    tap.Pillar(0.26f, 0.6f, flavour, sides: 8)
                        .At(0, 0.7f, -0.2f)
                        .Glow(0.35f)
                        .Dome(0.28f, 0.14f, 0.28f, White, sides: 8)
                        .At(0, 1.3f, -0.2f)
                        .Box(0.12f, 0.22f, 0.3f, Slate)
                        .At(0, 0.52f, 0.15f)
                )
                .At((tank - 1) * 0.58f, 0, 0);
        return Kitchen.Counter(Pink).Carrying(Prop.Model(kit, Stance.Free), 0, Kitchen.CounterHeight, 0);
    }

    public static Prop Jukebox()
    {
        var kit = new MeshBuilder();
        // The cylinder lies on its side with its centre at the top of the block, so its lower half
        // is hidden and the upper half makes the arch. Its radius is half the block's width, and
        // being 0.02 shorter keeps its ends out of the block's faces.
        kit.Block(1.9f, 1.6f, 1, DarkWood).Cylinder(0.95f, 0.98f, DarkWood, sides: 16).Turn(x: 90).At(0, 1.6f, 0);
        foreach (var (band, color) in ((Color[])[Red, Yellow, Azure]).Index())
        {
            // Radii of 0.88, 0.71 and 0.54. The arc and the upright pillars share the radius, so
            // they meet at 1.6; change one and the bands break.
            var radius = 0.88f - band * 0.17f;
            kit.Torus(radius, 0.09f, color, degrees: 180, sides: 16).Turn(x: -90).At(0, 1.6f, 0.5f).Glow();
            kit.Pillar(0.09f, 1.6f, color, sides: 5).At(radius, 0, 0.5f).Glow().Mirror();
        }
        kit.Flat(Polygon.Circle(0.36f), Slate).At(0, 1.55f, 0.52f);
        kit.Flat(Polygon.Circle(0.12f), Pink).At(0, 1.55f, 0.53f);
        kit.Quad(0.8f, 0.08f, Cream).At(0, 0.3f, 0.52f).Repeat(4, y: 0.2f);
        return Prop.Model(kit, Stance.Backed).Solid();
    }

    public static Prop Arcade(Color? cabinet = null)
    {
        var kit = new MeshBuilder();
        // Blue unless the caller names a colour.
        kit.Block(1.5f, 2.3f, 0.9f, cabinet ?? Blue, 0.08f);
        kit.Block(1.6f, 0.4f, 1.15f, Yellow, 0.08f).At(0, 2.15f, 0.1f);
        kit.Block(1.5f, 0.25f, 0.6f, White, 0.08f).At(0, 0.85f, 0.6f);
        kit.Quad(1.2f, 0.9f, Slate).At(0, 1.62f, 0.46f);
        // The stars climb from left to right, at 1.5, 1.64 and 1.78.
        kit.Flat(Polygon.Star(0.16f), Green).At(-0.36f, 1.5f, 0.47f).Glow().Repeat(3, x: 0.36f, y: 0.14f);
        kit.Ball(0.1f, Red, 6).At(-0.4f, 1.18f, 0.65f).Repeat(3, x: 0.4f);
        return Prop.Model(kit, Stance.Backed).Solid();
    }

    public static Prop Gumballs()
    {
        var kit = new MeshBuilder();
        kit.Pillar(0.55f, 1.05f, Red, top: 0.36f, sides: 10).Quad(0.3f, 0.34f, Slate).At(0, 0.55f, 0.48f);
        kit.Ball(0.56f, 0xdff4ff, 10).At(0, 1.55f, 0).Cone(0.34f, 0.3f, Red, 8).At(0, 2.02f, 0);
        // Sixteen steps of 22.5 degrees make one full ring, with pitches of 24 and -14 in turn for
        // a zigzag. The first At places a ball about the globe's centre, and the second lifts it
        // to that centre. At 0.46 out with a radius of 0.17, the balls bulge past the globe's
        // 0.56.
        for (var ball = 0; ball < 16; ball++)
            kit.Ball(0.17f, Toy(ball), 5)
                .At(Maths.Euler(ball % 2 * -38 + 24, ball * 22.5f, 0).Rotate(new(0, 0, 0.46f)))
                .At(0, 1.55f, 0);
        return Prop.Model(kit, Stance.Backed).Solid();
    }

    public static Prop Cake()
    {
        var kit = new MeshBuilder();
        // The plate and both tiers start at zero and stand inside one another, so each height is
        // also the level of that top: cherries go near 0.45 and candles at 0.85.
        kit.Pillar(0.85f, 0.08f, White, sides: 12);
        kit.Pillar(0.72f, 0.45f, Pink, sides: 12);
        kit.Pillar(0.48f, 0.85f, Cream, sides: 12);
        kit.Ball(0.09f, Red, 5).At(0, 0.5f, 0.6f).Around(8);
        kit.Group(candle =>
            {
                candle.Pillar(0.05f, 0.3f, Azure, sides: 5);
                candle.Cone(0.07f, 0.2f, Yellow, 5).At(0, 0.3f, 0).Glow();
            })
            .At(0, 0.85f, 0.26f)
            .Around(3);
        return Prop.Model(kit, Stance.Free);
    }

    public static Prop CakeTable()
    {
        var kit = new MeshBuilder();
        Furniture.Table(kit, 2.2f, 0.95f, 2.2f, Azure);
        // The cake's height repeats the 0.95 given to the table; change them together.
        return Prop.Model(kit, Stance.Free).Solid().Carrying(Cake(), 0, 0.95f, 0);
    }

    public static Prop MenuBoard() =>
        WallDecor.Picture(
            Slate,
            1.9f,
            1.1f,
            kit =>
                kit.Quad(1.9f, 1.1f, 0x39305e)
                    .Group(line =>
                        line.Flat(Polygon.Circle(0.11f, 7), Pink)
                            .At(-0.68f, 0, 0)
                            .Quad(0.85f, 0.07f, White)
                            .Quad(0.2f, 0.1f, Yellow)
                            .At(0.68f, 0, 0)
                    )
                    .At(0, -0.32f, 0.01f)
                    .Repeat(3, y: 0.32f)
        );

    public static Prop Doughnut() =>
        WallDecor.Picture(
            Teal,
            1.2f,
            1.2f,
            kit => kit.Quad(1.2f, 1.2f, Cream).Torus(0.3f, 0.17f, Pink).Turn(x: 90).Scale(1, 1, 0.3f)
        );

    /// <summary>A burger, chips and a bottle of sauce.</summary>
    internal static void Meal(MeshBuilder kit)
    {
        kit.Group(Burger).At(-0.25f, 0, 0.15f);
        kit.Block(0.28f, 0.26f, 0.18f, Red).At(0.38f, 0, 0.2f);
        // Chips at 0.3, 0.38 and 0.46 are centred on the carton and stand 0.16 above it.
        kit.Block(0.05f, 0.42f, 0.08f, Yellow).At(0.3f, 0, 0.2f).Repeat(3, x: 0.08f);
        kit.Lathe([new(0.1f, 0), new(0.1f, 0.32f), new(0, 0.5f)], Orange, 6).At(0.15f, 0, -0.35f);
    }

    internal static void Burger(MeshBuilder kit)
    {
        kit.Pillar(0.26f, 0.08f, Bun, sides: 10);
        // Each layer starts at or just below the top of the last: 0.08, 0.16, then 0.19 where the
        // lettuce ends at 0.195. The filling is wider than the bun so that it shows.
        kit.Pillar(0.28f, 0.08f, 0x7a4129, sides: 10).At(0, 0.08f, 0);
        kit.Pillar(0.31f, 0.035f, Green, sides: 7).At(0, 0.16f, 0);
        kit.Dome(0.27f, 0.18f, 0.27f, Bun, sides: 10).At(0, 0.19f, 0);
    }

    /// <summary>
    /// The model is built in its own builder with y = 0 as the bar's surface, so a scale or shift
    /// in it cannot touch the bar.
    /// </summary>
    private static Prop OnBar(Action<MeshBuilder> model) =>
        Bar().Carrying(Prop.Model(new MeshBuilder().Group(model), Stance.Free), 0, BarHeight, 0);
}
