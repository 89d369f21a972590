/*
 * Models the winter scenery by adding simple shapes to a MeshBuilder and wrapping the result as a
 * prop, a wall style or a bare mesh. Coordinates are in metres with the ground at y 0, and a
 * prop's Solid boxes are given apart from its mesh, so a change of shape needs a look at both.
 * Bank and Heap are the two snow domes that the walls and drifts share. The colours are internal
 * because the village's own props and plan use some of them too.
 */
using static Mavo.Content.Props.Paints;

namespace Mavo.Content.Levels;

/// <summary>Snow and ice, and what lives in them.</summary>
public static class SnowProps
{
    internal static readonly Color Snow = 0xfbfdff;
    internal static readonly Color Frost = 0xcfe0fb;
    internal static readonly Color Ice = 0x86d6f7;
    internal static readonly Color Pine = 0x1f9468;

    /// <summary>Shovelled snow, too high to climb.</summary>
    public static WallStyle Snowbank()
    {
        // The humps along a run alternate in height, 1.45 for even i and 1.25 for odd, so that the
        // wall does not look cast in one piece.
        const float Height = 1.45f;
        return new(
            Height,
            1.2f,
            Snow,
            (kit, run) =>
                Walls.Along(kit, run, 1.4f, (piece, _, i) => Bank(piece, 1.25f, Height - i % 2 * 0.2f, 0.72f)),
            (kit, top) => Bank(kit, 0.95f, top + 0.2f, 0.95f)
        );
    }

    /// <summary>A low wall of ice blocks, which a toddler can jump and a monster cannot.</summary>
    public static WallStyle Rampart() => Walls.Brick(Ice, Snow, height: 0.8f) with { CanBeJumped = true };

    public static Prop SnowyFir()
    {
        var kit = new MeshBuilder();
        kit.Pillar(0.26f, 0.8f, DarkWood, sides: 4);
        // The tiers start at heights 0.6, 1.55 and 2.5 with radii 1.35, 1.02 and 0.69. Each one's
        // snow rises 1.5 above its foot, past the foot of the next, so no gap shows between them,
        // and the tree ends at 4.
        for (var tier = 0; tier < 3; tier++)
        {
            var (radius, foot) = (1.35f - tier * 0.33f, 0.6f + tier * 0.95f);
            kit.Lathe([new(radius, foot), new(radius * 0.68f, foot + 0.5f)], Pine, 7);
            // The snow starts a little lower and wider than the green ends, 0.74 of the radius
            // against 0.68, and so covers the rim.
            kit.Lathe([new(radius * 0.74f, foot + 0.46f), new(0, foot + 1.5f)], Snow, 7);
        }
        // The box is 1.5 wide while the lowest boughs spread 2.7, so one can brush past under
        // them.
        return Prop.Model(kit, Stance.Scattered).Solid(1.5f, 3, 1.5f);
    }

    /// <summary>What the shovel missed, to strew over paving.</summary>
    internal static Mesh TroddenSnow()
    {
        var kit = new MeshBuilder();
        // Lifted by 0.012, since a disc lying exactly in the plane of the paving would flicker
        // against it.
        kit.Disc(0.36f, Snow, sides: 7).Scale(1.3f, 1, 0.8f).At(0, 0.012f, 0);
        kit.Disc(0.2f, Snow, sides: 6).At(0.4f, 0.012f, 0.22f);
        return kit.Build();
    }

    public static Prop Drift()
    {
        var kit = new MeshBuilder();
        Heap(kit, 1, 0.4f, 0.75f);
        kit.Group(lump => Heap(lump, 0.55f, 0.3f, 0.5f)).At(0.8f, 0, 0.4f);
        return Prop.Model(kit, Stance.Scattered);
    }

    /// <summary>Nine cells by five, and walked on.</summary>
    public static Prop FrozenPond()
    {
        // The ice is drawn round and then stretched by 1.7 along x, which takes the outer edge of
        // the snow rim from 5.3 to about 9, or 18 metres by 10.6. The pale ring has a hole just as
        // wide as the darker disc, so the two never overlap in one plane. What is added after the
        // group is not stretched: the skater's rings stay round, and lie at 0.03 to be clear of
        // the ice at 0.015.
        var kit = new MeshBuilder();
        kit.Group(sheet =>
            {
                sheet.Disc(5, Ice, hole: 4.3f, sides: 24).Glow(0.3f);
                sheet.Disc(4.3f, Ice.Darker(0.08f), sides: 24).Glow(0.3f);
                sheet.Torus(5.1f, 0.2f, Snow, sides: 24);
            })
            .Scale(1.7f, 1, 1)
            .At(0, 0.015f, 0);
        // A skater's figure of eight, and a hole to fish in.
        kit.Disc(1.9f, Snow, hole: 1.82f, sides: 18).At(1.86f, 0.03f, 0).Mirror();
        // Two strokes 0.6 apart, and the same pair again on the opposite side of the pond.
        kit.Tile(0.16f, 1.8f, Frost).Turn(y: 40).At(-6, 0.03f, 0.5f).Repeat(2, x: 0.6f).Around(2);
        kit.Disc(0.6f, 0x2b55b0, sides: 9).At(4.6f, 0.03f, 2);
        kit.Torus(0.65f, 0.1f, Snow, sides: 9).At(4.6f, 0.04f, 2);
        kit.Ellipsoid(0.13f, 0.4f, 0.22f, Orange, 6).Turn(x: 20).At(4.6f, 0.15f, 2);
        return Prop.Model(kit, Stance.Free);
    }

