/*
 * Builds the furniture, machines and paper of the office, plus the low partition wall. Public
 * methods return a finished Prop, or a WallStyle for Partition, from a new MeshBuilder; the
 * private Computer and SwivelChair only draw into a builder they are given, so desks can place,
 * turn and scale them as groups. RunawayCopier reuses the mesh of Copier in the same spirit. Solid
 * boxes are sized by hand beside the meshes, so a change to a shape usually needs its box changed
 * as well. Variation comes from loop indices, not from a random source, so a prop looks the same
 * whenever it is built.
 */
using static Mavo.Content.Props.Paints;

namespace Mavo.Content.Levels;

/// <summary>What the office works with: desks, machines and a great deal of paper.</summary>
public static class OfficeProps
{
    /// <summary>
    /// Height of the working surface. BossDesk and ReceptionDesk also hold literals that depend on
    /// it, such as 1.16 and 1.27, so those must be moved along with it.
    /// </summary>
    private const float DeskHeight = 1.15f;

    private static readonly Color Plastic = 0xe9e6f5;
    private static readonly Color Cardboard = 0xdfa462;

    /// <summary>A felt screen between cubicles, low enough for the camera to look over.</summary>
    public static WallStyle Partition()
    {
        // Shared by the style and both local functions: panels rise to Height - 0.1, and the rail
        // centred at Height - 0.05 fills the last 0.1. Posts are slightly thicker than the wall
        // and 0.06 taller, which covers the ends of the runs.
        const float Height = 1.6f;
        return new(Height, 0.3f, Plastic, DrawRun, (kit, top) => kit.Block(0.32f, top + 0.06f, 0.32f, Plastic));

        static void DrawRun(MeshBuilder kit, WallRun run)
        {
            kit.Box(run.Length, 0.1f, 0.26f, Plastic).At(0, Height - 0.05f, 0);
            Walls.Along(kit, run, 2, DrawPanel);
        }

        static void DrawPanel(MeshBuilder kit, float width, int index)
        {
            kit.Block(width, Height - 0.1f, 0.2f, index % 2 == 0 ? 0x49b9d6 : 0x5fc8e0);
            // The notes keep fixed offsets whatever the width, so a panel much narrower than 1.2
            // would let this one hang over the edge. Around(2) pins a copy on the other face.
            kit.Quad(0.3f, 0.3f, Pink).Turn(z: 12).At(-0.4f, 1.1f, 0.11f).Around(2);
            kit.Quad(0.4f, 0.52f, White).Turn(z: index % 3 * 7 - 8).At(0.25f, 1, 0.11f).Around(2);
        }
    }

    /// <summary>
    /// The screen index drives the picture on the monitor, the colour of the small pillar and the
    /// turn of the chair: 0, 1 and 2 give 150, 185 and 220 degrees, all loosely facing the desk.
    /// Without a chair colour the seat is red.
    /// </summary>
    public static Prop Workstation(Color? chair = null, int screen = 0)
    {
        var kit = new MeshBuilder();
        kit.Block(0.12f, DeskHeight - 0.12f, 1.1f, Plastic).At(1.15f, 0, 0).Mirror();
        kit.Block(2.6f, 0.12f, 1.25f, White).At(0, DeskHeight - 0.12f, 0);
        kit.Group(computer => Computer(computer, screen)).At(-0.15f, DeskHeight, -0.2f);
        kit.Pillar(0.13f, 0.26f, Toy(screen * 2), sides: 6).At(0.9f, DeskHeight, 0.25f);
        kit.Block(0.45f, 0.2f, 0.6f, Cream).Turn(y: 10).At(-1, DeskHeight, 0);
        kit.Group(seat => SwivelChair(seat, chair ?? Red)).Turn(y: 150 + screen * 35).At(0.1f, 0, 1.05f);
        // Desk and chair get separate boxes, the second at the chair's own x 0.1 and z 1.05, so
        // the gaps around the chair stay open.
        return Prop.Model(kit, Stance.Backed).Solid(2.6f, DeskHeight, 1.25f).Solid(0.8f, 0.75f, 0.8f, 0.1f, 1.05f);
    }

