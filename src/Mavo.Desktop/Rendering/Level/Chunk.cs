namespace Mavo.Desktop.Rendering;

/// <summary>A run of a level's indices that is culled and drawn as one.</summary>
internal readonly record struct Chunk(Bounds Bounds, int First, int Count, bool CastsShadow)
{
    /// <summary>May lie in a shadow; if not, it is drawn without looking one up.</summary>
    public bool ReadsShadow { get; init; } = true;

    /// <summary>May be darkened by what it stands close to; if not, it is drawn without looking that up.</summary>
    public bool ReadsContact { get; init; } = true;
}
