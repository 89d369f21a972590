/*
 * Adds boxes, ramps, tiles and outlines to a mesh and returns the builder for chaining. Flat,
 * Extrude and RoundedBox make vertices and faces themselves, each after calling BeginPiece; the
 * other shapes call on these, or on Lathe for a ring, and then turn or lift the result where
 * needed. A vertex carries a single normal, so faces that meet at a hard edge each get vertices of
 * their own.
 */
namespace Mavo.Engine.Visuals;

// The shapes with flat faces.
public sealed partial class MeshBuilder
{
    /// <summary>A box about the origin: 12 triangles, or 44 and up with rounded edges.</summary>
    public MeshBuilder Box(float width, float height, float depth, Color color, float round = 0) =>
        round > 0
            ? RoundedBox(new Vector3(width, height, depth) / 2, round, color)
            : Extrude(Polygon.Rectangle(width, height), depth, color);

    /// <summary>A box standing on the origin.</summary>
    public MeshBuilder Block(float width, float height, float depth, Color color, float round = 0) =>
        Box(width, height, depth, color, round).Standing(height);

    /// <summary>A ramp standing on the origin, rising toward +Z.</summary>
    public MeshBuilder Wedge(float width, float height, float depth, Color color) =>
        Extrude([new(depth / 2, 0), new(-depth / 2, 0), new(-depth / 2, height)], width, color).Turn(y: 90);

    /// <summary>An upright one-sided rectangle facing +Z.</summary>
    public MeshBuilder Quad(float width, float height, Color color) => Flat(Polygon.Rectangle(width, height), color);

    /// <summary>A level one-sided rectangle facing up.</summary>
    public MeshBuilder Tile(float width, float depth, Color color) => Quad(width, depth, color).Turn(x: -90);

    /// <summary>A level one-sided circle facing up, or a flat ring when it has a hole.</summary>
    public MeshBuilder Disc(float radius, Color color, float hole = 0, int sides = 0) =>
        hole > 0
            ? Lathe([new(radius, 0), new(hole, 0)], color, sides)
            : Flat(Polygon.Circle(radius, Sides(radius, sides)), color).Turn(x: -90);

    /// <summary>An upright one-sided outline facing +Z: an emblem, a sticker, a patch.</summary>
    public MeshBuilder Flat(ReadOnlySpan<Vector2> outline, Color color)
    {
        BeginPiece();
        AddCap(outline, 0, Vector3.UnitZ, color);
        return this;
    }

    /// <summary>An upright outline (see <see cref="Polygon"/>) given a thickness along Z.</summary>
    public MeshBuilder Extrude(ReadOnlySpan<Vector2> outline, float depth, Color color)
    {
        BeginPiece();
        AddCap(outline, depth / 2, Vector3.UnitZ, color);
        AddCap(outline, -depth / 2, -Vector3.UnitZ, color);
        // Each edge is turned a quarter to give its normal: a bottom edge running toward +X gives
        // (0, -1), which points out of a counterclockwise outline. The sign of the area flips it
        // for the other winding.
        var outward = Math.Sign(Polygon.SignedArea(outline));
        for (var i = 0; i < outline.Length; i++)
        {
            var (from, to) = (outline[i], outline[(i + 1) % outline.Length]);
            var normal = Vector3.Normalize(new Vector3(to.Y - from.Y, from.X - to.X, 0)) * outward;
            // Four fresh vertices per side keep its shading flat: a rectangle has 8 vertices in
            // its caps and 16 in its sides.
            AddQuad(
                AddVertex(new(from, depth / 2), normal, color),
                AddVertex(new(to, depth / 2), normal, color),
                AddVertex(new(to, -depth / 2), normal, color),
                AddVertex(new(from, -depth / 2), normal, color)
            );
        }
        return this;
    }

    private void AddCap(ReadOnlySpan<Vector2> outline, float z, Vector3 normal, Color color)
    {
        // Triangulate counts from the start of the outline, so its indices are shifted past the
        // vertices already in the mesh.
        var first = _vertices.Count;
        foreach (var point in outline)
            AddVertex(new(point, z), normal, color);
        foreach (var (a, b, c) in Polygon.Triangulate(outline))
            AddTriangle(first + a, first + b, first + c);
    }

    private MeshBuilder Standing(float height)
    {
        // Lifts a centred shape by half its height, so that a height of 2 reaches from 0 to 2,
        // then puts the pivot back on the origin instead of the shape's middle.
        At(0, height / 2, 0);
        _pivot = Vector3.Zero;
        return this;
    }

    /// <summary>A ball cut into eighths, which are pushed out to the box's corners.</summary>
    private MeshBuilder RoundedBox(Vector3 half, float round, Color color)
    {
        BeginPiece();
        // A radius above the smallest half size would turn the core negative. At the limit the
        // core has no thickness that way, and a cube becomes a ball.
        round = Math.Min(round, Math.Min(half.X, Math.Min(half.Y, half.Z)));
        var core = half - new Vector3(round);
        var steps = Math.Clamp((int)(1 + round * _detail * 5), 1, 3);
        // Each eighth of the ball has steps + 1 rows and columns of its own. One step gives 4 rows
        // of 8, which with the two closing faces makes 44 triangles.
        var (rows, columns) = (2 * (steps + 1), 4 * (steps + 1));
        var grid = new int[rows, columns];
        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
        {
            // Subtracting level and quarter below repeats the angle where two eighths meet. The
            // two vertices there share a normal but go to different corners, and the gap between
            // them becomes a flat side or a straight edge.
            var (level, quarter) = (row / (steps + 1), column / (steps + 1));
            // At the poles the columns of one eighth fall on a single point, so they reuse its
            // first vertex. The first column of each eighth makes that vertex, so column - 1
            // exists here.
            if ((row == 0 || row == rows - 1) && column % (steps + 1) > 0)
            {
                grid[row, column] = grid[row, column - 1];
                continue;
            }
            var (up, flat) = MathF.SinCos(((row - level) / (float)steps - 1) * MathF.PI / 2);
            var (x, z) = MathF.SinCos((column - quarter) / (float)steps * MathF.PI / 2);
            var normal = new Vector3(x * flat, up, z * flat);
            var corner = new Vector3(quarter < 2 ? 1 : -1, level * 2 - 1, quarter is 0 or 3 ? 1 : -1);
            // With a half size of 1 and a radius of 0.2 the core's corner lies at 0.8 and the
            // surface reaches 1.
            grid[row, column] = AddVertex(core * corner + normal * round, normal, color);
        }
        AddGrid(grid, isClosed: true);
        // The grid leaves the top and bottom open; each of those rows has just four distinct
        // vertices, one per quarter.
        foreach (var row in (ReadOnlySpan<int>)[0, rows - 1])
            AddQuad(grid[row, 0], grid[row, columns / 4], grid[row, columns / 2], grid[row, columns * 3 / 4]);
        return this;
    }

    private void AddGrid(int[,] grid, bool isClosed)
    {
        var columns = grid.GetLength(1);
        for (var row = 1; row < grid.GetLength(0); row++)
        for (var column = isClosed ? 0 : 1; column < columns; column++)
        {
            // In a closed grid column 0 joins the last one, as (0 + 8 - 1) % 8 is 7; an open grid
            // starts at column 1 and never wraps.
            var before = (column + columns - 1) % columns;
            AddQuad(grid[row - 1, before], grid[row - 1, column], grid[row, column], grid[row, before]);
        }
    }
}
