namespace Mavo.Engine.Navigation;

/// <summary>
/// Has the scenery on and below its entity baked into walkable ground. Triggers, and colliders under a body or an
/// agent, are left out.
/// </summary>
public sealed class NavigationSurface : Component
{
    /// <summary>Ahead of the other components, so that their creation hooks can already ask the way.</summary>
    public NavigationSurface() => Rank = int.MinValue;

    internal static ComponentSet<NavigationSurface> All => PerRun<ComponentSet<NavigationSurface>>.Value;

    protected internal override void OnEnable() => All.Add(this);

    protected internal override void OnDisable() => All.Remove(this);

    // Baking now keeps it out of the first frame of play that asks for a path.
    protected internal override void Start() => _ = Navigator.Ground;
}
