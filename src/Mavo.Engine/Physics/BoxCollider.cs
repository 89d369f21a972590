namespace Mavo.Engine.Physics;

/// <summary>A box that turns and scales with its entity.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set => Revise(ref field, value);
    } = Vector3.One;

    private protected override Shape ShapeAt(Vector3 center, Quaternion rotation, Vector3 scale) =>
        Shape.Box(center, rotation, Size * scale);
}
