/*
 * Models the scenery of a sky course: clouds, rainbow, balloon, windmill and castle, together with
 * the colours they share. Public methods each fill a new MeshBuilder and return a Prop, while
 * Puff, Tower and Islet add their shapes to a builder they are given. Puff is the common cloud,
 * used here under castle and islet and elsewhere under the stepping stones.
 */
using static Mavo.Content.Props.Paints;

namespace Mavo.Content.Levels;

/// <summary>The sights that float beside a sky course.</summary>
public static class SkyScenery
{
    /// <summary>
    /// Both order and count matter: RainbowBridge divides its width by the length, Rainbow shrinks
    /// its radius by the index, and SkyProps.Pinwheel turns each blade by a fixed 60 degrees that
    /// fits six colours.
    /// </summary>
    public static readonly Color[] Spectrum = [Red, Orange, Yellow, Green, Azure, Purple];

    private static readonly Color CloudShade = 0xcdd4ff;

    /// <summary>
    /// The builder is returned so that the caller can go on to place, repeat or mirror the puff
    /// just added.
    /// </summary>
    public static MeshBuilder Puff(MeshBuilder kit, float radius, Color color) =>
        kit.Ellipsoid(radius, radius * 0.68f, radius, color * CloudShade, 8).Gradient(color).Glow(0.7f);

    public static Prop CloudBank(Color? tint = null, bool isFar = false)
    {
        var color = tint ?? Color.White;
        var kit = new MeshBuilder();
        // Grouping the domes lets one gradient and one glow cover them as a single cloud.
        kit.Group(puffs =>
            {
                puffs.Dome(3.9f, 2.7f, 3.7f, color * CloudShade, sides: isFar ? 7 : 10);
                puffs.Dome(2.7f, 1.7f, 2.6f, color * CloudShade, sides: isFar ? 6 : 8).At(3.7f, 0, 0.6f).Around(3, 130);
            })
            .Gradient(color)
            .Glow(0.8f);
        return Prop.Model(kit, Stance.Scattered);
    }

    /// <summary>A small cloud whose top is at the origin.</summary>
    public static Prop Cushion()
    {
        var kit = new MeshBuilder();
        // The half height is 2.2 * 0.68, about 1.5, so a centre at -1.45 brings the top to the
        // origin. LongDrop relies on this when it sets the cushion level with the top of its
        // bottom collider.
        Puff(kit, 2.2f, Color.White).At(0, -1.45f, 0);
        Puff(kit, 1.2f, Color.White).At(1.9f, -0.9f, 0).Around(6);
        return Prop.Model(kit, Stance.Free);
    }

    public static Prop Rainbow()
    {
        var kit = new MeshBuilder();
        // The radii run from 7.5 for the first colour down to 5 for the sixth. The puffs at 6.2
        // sit near the middle of the bands and hide their feet.
        foreach (var (index, color) in Spectrum.Index())
            kit.Torus(7.5f - index * 0.5f, 0.3f, color, degrees: 180, sides: 28).Turn(x: -90).Glow(0.7f);
        Puff(kit, 2.4f, Color.White).At(6.2f, 0, 0).Mirror();
        return Prop.Model(kit, Stance.Free);
    }

    public static Prop AirBalloon(Color? color = null)
    {
        const int Gores = 12;
        var kit = new MeshBuilder();
        // The stripes follow the mesh, one per 30 degree side. Adding 360 keeps negative angles
        // apart from positive ones: -15 gives 345 / 30 = 11, which is odd and white, and 15 gives
        // 12, which is even and coloured. Without it both would round to 0 and make a double
        // stripe.
        kit.Lathe(
                [
                    new(0.5f, 1.9f),
                    new(1.5f, 3),
                    new(2.2f, 4.2f),
                    new(2.3f, 5.1f),
                    new(1.9f, 6.1f),
                    new(1.1f, 6.8f),
                    new(0, 7),
                ],
                White,
                Gores
            )
            .Paint(point => (int)((Maths.Yaw(point) + 360) * Gores / 360) % 2 == 0 ? color ?? Red : White)
            .Glow(0.25f);
        kit.Pillar(0.55f, 0.8f, Wood, top: 0.7f, sides: 8);
        kit.Rod(new(0.42f, 0.8f, 0.42f), new(0.42f, 2.05f, 0.42f), 0.04f, DarkWood, sides: 4).Corners();
        kit.Add(Playthings.Teddy().Mesh).Scale(0.42f).At(0, 0.6f, 0);
        return Prop.Model(kit, Stance.Free);
    }

