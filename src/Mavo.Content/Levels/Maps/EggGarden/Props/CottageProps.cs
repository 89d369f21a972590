/*
 * Models buildings, tools, crops and playthings, each built afresh by a method that returns a
 * Prop. The methods share one path: fill a MeshBuilder with coloured shapes, wrap it with
 * Prop.Model and a Stance, then, for all but the sandpit kerb, give a box to Solid. Calls such as
 * Turn, At, Mirror and Repeat work on what was added just before them, so their order in a chain
 * matters. Block, Pillar and Cone stand on their origin, while Box, Ball and Extrude are centred
 * on it. Solid boxes are rougher than the meshes and may leave out eaves, arms or spouts.
 */
using static Mavo.Content.Levels.Pastels;
using static Mavo.Content.Props.Paints;

namespace Mavo.Content.Levels;

/// <summary>The cottage, its lawn and its vegetable patch.</summary>
public static class CottageProps
{
    public static Prop Cottage()
    {
        var kit = new MeshBuilder();
        kit.Block(9, 3, 4, 0xfff1e6).Block(9.1f, 0.5f, 4.1f, Lilac);
        // The triangle is extruded along Z, so the quarter turn lays the ridge along X. Being
        // centred, it has its eaves at 4.1 - 1.2 = 2.9, sunk 0.1 into the walls so that no gap
        // shows.
        kit.Extrude(Polygon.Triangle(5.4f, 2.4f), 9.8f, 0xf2c96b).Turn(y: 90).At(0, 4.1f, 0).Gradient(Primrose);
        kit.Limb(new(-4.8f, 2.95f, 2.5f), new(4.8f, 2.95f, 2.5f), 0.26f, 0xf2c96b, sides: 6);
        kit.Block(0.9f, 2, 0.9f, Peach).At(3, 4, 0);
        kit.Block(1.4f, 2.3f, 0.3f, Teal, 0.14f).At(0, 0, 2);
        kit.Flat(Polygon.Heart(0.55f), White).At(0, 1.6f, 2.17f);
        kit.Group(window =>
            {
                window.Box(2.5f, 1.2f, 0.1f, Pink).Box(1.4f, 1.3f, 0.16f, White);
                // The two Repeats multiply: the pane at -0.3, -0.28 becomes a pair 0.6 apart, and
                // that pair is copied 0.56 higher, which gives four panes centred on the frame.
                // They stand 0.02 before its face, as surfaces in one plane would flicker.
                window.Quad(0.52f, 0.48f, Powder).At(-0.3f, -0.28f, 0.1f).Repeat(2, x: 0.6f).Repeat(2, y: 0.56f);
                window.Box(1.7f, 0.3f, 0.4f, Wood).At(0, -0.8f, 0.2f);
                window.Ball(0.18f, Red, 5).At(-0.6f, -0.55f, 0.25f).Repeat(4, x: 0.4f);
            })
            .At(2.7f, 1.8f, 2.03f)
            .Mirror();
        return Prop.Model(kit, Stance.Free).Solid(9.1f, 5, 4.3f);
    }

    /// <summary>Much too small for its owner.</summary>
    public static Prop Hutch()
    {
        var kit = new MeshBuilder();
        kit.Block(0.16f, 0.5f, 0.16f, DarkWood).At(0.8f, 0, 0.55f).Corners();
        kit.Block(1.9f, 1.3f, 1.4f, Powder, 0.06f).At(0, 0.45f, 0);
        kit.Extrude(Polygon.Triangle(2.4f, 0.9f), 1.7f, Pink).At(0, 2.2f, 0);
        kit.Flat(Polygon.Oval(0.9f, 1), Slate).At(0, 1.05f, 0.72f);
        kit.Add(RabbitProps.Face()).Scale(0.45f).At(0, 2.02f, 0.87f);
        return Prop.Model(kit, Stance.Free).Solid(1.9f, 2.4f, 1.4f);
    }

