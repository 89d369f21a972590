namespace Mavo.Desktop.Rendering;

/// <summary>Loads meshes as they are first drawn and frees those that nothing has shown for a while.</summary>
internal sealed class MeshCache(GL gl) : IDisposable
{
    public const int IdleFrames = 300;

    private readonly Dictionary<Mesh, LoadedMesh> _loaded = [];
    private int _frame;

    public LoadedMesh Get(Mesh mesh)
    {
        if (!_loaded.TryGetValue(mesh, out var loaded))
            _loaded[mesh] = loaded = new(gl, mesh);
        loaded.LastUsedFrame = _frame;
        return loaded;
    }

    public void NextFrame() => FreeUnusedSince(++_frame - IdleFrames);

    /// <summary>Frees what this frame has not asked for.</summary>
    public void FreeUnused() => FreeUnusedSince(_frame);

    public void Dispose() => FreeUnusedSince(int.MaxValue);

    private void FreeUnusedSince(int frame)
    {
        foreach (var (mesh, loaded) in _loaded)
        {
            if (loaded.LastUsedFrame < frame)
            {
                loaded.Dispose();
                _loaded.Remove(mesh);
            }
        }
    }
}
