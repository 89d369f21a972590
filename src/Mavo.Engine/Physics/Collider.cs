namespace Mavo.Engine.Physics;

/// <summary>A solid shape, or a trigger that only notices. Without a body on or above its entity it is scenery.</summary>
public abstract class Collider : Component
{
    public Vector3 Center { get; set; }
    public bool IsTrigger { get; set; }

    public static ComponentSet<Collider> All => PerRun<ComponentSet<Collider>>.Value;

    protected internal override void OnEnable() => All.Add(this);

    protected internal override void OnDisable() => All.Remove(this);
}
