namespace Mavo.Tools.Autoplay;

/// <summary>
/// The ways of getting about that all tactics share. Each steers for one frame and tells whether it has got there, so
/// a step of a tactic is <c>() => go.Toward(point)</c>. In a frame in which none is called the stick is let go.
/// </summary>
public sealed class Steering
{
    private const float NearEnough = 0.3f;
    private const float ReplanSeconds = 0.2f;
    private const int LookAhead = 3;
    private const float StuckSeconds = 0.8f;
    private const float StuckDistance = 0.4f;
    private const float SidestepSeconds = 0.45f;
    private const float AvoidSeconds = 6;

    /// <summary>With a chaser this near, getting away comes before anything else.</summary>
    private const float FlightGap = 3.5f;
    private const float HideMargin = 1.5f;
    private const float UnhideMargin = 2.2f;

    private readonly Walker _walker =
        Stage.Find<Walker>() ?? throw new InvalidOperationException("There is nobody to walk");
    private readonly Lookout _lookout = new();
    private readonly Legs _legs;
    private readonly RoutePlanner _planner;
    private readonly Reflexes _reflexes;
    private readonly NavigationPath _path = new();
    private readonly Vector3[] _onlyGoal = new Vector3[1];
    private readonly bool _isCareful;
    private Leap? _leap;
    private bool? _wantsBox;
    private bool _isFleeing;
    private int _passed;
    private float _nextPlan;
    private (Vector3 Way, float Until) _committed;
    private (Vector3 Position, float Time) _lastProgress;
    private int _sidesteps;

    /// <param name="isCareful">Otherwise he walks as if nothing could hurt him, and leaves the box alone.</param>
    public Steering(GameRig game, bool isCareful)
    {
        _isCareful = isCareful;
        _legs = new(game, _walker);
        _planner = new(_lookout.Dangers);
        _reflexes = new(_lookout.Dangers);
    }

    public Vector3 Position => _walker.Entity.Position;

    /// <summary>Whether he dodges past a chaser to get at his goal, as he must in its own room.</summary>
    public bool Dares
    {
        get => _planner.Dares;
        set => _planner.Dares = value;
    }

    public bool IsChased => _lookout.Dangers.Exists(danger => danger.IsChasing());

    private float Speed => MathF.Max(_walker.MaxWalkSpeed, 1);

    private static bool IsInBox => P_Controller.Instance.CharacterBody.IsChangeBody;

    /// <summary>Looks about, lets a step steer, and sends its input for the next frame.</summary>
    public bool Drive(Until step)
    {
        (_legs.Way, _wantsBox) = (Vector3.Zero, null);
        if (_isCareful)
            _lookout.Observe();
        var isDone = step();
        if (_wantsBox is { } wanted && wanted != IsInBox)
            _legs.Tap(Key.F);
        _legs.Send();
        return isDone;
    }

    /// <summary>Finds his way to a point: round walls and dangers, by jumps where there is no walking, and out of a jam.</summary>
    public bool Toward(Vector3 point, float within = NearEnough)
    {
        _onlyGoal[0] = point;
        return TowardNearest(_onlyGoal, within);
    }

    /// <summary>Likewise, to whichever of some points is the best to go to.</summary>
    public bool TowardNearest(IReadOnlyList<Vector3> points, float within = NearEnough)
    {
        if (ContinueLeap())
            return false;
        if (points.Any(point => IsAt(point, within)))
            return true;
        if (_lookout.Dangers.Exists(danger => danger.Tires && IsOnHisHeels(danger)))
        {
            Flee();
            return false;
        }
        var hasGoal = points.Any(point => Vector3.Distance(point, _planner.Goal) < 1);
        if (Clock.Time >= _nextPlan || _isFleeing || !hasGoal && _planner.Route.Count > 0)
            Plan(points, within);
        FollowRoute(points[0]);
        return false;
    }

