/*
 * Moves an adult between seven states on a navigation agent. Once a frame Update ticks the sensor,
 * breaks into a chase or an investigation when suspicion is high enough, and hands over to
 * TickState, which watches for arrivals and time limits. EnterState gives the new state its first
 * orders. Sounds, a rescued child, the player's touch and LoseInterest change the state from
 * outside that loop. The sensor must be set before the first Update, and FindPlayerRoutine gives
 * it its target.
 */
using Brenn;

namespace Mavo.Game.Play;

/// <summary>An adult who patrols, grows suspicious, investigates, chases, searches, and captures by touch.</summary>
public abstract class Pursuer : PlayerTrigger, IHunter
{
    private const float InvestigateHaste = 1.15f;
    private const float PatrolArrival = 0.4f;
    private const float SearchArrival = 0.6f;
    private const float SearchWidening = 2.5f;
    private const float SearchReach = 2;
    private const float GuardSeconds = 25;
    private const float SharpCornerDegrees = 35;

    public GrandmaAIConfig cfg = null!;
    public PerceptionSensor sensor = null!;
    public bool shuffleOnStart = true;
    public bool reshuffleEachLoop;
    public string animCaptureTrigger = "Capture";

    private Entity? player;
    private Entity[] patrolPoints = [];
    private Entity[] guardPoints = [];
    private Animator anim = null!;
    private NavigationAgent agent = null!;
    private GrandmaState state;
    private int patrolIdx;
    private float stateTimer;
    private float chaseTimer;
    private float noSightTimer;
    /// <summary>
    /// Seconds left in which no chase may begin, however high the suspicion.
    /// </summary>
    private float reengageTimer;
    private float curChaseDuration;
    private Vector3 searchCenter;
    private float searchRadius;
    private bool cornerBoosting;

    public GrandmaState CurrentState => state;

    /// <summary>Dead, or under the shield of a revive: nobody chases him.</summary>
    private static bool IsPlayerSpared => P_Controller.Instance is { IsDeath: true } or { IsShield: true };

    /// <summary>Shown only during a chase.</summary>
    protected abstract Entity ChaseIndicator { get; }
    /// <summary>
    /// Read once, in OnCreate, and copied into arrays, so shuffling the rounds leaves the mode's
    /// own lists in order.
    /// </summary>
    protected abstract (List<Entity> Patrol, List<Entity> Guard) Posts { get; }

    /// <summary>The kill, an event of the attack clip.</summary>
    public void Hit() => P_Controller.Instance.Death();

    /// <summary>Forgets him for a while, and goes back to the rounds.</summary>
    public void LoseInterest()
    {
        sensor.ResetSuspicion();
        reengageTimer = cfg.reengageCooldown;
        // The other states carry on: a guard keeps guarding and a capture plays out.
        if (state is GrandmaState.Chase or GrandmaState.Investigate or GrandmaState.Search)
            EnterState(GrandmaState.Return);
    }

    public void StopAllActions()
    {
        agent.IsStopped = true;
        agent.ClearPath();
        // Set directly, because EnterState would release the agent's brake and send it walking
        // again.
        state = GrandmaState.Patrol;
        IsEnabled = false;
    }

    public void OnSoundEvent(Vector3 pos, float strength)
    {
        sensor.OnHeard(pos, strength);
        // Outside a patrol the noise still reaches the sensor, but the current state goes on.
        if (state == GrandmaState.Patrol)
            EnterState(GrandmaState.Investigate);
    }

    public void OnChildRescued(Vector3 where) => EnterState(GrandmaState.Guard);

    protected override void OnCreate()
    {
        base.OnCreate();
        agent = Entity.Require<NavigationAgent>();
        anim = Entity.GetInChildren<Animator>() ?? Entity.Require<Animator>();
        (patrolPoints, guardPoints) = ([.. Posts.Patrol], [.. Posts.Guard]);
        StartRoutine(Grumbling.VoiceRoutine());
    }

    protected override void Start() => StartRoutine(FindPlayerRoutine());

    protected override void OnPlayerEnter()
    {
        // A shielded player can touch an adult without being caught.
        if (P_Controller.Instance.IsShield)
            return;
        anim.Play("Attack");
        EnterState(GrandmaState.Capture);
    }

