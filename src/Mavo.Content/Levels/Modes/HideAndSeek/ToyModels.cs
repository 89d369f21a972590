/*
 * Models the toys that the mode hands out and its pictures show. Each method builds a mesh around
 * the grip at the origin, some on the shared Handle and some with a body that itself reaches down
 * to the fist. The origin must stay the grip, because holders only rotate a toy and never shift
 * it.
 */
using static Mavo.Content.Props.Paints;

namespace Mavo.Content.Levels;

/// <summary>What a toddler may swing or throw. Each points up, and is gripped at the origin.</summary>
public static class ToyModels
{
    public static Prop Sword()
    {
        var kit = Handle(0.15f, DarkWood);
        kit.Box(0.4f, 0.09f, 0.12f, Yellow, 0.04f).At(0, 0.14f, 0);
        kit.Extrude(
            [new(-0.09f, 0.15f), new(0.09f, 0.15f), new(0.12f, 0.85f), new(0, 1.05f), new(-0.12f, 0.85f)],
            0.07f,
            Azure
        );
        kit.Gradient(White);
        return Prop.Model(kit, Stance.Free);
    }

    public static Prop Mallet()
    {
        var kit = Handle(0.65f, Yellow);
        // The head is built upright around its own centre, with caps at -0.25 and 0.25, then laid
        // across the handle as one. Its underside is at 0.75 - 0.17 = 0.58, so the handle's end at
        // 0.65 is buried in it.
        kit.Group(head =>
            head.Cylinder(0.17f, 0.5f, Red, sides: 10)
                .Cylinder(0.2f, 0.1f, Yellow, sides: 10)
                .At(0, -0.25f, 0)
                .Repeat(2, y: 0.5f)
        );
        kit.Turn(z: 90).At(0, 0.75f, 0);
        return Prop.Model(kit, Stance.Free);
    }

    public static Prop Bat()
    {
        var kit = Handle(0.25f, White);
        kit.Limb(new(0, 0.2f, 0), new(0, 0.85f, 0), 0.06f, Green, 0.16f, sides: 9);
        // At this height the bat has widened to about 0.125, so the ring sits half sunk in its
        // surface.
        kit.Torus(0.125f, 0.03f, White, sides: 9).At(0, 0.62f, 0);
        return Prop.Model(kit, Stance.Free);
    }

    public static Prop Lollipop()
    {
        var kit = Handle(0.5f, White);
        // Each disc is 0.07 smaller in radius but 0.02 thicker than the last, so it shows 0.01
        // proud on both faces.
        for (var ring = 0; ring < 4; ring++)
            kit.Cylinder(0.3f - 0.07f * ring, 0.09f + 0.02f * ring, ring % 2 == 0 ? Pink : White, sides: 12)
                .Turn(x: 90)
                .At(0, 0.72f, 0);
        return Prop.Model(kit, Stance.Free);
    }

    public static Prop RubberFish()
    {
        var kit = new MeshBuilder();
        kit.Extrude(Polygon.Triangle(0.36f, 0.28f), 0.05f, Orange).At(0, -0.04f, 0);
        kit.Ellipsoid(0.19f, 0.48f, 0.11f, Blue, sides: 10).At(0, 0.5f, 0).Gradient(Azure);
        kit.Extrude(Polygon.Triangle(0.56f, 0.3f), 0.04f, Orange).At(0, 0.5f, 0);
        kit.GooglyEye(0.07f).At(0.03f, 0.76f, 0.06f).MirrorZ();
        return Prop.Model(kit, Stance.Free);
    }

    public static Prop BoxingGlove()
    {
        var kit = new MeshBuilder();
        kit.Ellipsoid(0.19f, 0.23f, 0.17f, Red, sides: 10)
            .At(0, 0.12f, 0)
            .Ball(0.09f, Red, sides: 6)
            .At(-0.17f, 0.06f, 0.03f);
        // The cuff overlaps the glove, which itself reaches down to -0.11, so the fist at the
        // origin is inside.
        kit.Cylinder(0.125f, 0.12f, White, sides: 8).At(0, -0.1f, 0);
        return Prop.Model(kit, Stance.Free);
    }

    public static Prop Cushion()
    {
        var kit = new MeshBuilder();
        // Stood on a corner: half the diagonal is about 0.3 before rounding, so from 0.22 the
        // corner reaches just below the grip.
        kit.Box(0.42f, 0.42f, 0.18f, Purple, 0.09f).Turn(z: 45).At(0, 0.22f, 0);
        kit.Flat(Polygon.Star(0.14f), Yellow).At(0, 0.22f, 0.095f).MirrorZ();
        return Prop.Model(kit, Stance.Free);
    }

    /// <summary>
    /// Starts 0.1 below the origin so that the handle shows beneath the fist.
    /// </summary>
    private static MeshBuilder Handle(float top, Color color) =>
        new MeshBuilder().Limb(new(0, -0.1f, 0), new(0, top, 0), 0.045f, color, sides: 6);
}
