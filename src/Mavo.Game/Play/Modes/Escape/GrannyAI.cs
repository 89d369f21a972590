/*
 * Drives a granny through a state machine that Update ticks. Walking states begin in Go, which
 * sets speed and clip; standing ones begin in Stand, which halts the agent and schedules the
 * return to patrol. From patrol she may visit a baby, dance or strike, and the sight of the player
 * turns any state but Chase and Attack into a chase. A chase ends in an attack or, when its time
 * runs out, in a pause. The damage comes from Hit, apart from the state changes.
 */
namespace Mavo.Game.Play;

/// <summary>A granny on her rounds. She looks in on babies, dances, and goes for the player when she sees him.</summary>
public sealed class GrannyAI : Component, IHunter
{
    private const float EyeHeight = 1.6f;

    public NavigationAgent? agent;
    public Animator? animator;
    public string playerTag = Tags.Player;
    public string babyTag = Tags.Baby;
    public float waypointDist = 0.5f;
    public float visitChance = 0.3f;
    public float nearBabyDist = 2;
    public Vector2 lookAtBabyTime = new(2, 4);
    public float danceChance = 0.1f;
    public Vector2 danceDuration = new(2, 3);
    public float detectRadius = 12;
    public float fov = 100;
    public LayerMask losMask = LayerMask.All;
    public Vector2 chaseDuration = new(5, 6);
    public float postChasePause = 1.5f;
    public float walkSpeed = 2;
    public float runSpeed = 3.5f;
    public float attackRange = 1.5f;
    public float attackWindup = 0.3f;
    public float attackRecover = 0.4f;

    private Entity[] patrolPoints = [];
    private Entity? player;
    private readonly List<Entity> babies = [];
    private int patrolIndex;
    private State state;
    private float chaseTimer;
    private float curChaseDuration;
    private Entity? targetBaby;
    private Routine? _look;

    public enum State
    {
        Patrol,
        VisitBaby,
        Dance,
        Chase,
        Attack,
        PostChasePause,
    }

    public State CurrentState => state;

    private static bool IsPlayerDead => Mode_Brenn.Instance.PController.IsDeath;

    /// <summary>Dead, or under the shield of a revive: she lets him be.</summary>
    private static bool IsPlayerSpared => IsPlayerDead || Mode_Brenn.Instance.PController.IsShield;
    /// <summary>
    /// Looked up on first use, so the methods here go through this property and not through the
    /// field, which may still be null.
    /// </summary>
    private NavigationAgent Agent => agent ??= Entity.Require<NavigationAgent>();

    private bool IsPlayerInReach =>
        player.Exists() && Vector3.Distance(player.Position, Entity.Position) <= attackRange;

    public void StopAllActions()
    {
        Agent.IsStopped = true;
        Agent.ClearPath();
        IsEnabled = false;
    }

    public void LoseInterest()
    {
        // Only the states that concern the player are broken off; a visit or a dance goes on.
        if (state is State.Chase or State.Attack or State.PostChasePause)
            EnterPatrol();
    }

    /// <summary>The blow, an event of the attack clip. Once she swings it lands, however far he has got.</summary>
    public void Hit() => Mode_Brenn.Instance.PController.Death();

    protected override void Start()
    {
        // Shuffled once for each granny, so several of them walk the same points in different
        // orders.
        patrolPoints = [.. Dice.Shuffled(Mode_Brenn.Instance.PatrolList)];
        animator ??= Entity.GetInChildren<Animator>();
        player = Stage.FindTagged(playerTag);
        babies.AddRange(Stage.Entities().Where(entity => entity.Tag == babyTag && entity.IsActiveInScene));
        EnterPatrol();
        StartRoutine(Grumbling.VoiceRoutine());
    }

    protected override void Update()
    {
        // Dance, Attack and PostChasePause have no tick, because the timer started in Stand ends
        // them.
        switch (state)
        {
            case State.Patrol:
                TickPatrol();
                break;
            case State.VisitBaby:
                TickVisit();
                break;
            case State.Chase:
                TickChase();
                break;
        }
        // Tested after the tick, on the state it left behind, so an attack begun this frame is not
        // overwritten by a chase. A visit, a dance and the pause after a chase can all be cut
        // short here.
        if (state is not (State.Chase or State.Attack) && CanSeePlayer())
            EnterChase();
    }

    private void EnterPatrol()
    {
        Go(State.Patrol, walkSpeed, "Walk");
        SetNextPatrol();
    }

