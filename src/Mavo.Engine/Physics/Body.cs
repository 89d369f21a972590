namespace Mavo.Engine.Physics;

/// <summary>
/// Makes the colliders on and below its entity one moving object. A free body places its entity, smoothly between
/// steps; placing the entity yourself, or moving its parent, puts the body there with its velocity unchanged.
/// </summary>
public sealed partial class Body : Component
{
    /// <summary>What carries a body further than this between two steps has jumped, and leaves it behind.</summary>
    private const float LongestRide = 1.5f;

    private RigidPose _pose;
    private RigidPose _previous;
    private RigidPose _asked;
    private RigidPose _shown;
    private Vector3 _force;
    private Vector3 _torque;
    private Vector3 _spinUp;
    private Vector3 _angularImpulse;
    private (Entity Entity, Vector3 Local, Vector3 World)? _carrier;

    /// <summary>A kinematic body goes where its entity is put, and is moved by nothing else.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (IsRunning)
            {
                Halt();
                Restart();
            }
        }
    }

    public bool UsesGravity { get; set; } = true;

    /// <summary>In kilograms.</summary>
    public float Mass { get; set; } = 1;
    public float Friction { get; set; } = 0.5f;

    /// <summary>From 0, a dead stop, to 1.</summary>
    public float Bounciness { get; set; }

    /// <summary>The share of the velocity lost in a second.</summary>
    public float Drag { get; set; } = 0.05f;
    public float AngularDrag { get; set; } = 0.5f;

    /// <summary>Turns only about the vertical, and so never tips over.</summary>
    public bool StaysUpright { get; set; }

    /// <summary>In metres a second. No force, however great, makes the body go faster.</summary>
    public float TopSpeed { get; set; } = 30;

    /// <summary>In radians a second.</summary>
    public float TopSpin { get; set; } = 12;

    public Vector3 Velocity { get; set; }

    /// <summary>In radians a second, about the world's axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>Where the body is as of the last step; its entity is shown up to one step behind.</summary>
    public Vector3 Position
    {
        get => Pose.Position;
        set => Entity.Position = value;
    }

    public Quaternion Rotation
    {
        get => Pose.Rotation;
        set => Entity.Rotation = value;
    }

    /// <summary>In the world.</summary>
    public Vector3 CenterOfMass => Pose.ToWorld(LocalCenterOfMass());

    /// <summary>Moved by a walker in place of the solver.</summary>
    internal bool IsSteered { get; set; }

    internal bool IsFree => !IsKinematic && !IsSteered;

    internal List<Fixture> Parts { get; } = [];

    /// <summary>How far what the body stands on has taken it since the last step.</summary>
    internal Vector3 Carried =>
        _carrier is var (entity, local, world)
        && entity.ToWorldPoint(local) - world is var offset
        && offset.Length() < LongestRide
            ? offset
            : Vector3.Zero;

    private RigidPose Pose
    {
        get
        {
            if (IsKinematic || !IsRunning)
                return RigidPose.Of(Entity);
            AdoptPlacement();
            return _pose;
        }
    }

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Continuous)
    {
        if (IsKinematic)
            return;
        var change = mode is ForceMode.Continuous or ForceMode.Impulse ? force / Mass : force;
        if (mode is ForceMode.Impulse or ForceMode.VelocityChange)
            Velocity += change;
        else
            _force += change;
    }

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Continuous)
    {
        if (IsKinematic)
            return;
        if (mode == ForceMode.VelocityChange)
            AngularVelocity += torque;
        else if (mode == ForceMode.Impulse)
            _angularImpulse += torque;
        else if (mode == ForceMode.Acceleration)
            _spinUp += torque;
        else
            _torque += torque;
    }

    /// <summary>A push away from a centre that fades to nothing at the radius (never, for a radius of 0).</summary>
    /// <param name="lift">The push comes from this far below the centre, which throws things upward.</param>
    public void AddExplosionForce(
        float force,
        Vector3 center,
        float radius,
        float lift = 0,
        ForceMode mode = ForceMode.Continuous
    )
    {
        var away = CenterOfMass - center;
        var strength = radius > 0 ? force * Maths.Clamp01(1 - away.Length() / radius) : force;
        var direction = (away + Vector3.UnitY * lift).Normalized();
        AddForce((direction == Vector3.Zero ? Vector3.UnitY : direction) * strength, mode);
    }

    internal void BeginStep()
    {
        if (IsKinematic)
            return;
        _previous = Pose;
        Show(_pose);
    }

    /// <summary>Ends a walker's step. The part of it that he was carried is already on screen, and is not blended.</summary>
    internal void Steer(RigidPose pose, Vector3 carried, Entity? carrier)
    {
        _previous = _previous with { Position = _previous.Position + carried };
        Show(_pose = pose);
        _carrier = carrier?.ToLocalPoint(pose.Position) is { } local
            ? (carrier, local, carrier.ToWorldPoint(local))
            : null;
    }

    internal void Present(float blend)
    {
        if (IsKinematic)
            return;
        AdoptPlacement();
        var between = RigidPose.Lerp(_previous, _pose, blend);
        Show(between with { Position = between.Position + Carried });
    }

    protected internal override void OnEnable()
    {
        PhysicsWorld.Current.Bodies.Add(this);
        Restart();
    }

    protected internal override void OnDisable()
    {
        PhysicsWorld.Current.Bodies.Remove(this);
        Halt();
        Restart();
    }

    private void Halt() => Velocity = AngularVelocity = _force = _torque = _spinUp = _angularImpulse = Vector3.Zero;

    private void Restart()
    {
        _pose = _previous = _shown = _asked = RigidPose.Of(Entity);
        _carrier = null;
        LeaveSolver();
        PhysicsWorld.Current.NoteBodyChange();
    }

    private void AdoptPlacement()
    {
        var placed = RigidPose.Of(Entity);
        if (placed == _shown)
            return;
        if (placed.Position != _shown.Position)
        {
            (_pose, _previous) = (
                _pose with
                {
                    Position = placed.Position,
                },
                _previous with
                {
                    Position = placed.Position,
                }
            );
            _carrier = null;
        }
        if (placed.Rotation != _shown.Rotation)
            (_pose, _previous) = (
                _pose with
                {
                    Rotation = placed.Rotation,
                },
                _previous with
                {
                    Rotation = placed.Rotation,
                }
            );
        _shown = _asked = placed;
    }

    private void Show(RigidPose pose)
    {
        if (pose == _asked)
            return;
        pose.ApplyTo(Entity);
        // Read back, because going through a parent rounds it.
        (_asked, _shown) = (pose, RigidPose.Of(Entity));
    }
}
