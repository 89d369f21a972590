namespace Mavo.Engine.Navigation;

/// <summary>Walks its entity over the baked ground to a destination. While it is disabled it ignores every call.</summary>
public sealed class NavigationAgent : Component
{
    private const float ArrivalTolerance = 0.02f;
    private const float TurnSharpness = 14;
    private const float SlowestTurningSpeed = 0.05f;

    /// <summary>An agent that makes less than this share of its step is up against an edge.</summary>
    private const float HinderedShare = 0.5f;
    private const float PatienceSeconds = 0.15f;

    public float Speed = 3.5f;
    public float Acceleration = 40;

    /// <summary>In degrees a second; 0 leaves the facing to others.</summary>
    public float TurnSpeed = 720;

    /// <summary>The room that it keeps from other agents.</summary>
    public float Radius = 0.4f;

    /// <summary>How far short of its destination it counts as having arrived.</summary>
    public float StoppingDistance;

    private readonly Route _route = new();
    private BakedGround? _ground;
    private Spot _spot;
    private bool _isOnGround;
    private int _placement;
    private float _hinderedSeconds;

    /// <summary>A stopped agent stands still at once, and keeps its path for when it is released.</summary>
    public bool IsStopped
    {
        get;
        set => field = IsEnabled ? value : field;
    }

    public Vector3 Velocity { get; private set; }

    /// <summary>True from setting a destination until arriving there, or as near as one can get.</summary>
    public bool HasPath { get; private set; }

    /// <summary>True while a destination waits for the agent to have ground under it; paths themselves take no time.</summary>
    public bool IsPathPending { get; private set; }

    public Vector3 Destination { get; private set; }
    public PathStatus PathStatus => _route.Status;

    /// <summary>The walk that is left to the end of the path; 0 without one.</summary>
    public float RemainingDistance => HasPath ? _route.RemainingFrom(_spot.Position) : 0;

    /// <summary>The corner that it is heading for; its own position without a path.</summary>
    public Vector3 SteeringTarget => HasPath ? _route.Next.Position : Entity.Position;

    internal static ComponentSet<NavigationAgent> All => PerRun<ComponentSet<NavigationAgent>>.Value;
    internal Vector3 Footing => _spot.Position;
    internal bool IsWalking => HasPath && !IsStopped && Speed > 0;

    private bool IsListening => IsEnabled && Entity.IsActiveInScene;

    /// <summary>Cheap enough to call every frame. Tells whether there is a path, complete or partial.</summary>
    public bool SetDestination(Vector3 destination)
    {
        if (!IsListening)
            return false;
        Destination = destination;
        IsPathPending = true;
        return Settle(Navigator.Ground) && _route.Status != PathStatus.Invalid;
    }

    /// <summary>Whether it has its path, and no more than <paramref name="distance"/> of it left to walk.</summary>
    public bool IsWithin(float distance) => !IsPathPending && RemainingDistance <= distance;

    public void ClearPath()
    {
        _route.Clear();
        (HasPath, IsPathPending, Velocity) = (false, false, Vector3.Zero);
    }

    /// <summary>Puts the agent on the ground nearest to a point, without a path, and tells whether there is any.</summary>
    public bool Warp(Vector3 position)
    {
        if (!IsListening)
            return false;
        ClearPath();
        Entity.Position = position;
        return Settle(Navigator.Ground);
    }

    protected internal override void OnEnable() => All.Add(this);

    protected internal override void OnDisable()
    {
        All.Remove(this);
        ClearPath();
        _ground = null;
    }

    /// <summary>Catches up with a new map, a door, a new destination or having been moved by someone else.</summary>
    internal bool Settle(BakedGround ground)
    {
        if (ground != _ground || _placement != Entity.PlacementVersion && !IsWhereItWasLeft())
            FindFooting(ground);
        _placement = Entity.PlacementVersion;
        if (_isOnGround && (IsPathPending || HasPath && _route.IsOutdated(ground.Map)))
        {
            // Nudged aside since it arrived, it may no longer see the end of its old path.
            if (!HasPath && _route.Status != PathStatus.Invalid && !HasArrived())
                _route.Clear();
            _route.Aim(ground, _spot, Destination);
            IsPathPending = false;
            NoteArrival();
        }
        return _isOnGround;
    }

    /// <param name="push">The velocity that would take it clear of the agents that it overlaps.</param>
    internal void Step(BakedGround ground, Vector3 push, float seconds)
    {
        if (!IsWalking)
        {
            Velocity = Vector3.Zero;
            if (!IsStopped && Speed > 0 && push != Vector3.Zero)
                Stand(ground.Map.Move(_spot, push * seconds));
            return;
        }

        _route.PassCorners(ground.Map, _spot);
        var toCorner = (_route.Next.Position - _spot.Position).Flat();
        var brakingSpeed = MathF.Sqrt(2 * Acceleration * MathF.Max(RemainingDistance - StoppingDistance, 0));
        var speed = MathF.Min(Speed, brakingSpeed);
        Velocity = Maths.MoveTowards(Velocity, toCorner.Normalized() * speed, Acceleration * seconds);
        Turn(seconds);
        if (toCorner.Length() <= Velocity.Length() * seconds + ArrivalTolerance)
            Stand(_route.Next);
        else
            Advance(ground, (Velocity + push) * seconds, seconds);
        NoteArrival();
    }

    private bool IsWhereItWasLeft() =>
        _isOnGround && Vector3.Distance(Entity.Position, _spot.Position) < ArrivalTolerance;

    private void FindFooting(BakedGround ground)
    {
        _ground = ground;
        IsPathPending |= HasPath;
        HasPath = false;
        _route.Clear();
        _isOnGround = ground.Map.TryNearest(Entity.Position, Navigator.StartReach, NavigationAreas.All, out var spot);
        if (_isOnGround)
            Stand(spot);
    }

    private void Advance(BakedGround ground, Vector3 offset, float seconds)
    {
        var before = _spot.Position;
        Stand(ground.Map.Move(_spot, offset));
        var isHindered = (_spot.Position - before).Flat().Length() < offset.Length() * HinderedShare;
        _hinderedSeconds = isHindered ? _hinderedSeconds + seconds : 0;
        if (_hinderedSeconds > PatienceSeconds)
        {
            _hinderedSeconds = 0;
            _route.Search(ground, _spot);
        }
    }

    private void Turn(float seconds)
    {
        if (TurnSpeed <= 0 || Velocity.Length() < SlowestTurningSpeed)
            return;
        var yaw = Maths.Yaw(Entity.Forward);
        var turn = Maths.DeltaAngle(yaw, Maths.Yaw(Velocity)) * Maths.Smoothing(TurnSharpness, seconds);
        Entity.Rotation = Maths.Euler(0, yaw + Math.Clamp(turn, -TurnSpeed * seconds, TurnSpeed * seconds), 0);
    }

    private void Stand(Spot spot)
    {
        _spot = spot;
        Entity.Position = spot.Position;
        _placement = Entity.PlacementVersion;
    }

    private bool HasArrived() => _route.RemainingFrom(_spot.Position) <= StoppingDistance + ArrivalTolerance;

    private void NoteArrival() => HasPath = _route.Status != PathStatus.Invalid && !HasArrived();
}
