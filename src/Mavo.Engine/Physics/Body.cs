namespace Mavo.Engine.Physics;

/// <summary>Makes the colliders on and below its entity one moving object.</summary>
public sealed class Body : Component
{
    public bool IsKinematic { get; set; }
}
