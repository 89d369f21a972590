namespace Mavo.Engine.Characters;

/// <summary>
/// Keeps its entity behind and above a walker. When a wall comes between them it rises to look over it, starting
/// before the walker gets there; only where that cannot help, as under a ceiling, does it move in closer.
/// </summary>
public sealed class FollowCamera : Component
{
    /// <summary>A target that moves further in one frame was placed, and the camera cuts to it.</summary>
    private const float LongestStride = 3;
    private const float SurveyMargin = 3;

    private readonly CameraBoom _boom = new();
    private Vector3? _lastAim;
    private Vector3 _focus;
    private float _length;
    private float _reach;
    private float _lift;
    private float _liftSpeed;
    private float _hiddenSeconds;

    public Walker Target = null!;

    /// <summary>The heading that the camera looks along, in degrees.</summary>
    public float Yaw { get; set; }

    /// <summary>How far it looks down where nothing is in the way, in degrees.</summary>
    public float Pitch { get; set; } = Feel.CameraPitch;

    /// <summary>How far it looks over the walker's head, in degrees, to show more of what lies ahead.</summary>
    public float Tilt { get; set; }

    public float FollowDistance { get; set; } = Feel.CameraDistance;

    /// <summary>Read every frame: X turns right, Y looks up; 1 is the full turning speed.</summary>
    public Func<Vector2> LookInput { get; set; } = static () => Sticks.Right;

    /// <summary>Makes an entity with a camera that follows the walker, whose input becomes relative to it.</summary>
    public static FollowCamera Behind(Walker walker) =>
        walker.Camera = new Entity("Follow Camera")
            .With(new Camera { FieldOfView = Feel.CameraFieldOfView })
            .Add(new FollowCamera { Target = walker });

    protected internal override void OnEnable() => _lastAim = null;

    protected internal override void AfterMotion()
    {
        Look();
        var aim = Target.Entity.Position + Vector3.UnitY * Feel.CameraAimHeight;
        var isCut = _lastAim is not { } last || Vector3.Distance(aim, last) > LongestStride;
        var seconds = isCut ? float.PositiveInfinity : Clock.Delta;
        _lastAim = aim;

        _focus = Vector3.Lerp(_focus, aim, Maths.Smoothing(Feel.CameraFollowRate, seconds)) with
        {
            Y = float.Lerp(_focus.Y, aim.Y, Maths.Smoothing(Feel.CameraHeightRate, seconds)),
        };
        _length = float.Lerp(_length, FollowDistance, Maths.Smoothing(Feel.CameraZoomRate, seconds));
        _boom.Survey(aim, Yaw, _length, SurveyMargin);

        var pitch = _boom.BestPitch(aim, Pitch, out var isClear);
        Lift((isClear ? MathF.Max(pitch, PitchAhead(aim)) : pitch) - Pitch, seconds);
        Place(aim, isClear ? pitch : null, seconds);
    }

    private void Look()
    {
        var input = LookInput() * Clock.Delta;
        if (input == Vector2.Zero)
            return;
        Yaw = Maths.Repeat(Yaw + input.X * Feel.CameraYawSpeed, 360);
        Pitch = Math.Clamp(Pitch - input.Y * Feel.CameraPitchSpeed, Feel.CameraLowestPitch, Feel.CameraHighestPitch);
    }

    /// <summary>The pitch that will be needed where the walker is about to be.</summary>
    private float PitchAhead(Vector3 aim)
    {
        var ahead = (Target.Velocity.Flat() * Feel.CameraForesightSeconds).Shortened(SurveyMargin);
        if (ahead == Vector3.Zero)
            return Pitch;
        var direction = Vector3.Normalize(ahead);
        var room = _boom.Reach(aim, direction, ahead.Length() + Feel.Radius) - Feel.Radius / 2;
        var pitch = _boom.BestPitch(aim + direction * Math.Clamp(room, 0, ahead.Length()), Pitch, out var isClear);
        return isClear ? pitch : Pitch;
    }

    /// <summary>A critically damped spring, so that the camera neither starts nor stops with a jerk.</summary>
    private void Lift(float wanted, float seconds)
    {
        if (float.IsInfinity(seconds))
        {
            (_lift, _liftSpeed) = (wanted, 0);
            return;
        }
        var stiffness = 2 / (wanted > _lift || wanted < 0 ? Feel.CameraRiseSeconds : Feel.CameraSinkSeconds);
        var (offset, decay) = (_lift - wanted, MathF.Exp(-stiffness * seconds));
        var drift = (_liftSpeed + stiffness * offset) * seconds;
        (_lift, _liftSpeed) = (wanted + (offset + drift) * decay, (_liftSpeed - stiffness * drift) * decay);
    }

    private void Place(Vector3 aim, float? clearPitch, float seconds)
    {
        var pitch = Math.Clamp(Pitch + _lift, Feel.CameraDuckedPitch, Feel.CameraOverheadPitch);
        // A low camera that is swung into a wall rides up over it.
        while (pitch < clearPitch && _boom.IsInside(_focus + _boom.Direction(pitch) * _length))
            (pitch, _lift) = (pitch + 1, _lift + 1);
        var toCamera = _focus + _boom.Direction(pitch) * _length - aim;
        var (direction, full) = (toCamera.Normalized(), toCamera.Length());

        _hiddenSeconds = _boom.Sight(aim, direction, full) < full ? _hiddenSeconds + seconds : 0;
        var mustPullIn = clearPitch is null || _hiddenSeconds > Feel.CameraPatienceSeconds;
        var wanted = mustPullIn ? _boom.Reach(aim, direction, full) / full : 1;
        var rate = wanted < _reach ? Feel.CameraPullInRate : Feel.CameraBackOutRate;
        _reach = float.Lerp(_reach, wanted, Maths.Smoothing(rate, seconds));
        _reach = _boom.Outside(aim, direction, _reach * full) / full;

        Entity.Position = aim + toCamera * _reach;
        var tilt = MathF.Max(Tilt, (pitch - Pitch) * Feel.CameraTiltPerRise);
        Entity.Rotation = Maths.Euler(pitch - tilt, Yaw, 0);
    }
}
