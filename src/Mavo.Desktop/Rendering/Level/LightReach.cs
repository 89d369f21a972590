namespace Mavo.Desktop.Rendering;

/// <summary>
/// Where the baked shadow and contact of a level can reach, so that a triangle that one cannot darken is drawn without
/// looking it up, and looks the same. The shadow is weighed against the map itself, as <see cref="SunlitDepths"/> does;
/// for the contact, a triangle is taken to read all that lies round the box of the points that its corners read from.
/// </summary>
internal sealed class LightReach(SunlitDepths sunlit, Matrix4x4 worldToShadow, Vector3 toSun, ContactGrid contact)
{
    /// <summary>How far off a surface the shader reads the shadow map.</summary>
    private const float ShadowOffset = 0.09f;
    private const float Slack = 0.01f;

    /// <summary>Below this, a corner takes none of the sun, as the shader weighs it.</summary>
    private const float LeastTurnToSun = -0.001f;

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
                    (ReadsShadow(a, b, c) ? 1 : 0) + (ReadsContact(ReadFrom(a, b, c, contact.ReadOffset)) ? 2 : 0);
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

    /// <summary>Round the points that a triangle's corners read from, so far along their normals.</summary>
    private static Bounds ReadFrom(in PackedVertex a, in PackedVertex b, in PackedVertex c, float offset)
    {
        var bounds = Bounds.Empty;
        foreach (var corner in (ReadOnlySpan<PackedVertex>)[a, b, c])
            bounds = bounds.Including(corner.Position + corner.Facing * offset);
        return new(bounds.Min - new Vector3(Slack), bounds.Max + new Vector3(Slack));
    }

    /// <summary>
    /// Whether the shadow can darken a triangle: not if it is turned from the sun, nor if every point that it reads is
    /// in full sun.
    /// </summary>
    private bool ReadsShadow(in PackedVertex a, in PackedVertex b, in PackedVertex c)
    {
        if (MathF.Max(TurnToSun(a), MathF.Max(TurnToSun(b), TurnToSun(c))) < LeastTurnToSun)
            return false;
        return !sunlit.AreSunlit(ReadAt(a), ReadAt(b), ReadAt(c));
    }

    /// <summary>As the shader has it: how much of the sun a corner takes, before the shadow.</summary>
    private float TurnToSun(in PackedVertex corner) => Vector3.Dot(corner.Facing, toSun) * 1.35f + 0.2f;

    /// <summary>Where on the shadow map a corner reads, and how deep from the sun.</summary>
    private Vector3 ReadAt(in PackedVertex corner) =>
        Vector3.Transform(corner.Position + corner.Facing * ShadowOffset, worldToShadow);

    /// <summary>Whether any cell that the filtered lookup may read holds some contact.</summary>
    private bool ReadsContact(Bounds readFrom)
    {
        var grid = contact;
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
}
