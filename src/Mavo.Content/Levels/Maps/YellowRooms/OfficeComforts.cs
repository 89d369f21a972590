/*
 * Builds the office's comforts, wall pictures and skyline blocks as props ready to be placed. A
 * factory method fills a new MeshBuilder, Prop.Model pairs it with a stance, and Solid is added
 * for the bulkier pieces; the pictures instead hand a drawing callback to WallDecor.Picture.
 * Fronts face +z, and flat details sit about 0.01 in front of what they cover, because surfaces at
 * equal depth would flicker. No state is kept between calls, so props can be built in any order.
 */
using static Mavo.Content.Props.Paints;

namespace Mavo.Content.Levels;

/// <summary>What the office drinks, eats, plays with and looks at.</summary>
public static class OfficeComforts
{
    public static Prop WaterCooler()
    {
        var kit = new MeshBuilder();
        kit.Block(0.85f, 1.3f, 0.8f, White).Quad(0.6f, 0.5f, Steel).At(0, 0.9f, 0.41f);
        kit.Box(0.12f, 0.16f, 0.14f, Red).At(0.15f, 1, 0.46f).Box(0.12f, 0.16f, 0.14f, Blue).At(-0.15f, 1, 0.46f);
        // The profile pairs radius with height and ends at radius 0, which closes the top of the
        // bottle. Its widest radius is 0.44, so the fish at z 0.45 lies just outside the wall.
        kit.Lathe([new(0.14f, 0), new(0.44f, 0.25f), new(0.44f, 0.85f), new(0.3f, 1), new(0, 1)], Azure, 9)
            .Gradient(0xc9f0ff)
            .At(0, 1.3f, 0);
        // A goldfish has moved in.
        kit.Flat(Polygon.Oval(0.3f, 0.18f, 8), Orange).At(0.04f, 1.85f, 0.45f);
        kit.Flat(Polygon.Triangle(0.2f, 0.16f), Orange).Turn(z: -90).At(-0.15f, 1.85f, 0.45f);
        return Prop.Model(kit, Stance.Backed).Solid();
    }

    public static Prop SnackMachine(Color? enamel = null)
    {
        var kit = new MeshBuilder();
        kit.Block(1.8f, 2.6f, 1.1f, enamel ?? Red, 0.1f);
        kit.Quad(1.15f, 1.6f, Lamplight).At(-0.18f, 1.6f, 0.56f).Glow();
        // Integer division picks the row: snack 5 is column 2, row 1, and lands at x 0.17, y 1.6.
        // The three columns centre on the window's own x of -0.18.
        for (var snack = 0; snack < 9; snack++)
            kit.Quad(0.24f, 0.34f, Toy(snack)).At(snack % 3 * 0.35f - 0.53f, 1.1f + snack / 3 * 0.5f, 0.57f);
        kit.Quad(1.15f, 0.3f, Slate).At(-0.18f, 0.42f, 0.56f);
        kit.Quad(0.16f, 0.14f, White).At(0.6f, 1.4f, 0.56f).Repeat(4, y: 0.24f);
        return Prop.Model(kit, Stance.Backed).Solid();
    }

    public static Prop Planter()
    {
        var kit = new MeshBuilder();
        kit.Pillar(0.7f, 0.7f, Blue, top: 0.9f, sides: 10).Disc(0.78f, DarkWood, sides: 10).At(0, 0.71f, 0);
        kit.Ellipsoid(0.26f, 0.75f, 0.08f, Leaf, 6).Gradient(Green).Turn(x: 35).At(0, 1.25f, 0.5f).Around(6);
        kit.Ellipsoid(0.22f, 0.8f, 0.08f, Green, 6).Turn(x: 12).At(0, 1.5f, 0.2f).Around(3);
        return Prop.Model(kit, Stance.Scattered).Solid(1.5f, 1.2f, 1.5f);
    }

    public static Prop WetFloor()
    {
        var kit = new MeshBuilder();
        kit.Disc(0.9f, 0xa5e2ff, sides: 10).At(0, 0.02f, 0.6f).Disc(0.5f, 0xa5e2ff, sides: 8).At(0.9f, 0.02f, 1.1f);
        // One board is drawn upright, leant back and mirrored into an A-frame. Half its height is
        // 0.6, and at 16 degrees that spans about 0.58 upward and 0.17 sideways, so the foot meets
        // the floor and the tops nearly touch at z 0. A new angle needs a new position too.
        kit.Group(board =>
            {
                board.Box(0.8f, 1.2f, 0.06f, Orange);
                board.Flat(Polygon.Triangle(0.56f, 0.5f), White).At(0, 0.1f, 0.04f);
                board.Quad(0.07f, 0.24f, Slate).At(0, 0.06f, 0.05f);
            })
            .Turn(x: -16)
            .At(0, 0.58f, 0.18f)
            .MirrorZ();
        return Prop.Model(kit, Stance.Free).Solid(0.8f, 1.15f, 0.7f);
    }

