/*
 * Models the huts, tree, sleigh and smaller decorations, each method filling a MeshBuilder and
 * returning it as a prop with its solid boxes, where it has any. The great tree comes in two
 * halves, GreatTree and Treetop, which both draw their tiers with Boughs and must agree in scale
 * and tier numbers to meet. LightPool, LitWindow and Bulb supply the glowing details that several
 * models share. Nullable colours fall back to a default, so a call without arguments gives the
 * standard version.
 */
using static Mavo.Content.Levels.SnowProps;
using static Mavo.Content.Props.Paints;

namespace Mavo.Content.Levels;

/// <summary>What the villagers have built and decorated for the holidays.</summary>
public static class VillageProps
{
    /// <summary>
    /// Used by both halves of the great tree; if they were scaled differently, the top would no
    /// longer sit on the boughs below.
    /// </summary>
    private const float TreeScale = 0.85f;

    private static readonly Color Candlelight = 0xffd76a;

    public static Prop Gift(Color? paper = null, Color? ribbon = null)
    {
        var kit = new MeshBuilder();
        var (wrap, band) = (paper ?? Red, ribbon ?? Yellow);
        kit.Block(0.9f, 0.7f, 0.9f, wrap, 0.04f).Glow(0.3f);
        kit.Block(1, 0.2f, 1, wrap.Lighter(0.12f), 0.04f).At(0, 0.62f, 0).Glow(0.3f);
        // Slightly larger than the lid, 1.03 against 1 across and 0.85 against 0.82 in height, so
        // that the ribbon shows on top and at the sides. The second copy is turned by 90 degrees
        // to make the cross.
        kit.Block(0.22f, 0.85f, 1.03f, band).Around(2, 90).Glow(0.3f);
        kit.Ellipsoid(0.25f, 0.15f, 0.12f, band, 7).Turn(z: 30).At(0.21f, 0.98f, 0).Mirror().Glow(0.3f);
        return Prop.Model(kit, Stance.Free);
    }

    /// <summary>Three cells wide and nearly as deep.</summary>
    public static Prop Hut(Color? boards = null, Color? door = null)
    {
        var kit = new MeshBuilder();
        var wood = boards ?? Red;
        // Five courses of 0.46 make walls 2.3 high, just where the gable begins; change either and
        // the other must follow. Every second course is darker, to look like boards.
        for (var course = 0; course < 5; course++)
            kit.Block(4.8f, 0.46f, 4, course % 2 == 0 ? wood : wood.Darker(0.1f)).At(0, course * 0.46f, 0);
        kit.Block(0.3f, 2.3f, 0.3f, Cream).At(2.35f, 0, 1.95f).Corners();
        kit.Extrude([new(-2.4f, 2.3f), new(2.4f, 2.3f), new(0, 3.9f)], 4, wood.Lighter(0.25f));
        // The gable rises 1.6 over 2.4, a slope of nearly 34 degrees, and the roof boards and
        // their snow are turned by 33 to lie along it.
        kit.Box(3.4f, 0.16f, 4.5f, DarkWood).Turn(z: -33).At(1.35f, 3, 0).Mirror();
        kit.Box(3.5f, 0.4f, 4.7f, Snow, 0.18f).Turn(z: -33).At(1.36f, 3.3f, 0).Mirror();
        kit.Block(0.65f, 1.2f, 0.65f, 0xc9695a).At(1.3f, 3.3f, -0.8f);
        kit.Box(0.85f, 0.26f, 0.85f, Snow, 0.1f).At(1.3f, 4.55f, -0.8f);
        kit.Block(1.3f, 1.95f, 0.1f, Cream).At(0, 0, 2);
        // The layers of the doorway step outwards, the frame's face at 2.05, the door at 2.07 and
        // the wreath at 2.12, so that none hides or flickers against the next.
        kit.Quad(1.05f, 1.8f, door ?? Pine).At(0, 0.92f, 2.07f);
        kit.Torus(0.25f, 0.08f, Green, sides: 7).Turn(x: 90).At(0, 1.3f, 2.12f);
        kit.Flat(Polygon.Circle(0.32f, 8), Candlelight).At(0, 2.85f, 2.02f).MirrorZ().Glow();
        // Corners copies a window to both sides of the door and to the back wall; the next line
        // does the same for the side walls, which makes eight in all.
        kit.Group(LitWindow).At(1.45f, 1.35f, 2.02f).Corners();
        kit.Group(LitWindow).Turn(y: 90).At(2.42f, 1.35f, 0.85f).Corners();
        // From one bulb to the next is 0.56 out and 0.365 down, a slope of 33 degrees, so the
        // string follows the edge of the roof. With both slopes, front and back, there are twenty.
        for (var i = 0; i < 5; i++)
            kit.Ball(0.13f, Bulb(i), 4).At(0.3f + i * 0.56f, 3.5f - i * 0.365f, 2.33f).Corners().Glow();
        kit.Group(pool => LightPool(pool, 1.3f)).At(0, 0, 3);
        return Prop.Model(kit, Stance.Free).Solid(5.1f, 3.9f, 4.3f);
    }

