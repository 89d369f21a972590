/*
 * Turns its object in small steps from a routine that runs while the component is enabled. Stop
 * and Play only set a flag that the routine checks at each step, and enabling the component again
 * sets it to playing.
 */
namespace Mavo.Game.Framework;

/// <summary>Keeps its object turning about one axis.</summary>
public sealed class RotateItem : Component
{
    private const string RoutineName = "UpdateRotate";
    private const float StepSeconds = 1f / 60;

    public RotateAxis axis;

    /// <summary>Degrees taken off the angle at each step.</summary>
    public float speed;

    private Entity trans = null!;
    private Vector3 rotation;
    /// <summary>
    /// The routine starts in OnEnable, before Start has set trans; this first wait holds its first
    /// step back until then.
    /// </summary>
    private Wait _waitForSeconds = Wait.NextFrame;
    private bool _isPlay;

    public void Stop() => _isPlay = false;

    public void Play() => _isPlay = true;

    /// <summary>Turns on from <paramref name="angle"/>.</summary>
    public void Play(Quaternion angle)
    {
        _isPlay = true;
        rotation = angle.ToEuler();
        Entity.LocalRotation = angle;
    }

    protected override void OnEnable()
    {
        _isPlay = true;
        StartRoutine(UpdateRotate(), RoutineName);
    }

    protected override void OnDisable() => StopRoutine(RoutineName);

    protected override void Start()
    {
        _isPlay = true;
        _waitForSeconds = Wait.Seconds(StepSeconds);
        trans = Entity;
        rotation = trans.LocalEuler;
    }

    private IEnumerator<Wait> UpdateRotate()
    {
        while (true)
        {
            yield return _waitForSeconds;
            if (_isPlay)
            {
                // Wraps the angle: 1 less a speed of 3 gives 358. RotateAxis must keep the order
                // X, Y, Z, since its value is the index.
                rotation[(int)axis] = Maths.Repeat(rotation[(int)axis] - speed, 360);
                trans.LocalEuler = rotation;
            }
        }
    }
}
