/*
 * Models eggs, and the chick, the basket and the broken shell that go with them. Egg and Clutch
 * only choose three colours for each egg and pass them to Painted, which computes one outline and
 * cuts it into coloured bands. Chick's mesh is merged into other props, here and in other classes,
 * so a change to its size or origin shows in all of them.
 */
using static Mavo.Content.Levels.Pastels;
using static Mavo.Content.Props.Paints;

namespace Mavo.Content.Levels;

/// <summary>The eggs, and what is made of them.</summary>
public static class PaintedEggs
{
    private const int Bands = 10;

    public static Prop Egg() => Painted(0xff6fb0, Yellow, White);

    public static Prop[] Clutch() =>
        [
            Egg(),
            Painted(Azure, White, Red),
            Painted(Yellow, Purple, White),
            Painted(Purple, Mint, Red),
            Painted(Teal, Pink, White),
        ];

    /// <summary>Half a shell, so that nobody takes it for one to collect.</summary>
    public static Prop Hatchling(Color? shell = null)
    {
        var kit = new MeshBuilder();
        var color = shell ?? Powder;
        kit.Lathe([new(0.35f, 0), new(0.72f, 0.35f), new(0.8f, 0.8f)], color, 10);
        // One tooth stands on each of the ten sides of the shell: at radius 0.8 a side is about
        // 0.49 wide and 0.76 from the axis, hence 0.5 and 0.76. Both counts of ten must change
        // together.
        kit.Flat(Polygon.Triangle(0.5f, 0.34f), color).TwoSided().At(0, 0.96f, 0.76f).Around(10);
        kit.Add(Chick().Mesh).Scale(1.9f).At(0, 0.25f, 0);
        kit.Dome(0.42f, 0.36f, 0.42f, color, sides: 8).Turn(z: 18).At(-0.12f, 1.95f, 0.15f);
        return Prop.Model(kit, Stance.Free).Solid(1.4f, 1.9f, 1.4f);
    }

    public static Prop Basket()
    {
        var kit = new MeshBuilder();
        kit.Pillar(0.7f, 0.8f, PaleWood, top: 0.95f, sides: 10);
        kit.Torus(0.88f, 0.09f, Wood, sides: 10).At(0, 0.8f, 0);
        kit.Tube(
            [new(-0.9f, 0.8f, 0), new(-0.7f, 1.7f, 0), new(0, 2.1f, 0), new(0.7f, 1.7f, 0), new(0.9f, 0.8f, 0)],
            0.08f,
            Wood,
            sides: 5
        );
        kit.Extrude(Polygon.Triangle(0.5f, 0.5f), 0.14f, Pink).Turn(z: 90).At(0.24f, 2.1f, 0.08f).Mirror();
        kit.Dome(0.82f, 0.25f, 0.82f, Shoot, sides: 8).At(0, 0.8f, 0);
        kit.Add(Chick().Mesh).Scale(0.85f).At(0, 0.85f, 0.42f).Around(3);
        return Prop.Model(kit, Stance.Free).Solid(1.6f, 1, 1.6f);
    }

    public static Prop Chick()
    {
        var kit = new MeshBuilder();
        kit.Ellipsoid(0.34f, 0.3f, 0.38f, Yellow, 7).At(0, 0.3f, 0).Gradient(Primrose);
        kit.Ball(0.26f, Primrose, 7).At(0, 0.72f, 0.1f);
        kit.Cone(0.08f, 0.18f, Orange, 4).Turn(x: 90).At(0, 0.7f, 0.32f);
        kit.Ball(0.045f, Slate, 4).At(0.12f, 0.79f, 0.3f).Mirror();
        return Prop.Model(kit, Stance.Scattered);
    }

    private static Prop Painted(Color shell, Color ribbon, Color spots)
    {
        var kit = new MeshBuilder();
        Span<Vector2> profile = stackalloc Vector2[Bands + 1];
        for (var i = 0; i <= Bands; i++)
        {
            // Goes from 0 to 1 in cosine steps, so that points crowd towards the ends, where the
            // egg curves most. The factor below falls from 0.44 to 0.3 on the way up, which puts
            // the blunt end down; halfway up the radius is 0.37.
            var rise = (1 - float.CosPi((float)i / Bands)) / 2;
            profile[i] = new(MathF.Abs(float.SinPi((float)i / Bands)) * (0.44f - 0.14f * rise), rise);
        }
        // A range leaves out its end, so the bands use points 0-3, 3-5, 5-6, 6-7 and 7-10; sharing
        // a point is what closes the seams.
        kit.Lathe(profile[..4], shell, 12).Lathe(profile[3..6], ribbon, 12).Lathe(profile[5..7], shell, 12);
        kit.Lathe(profile[6..8], White, 12).Lathe(profile[7..], shell, 12);
        kit.Ellipsoid(0.07f, 0.085f, 0.03f, spots, 6).At(0, 0.36f, 0.37f).Around(8);
        return Prop.Model(kit, Stance.Free, nameof(Egg));
    }
}
