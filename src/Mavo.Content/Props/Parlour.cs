/*
 * Builds furniture and ornaments by chaining shapes on a MeshBuilder. A modifier such as At, Turn
 * or Mirror acts on the latest shape or group, together with the copies already made of it, so the
 * order within a chain matters. Group lets several shapes be built about their own origin and then
 * be moved as one. Prop.Model bakes the result, and Solid, where it is called, adds a box for
 * collisions. Drum and Coat draw parts that are used more than once.
 */
using static Mavo.Content.Props.Paints;

namespace Mavo.Content.Props;

/// <summary>The grown-ups' best things: for a hall, a library and a music room.</summary>
public static class Parlour
{
    public static Prop Piano()
    {
        var kit = new MeshBuilder();
        kit.Block(3, 2, 0.8f, Slate, 0.08f).At(0, 0, -0.25f).Box(3, 0.25f, 0.7f, Slate, 0.06f).At(0, 1.05f, 0.4f);
        kit.Block(0.2f, 1, 0.2f, Slate).At(1.3f, 0, 0.6f).Mirror().Tile(2.7f, 0.52f, White).At(0, 1.19f, 0.44f);
        // The first Repeat makes three keys 0.2 apart, the second copies that trio twice more:
        // nine keys from x -1.1 to 1.1.
        kit.Block(0.1f, 0.05f, 0.3f, HeadShapes.Ink).At(-1.1f, 1.19f, 0.33f).Repeat(3, x: 0.2f).Repeat(3, x: 0.9f);
        kit.Quad(0.42f, 0.55f, Cream).At(0.23f, 1.58f, 0.16f).Mirror();
        // Solid reads the bounds of the mesh, so it comes before Carrying, which changes the mesh
        // but not the boxes. The vase stands at y 2, the top of the body.
        return Prop.Model(kit, Stance.Backed).Solid(2).Carrying(Furniture.Vase(), 1, 2, -0.25f);
    }

    public static Prop DrumKit()
    {
        var kit = new MeshBuilder();
        // Drum is built upright about its middle; the turn lays it down with its heads facing
        // front and back. The front head ends at z 0.43, just behind the star.
        kit.Group(drum => Drum(drum, 0.75f, 0.8f)).Turn(x: 90).At(0, 0.78f, 0);
        kit.Flat(Polygon.Star(0.45f), Yellow).At(0, 0.78f, 0.45f);
        kit.Group(drum => Drum(drum, 0.4f, 0.4f)).Turn(z: 15).At(1.1f, 1.1f, 0).Mirror();
        // Mirror doubles only the first stand. The second pillar starts a new shape, so it stays
        // single, under the cymbal.
        kit.Pillar(0.04f, 1, Steel, sides: 4)
            .At(1.1f, 0, 0)
            .Mirror()
            .Pillar(0.04f, 2, Steel, sides: 4)
            .At(-0.7f, 0, -0.45f);
        kit.Cone(0.5f, 0.12f, Yellow, sides: 10).Turn(x: 12).At(-0.7f, 1.95f, -0.45f);
        return Prop.Model(kit, Stance.Free).Solid(2.9f, 1.5f, 1);
    }

    public static Prop TallClock()
    {
        var kit = new MeshBuilder();
        kit.Block(1.15f, 0.5f, 0.8f, DarkWood)
            .Block(0.9f, 2, 0.65f, Wood)
            .Block(1.2f, 1.05f, 0.8f, DarkWood, 0.15f)
            .At(0, 1.85f, 0);
        // The head of the case ends at z 0.4 and the narrower waist at 0.325, so the dial and the
        // dark pane each lie 0.01 in front of their own block.
        kit.Flat(Polygon.Circle(0.4f), Cream).At(0, 2.38f, 0.41f).Quad(0.55f, 1.15f, Slate).At(0, 1.18f, 0.335f);
        // Each hand is moved by nearly half its length, so that they meet at the dial's centre, at
        // height 2.38.
        kit.Quad(0.05f, 0.32f, Slate).At(0, 2.52f, 0.42f).Quad(0.24f, 0.06f, Slate).At(0.1f, 2.38f, 0.42f);
        kit.Quad(0.05f, 0.8f, Yellow).At(0, 1.35f, 0.345f).Flat(Polygon.Circle(0.17f, 8), Yellow).At(0, 0.9f, 0.35f);
        return Prop.Model(kit, Stance.Backed).Solid();
    }

    public static Prop CoatRail()
    {
        var kit = new MeshBuilder();
        kit.Group(post => post.Pillar(0.07f, 2.2f, DarkWood, sides: 6).Block(0.16f, 0.14f, 1, DarkWood))
            .At(1.4f, 0, 0)
            .Mirror();
        kit.Box(2.9f, 0.1f, 0.1f, DarkWood).At(0, 2.15f, 0);
        // A for loop has one i for all its passes, so this relies on Group running the lambda at
        // once. The turn comes before the move, so each coat swings about its own middle.
        for (var i = 0; i < 3; i++)
            kit.Group(coat => Coat(coat, Toy(i))).Turn(y: 14).At((i - 1) * 0.85f, 0, 0);
        return Prop.Model(kit, Stance.Free).Solid(2.9f, 2.1f, 0.6f);
    }

