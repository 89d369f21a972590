/*
 * Models the furniture and collectables of the night flat, each by a method that builds a new prop
 * on every call. The pattern is the same throughout: shapes go into a MeshBuilder, the calls
 * chained after a shape place it, and Prop.Model wraps the mesh with a stance. Solids are added
 * separately from the mesh, so a change of size has to be made in both. LateShow and Sleeper
 * instead dress up an existing piece of furniture and keep its solids.
 */
using static Mavo.Content.Props.Paints;

namespace Mavo.Content.Levels;

/// <summary>What a flat holds after bedtime.</summary>
public static class FlatProps
{
    private static readonly Color Cardboard = 0xdba566;

    /// <summary>The remote control that is collected. It leans back, to show its buttons to the camera.</summary>
    public static Prop Remote()
    {
        var kit = new MeshBuilder();
        // The parts are laid out about the centre of the body, then tilted and lifted together.
        // Half the body's height is 0.6, so the lift of 0.62 brings its foot to about the floor.
        kit.Group(_ =>
            {
                kit.Box(0.62f, 1.2f, 0.22f, White, 0.1f);
                // The body is 0.22 deep, so 0.115 sets the buttons just clear of its face.
                // Around(2) gives the back a set as well, seen as the item turns.
                kit.Group(Buttons).At(0, 0, 0.115f).Around(2);
                kit.Torus(0.2f, 0.04f, Red, degrees: 110, sides: 5).Turn(x: -90).At(0, 0.53f, 0);
                kit.Torus(0.36f, 0.04f, Red, degrees: 110, sides: 6).Turn(x: -90).At(0, 0.53f, 0);
            })
            .Turn(x: -15, z: -14)
            .At(0, 0.62f, 0)
            .Glow(0.7f);
        return Prop.Model(kit, Stance.Free);

        static void Buttons(MeshBuilder face)
        {
            face.Flat(Polygon.Circle(0.1f, 8), Red).At(-0.11f, 0.4f, 0);
            face.Flat(Polygon.Circle(0.06f, 8), Green).At(0.13f, 0.4f, 0);
            face.Flat(Polygon.Circle(0.21f, 10), Blue).At(0, 0.05f, 0);
            face.Flat(Polygon.Triangle(0.2f, 0.18f), White).Turn(z: -90).At(0, 0.05f, 0.01f);
            // Integer arithmetic makes two columns and two rows: button 3 lands at x = 0.11 and y
            // = -0.43.
            for (var button = 0; button < 4; button++)
                face.Quad(0.17f, 0.1f, Toy(button + 1)).At(button % 2 * 0.22f - 0.11f, -0.28f - button / 2 * 0.15f, 0);
        }
    }

    /// <summary>A television left on after the last programme.</summary>
    public static Prop LateShow()
    {
        var set = Furniture.Television();
        var kit = new MeshBuilder().Add(set.Mesh);
        // Seven bars, each as wide as the step between them, fill 1.96 across without gaps. The
        // face lies at 0.3 and its features at 0.31, in front of the bars at 0.29.
        for (var bar = 0; bar < 7; bar++)
            kit.Quad(0.28f, 1.12f, Toy(bar).Lighter(0.25f)).At((bar - 3) * 0.28f, 1.5f, 0.29f).Glow();
        kit.Flat(Polygon.Circle(0.36f), White).At(0, 1.5f, 0.3f).Glow();
        kit.Quad(0.14f, 0.04f, Slate).At(0.14f, 1.56f, 0.31f).Mirror();
        kit.Flat(Polygon.Circle(0.07f, 8), Slate).At(0, 1.36f, 0.31f);
        // Adding the mesh brings only the shape of the television, so its solids have to be
        // carried over by hand.
        return Prop.Model(kit, Stance.Backed) with { Solids = set.Solids };
    }

