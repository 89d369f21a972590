namespace Mavo.Engine.Physics;

/// <summary>Stands along its entity's Y axis; the height includes both caps.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius
    {
        get;
        set => Revise(ref field, value);
    } = 0.5f;

    public float Height
    {
        get;
        set => Revise(ref field, value);
    } = 2;

    private protected override Shape ShapeAt(Vector3 center, Quaternion rotation, Vector3 scale) =>
        Shape.Capsule(center, rotation, Radius * MathF.Max(scale.X, scale.Z), Height * scale.Y);
}
