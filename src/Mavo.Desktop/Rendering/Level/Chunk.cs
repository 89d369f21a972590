namespace Mavo.Desktop.Rendering;

/// <summary>A run of a level's indices that is culled and drawn as one.</summary>
internal readonly record struct Chunk(Bounds Bounds, int First, int Count, bool CastsShadow)
{
    /// <summary>May lie in a shadow; if not, it is drawn without looking one up.</summary>
    public bool ReadsShadow { get; init; } = true;

    /// <summary>May be darkened by what it stands close to; if not, it is drawn without looking that up.</summary>
    public bool ReadsContact { get; init; } = true;

    /// <summary>
    /// Whether its triangles lie flat in faces, floors and walls, each of whose corners is told which as the level is
    /// merged (<see cref="LevelGeometry.FaceOf"/>); once their light is baked, whether they read it from the faces'
    /// map (<see cref="FaceLight"/>).
    /// </summary>
    public bool IsFlat { get; init; }

    /// <summary>Whether it is the flat top of its cell's floor, which is drawn after what stands on it.</summary>
    public bool IsFloor { get; init; }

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
