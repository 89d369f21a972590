namespace Mavo.Engine.Physics;

/// <summary>A rectangle in its entity's XY plane.</summary>
public sealed class Collider2D : Component
{
    public Vector2 Size { get; set; } = Vector2.One;
    public bool IsTrigger { get; set; }
}
