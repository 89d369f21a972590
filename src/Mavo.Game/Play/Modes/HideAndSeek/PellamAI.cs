/*
 * Controls an adult who hides, flees and can be knocked down. Update starts a flight when the
 * player comes within alertRange and returns to hiding on arrival. Dead, called from outside,
 * halts the agent, launches the ragdoll, schedules Revive and the removal of the entity, and
 * counts the adult as found the first time. Revive puts the body back under animation and sends it
 * fleeing again. The state field ties this together: while it is Dead, Update does nothing and
 * further hits are ignored.
 */
namespace Mavo.Game.Play;

/// <summary>A hiding adult. It bolts for another spot when the player comes near, and flies when he hits it.</summary>
public sealed class PellamAI : Component
{
    private const float SlowestSpeed = 0.01f;
    private const int FleeTries = 16;
    private const float FleeReach = 2;
    private const float LaughAfterSeconds = 0.3f;
    public const float VanishAfterSeconds = 5;
    private const float LimbShareOfLaunch = 0.5f;
    private const float LimbShareOfSpin = 0.3f;

    public NavigationAgent? agent;
    public Animator? animator;
    public Ragdoll? puppet;
    public float alertRange = 6;
    public float minDistanceFromStart = 12;
    public float randomFleeRadius = 18;
    public float waypointReachDist = 0.6f;
    public float walkSpeed;
    public float runSpeed = 3.8f;
    public LaunchMode launchMode = LaunchMode.OppositePlayer;
    public float launchForce = 14;
    public float upBias = 0.2f;
    public Entity? explosionOrigin;
    public float explosionRadius = 4;
    public float explosionUpModifier = 0.5f;
    public float hipsMultiplier = 1.6f;
    public float torqueAmount = 10;
    public bool reviveAfterDeath = true;
    public Vector2 reviveDelay = new(3, 5);
    public string animIdle = "Idle";
    public string animHide = "Hide";
    public string animRun = "Run";
    public bool IsMan;

    private Entity? player;
    private Entity[] hideSpots = [];
    private State state;
    /// <summary>
    /// The spawn position, from which flight distances are measured, wherever the adult or the
    /// player is now.
    /// </summary>
    private Vector3 startPos;
    private Vector3 curDest;
    private Routine? reviveCo;
    private Outline _outLine = null!;
    private bool _isFound;

    public enum State
    {
        Hide,
        Run,
        Dead,
        RevivingCooldown,
    }

    public enum LaunchMode
    {
        OppositePlayer,
        Explosion,
        Random,
    }

    public State CurrentState => state;

    private NavigationAgent Agent => agent ??= Entity.Require<NavigationAgent>();

    public void VisibleOutLine(bool status) => _outLine.IsEnabled = status;

    public void SetRunSpeed(float speed) => runSpeed = speed;

    public void Play(string anim)
    {
        if (anim != "")
            animator?.Play(anim, restart: true);
    }

    public void Dead()
    {
        if (state == State.Dead)
            return;

        // The state changes and the agent halts before the launch, so no path-following works
        // against the impulses.
        EnterDead();
        if (puppet is not null)
        {
            puppet.State = RagdollState.Dead;
            Launch(puppet.Muscles);
        }
        if (reviveAfterDeath)
        {
            // After an earlier revival, reviveCo still holds the old routine; it is stopped so
            // that only one revival is pending.
            reviveCo?.Stop();
            reviveCo = After(Dice.Range(reviveDelay), Revive);
        }
        // The task is to find every adult, so one who is hit again after getting up counts no more.
        if (!_isFound)
            Hollo.UI_Task.Instance.UpdateTask();
        _isFound = true;
        SoundUtils.Hit();
        if (IsMan)
        {
            SoundUtils.ManDead();
        }
        else
        {
            SoundUtils.WomanDead();
        }
        After(LaughAfterSeconds, SoundUtils.SmileFunny);
        Entity.Destroy(VanishAfterSeconds);
    }

    protected override void OnCreate()
    {
        animator ??= Entity.GetInChildren<Animator>();
        puppet ??= Entity.GetInChildren<Ragdoll>();
        _outLine = Entity.Require<Outline>();
        startPos = Entity.Position;
    }

    protected override void Start()
    {
        player = Mode_Hollo.Instance.PController.Character.Entity;
        hideSpots = [.. Mode_Hollo.Instance.HideList];
        EnterHide();
    }

    protected override void Update()
    {
        if (state == State.Hide && player.Exists() && Vector3.Distance(player.Position, Entity.Position) <= alertRange)
            FleeToNewSpot();
        // A separate test, not an else, so a flight begun just above is already steered in the
        // same frame.
        if (state == State.Run)
        {
            Agent.SetDestination(curDest);
            if (Agent.IsWithin(waypointReachDist))
                EnterHide();
        }
    }

    private void EnterHide()
    {
        state = State.Hide;
        Agent.IsStopped = true;
        // The floor keeps the speed above zero even when walkSpeed is left at its default of 0.
        Agent.Speed = MathF.Max(walkSpeed, SlowestSpeed);
        Play(animHide);
    }

