/*
 * Gives an office room one identity, a colour and an emblem, and draws it in two places. Lay turns
 * a route of map cells into a single flat carpet model, stretch by stretch through DrawStretch,
 * while Sign builds a standing post. Both take their badge from Roundel, which runs the DrawEmblem
 * callback just in front of a coloured disc. Emblems are drawn upright facing +z, so Lay has to
 * tip the badge over and Sign can use it as it stands.
 */
using static Mavo.Content.Props.Paints;

namespace Mavo.Content.Levels;

/// <summary>A room of the office as its signs and its line in the carpet show it: a colour and an emblem.</summary>
/// <param name="DrawEmblem">Draws flat and white about the origin, within a metre square.</param>
internal sealed record Department(Color Color, Action<MeshBuilder> DrawEmblem)
{
    private const float LineWidth = 0.3f;
    private const float LineLift = 0.035f;
    private const float ArrowSpacing = 5;

    public static readonly Department Copies = new(Purple, Page);
    public static readonly Department Break = new(0xff7a2e, Cup);
    public static readonly Department Servers = new(0xf0468c, kit => kit.Flat(Polygon.Bolt(0.6f, 0.9f), White));
    public static readonly Department Boss = new(Teal, kit => kit.Flat(Polygon.Star(0.46f), White));
    public static readonly Department Meetings = new(Blue, SpeechBubble);

    /// <summary>Lays its line along some cells: a roundel at the first, and arrows toward the last.</summary>
    public void Lay(Plan plan, params (float Column, float Row)[] cells)
    {
        var (column, row) = cells[0];
        // Offsets are taken from the first cell, because the model is put down there. Rows grow as
        // z falls, so going from (4, 5) to (4, 8.8) gives z = -3.8 cells. An empty list fails at
        // cells[0], and a single cell gives a roundel with no line.
        var points = Array.ConvertAll(cells, at => new Vector3(at.Column - column, 0, row - at.Row) * Plan.CellSize);
        var kit = new MeshBuilder();
        kit.Group(Roundel).Scale(1.4f).Turn(x: -90, y: 180).At(0, 0.01f, 0);
        foreach (var (from, to) in points.Zip(points.Skip(1)))
            DrawStretch(kit, from, to);
        plan.Put(Prop.Model(kit, Stance.Free, "Carpet line"), column, row, lift: LineLift);
    }

    public Prop Sign()
    {
        var kit = new MeshBuilder();
        kit.Pillar(0.34f, 0.12f, Slate, sides: 8).Pillar(0.06f, 1.3f, Steel, sides: 5);
        kit.Cylinder(0.76f, 0.12f, White, sides: 16).Turn(x: 90).At(0, 1.9f, 0);
        // The disc is 0.12 thick, so z 0.07 clears its face by 0.01, and Around(2) puts a second
        // badge on the back.
        kit.Group(Roundel).At(0, 1.9f, 0.07f).Glow(0.6f).Around(2);
        return Prop.Model(kit, Stance.Free);
    }

    private static void Page(MeshBuilder kit)
    {
        kit.Quad(0.6f, 0.8f, White);
        kit.Quad(0.4f, 0.07f, Purple).At(0, -0.2f, 0.01f).Repeat(3, y: 0.2f);
    }

    private static void Cup(MeshBuilder kit)
    {
        kit.Flat([new(-0.28f, -0.32f), new(0.14f, -0.32f), new(0.24f, 0.3f), new(-0.38f, 0.3f)], White);
        kit.Disc(0.21f, White, hole: 0.11f, sides: 8).Turn(x: 90).At(0.26f, 0.02f, 0);
    }

    private static void SpeechBubble(MeshBuilder kit)
    {
        kit.Flat(Polygon.Oval(0.9f, 0.62f), White).At(0, 0.07f, 0);
        kit.Flat(Polygon.Triangle(0.3f, 0.36f), White).Turn(z: 160).At(-0.16f, -0.28f, 0);
        kit.Flat(Polygon.Circle(0.06f, 6), Blue).At(-0.2f, 0.07f, 0.01f).Repeat(3, x: 0.2f);
    }

    private void Roundel(MeshBuilder kit)
    {
        kit.Flat(Polygon.Circle(0.66f, 16), Color);
        kit.Group(DrawEmblem).At(0, 0, 0.01f);
    }

    private void DrawStretch(MeshBuilder kit, Vector3 from, Vector3 to)
    {
        var (length, yaw) = (Vector3.Distance(from, to), Maths.Yaw(to - from));
        kit.Tile(LineWidth, length, Color).Turn(y: yaw).At((from + to) / 2);
        // Rounds off the corner where the next stretch turns away.
        kit.Disc(LineWidth / 2, Color, sides: 8).At(to);
        // A stretch of 12 gives 2.4, rounded to 2 arrows, at a quarter and three quarters of the
        // way. One of 2.5 or less gets none, and the loop body with its division is then skipped.
        var arrows = (int)MathF.Round(length / ArrowSpacing);
        for (var i = 0; i < arrows; i++)
            kit.Flat(Polygon.Triangle(0.85f, 0.7f), Color)
                .Turn(x: -90, y: yaw + 180)
                .At(Vector3.Lerp(from, to, (i + 0.5f) / arrows));
    }
}
