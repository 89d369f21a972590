/*
 * Builds living room furniture and the parts other rooms borrow. Methods that return a Prop fill a
 * new MeshBuilder and wrap it with a stance and, where it should block the way, one or more solid
 * volumes. Drawers, Table and Lamp instead add shapes to a builder they are given, so that several
 * props can share them. Sofa and Armchair differ only in what they pass to Seat. Blocks and
 * pillars stand on their base while boxes are centred, which matters when heights are worked out.
 */
using static Mavo.Content.Props.Paints;

namespace Mavo.Content.Props;

/// <summary>Seats, tables and the rest of a living room.</summary>
public static class Furniture
{
    /// <summary>The height of the top of a dining table or desk.</summary>
    public const float TableHeight = 1.25f;
    /// <summary>
    /// CoffeeTable uses this for its top, for the things lying on it and for its solid height, so
    /// they move together.
    /// </summary>
    public const float LowTableHeight = 0.8f;

    public static Prop Sofa(Color? fabric = null) => Seat(nameof(Sofa), fabric ?? Blue, seats: 2, seatWidth: 1.4f);

    public static Prop Armchair(Color? fabric = null) =>
        Seat(nameof(Armchair), fabric ?? Red, seats: 1, seatWidth: 1.15f);

    public static Prop Pouffe(Color? fabric = null)
    {
        var kit = new MeshBuilder();
        // The profile lists radius and height from the floor up; ending at radius 0 closes the
        // top. The button lies 0.01 above it.
        kit.Lathe(
            [new(0.6f, 0), new(0.76f, 0.2f), new(0.76f, 0.5f), new(0.58f, 0.72f), new(0, 0.74f)],
            fabric ?? Purple,
            12
        );
        kit.Disc(0.12f, White, sides: 8).At(0, 0.75f, 0);
        return Prop.Model(kit, Stance.Scattered).Solid(1.2f, 0.74f, 1.2f);
    }

    public static Prop Chair(Color? cushion = null)
    {
        var kit = new MeshBuilder();
        kit.Group(chair =>
            {
                chair.Block(0.14f, 0.65f, 0.14f, Wood).At(0.38f, 0, 0.38f).Corners();
                chair.Box(1, 0.12f, 1, Wood).At(0, 0.66f, 0);
                chair.Box(0.86f, 0.14f, 0.82f, cushion ?? Red, 0.07f).At(0, 0.77f, 0.05f);
                chair.Block(0.14f, 0.9f, 0.12f, Wood).At(0.38f, 0.7f, -0.42f).Mirror();
                chair.Box(1.04f, 0.46f, 0.18f, cushion ?? Red, 0.09f).At(0, 1.48f, -0.42f);
            })
            .At(0, 0, 0.2f);
        // Solids do not follow the group's shift of 0.2, so it is repeated here: the seat is at
        // 0.2 and the back at 0.2 - 0.42 = -0.22.
        return Prop.Model(kit, Stance.Drawn).Solid(1, 0.84f, 1, z: 0.2f).Solid(1, 1.7f, 0.2f, z: -0.22f);
    }

    public static Prop Stool(Color? seat = null)
    {
        var kit = new MeshBuilder();
        // The stem runs up to 0.8, past the underside of the seat at 0.75, so no gap shows between
        // them.
        kit.Lathe([new(0.38f, 0), new(0.08f, 0.12f), new(0.08f, 0.8f)], Steel, 8);
        kit.Lathe([new(0, 0.75f), new(0.46f, 0.76f), new(0.5f, 0.88f), new(0.4f, 1), new(0, 1.02f)], seat ?? Red, 12);
        return Prop.Model(kit, Stance.Free).Solid(0.8f, 1, 0.8f);
    }

    public static Prop RoundTable(Color? cloth = null)
    {
        var kit = new MeshBuilder();
        kit.Lathe([new(0.6f, 0), new(0.14f, 0.2f), new(0.14f, 1)], DarkWood, 8);
        // The cloth has 16 sides of 22.5 degrees, and alternate ones are coloured. Floor matters
        // for a negative yaw: 10 gives 0 and is coloured, -10 gives -1 and is white. A plain cast
        // would turn both into 0 and colour two neighbours alike.
        kit.Lathe([new(1.16f, 0.85f), new(1.1f, TableHeight), new(0, TableHeight)], White, 16)
            .Paint(at => (int)MathF.Floor(Maths.Yaw(at) / 22.5f) % 2 == 0 ? cloth ?? Red : White);
        kit.Disc(0.75f, White, sides: 16).At(0, TableHeight + 0.01f, 0);
        return Prop.Model(kit, Stance.Free).Solid(1.9f, TableHeight, 1.9f).Carrying(Vase(), 0, TableHeight, 0);
    }