    /// <summary>A bed with someone snoring in it.</summary>
    public static Prop Sleeper(Color quilt)
    {
        var bed = Bedroom.Bed(quilt);
        var kit = new MeshBuilder().Add(bed.Mesh);
        kit.Dome(0.8f, 0.55f, 1.05f, quilt, sides: 10).At(0, 0.92f, 0.4f);
        kit.Ball(0.42f, 0xffcfa8, 10).At(0, 1.3f, -0.95f);
        kit.Ball(0.1f, 0xff9a86, 6).At(0, 1.62f, -0.66f);
        kit.Box(0.16f, 0.04f, 0.05f, Slate).At(0.17f, 1.66f, -0.8f).Mirror();
        kit.Rod(new(0, 1.45f, -1.15f), new(0.7f, 1.6f, -1.45f), 0.36f, Red, end: 0.03f, sides: 7);
        // Each letter is larger, higher and further to the side: scales 0.75, 1 and 1.25 at
        // heights 2.05, 2.5 and 2.95. Scaling comes before placing, so it does not stretch these
        // offsets.
        for (var snore = 1; snore <= 3; snore++)
            kit.Group(Snore).Scale(0.5f + snore * 0.25f).At(snore * 0.3f, 1.6f + snore * 0.45f, -0.7f).Glow();
        return Prop.Model(kit, Stance.Backed) with { Solids = bed.Solids };

        static void Snore(MeshBuilder letter)
        {
            // The bars lie at -0.13 and 0.13. A stroke of 0.36 at 45 degrees rises about 0.25,
            // enough to join them into a Z.
            letter.Box(0.3f, 0.06f, 0.05f, White).At(0, -0.13f, 0).Repeat(2, y: 0.26f);
            letter.Box(0.36f, 0.06f, 0.05f, White).Turn(z: -45);
        }
    }

    /// <summary>Its door was left open.</summary>
    public static Prop RaidedFridge()
    {
        var kit = new MeshBuilder();
        kit.Block(1.6f, 2.7f, 1.3f, White, 0.14f);
        kit.Quad(1.3f, 2.3f, 0xf4ffd8).At(0, 1.35f, 0.66f).Glow();
        kit.Box(1.3f, 0.05f, 0.2f, Steel).At(0, 0.7f, 0.7f).Repeat(3, y: 0.6f);
        // Two to a shelf by integer division. The shelves lie at 0.7, 1.3 and 1.9, and the food
        // starts 0.02 above each centre: item 5 stands at x = 0.3 and y = 1.92.
        for (var food = 0; food < 6; food++)
            kit.Pillar(0.14f, 0.25f + food % 3 * 0.08f, Toy(food), sides: 6)
                .At(food % 2 * 0.6f - 0.3f, 0.72f + food / 2 * 0.6f, 0.7f);
        kit.Block(0.16f, 2.5f, 1.1f, Azure, 0.07f).At(0.78f, 0.1f, 1.2f);
        kit.Disc(0.45f, White, sides: 9).At(-0.2f, 0.03f, 1.35f);
        // The open door has its own solid, so the space in front of the shelves stays free beside
        // it.
        return Prop.Model(kit, Stance.Backed).Solid(1.6f, 2.7f, 1.3f).Solid(0.2f, 2.6f, 1.1f, 0.78f, 1.2f);
    }

    /// <summary>A glowing toadstool.</summary>
    public static Prop NightLight()
    {
        var kit = new MeshBuilder();
        kit.Pillar(0.3f, 0.8f, Cream, top: 0.2f, sides: 8).Glow();
        kit.Dome(0.65f, 0.55f, 0.65f, Red, sides: 10).At(0, 0.75f, 0).Glow();
        kit.Ball(0.12f, White, 5).At(0, 1.08f, 0.44f).Around(5).Glow();
        return Prop.Model(kit, Stance.Backed).Solid(0.9f, 1.3f, 0.9f);
    }