    /// <summary>Runs straight at a point and heeds nothing, as for pushing.</summary>
    public bool Straight(Vector3 point, float within = NearEnough)
    {
        var offset = (point - Position).Flat();
        _legs.Way = offset.Length() > within ? offset.Normalized() : Vector3.Zero;
        return offset.Length() <= within;
    }

    /// <summary>Runs from whoever chases him, and tells when nobody does.</summary>
    public bool Flee()
    {
        if (!IsChased)
            return true;
        if ((Clock.Time >= _nextPlan || !_isFleeing) && TryGround(out var ground))
        {
            (_isFleeing, _passed, _nextPlan) = (true, 0, Clock.Time + ReplanSeconds);
            _planner.PlanFlight(ground, Speed);
        }
        FollowRoute(Position);
        return false;
    }

    /// <summary>Stays where he is unless something comes for him.</summary>
    public void KeepSafe()
    {
        if (!ContinueLeap() && Flee())
            Run(Position);
    }

    /// <summary>Where the nearest thing that can kill him is, if one is this near on his own floor.</summary>
    public Vector3? NearestDanger(float within) =>
        _lookout
            .Dangers.Where(danger => (danger.Position - Position).Flat().Length() < within)
            .Where(danger => MathF.Abs(danger.Position.Y - Position.Y) < Feel.Height)
            .MinBy(danger => (danger.Position - Position).Flat().Length())
            ?.Position;

    /// <summary>Presses an on-screen button by its key: Space jumps, E strikes, Q throws.</summary>
    public void Tap(Key key) => _legs.Tap(key);

    /// <summary>A step that runs at a point, takes off at the edge or before the ledge, and ends when he has landed.</summary>
    public Until JumpTo(Vector3 landing) => new Leap(_walker, _legs, landing).Steer;

    /// <summary>A step that stands still.</summary>
    public Until Wait(float seconds)
    {
        var end = Clock.Time + seconds;
        return () => Clock.Time >= end;
    }

    public override string ToString() =>
        $"at {Position:F1}  {(_isFleeing ? "fleeing" : $"to {_planner.Goal:F1}")}"
        + (_planner.Route.Count == 0 ? "  no way" : "")
        + (IsChased ? "  chased" : "")
        + (IsInBox ? "  in the box" : "")
        + (
            _lookout.Dangers.MinBy(danger => danger.Gap(Position, 0)) is { } nearest
                ? $"  {nearest.Owner.Entity.Name} at {nearest.Position:F1}"
                : ""
        );

    private bool IsAt(Vector3 point, float within) =>
        (point - Position).Flat().Length() <= within && MathF.Abs(point.Y - Position.Y) < Feel.Height;

    private bool IsOnHisHeels(Danger danger) =>
        danger.IsChasing() && danger.Gap(Position, 0) < FlightGap * (_isFleeing ? 1.5f : 1);

    private bool TryGround(out Vector3 ground) => Navigator.TryNearest(Position, Feel.JumpHeight + 0.5f, out ground);

    private bool ContinueLeap()
    {
        if (_leap?.Steer() == true)
            (_leap, _nextPlan) = (null, 0);
        return _leap is not null;
    }

    private void Plan(IReadOnlyList<Vector3> goals, float within)
    {
        (_isFleeing, _passed, _nextPlan) = (false, 0, Clock.Time + ReplanSeconds);
        _planner.Route.Clear();
        if (!TryGround(out var ground))
            return;
        var canWalk = goals.Any(goal =>
            Navigator.TryFindPath(ground, goal, _path, NavigationAreas.Walkable) && _path.Status == PathStatus.Complete
        );
        if (
            canWalk && _planner.Plan(ground, goals, within, Speed, mayJump: false)
            || _planner.Plan(ground, goals, within, Speed, mayJump: true)
        )
            return;

        // A door may be shut still, or have opened since the ground was laid. Meanwhile he gets as near as he can.
        _planner.ForgetGround();
        _nextPlan = Clock.Time + 2 * ReplanSeconds;
        var nearest = goals.MinBy(goal => Vector3.Distance(goal, ground));
        Navigator.TryFindPath(ground, nearest, _path);
        _planner.Adopt(_path, nearest);
    }

