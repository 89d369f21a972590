namespace Mavo.Game.Play;

/// <summary>Walks from one random point to the next, and runs when it has a target.</summary>
public abstract class RoamingMonster : Monster_Base, IHunter
{
    /// <summary>Of so many points to roam to, it walks off to the one farthest from a revived player.</summary>
    private const int WaysOff = 4;

    /// <summary>For so long after a revive it leaves the player be: the shield's seconds, and as many again.</summary>
    private const float LostInterestSeconds = 10;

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

    /// <summary>Until then it neither goes for the player nor strikes him.</summary>
    protected float _sparesPlayerUntil;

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

    public virtual void LoseInterest()
    {
        var player = P_Controller.Instance;
        _sparesPlayerUntil = Clock.Time + LostInterestSeconds;
        if (_target == player.Character.Entity)
            _target = null;
        for (var (i, farthest) = (0, -1f); i < WaysOff; i++)
        {
            var point = NextRoamPoint();
            if (Vector3.Distance(point, player.Position) is var distance && distance > farthest)
                (_nextPosition, farthest) = (point, distance);
        }
    }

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
