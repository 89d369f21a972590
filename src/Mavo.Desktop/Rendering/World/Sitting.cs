namespace Mavo.Desktop.Rendering;

/// <summary>A tree made ready for its photograph, as far as that can be done on any thread.</summary>
internal sealed class Sitting
{
    public Sitting(Entity model)
    {
        Model = model;
        // Outside a scene no hook has run, so nothing has put the costumes on.
        model.GetAllInChildren<MeshSwap>().ForEach(costume => costume.Wear());
        var views = model.GetAllInChildren<MeshView>().FindAll(view => view.IsEnabled);
        Level = new(views.FindAll(BakedLevel.Takes));
        Level.Contact.Wait();
        foreach (var view in views.Where(view => view.Material.IsInked))
            HullMesh.Of(view.Mesh);
    }

    public Entity Model { get; }
    public LevelGeometry Level { get; }
}
