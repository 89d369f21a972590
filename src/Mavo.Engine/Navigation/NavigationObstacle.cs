namespace Mavo.Engine.Navigation;

/// <summary>
/// A door: the colliders on and below its entity bar the way for as long as it is active and stands where it was
/// when the level was baked.
/// </summary>
public sealed class NavigationObstacle : Component
{
    /// <summary>How far it must have slid, in any direction, to be out of the way.</summary>
    private const float OpenDistance = TileGrid.Headroom;

    internal Vector3? ShutPosition { get; set; }

    internal bool IsBlocking =>
        IsRunning && ShutPosition is { } shut && Vector3.Distance(Entity.Position, shut) < OpenDistance;

    internal static ComponentSet<NavigationObstacle> All => PerRun<ComponentSet<NavigationObstacle>>.Value;

    protected internal override void OnCreate() => All.Add(this);

    protected internal override void OnDestroy() => All.Remove(this);
}
