namespace Mavo.Engine.Characters;

/// <summary>
/// A character on foot, with its feet at its entity's origin. Place it through its body or its entity; make the body
/// kinematic to hold it still.
/// </summary>
public sealed class Walker : Component
{
    /// <summary>A shorter drop is a stumble, and not worth a notice.</summary>
    private const float LandingSpeed = 2;
    private const float Settled = 0.002f;

    private readonly WalkerMotor _motor;
    private Vector3 _velocity;
    private Vector3 _reported;
    private Vector3? _placed;
    private float _stepLag;
    private float _sinceGround;
    private float _sinceJumpAsked = float.PositiveInfinity;

    private Walker(Body body, Collider collider) => (Body, _motor) = (body, new WalkerMotor(collider));

    public event Action? Jumped;
    public event Action? Landed;

    public Body Body { get; }

    /// <summary>At 0 the character neither walks nor jumps.</summary>
    public float MaxWalkSpeed { get; set; } = Feel.RunSpeed;

    /// <summary>Read at every step: X to the right of the camera, Y away from it.</summary>
    public Func<Vector2> MoveInput { get; set; } = static () => Sticks.Left;

    /// <summary>The camera that input is relative to. Without one, Y is the world's forward.</summary>
    public FollowCamera? Camera { get; set; }

    /// <summary>How it really moved in the last step, apart from being carried: exactly zero at rest.</summary>
    public Vector3 Velocity
    {
        get => Body.Velocity;
        set => Body.Velocity = _reported = _velocity = value;
    }

    public bool IsGrounded { get; private set; } = true;

    /// <summary>Gives an entity a walker with its body and its capsule.</summary>
    public static Walker AddTo(Entity entity)
    {
        var capsule = new CapsuleCollider
        {
            Radius = Feel.Radius,
            Height = Feel.Height,
            Center = Vector3.UnitY * (Feel.Height / 2),
        };
        return entity.Add(new Walker(entity.Add(new Body { IsSteered = true }), entity.Add(capsule)));
    }

    /// <summary>Jumps at the next step, or on landing if that comes soon enough.</summary>
    public void Jump() => _sinceJumpAsked = 0;

    protected internal override void PhysicsUpdate()
    {
        if (Body.IsKinematic)
            return;
        var seconds = Clock.PhysicsStep;
        AcceptOutsideChanges();
        var wish = Wish();
        Accelerate(wish, seconds);
        var hasJumped = TryJump(seconds);
        var fallSpeed = -_velocity.Y;
        var wasGrounded = IsGrounded;
        Move(wish, seconds);
        Push(seconds);

        if (hasJumped)
            Jumped?.Invoke();
        if (IsGrounded && !wasGrounded && fallSpeed > LandingSpeed)
            Landed?.Invoke();
    }

    protected internal override void OnDisable() => Velocity = Vector3.Zero;

    private void AcceptOutsideChanges()
    {
        if (Body.Position != _placed)
        {
            (_motor.Feet, _motor.Ground, _stepLag) = (Body.Position, null, 0);
            _velocity.Y = 0;
        }
        if (Body.Velocity != _reported)
            _velocity = Body.Velocity;
    }

    private Vector3 Wish()
    {
        var input = MoveInput();
        if (MaxWalkSpeed <= 0 || input.Length() < Feel.StickDeadZone)
            return Vector3.Zero;
        return Maths.Euler(0, Camera?.Yaw ?? 0, 0).Rotate(new Vector3(input.X, 0, input.Y).Shortened(1));
    }

    private void Accelerate(Vector3 wish, float seconds)
    {
        var wanted = wish * MaxWalkSpeed;
        var isBraking = Vector3.Dot(wanted - _velocity, _velocity.Flat()) < 0;
        var rate = MathF.Max(MaxWalkSpeed, Feel.RunSpeed) / (isBraking ? Feel.SecondsToStop : Feel.SecondsToFullSpeed);
        var grip = IsGrounded ? 1 : Feel.AirControl;
        _velocity = Maths.MoveTowards(_velocity.Flat(), wanted, rate * grip * seconds) with { Y = _velocity.Y };
    }

    private bool TryJump(float seconds)
    {
        var jumps = _sinceJumpAsked <= Feel.JumpBufferSeconds && _sinceGround <= Feel.CoyoteSeconds && MaxWalkSpeed > 0;
        _sinceJumpAsked += seconds;
        if (!jumps)
            return false;
        _velocity.Y = MathF.Sqrt(2 * Feel.RisingGravity * Feel.JumpHeight);
        _sinceJumpAsked = _sinceGround = float.PositiveInfinity;
        return true;
    }

    private void Move(Vector3 wish, float seconds)
    {
        var carried = Body.Carried;
        _motor.Feet += Vector3.UnitY * carried.Y;
        var start = _motor.Feet + carried.Flat();
        var rise = Fall(seconds);
        _motor.Move(_velocity.Flat() * seconds + carried.Flat() + Vector3.UnitY * rise);

        IsGrounded = _motor.Ground is not null || _motor.IsWedged;
        _sinceGround = IsGrounded ? 0 : _sinceGround + seconds;
        if (IsGrounded || (_motor.HitCeiling && _velocity.Y > 0))
            _velocity.Y = 0;
        var moved = _motor.Feet - start - Vector3.UnitY * _motor.Stepped;
        var isAtRest = moved.Length() < Settled / 10 || (IsGrounded && _velocity == Vector3.Zero);
        Body.Velocity = _reported = isAtRest ? Vector3.Zero : moved / seconds;

        // The feet take a step at once; the body follows them smoothly.
        _stepLag =
            Math.Clamp(_stepLag - _motor.Stepped, -Feel.StepHeight, Feel.StepHeight)
            * MathF.Exp(-Feel.StepSmoothingRate * seconds);
        if (MathF.Abs(_stepLag) < Settled)
            _stepLag = 0;
        _placed = _motor.Feet + Vector3.UnitY * _stepLag;
        var carrier = _motor.Ground?.Fixture is { IsScenery: false, Body: not { IsFree: true } } floor
            ? floor.Collider.Entity
            : null;
        Body.Steer(new RigidPose(_placed.Value, Facing(wish, seconds)), carried, carrier);
    }

    /// <summary>Applies gravity and returns the height gained, by the step's mean speed so that any step gives the same arc.</summary>
    private float Fall(float seconds)
    {
        if (_velocity.Y > 0)
            _motor.Ground = null;
        if (_motor.Ground is not null)
            return 0;
        var before = _velocity.Y;
        var gravity = before > 0 ? Feel.RisingGravity : Feel.FallingGravity;
        _velocity.Y = MathF.Max(before - gravity * seconds, -Feel.FastestFall);
        return (before + _velocity.Y) / 2 * seconds;
    }

    private Quaternion Facing(Vector3 wish, float seconds) =>
        wish == Vector3.Zero
            ? Body.Rotation
            : Quaternion.Normalize(
                Quaternion.Slerp(Body.Rotation, Maths.LookRotation(wish), Maths.Smoothing(Feel.TurnRate, seconds))
            );

    private void Push(float seconds)
    {
        foreach (var (body, towards) in _motor.Pushed)
        {
            var direction = towards.Flat().Normalized();
            var speed = MathF.Min(Vector3.Dot(_velocity, direction), Feel.PushSpeed);
            var lacking = MathF.Max(speed, 0) - Vector3.Dot(body.Velocity, direction);
            if (lacking > 0)
                body.AddForce(direction * MathF.Min(lacking * body.Mass, Feel.PushForce * seconds), ForceMode.Impulse);
        }
    }
}
