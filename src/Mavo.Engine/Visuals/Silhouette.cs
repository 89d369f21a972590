namespace Mavo.Engine.Visuals;

/// <summary>Shows, in one flat colour, whatever the level's walls and props hide of the meshes at and below its entity.</summary>
public sealed class Silhouette : Component
{
    public Color Color = 0x6a4fe0;

    public static ComponentSet<Silhouette> All => PerRun<ComponentSet<Silhouette>>.Value;

    protected internal override void OnEnable() => All.Add(this);

    protected internal override void OnDisable() => All.Remove(this);
}