    /// <summary>The boss is a teddy bear.</summary>
    public static Prop BossDesk()
    {
        var kit = new MeshBuilder();
        // The body ends at 1 and the 0.16 top rests on it, so things on the desk stand at 1.16 and
        // the blotter at 1.17.
        kit.Block(3.6f, DeskHeight - 0.15f, 1.3f, DarkWood).Block(4, 0.16f, 1.6f, Wood, 0.06f).At(0, 1, 0);
        kit.Flat(Polygon.Star(0.32f), Yellow).At(0, 0.55f, 0.66f);
        kit.Tile(1.6f, 0.9f, Teal).At(0, 1.17f, 0);
        // The profile stops at its widest radius, leaving the cup open, and TwoSided lets the
        // inner wall be seen.
        kit.Lathe([new(0.22f, 0), new(0.06f, 0.12f), new(0.06f, 0.3f), new(0.3f, 0.5f), new(0.32f, 0.8f)], Yellow, 8)
            .TwoSided()
            .At(1.4f, 1.16f, 0);
        kit.Group(seat => SwivelChair(seat, Red)).Scale(1.6f).At(0, 0, -1.5f);
        // The seat tops out at 0.73, or about 1.17 once the chair is scaled by 1.6. Placing the
        // bear at 1.1 sinks it slightly into the cushion.
        kit.Add(Playthings.Teddy().Mesh).Scale(0.75f).At(0, 1.1f, -1.35f);
        kit.Add(Furniture.TableLamp(Green).Mesh).At(-1.4f, 1.16f, 0);
        return Prop.Model(kit, Stance.Free).Solid(4, DeskHeight, 1.6f).Solid(1.4f, 2, 1.6f, z: -1.5f);
    }

    public static Prop MeetingTable()
    {
        var kit = new MeshBuilder();
        kit.Pillar(0.4f, 1, Steel, sides: 6).At(2.4f, 0, 0).Mirror();
        kit.Extrude(Polygon.Oval(8.4f, 3, 20), 0.16f, PaleWood).Turn(x: 90).At(0, DeskHeight - 0.08f, 0);
        for (var i = 0; i < 4; i++)
        {
            var x = (i - 1.5f) * 1.7f;
            // Four places at x -2.55, -0.85, 0.85 and 2.55 become eight chairs through Around(2).
            // The colours rely on Group running the lambda before i moves on, since closures in a
            // for loop share one i.
            kit.Group(seat => SwivelChair(seat, Toy(i * 2))).Turn(y: i * 14 - 20).At(x, 0, -1.8f).Around(2);
            kit.Tile(0.45f, 0.6f, White).Turn(y: i * 17).At(x, DeskHeight + 0.01f, -0.7f).Around(2);
        }
        kit.Disc(0.6f, White, sides: 10).At(0, DeskHeight + 0.02f, 0);
        kit.Torus(0.16f, 0.09f, Pink, sides: 7).At(0.3f, DeskHeight + 0.1f, 0).Around(3);
        // Two crossed boxes follow the oval better than one: the long one covers the ends of the
        // table, the deep one takes in the chairs on both sides.
        return Prop.Model(kit, Stance.Free).Solid(8, DeskHeight, 2.2f).Solid(6, DeskHeight, 4.4f);
    }

