/*
 * Builds the ice, the churns, the giant burger and the giant cone that ShakeShop binds to letters
 * of its drawing. Each method fills a MeshBuilder of its own from the floor up and wraps it with
 * Prop.Model, so calls share no state.
 */
using static Mavo.Content.Props.Paints;

namespace Mavo.Content.Levels;

/// <summary>The rest of the shake shop: its stores and its terrace.</summary>
public static class DinerYardProps
{
    private static readonly Color Frost = 0xcdf1ff;

    public static Prop IceBlocks()
    {
        var kit = new MeshBuilder();
        kit.Block(1.1f, 1.1f, 1.1f, Frost, 0.14f).Gradient(White).At(0.58f, 0, 0).Mirror();
        // 1.1 is the height of the lower pair, so this block rests on both and bridges the 0.06
        // gap between them.
        kit.Block(1, 1, 1, 0xa5e2ff, 0.14f).Turn(y: 25).At(0, 1.1f, 0);
        return Prop.Model(kit, Stance.Scattered).Solid();
    }

    public static Prop Churns()
    {
        var kit = new MeshBuilder();
        // Points are radius and height; the last has radius 0, which closes the lid.
        kit.Lathe([new(0.4f, 0), new(0.4f, 0.8f), new(0.24f, 1.1f), new(0.3f, 1.3f), new(0, 1.36f)], Steel, 8);
        kit.Cylinder(0.42f, 0.25f, Blue, sides: 8).At(0, 0.5f, 0);
        return Prop.Model(kit, Stance.Scattered).Solid();
    }

    /// <summary>The terrace's landmark.</summary>
    public static Prop GiantBurger()
    {
        var kit = new MeshBuilder();
        kit.Pillar(1.9f, 0.45f, Teal, sides: 16);
        kit.Group(DinerProps.Burger).Scale(5.4f).At(0, 0.45f, 0);
        kit.Ellipsoid(0.08f, 0.06f, 0.15f, Cream, 4).At(0, 2.22f, 0.8f).Around(7);
        return Prop.Model(kit, Stance.Free).Solid(3.1f, 2.2f, 3.1f);
    }

    public static Prop GiantCone()
    {
        var kit = new MeshBuilder();
        kit.Pillar(0.6f, 0.2f, White, sides: 8);
        kit.Pillar(0.12f, 1.4f, PaleWood, top: 0.52f, sides: 8);
        // Sunk into the cone: its underside, at 1.65 - 0.58 = 1.07, lies below the rim at 1.4.
        kit.Ball(0.58f, Pink, 10).At(0, 1.65f, 0);
        kit.Ball(0.46f, 0xa8f0cf, 10).At(0, 2.25f, 0);
        kit.Ball(0.14f, Red, 6).At(0, 2.78f, 0);
        return Prop.Model(kit, Stance.Free).Solid(0.9f, 2.4f, 0.9f);
    }
}
