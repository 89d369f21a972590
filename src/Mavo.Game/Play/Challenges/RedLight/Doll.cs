/*
 * Watches the field while the light is red and sends a beam at whoever moves. Play subscribes to
 * GreenLight_TimeManager, whose events switch the watching on and off; Update looks for movers,
 * and DrawLaserBeam delays each death until its beam has burned. IsEndGame, shared through
 * Mode_GreenLightRedLight, halts the watch.
 */
namespace Mavo.Game.Play;

/// <summary>Turns round on red and lasers whoever moves.</summary>
public sealed class Doll : SingletonGame<Doll>
{
    private const float TurnSeconds = 0.3f;
    private const float LaserSeconds = 0.5f;
    private static readonly Vector3 LookingAway = new(0, -90, 0);
    private static readonly Vector3 Watching = new(0, 90, 0);

    public Template<GreenLight_LaserBeam> Laser = null!;
    public Entity Eye = null!;

    private readonly List<GreenLight_Ai> _runners = [];
    private bool _isSnakePlayerDetect;
    private bool _isCheckMovement;

    private static bool IsEndGame => Mode_GreenLightRedLight.Instance.IsEndGame;

    public void Play()
    {
        var clock = GreenLight_TimeManager.Instance;
        clock.OnGreenLight += OnGreenLight;
        clock.OnRedLight += OnRedLight;
        clock.OnGameOver += OnGameOver;
    }

    public void DrawLaserBeam(Entity t, Action onDeath)
    {
        var beam = Stage.Spawn(Laser, Vector3.Zero, Quaternion.Identity);
        beam.SetTarget(Eye, t);
        Tween.Call(beam.Entity, LaserSeconds, Burn).Unscaled();

        void Burn()
        {
            // Read when the beam ends, not when it starts, so crossing the line within that half
            // second still saves the player.
            if (!IsEndGame)
                onDeath();
            beam.Entity.Destroy();
        }
    }

    protected override void Update()
    {
        if (IsEndGame || !_isCheckMovement)
            return;

        var player = P_Controller.Instance;
        // One beam per red light for the player; without the flag each frame of movement would
        // fire another.
        if (player.IsMovement && !_isSnakePlayerDetect)
        {
            _isSnakePlayerDetect = true;
            DrawLaserBeam(player.TargetPoint, player.Death);
        }
        foreach (var runner in Stage.FindAll(_runners))
        {
            if (runner.IsExposed)
            {
                // Marked before the beam lands: IsExposed turns false at once, so the runner draws
                // no second beam in the next frame.
                runner.IsDetect = true;
                DrawLaserBeam(runner.Head, runner.Death);
            }
        }
    }

    private void OnGreenLight()
    {
        _isSnakePlayerDetect = _isCheckMovement = false;
        Entity.TweenLocalRotation(LookingAway, TurnSeconds);
    }

    private void OnRedLight()
    {
        _isCheckMovement = true;
        Entity.TweenLocalRotation(Watching, TurnSeconds);
    }

    private void OnGameOver()
    {
        if (!IsEndGame)
        {
            Mode_GreenLightRedLight.Instance.TimeUp();
            Stage.FindAll(_runners).FindAll(runner => runner.IsExposed).ForEach(runner => runner.Stop());
        }
    }
}
