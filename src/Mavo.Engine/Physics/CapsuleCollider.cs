namespace Mavo.Engine.Physics;

/// <summary>Stands along its entity's Y axis; the height includes both caps.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;
    public float Height { get; set; } = 2;
}
