using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Mavo.Engine.Physics;

/// <summary>The rigid-body solver: it moves the free bodies, and sees every other solid collider as an obstacle.</summary>
internal sealed class Solver : IBroadPhaseFilter, INarrowPhaseFilter
{
    private const float ObstacleFriction = 0.5f;
    private const float SeamDepth = 0.03f;
    private const float Upward = 0.7f;
    private const float Thinnest = 0.005f;

    /// <summary>An obstacle that is further than this from its collider was put there, and sweeps nothing along.</summary>
    private const float LongestGlide = 0.8f;

    /// <summary>Frames and steps do not keep pace, so an obstacle follows its collider over a few steps or it would shake its load.</summary>
    private const float GlideSeconds = 0.06f;
    private const float Arrived = 0.001f;

    private readonly Dictionary<IDynamicTreeProxy, Collider> _colliders = [];
    private readonly List<Fixture> _gliding = [];

    private static Solver? _latest;

    public Solver()
    {
        // The world holds unmanaged memory, and only the current run's is ever used.
        _latest?.World.Dispose();
        _latest = this;
        World = new World
        {
            SolveMode = SolveMode.Deterministic,
            Gravity = -Vector3.UnitY * PhysicsWorld.Gravity,
            SolverIterations = (8, 4),
            SubstepCount = 2,
            BroadPhaseFilter = this,
            NarrowPhaseFilter = this,
        };
    }

    public World World { get; }

    public bool Filter(IDynamicTreeProxy a, IDynamicTreeProxy b) => _colliders[a].Meets(_colliders[b]);

    /// <summary>A body rests a hair deep in the floor, and must not trip over the buried side of the next slab.</summary>
    public bool Filter(
        RigidBodyShape a,
        RigidBodyShape b,
        ref JVector pointA,
        ref JVector pointB,
        ref JVector normal,
        ref float penetration
    )
    {
        if (MathF.Abs(normal.Y) > Upward)
            return true;
        var (mover, slab) = a.RigidBody!.MotionType == MotionType.Dynamic ? (a, b) : (b, a);
        Shape above = _colliders[mover].Fixture!.Shape,
            below = _colliders[slab].Fixture!.Shape;
        var sunk = below.Center.Y + below.Extents.Y - (above.Center.Y - above.Extents.Y);
        return slab.RigidBody!.MotionType == MotionType.Dynamic || MathF.Abs(sunk) > SeamDepth;
    }

    public void Step(float seconds)
    {
        for (var i = _gliding.Count - 1; i >= 0; i--)
        {
            if (_gliding[i].Obstacle is not { } obstacle || !Glide(obstacle, _gliding[i].Shape, seconds))
                _gliding.RemoveAt(i);
        }
        World.Step(seconds, false);
    }

    /// <summary>Gives a body a collider's shape, in the body's own frame.</summary>
    public void Attach(RigidBody body, Collider collider, Shape local)
    {
        var radius = MathF.Max(local.Radius, Thinnest);
        RigidBodyShape shape =
            local.IsBox ? new BoxShape(Vector3.Max(local.Half * 2, new Vector3(Thinnest)))
            : local.Half.Y > 0 ? new CapsuleShape(radius, local.Half.Y * 2)
            : new SphereShape(radius);
        if (!local.Resembles(local with { Center = Vector3.Zero, Rotation = Quaternion.Identity }))
            shape = new TransformedShape(shape, local.Center, JMatrix.CreateFromQuaternion(local.Rotation));
        _colliders.Add(shape, collider);
        body.AddShape(shape, MassInertiaUpdateMode.Preserve);
    }

    public RigidBody Create(Vector3 position, Quaternion rotation)
    {
        var body = World.CreateRigidBody();
        (body.Position, body.Orientation) = (position, rotation);
        return body;
    }

    public void Remove(ref RigidBody? body)
    {
        if (body is null)
            return;
        foreach (var shape in body.Shapes)
            _colliders.Remove(shape);
        foreach (var contact in body.Contacts)
            (contact.Body1 == body ? contact.Body2 : contact.Body1).SetActivationState(true);
        World.Remove(body);
        body = null;
    }

    /// <summary>Brings a changed fixture's obstacle up to date: made, moved or taken away.</summary>
    public void PlaceObstacle(Fixture fixture)
    {
        var shape = fixture.Shape;
        var bare = shape with { Center = Vector3.Zero, Rotation = Quaternion.Identity };
        // An agent gives way to nothing, and would squeeze whatever lay in its path through the nearest wall.
        var wanted =
            !fixture.IsTrigger
            && fixture.Body is not { IsKinematic: false }
            && fixture.Collider.Entity.GetInParents<NavigationAgent>() is null;
        if (!wanted || !bare.Resembles(fixture.ObstacleShape))
            Remove(ref fixture.Obstacle);
        if (!wanted)
            return;
        if (fixture.Obstacle is not null)
        {
            if (!_gliding.Contains(fixture))
                _gliding.Add(fixture);
            return;
        }
        fixture.Obstacle = Create(shape.Center, shape.Rotation);
        fixture.Obstacle.MotionType = MotionType.Static;
        fixture.Obstacle.Friction = ObstacleFriction;
        fixture.ObstacleShape = bare;
        Attach(fixture.Obstacle, fixture.Collider, bare);
    }

    /// <summary>Sends an obstacle after its collider, and tells whether it has any way to go.</summary>
    private static bool Glide(RigidBody obstacle, Shape to, float seconds)
    {
        var offset = to.Center - (Vector3)obstacle.Position;
        var turn = to.Rotation * Quaternion.Conjugate(obstacle.Orientation);
        var spin = new Vector3(turn.X, turn.Y, turn.Z) * MathF.CopySign(2, turn.W);
        var behind = MathF.Max(offset.Length(), spin.Length());
        if (obstacle.MotionType != MotionType.Kinematic)
            obstacle.MotionType = MotionType.Kinematic;
        if (behind > LongestGlide)
            (obstacle.Position, obstacle.Orientation) = (to.Center, to.Rotation);
        var pace = behind is > Arrived and <= LongestGlide ? 1 / MathF.Max(seconds, GlideSeconds) : 0;
        (obstacle.Velocity, obstacle.AngularVelocity) = (offset * pace, spin * pace);
        return pace > 0;
    }
}
