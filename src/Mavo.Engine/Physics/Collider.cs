namespace Mavo.Engine.Physics;

/// <summary>A solid shape, or a trigger that only notices. Without a body on or above its entity it is scenery.</summary>
public abstract class Collider : Component
{
    public Vector3 Center
    {
        get;
        set => Revise(ref field, value);
    }

    public bool IsTrigger
    {
        get;
        set => Revise(ref field, value);
    }

    /// <summary>The layers whose colliders this one neither blocks nor notices.</summary>
    public LayerMask Ignores
    {
        get;
        set => Revise(ref field, value);
    }

    /// <summary>Colliders that share a group pass through each other unnoticed.</summary>
    public object? Group
    {
        get;
        set => Revise(ref field, value);
    }

    /// <summary>Turn off for scenery that cannot be seen or can be seen through, so that the camera ignores it.</summary>
    public bool BlocksCamera { get; set; } = true;

    /// <summary>The body that this collider is part of, if any.</summary>
    public Body? Body => Entity.GetInParents<Body>();

    public Bounds Bounds => Bounds.Around(Shape.Center, Shape.Extents * 2);

    public static ComponentSet<Collider> All => PerRun<ComponentSet<Collider>>.Value;

    internal Fixture? Fixture { get; private set; }

    /// <summary>Counts changes to the settings.</summary>
    internal int Revision { get; private set; }

    internal Shape Shape => ShapeAt(Entity.ToWorldPoint(Center), Entity.Rotation, Vector3.Abs(Entity.Scale));

    internal bool Meets(Collider other) =>
        Entity != other.Entity
        && (Fixture?.Body is null || Fixture.Body != other.Fixture?.Body)
        && (Group is null || Group != other.Group)
        && !Ignores.Has(other.Entity.Layer)
        && !other.Ignores.Has(Entity.Layer);

    protected internal override void OnEnable()
    {
        All.Add(this);
        Fixture = PhysicsWorld.Current.Add(this);
    }

    protected internal override void OnDisable()
    {
        All.Remove(this);
        PhysicsWorld.Current.Remove(Fixture!);
        Fixture = null;
    }

    private protected abstract Shape ShapeAt(Vector3 center, Quaternion rotation, Vector3 scale);

    private protected void Revise<T>(ref T setting, T value)
    {
        setting = value;
        Revision++;
    }
}