    public static Prop Beehive()
    {
        var kit = new MeshBuilder();
        kit.Block(1.3f, 0.45f, 1.3f, White, 0.06f);
        float[] coils = [0.66f, 0.64f, 0.54f, 0.36f];
        // Coils rise by 0.28 but are 0.48 tall, so each bites 0.2 into the next and no gap shows;
        // they sit at 0.6, 0.88, 1.16 and 1.44. Another radius in the array adds a tier, but the
        // Solid height must then be raised by hand.
        foreach (var (tier, radius) in coils.Index())
            kit.Ellipsoid(radius, 0.24f, radius, tier % 2 == 0 ? Yellow : 0xf5b23c, 8).At(0, 0.6f + tier * 0.28f, 0);
        kit.Ball(0.17f, Slate, 6).At(0, 0.68f, 0.53f);
        return Prop.Model(kit, Stance.Free).Solid(1.3f, 1.6f, 1.3f);
    }

    /// <summary>He has put on ears, to be left in peace.</summary>
    public static Prop Gnome()
    {
        var kit = new MeshBuilder();
        kit.Pillar(0.45f, 0.8f, Blue, top: 0.3f, sides: 8);
        kit.Ball(0.32f, Peach, 8).At(0, 1, 0).Ball(0.1f, Pink, 5).At(0, 1, 0.32f);
        kit.Ball(0.04f, Slate, 4).At(0.13f, 1.1f, 0.28f).Mirror();
        // A cone points up until it is turned; 165 degrees about X brings the beard's tip down and
        // a little forward.
        kit.Cone(0.27f, 0.55f, White, 6).Turn(x: 165).At(0, 0.93f, 0.24f);
        kit.Cone(0.35f, 0.8f, Red, 8).At(0, 1.18f, 0);
        kit.Ellipsoid(0.11f, 0.42f, 0.05f, White, 6).Turn(z: -20).At(0.35f, 1.65f, 0).Mirror();
        return Prop.Model(kit, Stance.Free).Solid(0.8f, 1.6f, 0.8f);
    }

    public static Prop WateringCan()
    {
        var kit = new MeshBuilder();
        kit.Pillar(0.75f, 1.5f, Lilac, top: 0.62f, sides: 10);
        kit.Disc(0.48f, Azure, sides: 10).At(0, 1.52f, 0);
        kit.Rod(new(0.55f, 0.4f, 0), new(1.35f, 1.5f, 0), 0.15f, Lilac, sides: 6);
        // Starts 0.05 back along the spout's own line, so that the flaring rose overlaps the end
        // of the spout.
        kit.Rod(new(1.3f, 1.43f, 0), new(1.5f, 1.7f, 0), 0.12f, Yellow, end: 0.34f, sides: 8);
        kit.Torus(0.48f, 0.08f, Purple, sides: 10).Turn(x: 90).At(-0.75f, 0.85f, 0);
        kit.Flat(Polygon.Star(0.3f, 6, 0.65f), White).At(0, 0.8f, 0.73f);
        return Prop.Model(kit, Stance.Free).Solid(1.5f, 1.5f, 1.5f);
    }

    public static Prop Cabbage(Color? leaves = null)
    {
        var kit = new MeshBuilder();
        var color = leaves ?? Mint;
        // Gradient and outer leaves are both derived from the one colour, so a caller's choice
        // recolours the whole head.
        kit.Dome(0.62f, 0.6f, 0.62f, color, 120, 8).At(0, 0.55f, 0).Gradient(color.Lighter(0.45f));
        kit.Ellipsoid(0.52f, 0.5f, 0.14f, color.Darker(0.15f), 6).Turn(x: 28).At(0, 0.42f, 0.6f).Around(5);
        return Prop.Model(kit, Stance.Scattered).Solid(1.3f, 1.1f, 1.3f);
    }

    public static Prop Radish()
    {
        var kit = new MeshBuilder();
        kit.Dome(0.7f, 0.65f, 0.7f, White, 135, 9).At(0, 0.42f, 0).Gradient(0xff2f7d);
        kit.Flat(Polygon.Oval(0.5f, 1.2f, 6), Shoot).Turn(x: 25).At(0, 1.5f, 0.27f).TwoSided().Around(4);
        return Prop.Model(kit, Stance.Scattered).Solid(1.2f, 1.05f, 1.2f);
    }

