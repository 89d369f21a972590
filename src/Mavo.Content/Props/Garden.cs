/*
 * Builds plants, outdoor furniture and lights as meshes. A method groups simple shapes, colours
 * them and returns a Prop whose solid volume is often smaller than what is seen, or absent where
 * nothing should block. Some props reuse others: FlowerBed takes the mesh of Flowers, and LitLamp
 * has a LampPost carry a glowing disc.
 */
using static Mavo.Content.Props.Paints;

namespace Mavo.Content.Props;

/// <summary>What grows and stands out of doors.</summary>
public static class Garden
{
    public static Prop Tree(Color? leaves = null)
    {
        var kit = new MeshBuilder();
        var green = leaves ?? Leaf;
        kit.Lathe([new(0.5f, 0), new(0.3f, 0.5f), new(0.26f, 2.8f)], DarkWood, 6);
        // Shading the group rather than its parts lets one gradient run over the whole crown.
        kit.Group(crown =>
            {
                crown.Ellipsoid(1.5f, 1.35f, 1.5f, green.Darker(0.15f), 9).At(0, 3.9f, 0);
                crown.Ball(0.95f, green.Darker(0.15f), 7).At(0, 3.15f, 0.95f).Around(3);
            })
            .Gradient(green.Lighter(0.25f));
        // Only the space about the trunk is solid, so one can walk beneath the crown.
        return Prop.Model(kit, Stance.Scattered).Solid(0.65f, 3, 0.65f);
    }

    public static Prop Fir()
    {
        var kit = new MeshBuilder();
        Color green = 0x2fa274;
        kit.Pillar(0.28f, 1, DarkWood, sides: 5);
        // Tiers shrink as they rise and overlap: the first spans 0.8 to 2.9 while the second
        // starts at 2.0. The gradient is applied per cone, so the tiers stay distinct.
        for (var tier = 0; tier < 3; tier++)
            kit.Cone(1.6f - tier * 0.38f, 2.1f - tier * 0.2f, green, 9)
                .At(0, 0.8f + tier * 1.2f, 0)
                .Gradient(green.Lighter(0.3f));
        return Prop.Model(kit, Stance.Scattered).Solid(1.7f, 3, 1.7f);
    }

    public static Prop Bush(Color? leaves = null, Color? berries = null)
    {
        var kit = new MeshBuilder();
        var green = leaves ?? Leaf;
        kit.Group(clump =>
            {
                clump.Dome(0.8f, 0.85f, 0.8f, green.Darker(0.15f), 125, 8).At(0, 0.45f, 0);
                clump.Dome(0.55f, 0.55f, 0.55f, green.Darker(0.15f), 120, 7).At(0.62f, 0.25f, 0.1f).Mirror();
            })
            .Gradient(green.Lighter(0.22f));
        // Null means no berries here, not a default colour as for the leaves.
        if (berries is { } color)
            kit.Ball(0.11f, color, 4).At(0, 0.95f, 0.64f).Around(5);
        return Prop.Model(kit, Stance.Scattered).Solid(1.7f, 1.25f, 1.3f);
    }

    /// <summary>A clump that is walked through.</summary>
    public static Prop Flowers(Color? petals = null)
    {
        var kit = new MeshBuilder();
        for (var i = 0; i < 3; i++)
        {
            var height = 0.45f + i * 0.16f;
            // The stalks are 0.45, 0.61 and 0.77 tall. Transform follows At so that it swings the
            // offset of 0.42 around the centre; 2.1 radians is about 120 degrees, which spaces the
            // three evenly.
            kit.Group(flower =>
                {
                    flower.Cone(0.05f, height, Leaf, 3);
                    flower.Flat(Polygon.Oval(0.5f, 0.2f, 4), Leaf).Turn(x: -70).At(0, 0.12f, 0);
                    flower
                        .Group(head =>
                        {
                            head.Flat(Polygon.Star(0.27f, 6, 0.68f), petals ?? Pink);
                            head.Flat(Polygon.Circle(0.1f, 5), White).At(0, 0, 0.015f);
                        })
                        .Turn(x: -70)
                        .At(0, height, 0);
                })
                .At(0, 0, 0.42f)
                .Transform(Matrix4x4.CreateRotationY(i * 2.1f));
        }
        return Prop.Model(kit, Stance.Scattered);
    }

    public static Prop FlowerBed(Color? petals = null)
    {
        var kit = new MeshBuilder();
        kit.Block(1.96f, 0.55f, 1.3f, Wood, 0.07f);
        kit.Tile(1.7f, 1.05f, DarkWood.Darker(0.3f)).At(0, 0.56f, 0);
        // Only the mesh is taken, without the prop around it. Scaling comes before At, so the
        // offset stays 0.42, and Around(2) sets a second clump opposite.
        kit.Add(Flowers(petals).Mesh).Scale(0.8f).At(0.42f, 0.55f, 0).Around(2);
        return Prop.Model(kit, Stance.Backed).Solid(0.6f);
    }

