/*
 * Judges the places that matter in an open level in two steps. Points notes them right after the
 * level opens, and Of tests them later, once ContentCheck has let the game run until the waiting
 * room's door is open. Of gives each point at most one complaint: inside a prop, off the walkable
 * ground, or out of reach from the start.
 */
namespace Mavo.Tools.Checks;

/// <summary>Whether the points of the open level are clear of props, and can be walked or jumped to from the start.</summary>
internal static class GroundCheck
{
    /// <summary>As far as a toddler reaches for an item.</summary>
    private const float Reach = 1.1f;
    private const float Clearance = 0.2f;

    /// <summary>Where things are put or will be, as the level stands when it has just opened.</summary>
    public static List<Point> Points()
    {
        // Positions are stored as values, so a rival that walks off during the run is still judged
        // where it began.
        List<Point> points = [];
        if (Stage.Find<Mission>() is { } mission)
        {
            Add("start", [mission.StartPointPosition]);
            Add("item point", mission.PointSpawnList);
            Add("monster point", mission.PointSpawnEnemyList, isVisited: false);
            Add("rival", Stage.FindAll<BotAI>().Select(rival => rival.Entity), isVisited: false);
            // The table has its own radius instead of Reach. While the two differ, Of also leaves
            // it out of the test for props, which it would fail by being one.
            if (mission.ItemList.Count > 0)
                points.Add(
                    new("table", MissionTarget.Instance.Entity.Position, DeliveryTable.ZoneRadius, IsVisited: true)
                );
        }
        if (Stage.Find<Mode_Hollo>() is { } hideAndSeek)
        {
            Add("hiding place", hideAndSeek.HideList);
            Add("weapon point", hideAndSeek.WeaponSpawnList);
        }
        if (Stage.Find<Mode_Brenn>() is { } escape)
        {
            Add("baby point", escape.BabySpawnList);
            Add("adults' point", [.. escape.GrandpaSpawnList, .. escape.PatrolList, .. escape.GuardList]);
        }
        if (Stage.Find<Dovik.Mode_Dovik>() is { } prank)
            Add("adults' point", [.. prank.PatrolList, .. prank.GuardList]);
        foreach (var waypoint in Stage.FindAll<WaypointMover>().SelectMany(mover => mover.Waypoints))
            points.Add(new("waypoint", waypoint, Reach, IsVisited: false));
        return points;

        void Add(string what, IEnumerable<Entity> marks, bool isVisited = true) =>
            points.AddRange(marks.Select(mark => new Point(what, mark.Position, Reach, isVisited)));
    }

    /// <summary>
    /// The start has to be taken before the run too, since the player may have moved by the time
    /// this is read.
    /// </summary>
    public static IEnumerable<string> Of(List<Point> points, Vector3 start)
    {
        var planner = new RoutePlanner([]);
        // Where the level's tactic finds its own way, visited points are only tested for props;
        // ground and route are left to play. Without a tactic this is false.
        var isJudgedInPlay = Tactic.ForOpenLevel()?.FindsOwnWay == true;
        Navigator.TryNearest(start, Reach, out start);
        foreach (var (what, position, reach, isVisited) in points)
        {
            var where = $"the {what} at {position:F1}";
            // The order matters: a prop is named first, since a point inside one may also be off
            // the ground, and the costlier routes come last. Jumping is tried only after walking
            // has failed.
            if (reach == Reach && PropAt(position) is { } prop)
                yield return $"{where} is inside {prop.Entity.Path}";
            else if (isVisited && isJudgedInPlay)
                continue;
            else if (!Navigator.TryNearest(position, reach, out _))
                yield return $"{where} is off the walkable ground";
            else if (isVisited && !Plan(position, reach, mayJump: false) && !Plan(position, reach, mayJump: true))
                yield return $"{where} cannot be reached";
        }

        bool Plan(Vector3 goal, float within, bool mayJump) =>
            planner.Plan(start, [goal], within, Feel.RunSpeed, mayJump);
    }

    /// <summary>
    /// The probe's centre is StepHeight + 0.2 above the point and its radius is 0.2, so its lowest
    /// part is at StepHeight, and whatever can be stepped onto is not hit. Triggers and colliders
    /// with a body do not count as props.
    /// </summary>
    private static Collider? PropAt(Vector3 point)
    {
        List<Collider> found = [];
        Probe.Overlap(point + Vector3.UnitY * (Feel.StepHeight + Clearance), Clearance, LayerMask.All, found);
        return found.Find(collider => collider is { IsTrigger: false, Body: null });
    }

    /// <param name="IsVisited">Whether the player has to be able to get there.</param>
    internal sealed record Point(string What, Vector3 Position, float Reach, bool IsVisited);
}