    public static Prop PuttingGreen()
    {
        var kit = new MeshBuilder();
        kit.Flat(Polygon.Oval(2, 4.6f, 14), Green).Turn(x: -90).At(0, 0.02f, 0);
        kit.Disc(0.22f, Slate, sides: 8).At(0, 0.035f, 1.4f).Pillar(0.03f, 1.5f, White, sides: 4).At(0, 0, 1.4f);
        kit.Extrude(Polygon.Triangle(0.4f, 0.6f), 0.03f, Red).Turn(z: -90).At(0.3f, 1.3f, 1.4f);
        kit.Ball(0.11f, White, 6).At(0.3f, 0.13f, 0.9f).Repeat(3, x: -0.28f, z: -0.7f);
        return Prop.Model(kit, Stance.Free);
    }

    public static Prop FlipChart()
    {
        var kit = new MeshBuilder();
        kit.Block(0.1f, 2.5f, 0.5f, Steel).At(1.3f, 0, 0).Mirror();
        kit.Box(2.5f, 1.6f, 0.08f, White).At(0, 1.65f, 0);
        // Bars draws no background, so the board serves as its sheet here, as the white quad does
        // in SalesChart.
        kit.Group(Bars).Scale(1.4f).At(0, 1.65f, 0.04f);
        return Prop.Model(kit, Stance.Backed).Solid();
    }

    public static Prop Blinds()
    {
        var kit = new MeshBuilder();
        kit.Quad(2.3f, 1.5f, White).At(0, 1.95f, 0.03f);
        kit.Quad(2.1f, 1.3f, 0xcdeeff).At(0, 1.95f, 0.04f).Gradient(Azure).Glow(0.85f);
        kit.Quad(2.15f, 0.1f, White).At(0, 2.1f, 0.05f).Repeat(4, y: 0.14f);
        return Prop.Model(kit, Stance.Hung);
    }

    public static Prop SalesChart() =>
        WallDecor.Picture(Blue, 1.5f, 1.1f, kit => kit.Quad(1.5f, 1.1f, White).Group(Bars));

    public static Prop PieChart() => WallDecor.Picture(Teal, 1.1f, 1.1f, Pie);

    public static Prop NoticeBoard() => WallDecor.Picture(Wood, 1.7f, 1, Notices);

    /// <summary>A neighbouring block, seen over the walls.</summary>
    public static Prop Tower(Color color, int storeys)
    {
        var kit = new MeshBuilder();
        kit.Block(4.4f, storeys * 1.8f + 0.6f, 4.4f, color.Lighter(0.3f));
        kit.Block(4.7f, 0.3f, 4.7f, White).At(0, storeys * 1.8f + 0.6f, 0);
        // Windows start at 1.3 and climb 1.8 a storey. Four storeys put the last row at 6.7, below
        // the roof slab at 7.8, and Around(4) repeats the column on the other walls.
        kit.Quad(3.5f, 0.9f, 0xe3f6ff).At(0, 1.3f, 2.22f).Repeat(storeys, y: 1.8f).Around(4);
        return Prop.Model(kit, Stance.Free);
    }

    private static void Bars(MeshBuilder kit)
    {
        for (var bar = 0; bar < 4; bar++)
        {
            // Heights fall 0.85, 0.63, 0.41, 0.19. Adding half the height to -0.44 keeps the feet
            // of the bars on one line although quads are placed by their centres.
            var height = 0.85f - bar * 0.22f;
            kit.Quad(0.24f, height, Toy(bar + 2)).At(bar * 0.32f - 0.48f, height / 2 - 0.44f, 0.01f);
        }
    }

    private static void Pie(MeshBuilder kit)
    {
        kit.Quad(1.1f, 1.1f, White).Flat(Polygon.Circle(0.42f), Purple).At(0, 0, 0.01f);
        // The outer points lie about 0.46 from the centre and sweep some 62 degrees, roughly a
        // sixth of the pie.
        kit.Flat([new(0, 0), new(0.46f, 0), new(0.4f, 0.24f), new(0.22f, 0.41f)], Orange).At(0, 0, 0.02f);
    }

    private static void Notices(MeshBuilder kit)
    {
        kit.Quad(1.7f, 1, PaleWood);
        // Tilts run -14, -5, 4, 13 degrees, and the remainder by 2 alternates the notes between a
        // low and a high row.
        for (var note = 0; note < 4; note++)
            kit.Quad(0.3f, 0.38f, Toy(note * 2).Lighter(0.3f))
                .Turn(z: note * 9 - 14)
                .At(note * 0.39f - 0.58f, note % 2 * 0.36f - 0.18f, 0.01f);
    }
}
