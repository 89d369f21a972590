/*
 * Turns sight and noise into one suspicion value, which Pursuer compares with its thresholds.
 * Pursuer calls Tick once a frame to test sight and move the value, and forwards sounds to
 * OnHeard. The last seen and last heard places are kept for it to walk to.
 */
namespace Brenn;

/// <summary>A pursuer's eyes and ears: suspicion grows while the player is in sight and fades while he is not.</summary>
public sealed class PerceptionSensor : Component
{
    private const float NoiseAboveInvestigate = 0.05f;
    private const float NoiseShareOfChase = 0.95f;

    /// <summary>The ray stops this short of the target's feet, or the floor he stands on would hide him.</summary>
    private const float Footing = 0.3f;

    public GrandmaAIConfig cfg = null!;
    public Entity eye = null!;
    public Entity? target;
    public LayerMask playerLayer;

    private float lastSeenTimer;

    public float Suspicion { get; private set; }
    public bool CanSeeTarget { get; private set; }
    public Vector3 LastSeenPos { get; private set; }
    public Vector3 LastHeardPos { get; private set; }
    public bool HasRecentSeen => lastSeenTimer <= cfg.lastSeenForgetTime;

    public void Tick(float dt, float envLightFactor)
    {
        TryAutoAssignTarget();
        if (!target.Exists() || !eye.Exists() || cfg is null)
            return;

        var toTarget = target.Position - eye.Position;
        var distance = toTarget.Length();
        // Cheap tests come first, and the ray is cast only if they pass. The angle is taken to
        // either side of the eye, so a field of 90 degrees allows 45 each way.
        CanSeeTarget =
            distance <= cfg.viewDistance
            && Maths.Angle(eye.Forward, toTarget) <= cfg.fovAngle / 2
            && !Probe.Ray(eye.Position, toTarget.Normalized(), distance - Footing, cfg.visionBlocker, out _);
        if (CanSeeTarget)
        {
            LastSeenPos = target.Position;
            lastSeenTimer = 0;
            // With a view distance of 14, a target 3.5 away has a closeness of 0.75.
            var closeness = 1 - Maths.Clamp01(distance / cfg.viewDistance);
            Suspicion += cfg.detectionByDistance.At(closeness) * envLightFactor * dt;
        }
        else
        {
            // At the default decay of 0.25 a second, a suspicion of 1 takes four seconds to fade
            // to 0.
            Suspicion = MathF.Max(0, Suspicion - cfg.suspicionDecay * dt);
            lastSeenTimer += dt;
        }
    }

    public void OnHeard(Vector3 pos, float strength)
    {
        if (strength > 0)
        {
            LastHeardPos = pos;
            // Lands just over the investigate threshold but under the chase one, so a noise alone
            // starts no chase: by default the smaller of 0.45 and 0.95, that is 0.45.
            Suspicion = MathF.Min(
                cfg.suspicionToInvestigate + NoiseAboveInvestigate,
                cfg.suspicionToChase * NoiseShareOfChase
            );
        }
    }

    public void ResetSuspicion() => Suspicion = 0;

    public void TryAutoAssignTarget() => target ??= Stage.FindTagged(Tags.Player);
}
