/*
 * Models the prank's props in code: each method fills a new MeshBuilder with simple shapes and
 * returns the result as a Prop. Shapes are measured from an origin on the floor, except in the
 * worn cake, whose origin is in the head. The whole cake and the worn one both get their layers
 * from Tiers, so a change there alters both.
 */
using static Mavo.Content.Props.Paints;

namespace Mavo.Content.Levels;

/// <summary>The three links of the prank, and the cake before and after.</summary>
public static class PrankProps
{
    /// <summary>
    /// The top face of the deck: the board is 0.1 thick and centred 0.05 below this.
    /// </summary>
    public const float DeckHeight = 0.34f;

    private static readonly Color Icing = 0xff9cc8;

    public static Prop Peel()
    {
        var kit = new MeshBuilder();
        kit.Tube([new(0, 0.2f, 0), new(0, 0.5f, 0), new(0.1f, 0.78f, 0)], 0.22f, Yellow, 0.1f, sides: 7);
        kit.Rod(new(0.1f, 0.76f, 0), new(0.2f, 0.95f, 0), 0.06f, DarkWood, sides: 5);
        // The flap is drawn toward +Z and scaled before Around copies it, so the 1.1 widens each
        // copy across its own length. The 0.7 lowers its curve: the dip goes from 0.12 to 0.084,
        // the tip from 0.3 to 0.21.
        kit.Group(flap =>
            {
                flap.Tube(
                    [new(0, 0.55f, 0.05f), new(0, 0.2f, 0.3f), new(0, 0.12f, 0.6f), new(0, 0.3f, 0.85f)],
                    0.19f,
                    Yellow,
                    0.07f,
                    sides: 6
                );
                flap.Ball(0.08f, DarkWood, 5).At(0, 0.32f, 0.87f);
            })
            .Scale(1.1f, 0.7f, 1)
            .Around(4);
        return Prop.Model(kit, Stance.Free);
    }

    public static Prop Skateboard()
    {
        var kit = new MeshBuilder();
        kit.Box(0.7f, 0.1f, 1.5f, Teal, 0.05f).At(0, DeckHeight - 0.05f, 0);
        kit.Ellipsoid(0.35f, 0.055f, 0.36f, Orange, sides: 10).Turn(x: -22).At(0, DeckHeight + 0.03f, 0.8f).MirrorZ();
        kit.Extrude(Polygon.Bolt(0.4f, 0.9f), 0.02f, Yellow).Turn(x: 90).At(0, DeckHeight, 0);
        // Spans 0.11 to 0.25, which reaches 0.01 into the deck's underside at 0.24 and leaves no
        // gap.
        kit.Box(0.6f, 0.14f, 0.1f, Steel).At(0, 0.18f, 0.5f).MirrorZ();
        // The wheel's radius equals the height of its axle, so it just touches the ground.
        kit.Cylinder(0.14f, 0.16f, Red, sides: 8).Turn(z: 90).At(0.34f, 0.14f, 0.5f).Corners();
        return Prop.Model(kit, Stance.Free);
    }

    public static Prop Cushion()
    {
        var kit = new MeshBuilder();
        // Centred at its own half height, so it rests on the floor and tops out at 0.68, just
        // where the star lies.
        kit.Ellipsoid(0.8f, 0.34f, 0.8f, 0xf0407a, sides: 14).At(0, 0.34f, 0).Gradient(Pink);
        kit.Torus(0.8f, 0.05f, Red, sides: 14).At(0, 0.34f, 0);
        kit.Rod(new(0, 0.34f, -0.7f), new(0, 0.4f, -1.15f), 0.1f, Red, 0.24f, sides: 7);
        kit.Extrude(Polygon.Star(0.4f, points: 8, dip: 0.65f), 0.05f, Yellow).Turn(x: 90).At(0, 0.67f, 0);
        return Prop.Model(kit, Stance.Free);
    }

    public static Prop Cake()
    {
        var kit = new MeshBuilder();
        kit.Pillar(0.68f, 0.05f, White, sides: 14);
        kit.Group(Tiers).At(0, 0.05f, 0);
        return Prop.Model(kit, Stance.Free);
    }

    public static Prop Cherry()
    {
        var kit = new MeshBuilder();
        // Reaches 0.02 below the origin, so the cherry sinks slightly into whatever it is put on.
        kit.Ball(0.16f, 0xe82040, 8).At(0, 0.14f, 0);
        kit.Rod(new(0, 0.25f, 0), new(0.1f, 0.52f, 0), 0.025f, Leaf, sides: 4);
        return Prop.Model(kit, Stance.Free);
    }

    /// <summary>The cake as it is worn, about the middle of a grown-up's head.</summary>
    public static Prop CakeHat()
    {
        var kit = new MeshBuilder();
        kit.Dome(0.6f, 0.36f, 0.58f, White, sides: 12).At(0, 0.22f, 0);
        kit.Group(Tiers).Scale(1.05f, 0.7f, 1.05f).Turn(z: 9).At(0, 0.3f, 0);
        foreach (
            var (yaw, length) in (ReadOnlySpan<(float, float)>)
                [(-85, 0.55f), (-52, 0.3f), (3, 0.12f), (58, 0.45f), (95, 0.3f), (170, 0.5f)]
        )
        {
            // Each drip starts 0.5 from the axis at height 0.3 and hangs straight down: the one at
            // -85 degrees ends at -0.25, while the one at 3, close to +Z, stops at 0.18.
            var top = Maths.Euler(0, yaw, 0).Rotate(new(0, 0.3f, 0.5f));
            kit.Limb(top, top - Vector3.UnitY * length, 0.08f, White, 0.1f, sides: 6);
        }
        return Prop.Model(kit, Stance.Free);
    }

    /// <summary>The rest of it, on the floor.</summary>
    public static Prop Splat()
    {
        var kit = new MeshBuilder();
        kit.Dome(1, 0.1f, 0.9f, Icing, sides: 10);
        kit.Dome(0.24f, 0.1f, 0.5f, Icing, sides: 7).At(0, 0, 1).Around(7);
        kit.Dome(0.16f, 0.16f, 0.16f, White, sides: 6).At(0.6f, 0, 1.4f).Around(5);
        return Prop.Model(kit, Stance.Free);
    }

    private static void Tiers(MeshBuilder kit)
    {
        const float Height = 0.28f;
        for (var tier = 0; tier < 3; tier++)
        {
            // Radii are 0.55, 0.41 and 0.27, with 12, 9 and 6 balls round the upper edges; fewer
            // balls on smaller tiers keep their spacing nearly even.
            var radius = 0.55f - tier * 0.14f;
            kit.Pillar(radius, Height, Icing, sides: 12).At(0, tier * Height, 0);
            kit.Ball(0.085f, White, 5).At(0, (tier + 1) * Height, radius - 0.03f).Around(12 - tier * 3);
        }
    }
}
