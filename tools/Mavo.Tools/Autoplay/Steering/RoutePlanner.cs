namespace Mavo.Tools.Autoplay;

/// <summary>Finds the way that a careful person would take: short, but round whatever will be there when he is.</summary>
internal sealed class RoutePlanner(List<Danger> dangers)
{
    // Costs are in metres of detour that he would rather walk.
    private const float DeadlyCost = 40;
    private const float LowBladeCost = 5;
    private const float NoticedCost = 1;
    private const float SeenCost = 4;
    private const float BlockedCost = 12;
    private const float JumpCost = 4;
    private const float ChangeOfMindCost = 4;

    private const float MonsterBerth = 2.2f;
    private const float BladeBerth = 0.5f;

    /// <summary>The lead over a chaser that he is content with.</summary>
    private const float LeadSeconds = 0.45f;
    private const float ChaserHorizonSeconds = 3.5f;

    /// <summary>After this long, what moves is half as likely to be where he expects it.</summary>
    private const float DoubtSeconds = 2;

    /// <summary>Longer than a dead end, so that he flees into none.</summary>
    private const float FlightMetres = 16;
    private const float LastStretch = 1.6f;

    private readonly Lattice _lattice = new();
    private readonly PriorityQueue<Waypoint, float> _open = new();
    private int _search;

    /// <summary>The way that was found last, from where he stood.</summary>
    public List<(Vector3 Position, bool IsJumpedTo)> Route { get; } = [];

    /// <summary>The goal that it leads to.</summary>
    public Vector3 Goal { get; private set; }

    /// <summary>Goes round a chaser as round anything else, in place of shunning all that it could reach first.</summary>
    public bool Dares { get; set; }

    public void ForgetGround() => _lattice.Clear();

    public void Avoid(Vector3 point, float seconds) => _lattice.At(point).BlockedUntil = Clock.Time + seconds;

    /// <summary>Plans from a point on the ground to the cheapest of some goals, and tells whether there is a way.</summary>
    public bool Plan(Vector3 from, IReadOnlyList<Vector3> goals, float within, float speed, bool mayJump)
    {
        var former = Goal;
        var ends = goals
            .Select(goal =>
                (
                    Goal: goal,
                    Ground: Navigator.TryNearest(goal, within + LastStretch, out var ground) ? ground : goal,
                    Cost: Vector3.Distance(goal, former) < LastStretch ? 0 : ChangeOfMindCost
                )
            )
            .ToArray();
        var (best, bestCost) = ((Waypoint?)null, float.MaxValue);
        foreach (var waypoint in Spread(from, speed, mayJump, Estimate))
        {
            if (waypoint.Cost + Estimate(waypoint.Position) >= bestCost)
                break;
            foreach (var end in ends)
            {
                if (waypoint.Cost + end.Cost < bestCost && IsAt(waypoint.Position, end.Goal, end.Ground, within))
                    (best, bestCost, Goal) = (waypoint, waypoint.Cost + end.Cost, end.Goal);
            }
        }
        TraceBack(best);
        if (best is not null)
            Route.Add((Goal, false));
        return best is not null;

        float Estimate(Vector3 point)
        {
            var least = float.MaxValue;
            foreach (var end in ends)
                least = MathF.Min(least, Vector3.Distance(point, end.Goal) + end.Cost);
            return least - within - LastStretch;
        }
    }

    /// <summary>Plans a good long run that keeps ahead of the chasers.</summary>
    public bool PlanFlight(Vector3 from, float speed)
    {
        TraceBack(Spread(from, speed, mayJump: false, static _ => 0).FirstOrDefault(IsFarEnough));
        return Route.Count > 0;

        static bool IsFarEnough(Waypoint waypoint) => waypoint.Metres >= FlightMetres;
    }

    /// <summary>Takes a navigation path for the route; where that is complete, it goes on to the goal itself.</summary>
    public void Adopt(NavigationPath path, Vector3 goal)
    {
        Goal = goal;
        Route.Clear();
        Route.AddRange(Enumerable.Range(0, path.CornerCount).Select(corner => (path.Corner(corner), false)));
        if (path.Status == PathStatus.Complete)
            Route.Add((goal, false));
    }