    public static Prop GreatTree()
    {
        var kit = new MeshBuilder();
        kit.Pillar(2.3f, 0.6f, Red, sides: 14).Disc(2.1f, Snow, sides: 14).At(0, 0.61f, 0);
        // Tiers 0 and 1 belong here and 2 to 4 to Treetop. The ranges must join without a gap or
        // an overlap.
        Boughs(kit, first: 0, last: 1);
        LightPool(kit, 4.2f);
        // Two crossed boxes come closer to a round foot than one square would: their corners lie
        // about 2.8 from the trunk, where those of a square 4.6 wide would lie 3.25 away.
        return Prop.Model(kit, Stance.Free).Solid(4.6f, 4, 3.2f).Solid(3.2f, 4, 4.6f).Scaled(TreeScale);
    }

    /// <summary>Apart from the <see cref="GreatTree"/>, because it fades before the camera.</summary>
    public static Prop Treetop()
    {
        var kit = new MeshBuilder();
        Boughs(kit, first: 2, last: 4);
        // The topmost cone ends at about 7.32, so a star centred at 7.7 hides its tip.
        kit.Extrude(Polygon.Star(0.8f), 0.25f, Yellow).At(0, 7.7f, 0).Glow();
        return Prop.Model(kit, Stance.Free).Scaled(TreeScale);
    }

    public static Prop Sleigh()
    {
        var kit = new MeshBuilder();
        // The outline is drawn flat, with x along the sleigh. Turning the extruded panel by 90
        // degrees lays that length along z, and Mirror adds the other side.
        Vector2[] side =
        [
            new(-1.5f, 0.45f),
            new(1.5f, 0.45f),
            new(1.9f, 2.1f),
            new(1.3f, 2.1f),
            new(0.6f, 1.15f),
            new(-0.8f, 1.05f),
            new(-1.4f, 1.6f),
            new(-1.9f, 1.5f),
        ];
        kit.Extrude(side, 0.16f, Red).Turn(y: 90).At(0.95f, 0, 0).Mirror();
        kit.Block(1.8f, 0.45f, 3, Red.Darker(0.2f)).At(0, 0.45f, 0);
        kit.Block(1.8f, 1, 0.2f, Red).At(0, 0.5f, 1.5f);
        kit.Block(1.75f, 0.4f, 0.8f, Pine, 0.12f).At(0, 0.85f, 0.1f);
        Vector3[] runner =
        [
            new(0, 0.1f, -1.9f),
            new(0, 0.1f, 1.7f),
            new(0, 0.45f, 2.3f),
            new(0, 1, 2.3f),
            new(0, 1.1f, 2),
        ];
        kit.Tube(runner, 0.09f, Yellow, sides: 5).At(0.95f, 0, 0).Mirror();
        // Each strut runs from the runner at 0.1 up to 0.5, just into the bed that starts at 0.45,
        // so that no gap is seen.
        kit.Block(0.1f, 0.4f, 0.12f, Yellow).At(0.95f, 0.1f, 1).Corners();
        // The side panel's outer face is at 1.03, so the star at 1.05 lies just clear of it.
        kit.Flat(Polygon.Star(0.36f), Yellow).Turn(y: 90).At(1.05f, 1.1f, -1).Mirror().Glow(0.5f);
        kit.Ellipsoid(0.9f, 1, 0.8f, PaleWood, 9).At(0, 1.7f, -1.05f);
        kit.Pillar(0.2f, 0.5f, PaleWood, top: 0.45f, sides: 7).At(0, 2.6f, -1.05f);
        kit.Torus(0.24f, 0.08f, Red, sides: 7).At(0, 2.7f, -1.05f);
        return Prop.Model(kit, Stance.Free).Solid(2.1f, 2.2f, 4.1f);
    }

