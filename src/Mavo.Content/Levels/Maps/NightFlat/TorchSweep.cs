/*
 * Swings a guard about the direction he faced at the start, and holds still while he chases, his
 * sight is off or he has left his post.
 */
namespace Mavo.Content.Levels;

/// <summary>Turns a guard slowly from side to side while he stands at his post.</summary>
public sealed class TorchSweep(float degrees) : Component
{
    private const float DegreesPerSecond = 32;
    private const float AtPost = 0.15f;
    private const float TurnRate = 6;

    private EnemyPath _guard = null!;
    private Vector3 _post;
    private float _yaw;
    private float _seconds;

    protected override void Start()
    {
        (_guard, _post, _yaw) = (Entity.Require<EnemyPath>(), Entity.Position, Maths.Yaw(Entity.Forward));
        _guard.RotateMode();
    }

    protected override void Update()
    {
        if (_guard.IsChasing || !_guard.Sight.IsRunning || Vector3.Distance(Entity.Position, _post) > AtPost)
            return;
        // Time counts only at the post, so the swing resumes where it stopped.
        _seconds += Clock.Delta;
        // A full swing takes degrees / 8 seconds, 5 for 40 degrees, which averages 32 degrees a
        // second. The angle divides, so it must not be zero.
        var wanted = Maths.Euler(0, _yaw + degrees * float.SinPi(_seconds * DegreesPerSecond / (2 * degrees)), 0);
        Entity.Rotation = Quaternion.Slerp(Entity.Rotation, wanted, Maths.Smoothing(TurnRate, Clock.Delta));
    }
}
