namespace Mavo.Engine.Characters;

/// <summary>
/// Keeps its entity behind and above a walker. These rules make it a camera that works with the player:
/// <list type="bullet">
/// <item>Its heading is the player's. Only look input turns it, and a level when it places him; running, sideways or
/// towards it, never does, and nothing recentres it behind him unasked. So the stick keeps its meaning.</item>
/// <item>It follows with a lag: the point it looks at trails him smoothly, across the floor faster than up and down,
/// so that steps and stairs do not bob the picture. A jump does not lift it unless it carries him high above where he
/// took off; a fall takes it down with him.</item>
/// <item>Its pitch stays between the player's choice and <see cref="Feel.CameraSteepestPitch"/>, where the room
/// ahead is still in view. When a wall comes between them it rises to look over it, starting before he gets there, and
/// sinks back slowly once the wall is behind. Where that is not enough, as under a ceiling, it comes closer along its
/// line of sight, quickly, and backs out again slowly. Where it cannot come in front of the wall, because it would be
/// nearer than <see cref="Feel.CameraNearest"/>, as with his back to a wall that it faces, it keeps its pitch and
/// stays back until he is <see cref="Feel.CameraSeeThroughReach"/> from the wall or it no longer stands between.</item>
/// <item>Nothing hides him for long: its <see cref="Camera.Subject"/> is he, so that what of the level still stands
/// between them is cut away around him.</item>
/// <item>Its distance is the player's (C), and only walls shorten it.</item>
/// </list>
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
    private float _takeOff;
    private bool _isSeeingThrough;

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
            Y = float.Lerp(_focus.Y, Height(aim.Y, isCut), Maths.Smoothing(Feel.CameraHeightRate, seconds)),
        };
        _length = float.Lerp(_length, FollowDistance, Maths.Smoothing(Feel.CameraZoomRate, seconds));
        _boom.Survey(aim, Yaw, _length, SurveyMargin);

        var pitch = _boom.BestPitch(aim, Pitch, Pitch + _lift, out var isClear);
        Lift((isClear ? MathF.Max(pitch, PitchAhead(aim)) : pitch) - Pitch, seconds);
        Place(aim, pitch, isClear, seconds);
        Entity.Require<Camera>().Subject = new(Target.Entity.Position, Feel.Height);
    }

    private void Look()
    {
        var input = LookInput() * Clock.Delta;
        if (input == Vector2.Zero)
            return;
        Yaw = Maths.Repeat(Yaw + input.X * Feel.CameraYawSpeed, 360);
        Pitch = Math.Clamp(Pitch - input.Y * Feel.CameraPitchSpeed, Feel.CameraLowestPitch, Feel.CameraHighestPitch);
    }

    /// <summary>The height to follow: in the air, that of the ground he left, unless he falls below it or rises far.</summary>
    private float Height(float aim, bool isCut)
    {
        if (Target.IsGrounded || isCut)
            return _takeOff = aim;
        return aim < _takeOff ? aim : MathF.Max(_takeOff, aim - Feel.CameraJumpAllowance);
    }

    /// <summary>The pitch that will be needed where the walker is about to be.</summary>
    private float PitchAhead(Vector3 aim)
    {
        var ahead = (Target.Velocity.Flat() * Feel.CameraForesightSeconds).Shortened(SurveyMargin);
        if (ahead == Vector3.Zero)
            return Pitch;
        var direction = Vector3.Normalize(ahead);
        var room = _boom.Reach(aim, direction, ahead.Length() + Feel.Radius) - Feel.Radius / 2;
        var pitch = _boom.BestPitch(
            aim + direction * Math.Clamp(room, 0, ahead.Length()),
            Pitch,
            Pitch + _lift,
            out var isClear
        );
        // Foreseen, a wall he will back into is no reason to look down yet.
        return isClear ? MathF.Min(pitch, Feel.CameraSteepestPitch) : Pitch;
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

    private bool IsInside(float pitch) => _boom.IsInside(_focus + _boom.Direction(pitch) * _length);

    private void Place(Vector3 aim, float bestPitch, bool isClear, float seconds)
    {
        var pitch = Math.Clamp(Pitch + _lift, Feel.CameraDuckedPitch, Feel.CameraSteepestPitch);
        // A low camera that is swung into a wall rides up over it.
        while (isClear && pitch < bestPitch && IsInside(pitch))
            (pitch, _lift) = (pitch + 1, _lift + 1);
        var toCamera = _focus + _boom.Direction(pitch) * _length - aim;
        var (direction, full) = (toCamera.Normalized(), toCamera.Length());

        var reach = _boom.Reach(aim, direction, full);
        // Once the wall is too near him to come in front of, the camera stays back until it is well clear of him.
        var limit = _isSeeingThrough ? Feel.CameraSeeThroughReach : Feel.CameraNearest;
        _isSeeingThrough = reach < MathF.Min(limit, full);
        _hiddenSeconds = _boom.Sight(aim, direction, full) < full ? _hiddenSeconds + seconds : 0;
        var mustPullIn = !_isSeeingThrough && (!isClear || _hiddenSeconds > Feel.CameraPatienceSeconds);
        var wanted = mustPullIn ? reach / full : 1;
        var rate = wanted < _reach ? Feel.CameraPullInRate : Feel.CameraBackOutRate;
        _reach = float.Lerp(_reach, wanted, Maths.Smoothing(rate, seconds));
        // Coming in smoothly is for what is about to be in the way; what already hides him is not waited for.
        if (mustPullIn && _boom.Sight(aim, direction, _reach * full) < _reach * full)
            _reach = MathF.Min(_reach, wanted);
        _reach =
            (
                _isSeeingThrough
                    ? _boom.OutsideFromAfar(aim, direction, _reach * full)
                    : _boom.Outside(aim, direction, _reach * full)
            ) / full;

        Entity.Position = aim + toCamera * _reach;
        var tilt = MathF.Max(Tilt, (pitch - Pitch) * Feel.CameraTiltPerRise);
        Entity.Rotation = Maths.Euler(pitch - tilt, Yaw, 0);
    }
}
