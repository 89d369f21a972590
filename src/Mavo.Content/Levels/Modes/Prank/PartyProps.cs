/*
 * Models the party house's own furniture out of simple coloured shapes. A method fills a
 * MeshBuilder and wraps it as a Prop, or has a ready-made piece of furniture carry a smaller
 * model. The props hold no state, and PrankHouse assigns them to letters or places in its plan.
 */
using static Mavo.Content.Props.Paints;

namespace Mavo.Content.Levels;

/// <summary>What stands about the party house.</summary>
public static class PartyProps
{
    public static Prop Presents()
    {
        var kit = new MeshBuilder();
        // The next box sits at 0.9, which is this one's height, so the two numbers must change
        // together.
        kit.Group(box => Present(box, 1.2f, 0.9f, Red, Yellow)).At(-0.3f, 0, 0);
        kit.Group(box => Present(box, 0.75f, 0.65f, Azure, White)).Turn(y: 25).At(-0.3f, 0.9f, 0);
        kit.Group(box => Present(box, 0.6f, 0.55f, Green, Pink)).Turn(y: -20).At(0.7f, 0, 0.2f);
        return Prop.Model(kit, Stance.Free).Solid();
    }

    /// <summary>A counter with a mixing bowl, eggs and spilt flour.</summary>
    public static Prop BakingCounter()
    {
        // Heights in this kit count from the worktop, because Carrying lifts the whole of it by
        // CounterHeight. The flour lies 0.01 up so that it doesn't coincide with the surface.
        var kit = new MeshBuilder();
        kit.Disc(0.45f, White, sides: 7).At(0.4f, 0.01f, 0.1f);
        kit.Pillar(0.2f, 0.28f, Azure, top: 0.38f, sides: 10).At(-0.45f, 0, 0);
        kit.Disc(0.33f, Cream, sides: 10).At(-0.45f, 0.29f, 0);
        kit.Rod(new(-0.45f, 0.2f, 0), new(-0.75f, 0.65f, 0.1f), 0.035f, Wood, sides: 5);
        kit.Ellipsoid(0.09f, 0.12f, 0.09f, PaleWood, sides: 6).At(0.3f, 0.11f, 0.2f).Repeat(2, x: 0.22f, z: -0.15f);
        return Kitchen.Counter(Teal).Carrying(Prop.Model(kit, Stance.Free), 0, Kitchen.CounterHeight, 0);
    }

    public static Prop FlourSacks()
    {
        var kit = new MeshBuilder();
        // Just one sack is modelled, 0.45 off the middle; Mirror supplies its partner.
        kit.Group(sack =>
            {
                sack.Block(0.85f, 1.05f, 0.7f, Cream, 0.28f);
                sack.Pillar(0.12f, 0.25f, Cream, top: 0.26f, sides: 6).At(0, 1, 0);
                sack.Flat(Polygon.Star(0.2f), Blue).At(0, 0.52f, 0.36f);
            })
            .Turn(y: 12)
            .At(0.45f, 0, 0)
            .Mirror();
        return Prop.Model(kit, Stance.Free).Solid();
    }

    public static Prop TeaTable() => Furniture.RoundTable(Yellow).Carrying(Kitchen.FruitBowl(), 0, 1.15f, 0);

    /// <summary>The plot, chalked on a board: three steps, and lift-off.</summary>
    public static Prop Blueprint()
    {
        var kit = new MeshBuilder();
        kit.Block(0.14f, 2.3f, 0.14f, Wood).At(1.35f, 0, 0).Mirror();
        kit.Block(2.7f, 1.5f, 0.1f, Blue).At(0, 0.7f, 0);
        // The real models serve as drawings, pressed to 0.04 in depth against 0.36 across. They
        // stand at x 0.9, 0.1 and -0.7, in the order in which FilmSet expects the links, so a
        // change of order belongs in both.
        foreach (
            var (step, prop) in ((Prop[])[PrankProps.Peel(), PrankProps.Skateboard(), PrankProps.Cushion()]).Index()
        )
            kit.Add(prop.Mesh).Turn(y: 90).Turn(x: 35).Scale(0.36f, 0.36f, 0.04f).At(0.9f - step * 0.8f, 1.05f, 0.09f);
        kit.Flat(Polygon.Circle(0.04f, 6), White).At(1, 0.85f, 0.06f).Repeat(8, x: -0.24f);
        kit.Flat(Polygon.Arrow(0.3f, 0.45f), White).Turn(z: 20).At(-0.8f, 1.55f, 0.06f);
        kit.Flat(Polygon.Star(0.2f), Yellow).At(-1.02f, 1.95f, 0.06f);
        return Prop.Model(kit, Stance.Free).Solid();
    }

    public static Prop PedalCar()
    {
        var kit = new MeshBuilder();
        kit.Block(1.9f, 0.8f, 3.4f, Red, 0.3f).At(0, 0.3f, 0);
        kit.Block(1.6f, 0.95f, 1.7f, Azure, 0.3f).At(0, 0.8f, -0.3f);
        kit.Block(1.7f, 0.18f, 1.6f, White, 0.08f).At(0, 1.65f, -0.3f);
        // Set as high as its radius, 0.42, so the wheel just touches the ground. The hub below is
        // 0.34 long against 0.3 and thus shows 0.02 at either end.
        kit.Cylinder(0.42f, 0.3f, Slate, sides: 10).Turn(z: 90).At(0.9f, 0.42f, 1.05f).Corners();
        kit.Cylinder(0.2f, 0.34f, Yellow, sides: 8).Turn(z: 90).At(0.9f, 0.42f, 1.05f).Corners();
        kit.Ball(0.18f, Lamplight, 7).At(0.55f, 0.78f, 1.65f).Glow().Mirror();
        return Prop.Model(kit, Stance.Free).Solid();
    }

    public static Prop Tyres()
    {
        var kit = new MeshBuilder();
        // Each copy goes 0.38 higher and 0.05 to the side, which makes the stack lean.
        kit.Torus(0.42f, 0.2f, Slate, sides: 10).At(0, 0.2f, 0).Repeat(3, x: 0.05f, y: 0.38f);
        return Prop.Model(kit, Stance.Scattered).Solid();
    }

    private static void Present(MeshBuilder kit, float width, float height, Color paper, Color ribbon)
    {
        kit.Block(width, height, width, paper, 0.04f);
        // A little larger than the box, by 0.015 on either side, or it would vanish in the paper.
        // A box 1.2 wide gets a band 0.2 broad, and a second one at 90 degrees.
        kit.Block(width + 0.03f, height + 0.015f, width / 6, ribbon).Around(2, 90);
        kit.Bow(ribbon, width * 0.6f).At(0, height + width * 0.08f, 0);
    }
}