    public static Prop FoldingScreen()
    {
        var kit = new MeshBuilder();
        for (var i = -1; i <= 1; i++)
        {
            kit.Group(leaf =>
            {
                // MirrorZ copies only the pink panel, to the back of the leaf.
                leaf.Block(1.05f, 1.9f, 0.1f, PaleWood).Quad(0.82f, 1.55f, Pink).At(0, 1, 0.06f).MirrorZ();
                leaf.Flat(Polygon.Star(0.26f, 6, 0.65f), White).At(0, 1.25f, 0.07f).MirrorZ();
            });
            // Turns and moves the whole leaf just grouped. A leaf 1.05 wide at 22 degrees spans
            // about 0.97, so with that step and alternating turns the edges meet in a zigzag.
            kit.Turn(y: i == 0 ? -22 : 22).At(i * 0.97f, 0, 0);
        }
        return Prop.Model(kit, Stance.Free).Solid();
    }

    public static Prop Globe()
    {
        var kit = new MeshBuilder();
        kit.Pillar(0.55f, 0.7f, DarkWood, top: 0.08f, sides: 8)
            .Torus(0.8f, 0.05f, Yellow, sides: 12)
            .Turn(z: 23)
            .At(0, 1.4f, 0);
        // Paint picks a colour from the position on the ball, and comes before At so that
        // positions are measured from the ball's own centre. At the very top, (0, 0.72, 0), the
        // sum is about 0.26, which is under 0.4 and so stays Azure.
        kit.Ball(0.72f, Azure, sides: 12)
            .Paint(at => MathF.Sin(at.X * 5) + MathF.Sin(at.Y * 4 + at.Z * 5) > 0.4f ? Green : Azure)
            .At(0, 1.4f, 0);
        return Prop.Model(kit, Stance.Free).Solid(1.3f, 2.1f, 1.3f);
    }

    public static Prop Aquarium()
    {
        var kit = new MeshBuilder();
        // The gradient and the glow touch only the water, not the wooden stand.
        kit.Block(2.8f, 0.7f, 1.1f, DarkWood, 0.06f)
            .Block(2.6f, 1.1f, 0.95f, Blue)
            .At(0, 0.7f, 0)
            .Gradient(0x9fe6ff)
            .Glow(0.5f);
        kit.Flat(Polygon.Triangle(0.2f, 0.6f), Leaf).At(-1, 1, 0.485f).Repeat(3, x: 1.02f).MirrorZ();
        kit.Group(fish =>
            fish.Flat(Polygon.Oval(0.42f, 0.26f, 8), Orange)
                .Flat(Polygon.Triangle(0.26f, 0.22f), Orange)
                .Turn(z: 90)
                .At(0.26f, 0, 0)
        );
        // Places the fish just grouped and adds a second, 1 along and 0.3 lower. At z 0.495 they
        // swim in front of the weeds at 0.485; MirrorZ shows both on the back too.
        kit.At(-0.6f, 1.48f, 0.495f).Repeat(2, x: 1, y: -0.3f).Glow(0.5f).MirrorZ();
        return Prop.Model(kit, Stance.Free).Solid();
    }

    public static Prop BookPile()
    {
        var kit = new MeshBuilder();
        for (var i = 0; i < 5; i++)
        {
            // The pages stick out 0.02 beyond the cover at both ends and in front, but stop short
            // of the back, which is left as the spine.
            kit.Group(book =>
                book.Block(1.3f, 0.28f, 0.9f, Toy(i)).Block(1.34f, 0.16f, 0.84f, Cream).At(0, 0.06f, 0.05f)
            );
            // The remainder gives uneven turns without chance: 0, 17, 34, 1 and 18 degrees from
            // the bottom up.
            kit.Turn(y: i * 67 % 50).At(0, i * 0.28f, 0);
        }
        return Prop.Model(kit, Stance.Scattered).Solid(1.2f, 1.4f, 1.1f);
    }

    public static Prop FrontDoor()
    {
        var kit = new MeshBuilder();
        // Both blocks are centred on the wall's face, so only their front halves show. The door is
        // 0.1 deeper than its frame and stands 0.05 proud of it.
        kit.Block(2.2f, 2.85f, 0.2f, White).Block(1.8f, 2.65f, 0.3f, Red);
        kit.Flat(Polygon.Circle(0.4f), Lamplight)
            .At(0, 2, 0.16f)
            .Glow()
            .Ball(0.11f, Yellow, sides: 6)
            .At(0.65f, 1.2f, 0.2f);
        kit.Block(2, 0.04f, 1.1f, Wood).At(0, 0, 0.8f);
        return Prop.Model(kit, Stance.Hung);
    }