    public static Prop FilingCabinets(Color? enamel = null)
    {
        var kit = new MeshBuilder();
        var color = enamel ?? 0x7f9cf5;
        kit.Block(1.96f, 1.9f, 1, color);
        // One drawer front is drawn about its own centre, stacked at 0.36, 0.95 and 1.54, then
        // mirrored by Corners to both columns and to the back.
        kit.Group(drawer =>
            {
                drawer.Quad(0.82f, 0.5f, color.Lighter(0.3f));
                drawer.Quad(0.3f, 0.09f, Slate).At(0, -0.08f, 0.01f).Quad(0.22f, 0.12f, White).At(0, 0.11f, 0.01f);
            })
            .At(0.47f, 0.36f, 0.51f)
            .Repeat(3, y: 0.59f)
            .Corners();
        kit.Block(0.5f, 0.16f, 0.66f, White).Turn(y: 14).At(-0.45f, 1.9f, 0);
        kit.Block(0.55f, 0.08f, 0.7f, Orange).Turn(y: -20).At(0.4f, 1.9f, 0);
        // Solid up to the top of the cabinet at 1.9, leaving the papers above it out.
        return Prop.Model(kit, Stance.Backed).Solid(1.9f);
    }

    public static Prop Copier()
    {
        var kit = new MeshBuilder();
        kit.Block(1.6f, 1.3f, 1.2f, Plastic, 0.08f);
        kit.Quad(1.3f, 0.24f, Steel).At(0, 0.25f, 0.61f).Repeat(2, y: 0.33f);
        kit.Tile(1.25f, 0.8f, 0x8dffc4).At(0, 1.31f, -0.05f).Glow();
        kit.Box(1.5f, 0.1f, 1, Purple).Turn(x: -40).At(0, 1.66f, -0.2f);
        kit.Quad(0.5f, 0.2f, Slate).At(-0.3f, 1.02f, 0.61f);
        kit.Flat(Polygon.Circle(0.11f, 8), Green).At(0.45f, 1.02f, 0.61f).Glow();
        kit.Box(0.5f, 0.1f, 0.7f, White).Turn(z: 15).At(1, 0.95f, 0);
        // The box fits the body alone; the raised lid and the sheet at the side stay outside it.
        return Prop.Model(kit, Stance.Backed).Solid(1.6f, 1.3f, 1.2f);
    }

    /// <summary>Somebody asked for a thousand copies of a heart.</summary>
    public static Prop RunawayCopier()
    {
        var kit = new MeshBuilder().Add(Copier().Mesh);
        for (var i = 0; i < 12; i++)
        {
            // Sheets follow an arc from the copier: 1.2, 1.54, 1.56, 1.26, 0.64. From sheet 5 on
            // the curve is below the floor, so the first term wins and lays each sheet 0.002 above
            // the one before, which keeps overlapping paper from flickering.
            var height = MathF.Max(0.02f + i * 0.002f, 1.2f + i * 0.5f - i * i * 0.16f);
            // Sheets still above 0.1 tilt by 20 degrees and the rest lie flat. Distance stops
            // growing at sheet 7, while the sideways scatter widens with i and is zero for the
            // first sheet.
            kit.Group(sheet =>
                {
                    sheet.Tile(0.6f, 0.8f, White).TwoSided();
                    sheet.Flat(Polygon.Heart(0.4f), Red).Turn(x: -90).At(0, 0.012f, 0);
                })
                .Turn(x: height > 0.1f ? 20 : 0, y: i * 47)
                .At(1.3f + MathF.Min(i, 7) * 0.5f - i % 3 * 0.2f, height, (Speckle.At(i, 0) - 0.5f) * i * 0.4f);
        }
        return Prop.Model(kit, Stance.Free).Solid(1.6f, 1.3f, 1.2f);
    }

