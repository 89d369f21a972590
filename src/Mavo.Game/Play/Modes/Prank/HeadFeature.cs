namespace Dovik;

/// <summary>The markers over a pursuer's head.</summary>
public sealed class HeadFeature : Component
{
    public Entity Chase = null!;
    public Entity Stun = null!;

    public void ChaseShow(bool status) => Chase.IsActive = status;

    public void StunShow(bool status) => Stun.IsActive = status;
}
