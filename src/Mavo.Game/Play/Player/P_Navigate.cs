namespace Mavo.Game.Play;

/// <summary>
/// The arrow at the player's feet: it points at the nearest item, at the table, or at the nearest baby, along the way
/// one walks there. Where no walk leads all the way, it leads as near as one can walk, and then straight at it.
/// </summary>
public sealed class P_Navigate : MonoBase
{
    private const float SearchSeconds = 0.5f;

    /// <summary>The way is searched afresh this often, and followed corner by corner between searches.</summary>
    private const float PlanSeconds = 0.25f;

    /// <summary>When he has left the way, it is searched again as soon as this.</summary>
    private const float SoonestReplan = 0.1f;

    /// <summary>So many corners beyond the next are looked for, to cut across where the ground allows.</summary>
    private const int LookAhead = 2;

    /// <summary>Farther than this from the ground, he is off the way and pointed back to it.</summary>
    private const float OffTheWay = 0.5f;

    /// <summary>The arrow tilts with the ground this far ahead, and shows nothing in its way nearer than that.</summary>
    private const float Step = 2.5f;

    /// <summary>As high as he jumps, he is still over the ground beneath.</summary>
    private const float GroundReach = 2;

    public Entity Arrow = null!;

    /// <summary>What the arrow may not point into: the layers of walls and furniture.</summary>
    public LayerMask Walls;

    private readonly NavigationPath _way = new();
    private readonly WalkRanking _ranking = new();
    private Entity? _plannedFor;
    private float _plannedAt = float.NegativeInfinity;
    private int _corner;

    /// <summary>The corner after which the way goes straight for the goal, or else its last.</summary>
    private int _end;
    private bool _isEndBeside;

    private ItemBase? _target;
    private BabyAI? _targetBaby;
    private bool _isTable;
    private bool _isLock;

    private Entity? ItemGoal =>
        _isTable ? MissionTarget.Instance.Entity
        : _target.Exists() && _target.IsFree ? _target.Entity
        : null;

    /// <summary>What the arrow is after, if anything.</summary>
    public Entity? Goal => CurrentGame.IsCollecting ? ItemGoal : BabyGoal;

    private Entity? BabyGoal => _targetBaby.Exists() && !_targetBaby.IsRescue ? _targetBaby.Entity : null;

    public void Check()
    {
        _isLock = Mission.Instance.IsAction;
        if (_isLock)
            Arrow.IsActive = false;
    }

    public void NavigateToTable() => _isTable = true;

    protected override void Start()
    {
        switch (GameContext.GameType)
        {
            case GameEnum.GameType.Claim:
                StartRoutine(ItemSearch());
                break;
            case GameEnum.GameType.Brenn:
                StartRoutine(BabySearch());
                break;
            case GameEnum.GameType.Hollo or GameEnum.GameType.Dovik:
                SetActive(false);
                break;
        }
    }

    // Late, so that it never trails the player by a frame.
    protected override void AfterMotion()
    {
        if (_isLock || GameContext.GameType is not (GameEnum.GameType.Claim or GameEnum.GameType.Brenn))
            return;

        Entity.Position = P_Controller.Instance.Position;
        if (Goal is { } goal && NextPointOfTheWay(goal) is { } point)
            Arrow.LookAt(point);
    }

    /// <summary>
    /// A point a step along the walk to the goal, toward the farthest corner ahead that he can walk to straight and
    /// that the arrow can point at without meeting a wall, as high over the ground there as the arrow is over his
    /// feet. Nothing while every corner ahead is hidden by a wall, as for a moment at the side of a doorway.
    /// </summary>
    private Vector3? NextPointOfTheWay(Entity goal)
    {
        var feet = Entity.Position;
        if (goal != _plannedFor || Clock.Time >= _plannedAt + PlanSeconds)
            Plan(goal, feet);
        if (_way.Status == PathStatus.Invalid || !Navigator.TryNearest(feet, GroundReach, out var ground))
            return goal.Position;
        // Off the ground's edge, in a nook or against a wall, he is first led back onto it.
        if ((ground - feet).Flat().Length() > OffTheWay)
            return Arrow.Position + (ground - feet).Flat();

        var reach = MathF.Min(Step, Vector3.Distance(feet, goal.Position));
        var inSight = FarthestInSight(ground, reach);
        if (inSight is null && Clock.Time >= _plannedAt + SoonestReplan)
        {
            Plan(goal, feet);
            inSight = FarthestInSight(ground, reach);
        }
        if (inSight is not { } aim)
            return IsClear(Arrow.Forward, reach) ? null : AnyInSight(ground, reach);
        _corner = aim;
        var corner = _way.Corner(aim);
        var isNear = (corner - feet).Flat().Length() < Step;
        if (aim < _end || !_isEndBeside)
            return aim == _way.CornerCount - 1 && isNear ? goal.Position : StepToward(corner, ground);
        // The last leg points at the goal itself, not at the ground beside it, nor round a table to its far side,
        // once nothing stands between.
        var atGoal = isNear ? goal.Position : StepToward(goal.Position, ground);
        return IsClear(atGoal - Arrow.Position, reach) ? atGoal : StepToward(corner, ground);
    }