    public static Prop CandyCane()
    {
        var kit = new MeshBuilder();
        // Every stretch between two points becomes one stripe, so adding a point adds a stripe and
        // shifts the colours after it. Eight stretches start with red and end with white.
        Vector3[] path =
        [
            new(0, 0, 0),
            new(0, 0.45f, 0),
            new(0, 0.9f, 0),
            new(0, 1.35f, 0),
            new(0, 1.8f, 0),
            new(0.16f, 2.15f, 0),
            new(0.5f, 2.24f, 0),
            new(0.78f, 2.02f, 0),
            new(0.8f, 1.7f, 0),
        ];
        // Each stripe runs on into the next, so that no gap opens at a bend; the red are a little the thicker, so that
        // where two overlap one of them plainly shows rather than both in turn.
        for (var i = 1; i < path.Length; i++)
        {
            var isRed = i % 2 == 1;
            // Lerp does not clamp, so 1.12 carries the rod past its end point: the first goes from
            // 0 to 0.504, not 0.45.
            kit.Rod(
                path[i - 1],
                Vector3.Lerp(path[i - 1], path[i], 1.12f),
                isRed ? 0.156f : 0.15f,
                isRed ? Red : White,
                sides: 6
            );
        }
        kit.Dome(0.45f, 0.22f, 0.45f, Snow, sides: 6);
        return Prop.Model(kit, Stance.Free).Solid(0.35f, 2, 0.35f);
    }

    public static Prop CocoaStand()
    {
        var kit = new MeshBuilder();
        kit.Block(2.8f, 1.1f, 1.5f, Teal).Box(3, 0.14f, 1.7f, PaleWood).At(0, 1.15f, 0);
        kit.Flat(Polygon.Heart(0.7f), White).At(0, 0.55f, 0.76f).MirrorZ();
        kit.Pillar(0.65f, 1.1f, Red, sides: 10).At(-0.5f, 1.2f, 0);
        // The cocoa lies at 2.31, a hair above the top of the pot at 2.3, or it would not show.
        kit.Disc(0.55f, DarkWood, sides: 10).At(-0.5f, 2.31f, 0);
        kit.Torus(0.3f, 0.09f, Red, sides: 8).Turn(x: 90).At(-1.2f, 1.75f, 0);
        kit.Box(0.25f, 0.2f, 0.25f, White).Turn(z: 20).At(-0.7f, 2.36f, 0.1f).Repeat(2, x: 0.4f, z: -0.2f);
        kit.Pillar(0.16f, 0.3f, White, sides: 6).At(0.55f, 1.2f, 0.4f).Repeat(3, x: 0.3f, z: -0.35f);
        return Prop.Model(kit, Stance.Free).Solid(3, 1.8f, 1.7f);
    }

    public static Prop Gingerbread()
    {
        var kit = new MeshBuilder();
        // The figure is modelled round and then flattened to 0.45 of its depth, which brings the
        // head's face to about z 0.23. The eyes, mouth and buttons are added outside the group, so
        // they keep their shape and must be placed for the flattened body.
        kit.Group(biscuit =>
            {
                biscuit.Ball(0.5f, Wood, 9).At(0, 1.85f, 0);
                biscuit.Limb(new(0, 1.25f, 0), new(0.35f, 0.25f, 0), 0.32f, Wood, sides: 7).Mirror();
                biscuit.Limb(new(0, 1.25f, 0), new(0.75f, 1.45f, 0), 0.22f, Wood, sides: 6).Mirror();
            })
            .Scale(1, 1, 0.45f);
        kit.Ball(0.08f, White, 4).At(0.18f, 1.95f, 0.2f).Mirror();
        kit.Tube([new(-0.2f, 1.76f, 0.2f), new(0, 1.66f, 0.21f), new(0.2f, 1.76f, 0.2f)], 0.04f, White, sides: 3);
        kit.Ball(0.09f, Teal, 4).At(0, 0.9f, 0.13f).Repeat(2, y: 0.28f);
        return Prop.Model(kit, Stance.Free).Solid(1.3f, 2.2f, 0.5f);
    }

    public static Prop Sled(Color? paint = null)
    {
        var kit = new MeshBuilder();
        // The paint colours only the three slats; runners and posts stay red.
        kit.Box(0.26f, 0.08f, 1.5f, paint ?? Wood).At(-0.3f, 0.36f, 0).Repeat(3, x: 0.3f);
        kit.Tube(
                [new(0, 0.06f, -0.8f), new(0, 0.06f, 0.8f), new(0, 0.3f, 1.1f), new(0, 0.6f, 0.95f)],
                0.06f,
                Red,
                sides: 4
            )
            .At(0.4f, 0, 0)
            .Mirror();
        kit.Block(0.08f, 0.3f, 0.08f, Red).At(0.4f, 0.05f, 0.5f).Corners();
        return Prop.Model(kit, Stance.Scattered);
    }

