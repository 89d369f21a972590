/*
 * Models the props that only granny's house needs, from the tea table to the garden gate. Each
 * public method fills a MeshBuilder and returns it as a Prop for GrannysHouse to place. In these
 * chains At, Turn, Mirror and Repeat act on the shape or group just added, so the order of calls
 * decides what moves.
 */
using static Mavo.Content.Props.Paints;

namespace Mavo.Content.Levels;

/// <summary>Granny's best things, and her garden.</summary>
public static class Heirlooms
{
    public static Prop TeaTable()
    {
        var (kit, color) = (new MeshBuilder(), Purple);
        // The table top is at 1.1, and what stands on it starts at 1.14, just clear of the doily.
        kit.Pillar(1.25f, 1.1f, color, top: 1.1f, sides: 12).Add(Knitting.Doily(color, 1.1f).Mesh).At(0, 1.1f, 0);
        kit.Group(Teapot).At(-0.35f, 1.14f, -0.15f);
        // The cake ends at 1.14 + 0.3 = 1.44, and the cherry, centred at 1.5 with a radius of 0.1,
        // sinks slightly into it.
        kit.Pillar(0.36f, 0.3f, Pink, sides: 9).At(0.5f, 1.14f, 0.2f).Ball(0.1f, Red, sides: 5).At(0.5f, 1.5f, 0.2f);
        kit.Pillar(0.1f, 0.18f, Azure, top: 0.16f, sides: 6).At(-0.2f, 1.14f, 0.7f).MirrorZ();
        return Prop.Model(kit, Stance.Free).Solid(2, 1.1f, 2);
    }

    public static Prop ChinaCabinet()
    {
        var kit = new MeshBuilder();
        kit.Block(2.7f, 1.1f, 0.9f, Teal).Block(2.7f, 1.6f, 0.3f, Teal.Darker(0.15f)).At(0, 1.1f, -0.3f);
        // The repeat counts the first board, so the shelves are at 1.1, 1.88 and 2.66.
        kit.Block(2.85f, 0.1f, 0.6f, Cream).At(0, 1.1f, -0.15f).Repeat(3, y: 0.78f);
        kit.Quad(1.1f, 0.75f, Cream).At(0.63f, 0.55f, 0.46f).Mirror();
        // The star sits 0.01 before the plate, as two flat shapes at the same depth would flicker.
        kit.Group(plate =>
            plate.Flat(Polygon.Circle(0.28f, 9), White).Flat(Polygon.Star(0.17f, 6, 0.6f), Blue).At(0, 0, 0.01f)
        );
        // Four plates across, from -0.96 to 0.96, are then repeated as a row, which makes eight:
        // one row at 1.5, the other at 2.28, each between two boards.
        kit.At(-0.96f, 1.5f, -0.05f).Repeat(4, x: 0.64f).Repeat(2, y: 0.78f);
        return Prop.Model(kit, Stance.Backed).Solid();
    }

    public static Prop Gramophone()
    {
        var kit = new MeshBuilder();
        kit.Block(1.2f, 1.2f, 1.1f, DarkWood, round: 0.06f).Disc(0.48f, Slate, sides: 10).At(0, 1.22f, 0);
        kit.Disc(0.14f, Red, sides: 6).At(0, 1.24f, 0);
        kit.Tube([new(0, 1.2f, -0.45f), new(0, 1.7f, -0.5f), new(0, 1.9f, -0.3f)], 0.08f, Yellow, sides: 5);
        // The horn is an open surface, so it needs both sides drawn for its inside to be seen.
        kit.Lathe([new(0.08f, 0), new(0.25f, 0.55f), new(0.7f, 0.95f)], Yellow, sides: 10).TwoSided();
        // Turns and moves the horn alone, so that its narrow end meets the end of the tube at
        // about 1.9.
        kit.Turn(x: 55).At(0, 1.88f, -0.33f);
        return Prop.Model(kit, Stance.Free).Solid(1.2f, 2.1f, 1.1f);
    }

    public static Prop JamShelf()
    {
        var kit = new MeshBuilder();
        kit.Block(0.12f, 2.2f, 0.7f, White).At(1.1f, 0, 0).Mirror();
        kit.Block(2.2f, 0.1f, 0.7f, White).At(0, 0.2f, 0).Repeat(3, y: 0.8f);
        Color[] jams = [Red, Orange, Purple];
        for (var jar = 0; jar < 9; jar++)
        {
            // The remainder gives the column and the whole quotient the board. Jar 5 is in column
            // 2 on board 1, so it stands at x 0.66 and y 1.1, the top of that board.
            var foot = new Vector3(jar % 3 * 0.66f - 0.66f, 0.3f + jar / 3 * 0.8f, 0);
            // Adding the board's number shifts the colours by one on each board: jar 0 is red, and
            // jar 3 right above it orange.
            kit.Pillar(0.23f, 0.42f, jams[(jar + jar / 3) % 3], sides: 6).At(foot);
            kit.Pillar(0.27f, 0.1f, Cream, sides: 6).At(foot + Vector3.UnitY * 0.42f);
        }
        return Prop.Model(kit, Stance.Backed).Solid();
    }