    public static Prop PeaSticks()
    {
        var kit = new MeshBuilder();
        // Leans past the middle, so that the four copies cross on the axis about 2.35 up and splay
        // out again above it.
        kit.Rod(new(0, 0, 0.8f), new(0, 2.7f, -0.12f), 0.05f, PaleWood, sides: 4).Around(4);
        for (var tier = 0; tier < 3; tier++)
        {
            // Follows the lean of the stick: at heights 0.5, 1.15 and 1.8 the stick lies at z
            // 0.63, 0.41 and 0.19, and the leaves at 0.66, 0.44 and 0.22, just outside it. If the
            // rod is moved, these steps must change too.
            var spot = new Vector3(0, 0.5f + tier * 0.65f, 0.66f - tier * 0.22f);
            kit.Ball(0.28f, Shoot, 4).At(spot).Around(4);
            kit.Ball(0.12f, tier == 1 ? Lilac : Pink, 4).At(spot + new Vector3(0.15f, 0.15f, 0.2f)).Around(4);
        }
        return Prop.Model(kit, Stance.Scattered).Solid(1.1f, 2.4f, 1.1f);
    }

    /// <summary>The chick on its arm is not impressed.</summary>
    public static Prop Scarecrow()
    {
        var kit = new MeshBuilder();
        kit.Pillar(0.09f, 1.2f, DarkWood, sides: 5).Pillar(0.6f, 1.2f, Azure, top: 0.35f, sides: 7).At(0, 0.8f, 0);
        kit.Rod(new(-1.1f, 1.8f, 0), new(1.1f, 1.8f, 0), 0.18f, Red, sides: 6);
        // The quarter turn points the cone inward, so its tip at 1.0 is hidden in the sleeve,
        // which ends at 1.1, and the wide end flares out as the hand.
        kit.Cone(0.22f, 0.4f, Yellow, 5).Turn(z: 90).At(1.4f, 1.8f, 0).Mirror();
        kit.Ball(0.42f, Cream, 8).At(0, 2.35f, 0).Ball(0.07f, Slate, 4).At(0.16f, 2.42f, 0.37f).Mirror();
        kit.Cone(0.08f, 0.4f, Orange, 5).Turn(x: 90).At(0, 2.3f, 0.38f);
        kit.Lathe([new(0.7f, 0), new(0.36f, 0.12f), new(0.3f, 0.42f), new(0, 0.45f)], Yellow, 9)
            .Turn(x: -14)
            .At(0, 2.6f, -0.05f);
        kit.Add(PaintedEggs.Chick().Mesh).Scale(0.7f).At(0.85f, 1.95f, 0);
        return Prop.Model(kit, Stance.Free).Solid(0.8f, 2.6f, 0.8f);
    }

    public static Prop Greenhouse()
    {
        var kit = new MeshBuilder();
        kit.Block(7.2f, 0.7f, 3.6f, Peach).Block(7, 2.6f, 3.4f, Mint).Gradient(0xd9f6ff);
        kit.Extrude(Polygon.Triangle(3.6f, 1.4f), 7, 0xc4ecff).Turn(y: 90).At(0, 3.3f, 0);
        // One rib runs from the base over the eaves to the ridge; six copies 1.4 apart span x -3.5
        // to 3.5, and MirrorZ adds the far slope. The five bays between them are centred on -2.8
        // to 2.8, where the Repeat(5) calls below put the plants, so the spacing has to change in
        // all these places together.
        kit.Tube([new(0, 0.7f, 1.74f), new(0, 2.6f, 1.8f), new(0, 4.05f, 0)], 0.08f, White, sides: 4)
            .At(-3.5f, 0, 0)
            .Repeat(6, x: 1.4f)
            .MirrorZ();
        kit.Box(7.2f, 0.14f, 3.7f, White).At(0, 2.6f, 0);
        kit.Flat(Polygon.Oval(0.8f, 1.4f, 7), Shoot).At(-2.8f, 1.3f, 1.72f).Repeat(5, x: 1.4f);
        kit.Ball(0.15f, Red, 5).At(-2.95f, 1.2f, 1.72f).Repeat(2, 0.3f, 0.4f).Repeat(5, x: 1.4f);
        return Prop.Model(kit, Stance.Free).Solid(7.2f, 4, 3.6f);
    }

