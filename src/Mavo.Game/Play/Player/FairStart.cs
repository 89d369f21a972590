namespace Mavo.Game.Play;

/// <summary>Where a player who is revived where he fell gets up: close by, on his own floor, and clear of his hunters.</summary>
internal static class FairStart
{
    /// <summary>This far from every hunter, a player on his feet again has time to see what comes and go.</summary>
    public const float Clearance = 7;

    private const float RingSpacing = 2;
    private const int Rings = 7;
    private const int Directions = 12;
    private const float SameFloor = 1;

    /// <summary>The walk to a spot may be this much longer than the way as the crow flies, and no more.</summary>
    private const float Detour = 1.6f;

    /// <summary>The nearest spot that is clear of every hunter; failing that, the one clearest of them nearby.</summary>
    public static Vector3 SpotNear(Vector3 fell, IReadOnlyList<IHunter> hunters)
    {
        if (ClearanceAt(fell, hunters) >= Clearance || !Navigator.TryNearest(fell, 1, out var ground))
            return fell;
        var lift = fell - ground;
        var (best, bestClearance) = (ground, ClearanceAt(ground, hunters));
        for (var ring = 1; ring <= Rings && bestClearance < Clearance; ring++)
        {
            var radius = ring * RingSpacing;
            for (var direction = 0; direction < Directions; direction++)
            {
                var angle = MathF.Tau * (direction + (ring % 2) / 2f) / Directions;
                var aim = ground + radius * new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle));
                if (
                    Navigator.TryNearest(aim, RingSpacing / 2, out var spot, NavigationAreas.Walkable)
                    && MathF.Abs(spot.Y - ground.Y) < SameFloor
                    && ClearanceAt(spot, hunters) is var clearance
                    && clearance > bestClearance
                    && IsShortWalk(ground, spot)
                )
                    (best, bestClearance) = (spot, clearance);
            }
        }
        return best + lift;
    }

    private static bool IsShortWalk(Vector3 from, Vector3 to) =>
        new NavigationPath() is var way
        && Navigator.TryFindPath(from, to, way)
        && way.Status == PathStatus.Complete
        && way.Length <= Detour * Vector3.Distance(from, to) + RingSpacing;

    private static float ClearanceAt(Vector3 spot, IReadOnlyList<IHunter> hunters)
    {
        var clearance = float.MaxValue;
        foreach (var hunter in hunters)
            clearance = MathF.Min(clearance, Vector3.Distance(spot, hunter.Entity.Position));
        return clearance;
    }
}