    public static Prop Windmill()
    {
        var kit = new MeshBuilder();
        Islet(kit, 2.9f);
        kit.Pillar(1.6f, 4, Cream, top: 1.1f, sides: 8);
        kit.Cone(1.5f, 1.6f, Red, 8).At(0, 4, 0);
        kit.Block(0.8f, 1.3f, 0.3f, Blue, 0.1f).At(0, 0, 1.4f);
        // The axle ends at z 1.6. Sails is a separate prop with its hub at the origin, so it can
        // turn there.
        kit.Rod(new(0, 4.2f, 0.8f), new(0, 4.2f, 1.6f), 0.16f, DarkWood, sides: 5);
        kit.Ball(0.5f, Leaf, 6).At(2, 0.25f, 0.9f).Mirror();
        return Prop.Model(kit, Stance.Free);
    }

    public static Prop Sails()
    {
        var kit = new MeshBuilder();
        kit.Box(0.14f, 0.14f, 3, DarkWood).At(0, 0, 1.5f).Around(4);
        kit.Box(0.85f, 0.06f, 2.2f, White).At(0.5f, 0, 1.9f).Around(4);
        // The bands are slightly wider and thicker than the cloth, so they show on both of its
        // faces.
        kit.Box(0.86f, 0.09f, 0.35f, Azure).At(0.5f, 0, 1.5f).Repeat(2, z: 0.8f).Around(4);
        kit.Ball(0.3f, Yellow, 6);
        return Prop.Model(kit, Stance.Free);
    }

    public static Prop Castle()
    {
        var kit = new MeshBuilder();
        Puff(kit, 3.4f, Color.White).At(4.6f, -1.6f, 0).Around(7);
        kit.Block(9, 3.6f, 5, 0xffe3f0);
        kit.Block(0.7f, 0.6f, 0.5f, 0xffe3f0).At(-2.8f, 3.6f, 2.25f).Repeat(5, x: 1.4f);
        kit.Flat(Polygon.Oval(2.4f, 5), Purple).At(0, 0.1f, 2.53f);
        // Grouping lets the whole tower be moved, mirrored or scaled as one piece.
        kit.Group(tower => Tower(tower, 4.8f, Azure)).At(4.6f, 0, 2).Mirror();
        kit.Group(tower => Tower(tower, 5.4f, Red)).Scale(1.3f).At(0, 0, -0.5f);
        return Prop.Model(kit, Stance.Free);
    }

    private static void Tower(MeshBuilder kit, float height, Color roof)
    {
        kit.Pillar(1.3f, height, White, sides: 10);
        kit.Cone(1.7f, 2.6f, roof, 10).At(0, height, 0);
        kit.Ball(0.28f, Yellow, 6).At(0, height + 2.6f, 0);
        kit.Ellipsoid(0.32f, 0.55f, 0.12f, Lamplight, 6).At(0, height - 1.1f, 1.27f).Glow();
    }

    private static void Islet(MeshBuilder kit, float radius)
    {
        // The rock tapers to a tip at -1.2 times the radius, -3.48 for the windmill's 2.9. It ends
        // at -0.4, where the grass slab begins, and the slab's top is at 0 for things to stand on.
        kit.Lathe([new(0, -radius * 1.2f), new(radius * 0.7f, -1.5f), new(radius, -0.4f)], Wood, 9);
        kit.Cylinder(radius + 0.1f, 0.4f, Green, sides: 9).At(0, -0.2f, 0);
        Puff(kit, 1.6f, Color.White).At(radius * 0.7f, -1.9f, 0.8f).Around(3);
    }
}