    public static Prop Pram()
    {
        var kit = new MeshBuilder();
        kit.Block(1.8f, 0.7f, 1.05f, Blue, 0.28f).At(0, 0.55f, 0).Tile(1.3f, 0.6f, White).At(0, 1.26f, 0);
        // Cut comes before At, so the hood is split through its own centre. It is left open, and
        // TwoSided lets its inside be seen.
        kit.Dome(0.85f, 0.8f, 0.55f, Azure, sides: 8).Cut(at => at.X > 0).TwoSided().At(-0.1f, 1.15f, 0);
        kit.Cylinder(0.34f, 0.12f, White, sides: 10).Turn(x: 90).At(0.55f, 0.34f, 0.55f).Corners();
        // Ends at z 0, where its mirrored half begins, so the two make one handle.
        kit.Tube([new(0.8f, 1.1f, 0.4f), new(1.3f, 1.7f, 0.4f), new(1.3f, 1.7f, 0)], 0.05f, Steel, sides: 4).MirrorZ();
        return Prop.Model(kit, Stance.Free).Solid(1.3f);
    }

    /// <summary>A pair, and the puddle that came in with them.</summary>
    public static Prop Wellingtons(Color? rubber = null)
    {
        var kit = new MeshBuilder();
        kit.Pillar(0.17f, 0.8f, rubber ?? Yellow, top: 0.21f, sides: 7).At(0.27f, 0, 0).Mirror();
        kit.Dome(0.19f, 0.28f, 0.38f, rubber ?? Yellow, sides: 7).At(0.27f, 0, 0.2f).Mirror();
        // Mirror applies to the dark boot openings alone; the puddle comes after it and stays
        // single.
        kit.Disc(0.16f, Slate, sides: 7)
            .At(0.27f, 0.81f, 0)
            .Mirror()
            .Disc(0.8f, 0xb5e6ff, sides: 10)
            .At(0.1f, 0.02f, 0.2f);
        return Prop.Model(kit, Stance.Scattered);
    }

    /// <summary>In its basket, it sleeps through everything.</summary>
    public static Prop SleepingCat()
    {
        var kit = new MeshBuilder();
        kit.Torus(0.65f, 0.15f, Red, sides: 10)
            .At(0, 0.15f, 0)
            .Ellipsoid(0.52f, 0.36f, 0.42f, Steel, sides: 8)
            .At(0.05f, 0.25f, -0.05f);
        // In the group, Mirror pairs the ears and then the eyes about the head's middle. The
        // finished head is tilted and moved afterwards.
        kit.Group(head =>
        {
            head.Ball(0.28f, Steel, sides: 8).Cone(0.11f, 0.22f, Slate, sides: 4).At(0.15f, 0.2f, 0).Mirror();
            head.Quad(0.11f, 0.03f, Slate)
                .At(0.1f, 0.07f, 0.275f)
                .Mirror()
                .Ball(0.04f, Pink, sides: 4)
                .At(0, -0.02f, 0.28f);
        });
        kit.Turn(x: -20).At(-0.25f, 0.48f, 0.3f);
        kit.Tube([new(0.5f, 0.35f, 0), new(0.5f, 0.38f, 0.4f), new(0.1f, 0.38f, 0.6f)], 0.09f, Slate, sides: 5);
        return Prop.Model(kit, Stance.Free);
    }

    /// <summary>
    /// Centred on the origin, so that callers can turn it about its middle. A depth of 0.8 puts the
    /// two heads at -0.38 and 0.38.
    /// </summary>
    private static void Drum(MeshBuilder kit, float radius, float depth) =>
        kit.Cylinder(radius, depth, Red, sides: 10)
            .Cylinder(radius * 1.06f, 0.1f, White, sides: 10)
            .At(0, -depth / 2 + 0.02f, 0)
            .Repeat(2, y: depth - 0.04f);

    /// <summary>
    /// The outline gives radius and height: 0.45 at the hem, closing at 2.1, where the underside of
    /// the rail is. Scaling z flattens the round shape into a hanging coat.
    /// </summary>
    private static void Coat(MeshBuilder kit, Color cloth)
    {
        kit.Lathe([new(0, 0.55f), new(0.45f, 0.55f), new(0.34f, 1.85f), new(0, 2.1f)], cloth, sides: 8)
            .Scale(1, 1, 0.55f);
        kit.Rod(new(0.3f, 1.85f, 0.05f), new(0.38f, 1.05f, 0.2f), 0.1f, cloth.Darker(0.1f), sides: 5).Mirror();
        // Each higher button lies 0.012 further back, to follow the cloth as it narrows towards
        // the shoulders.
        kit.Flat(Polygon.Circle(0.05f, 5), White).At(0, 1.1f, 0.24f).Repeat(3, y: 0.27f, z: -0.012f);
    }
}
