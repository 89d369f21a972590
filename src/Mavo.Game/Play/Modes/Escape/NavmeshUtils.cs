namespace Mavo.Game.Play;

/// <summary>Distances by foot, in a house with floors above floors.</summary>
public sealed class NavmeshUtils : Component
{
    private const float RayStartHeight = 2;
    private const float RayLength = 6;
    private const float FloorClearance = 0.03f;
    private const float SameFloorHeight = 0.9f;
    private static readonly float[] Offsets = [0, 0.25f, -0.25f, 0.6f, -0.6f, 1.2f, -1.2f];
    private static readonly float[] Radii = [0.15f, 0.35f, 0.7f, 1.2f, 2, 3.5f];

    /// <summary>
    /// The candidate that is the shortest walk away, ranked all at once; see <see cref="WalkRanking"/>, which a routine
    /// can spread over frames.
    /// </summary>
    public static Entity? FindNearest(Vector3 playerPosition, IEnumerable<Entity> candidates, Entity? held = null)
    {
        var ranking = new WalkRanking();
        ranking.Start(playerPosition, candidates, held);
        while (!ranking.IsDone)
            ranking.Next();
        return ranking.Nearest;
    }

    /// <summary>The walkable point for <paramref name="pos"/>, if possible on the floor at <paramref name="targetY"/>.</summary>
    public static bool TrySampleLevelAware(Vector3 pos, float targetY, out Vector3 hitPos)
    {
        var floor = Probe.Ray(
            pos + Vector3.UnitY * RayStartHeight,
            -Vector3.UnitY,
            RayLength,
            LayerMask.All,
            out var hit
        )
            ? hit.Point + Vector3.UnitY * FloorClearance
            : pos;
        foreach (var offset in Offsets)
        {
            foreach (var radius in Radii)
            {
                if (
                    Navigator.TryNearest(floor + Vector3.UnitY * offset, radius, out hitPos)
                    && MathF.Abs(hitPos.Y - targetY) <= SameFloorHeight
                )
                {
                    return true;
                }
            }
        }

        // The nearest point within the widest radius is also the nearest within any narrower one.
        if (Navigator.TryNearest(pos, Radii[^1], out hitPos))
            return true;
        hitPos = pos;
        return false;
    }

    public static float PathLength(NavigationPath path) => path.Length;
}
