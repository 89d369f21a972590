/*
 * Builds the garage's props, each method filling a new `MeshBuilder` and wrapping it in a `Prop`
 * with a stance and, for bulky things, a solid size. `ToyCar` and `FamilyCar` share the private
 * `Car`, so a change to its shape alters both the cars to be collected and the one in the garage.
 * `Tools` likewise draws the face of `ToolBoard`.
 */
using static Mavo.Content.Props.Paints;

namespace Mavo.Content.Levels;

/// <summary>Cars large and small, and what else is kept in a garage.</summary>
public static class GarageProps
{
    private static readonly Color Glass = 0xc9f0ff;

    public static Prop ToyCar(Color? paint = null)
    {
        var kit = new MeshBuilder();
        // The scale and turn act on the whole group, so `Car` can be modelled upright and straight
        // at its own size.
        kit.Group(car => Car(car, paint ?? Red)).Scale(1.15f, 1.3f, 1).Turn(y: 60);
        return Prop.Model(kit, Stance.Scattered);
    }

    public static Prop FamilyCar()
    {
        var kit = new MeshBuilder();
        kit.Group(car => Car(car, Teal)).Scale(3.1f, 2.4f, 3.1f);
        // Added outside the scaled group, so its numbers are final ones. The car's roof ends at
        // 0.9 + 0.12 = 1.02, and 1.02 × 2.4 is about 2.45, where this load rests.
        kit.Block(1.3f, 0.4f, 1.6f, Orange, 0.1f).At(0, 2.45f, -0.4f);
        return Prop.Model(kit, Stance.Free).Solid(3.3f, 2.4f, 5.6f);
    }

    public static Prop ToolBoard() => WallDecor.Picture(Wood, 1.7f, 1.1f, Tools);

    public static Prop Tyres()
    {
        var kit = new MeshBuilder();
        // The profile is 0.42 high, the same as the step between copies, so each tyre rests on the
        // one below; the 0.06 sideways makes the stack lean.
        kit.Lathe([new(0.6f, 0), new(0.75f, 0.2f), new(0.6f, 0.42f), new(0.35f, 0.4f), new(0.35f, 0)], Slate, 10)
            .Repeat(3, x: 0.06f, y: 0.42f);
        return Prop.Model(kit, Stance.Scattered).Solid();
    }

    public static Prop LawnMower()
    {
        var kit = new MeshBuilder();
        kit.Block(1.1f, 0.4f, 1.4f, Red, 0.15f).At(0, 0.15f, 0).Pillar(0.32f, 0.3f, Steel, sides: 7).At(0, 0.55f, 0);
        kit.Cylinder(0.24f, 0.14f, Slate, sides: 7).Turn(z: 90).At(0.6f, 0.24f, 0.45f).Corners();
        kit.Rod(new(0.4f, 0.5f, -0.6f), new(0.4f, 1.5f, -1.2f), 0.04f, Steel, sides: 4).Mirror();
        kit.Box(0.95f, 0.1f, 0.1f, Slate).At(0, 1.5f, -1.2f);
        // The solid height is the deck's base, the deck and the engine: 0.15 + 0.4 + 0.3 = 0.85.
        // The handle, which rises to 1.5, is not counted.
        return Prop.Model(kit, Stance.Backed).Solid(1.3f, 0.85f, 1.4f);
    }

    public static Prop WheelieBin(Color? plastic = null)
    {
        var kit = new MeshBuilder();
        var color = plastic ?? Teal;
        kit.Block(1, 1.5f, 1, color).Block(1.15f, 0.16f, 1.15f, color.Lighter(0.3f), 0.06f).At(0, 1.5f, 0);
        kit.Cylinder(0.22f, 0.14f, Slate, sides: 7).Turn(z: 90).At(0.56f, 0.22f, -0.4f).Mirror();
        // The bin's front is at z 0.5, so 0.51 keeps the star from flickering against it.
        kit.Flat(Polygon.Star(0.25f), White).At(0, 0.9f, 0.51f);
        return Prop.Model(kit, Stance.Backed).Solid();
    }

    /// <summary>Chalked on the drive.</summary>
    public static Prop Hopscotch()
    {
        var kit = new MeshBuilder();
        for (var row = 0; row < 5; row++)
        {
            // Rows alternate between one square and two. A pair starts at x -0.55 and repeats at
            // 0.55, so it stays centred like the single ones; the five rows run from z -2.2 to
            // 2.2.
            var squares = 1 + row % 2;
            kit.Tile(1, 1, Toy(row * 2).Lighter(0.35f))
                .At((1 - squares) * 0.55f, 0.02f, row * 1.1f - 2.2f)
                .Repeat(squares, x: 1.1f);
        }
        return Prop.Model(kit, Stance.Free);
    }

    private static void Car(MeshBuilder kit, Color paint)
    {
        kit.Block(0.95f, 0.42f, 1.8f, paint, 0.16f).At(0, 0.16f, 0);
        kit.Block(0.78f, 0.42f, 0.9f, Glass, 0.1f).At(0, 0.52f, -0.12f);
        kit.Block(0.84f, 0.12f, 0.94f, paint, 0.05f).At(0, 0.9f, -0.12f);
        // Slightly wider than the glass, 0.82 against 0.78, so it shows on both sides as a door
        // post.
        kit.Block(0.82f, 0.36f, 0.08f, paint).At(0, 0.55f, -0.12f);
        kit.Cylinder(0.24f, 0.16f, Slate, sides: 10).Turn(z: 90).At(0.46f, 0.24f, 0.52f).Corners();
        kit.Flat(Polygon.Circle(0.12f, 8), Yellow).Turn(y: 90).At(0.55f, 0.24f, 0.52f).Corners();
        kit.Ball(0.1f, Lamplight, 6).At(0.26f, 0.42f, 0.86f).Glow().Mirror();
        kit.Box(0.85f, 0.09f, 0.1f, White).At(0, 0.23f, 0.89f).MirrorZ();
    }

    private static void Tools(MeshBuilder kit)
    {
        // Has to match the size given in `ToolBoard`. Handles and heads lie 0.01 and 0.02 in
        // front, so they are not lost in the board.
        kit.Quad(1.7f, 1.1f, PaleWood);
        for (var tool = 0; tool < 3; tool++)
        {
            var x = (tool - 1) * 0.52f;
            kit.Quad(0.1f, 0.7f, Toy(tool * 2)).At(x, -0.08f, 0.01f);
            kit.Flat(Polygon.Oval(0.42f, 0.2f + tool * 0.08f, 4 + tool), Slate).At(x, 0.28f, 0.02f);
        }
    }
}
