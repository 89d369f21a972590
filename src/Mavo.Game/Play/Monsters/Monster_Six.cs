/*
 * AttackNow, ClearAttack and Die switch it between hunting, going home and dead through SetMood,
 * which never raises _isStartFind and _isBack together. Update therefore walks home or hunts, not
 * both, as the inherited Update returns at once unless IsHunting holds. Once _isDead is set,
 * waking it or standing it down does nothing.
 */
namespace Mavo.Game.Play;

/// <summary>Sits until it is woken, hunts far and wide, and walks home when it is stood down.</summary>
public sealed class Monster_Six : HuntingMonster
{
    private const float WokenRadius = 50;
    private const float CalmRadius = 5;
    private const float DeadRadius = 1;
    private const float HomeDistance = 1;

    public Entity PositionBack = null!;

    private bool _isBack;
    private bool _isDead;

    public override void StartFind() { }

    public override void AttackNow()
    {
        if (!_isDead)
            SetMood(WokenRadius, isHunting: true, isGoingHome: false);
    }

    public override void ClearAttack()
    {
        if (!_isDead)
        {
            SetMood(CalmRadius, isHunting: false, isGoingHome: true);
            // WalkHome sets no speed, and after a strike it could still be 0.
            ChangeSpeed(SpeedWalk);
        }
    }

    public override void Die()
    {
        _isDead = true;
        SetMood(DeadRadius, isHunting: false, isGoingHome: false);
        // A strike that is still running would stand it up again.
        StopAllRoutines();
        _anim.SetTrigger("Die");
        ChangeSpeed(0);
    }

    protected override void Start()
    {
        // StartFind is empty here and draws no point, so the first one to roam to must come from
        // this line.
        _nextPosition = NextRoamPoint();
        _anim.SetTrigger("Sit");
    }

    protected override void Update()
    {
        if (_isBack)
            WalkHome();
        base.Update();
    }

    private void SetMood(float radius, bool isHunting, bool isGoingHome) =>
        (Radius, _isStartFind, _isBack) = (radius, isHunting, isGoingHome);

    private void WalkHome()
    {
        if (Vector3.Distance(Entity.Position, PositionBack.Position) <= HomeDistance)
        {
            _anim.Play("Idle");
        }
        else
        {
            _anim.Play("Walk");
            _agent.SetDestination(PositionBack.Position);
        }
    }
}
