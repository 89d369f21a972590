namespace Mavo.Game.Play;

/// <summary>A guard that walks its path or stands at its post, and runs down a player whom it sees undisguised.</summary>
public sealed class EnemyPath : MonoBase, IHunter
{
    private const float GraceSeconds = 3;
    private const float PostDistance = 0.1f;

    public Animator Anim = null!;

    /// <summary>The radius of its reach.</summary>
    public float AreaAttack;
    public float Speed;
    public LayerMask Mask;
    public SightCone Sight = null!;
    public WaypointMover NavMove = null!;

    /// <summary>Told true when a chase begins, and false in each frame spent back at the post.</summary>
    public Action<bool>? OnDetect;

    private readonly List<Collider> _inReach = [];
    private NavigationAgent _agent = null!;
    private bool _isFollow;
    private bool _isAttack;
    private bool _isResume;
    private bool _isEndGame;
    private Vector3 _startPosition;
    private Quaternion _startRotation;
    private bool _isResetNoPath;
    private bool _isRotateMode;

    public bool IsChasing => _isFollow;

    private static P_Controller Player => P_Controller.Instance;

    public void Follow()
    {
        NavMove.Stop();
        (_isResume, _isFollow, _isResetNoPath) = (false, true, false);
        _agent.IsStopped = false;
        _agent.Speed = Speed;
        Sight.Entity.IsActive = true;
        Anim.Play("Run");
        OnDetect?.Invoke(true);
    }

    public void ResetToPath()
    {
        _isFollow = false;
        _agent.Speed = Speed;
        // Also without a path: after a kill the guard stands stopped, and would never get back to its post.
        _agent.IsStopped = false;
        Anim.Play("Walk");
        if (NavMove.HasPath)
        {
            NavMove.Reverse();
        }
        else
        {
            _isResetNoPath = true;
        }
        Sight.Entity.IsActive = true;
    }

    public void Attack()
    {
        _isAttack = true;
        Stop();
        Anim.Play("Attack");
        Sight.Entity.IsActive = false;
    }

    public void Stop()
    {
        _isFollow = false;
        _agent.IsStopped = true;
        _agent.Speed = 0;
    }

    public void EndGame()
    {
        _isEndGame = true;
        Stop();
    }

    /// <summary>Stands a while where it is, and then goes back to its path.</summary>
    public void LoseInterest() => StartRoutine(ResetToFindTargetRoutine());

    /// <summary>Leaves the facing at the post to whatever else turns the guard.</summary>
    public void RotateMode() => _isRotateMode = true;

    protected override void Start()
    {
        _agent = Entity.Require<NavigationAgent>();
        if (NavMove.HasPath)
        {
            Anim.Play("Walk");
        }
        else
        {
            (_startPosition, _startRotation) = (Entity.Position, Entity.Rotation);
        }
    }

    protected override void Update()
    {
        if (_isAttack || _isEndGame)
            return;

        Watch();
        if (_isFollow)
            Chase();
        if (_isResetNoPath)
            ReturnToPost();
    }

    private void Watch()
    {
        // Neither the box nor the shield of a revive is worth a chase.
        if (Sight.Seen.Count > 0 && !Player.CharacterBody.IsChangeBody && !Player.IsShield)
        {
            for (var i = 0; i < Sight.Seen.Count && !_isFollow; i++)
            {
                if (Sight.Seen[i].Tag == Tags.Player)
                    Follow();
            }
        }
        else if (_isFollow && !_isResume)
        {
            _isResume = true;
            ResetToPath();
        }
    }

    private void Chase()
    {
        _agent.SetDestination(Player.Position);
        Probe.Overlap(Entity.Position, AreaAttack, Mask, _inReach);
        if (_inReach.Count > 0 && !Player.IsShield)
        {
            Attack();
            Player.Death();
        }
    }

    private void ReturnToPost()
    {
        _agent.SetDestination(_startPosition);
        if (Vector3.Distance(Entity.Position, _startPosition) > PostDistance)
            return;

        if (!_isRotateMode)
            Entity.Rotation = _startRotation;
        Stop();
        Anim.Play("Idle");
        OnDetect?.Invoke(false);
    }

    private IEnumerator<Wait> ResetToFindTargetRoutine()
    {
        yield return Wait.Seconds(GraceSeconds);
        _isAttack = false;
        if (!_isEndGame)
            ResetToPath();
    }
}