    /// <summary>Cover, and good company for a toddler in a box.</summary>
    public static Prop MovingBoxes()
    {
        var kit = new MeshBuilder();
        // Each carton is 1.2 wide and 0.62 from the middle, which leaves a gap of 0.04 and a total
        // of 2.44, matched by the lower solid. The second solid covers the carton on top.
        kit.Group(Carton).At(0.62f, 0, 0).Mirror();
        kit.Group(Carton).Scale(0.85f).Turn(y: 20).At(0.15f, 1.1f, 0);
        return Prop.Model(kit, Stance.Free).Solid(2.45f, 1.1f, 1.2f).Solid(1.1f, 2, 1.1f);

        static void Carton(MeshBuilder box)
        {
            box.Block(1.2f, 1.1f, 1.2f, Cardboard, 0.04f);
            // The tape is slightly deeper than the carton and ends at 1.12, above its top of 1.1,
            // so it shows on three faces.
            box.Block(0.22f, 0.35f, 1.23f, Cream).At(0, 0.77f, 0);
            box.Flat(Polygon.Arrow(0.3f, 0.4f), Red).At(0.32f, 0.4f, 0.61f).Around(4);
        }
    }

    public static Prop PillowFort()
    {
        var kit = new MeshBuilder();
        // Each side cushion leans inwards by 24 degrees, which brings its top to about x = 0.27
        // and y = 1.58, under the roof cushion centred at 1.62.
        kit.Box(0.35f, 1.7f, 1.6f, Azure, 0.16f).Turn(z: 24).At(0.62f, 0.8f, 0).Mirror();
        kit.Box(1.3f, 0.3f, 1.7f, Pink, 0.14f).At(0, 1.62f, 0);
        kit.Ball(0.24f, Lamplight, 6).At(0, 0.24f, 0.3f).Glow();
        kit.Pillar(0.03f, 0.9f, White, sides: 4).At(0, 1.7f, 0);
        kit.Extrude(Polygon.Triangle(0.4f, 0.6f), 0.04f, Yellow).Turn(z: -90).At(0.3f, 2.38f, 0);
        return Prop.Model(kit, Stance.Backed).Solid(1.8f);
    }

    public static Prop Slippers()
    {
        var kit = new MeshBuilder();
        kit.Dome(0.22f, 0.24f, 0.42f, Pink, sides: 8).At(0.28f, 0, 0).Mirror();
        // Repeat must come before Mirror: 0.18 and 0.4 then become -0.18 and -0.4 on the other
        // slipper. The other way round, the copies would step towards the middle.
        kit.Limb(new(0.18f, 0.2f, 0.2f), new(0.14f, 0.5f, 0.1f), 0.06f, White, sides: 4).Repeat(2, x: 0.22f).Mirror();
        return Prop.Model(kit, Stance.Scattered);
    }

    /// <summary>A collector's treasure on a lit plinth: a golden duck, a cup or a star.</summary>
    public static Prop Exhibit(int kind)
    {
        var kit = new MeshBuilder();
        kit.Block(1.1f, 1.2f, 1.1f, White, 0.06f);
        kit.Block(1.25f, 0.12f, 1.25f, Purple).At(0, 1.2f, 0);
        // Any kind other than 0 and 1 gives the star. Each arm must add the treasure as one last
        // shape, because the lift that follows applies to that shape and not to the plinth.
        _ = kind switch
        {
            0 => kit.Add(Playthings.Duck().Mesh).Scale(0.7f),
            1 => kit.Lathe([new(0.3f, 0), new(0.08f, 0.2f), new(0.4f, 0.55f), new(0.45f, 1), new(0, 0.8f)], Yellow, 8),
            _ => kit.Group(_ => kit.Extrude(Polygon.Star(0.6f), 0.2f, Orange).At(0, 0.48f, 0)),
        };
        // The plinth of 1.2 and its slab of 0.12 end here.
        kit.At(0, 1.32f, 0);
        return Prop.Model(kit, Stance.Backed).Solid(1.2f, 2.2f, 1.2f);
    }
}