    /// <summary>Sand the colour of shortbread, for the sandpit.</summary>
    public static FloorStyle Sand { get; } = Floors.Patchy(0xffe6a8, 0xfad998, size: 1);

    /// <summary>The family's washing on a line along X, low enough to hide what lies behind it, so it is walked round.</summary>
    public static Prop WashingLine()
    {
        const float Half = 3.4f;
        // Clothes, posts, pegs and the Solid box are all measured from this height, so they move
        // together when it changes.
        const float Line = 2.2f;
        var kit = new MeshBuilder();
        kit.Pillar(0.1f, Line + 0.15f, White, sides: 6).At(Half, 0, 0).Mirror();
        kit.Ball(0.17f, Pink, 6).At(Half, Line + 0.2f, 0).Mirror();
        kit.Rod(new(-Half, Line, 0), new(Half, Line, 0), 0.03f, White, sides: 4);
        kit.Box(2.3f, 1.5f, 0.06f, Blossom).At(-1.95f, Line - 0.8f, 0);
        kit.Flat(Polygon.Circle(0.15f, 8), White)
            .At(-2.65f, Line - 1.15f, 0.04f)
            .Repeat(3, x: 0.7f)
            .Repeat(2, y: 0.6f)
            .MirrorZ();
        // Grouped so that the inner Mirror works about the dungarees' own middle, with legs at
        // -0.22 and 0.22, before the whole is moved to 0.2. Mirrored after the move, the second
        // leg would land at -0.42.
        kit.Group(dungarees =>
            {
                dungarees.Box(0.8f, 0.6f, 0.06f, Powder).At(0, Line - 0.35f, 0);
                dungarees.Box(0.32f, 0.62f, 0.06f, Powder).At(0.22f, Line - 0.95f, 0).Mirror();
                dungarees.Flat(Polygon.Heart(0.32f), Yellow).At(0, Line - 0.42f, 0.04f).MirrorZ();
            })
            .At(0.2f, 0, 0);
        kit.Group(towel =>
            {
                towel.Box(1.1f, 1.25f, 0.06f, Lilac).At(0, Line - 0.65f, 0);
                towel.Box(1.12f, 0.14f, 0.07f, White).At(0, Line - 1.05f, 0).Repeat(2, y: 0.3f);
            })
            .At(1.45f, 0, 0);
        kit.Group(sock => sock.Box(0.2f, 0.5f, 0.07f, Primrose).Box(0.3f, 0.16f, 0.08f, Mint).At(0.06f, -0.27f, 0))
            .At(2.5f, Line - 0.28f, 0)
            .Repeat(2, x: 0.4f);
        kit.Box(0.06f, 0.16f, 0.1f, Red).At(-2.9f, Line, 0).Repeat(12, x: 0.5f);
        return Prop.Model(kit, Stance.Free).Solid(2 * Half + 0.3f, Line, 0.5f);
    }

    /// <summary>Two swings on an A-frame, along X.</summary>
    public static Prop SwingSet()
    {
        const float Bar = 2.7f;
        var kit = new MeshBuilder();
        kit.Rod(new(2.1f, 0, 1), new(2.1f, Bar, 0), 0.1f, Lilac, sides: 6).MirrorZ().Mirror();
        kit.Limb(new(-2.3f, Bar, 0), new(2.3f, Bar, 0), 0.13f, Pink, sides: 8);
        kit.Ball(0.2f, Primrose, 6).At(2.35f, Bar, 0).Mirror();
        foreach (var (x, seat) in new[] { (-0.9f, Powder), (0.9f, Yellow) })
        {
            // Mirror works about the middle of the frame, not of the seat, so each pass hangs one
            // rope for both seats: -0.9 gives -1.22 and 1.22, and 0.9 gives 0.58 and -0.58. The
            // seats must therefore stay equally far from zero.
            kit.Rod(new(x - 0.32f, Bar, 0), new(x - 0.32f, 0.62f, 0), 0.03f, White, sides: 4).Mirror();
            kit.Box(0.85f, 0.1f, 0.42f, seat, 0.04f).At(x, 0.6f, 0);
        }
        kit.Rod(new(-0.32f, Bar, 0), new(-0.32f, 0.62f, 0), 0.03f, White, sides: 4);
        return Prop.Model(kit, Stance.Free).Solid(4.6f, Bar, 2.1f);
    }