    public static Prop CoffeeTable()
    {
        var kit = new MeshBuilder();
        kit.Group(table => Table(table, 2.3f, LowTableHeight, 1.3f, Wood));
        kit.Block(0.62f, 0.09f, 0.46f, Teal).Turn(y: 15).At(-0.5f, LowTableHeight, 0);
        // Raised by 0.09, the thickness of the book below, so that it rests on it.
        kit.Block(0.52f, 0.08f, 0.4f, Yellow).Turn(y: -12).At(-0.5f, LowTableHeight + 0.09f, 0);
        kit.Pillar(0.13f, 0.22f, White, sides: 8).At(0.55f, LowTableHeight, 0.15f);
        return Prop.Model(kit, Stance.Free).Solid(LowTableHeight);
    }

    public static Prop Desk()
    {
        var kit = new MeshBuilder();
        kit.Group(table => Table(table, 2.6f, TableHeight, 1.3f, PaleWood));
        kit.Block(0.9f, 1.1f, 1.15f, PaleWood).At(0.75f, 0, 0);
        // Two fronts of 0.42 with a gap of 0.07 run from 0.14 to 1.05, exactly the underside of
        // the table top at 1.25 - 0.2.
        kit.Group(front => Drawers(front, 0.76f, 0.42f, 2, Teal)).At(0.75f, 0.14f, 0.58f);
        kit.Tile(0.6f, 0.45f, White).Turn(y: 10).At(-0.1f, TableHeight + 0.01f, 0.2f);
        return Prop.Model(kit, Stance.Backed).Solid(TableHeight).Carrying(TableLamp(), -0.85f, TableHeight, -0.2f);
    }

    public static Prop Bookshelf()
    {
        var kit = new MeshBuilder();
        var frame = Wood;
        kit.Block(0.14f, 2.6f, 0.8f, frame).At(0.9f, 0, 0).Mirror();
        kit.Block(1.7f, 2.6f, 0.08f, frame.Darker(0.25f)).At(0, 0, -0.35f);
        kit.Block(1.7f, 0.14f, 0.76f, frame).Repeat(3, y: 0.84f);
        kit.Box(2, 0.16f, 0.9f, frame, 0.06f).At(0, 2.62f, 0.03f);
        for (var shelf = 0; shelf < 3; shelf++)
        for (var book = 0; book < 6; book++)
        {
            // The last book on the lowest and highest shelves tilts by 16 degrees and moves 0.15
            // aside to make room for its lean.
            var isLeaning = book == 5 && shelf != 1;
            // The remainder runs from 0 to 3, so books are 0.44 to 0.62 tall and fit the 0.7
            // between shelves; book 3 on shelf 1 gives 17 % 4 = 1, hence 0.5. Cut drops the
            // underside and back, which the shelf hides. It comes before Turn and At because its
            // limits are measured with the book still at the origin.
            kit.Block(0.22f, 0.44f + (book * 5 + shelf * 2) % 4 * 0.06f, 0.52f, Toy(book * 3 + shelf * 5))
                .Cut(at => at.Y < 0.01f || at.Z < -0.25f)
                .Turn(z: isLeaning ? 16 : 0)
                .At(-0.7f + book * 0.245f + (isLeaning ? 0.15f : 0), 0.14f + shelf * 0.84f, 0.06f);
        }
        return Prop.Model(kit, Stance.Backed).Solid();
    }

    public static Prop Television()
    {
        var kit = new MeshBuilder();
        kit.Block(2.8f, 0.75f, 1, Wood, 0.08f);
        kit.Group(front => Drawers(front, 1.2f, 0.46f, 1, PaleWood)).At(0.66f, 0.14f, 0.5f).Mirror();
        kit.Block(2.3f, 1.45f, 0.5f, Slate, 0.16f).At(0, 0.78f, 0);
        kit.Rod(new(0, 2.2f, 0), new(0.45f, 2.75f, 0), 0.03f, Steel, sides: 4).Mirror();
        kit.Ball(0.08f, Red, 6).At(0.45f, 2.75f, 0).Mirror();
        // The picture sits at 0.26, just in front of the casing's face at 0.25. Glow follows the
        // group so that it lights only the screen.
        kit.Group(screen => WallDecor.Landscape(screen, 1.95f, 1.1f)).At(0, 1.5f, 0.26f).Glow(0.9f);
        return Prop.Model(kit, Stance.Backed).Solid(2.8f, 0.75f, 1).Solid(2.3f, 2.2f, 0.5f);
    }

