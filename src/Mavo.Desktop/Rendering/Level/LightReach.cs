using System.Runtime.InteropServices;

namespace Mavo.Desktop.Rendering;

/// <summary>
/// Where the baked shadow and contact of a level can reach, so that a triangle that one cannot darken is drawn without
/// looking it up. Both tests are generous: a triangle is taken to read all that lies round the box of the points that
/// its corners read from.
/// </summary>
internal sealed class LightReach
{
    /// <summary>Texels of the shadow map on a side of a cell of <see cref="_nearest"/>.</summary>
    private const int TexelsPerCell = 8;

    /// <summary>How far off a surface the shader reads the shadow map, and a little more.</summary>
    private const float ShadowOffset = 0.09f;
    private const float Slack = 0.01f;

    private readonly Matrix4x4 _worldToShadow;
    private readonly Vector2 _texelsPerUnit;
    private readonly ContactGrid _contact;

    /// <summary>
    /// For each cell of the shadow map, the least depth from the sun of a caster whose depth may be blurred and filtered
    /// into it. A point no deeper than that is in the sun there.
    /// </summary>
    private readonly float[,] _nearest;

    public LightReach(IEnumerable<Triangle> casters, Matrix4x4 worldToShadow, Vector2 texel, ContactGrid contact)
    {
        (_worldToShadow, _texelsPerUnit, _contact) = (worldToShadow, Vector2.One / texel, contact);
        _nearest = new float[CellsAlong(_texelsPerUnit.X), CellsAlong(_texelsPerUnit.Y)];
        MemoryMarshal.CreateSpan(ref _nearest[0, 0], _nearest.Length).Fill(float.MaxValue);
        foreach (var caster in casters)
        {
            var (low, high, depth) = CellsOf(new(caster.Min, caster.Max), ShadowBaker.Reach + 1);
            for (var x = low.X; x <= high.X; x++)
            {
                for (var y = low.Y; y <= high.Y; y++)
                    _nearest[x, y] = MathF.Min(_nearest[x, y], depth.Min);
            }
        }
    }

    /// <summary>
    /// Sorts each chunk's triangles by what they read, in place in <paramref name="indices"/>, and returns a chunk
    /// for each run of them.
    /// </summary>
    public List<Chunk> Split(List<Chunk> chunks, ReadOnlySpan<PackedVertex> vertices, Span<int> indices)
    {
        List<Chunk> split = [];
        var runs = new List<int>[4];
        for (var run = 0; run < runs.Length; run++)
            runs[run] = [];
        foreach (var chunk in chunks)
        {
            foreach (var run in runs)
                run.Clear();
            var own = indices.Slice(chunk.First, chunk.Count);
            for (var corner = 0; corner < own.Length; corner += 3)
            {
                var (a, b, c) = (vertices[own[corner]], vertices[own[corner + 1]], vertices[own[corner + 2]]);
                var run =
                    (ReadsShadow(ReadFrom(a, b, c, ShadowOffset)) ? 1 : 0)
                    + (ReadsContact(ReadFrom(a, b, c, _contact.ReadOffset)) ? 2 : 0);
                runs[run].AddRange(own.Slice(corner, 3));
            }
            var first = chunk.First;
            for (var run = 0; run < runs.Length; run++)
            {
                if (runs[run].Count == 0)
                    continue;
                runs[run].CopyTo(indices[first..]);
                split.Add(
                    (
                        chunk with
                        {
                            First = first,
                            Count = runs[run].Count,
                            ReadsShadow = (run & 1) != 0,
                            ReadsContact = (run & 2) != 0,
                        }
                    ).FittedTo(vertices, indices)
                );
                first += runs[run].Count;
            }
        }
        return split;
    }

    private static int CellsAlong(float texels) => (int)MathF.Ceiling(texels / TexelsPerCell);

    /// <summary>Round the points that a triangle's corners read from, so far along their normals.</summary>
    private static Bounds ReadFrom(in PackedVertex a, in PackedVertex b, in PackedVertex c, float offset)
    {
        var bounds = Bounds.Empty;
        foreach (var corner in (ReadOnlySpan<PackedVertex>)[a, b, c])
            bounds = bounds.Including(corner.Position + corner.Facing * offset);
        return new(bounds.Min - new Vector3(Slack), bounds.Max + new Vector3(Slack));
    }

    private bool ReadsShadow(Bounds readFrom)
    {
        var (low, high, depth) = CellsOf(readFrom, texels: 1);
        for (var x = low.X; x <= high.X; x++)
        {
            for (var y = low.Y; y <= high.Y; y++)
            {
                if (depth.Max > _nearest[x, y])
                    return true;
            }
        }
        return false;
    }

    /// <summary>Whether any cell that the filtered lookup may read holds some contact.</summary>
    private bool ReadsContact(Bounds readFrom)
    {
        var grid = _contact;
        var (low, high) = ((readFrom.Min - grid.Origin) / grid.Cell, (readFrom.Max - grid.Origin) / grid.Cell);
        var (fromX, toX) = (Floor(low.X - 0.5f, grid.Width), Floor(high.X + 0.5f, grid.Width));
        var (fromY, toY) = (Floor(low.Y - 0.5f, grid.Height), Floor(high.Y + 0.5f, grid.Height));
        var (fromZ, toZ) = (Floor(low.Z - 0.5f, grid.Depth), Floor(high.Z + 0.5f, grid.Depth));
        for (var z = fromZ; z <= toZ; z++)
        {
            for (var y = fromY; y <= toY; y++)
            {
                var row = grid.Cells.AsSpan((z * grid.Height + y) * grid.Width + fromX, toX - fromX + 1);
                if (row.ContainsAnyExcept((byte)0))
                    return true;
            }
        }
        return false;
    }

    /// <summary>The cell that holds a coordinate, counted in cells, on a side of so many.</summary>
    private static int Floor(float at, int cells) => Math.Clamp((int)MathF.Floor(at), 0, cells - 1);

    /// <summary>The cells of <see cref="_nearest"/> round a box seen from the sun, grown by so many texels.</summary>
    private ((int X, int Y) Low, (int X, int Y) High, (float Min, float Max) Depth) CellsOf(Bounds box, int texels)
    {
        var seen = box.Transformed(_worldToShadow);
        var (low, high) = (seen.Min * new Vector3(_texelsPerUnit, 0), seen.Max * new Vector3(_texelsPerUnit, 0));
        var (columns, rows) = (_nearest.GetLength(0), _nearest.GetLength(1));
        return (
            (Floor((low.X - texels) / TexelsPerCell, columns), Floor((low.Y - texels) / TexelsPerCell, rows)),
            (Floor((high.X + texels) / TexelsPerCell, columns), Floor((high.Y + texels) / TexelsPerCell, rows)),
            (seen.Min.Z, seen.Max.Z)
        );
    }
}
