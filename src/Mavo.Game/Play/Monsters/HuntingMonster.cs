/*
 * While it hunts, each frame tries a strike first, then, for a follower without a target, a
 * search, and then a step of movement. Strike kills and raises _isAttack, which halts Update until
 * AttackRoutine has run its four seconds. A follower gets its target from LookForTarget, and
 * LockTargetRoutine takes it away again; a patroller gets one only by striking. The inherited
 * Moving roams while there is no target.
 */
namespace Mavo.Game.Play;

/// <summary>Looks about for toddlers and strikes the ones within reach.</summary>
public abstract class HuntingMonster : RoamingMonster
{
    private const int NoticeAboveRoll = 80;
    private const float ShortestLock = 5;
    private const float LongestLock = 8;
    private const float StrikeSeconds = 1;
    private const float RestSeconds = 3;

    public GameEnum.MonsterAttackType AttackType;

    /// <summary>How far it notices.</summary>
    public float Radius;
    public float RadiusAttack;
    public LayerMask Mask;

    private readonly List<Collider> _noticed = [];
    private readonly List<Collider> _inReach = [];

    protected override Vector3 NextRoamPoint() => RandomNavMeshLocationNoPoint(RandomNavMeshValue);

    protected override void Update()
    {
        if (!IsHunting || _isAttack || !Enum.IsDefined(AttackType))
            return;

        // A follower strikes only while it is after someone; a patroller strikes whatever it meets.
        var isFollower = AttackType == GameEnum.MonsterAttackType.FollowTarget;
        Probe.Overlap(Entity.Position, RadiusAttack, Mask, _inReach);
        // With a target, the comparison holds for a follower and fails for a patroller; without
        // one, the reverse. Only the first collider found is weighed.
        if (_inReach.Count > 0 && isFollower == _target.Exists() && !IsSpared(_inReach[0].Entity))
        {
            Strike(_inReach[0].Entity);
            return;
        }

        if (isFollower && !_target.Exists())
            LookForTarget();
        Moving();
    }

    private bool IsExposed(Entity toddler)
    {
        if (toddler.Get<BotBody>() is { } bot)
            return !bot.IsChangeBody;

        var player = P_Controller.Instance;
        return toddler.Get<P_Catch>() is not null
            && !player.CharacterBody.IsChangeBody
            && !player.IsShield
            && !IsSpared(toddler);
    }

    /// <summary>The player, newly revived.</summary>
    private bool IsSpared(Entity toddler) => Clock.Time < _sparesPlayerUntil && toddler.Get<P_Catch>() is not null;

    private void LookForTarget()
    {
        Probe.Overlap(Entity.Position, Radius, Mask, _noticed);
        // Rolls run from 0 to 99, so only 81 to 99 pass: 19 in 100 for each frame with someone
        // near.
        if (_noticed.Count == 0 || Dice.Range(0, 100) <= NoticeAboveRoll)
            return;

        var toddler = Dice.Pick(_noticed).Entity;
        if (IsExposed(toddler))
        {
            _target = toddler;
            // The inherited RunAfter sets no speed, so the running speed has to be set when the
            // target is taken.
            ChangeSpeed(SpeedRun);
            RestartRoutine(LockTargetRoutine(), nameof(LockTargetRoutine));
        }
    }

    private void Strike(Entity victim)
    {
        _target = victim;
        if (victim.Get<P_Catch>() is not null)
        {
            P_Controller.Instance.Death();
        }
        else
        {
            victim.Get<BotAI>()?.Death();
        }
        _anim.Play("Attack");
        _isAttack = true;
        ChangeSpeed(0);
        StartRoutine(AttackRoutine());
    }

    private IEnumerator<Wait> AttackRoutine()
    {
        yield return Wait.Seconds(StrikeSeconds);
        _anim.Play("Idle");
        yield return Wait.Seconds(RestSeconds);
        // Without a target the next Moving takes its roaming branch, which also lifts the speed
        // from 0 to SpeedWalk.
        _target = null;
        _isAttack = false;
    }

    private IEnumerator<Wait> LockTargetRoutine()
    {
        yield return Wait.Seconds(Dice.Range(ShortestLock, LongestLock));
        _target = null;
    }
}
