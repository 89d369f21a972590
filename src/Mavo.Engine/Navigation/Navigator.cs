namespace Mavo.Engine.Navigation;

/// <summary>Answers where one can walk, and by which way, on the ground of every <see cref="NavigationSurface"/>.</summary>
public static class Navigator
{
    /// <summary>How far from the ground the start of a path, or an agent, may be.</summary>
    internal const float StartReach = 4;

    /// <summary>How far from the ground a destination may be.</summary>
    internal const float DestinationReach = 12;

    /// <summary>Baked on first use, and again when a surface or an obstacle has come or gone.</summary>
    internal static BakedGround Ground
    {
        get
        {
            var state = PerRun<State>.Value;
            if (state.Ground is not { IsStale: false })
                state.Ground = new BakedGround();
            state.Ground.RefreshObstacles();
            return state.Ground;
        }
    }

    /// <summary>Finds the nearest ground within a radius; without any, <paramref name="nearest"/> is the origin.</summary>
    public static bool TryNearest(
        Vector3 point,
        float radius,
        out Vector3 nearest,
        NavigationAreas areas = NavigationAreas.All
    )
    {
        var isFound = Ground.Map.TryNearest(point, radius, areas, out var spot);
        nearest = spot.Position;
        return isFound;
    }

    /// <summary>Fills <paramref name="path"/> with the way between two points, and tells whether there is any.</summary>
    public static bool TryFindPath(
        Vector3 from,
        Vector3 to,
        NavigationPath path,
        NavigationAreas areas = NavigationAreas.All
    )
    {
        var ground = Ground;
        path.Clear();
        if (
            ground.Map.TryNearest(from, StartReach, areas, out var start)
            && ground.Map.TryNearest(to, DestinationReach, areas, out var end)
        )
            ground.Finder.Find(start, end, path);
        return path.Status != PathStatus.Invalid;
    }

    /// <summary>Whether one walks from the ground nearest to a point to that nearest to another in a straight line.</summary>
    public static bool IsStraightWalk(Vector3 from, Vector3 to, NavigationAreas areas = NavigationAreas.All)
    {
        var map = Ground.Map;
        return map.TryNearest(from, StartReach, areas, out var start)
            && map.TryNearest(to, StartReach, areas, out var end)
            && map.IsStraightWalk(start, end);
    }

    /// <summary>Where a step from a point ends, sliding along the edges of the ground; the point itself if it is far from any.</summary>
    public static Vector3 Slide(Vector3 from, Vector3 offset)
    {
        var map = Ground.Map;
        return map.TryNearest(from, StartReach, NavigationAreas.All, out var start)
            ? map.Move(start, offset).Position
            : from;
    }

    private sealed class State
    {
        public BakedGround? Ground;
    }
}