    public static Prop Penguin(Color? scarf = null)
    {
        var kit = new MeshBuilder();
        kit.Ellipsoid(0.42f, 0.62f, 0.38f, Slate, 8).At(0, 0.62f, 0);
        // The belly reaches forward to z 0.43, past the body's 0.38, so only its front shows.
        kit.Ellipsoid(0.31f, 0.4f, 0.22f, White, 7).At(0, 0.48f, 0.21f);
        kit.Ellipsoid(0.07f, 0.3f, 0.15f, Slate, 5).Turn(z: 35).At(0.5f, 0.55f, 0).Mirror();
        kit.Cone(0.09f, 0.24f, Orange, 4).Turn(x: 90).At(0, 0.96f, 0.28f);
        kit.Ball(0.06f, White, 4).At(0.13f, 1.06f, 0.24f).Mirror();
        kit.Box(0.2f, 0.08f, 0.34f, Orange).At(0.17f, 0.05f, 0.2f).Mirror();
        // Without a colour the scarf is red.
        kit.Torus(0.38f, 0.08f, scarf ?? Red, sides: 7).At(0, 0.82f, 0);
        return Prop.Model(kit, Stance.Free).Solid(0.7f, 1.2f, 0.7f);
    }

    public static Prop Reindeer()
    {
        var kit = new MeshBuilder();
        kit.Ellipsoid(0.45f, 0.45f, 0.8f, DarkWood, 8).At(0, 1.1f, 0).Gradient(Wood);
        kit.Pillar(0.09f, 0.9f, DarkWood, top: 0.14f, sides: 4).At(0.25f, 0, 0.45f).Corners();
        kit.Rod(new(0, 1.2f, 0.5f), new(0, 1.8f, 0.75f), 0.22f, Cream, sides: 6);
        kit.Ellipsoid(0.32f, 0.3f, 0.45f, Wood, 7).At(0, 1.95f, 0.9f);
        kit.Ball(0.11f, Slate, 5).At(0, 1.95f, 1.34f);
        kit.Ball(0.06f, Slate, 4).At(0.19f, 2.1f, 1.13f).Mirror();
        kit.Rod(new(0.15f, 2.15f, 0.75f), new(0.55f, 2.85f, 0.65f), 0.06f, Cream, sides: 4).Mirror();
        // The side branch of the antler starts about three eighths of the way up the main one;
        // move one rod and the other must move with it.
        kit.Rod(new(0.3f, 2.4f, 0.72f), new(0.75f, 2.5f, 0.8f), 0.05f, Cream, sides: 4).Mirror();
        kit.Dome(0.48f, 0.48f, 0.5f, Red, sides: 7).At(0, 1.13f, -0.05f);
        return Prop.Model(kit, Stance.Scattered).Solid(0.9f, 1.8f, 1.7f);
    }

    public static Prop Igloo()
    {
        var kit = new MeshBuilder();
        // Bands half a metre high: a point at y 0.3 gives 0 and is snow, one at 0.7 gives 1 and is
        // pale ice, and one at 1.2 gives 2 and is snow again.
        kit.Dome(2.1f, 2.2f, 2.1f, Snow, sides: 14).Paint(at => (int)(at.Y * 2) % 2 == 0 ? Snow : Ice.Lighter(0.4f));
        kit.Cylinder(1, 1.2f, Frost, sides: 10).Turn(x: 90).At(0, 0.3f, 1.9f);
        kit.Flat(Polygon.Circle(0.72f, 10), 0xffc860).At(0, 0.3f, 2.52f).Glow();
        kit.Pillar(0.04f, 1.1f, Slate, sides: 3).At(0, 2.1f, 0);
        kit.Extrude(Polygon.Triangle(0.5f, 0.8f), 0.05f, Red).Turn(z: 90).At(-0.4f, 2.9f, 0);
        // The second box covers the entrance tunnel, from z 1.5 to 2.5, which sticks out of the
        // first box's front at 1.85.
        return Prop.Model(kit, Stance.Free).Solid(3.7f, 2.2f, 3.7f).Solid(2, 1.3f, 1, z: 2);
    }