    private void SetNextPatrol()
    {
        if (patrolPoints.Length > 0)
        {
            Agent.SetDestination(patrolPoints[patrolIndex].Position);
            // Advances when the destination is set, not on arrival, so a patrol resumed after an
            // interruption goes on to the following point. The remainder wraps the round: with 4
            // points, index 3 is followed by 0.
            patrolIndex = (patrolIndex + 1) % patrolPoints.Length;
        }
    }

    private void EnterVisitBaby()
    {
        Go(State.VisitBaby, walkSpeed, "Walk");
        // TickPatrol comes here only with a non-empty list. Rescued babies are destroyed but stay
        // in the list, so the pick may no longer exist; TickVisit then sends her back to patrol.
        targetBaby = Dice.Pick(babies);
        if (targetBaby.Exists())
            Agent.SetDestination(targetBaby.Position);
    }

    private void EnterChase()
    {
        Go(State.Chase, runSpeed, "Run");
        // Drawn anew for each chase, by default between 5 and 6 seconds. The timer runs on even
        // while she sees him, so sight does not prolong a chase.
        curChaseDuration = Dice.Range(chaseDuration);
        chaseTimer = 0;
    }

    private void TickPatrol()
    {
        if (Agent.IsWithin(waypointDist))
        {
            // The rolls come one after the other, so the dance gets only what the visit leaves. If
            // Dice.Value is spread evenly from 0 to 1, the defaults give 30% visits, 7% dances
            // (0.1 of the remaining 0.7) and 63% straight on.
            if (babies.Count > 0 && Dice.Value < visitChance)
            {
                EnterVisitBaby();
                return;
            }
            if (Dice.Value < danceChance)
            {
                Stand(State.Dance, "Dance0", Dice.Range(danceDuration));
                return;
            }
            SetNextPatrol();
        }
        // Distance alone decides here, so she strikes a player behind her back too. The early
        // returns above skip this in a frame that starts a visit or a dance.
        if (!IsPlayerSpared && IsPlayerInReach)
            Attack();
    }

    private void TickVisit()
    {
        if (!targetBaby.Exists())
        {
            EnterPatrol();
            return;
        }

        // Set again on each tick, so she follows a baby that moves.
        Agent.SetDestination(targetBaby.Position);
        // The state stays VisitBaby while she stands and looks, so this line is reached on every
        // frame of it. The running routine keeps the look from being restarted each time, and its
        // end takes her to patrol.
        if (Agent.IsWithin(nearBabyDist) && _look is not { IsRunning: true })
            _look = Stand(State.VisitBaby, "Idle", Dice.Range(lookAtBabyTime));
    }

    private void TickChase()
    {
        if (!player.Exists())
        {
            EnterPatrol();
            return;
        }
        // The destination and the timer are left as they were, so a chase does not time out while
        // the player is dead.
        if (IsPlayerDead)
            return;

        Agent.SetDestination(player.Position);
        chaseTimer += Clock.Delta;
        if (IsPlayerInReach)
        {
            Attack();
        }
        else if (chaseTimer >= curChaseDuration)
        {
            Stand(State.PostChasePause, "Idle", postChasePause);
        }
    }

    private bool CanSeePlayer()
    {
        if (!player.Exists() || IsPlayerSpared)
            return false;

        var toPlayer = player.Position - Entity.Position;
        // The field of view is split to both sides of her forward direction: a fov of 100 lets her
        // see up to 50 degrees left or right. Range and angle come first and spare the ray when
        // either fails.
        if (toPlayer.Length() > detectRadius || Maths.Angle(toPlayer, Entity.Forward) > fov / 2)
            return false;

        var eye = Entity.Position + Vector3.UnitY * EyeHeight;
        // Only as far as the player: the ray passes over a toddler's head, and the wall behind him hides nothing.
        return !Probe.Ray(eye, toPlayer.Normalized(), toPlayer.Length(), losMask, out var hit)
            || hit.Collider.Entity.Tag == playerTag;
    }

    /// <summary>
    /// Only the sum matters: 0.3 + 0.4 keeps her standing for 0.7 seconds, while the moment of the
    /// blow is set by the clip that calls Hit.
    /// </summary>
    private void Attack() => Stand(State.Attack, "Attack", attackWindup + attackRecover);

    private void Go(State next, float speed, string anim)
    {
        state = next;
        Agent.Speed = speed;
        Agent.IsStopped = false;
        PlayAnim(anim);
    }

    /// <summary>Stops for a while and then goes back to her rounds, whatever she has begun meanwhile.</summary>
    private Routine Stand(State next, string anim, float seconds)
    {
        state = next;
        Agent.IsStopped = true;
        PlayAnim(anim);
        return After(seconds, EnterPatrol);
    }

    private void PlayAnim(string name) => animator?.Play(name, restart: true);
}
