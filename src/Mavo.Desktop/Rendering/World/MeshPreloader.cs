namespace Mavo.Desktop.Rendering;

/// <summary>
/// Keeps the meshes of the open scenes' figures loaded, hidden ones too, so that a box put on or a rival coming into
/// view does not stall a frame.
/// </summary>
internal sealed class MeshPreloader
{
    /// <summary>By then a scene's characters have chosen what they wear.</summary>
    private const int DressedFrame = 2;
    private const int RenewalFrames = MeshCache.IdleFrames / 2;

    private readonly List<MeshView> _views = [];
    private Scene? _scene;
    private int _age;

    public void NextFrame(MeshCache meshes)
    {
        _age = _scene == Stage.Active ? _age + 1 : 0;
        _scene = Stage.Active;
        if (_age != DressedFrame && _age % RenewalFrames != 0)
            return;

        foreach (var root in Stage.Scenes.SelectMany(scene => scene.Roots))
            root.GetAllInChildren(includeInactive: true, _views);
        foreach (var view in _views.Where(view => !view.IsStatic && view.Mesh.Indices.Length > 0))
        {
            var loaded = meshes.Get(view.Mesh);
            if (view.Material.IsInked)
                _ = loaded.Hull;
        }
        _views.Clear();
        if (_age == 0)
            meshes.FreeUnused();
    }
}