    public static Prop Bench(Color? slats = null)
    {
        var kit = new MeshBuilder();
        kit.Block(0.16f, 0.65f, 0.16f, Slate).At(1.15f, 0, 0.35f).Mirror();
        kit.Block(0.16f, 1.55f, 0.14f, Slate).At(1.15f, 0, -0.45f).Mirror();
        kit.Box(0.18f, 0.12f, 1, Slate).At(1.15f, 0.6f, 0).Mirror();
        kit.Box(2.9f, 0.12f, 0.42f, slats ?? Wood, 0.05f).At(0, 0.71f, -0.13f).Repeat(2, z: 0.46f);
        kit.Box(2.9f, 0.3f, 0.12f, slats ?? Wood, 0.05f).At(0, 1.08f, -0.35f).Repeat(2, y: 0.38f);
        // The seat is solid to its top at 0.71 + 0.06 = 0.77; the thin second volume stands for
        // the backrest.
        return Prop.Model(kit, Stance.Backed).Solid(0.77f).Solid(2.9f, 1.6f, 0.24f, z: -0.4f);
    }

    public static Prop LampPost()
    {
        var kit = new MeshBuilder();
        kit.Lathe([new(0.3f, 0), new(0.22f, 0.45f), new(0.09f, 0.6f), new(0.08f, 2.9f), new(0.24f, 3)], Slate, 6);
        // The lantern stands on the post's end at 3 and is 0.55 tall, which puts the roof at 3.55.
        kit.Pillar(0.22f, 0.55f, Lamplight, top: 0.34f, sides: 6).At(0, 3, 0).Glow();
        kit.Cone(0.46f, 0.35f, Slate, 6).At(0, 3.55f, 0);
        return Prop.Model(kit, Stance.Free).Solid(0.45f, 3, 0.45f);
    }

    public static Prop Cloud()
    {
        var kit = new MeshBuilder();
        kit.Group(puffs =>
            {
                puffs.Ellipsoid(2.6f, 1.7f, 2.3f, 0xd5d9ff, 9);
                // Around(2) gives a half turn, not a reflection: the second puff lies at -2.4 and
                // -0.3, so the cloud is not quite symmetric.
                puffs.Ellipsoid(1.9f, 1.15f, 1.7f, 0xd5d9ff, 8).At(2.4f, -0.35f, 0.3f).Around(2);
            })
            .Gradient(Color.White)
            .Glow(0.7f);
        return Prop.Model(kit, Stance.Scattered);
    }

    public static Prop ParasolTable(Color? canvas = null)
    {
        var kit = new MeshBuilder();
        kit.Pillar(0.06f, 2.6f, White, sides: 5);
        kit.Cylinder(0.85f, 0.12f, White, sides: 12).At(0, 0.95f, 0);
        kit.Pillar(0.28f, 0.55f, canvas ?? Red, top: 0.36f, sides: 8).At(0, 0, 1.1f).Around(3);
        // Twelve sides of 30 degrees alternate in colour. Repeat brings the yaw into 0 to 360
        // before the cast, which would otherwise round negative angles towards zero: -15 becomes
        // 345, then 11, and is white, while 15 gives 0 and is coloured.
        kit.Cone(1.25f, 0.55f, White, 12)
            .Paint(at => (int)(Maths.Repeat(Maths.Yaw(at), 360) / 30) % 2 == 0 ? canvas ?? Red : White)
            .At(0, 2.2f, 0);
        return Prop.Model(kit, Stance.Scattered).Solid(1.8f, 1, 1.8f);
    }

    /// <summary>A street lamp in its pool of light.</summary>
    public static Prop LitLamp() =>
        LampPost()
            .Carrying(
                Prop.Model(new MeshBuilder().Disc(1.5f, new Color(1, 0.9f, 0.5f, 0.3f), sides: 16).Glow(), Stance.Free),
                0,
                0.025f,
                0
            );

    /// <summary>Three cells long, from west to east.</summary>
    public static Prop FairyLights()
    {
        // Must be at least 2, as the spacing divides by Bulbs - 1.
        const int Bulbs = 9;
        var kit = new MeshBuilder();
        // The index becomes t from -1 to 1, in steps of 0.25, and the square makes the wire sag:
        // 2.9 high at the poles, where x is 2.9 either way, and 2.2 in the middle.
        var wire = Enumerable
            .Range(0, Bulbs)
            .Select(i => i * 2f / (Bulbs - 1) - 1)
            .Select(t => new Vector3(2.9f * t, 2.2f + 0.7f * t * t, 0))
            .ToArray();
        kit.Pillar(0.06f, 3, White, sides: 4).At(2.9f, 0, 0).Mirror();
        kit.Tube(wire, 0.02f, Slate, sides: 3);
        // Bulbs use the wire's own points, so they follow any change to the curve. Lowered by 0.12
        // with a radius of 0.15, they still touch it.
        foreach (var (index, point) in wire.Index())
            kit.Ball(0.15f, Toy(index).Lighter(0.4f), 5).At(point - Vector3.UnitY * 0.12f).Glow();
        return Prop.Model(kit, Stance.Free);
    }
}
