namespace Mavo.Desktop.Rendering;

/// <summary>Loads meshes as they are first drawn and frees those that nothing has shown for a while.</summary>
internal sealed class MeshCache(GL gl) : IDisposable
{
    public const int IdleFrames = 300;

    private readonly Dictionary<Mesh, LoadedMesh> _loaded = [];
    private readonly uint _kept = gl.GenBuffer();
    private int _frame;

    public LoadedMesh Get(Mesh mesh)
    {
        if (!_loaded.TryGetValue(mesh, out var loaded))
            _loaded[mesh] = loaded = new(gl, mesh, _kept);
        loaded.LastUsedFrame = _frame;
        return loaded;
    }

    /// <summary>Gives the meshes' <see cref="LoadedMesh.KeptSurface"/> and <see cref="LoadedMesh.KeptHull"/> their indices.</summary>
    public void SendKept(ReadOnlySpan<int> indices)
    {
        // Not by the binding of indices, which belongs to whichever mesh's layout is bound.
        gl.BindBuffer(BufferTargetARB.CopyWriteBuffer, _kept);
        gl.BufferData(BufferTargetARB.CopyWriteBuffer, indices, BufferUsageARB.StreamDraw);
    }

    public void NextFrame() => FreeUnusedSince(++_frame - IdleFrames);

    /// <summary>Frees what this frame has not asked for.</summary>
    public void FreeUnused() => FreeUnusedSince(_frame);

    public void Dispose()
    {
        FreeUnusedSince(int.MaxValue);
        gl.DeleteBuffer(_kept);
    }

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
