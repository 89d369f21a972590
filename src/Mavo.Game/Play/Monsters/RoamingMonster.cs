namespace Mavo.Game.Play;

/// <summary>Walks from one random point to the next, and runs when it has a target.</summary>
public abstract class RoamingMonster : Monster_Base
{
    public float SpeedWalk;
    public float SpeedRun;

    /// <summary>The radius within which it draws its next point.</summary>
    public float RandomNavMeshValue;

    protected NavigationAgent _agent = null!;
    protected Animator _anim = null!;
    protected Vector3 _nextPosition;
    protected Entity? _target;
    protected bool _isAttack;
    protected bool _isStartFind;

    /// <summary>Whom it is after, if anyone.</summary>
    public Entity? Target => _target.Exists() ? _target : null;

    /// <summary>Busy with a kill, and harmless for the moment.</summary>
    public bool IsStriking => _isAttack;
    public bool IsHunting => _isStartFind && !IsStop;

    public override void StartFind()
    {
        _isStartFind = true;
        Init();
    }

    /// <summary>Draws the first point. Without it every monster would first walk to the world's origin.</summary>
    public void Init()
    {
        _nextPosition = NextRoamPoint();
        _anim.Play("Walk");
    }

    public void ChangeSpeed(float speed) => _agent.Speed = speed;

    public Vector3 RandomNavMeshLocation(float radius) =>
        Roaming.PointNear(Mission.Instance.CenterPoint.Position, radius);

    public Vector3 RandomNavMeshLocationNoPoint(float radius) => Roaming.PointNear(Entity.Position, radius);

    public void Moving()
    {
        if (Target is { } target)
        {
            RunAfter(target);
            return;
        }

        ChangeSpeed(SpeedWalk);
        _anim.Play("Walk");
        _agent.SetDestination(_nextPosition);
        if (_agent.RemainingDistance <= Roaming.ArrivalDistance)
            _nextPosition = NextRoamPoint();
    }

    protected abstract Vector3 NextRoamPoint();

    protected virtual void RunAfter(Entity target)
    {
        _agent.SetDestination(target.Position);
        _anim.Play("Run");
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _agent = Entity.Require<NavigationAgent>();
        _anim = Entity.GetInChildren<Animator>() ?? Entity.Require<Animator>();
    }
}