    public static Prop ServerRack()
    {
        var kit = new MeshBuilder();
        kit.Block(1.8f, 2.3f, 1.1f, Slate);
        kit.Disc(0.32f, Steel, hole: 0.12f, sides: 8).At(0.42f, 2.31f, 0).Mirror();
        for (var unit = 0; unit < 5; unit++)
        {
            var y = 0.3f + unit * 0.42f;
            kit.Quad(1.55f, 0.32f, 0x6c66a0).At(0, y, 0.56f).MirrorZ();
            // The remainder varies the number of lights without chance: units 0 to 4 show 2, 4, 3,
            // 2 and 4.
            kit.Quad(0.13f, 0.13f, Toy(unit)).At(-0.6f, y, 0.57f).Repeat(unit * 2 % 3 + 2, x: 0.22f).Glow().MirrorZ();
        }
        return Prop.Model(kit, Stance.Backed).Solid();
    }

    public static Prop Cables()
    {
        var kit = new MeshBuilder();
        // Each loop spans 300 degrees, leaving an open end that the turn of 100 points elsewhere.
        // Remainder and integer division set the four on a 2 by 2 grid, at rising heights where
        // they overlap.
        for (var i = 0; i < 4; i++)
            kit.Torus(0.45f + i * 0.1f, 0.05f, Toy(i), degrees: 300, sides: 9)
                .Turn(y: i * 100)
                .At(i % 2 * 0.6f - 0.3f, 0.05f + i * 0.02f, i / 2 * 0.5f - 0.25f);
        return Prop.Model(kit, Stance.Scattered);
    }

    public static Prop PaperShelf()
    {
        var kit = new MeshBuilder();
        kit.Block(0.1f, 2.2f, 0.9f, Steel).At(0.92f, 0, 0).Mirror();
        kit.Block(1.74f, 0.08f, 0.9f, Plastic).At(0, 0.15f, 0).Repeat(3, y: 0.8f);
        // Two reams to a shelf: ream 5 goes right on shelf 2, at 0.23 + 1.6 = 1.83. The 0.23 is
        // the top of the lowest board, 0.15 + 0.08, and 0.8 must match the shelf spacing.
        for (var ream = 0; ream < 6; ream++)
            kit.Block(0.7f, 0.25f + ream % 3 * 0.12f, 0.7f, Toy(ream + 2).Lighter(0.5f))
                .At(ream % 2 * 0.84f - 0.42f, 0.23f + ream / 2 * 0.8f, 0);
        return Prop.Model(kit, Stance.Backed).Solid();
    }

    public static Prop PaperStacks()
    {
        var kit = new MeshBuilder();
        // The turns come out as 0, 7, 14, 21, 28, 5 and 12 degrees, and the squared offset makes
        // the pile lean more toward the top. Reams 1 and 4 are coloured.
        for (var ream = 0; ream < 7; ream++)
            kit.Block(1, 0.26f, 1.25f, ream % 3 == 1 ? Toy(ream).Lighter(0.5f) : White)
                .Turn(y: ream * 37 % 30)
                .At(ream * ream * 0.006f, ream * 0.26f, 0);
        return Prop.Model(kit, Stance.Scattered).Solid(1.2f, 1.8f, 1.3f);
    }

    /// <summary>Dropped sheets, which are walked over.</summary>
    public static Prop PaperDrift()
    {
        var kit = new MeshBuilder();
        // Steps of 1.3 radians, about 74 degrees, spread five sheets almost evenly round a ring of
        // radius 0.85.
        for (var i = 0; i < 5; i++)
            kit.Group(sheet =>
                {
                    sheet.Tile(0.55f, 0.75f, White);
                    sheet.Tile(0.36f, 0.05f, Azure).At(0, 0.008f, -0.2f).Repeat(3, z: 0.18f);
                })
                .Turn(y: i * 67)
                .At(MathF.Sin(i * 1.3f) * 0.85f, 0.02f, MathF.Cos(i * 1.3f) * 0.85f);
        return Prop.Model(kit, Stance.Scattered);
    }