    private void FollowRoute(Vector3 otherwise)
    {
        var route = _planner.Route;
        if (route.Count == 0 || !TryGround(out var ground))
        {
            Run(otherwise);
            return;
        }
        var aim = _passed;
        for (var next = aim + 1; next < route.Count && next <= _passed + LookAhead && !route[next].IsJumpedTo; next++)
        {
            if (Lattice.IsStraightWalk(ground, route[next].Position))
                aim = next;
        }
        while (_passed < aim && Distance(_passed + 1) <= Distance(_passed) + NearEnough)
            _passed++;
        if (Distance(aim) < 2 * NearEnough && aim + 1 < route.Count)
        {
            _passed = ++aim;
            if (route[aim].IsJumpedTo && _walker.IsGrounded)
                _leap = new(_walker, _legs, route[aim].Position);
            else if (route[aim].IsJumpedTo)
                _passed = --aim;
        }
        if (!ContinueLeap())
            Run(route[aim].Position);

        float Distance(int index) => (route[index].Position - Position).Flat().Length();
    }

    private void Run(Vector3 aim)
    {
        var offset = (aim - Position).Flat();
        var way = offset.Normalized();
        if (_isCareful && CurrentGame.IsCollecting)
            _wantsBox ??= ShouldHide();
        if (Clock.Time < _committed.Until)
        {
            way = _committed.Way;
        }
        else if (_lookout.Dangers.Count > 0 && TryGround(out var ground))
        {
            (way, var jumps) = _reflexes.Correct(ground, way, offset.Length(), Speed);
            if (jumps && _walker.IsGrounded)
                Commit(way, Reflexes.AirSeconds);
        }
        _legs.Way = way;
        GetUnstuck(way);
    }

    /// <summary>The box stops a guard at any time, but a monster only before it has noticed him.</summary>
    private bool ShouldHide()
    {
        var margin = IsInBox ? UnhideMargin : HideMargin;
        return !_lookout.Dangers.Exists(danger =>
                danger.IsChasing() && !(danger.IsFooledByBox && danger.Cone is not null)
            )
            && _lookout.Dangers.Exists(danger =>
                danger.IsFooledByBox && (danger.IsChasing() || danger.Notices(Position, 0, margin))
            );
    }

    /// <summary>Something that the ground does not know of is in the way: he hops aside, and plans round the spot.</summary>
    private void GetUnstuck(Vector3 way)
    {
        var stillFor = Clock.Time - _lastProgress.Time;
        var hasMoved = (Position - _lastProgress.Position).Flat().Length() > StuckDistance;
        if (way != Vector3.Zero && !hasMoved && stillFor < StuckSeconds)
            return;

        // Longer than that, he has only just set off again.
        if (way != Vector3.Zero && !hasMoved && stillFor < StuckSeconds + ReplanSeconds)
        {
            if (TryGround(out var ground))
                _planner.Avoid(Navigator.Slide(ground, way), AvoidSeconds);
            var turn = (_sidesteps++ % 3) switch
            {
                0 => 70,
                1 => -70,
                _ => 0,
            };
            var aside = Maths.Euler(0, turn, 0).Rotate(way);
            Commit(
                (Navigator.Slide(Position, aside * Speed * SidestepSeconds) - Position).Flat()
                    / (Speed * SidestepSeconds),
                SidestepSeconds
            );
        }
        _lastProgress = (Position, Clock.Time);
    }

    /// <summary>Jumps, and holds a direction for so long.</summary>
    private void Commit(Vector3 way, float seconds)
    {
        _committed = (way, Clock.Time + seconds);
        _legs.Tap(Key.Space);
    }
}
