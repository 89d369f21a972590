namespace Mavo.Desktop.Rendering;

/// <summary>
/// How crowded each cell of a level is. Read a little way off a surface, it darkens corners, the foot of a wall and
/// the floor under a table, on every storey alike.
/// </summary>
internal sealed class ContactGrid
{
    private const float FinestCell = 0.26f;
    private const int MostCells = 2_500_000;
    private const int MostCellsAlong = 1024;
    private const int MarginCells = 4;

    /// <summary>Just beyond the reach of the blur, so that a surface does not darken itself.</summary>
    private const float ReadOffsetCells = 2.4f;

    public ContactGrid(IEnumerable<Triangle> triangles, Bounds bounds)
    {
        var size = bounds.Size;
        var longest = MathF.Max(size.X, MathF.Max(size.Y, size.Z));
        Cell = MathF.Max(FinestCell, MathF.Cbrt(size.X * (size.Y + 2) * size.Z / MostCells));
        Cell = MathF.Max(Cell, longest / MostCellsAlong);
        Origin = bounds.Min - new Vector3(MarginCells * Cell);
        (Width, Height, Depth) = (CellsAlong(size.X), CellsAlong(size.Y), CellsAlong(size.Z));
        Cells = new byte[Width * Height * Depth];

        foreach (var triangle in triangles)
            Mark(triangle);
        var scratch = new byte[Cells.Length];
        Blur(Cells, scratch, 1);
        Blur(scratch, Cells, Width);
        Blur(Cells, scratch, Width * Height);
        Cells = scratch;
    }

    public float Cell { get; }
    public Vector3 Origin { get; }
    public int Width { get; }
    public int Height { get; }
    public int Depth { get; }
    public byte[] Cells { get; }
    public float ReadOffset => ReadOffsetCells * Cell;
    public Vector3 Size => new Vector3(Width, Height, Depth) * Cell;

    public int IndexOf(Vector3 point)
    {
        var at = (point - Origin) / Cell;
        return ((int)at.Z * Height + (int)at.Y) * Width + (int)at.X;
    }

    private static void Blur(byte[] from, byte[] to, int stride)
    {
        var (i, end) = (stride, from.Length - stride);
        for (; i + Vector<byte>.Count <= end; i += Vector<byte>.Count)
        {
            var sides = Mean(new(from, i - stride), new(from, i + stride));
            Mean(sides, new(from, i)).CopyTo(to, i);
        }
        for (; i < end; i++)
            to[i] = (byte)((from[i - stride] + 2 * from[i] + from[i + stride]) / 4);
    }

    private static Vector<byte> Mean(Vector<byte> a, Vector<byte> b) => (a & b) + ((a ^ b) >>> 1);

    private int CellsAlong(float length) => (int)(length / Cell) + 2 * MarginCells;

    private int StepsAlong(Vector3 edge) => (int)(edge.Length() / (0.6f * Cell)) + 1;

    private void Mark(Triangle triangle)
    {
        var (a, b, c) = triangle;
        var rows = Math.Max(StepsAlong(b - a), StepsAlong(c - a));
        for (var row = 0; row <= rows; row++)
        {
            var from = Vector3.Lerp(a, b, (float)row / rows);
            var across = Vector3.Lerp(a, c, (float)row / rows) - from;
            var steps = StepsAlong(across);
            for (var step = 0; step <= steps; step++)
                Cells[IndexOf(from + across * step / steps)] = byte.MaxValue;
        }
    }
}
