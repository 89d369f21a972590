namespace Mavo.Engine.Physics;

/// <summary>A rectangle in its entity's XY plane. Two solid ones report their collision but do not stop each other.</summary>
public sealed class Collider2D : Component
{
    public Vector2 Size { get; set; } = Vector2.One;
    public bool IsTrigger { get; set; }

    internal int Id { get; private set; }

    internal Shape Shape =>
        Shape.Box(
            Entity.Position with
            {
                Z = 0,
            },
            Entity.Rotation,
            (new Vector3(Size, 0) * Entity.Scale) with
            {
                Z = 1,
            }
        );

    protected internal override void OnEnable() => Id = PhysicsWorld.Current.Flat.Add(this);

    protected internal override void OnDisable() => PhysicsWorld.Current.Flat.Remove(this);
}