    protected override void Update()
    {
        // Ticked first, so the decisions below rest on this frame's sight and suspicion.
        sensor.Tick(Clock.Delta, envLightFactor: 1);
        reengageTimer = MathF.Max(0, reengageTimer - Clock.Delta);
        // A chase needs the player in sight as well as full suspicion. During the cooldown, or
        // with him hidden, the test falls through to the branch below, and a patrolling adult
        // investigates at most.
        if (reengageTimer <= 0 && sensor.Suspicion >= cfg.suspicionToChase && sensor.CanSeeTarget)
        {
            if (state is not (GrandmaState.Chase or GrandmaState.Capture) && !IsPlayerSpared)
                EnterState(GrandmaState.Chase);
        }
        else if (state == GrandmaState.Patrol && sensor.Suspicion >= cfg.suspicionToInvestigate)
        {
            EnterState(GrandmaState.Investigate);
        }
        TickState();
    }

    private IEnumerator<Wait> FindPlayerRoutine()
    {
        while ((player = Stage.FindTagged(Tags.Player)) is null)
            yield return Wait.NextFrame;

        sensor.target = player;
        // Shuffled before the patrol is entered, so the first walk already follows the new order.
        if (shuffleOnStart)
            ShufflePatrol();
        EnterState(GrandmaState.Patrol);
    }

    /// <summary>
    /// Entering a state restarts its timer, even when it is the state already held. The marker and
    /// the agent's brake are set from the new state, so leaving a chase or a capture needs no
    /// clean-up elsewhere.
    /// </summary>
    private void EnterState(GrandmaState next)
    {
        (state, stateTimer, cornerBoosting) = (next, 0, false);
        ChaseIndicator.IsActive = next == GrandmaState.Chase;
        agent.IsStopped = next == GrandmaState.Capture;
        switch (next)
        {
            case GrandmaState.Patrol or GrandmaState.Return:
                agent.Speed = cfg.patrolSpeed;
                // Without patrol points this is null, and WalkTo then plays the animation but
                // gives no destination.
                WalkTo(patrolPoints.ElementAtOrDefault(patrolIdx)?.Position);
                break;
            case GrandmaState.Investigate:
                agent.Speed = cfg.patrolSpeed * InvestigateHaste;
                // A recent sighting outranks a noise as the place to look.
                WalkTo(sensor.HasRecentSeen ? sensor.LastSeenPos : sensor.LastHeardPos);
                break;
            case GrandmaState.Chase:
                agent.Speed = cfg.chaseSpeed;
                chaseTimer = noSightTimer = 0;
                curChaseDuration = Dice.Range(cfg.chaseDurationRange);
                anim.Play("Run");
                break;
            case GrandmaState.Search:
                // With no recent sighting, the search circles the spot where the adult stands. No
                // speed is set here, so the previous state's carries over.
                searchCenter = sensor.HasRecentSeen ? sensor.LastSeenPos : Entity.Position;
                searchRadius = cfg.searchRadiusStart;
                WalkToSearchPoint();
                break;
            case GrandmaState.Guard:
                agent.Speed = cfg.patrolSpeed;
                WalkTo(guardPoints.Length > 0 ? Dice.Pick(guardPoints).Position : null);
                break;
            case GrandmaState.Capture:
                StartRoutine(CaptureRoutine());
                break;
        }
    }

    /// <summary>
    /// A capture has no case here, since CaptureRoutine ends it.
    /// </summary>
    private void TickState()
    {
        stateTimer += Clock.Delta;
        switch (state)
        {
            case GrandmaState.Patrol when patrolPoints.Length > 0 && IsCloserThan(PatrolArrival):
                WalkToNextPatrolPoint();
                break;
            case GrandmaState.Investigate when IsCloserThan(SearchArrival):
                EnterState(GrandmaState.Search);
                break;
            case GrandmaState.Chase when player.Exists():
                TickChase(player);
                break;
            case GrandmaState.Search when IsCloserThan(SearchArrival):
                WidenSearch();
                break;
            // Ends by time, not by arrival, so the adult stays at the post for whatever remains of
            // the 25 seconds after the walk.
            case GrandmaState.Guard when stateTimer > GuardSeconds:
                EnterState(GrandmaState.Return);
                break;
            case GrandmaState.Return when IsCloserThan(PatrolArrival):
                EnterState(GrandmaState.Patrol);
                break;
        }
    }

