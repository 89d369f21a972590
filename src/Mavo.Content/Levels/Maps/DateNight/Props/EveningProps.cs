/*
 * Models hearts, greenery and garden pieces that several evenings share, and adds petals to any
 * floor style. The prop methods each assemble a fresh MeshBuilder and hand it to Prop.Model; those
 * that also call Solid get a simple box as obstacle, while the balloons and the gazebo get none.
 * WithPetals() works on a floor instead, so levels chain it onto the floor of their theme.
 */
using static Mavo.Content.Props.Paints;

namespace Mavo.Content.Levels;

/// <summary>Decorations for any romantic evening, and the garden's own.</summary>
public static class EveningProps
{
    /// <summary>The same floor, strewn with rose petals.</summary>
    public static FloorStyle WithPetals(this FloorStyle floor)
    {
        // The petals are drawn upright, turned flat and lifted by 0.012 to keep them from
        // flickering against the floor. The result is a copy of the style, in which they replace
        // any Sprinkle it already had.
        var kit = new MeshBuilder();
        kit.Flat(Polygon.Oval(0.26f, 0.17f, 5), 0xff6f9c).Turn(x: -90).At(0.35f, 0.012f, 0).Around(2, 110);
        kit.Flat(Polygon.Oval(0.17f, 0.24f, 5), 0xffc2d8).Turn(x: -90).At(-0.2f, 0.012f, 0.1f);
        return floor with { Sprinkle = kit.Build() };
    }

    public static Prop HeartBalloons()
    {
        var kit = new MeshBuilder();
        kit.Block(0.3f, 0.25f, 0.3f, Yellow);
        foreach (var (index, color) in ((Color[])[Pink, Red, White]).Index())
        {
            // The outer balloons end at 1.8, to the left and right, and the middle one at 2.4. The
            // strings all start at the origin, in the weight, and the hearts tilt by 14, 0 and -14
            // degrees, so the outer two lean away from the middle.
            var top = new Vector3((index - 1) * 0.55f, 1.8f + index % 2 * 0.6f, index * 0.1f);
            kit.Rod(default, top, 0.015f, White, sides: 3);
            kit.Extrude(Polygon.Heart(0.8f), 0.18f, color).Turn(z: (1 - index) * 14).At(top).Glow(0.3f);
        }
        return Prop.Model(kit, Stance.Free);
    }

    public static Prop HeartSign()
    {
        var kit = new MeshBuilder();
        kit.Block(1.6f, 0.3f, 0.8f, Slate);
        kit.Block(0.2f, 1, 0.15f, Slate);
        kit.Extrude(Polygon.Heart(2.6f), 0.25f, 0xff4f9a).At(0, 1.9f, 0).Glow();
        // The extruded heart is 0.25 deep, so its face is at 0.125. The dark heart at 0.14 and the
        // pink one at 0.16 lie in front in turn, which leaves a glowing rim, a dark band and a
        // glowing centre.
        kit.Flat(Polygon.Heart(2.1f), 0x3a2466).At(0, 1.93f, 0.14f);
        kit.Flat(Polygon.Heart(1.3f), Pink).At(0, 1.96f, 0.16f).Glow();
        return Prop.Model(kit, Stance.Free).Solid(1.6f, 2.5f, 0.8f);
    }

    /// <summary>Stands round the table, open toward the south and overhead.</summary>
    public static Prop Gazebo()
    {
        const float Radius = 4.9f;
        var kit = new MeshBuilder();
        kit.Disc(Radius + 0.4f, 0xf1e6f7, sides: 24).At(0, 0.02f, 0);
        // Five posts stand at 120, 150, 180, 210 and 240 degrees, which leaves the front clear.
        for (var yaw = 120; yaw <= 240; yaw += 30)
        {
            // The lambda reads the loop's own yaw, a single variable shared by all rounds, so this
            // relies on Group running it at once. Run later, it would see 270 for each post.
            kit.Group(post =>
                {
                    post.Pillar(0.2f, 3.4f, White, sides: 6).At(0, 0, Radius);
                    post.Tube(
                        [
                            new(0, 3.4f, Radius),
                            new(0, 4.7f, Radius * 0.85f),
                            new(0, 5.7f, Radius * 0.55f),
                            new(0, 6.1f, 1.2f),
                        ],
                        0.09f,
                        White,
                        sides: 4
                    );
                    post.Ball(0.42f, Leaf, 6).At(0, 3.4f, Radius);
                    post.Ball(0.2f, Pink, 5).At(0, 1, Radius - 0.2f).Glow(0.4f).Repeat(4, y: 0.8f, z: -0.05f);
                    // Each post carries the beam to the next one, 30 degrees on. The last has no
                    // neighbour, so five posts get four beams. The step here must equal the loop's
                    // step.
                    if (yaw < 240)
                        post.Rod(
                            new(0, 3.3f, Radius),
                            Maths.Euler(0, 30, 0).Rotate(new(0, 3.3f, Radius)),
                            0.13f,
                            White,
                            sides: 4
                        );
                })
                .Turn(y: yaw);
        }
        kit.Extrude(Polygon.Heart(1.2f), 0.3f, Red).At(0, 6.3f, -1.1f).Glow(0.5f);
        return Prop.Model(kit, Stance.Free);
    }

    public static Prop HeartTopiary()
    {
        var kit = new MeshBuilder();
        kit.Pillar(0.4f, 0.55f, Orange, top: 0.52f, sides: 7);
        kit.Pillar(0.08f, 1.1f, DarkWood, sides: 4);
        // The colour runs from Leaf into Green, and the crown overlaps the trunk, which ends at
        // 1.1.
        kit.Extrude(Polygon.Heart(1.5f), 0.55f, Leaf).At(0, 1.6f, 0).Gradient(Green);
        return Prop.Model(kit, Stance.Free).Solid(0.68f, 2.1f, 0.68f);
    }

    public static Prop Fountain()
    {
        var kit = new MeshBuilder();
        kit.Lathe([new(1.3f, 0), new(1.4f, 0.6f), new(1.15f, 0.6f), new(1.15f, 0.4f)], White, 12);
        // The water is a touch wider than the basin's inner radius of 1.15, so no gap shows. The
        // jets end at its level, 0.45, and at radius 1, inside the rim.
        kit.Disc(1.16f, Azure, sides: 12).At(0, 0.45f, 0).Glow(0.4f);
        kit.Lathe([new(0.3f, 0.4f), new(0.15f, 1.1f), new(0.7f, 1.4f), new(0, 1.4f)], White, 10);
        kit.Tube([new(0, 1.4f, 0), new(0, 2.1f, 0.3f), new(0, 1.7f, 0.8f), new(0, 0.45f, 1)], 0.05f, 0xbfefff, sides: 3)
            .Glow()
            .Around(5);
        return Prop.Model(kit, Stance.Free).Solid(2, 1.4f, 2);
    }
}