    public static Prop LogPile()
    {
        var kit = new MeshBuilder();
        // Three logs lie at x -0.6, 0 and 0.6. The second layer has one fewer and is shifted by
        // half a step to -0.3 and 0.3, so its logs rest in the hollows.
        for (var layer = 0; layer < 2; layer++)
            kit.Group(log =>
                {
                    log.Cylinder(0.3f, 1.3f, DarkWood, sides: 6).Turn(x: 90);
                    log.Flat(Polygon.Circle(0.22f, 6), PaleWood).At(0, 0, 0.66f).MirrorZ();
                })
                .At(-0.6f + layer * 0.3f, 0.28f + layer * 0.5f, 0)
                .Repeat(3 - layer, x: 0.6f);
        kit.Box(1.3f, 0.25f, 1.25f, Snow, 0.12f).At(0, 1.1f, 0);
        return Prop.Model(kit, Stance.Backed).Solid();
    }

    public static Prop Campfire()
    {
        var kit = new MeshBuilder();
        kit.Dome(0.26f, 0.26f, 0.26f, Steel, sides: 5).At(0, 0, 0.75f).Around(8);
        // Four logs lean in from 0.6 out and meet at a point half a metre up, above which the
        // flame rises.
        kit.Rod(new(0, 0.05f, 0.6f), new(0, 0.5f, 0), 0.11f, DarkWood, sides: 4).Around(4);
        kit.Cone(0.4f, 1.3f, 0xff6a2e, 6).At(0, 0.2f, 0).Gradient(Yellow).Glow();
        LightPool(kit, 2.2f);
        return Prop.Model(kit, Stance.Free).Solid(1.5f, 1, 1.5f);
    }

    /// <summary>
    /// Draws the tiers from first to last, both included. Size and height depend on the tier number
    /// alone, so two calls with adjoining ranges make one tree. Tier 0 has radius 2.9 and foot 0.9,
    /// tier 4 has radius 0.9 and foot 5.5, and each cone's tip reaches above the foot of the next.
    /// </summary>
    private static void Boughs(MeshBuilder kit, int first, int last)
    {
        for (var tier = first; tier <= last; tier++)
        {
            var (radius, foot) = (2.9f - tier * 0.5f, 0.9f + tier * 1.15f);
            kit.Cone(radius, 2.3f - tier * 0.12f, Pine.Darker(0.1f), 14).At(0, foot, 0).Gradient(Green);
            kit.Torus(radius - 0.08f, 0.11f, tier % 2 == 0 ? Snow : Yellow, sides: 14).At(0, foot + 0.05f, 0);
            // Three bulbs 40 degrees apart, each copied every 120 degrees, give nine evenly spaced
            // round the tier. The 25 degrees added per tier keep them from standing in straight
            // columns, and 0.82 of the radius at 0.45 up is about where the cone's surface lies.
            for (var i = 0; i < 3; i++)
                kit.Ball(0.24f, Bulb(tier + i), 6)
                    .At(Maths.Euler(0, i * 40 + tier * 25, 0).Rotate(new(0, foot + 0.45f, radius * 0.82f)))
                    .Around(3)
                    .Glow();
        }
    }

    private static Color Bulb(int index) => Toy(index).Lighter(0.25f);

    /// <summary>
    /// A see-through disc that only looks like light on the ground, raised by 0.03 to stay clear of
    /// the floor. Huts, tree and campfire use it.
    /// </summary>
    private static void LightPool(MeshBuilder kit, float radius) =>
        kit.Disc(radius, new Color(1, 0.84f, 0.42f, 0.4f), sides: 14).At(0, 0.03f, 0).Glow();

    private static void LitWindow(MeshBuilder kit)
    {
        kit.Quad(1, 1.05f, DarkWood);
        // One pane is mirrored and repeated into four, and the gaps of 0.06 let the dark wood
        // behind show as glazing bars. The panes stand 0.02 in front of that wood.
        kit.Quad(0.38f, 0.4f, Candlelight).At(0.22f, -0.23f, 0.02f).Mirror().Repeat(2, y: 0.46f).Glow();
        kit.Box(1.15f, 0.14f, 0.24f, Snow).At(0, -0.56f, 0.08f);
    }
}
