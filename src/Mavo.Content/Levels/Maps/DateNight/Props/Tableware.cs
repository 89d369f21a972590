/*
 * Models dishes, glasses and candles as small props whose bases lie at height 0. Other models
 * therefore take the Mesh and move it to the height of a table, tray or bar without further
 * correction. The two meals start from the shared Plate() builder and add food to it; the rest
 * begin with an empty one.
 */
using static Mavo.Content.Props.Paints;

namespace Mavo.Content.Levels;

/// <summary>What a dinner for two is laid with.</summary>
public static class Tableware
{
    public static Prop Spaghetti()
    {
        var kit = Plate();
        kit.Dome(0.27f, 0.18f, 0.27f, Yellow, sides: 8).At(0, 0.07f, 0);
        kit.Ball(0.08f, DarkWood, 5).At(0, 0.24f, 0.1f).Around(3);
        return Prop.Model(kit, Stance.Free);
    }

    public static Prop Lobster()
    {
        var kit = Plate();
        kit.Ellipsoid(0.11f, 0.1f, 0.26f, Red, 6).At(0, 0.15f, -0.04f);
        kit.Ellipsoid(0.08f, 0.06f, 0.13f, Red, 5).At(0.19f, 0.14f, 0.18f).Mirror();
        return Prop.Model(kit, Stance.Free);
    }

    public static Prop Goblet()
    {
        var kit = new MeshBuilder();
        kit.Lathe(
            [new(0.14f, 0), new(0.03f, 0.05f), new(0.03f, 0.22f), new(0.15f, 0.32f), new(0.16f, 0.5f)],
            0xcdeeff,
            7
        );
        // The goblet's outline ends open at radius 0.16, and this disc closes it as the wine. The
        // bottle needs none, because its outline runs in to radius 0. The height of 0.5 is also
        // the tier step in GlassTower().
        kit.Disc(0.16f, Purple, sides: 7).At(0, 0.5f, 0);
        return Prop.Model(kit, Stance.Free);
    }

    public static Prop Bottle()
    {
        var kit = new MeshBuilder();
        kit.Lathe([new(0.14f, 0), new(0.14f, 0.4f), new(0.05f, 0.55f), new(0.05f, 0.75f), new(0, 0.75f)], Leaf, 6);
        kit.Cylinder(0.15f, 0.18f, Cream, sides: 6).At(0, 0.22f, 0);
        return Prop.Model(kit, Stance.Free);
    }

    public static Prop Candle()
    {
        var kit = new MeshBuilder();
        kit.Cone(0.17f, 0.2f, Yellow, 6);
        kit.Pillar(0.06f, 0.5f, Red, sides: 5).At(0, 0.1f, 0);
        // The wax ends at 0.6 and the flame reaches down to 0.73 - 0.15 = 0.58, so the two touch.
        kit.Ellipsoid(0.08f, 0.15f, 0.08f, 0xffd85e, 5).At(0, 0.73f, 0).Glow();
        return Prop.Model(kit, Stance.Free);
    }

    public static Prop HeartCake()
    {
        var kit = new MeshBuilder();
        kit.Pillar(0.55f, 0.3f, Pink, sides: 12);
        kit.Pillar(0.36f, 0.28f, Cream, sides: 12).At(0, 0.3f, 0);
        // The cherries span radii 0.38 to 0.54, which just fits the ledge between the upper tier
        // at 0.36 and the lower at 0.55.
        kit.Ball(0.08f, Red, 5).At(0, 0.34f, 0.46f).Around(8);
        kit.Extrude(Polygon.Heart(0.45f), 0.1f, Red).At(0, 0.8f, 0);
        return Prop.Model(kit, Stance.Free);
    }

    /// <summary>
    /// Returns the open builder, new on each call, so a meal can add to its plate without touching
    /// another. The rim is at 0.08, and food should start slightly below it to leave no gap.
    /// </summary>
    private static MeshBuilder Plate() =>
        new MeshBuilder().Pillar(0.28f, 0.08f, White, top: 0.4f, sides: 10).Gradient(Azure);
}
