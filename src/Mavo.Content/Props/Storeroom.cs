/*
 * Builds storage furniture and fills it with goods. Loops lay the goods out in a grid, with the
 * remainder of the index as the column and the whole-number quotient as the row, and Toy supplies
 * their colours. The finished kit goes through Prop.Model and gets one solid box.
 */
using static Mavo.Content.Props.Paints;

namespace Mavo.Content.Props;

/// <summary>What stands in a pantry, a shed or the back of a shop.</summary>
public static class Storeroom
{
    public static Prop Freezer()
    {
        var kit = new MeshBuilder();
        kit.Block(1.94f, 1.15f, 1.3f, White, 0.1f).Tile(1.7f, 1.05f, Azure).At(0, 1.16f, 0);
        kit.Flat(Polygon.Star(0.32f, points: 6, dip: 0.3f), Azure).At(0, 0.6f, 0.66f);
        // Three columns and two rows: tub 4 is in column 1, row 1, so at x 0 and z 0.25.
        for (var tub = 0; tub < 6; tub++)
            kit.Dome(0.24f, 0.2f, 0.22f, Toy(tub + 3).Lighter(0.35f), sides: 7)
                .At((tub % 3 - 1) * 0.55f, 1.16f, (tub / 3 - 0.5f) * 0.5f);
        return Prop.Model(kit, Stance.Backed).Solid();
    }

    public static Prop FruitCrate(Color? fruit = null)
    {
        var kit = new MeshBuilder();
        // Takes only the crate's mesh; its solid box is not carried over, so Solid below makes a
        // new one. Scaled, the crate is 0.91 high.
        kit.Add(Playthings.Crate().Mesh).Scale(1.2f, 0.7f, 1.2f);
        kit.Ball(0.28f, fruit ?? Red, 6).At(0.3f, 1, 0.3f).Corners();
        kit.Ball(0.28f, fruit ?? Red, 6).At(0, 1.3f, 0);
        return Prop.Model(kit, Stance.Scattered).Solid(1);
    }

    public static Prop StoreShelf()
    {
        var kit = new MeshBuilder();
        kit.Block(0.1f, 2.4f, 0.9f, Wood).At(0.92f, 0, 0).Mirror();
        kit.Block(1.74f, 0.08f, 0.9f, PaleWood).At(0, 0.15f, 0).Repeat(3, y: 0.8f);
        // Three tins to a shelf, their feet on its top at 0.23 plus 0.8 a shelf. Odd tins are
        // taller, 0.54, which still clears the shelf above.
        for (var tin = 0; tin < 9; tin++)
            kit.Pillar(0.22f, 0.42f + tin % 2 * 0.12f, Toy(tin), sides: 6)
                .At((tin % 3 - 1) * 0.56f, 0.23f + tin / 3 * 0.8f, 0.1f);
        return Prop.Model(kit, Stance.Backed).Solid();
    }

    public static Prop Workbench()
    {
        var kit = new MeshBuilder();
        kit.Block(0.2f, 1.1f, 0.2f, DarkWood).At(1.3f, 0, 0.45f).Corners();
        kit.Block(3, 0.2f, 1.25f, Wood).At(0, 1.1f, 0);
        kit.Block(1, 0.45f, 0.55f, Red, 0.06f).At(-0.7f, 1.3f, 0).Block(0.4f, 0.1f, 0.1f, Steel).At(-0.7f, 1.75f, 0);
        kit.Pillar(0.22f, 0.42f, Steel, sides: 7).At(0.9f, 1.3f, 0).Disc(0.18f, Purple, sides: 7).At(0.9f, 1.73f, 0);
        return Prop.Model(kit, Stance.Backed).Solid(1.3f);
    }
}