    /// <summary>
    /// While a path is still being worked out, the remaining distance does not yet describe it, and
    /// a new order could pass for an arrival.
    /// </summary>
    private bool IsCloserThan(float distance) => !agent.IsPathPending && agent.RemainingDistance < distance;

    private void TickChase(Entity quarry)
    {
        chaseTimer += Clock.Delta;
        noSightTimer = sensor.CanSeeTarget ? 0 : noSightTimer + Clock.Delta;
        // Two limits end a chase: its total length, drawn on entry (5 to 10 seconds by default),
        // and an unbroken loss of sight (1.2 seconds). A single glimpse restarts the second but
        // not the first.
        if (chaseTimer >= curChaseDuration || noSightTimer >= cfg.loseSightGrace)
        {
            // Cooldown and cleared suspicion together keep the next Update from resuming the chase
            // while the player is still in view.
            reengageTimer = cfg.reengageCooldown;
            sensor.ResetSuspicion();
            EnterState(GrandmaState.Search);
            return;
        }

        // Renewed on each tick, because the quarry moves.
        agent.SetDestination(quarry.Position);
        anim.Play("Run");
        var turn = Maths.Angle(Entity.Forward, agent.SteeringTarget - Entity.Position);
        if (!cornerBoosting && agent.HasPath && agent.SteeringTarget != Vector3.Zero && turn > SharpCornerDegrees)
            StartRoutine(CornerDashRoutine());
    }

    private void WidenSearch()
    {
        // Grows by 2.5 with each point reached: by default 4, 6.5, 9, 11.5, then held at 12.
        searchRadius = MathF.Min(cfg.searchRadiusMax, searchRadius + SearchWidening);
        // Looked at on arrival only, so a search can outlast its time until the current point is
        // reached.
        if (stateTimer > cfg.searchTime)
        {
            EnterState(GrandmaState.Return);
        }
        else
        {
            WalkToSearchPoint();
        }
    }

    private void WalkToSearchPoint()
    {
        // Normalizing puts the point on the rim of the circle, so a wider radius really moves the
        // search outward.
        var candidate = searchCenter + Dice.InsideDisc.Normalized() * searchRadius;
        // If there is no walkable ground within reach of the candidate, the adult goes back to the
        // centre.
        WalkTo(Navigator.TryNearest(candidate, SearchReach, out var point) ? point : searchCenter);
    }

    private void WalkToNextPatrolPoint()
    {
        // Wraps round: with four points, index 3 is followed by 0. A reshuffle happens at that
        // wrap and also leaves the index at 0, so the new round starts from its first point.
        patrolIdx = (patrolIdx + 1) % patrolPoints.Length;
        if (patrolIdx == 0 && reshuffleEachLoop)
            ShufflePatrol();
        WalkTo(patrolPoints[patrolIdx].Position);
    }

    private void WalkTo(Vector3? destination)
    {
        if (destination is { } point)
            agent.SetDestination(point);
        anim.Play("Walk");
    }

    private void ShufflePatrol() => (patrolPoints, patrolIdx) = ([.. Dice.Shuffled(patrolPoints)], 0);

    private IEnumerator<Wait> CornerDashRoutine()
    {
        cornerBoosting = true;
        var speed = agent.Speed;
        // By default 3.6 × 1.35 = 4.86 for 0.7 seconds, after which the remembered speed returns.
        // The flag keeps TickChase from stacking a second dash on this one.
        agent.Speed *= cfg.cornerDashMultiplier;
        yield return Wait.Seconds(cfg.cornerDashTime);
        agent.Speed = speed;
        cornerBoosting = false;
    }

    private IEnumerator<Wait> CaptureRoutine()
    {
        if (animCaptureTrigger != "")
            anim.SetTrigger(animCaptureTrigger);
        yield return Wait.Seconds(cfg.capturePauseSeconds);
        // Cleared before the patrol resumes, or the suspicion left from the chase could interrupt
        // it at once.
        sensor.ResetSuspicion();
        EnterState(GrandmaState.Patrol);
    }
}