    public static Prop Snowballs()
    {
        var kit = new MeshBuilder();
        kit.Ball(0.36f, Frost, 6).At(0, 0.32f, 0.4f).Around(3).Gradient(Snow);
        // Its centre is about 0.66 from those of the three below, less than two radii (0.72), so
        // it rests on them with no gap.
        kit.Ball(0.36f, Snow, 6).At(0, 0.84f, 0);
        return Prop.Model(kit, Stance.Scattered).Solid(1.1f, 1.1f, 1.1f);
    }

    public static Prop IceSpikes()
    {
        var kit = new MeshBuilder();
        kit.Cone(0.5f, 2.2f, Blue.Lighter(0.2f), 5).Gradient(Snow).Glow(0.5f);
        // Each spike is tilted about its own foot before being moved out and copied, so all three
        // lean outwards. Tilting lifts one edge of the foot by about 0.12, and sinking it 0.1
        // hides most of that.
        kit.Cone(0.33f, 1.3f, Ice, 4).Turn(x: 22).At(0, -0.1f, 0.4f).Around(3).Gradient(Snow).Glow(0.5f);
        return Prop.Model(kit, Stance.Scattered).Solid(1.1f, 1.8f, 1.1f);
    }

    /// <summary>With a doormat, and a stocking hung up in hope.</summary>
    public static Prop YetiCave()
    {
        var kit = new MeshBuilder();
        kit.Dome(3.4f, 3.8f, 2.2f, 0x8f97cf, sides: 12).Paint(at => at.Y > 2.5f ? Snow : 0x8f97cf);
        kit.Cylinder(1.7f, 1.4f, 0xa9b1e0, sides: 10).Turn(x: 90).At(0, 0.8f, 1.6f);
        kit.Flat(Polygon.Circle(1.35f, 10), 0x2b1d4a).At(0, 0.8f, 2.32f);
        // Turned upside down to hang, five in a row from x -0.8 to 0.8.
        kit.Cone(0.14f, 0.65f, Ice, 4).Turn(x: 180).At(-0.8f, 2.1f, 2.4f).Repeat(5, x: 0.4f).Glow(0.5f);
        kit.Tile(2, 1, Red).At(0, 0.02f, 3);
        kit.Tube([new(1.55f, 1.7f, 2.45f), new(1.55f, 0.9f, 2.45f), new(2, 0.75f, 2.45f)], 0.22f, Red, sides: 6);
        kit.Cylinder(0.28f, 0.25f, White, sides: 6).At(1.55f, 1.7f, 2.45f);
        return Prop.Model(kit, Stance.Free).Solid(6, 3.4f, 4.4f);
    }

    /// <summary>Six metres of them, leading along +Z.</summary>
    public static Prop YetiTracks()
    {
        var kit = new MeshBuilder();
        // Feet fall by turns at x -0.45 and 0.45, and at z -2.25, -0.75, 0.75 and 2.25. The trail
        // is thus centred on its origin, and a yaw turns it about its middle.
        for (var step = 0; step < 4; step++)
            kit.Group(foot =>
                {
                    foot.Flat(Polygon.Oval(0.55f, 0.85f, 7), 0xa9bdee).Turn(x: -90);
                    foot.Disc(0.1f, 0xa9bdee, sides: 5).At(-0.22f, 0, 0.56f).Repeat(3, x: 0.22f);
                })
                .At(step % 2 * 0.9f - 0.45f, 0.015f, step * 1.5f - 2.25f);
        return Prop.Model(kit, Stance.Free);
    }

    /// <summary>All that shows of someone who came off a sled.</summary>
    public static Prop BootsInADrift()
    {
        var kit = new MeshBuilder();
        Heap(kit, 1, 0.7f, 0.9f);
        // The legs start at y 0.5, inside the heap of height 0.7, so that their lower ends are
        // buried.
        kit.Rod(new(0.15f, 0.5f, 0), new(0.45f, 1.4f, 0), 0.17f, Red, sides: 6).Mirror();
        kit.Box(0.36f, 0.3f, 0.6f, Slate, 0.1f).Turn(z: -18).At(0.48f, 1.5f, 0.1f).Mirror();
        return Prop.Model(kit, Stance.Free).Solid(1.4f, 1, 1.2f);
    }

    /// <summary>Bluer than a heap, so that a wall is told from the ground.</summary>
    private static void Bank(MeshBuilder kit, float x, float y, float z) =>
        kit.Dome(x, y, z, 0x6f9cec, sides: 8).Gradient(Snow).Glow(0.3f);

    private static void Heap(MeshBuilder kit, float x, float y, float z) =>
        kit.Dome(x, y, z, Frost, sides: 8).Gradient(Snow);
}
