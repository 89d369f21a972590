namespace Mavo.Engine.Physics;

/// <summary>A ball that grows with the largest of its entity's scales.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius
    {
        get;
        set => Revise(ref field, value);
    } = 0.5f;

    private protected override Shape ShapeAt(Vector3 center, Quaternion rotation, Vector3 scale) =>
        Shape.Capsule(center, rotation, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)), 0);
}
