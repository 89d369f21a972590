/*
 * Attack only names the player as target; the running happens in Update through Moving, and only
 * while IsHunting holds. A touch kills whether or not a chase is on, and raises _isAttack so that
 * further touches count for nothing until ClearAttack lowers it.
 */
namespace Mavo.Game.Play;

/// <summary>Chases the player when a trigger tells it to, and kills by touch. He then revives at the start.</summary>
public abstract class ChasingMonster : RoamingMonster
{
    private const float StandDownSeconds = 0.5f;

    public override void Attack() => _target = P_Controller.Instance.Character.Entity;

    public override void ClearAttack()
    {
        _target = null;
        _isAttack = false;
    }

    protected virtual void OnStandingDown() { }

    protected override Vector3 NextRoamPoint() => RandomNavMeshLocation(RandomNavMeshValue);

    protected override void RunAfter(Entity target)
    {
        // The inherited run sets a destination and a clip but no speed, so without this it would
        // chase at whatever speed it last had.
        ChangeSpeed(SpeedRun);
        base.RunAfter(target);
    }

    protected override void Update()
    {
        if (IsHunting)
            Moving();
    }

    protected override void OnOverlap(Collider other)
    {
        if (other.IsPlayer && !_isAttack)
        {
            _isAttack = true;
            P_Controller.Instance.Death();
            StartRoutine(AttackRoutine());
        }
    }

    private IEnumerator<Wait> AttackRoutine()
    {
        yield return Wait.Seconds(StandDownSeconds);
        OnStandingDown();
        Mission.Instance.CharacterCheckPointBeginPosition();
        Mission.Instance.MonsterClearAttack();
    }
}
