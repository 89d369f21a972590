namespace Mavo.Engine.Visuals;

/// <summary>While active, makes a view show another mesh: a costume that costs nothing until it is worn.</summary>
public sealed class MeshSwap(MeshView view, Lazy<Mesh> mesh) : Component
{
    private readonly Mesh _usual = view.Mesh;

    public void Wear() => view.Mesh = mesh.Value;

    protected internal override void OnEnable() => Wear();

    protected internal override void OnDisable()
    {
        // Another swap may have taken over already.
        if (view.Mesh == mesh.Value)
            view.Mesh = _usual;
    }
}
