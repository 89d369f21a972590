namespace Mavo.Tools.Autoplay;

/// <summary>
/// The walkable ground as points a metre apart, laid as they are first needed. Unlike a navigation path, a way over
/// it can weigh dangers and take jumps.
/// </summary>
internal sealed class Lattice
{
    private const float Spacing = 1;
    private const float FloorSpacing = 1.6f;
    private const float Arrived = 0.15f;
    private const float ShortestJump = 1.5f;

    /// <summary>From ground to ground, each of which keeps half a metre from its edge.</summary>
    private const float LongestJump = 4.75f;
    private const float HighestJump = Feel.JumpHeight + 0.1f;
    private const float DeepestDrop = 4;

    private static readonly Vector3[] Headings =
    [
        .. from x in Enumerable.Range(-1, 3)
        from z in Enumerable.Range(-1, 3)
        where x != 0 || z != 0
        select new Vector3(x, 0, z) * Spacing,
    ];

    private static readonly LayerMask Scenery = LayerMask.Of(Content.Layers.Default);

    private readonly Dictionary<(int X, int Y, int Z), List<Waypoint>> _cells = [];

    public static bool IsStraightWalk(Vector3 from, Vector3 to)
    {
        var miss = Navigator.Slide(from, (to - from).Flat()) - to;
        return miss.Flat().Length() < Arrived && MathF.Abs(miss.Y) < FloorSpacing / 2;
    }

    /// <summary>Forgets the ground, as is needed when a door has opened.</summary>
    public void Clear() => _cells.Clear();

    /// <summary>The waypoint for a point on the ground: one close by that is a straight walk away, or a new one.</summary>
    public Waypoint At(Vector3 point)
    {
        var cell = Vector3.Round(point / new Vector3(Spacing, FloorSpacing, Spacing));
        var key = ((int)cell.X, (int)cell.Y, (int)cell.Z);
        if (!_cells.TryGetValue(key, out var known))
            _cells[key] = known = [];
        foreach (var waypoint in known)
        {
            if (IsStraightWalk(point, waypoint.Position))
                return waypoint;
        }
        known.Add(new(point));
        return known[^1];
    }

    public List<Waypoint> Steps(Waypoint from) => from.Steps ??= Reached(from, StepToward);

    public List<Waypoint> Jumps(Waypoint from) => from.Jumps ??= Reached(from, JumpToward);

    private static Vector3? StepToward(Vector3 from, Vector3 heading) =>
        Navigator.Slide(from, (Vector3.Round(from / Spacing) * Spacing + heading - from).Flat());

    private static Vector3? JumpToward(Vector3 from, Vector3 heading)
    {
        if (IsStraightWalk(from, from + heading))
            return null;
        var (way, apex) = (heading.Normalized(), from + Vector3.UnitY * (HighestJump + Feel.Radius + Arrived));
        var room = Probe.Sweep(apex, Feel.Radius, way, LongestJump, Scenery, out var wall)
            ? wall.Distance
            : LongestJump;
        for (var length = ShortestJump; length <= room; length += Spacing / 4)
        {
            if (
                Probe.Ray(apex + way * length, -Vector3.UnitY, HighestJump + DeepestDrop, Scenery, out var floor)
                && length + MathF.Max(floor.Point.Y - from.Y, 0) * 0.6f <= LongestJump
                && floor.Point.Y - from.Y <= HighestJump
                && Navigator.TryNearest(floor.Point, Arrived, out var landing)
                && !IsStraightWalk(from, landing)
            )
                return landing;
        }
        return null;
    }

    private List<Waypoint> Reached(Waypoint from, Func<Vector3, Vector3, Vector3?> move)
    {
        List<Waypoint> reached = [];
        foreach (var heading in Headings)
        {
            if (move(from.Position, heading) is { } end && At(end) is var to && to != from && !reached.Contains(to))
                reached.Add(to);
        }
        return reached;
    }
}
