/*
 * Kills a ragdoll once, on a call to Die or on touching a collider with the trigger tag. Die marks
 * the ragdoll dead, then spawns the particles, plays the sound, starts the slow motion and, on a
 * dice roll, launches the muscles. The launch mode picks the direction, and the modes that push go
 * through Launch, which frees, pushes and spins the bodies one by one.
 */
namespace Mavo.Game.Play;

/// <summary>Turns a ragdoll into a flung, limp body, with a flash, a sound and a moment of slow motion.</summary>
public sealed class PuppetDeathFX : Component
{
    private const float EffectLingerSeconds = 1;
    /// <summary>
    /// Compared with a squared length, so a custom direction shorter than 0.01 counts as none.
    /// </summary>
    private const float ShortestDirectionSquared = 0.0001f;

    public Ragdoll? puppet;
    public Entity? hipsOverride;
    public bool dieOnTrigger = true;
    public string triggerTag = Tags.Finish;
    public bool oneShot = true;
    public LaunchMode launchMode = LaunchMode.Up;
    public float chanceToLaunch = 1;
    public Vector3 customDirection = Vector3.UnitY;
    public Entity? targetPoint;
    public Entity? explosionOrigin;
    public float force = 800;
    public ForceMode forceMode = ForceMode.Impulse;
    public float torque = 150;
    public float directionJitter = 0.2f;
    public float hipsForceMultiplier = 1.5f;
    public float explosionRadius = 3;
    public float explosionUpModifier;
    public bool enableSlowMo = true;
    public float slowMoScale = 0.3f;

    /// <summary>In real seconds.</summary>
    public float slowMoDuration = 0.5f;
    public Template<Particles>? deathVFX;
    public AudioSource? audioSource;
    public AudioClip? deathSFX;

    private bool _dead;
    /// <summary>
    /// True from Begin until End, so that one Begin is matched by one End.
    /// </summary>
    private bool _isSlowing;

    public enum LaunchMode
    {
        None,
        Up,
        RandomUnit,
        DirectionToPoint,
        ExplosionSphere,
        Forward,
    }

    public void Die()
    {
        if (_dead)
            return;
        // Tested before _dead is set, so a call without a ragdoll does not use up the one death.
        if (puppet is null)
        {
            Log.Warning(Entity.Name + ": Thiếu ragdoll, không thể chết.");
            return;
        }

        _dead = true;
        puppet.State = RagdollState.Dead;
        SpawnFX();
        PlaySFX();
        if (enableSlowMo && Entity.IsActiveInScene)
            StartRoutine(Co_SlowMo());
        // The roll decides the launch alone; a body that fails it still goes limp, with its
        // effects.
        if (Dice.Value <= chanceToLaunch)
            ApplyLaunchForces(puppet.Muscles);
    }

    protected override void OnCreate() => puppet ??= Entity.GetInParents<Ragdoll>();

    // Also when the scene is left: the next one must not inherit the slow motion.
    protected override void OnDisable() => EndSlowMotion();

    protected override void OnOverlap(Collider other)
    {
        if (dieOnTrigger && other.Entity.Tag == triggerTag && !(oneShot && _dead))
            Die();
    }

    private static bool IsHips(Muscle muscle) => muscle.Group == MuscleGroup.Hips;

    /// <summary>
    /// Normalizing after the random offset lets the jitter turn the push without changing its
    /// strength.
    /// </summary>
    private static Vector3 Jitter(Vector3 direction, float spread) =>
        spread > 0 ? (direction + Dice.InsideSphere * spread).Normalized() : direction;

    private void SpawnFX()
    {
        if (deathVFX is not null)
        {
            var effect = Stage.Spawn(deathVFX, (hipsOverride ?? Entity).Position, Quaternion.Identity);
            effect.Play();
            // The effect outlives its own duration by a second, then goes with its whole root.
            effect.Entity.Root.Destroy(effect.Duration + EffectLingerSeconds);
        }
    }

    private void PlaySFX()
    {
        // A bare source does not read the player's sound setting.
        if (deathSFX is null || SoundManager.Instance?.IsSoundOn == false)
            return;

        if (audioSource is null)
        {
            AudioSource.PlayAt(deathSFX, Entity.Position);
        }
        else
        {
            audioSource.PlayOneShot(deathSFX);
        }
    }

    private IEnumerator<Wait> Co_SlowMo()
    {
        _isSlowing = true;
        SlowMotion.Current.Begin(slowMoScale);
        // Waits in real time, because the slowed clock would stretch it: at scale 0.3, half a
        // second of game time lasts about 1.7 real seconds.
        yield return Wait.RealSeconds(slowMoDuration);
        EndSlowMotion();
    }

    private void EndSlowMotion()
    {
        // Reached both when the wait runs out and from OnDisable; whichever comes first ends the
        // slowdown, and the other finds nothing to do.
        if (_isSlowing)
        {
            _isSlowing = false;
            SlowMotion.Current.End();
        }
    }

    /// <summary>
    /// LaunchMode.None matches no case, so the body just drops.
    /// </summary>
    private void ApplyLaunchForces(IReadOnlyList<Muscle> muscles)
    {
        switch (launchMode)
        {
            case LaunchMode.Up:
                var up = customDirection.LengthSquared() < ShortestDirectionSquared ? Vector3.UnitY : customDirection;
                PushAllMuscles(muscles, _ => up);
                break;
            case LaunchMode.Forward:
                PushAllMuscles(muscles, _ => Entity.Forward);
                break;
            case LaunchMode.RandomUnit:
                // Drawn anew for each body, so the limbs fly apart instead of sharing one
                // direction.
                PushAllMuscles(muscles, _ => Dice.Direction);
                break;
            // Must stand before the plain case below, which reads targetPoint without a check.
            case LaunchMode.DirectionToPoint when targetPoint is null:
                Log.Warning(Entity.Name + ": Chưa gán targetPoint cho DirectionToPoint.");
                break;
            case LaunchMode.DirectionToPoint:
                // Measured from each body's own centre of mass, so the limbs converge on the
                // point.
                PushAllMuscles(muscles, body => targetPoint.Position - body.CenterOfMass);
                break;
            case LaunchMode.ExplosionSphere:
                var centre = (explosionOrigin ?? hipsOverride ?? Entity).Position;
                Launch(
                    muscles,
                    (body, strength) =>
                        body.AddExplosionForce(strength, centre, explosionRadius, explosionUpModifier, forceMode)
                );
                break;
        }
    }

    /// <summary>
    /// The direction is normalized first, so its length has no effect: a target 2 or 20 units away
    /// gives the same push.
    /// </summary>
    private void PushAllMuscles(IReadOnlyList<Muscle> muscles, Func<Body, Vector3> direction) =>
        Launch(
            muscles,
            (body, strength) =>
                body.AddForce(Jitter(direction(body).Normalized(), directionJitter) * strength, forceMode)
        );

    private void Launch(IReadOnlyList<Muscle> muscles, Action<Body, float> push)
    {
        foreach (var muscle in muscles)
        {
            // A kinematic body ignores forces, so it is released before the push.
            muscle.Body.IsKinematic = false;
            // By default the hips get 800 × 1.5 = 1200 and the other muscles 800.
            push(muscle.Body, force * (IsHips(muscle) ? hipsForceMultiplier : 1));
            AddRandomTorque(muscle);
        }
    }

    private void AddRandomTorque(Muscle muscle)
    {
        if (torque > 0)
            muscle.Body.AddTorque(Dice.Direction * torque, forceMode);
    }
}
