namespace Mavo.Engine.Visuals;

/// <summary>Shows a mesh at its entity.</summary>
public sealed class MeshView(Mesh mesh) : Component
{
    public const int MostJoints = 64;

    public Mesh Mesh = mesh;
    public readonly Material Material = new();

    /// <summary>Promises that it never moves, changes or hides, so that it can be merged and lit once.</summary>
    public bool IsStatic;

    public ShadowKind Shadow;

    /// <summary>Entities that pose the mesh. Each vertex is given in the space of the joint that carries it.</summary>
    public Entity[]? Joints;

    public static ComponentSet<MeshView> All => PerRun<ComponentSet<MeshView>>.Value;

    /// <summary>A view with an ink line round it, as everything has that moves or matters.</summary>
    public static MeshView Inked(Mesh mesh) => new(mesh) { Material = { IsInked = true } };

    /// <summary>An inked view that casts no shadow, for markers and whatever else stands on no floor.</summary>
    public static MeshView Floating(Mesh mesh) => new(mesh) { Material = { IsInked = true }, Shadow = ShadowKind.None };

    /// <summary>A static view that casts no shadow, for far scenery and for paint on a floor.</summary>
    public static MeshView Backdrop(Mesh mesh) => new(mesh) { IsStatic = true, Shadow = ShadowKind.None };

    protected internal override void OnEnable() => All.Add(this);

    protected internal override void OnDisable() => All.Remove(this);
}