    private static bool IsAt(Vector3 point, Vector3 goal, Vector3 ground, float within) =>
        Vector3.Distance(point, goal) <= within
        || Vector3.Distance(point, ground) <= LastStretch && Lattice.IsStraightWalk(point, ground);

    /// <summary>Every waypoint that can be reached, the most promising first.</summary>
    private IEnumerable<Waypoint> Spread(Vector3 from, float speed, bool mayJump, Func<Vector3, float> estimate)
    {
        _search++;
        foreach (var chaser in dangers.Where(danger => danger.IsChasing() && !Dares))
            MeasureChase(chaser);
        _open.Clear();
        Offer(_lattice.At(from), null, isJump: false);
        while (_open.TryDequeue(out var waypoint, out _))
        {
            if (waypoint.IsSettled)
                continue;
            waypoint.IsSettled = true;
            yield return waypoint;
            foreach (var next in _lattice.Steps(waypoint))
                Offer(next, waypoint, isJump: false);
            for (var i = 0; mayJump && i < _lattice.Jumps(waypoint).Count; i++)
                Offer(_lattice.Jumps(waypoint)[i], waypoint, isJump: true);
        }

        void Offer(Waypoint to, Waypoint? previous, bool isJump)
        {
            var length = Vector3.Distance(previous?.Position ?? from, to.Position);
            var metres = (previous?.Metres ?? 0) + length;
            var cost = (previous?.Cost ?? 0) + length + (isJump ? JumpCost : 0);
            var isKnown = to.Search == _search;
            if (isKnown && (to.IsSettled || cost >= to.Cost))
                return;
            cost += length * Risk(to, metres / speed);
            if (isKnown && cost >= to.Cost)
                return;
            (to.Search, to.Previous, to.IsJumpedTo, to.IsSettled) = (_search, previous, isJump, false);
            (to.Cost, to.Metres) = (cost, metres);
            _open.Enqueue(to, cost + estimate(to.Position));
        }
    }

    /// <summary>Notes on the waypoints round a chaser how soon he could strike there.</summary>
    private void MeasureChase(Danger chaser)
    {
        var speed = MathF.Max(chaser.Speed, 1);
        _open.Clear();
        _open.Enqueue(_lattice.At(chaser.Position), -(chaser.Reach + Feel.Radius) / speed);
        while (_open.TryDequeue(out var waypoint, out var seconds) && seconds < ChaserHorizonSeconds)
        {
            if (waypoint.ChaserSearch == _search && waypoint.ChaserSeconds <= seconds)
                continue;
            (waypoint.ChaserSearch, waypoint.ChaserSeconds) = (_search, seconds);
            foreach (var next in _lattice.Steps(waypoint))
                _open.Enqueue(next, seconds + Vector3.Distance(waypoint.Position, next.Position) / speed);
        }
    }

    /// <summary>What a metre costs, over its length, at a waypoint that he reaches in so many seconds.</summary>
    private float Risk(Waypoint waypoint, float seconds)
    {
        var certainty = 1 / (1 + seconds * seconds / (DoubtSeconds * DoubtSeconds));
        var risk = waypoint.BlockedUntil > Clock.Time ? BlockedCost : 0;
        if (waypoint.ChaserSearch == _search)
            risk += DeadlyCost * certainty * Closeness(waypoint.ChaserSeconds - seconds, LeadSeconds);
        foreach (var danger in dangers)
        {
            var weight = danger.Velocity == Vector3.Zero && danger.Blade is not null ? 1 : certainty;
            var berth = danger.Blade is null ? MonsterBerth : BladeBerth;
            if (danger.IsChasing() && !Dares)
                continue;
            risk +=
                weight
                * (danger.IsLow ? LowBladeCost : DeadlyCost)
                * Closeness(danger.Gap(waypoint.Position, seconds), berth);
            if (danger.Notices(waypoint.Position, seconds, margin: 0.5f))
                risk += weight * (danger.Cone is null ? NoticedCost : SeenCost);
        }
        return risk;

        static float Closeness(float gap, float enough) =>
            gap >= enough ? 0 : MathF.Pow(MathF.Min(1 - gap / enough, 1.5f), 2);
    }

    private void TraceBack(Waypoint? end)
    {
        Route.Clear();
        for (; end is not null; end = end.Previous)
            Route.Add((end.Position, end.IsJumpedTo));
        Route.Reverse();
    }
}
