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

    /// <summary>The layers from one of the <see cref="Bands"/> to the next.</summary>
    public const int BandStep = 3;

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
        BlurRows();
        Blur(Width, Height * Depth);
        Blur(Width * Height, Depth);
    }

    public float Cell { get; }
    public Vector3 Origin { get; }
    public int Width { get; }
    public int Height { get; }
    public int Depth { get; }
    public byte[] Cells { get; }
    public float ReadOffset => ReadOffsetCells * Cell;
    public Vector3 Size => new Vector3(Width, Height, Depth) * Cell;

    /// <summary>
    /// The grid as the shader reads it: in bands of four layers, one to a channel, each band's lowest the highest of the
    /// one below. One filtered lookup of a band then gives the two layers round any height, and the shader weighs them,
    /// which costs the software renderer half as much as a filtered lookup of a volume.
    /// </summary>
    public int Bands => (Height - 1) / BandStep + 1;

    /// <summary>Fills one of the <see cref="Bands"/>, four bytes to a cell, row after row along Z.</summary>
    public void CopyBand(int band, Span<byte> to)
    {
        to.Clear();
        for (var z = 0; z < Depth; z++)
        {
            for (var channel = 0; channel < 4; channel++)
            {
                var y = band * BandStep + channel;
                if (y >= Height)
                    break;
                var row = Cells.AsSpan((z * Height + y) * Width, Width);
                for (var x = 0; x < Width; x++)
                    to[(z * Width + x) * 4 + channel] = row[x];
            }
        }
    }

    public int IndexOf(Vector3 point)
    {
        var at = (point - Origin) / Cell;
        return ((int)at.Z * Height + (int)at.Y) * Width + (int)at.X;
    }

    /// <summary>
    /// Blurs in place, slice by slice along an axis, keeping only the slice before as it was, rather than into a copy of
    /// all the cells: up to 2.5 MB more while a level is baked.
    /// </summary>
    private void Blur(int slice, int slices)
    {
        var (cells, before, here) = (Cells, new byte[slice], new byte[slice]);
        cells.AsSpan(0, slice).CopyTo(before);
        for (var at = slice; at < (slices - 1) * slice; at += slice)
        {
            var blurred = cells.AsSpan(at, slice);
            blurred.CopyTo(here);
            BlurSlice(before, here, cells.AsSpan(at + slice, slice), blurred);
            (before, here) = (here, before);
        }
    }

    /// <summary>Blurs along each row, whose ends lie in the margin, which is empty.</summary>
    private void BlurRows()
    {
        var row = new byte[Width + 2];
        for (var at = 0; at < Cells.Length; at += Width)
        {
            var blurred = Cells.AsSpan(at, Width);
            blurred.CopyTo(row.AsSpan(1));
            BlurSlice(row.AsSpan(0, Width), row.AsSpan(1, Width), row.AsSpan(2, Width), blurred);
        }
    }

    private static void BlurSlice(
        ReadOnlySpan<byte> before,
        ReadOnlySpan<byte> here,
        ReadOnlySpan<byte> after,
        Span<byte> to
    )
    {
        var i = 0;
        for (; i + Vector<byte>.Count <= to.Length; i += Vector<byte>.Count)
        {
            var sides = Mean(new(before[i..]), new(after[i..]));
            Mean(sides, new(here[i..])).CopyTo(to[i..]);
        }
        for (; i < to.Length; i++)
            to[i] = (byte)((((before[i] + after[i]) >> 1) + here[i]) >> 1);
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
