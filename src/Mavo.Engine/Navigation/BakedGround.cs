/*
 * Bakes the colliders under the scene's surfaces, and those of its obstacles, into one map when
 * constructed. Scenery is fixed from then on, but RefreshObstacles copies each obstacle's current
 * blocking state into the map without another bake. IsStale compares the versions noted at
 * construction with the present ones, to tell when a new instance is needed.
 */
namespace Mavo.Engine.Navigation;

/// <summary>The map of the surfaces now in the scene, with its path finder and the obstacles that it knows.</summary>
internal sealed class BakedGround
{
    /// <summary>
    /// Read before the constructor's body runs, so a version that changes during the bake leaves
    /// the map stale.
    /// </summary>
    private readonly int _surfaceVersion = NavigationSurface.All.Version;
    private readonly int _obstacleVersion = NavigationObstacle.All.Version;

    /// <summary>The owner of each of the map's obstacles.</summary>
    private readonly List<NavigationObstacle> _obstacles = [];

    public BakedGround()
    {
        List<Solid> scenery = [];
        foreach (var surface in NavigationSurface.All)
            Collect(surface.Entity, scenery, isGround: true);

        List<Solid> doors = [];
        foreach (var obstacle in NavigationObstacle.All)
        {
            // The first bake notes where the obstacle stands, and later ones shift its colliders
            // back there: noted at X 2 and now at 5, it is baked with a shift of -3.
            obstacle.ShutPosition ??= obstacle.Entity.Position;
            foreach (var collider in obstacle.Entity.GetAllInChildren<Collider>().Where(IsSolid))
            {
                doors.Add(ToSolid(collider, isGround: false, obstacle.ShutPosition.Value - obstacle.Entity.Position));
                // Added once per collider, so that indices match those of the doors.
                _obstacles.Add(obstacle);
            }
        }

        Map = new NavigationMap(scenery, doors);
        Finder = new PathFinder(Map);
    }

    public NavigationMap Map { get; }
    public PathFinder Finder { get; }

    public bool IsStale =>
        _surfaceVersion != NavigationSurface.All.Version || _obstacleVersion != NavigationObstacle.All.Version;

    public void RefreshObstacles()
    {
        for (var i = 0; i < _obstacles.Count; i++)
            Map.SetBlocking(i, _obstacles[i].IsBlocking);
    }

    private static void Collect(Entity entity, List<Solid> solids, bool isGround)
    {
        // Skips the children too; obstacles are baked separately, as doors.
        if (!entity.IsActive || Moves(entity))
            return;
        // Passes down to all descendants, which stay solid but are not ground.
        isGround &= entity.Get<NotWalkable>() is null;
        foreach (var component in entity.Components)
        {
            if (component is Collider collider && IsSolid(collider))
                solids.Add(ToSolid(collider, isGround));
        }
        foreach (var child in entity.Children)
            Collect(child, solids, isGround);
    }

    private static bool Moves(Entity entity) =>
        entity.Get<Body>() is not null
        || entity.Get<NavigationAgent>() is not null
        || entity.Get<NavigationObstacle>() is not null;

    private static bool IsSolid(Collider collider) => collider is { IsEnabled: true, IsTrigger: false };

    private static Solid ToSolid(Collider collider, bool isGround, Vector3 shift = default)
    {
        // Round shapes give their full extents: a capsule of radius 0.5 and height 2 becomes 1 by
        // 2 by 1.
        var (size, isRound) = collider switch
        {
            BoxCollider box => (box.Size, false),
            SphereCollider sphere => (new Vector3(2 * sphere.Radius), true),
            CapsuleCollider capsule => (new(2 * capsule.Radius, capsule.Height, 2 * capsule.Radius), true),
            _ => throw new NotSupportedException($"{collider.Entity.Path}: cannot bake a {collider.GetType().Name}"),
        };
        var entity = collider.Entity;
        var centre = entity.ToWorldPoint(collider.Center) + shift;
        return new Solid(centre, entity.Rotation, size * entity.Scale, isRound, isGround);
    }
}