    private void EnterRun(Vector3 dest)
    {
        state = State.Run;
        Agent.IsStopped = false;
        Agent.Speed = MathF.Max(runSpeed, SlowestSpeed);
        curDest = dest;
        Play(animRun);
        Agent.SetDestination(dest);
    }

    private void EnterDead()
    {
        state = State.Dead;
        Agent.IsStopped = true;
        Play(animIdle);
    }

    private void FleeToNewSpot()
    {
        var spots = Array.FindAll(hideSpots, spot => spot.Exists() && IsFarEnough(spot.Position));
        // Existing hide spots far enough from the spawn position come first; a random point is
        // sought only when none qualifies. With the default of 12, a spot 10 away from the spawn
        // position is passed over even if the player stands beside the adult.
        EnterRun(spots.Length > 0 ? Dice.Pick(spots).Position : RandomFarPoint());
    }

    private bool IsFarEnough(Vector3 point) => Vector3.Distance(point, startPos) >= minDistanceFromStart;

    private Vector3 RandomFarPoint()
    {
        for (var i = 0; i < FleeTries; i++)
        {
            // By default the disc reaches 18 and IsFarEnough rejects what is nearer than 12, so
            // only the outer ring counts. The snap to a navigable point, up to 2 away, comes after
            // that test, so the result may lie slightly closer than 12.
            var candidate = startPos + Dice.InsideDisc * randomFleeRadius;
            if (IsFarEnough(candidate) && Navigator.TryNearest(candidate, FleeReach, out var point))
                return point;
        }
        // With no point found in 16 tries the adult runs to its own position, which counts as
        // arrival and puts it back into hiding.
        return Entity.Position;
    }

    private void Launch(IReadOnlyList<Muscle> muscles)
    {
        if (launchMode == LaunchMode.Explosion)
        {
            Explode(muscles);
            return;
        }

        // Random draws any direction; otherwise the push leads from the player through the adult,
        // or forward when there is no player.
        var away =
            launchMode == LaunchMode.Random ? Dice.Direction
            : player.Exists() ? (Entity.Position - player.Position).Normalized()
            : Entity.Forward;
        // Normalized after the upward bias is added, so upBias tilts the push but leaves its
        // strength at launchForce. A level push with a bias of 0.2 rises by about 11 degrees.
        var impulse = (away + Vector3.UnitY * upBias).Normalized() * launchForce;
        // A body without a hips muscle uses its first muscle instead. An empty list gives null,
        // and the loop then has nothing to push.
        var hips = muscles.FirstOrDefault(muscle => muscle.Group == MuscleGroup.Hips) ?? muscles.FirstOrDefault();
        // Half the impulse is shared among all muscles but the hips. With 11 muscles each limb
        // gets 0.5 / 10 = 0.05, or 0.7 of a 14 impulse, against 22.4 for the hips. Max keeps a
        // single muscle from causing a division by zero.
        var limbShare = LimbShareOfLaunch / Math.Max(1, muscles.Count - 1);
        foreach (var muscle in muscles)
        {
            if (muscle == hips)
            {
                muscle.Body.AddForce(impulse * hipsMultiplier, ForceMode.Impulse);
                muscle.Body.AddTorque(Dice.Direction * torqueAmount, ForceMode.Impulse);
            }
            else
            {
                muscle.Body.AddForce(impulse * limbShare, ForceMode.Impulse);
                Spin(muscle, LimbShareOfSpin);
            }
        }
    }

    private void Explode(IReadOnlyList<Muscle> muscles)
    {
        // Without an explosionOrigin the blast starts at the adult's own position.
        var origin = (explosionOrigin ?? Entity).Position;
        foreach (var muscle in muscles)
        {
            var strength = launchForce * (muscle.Group == MuscleGroup.Hips ? hipsMultiplier : 1);
            muscle.Body.AddExplosionForce(strength, origin, explosionRadius, explosionUpModifier, ForceMode.Impulse);
            Spin(muscle, 1);
        }
    }

    private void Spin(Muscle muscle, float share)
    {
        if (torqueAmount > 0)
            muscle.Body.AddTorque(Dice.Direction * torqueAmount * share, ForceMode.Impulse);
    }

    private void Revive()
    {
        // Without a ragdoll there is no pose to restore, so the adult goes back to hiding where it
        // stands.
        if (puppet is null)
        {
            EnterHide();
            return;
        }

        // Clears the speed left from the launch, so the body does not carry it into getting up.
        foreach (var muscle in puppet.Muscles)
            muscle.Body.Velocity = muscle.Body.AngularVelocity = Vector3.Zero;
        // The order matters: the animator is set to the idle pose before the ragdoll is reseated,
        // and the agent is moved before the ragdoll comes alive.
        Play(animIdle);
        animator?.Rebind();
        animator?.Step(0);
        puppet.Reseat();
        // He gets up where he landed, not where he was hit.
        Agent.Warp(puppet.RestingPlace);
        puppet.State = RagdollState.Alive;
        // Last, because it replaces the Dead state: only now can Update steer the adult and a new
        // hit take effect.
        FleeToNewSpot();
    }
}