    /// <summary>A kerb of painted boards round sand of the given size, with toys left on the corners.</summary>
    public static Prop SandpitKerb(float width, float depth)
    {
        const float Board = 0.34f;
        var kit = new MeshBuilder();
        // Boards are centred on the edge of the sand, and these two overrun it by half a board at
        // each end to fill the corners: for 6 by 4 they are 6.34 long, at z -2 and 2.
        kit.Block(width + Board, 0.2f, Board, Powder, 0.05f).At(0, 0, depth / 2).MirrorZ();
        kit.Block(Board, 0.2f, depth, Powder, 0.05f).At(width / 2, 0, 0).Mirror();
        kit.Block(0.55f, 0.24f, 0.55f, White, 0.06f).At(width / 2, 0, depth / 2).Corners();
        kit.Pillar(0.24f, 0.42f, Red, top: 0.3f, sides: 8).At(width / 2 - 0.6f, 0, depth / 2 - 0.6f);
        // The handle ends 1.5 and 1.0 in from the corner, which is where the next line lays the
        // blade, so the two offsets go together.
        kit.Rod(new(0, 0.05f, 0), new(0.9f, 0.1f, 0.3f), 0.04f, Yellow, sides: 4)
            .At(-width / 2 + 0.6f, 0, -depth / 2 + 0.7f);
        kit.Flat(Polygon.Oval(0.3f, 0.42f, 6), Azure).Turn(x: -90, y: 70).At(-width / 2 + 1.55f, 0.06f, -depth / 2 + 1);
        kit.Extrude(Polygon.Star(0.3f), 0.1f, Pink).Turn(x: 90).At(1, 0.05f, 0.6f);
        return Prop.Model(kit, Stance.Free);
    }

    /// <summary>Where the mower sleeps: a shed with its door to the south.</summary>
    public static Prop Shed()
    {
        var kit = new MeshBuilder();
        kit.Block(3.2f, 2.3f, 2.4f, Mint, 0.05f).Gradient(0xd4fff0);
        // Centred at 2.3 + 0.6, half its own height above the walls, so that the eaves rest on
        // their top.
        kit.Extrude(Polygon.Triangle(3, 1.2f), 3.6f, Pink).Turn(y: 90).At(0, 2.9f, 0).Gradient(Blossom);
        kit.Block(0.95f, 1.85f, 0.12f, White, 0.05f).At(-0.6f, 0, 1.2f);
        kit.Flat(Polygon.Heart(0.4f), Pink).At(-0.6f, 1.45f, 1.27f);
        kit.Ball(0.07f, Yellow, 4).At(-0.25f, 0.95f, 1.28f);
        kit.Box(0.8f, 0.7f, 0.1f, White).At(0.8f, 1.45f, 1.22f).Quad(0.6f, 0.5f, Powder).At(0.8f, 1.45f, 1.28f);
        kit.Block(0.9f, 0.22f, 0.3f, Wood).At(0.8f, 0.95f, 1.35f);
        kit.Ball(0.14f, Red, 5).At(0.5f, 1.2f, 1.38f).Repeat(3, x: 0.3f);
        kit.Rod(new(1.4f, 0, 1.55f), new(1.5f, 2, 1.25f), 0.04f, DarkWood, sides: 4);
        kit.Box(0.6f, 0.08f, 0.08f, Slate).At(1.5f, 2, 1.25f);
        return Prop.Model(kit, Stance.Free).Solid(3.3f, 3.5f, 2.5f);
    }
}
