namespace Mavo.Engine.Navigation;

/// <summary>Walks the agent on its entity along waypoints, for ever: round and round, or there and back.</summary>
public sealed class WaypointMover : Component
{
    private const float ReachedDistance = 0.3f;

    /// <summary>In world space. Without any the mover leaves the agent alone.</summary>
    public Vector3[] Waypoints = [];

    /// <summary>Goes on from the last waypoint to the first, in place of turning back.</summary>
    public bool IsLoop;

    /// <summary>The agent's speed along the path.</summary>
    public float Speed = 2.2f;
    public float PauseSeconds;

    private int _direction = 1;
    private float _pausedSeconds;

    public bool HasPath => Waypoints.Length > 0;
    public bool IsMoving { get; private set; }

    /// <summary>The waypoint that is being walked to.</summary>
    public int Current { get; private set; }

    private NavigationAgent Agent => field ??= Entity.Require<NavigationAgent>();

    /// <summary>Lets go of the agent and halts it.</summary>
    public void Stop()
    {
        IsMoving = false;
        Agent.IsStopped = true;
        Agent.ClearPath();
    }

    /// <summary>Turns round and walks back the way it came, at the agent's own speed as far as the first waypoint.</summary>
    public void Reverse()
    {
        if (!HasPath)
            return;
        _direction = -_direction;
        Advance();
        Resume();
    }

    protected internal override void Start()
    {
        if (!HasPath)
            return;
        Agent.Speed = Speed;
        Resume();
    }

    protected internal override void Update()
    {
        if (!IsMoving)
            return;
        if (!Agent.SetDestination(Waypoints[Current]) || Agent.RemainingDistance > ReachedDistance)
            return;
        _pausedSeconds += Clock.Delta;
        if (_pausedSeconds < PauseSeconds)
            return;
        Agent.Speed = Speed;
        Advance();
    }

    private void Resume()
    {
        IsMoving = true;
        Agent.IsStopped = false;
    }

    private void Advance()
    {
        _pausedSeconds = 0;
        if (!IsLoop && (uint)(Current + _direction) >= Waypoints.Length)
            _direction = -_direction;
        Current = (Current + _direction + Waypoints.Length) % Waypoints.Length;
    }
}