    public static Prop Fireplace()
    {
        var kit = new MeshBuilder();
        kit.Block(0.6f, 1.7f, 0.9f, 0xe58068).At(1, 0, 0).Mirror();
        kit.Block(1.4f, 0.45f, 0.9f, 0xe58068).At(0, 1.25f, 0);
        kit.Block(1.4f, 1.3f, 0.2f, Slate).At(0, 0, -0.35f);
        kit.Box(3, 0.22f, 1.1f, White, 0.08f).At(0, 1.8f, 0.1f);
        kit.Rod(new(-0.5f, 0.14f, 0.2f), new(0.5f, 0.14f, 0.1f), 0.14f, DarkWood, sides: 6);
        // Mirror makes the pair of side flames; the taller one in the middle is added on its own.
        kit.Cone(0.22f, 0.55f, Orange, 6).At(0.28f, 0.2f, 0.1f).Mirror().Gradient(Yellow).Glow();
        kit.Cone(0.28f, 0.9f, Orange, 6).At(0, 0.2f, 0.1f).Gradient(Yellow).Glow();
        return Prop.Model(kit, Stance.Backed).Solid().Carrying(Vase(), 0.95f, 1.9f, 0.1f);
    }

    public static Prop FloorLamp(Color? shade = null)
    {
        var kit = new MeshBuilder();
        Lamp(kit, 2.6f, 0.55f, shade ?? Lamplight);
        return Prop.Model(kit, Stance.Backed).Solid(0.5f, 2.6f, 0.5f);
    }

    /// <summary>
    /// Has no solid volume: Desk and Nightstand carry it on top of their own.
    /// </summary>
    public static Prop TableLamp(Color? shade = null)
    {
        var kit = new MeshBuilder();
        Lamp(kit, 0.9f, 0.34f, shade ?? Lamplight);
        return Prop.Model(kit, Stance.Free);
    }

    public static Prop Vase()
    {
        var kit = new MeshBuilder();
        kit.Lathe([new(0.1f, 0), new(0.18f, 0.15f), new(0.08f, 0.36f), new(0.11f, 0.42f)], Azure, 8);
        // Stems and blossoms are both repeated three times around the centre, so each blossom at
        // 0.7 meets the end of a stem at 0.66.
        kit.Rod(new(0, 0.3f, 0), new(0, 0.66f, 0.14f), 0.02f, Leaf, sides: 3).Around(3);
        kit.Ball(0.11f, Yellow, 5).At(0, 0.7f, 0.15f).Around(3);
        return Prop.Model(kit, Stance.Free);
    }

    public static Prop PottedPlant(Color? pot = null)
    {
        var kit = new MeshBuilder();
        // The last points step out to 0.57, up, and back in to 0.46 to form a rim. The soil at
        // 0.76 lies just below its edge at 0.8.
        kit.Lathe(
            [new(0.36f, 0), new(0.5f, 0.62f), new(0.57f, 0.62f), new(0.57f, 0.8f), new(0.46f, 0.8f)],
            pot ?? Orange,
            10
        );
        kit.Disc(0.48f, DarkWood.Darker(0.3f), sides: 10).At(0, 0.76f, 0);
        kit.Ellipsoid(0.27f, 0.6f, 0.08f, Leaf, 6).Turn(x: 38).At(0, 1.25f, 0.42f).Around(5).Gradient(Green);
        // The turn of 30 degrees comes after Around, so it rotates the whole inner ring of leaves
        // against the outer one.
        kit.Ellipsoid(0.26f, 0.8f, 0.08f, Leaf, 6).Turn(x: 14).At(0, 1.55f, 0.2f).Around(3).Turn(y: 30).Gradient(Green);
        return Prop.Model(kit, Stance.Backed).Solid(1, 1.6f, 1);
    }

    public static Prop RoundRug(Color? color = null, float radius = 2.6f)
    {
        var kit = new MeshBuilder();
        var wool = color ?? Green;
        // Layers lie at 0.015, 0.03 and 0.04 because flat shapes at one height would flicker.
        // Apart from these heights, sizes are fractions of the radius, so the pattern scales with
        // the rug.
        kit.Disc(radius, wool, sides: 28).At(0, 0.015f, 0);
        kit.Disc(radius * 0.06f, Cream, sides: 6).At(0, 0.03f, radius * 0.85f).Around(16);
        kit.Flat(Polygon.Oval(radius * 0.3f, radius * 0.48f, 10), wool.Lighter(0.7f))
            .Turn(x: -90)
            .At(0, 0.03f, radius * 0.42f)
            .Around(7);
        kit.Disc(radius * 0.2f, Yellow, sides: 12).At(0, 0.04f, 0);
        return Prop.Model(kit, Stance.Free);
    }