    public static Prop Cartons()
    {
        var kit = new MeshBuilder();
        kit.Group(Carton).At(0.48f, 0, 0).Mirror();
        // A carton is 0.65 plus a 0.15 lid, so the third one rests at 0.8 across the two below.
        kit.Group(Carton).Turn(y: 18).At(0.1f, 0.8f, 0);
        return Prop.Model(kit, Stance.Backed).Solid();

        static void Carton(MeshBuilder box)
        {
            box.Block(0.84f, 0.65f, 1.1f, Cardboard).Block(0.92f, 0.15f, 1.18f, White).At(0, 0.65f, 0);
            box.Quad(0.4f, 0.22f, White).At(0, 0.35f, 0.56f);
        }
    }

    public static Prop MailTrolley()
    {
        var kit = new MeshBuilder();
        kit.Ball(0.14f, Slate, 5).At(0.7f, 0.14f, 0.4f).Corners();
        kit.Block(1.7f, 0.75f, 1.05f, Red, 0.08f).At(0, 0.28f, 0);
        kit.Quad(0.6f, 0.38f, White).At(0, 0.65f, 0.54f);
        kit.Flat(Polygon.Triangle(0.56f, 0.22f), Steel).Turn(z: 180).At(0, 0.72f, 0.55f);
        // Five envelopes fan from -20 to 16 degrees across the open top.
        for (var i = 0; i < 5; i++)
            kit.Box(0.08f, 0.5f, 0.7f, i % 2 == 0 ? White : Cardboard).Turn(z: i * 9 - 20).At(i * 0.3f - 0.6f, 1.1f, 0);
        return Prop.Model(kit, Stance.Backed).Solid(1.05f);
    }

    public static Prop ReceptionDesk()
    {
        var kit = new MeshBuilder();
        // The body's 1.15 has to equal DeskHeight, where the counter is laid. The counter's top at
        // 1.27 carries the bell and the computer and is also the solid height.
        kit.Block(3.4f, 1.15f, 1.2f, Blue, 0.2f).Block(3.6f, 0.12f, 1.4f, White).At(0, DeskHeight, 0);
        kit.Flat(Polygon.Star(0.38f, points: 10, dip: 0.7f), Yellow).At(0, 0.6f, 0.61f);
        kit.Dome(0.2f, 0.2f, 0.2f, Yellow, sides: 8).At(1.1f, 1.27f, 0.3f);
        kit.Group(computer => Computer(computer, 1)).At(-0.6f, 1.27f, -0.2f);
        return Prop.Model(kit, Stance.Backed).Solid(1.27f);
    }

    /// <summary>
    /// Stands on y 0 with its screen toward +z, so callers lift it to their desk top. Picture 0 is
    /// a star, 1 a heart, and any other index a bolt.
    /// </summary>
    private static void Computer(MeshBuilder kit, int screen)
    {
        var emblem = screen switch
        {
            0 => Polygon.Star(0.22f),
            1 => Polygon.Heart(0.42f),
            _ => Polygon.Bolt(0.28f, 0.44f),
        };
        kit.Block(0.4f, 0.15f, 0.3f, Steel).Block(1.05f, 0.8f, 0.5f, Steel).At(0, 0.15f, 0);
        kit.Quad(0.86f, 0.6f, Toy(screen * 2 + 2)).At(0, 0.56f, 0.26f).Glow();
        kit.Flat(emblem, White).At(0, 0.56f, 0.27f).Glow();
        kit.Block(0.9f, 0.06f, 0.28f, Slate).At(0, 0, 0.58f);
    }

    /// <summary>
    /// The backrest is at z -0.4, so an unturned chair faces +z.
    /// </summary>
    private static void SwivelChair(MeshBuilder kit, Color fabric)
    {
        kit.Cone(0.4f, 0.2f, Slate, 5).Pillar(0.06f, 0.55f, Steel, sides: 4);
        kit.Pillar(0.44f, 0.18f, fabric, sides: 8).At(0, 0.55f, 0);
        kit.Extrude(Polygon.Oval(0.8f, 0.85f, 8), 0.14f, fabric).At(0, 1.1f, -0.4f);
    }
}
