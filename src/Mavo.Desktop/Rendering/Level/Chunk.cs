namespace Mavo.Desktop.Rendering;

/// <summary>A run of a level's indices that is culled and drawn as one.</summary>
internal readonly record struct Chunk(Bounds Bounds, int First, int Count, bool CastsShadow)
{
    /// <summary>Lies where no shadow and no contact can darken it, so that it is drawn without looking them up.</summary>
    public bool IsOpen { get; init; }
}