    public static Prop Rug(Color? color = null, float width = 5, float depth = 3.4f)
    {
        var kit = new MeshBuilder();
        kit.Tile(width, depth, color ?? Teal).At(0, 0.015f, 0);
        // Borders keep fixed margins, so width and depth must both exceed 0.6.
        kit.Tile(width - 0.6f, 0.16f, Cream).At(0, 0.03f, depth / 2 - 0.38f).MirrorZ();
        kit.Tile(0.16f, depth - 0.6f, Cream).At(width / 2 - 0.38f, 0.03f, 0).Mirror();
        kit.Disc(depth / 6, (color ?? Teal).Lighter(0.45f), sides: 4).At(-width / 4, 0.03f, 0).Repeat(3, x: width / 4);
        // Twelve tassels have eleven gaps, hence the division by 11. At a depth of 3.4 they run
        // from -1.6 to 1.6, stopping 0.1 short of both corners.
        kit.Tile(0.22f, 0.1f, Cream)
            .At(width / 2 + 0.11f, 0.015f, 0.1f - depth / 2)
            .Repeat(12, z: (depth - 0.2f) / 11)
            .Mirror();
        return Prop.Model(kit, Stance.Free);
    }

    /// <summary>A stack of drawer fronts with knobs, facing +Z and standing on the origin.</summary>
    public static void Drawers(MeshBuilder kit, float width, float height, int count, Color color) =>
        kit.Group(drawer => drawer.Block(width, height, 0.08f, color).Ball(0.08f, White, 5).At(0, height / 2, 0.08f))
            .Repeat(count, y: height + 0.07f);

    /// <summary>A bare table on four legs.</summary>
    public static void Table(MeshBuilder kit, float width, float height, float depth, Color wood)
    {
        // The box is centred, so lowering it by half its thickness puts its top exactly at height.
        // The legs end 0.05 inside it.
        kit.Box(width, 0.2f, depth, wood, 0.08f).At(0, height - 0.1f, 0);
        kit.Pillar(0.09f, height - 0.15f, wood.Darker(0.15f), top: 0.14f, sides: 6)
            .At(width / 2 - 0.25f, 0, depth / 2 - 0.25f)
            .Corners();
    }

    private static void Lamp(MeshBuilder kit, float height, float radius, Color shade)
    {
        // The stand ends at height - radius, a quarter of the radius above the shade's lower edge,
        // so its tip is hidden. For the floor lamp the shade spans 1.91 to 2.6 and the stand stops
        // at 2.05.
        kit.Lathe([new(radius * 0.7f, 0), new(0.05f, radius * 0.35f), new(0.05f, height - radius)], DarkWood, 6);
        kit.Pillar(radius, radius * 1.25f, shade, top: radius * 0.58f, sides: 10)
            .At(0, height - radius * 1.25f, 0)
            .Glow(0.75f);
    }

    private static Prop Seat(string name, Color fabric, int seats, float seatWidth)
    {
        // The width between the arms, from which the frame, arms, feet and cushions are placed:
        // 2.8 for the sofa, 1.15 for the armchair.
        var inner = seats * seatWidth;
        var kit = new MeshBuilder();
        kit.Detail(0.9f);
        kit.Block(0.2f, 0.2f, 0.2f, DarkWood).At(inner / 2 + 0.15f, 0, 0.55f).Corners();
        kit.Block(inner + 0.3f, 0.48f, 1.5f, fabric.Darker(0.08f), 0.14f).At(0, 0.14f, 0.02f);
        kit.Block(inner + 0.4f, 1.6f, 0.5f, fabric, 0.24f).At(0, 0.2f, -0.55f);
        kit.Block(0.5f, 1.05f, 1.6f, fabric, 0.24f).At(inner / 2 + 0.2f, 0.14f, 0.03f).Mirror();
        // The first cushion is offset so that the row is centred: the sofa's lie at -0.7 and 0.7,
        // the armchair's at 0. They are 0.06 narrower than their step, which leaves a seam.
        kit.Block(seatWidth - 0.06f, 0.3f, 1.15f, fabric.Lighter(0.35f), 0.14f)
            .At((seatWidth - inner) / 2, 0.58f, 0.25f)
            .Repeat(seats, x: seatWidth);
        kit.Box(0.66f, 0.62f, 0.24f, seats > 1 ? Yellow : Cream, 0.12f)
            .Turn(x: -20, z: 10)
            .At(0.5f - inner / 2, 1.17f, -0.12f);
        // Two volumes, so that the seat is solid only up to the cushion top, 0.58 + 0.3 = 0.88,
        // and the back up to 1.8.
        return Prop.Model(kit, Stance.Backed, name).Solid(0.88f).Solid(inner + 0.4f, 1.8f, 0.5f, z: -0.55f);
    }
}