    /// <summary>Grandpa's teeth spend the night here.</summary>
    public static Prop TeethInAGlass()
    {
        var kit = new MeshBuilder();
        kit.Block(1.1f, 1, 1, Wood, round: 0.06f).Add(Knitting.Doily(Azure, 0.55f).Mesh).At(0, 1, 0);
        // The gums are at 1.15 and 1.42, and the teeth below fill 1.24 to 1.315 and 1.345 to 1.42.
        // Each row of teeth touches its gum, and a gap of 0.03 is left for the bite.
        kit.Pillar(0.22f, 0.09f, Red, sides: 7).At(0, 1.15f, 0).Repeat(2, y: 0.27f);
        kit.Pillar(0.2f, 0.075f, White, sides: 7).At(0, 1.24f, 0).Repeat(2, y: 0.105f);
        kit.Pillar(0.3f, 0.7f, Azure.WithAlpha(0.35f), top: 0.36f, sides: 8).At(0, 1.04f, 0);
        return Prop.Model(kit, Stance.Backed).Solid(1);
    }

    /// <summary>
    /// Without a colour the hat is red.
    /// </summary>
    public static Prop Gnome(Color? hat = null)
    {
        var kit = new MeshBuilder();
        kit.Pillar(0.36f, 0.55f, Blue, top: 0.25f, sides: 7).Ball(0.25f, 0xffcfa8, sides: 7).At(0, 0.72f, 0);
        kit.Cone(0.28f, 0.65f, hat ?? Red, sides: 7).At(0, 0.84f, -0.03f).Ball(0.07f, Pink, 5).At(0, 0.73f, 0.25f);
        kit.Cone(0.2f, 0.45f, White, sides: 5).Turn(x: 165).At(0, 0.66f, 0.17f);
        return Prop.Model(kit, Stance.Free);
    }

    /// <summary>A rose arch to stand on the fence, with the mat before it on which babies are safe.</summary>
    public static Prop GardenGate()
    {
        const float Half = 1.6f;
        var kit = new MeshBuilder();
        kit.Block(0.34f, 2.1f, 0.4f, White).At(Half, 0, 0).Mirror();
        // Each wing is 1.4 wide and centred at 0.73, so it runs from 0.03 to 1.43, where the
        // post's inner edge is.
        kit.Block(Half - 0.2f, 1.3f, 0.3f, Green, round: 0.06f).At(Half / 2 - 0.07f, 0.25f, 0).Mirror();
        kit.Flat(Polygon.Heart(0.7f), White).At(Half / 2 - 0.07f, 0.95f, 0.16f).Mirror();
        for (var step = 0; step <= 8; step++)
        {
            // Nine steps trace half an ellipse from post to post: step 0 is at x 1.6 and height
            // 2.1, step 4 at the top at 3.4, and step 8 at x -1.6.
            var at = new Vector3(Half * float.CosPi(step / 8f), 2.1f + 1.3f * float.SinPi(step / 8f), 0);
            kit.Ball(0.4f, Leaf, sides: 6).At(at);
            kit.Ball(0.18f, step % 2 == 0 ? Pink : Red, sides: 5).At(at + new Vector3(0, 0.14f, 0.3f)).MirrorZ();
        }
        // The mat's layers rise from 0.03 to 0.045 and 0.06, so each shows above the last. It is
        // decoration only: the safe point is the mark that GrannyEscape tags.
        kit.Disc(1.5f, White, sides: 16)
            .At(0, 0.03f, 1.7f)
            .Disc(1.32f, Green, sides: 16)
            .At(0, 0.045f, 1.7f)
            .Glow(0.4f);
        kit.Flat(Polygon.Heart(1.4f), White).Turn(x: -90, y: -90).At(0, 0.06f, 1.7f);
        return Prop.Model(kit, Stance.Free);
    }

    /// <summary>In its cosy.</summary>
    private static void Teapot(MeshBuilder kit)
    {
        // Drawn around its own foot, since TeaTable moves the whole group to its place on the
        // table.
        kit.Dome(0.4f, 0.55f, 0.4f, Yellow, sides: 8).Ball(0.1f, Red, sides: 5).At(0, 0.6f, 0);
        kit.Rod(new(0.3f, 0.15f, 0), new(0.62f, 0.48f, 0), 0.09f, White, 0.05f, sides: 5);
        kit.Torus(0.17f, 0.04f, White, sides: 6).Turn(x: 90).At(-0.42f, 0.28f, 0);
    }
}
