namespace Brenn;

/// <summary>A pursuer's tuning: metres, seconds and degrees.</summary>
public sealed class GrandmaAIConfig
{
    public float viewDistance = 14;
    public float fovAngle = 90;
    public LayerMask visionBlocker;

    /// <summary>Suspicion gained per second, by closeness: 0 at the edge of sight, 1 at the eye.</summary>
    public Curve detectionByDistance = new((0, 1), (1, 0.1f));
    public float lightMultiplier = 1;
    public float baseHearingRadius = 10;
    public float patrolSpeed = 2;
    public float chaseSpeed = 3.6f;
    public float cornerDashMultiplier = 1.35f;
    public float cornerDashTime = 0.7f;
    public float suspicionToInvestigate = 0.4f;
    public float suspicionToChase = 1;
    public float suspicionDecay = 0.25f;
    public float lastSeenForgetTime = 6;
    public float leadTime = 0.8f;
    public Vector2 chaseDurationRange = new(5, 10);
    public float loseSightGrace = 1.2f;
    public float reengageCooldown = 4;
    public float searchRadiusStart = 4;
    public float searchRadiusMax = 12;
    public float searchTime = 12;
    public float capturePauseSeconds = 2;
}
