using static Mavo.Content.Props.Paints;

namespace Mavo.Content.Levels;

/// <summary>The rest of the shake shop: its stores and its terrace.</summary>
public static class DinerYardProps
{
    private static readonly Color Frost = 0xcdf1ff;

    public static Prop Freezer()
    {
        var kit = new MeshBuilder();
        kit.Block(1.94f, 1.15f, 1.3f, White, 0.1f).Tile(1.7f, 1.05f, Azure).At(0, 1.16f, 0);
        kit.Flat(Polygon.Star(0.32f, points: 6, dip: 0.3f), Azure).At(0, 0.6f, 0.66f);
        for (var tub = 0; tub < 6; tub++)
            kit.Dome(0.24f, 0.2f, 0.22f, Toy(tub + 3).Lighter(0.35f), sides: 7)
                .At((tub % 3 - 1) * 0.55f, 1.16f, (tub / 3 - 0.5f) * 0.5f);
        return Prop.Model(kit, Stance.Backed).Solid();
    }

    public static Prop IceBlocks()
    {
        var kit = new MeshBuilder();
        kit.Block(1.1f, 1.1f, 1.1f, Frost, 0.14f).Gradient(White).At(0.58f, 0, 0).Mirror();
        kit.Block(1, 1, 1, 0xa5e2ff, 0.14f).Turn(y: 25).At(0, 1.1f, 0);
        return Prop.Model(kit, Stance.Scattered).Solid();
    }

    public static Prop Churns()
    {
        var kit = new MeshBuilder();
        kit.Lathe([new(0.4f, 0), new(0.4f, 0.8f), new(0.24f, 1.1f), new(0.3f, 1.3f), new(0, 1.36f)], Steel, 8);
        kit.Cylinder(0.42f, 0.25f, Blue, sides: 8).At(0, 0.5f, 0);
        return Prop.Model(kit, Stance.Scattered).Solid();
    }

    public static Prop StoreShelf()
    {
        var kit = new MeshBuilder();
        kit.Block(0.1f, 2.4f, 0.9f, Wood).At(0.92f, 0, 0).Mirror();
        kit.Block(1.8f, 0.08f, 0.9f, PaleWood).At(0, 0.15f, 0).Repeat(3, y: 0.8f);
        for (var tin = 0; tin < 9; tin++)
            kit.Pillar(0.22f, 0.42f + tin % 2 * 0.12f, Toy(tin), sides: 6)
                .At((tin % 3 - 1) * 0.56f, 0.23f + tin / 3 * 0.8f, 0.1f);
        return Prop.Model(kit, Stance.Backed).Solid();
    }

    public static Prop FruitCrate(Color? fruit = null)
    {
        var kit = new MeshBuilder();
        kit.Add(Playthings.Crate().Mesh).Scale(1.2f, 0.7f, 1.2f);
        kit.Ball(0.28f, fruit ?? Red, 6).At(0.3f, 1, 0.3f).Corners();
        kit.Ball(0.28f, fruit ?? Red, 6).At(0, 1.3f, 0);
        return Prop.Model(kit, Stance.Scattered).Solid(1);
    }

    public static Prop ParasolTable(Color? canvas = null)
    {
        var kit = new MeshBuilder();
        kit.Pillar(0.06f, 2.6f, White, sides: 5);
        kit.Cylinder(0.85f, 0.12f, White, sides: 12).At(0, 0.95f, 0);
        kit.Pillar(0.28f, 0.55f, canvas ?? Red, top: 0.36f, sides: 8).At(0, 0, 1.1f).Around(3);
        kit.Cone(1.25f, 0.55f, White, 12)
            .Paint(at => (int)(Maths.Repeat(Maths.Yaw(at), 360) / 30) % 2 == 0 ? canvas ?? Red : White)
            .At(0, 2.2f, 0);
        return Prop.Model(kit, Stance.Scattered).Solid(1.8f, 1, 1.8f);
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
        kit.Ball(0.58f, Pink, 10).At(0, 1.65f, 0);
        kit.Ball(0.46f, 0xa8f0cf, 10).At(0, 2.25f, 0);
        kit.Ball(0.14f, Red, 6).At(0, 2.78f, 0);
        return Prop.Model(kit, Stance.Free).Solid(0.9f, 2.4f, 0.9f);
    }
}