    /// <summary>Whether the way has come as near to the goal as it needs to, in sight of it, and need not go round it.</summary>
    private bool IsBeside(Vector3 corner, Entity goal)
    {
        var sight = goal.Position - corner;
        if (sight.Flat().Length() >= Step || MathF.Abs(sight.Y) >= GroundReach)
            return false;
        var eye = corner + (Arrow.Position - Entity.Position);
        return !Probe.Ray(eye, goal.Position - eye, sight.Length(), Walls, out var hit)
            || hit.Collider.Entity.IsWithin(goal);
    }

    private void Plan(Entity goal, Vector3 feet)
    {
        (_plannedFor, _plannedAt, _corner) = (goal, Clock.Time, 1);
        Navigator.TryFindPath(feet, goal.Position, _way);
        _end = 1;
        while (_end < _way.CornerCount - 1 && !IsBeside(_way.Corner(_end), goal))
            _end++;
        _isEndBeside = _end < _way.CornerCount && IsBeside(_way.Corner(_end), goal);
    }

    /// <summary>Of the next few corners, the farthest that he can walk to straight without the arrow meeting a wall.</summary>
    private int? FarthestInSight(Vector3 ground, float reach)
    {
        for (var corner = Math.Min(_end, _corner + LookAhead); corner >= _corner; corner--)
        {
            var point = _way.Corner(corner);
            if (Navigator.IsStraightWalk(ground, point) && IsClear(StepToward(point, ground) - Arrow.Position, reach))
                return corner;
        }
        return null;
    }

    /// <summary>Where a tight turn hides every corner ahead, a point of the way just behind or beyond that is in sight.</summary>
    private Vector3 AnyInSight(Vector3 ground, float reach)
    {
        for (var corner = Math.Min(_way.CornerCount - 1, _corner + 2 * LookAhead); corner >= 0; corner--)
        {
            var point = StepToward(_way.Corner(corner), ground);
            if (IsClear(point - Arrow.Position, reach))
                return point;
        }
        return StepToward(_way.Corner(_corner), ground);
    }

    /// <summary>Whether the arrow may point that way: no wall is so near along it, short of the goal itself.</summary>
    private bool IsClear(Vector3 way, float reach) =>
        !Probe.Ray(Arrow.Position, way, reach, Walls, out var hit)
        || _plannedFor is { } goal && hit.Collider.Entity.IsWithin(goal);

    /// <summary>
    /// A step toward a point, as high above the arrow as the ground there is above the ground under him: on stairs it
    /// tilts, and in a jump it does not.
    /// </summary>
    private Vector3 StepToward(Vector3 point, Vector3 ground)
    {
        var way = point - ground;
        var ahead = ground + way * MathF.Min(1, Step / MathF.Max(way.Flat().Length(), 0.001f));
        if (Navigator.TryNearest(ahead, GroundReach, out var there))
            ahead = there;
        return Arrow.Position + (ahead - ground);
    }

    // The nearest is ranked afresh at each search, for he walks past others on the way; the one held is kept unless
    // another is clearly nearer.
    private IEnumerator<Wait> ItemSearch()
    {
        while (true)
        {
            yield return Wait.Seconds(SearchSeconds);
            var held = _target.Exists() && _target.IsFree ? _target : null;
            foreach (var wait in RankByWalk(Mission.Instance.FreeItems.Select(item => item.Entity), held?.Entity))
                yield return wait;
            _target =
                (_ranking.Nearest?.Get<ItemBase>() is { IsFree: true } nearest ? nearest : null)
                ?? Mission.Instance.NearestFreeItem()
                ?? _target;
        }
    }

    private IEnumerator<Wait> BabySearch()
    {
        while (true)
        {
            yield return Wait.Seconds(SearchSeconds);
            var held = BabyGoal is null ? null : _targetBaby;
            foreach (
                var wait in RankByWalk(Mode_Brenn.Instance.WaitingBabies.Select(baby => baby.Entity), held?.Entity)
            )
                yield return wait;
            if (_ranking.Nearest?.Get<BabyAI>() is { IsRescue: false } nearest)
                _targetBaby = nearest;
        }
    }

    /// <summary>Measures one walk a frame, so that no frame pays for a whole search.</summary>
    private IEnumerable<Wait> RankByWalk(IEnumerable<Entity> candidates, Entity? held)
    {
        _ranking.Start(P_Controller.Instance.Position, candidates, held);
        while (!_ranking.IsDone)
        {
            _ranking.Next();
            yield return Wait.NextFrame;
        }
    }
}
