namespace Mavo.Desktop.Rendering;

/// <summary>A run of a level's indices that is culled and drawn as one.</summary>
internal readonly record struct Chunk(Bounds Bounds, int First, int Count, bool CastsShadow)
{
    /// <summary>May lie in a shadow; if not, it is drawn without looking one up.</summary>
    public bool ReadsShadow { get; init; } = true;

    /// <summary>May be darkened by what it stands close to; if not, it is drawn without looking that up.</summary>
    public bool ReadsContact { get; init; } = true;

    /// <summary>
    /// Which floor it is the flat top of, as the level is merged, and once its light is baked, its frame in the
    /// floors' map (<see cref="FloorLight"/>); -1 for all else.
    /// </summary>
    public int Floor { get; init; } = -1;

    /// <summary>The least of the vertices that its indices use; they all lie in the next <see cref="VertexCount"/>.</summary>
    public int FirstVertex { get; init; }

    public int VertexCount { get; init; }

    /// <summary>Fits the bounds and the run of vertices to what its indices use.</summary>
    public Chunk FittedTo(ReadOnlySpan<PackedVertex> vertices, ReadOnlySpan<int> indices)
    {
        var (bounds, least, most) = (Bounds.Empty, int.MaxValue, -1);
        foreach (var index in indices.Slice(First, Count))
        {
            bounds = bounds.Including(vertices[index].Position);
            (least, most) = (Math.Min(least, index), Math.Max(most, index));
        }
        return this with
        {
            Bounds = bounds,
            FirstVertex = Count == 0 ? 0 : least,
            VertexCount = most + 1 - (Count == 0 ? 0 : least),
        };
    }
}
