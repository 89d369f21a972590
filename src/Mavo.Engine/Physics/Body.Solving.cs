/*
 * Carries a body's state to the physics solver and back around each step. BeforeSolving applies
 * the gathered forces, rebuilds the solver's body if its shapes or mass have changed, and hands
 * over pose, settings and velocity; AfterSolving fetches the result and shows it. Both sides share
 * _solvedPose, the last pose they agreed on, and _center, which converts between the entity's
 * origin and the centre of mass.
 */
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Mavo.Engine.Physics;

// The solver's side of a free body. The solver knows it by its centre of mass, not by its entity's origin.
public sealed partial class Body
{
    private const float RestingSpeed = 0.12f;

    /// <summary>Faster than this, a body could cross a thin wall between two steps.</summary>
    private const float TunnellingSpeed = 3;

    /// <summary>
    /// The solid parts as the solver was given them, in the order of Parts, for IsOutOfDate to
    /// compare with.
    /// </summary>
    private readonly List<(Fixture Fixture, Shape Local)> _built = [];
    private RigidBody? _solved;
    private RigidPose _solvedPose;
    private Vector3 _center;
    private float _builtMass;

    internal RigidBody? Solved => _solved;

    internal void BeforeSolving(float seconds)
    {
        Velocity += _force * seconds;
        var spinUp = _spinUp * seconds;
        var angularImpulse = _angularImpulse + _torque * seconds;
        // Cleared even for a body that is not free, so that pushes do not pile up until it becomes
        // so.
        _force = _torque = _spinUp = _angularImpulse = Vector3.Zero;
        if (!IsFree)
            return;

        AdoptPlacement();
        var solved = _solved is null || IsOutOfDate() ? Build() : _solved;
        // A difference means that the body was moved by something other than the solver.
        if (_solvedPose != _pose)
            (solved.Position, solved.Orientation, _solvedPose) = (_pose.ToWorld(_center), _pose.Rotation, _pose);
        if (angularImpulse != Vector3.Zero)
        {
            // The inverse inertia is held in the body's own axes, so the impulse is turned into
            // them and the resulting spin back out.
            var local = Quaternion.Conjugate(_pose.Rotation).Rotate(angularImpulse);
            spinUp += _pose.Rotation.Rotate(JVector.Transform(local, solved.InverseInertia));
        }
        Configure(solved, seconds);

        Vector3 velocity = Velocity.Shortened(TopSpeed),
            spin = (AngularVelocity + spinUp).Shortened(TopSpin);
        // Writing and waking only on a difference lets a resting body fall asleep; waking it at
        // every step would prevent that.
        if (velocity != (Vector3)solved.Velocity || spin != (Vector3)solved.AngularVelocity)
        {
            (solved.Velocity, solved.AngularVelocity) = (velocity, spin);
            solved.SetActivationState(true);
        }
    }

    internal void AfterSolving()
    {
        if (_solved is null)
            return;
        (Velocity, AngularVelocity) = (_solved.Velocity, _solved.AngularVelocity);
        if (!_solved.IsActive)
        {
            // Zeroed on both sides, so that the next comparison in BeforeSolving finds no
            // difference and the body sleeps on.
            _solved.Velocity = _solved.AngularVelocity = Velocity = AngularVelocity = Vector3.Zero;
            return;
        }
        Quaternion rotation = _solved.Orientation;
        // Takes the turned centre offset away again to get the entity's origin. Setting both poses
        // together keeps the solver's own motion from passing for a move from outside.
        Show(_pose = _solvedPose = new RigidPose((Vector3)_solved.Position - rotation.Rotate(_center), rotation));
    }

    private void Configure(RigidBody solved, float seconds)
    {
        solved.Damping = (Maths.Smoothing(Drag, seconds), Maths.Smoothing(AngularDrag, seconds));
        (solved.Friction, solved.Restitution) = (Friction, Bounciness);
        solved.EnableCcd = Velocity.Length() > TunnellingSpeed || solved.Constraints.Count > 0;
        var freedom = StaysUpright ? MotionAxes.Linear | MotionAxes.AngularY : MotionAxes.All;
        if (solved.AffectedByGravity != UsesGravity || solved.AllowedMotion != freedom)
        {
            (solved.AffectedByGravity, solved.AllowedMotion) = (UsesGravity, freedom);
            solved.SetActivationState(true);
        }
    }

    /// <summary>
    /// Walks Parts in step with _built, where solid counts the parts that are not triggers. An
    /// added, removed or reordered part shows up as a mismatch, or as a differing count at the end.
    /// </summary>
    private bool IsOutOfDate()
    {
        var solid = 0;
        foreach (var part in Parts)
        {
            if (part.IsTrigger)
                continue;
            if (solid == _built.Count || _built[solid].Fixture != part)
                return true;
            if (part.IsChanged && !part.Shape.Within(_shown).Resembles(_built[solid].Local))
                return true;
            solid++;
        }
        return solid != _built.Count || Mass != _builtMass;
    }

    private RigidBody Build()
    {
        LeaveSolver();
        var solver = PhysicsWorld.Current.Solver;
        (_center, _solvedPose, _builtMass) = (LocalCenterOfMass(), _pose, Mass);
        _solved = solver.Create(_pose.ToWorld(_center), _pose.Rotation);
        _solved.DeactivationThreshold = (RestingSpeed, RestingSpeed);
        foreach (var part in Parts)
        {
            if (part.IsTrigger)
                continue;
            var local = part.Shape.Within(_shown);
            _built.Add((part, local));
            // The solver's body has its origin at the centre of mass, so each shape is shifted
            // back by that much.
            solver.Attach(_solved, part.Collider, local with { Center = local.Center - _center });
        }
        if (_built.Count > 0)
            _solved.SetMassInertia(Mass);
        return _solved;
    }

    private void LeaveSolver()
    {
        _built.Clear();
        if (_solved is not null)
            PhysicsWorld.Current.Solver.Remove(ref _solved);
    }

    /// <summary>
    /// Averages the shape centres, weighted by the box around each shape. Half sizes serve as well
    /// as whole ones, since the common factor cancels out: weights 1 and 3 at x = 0 and x = 4 give
    /// 3. Without solid colliders the centre is the entity's origin.
    /// </summary>
    private Vector3 LocalCenterOfMass()
    {
        var (sum, total) = (Vector3.Zero, 0f);
        foreach (var collider in Entity.GetAllInChildren<Collider>())
        {
            // A collider further down may belong to another body, whose mass it counts towards
            // instead.
            if (collider is not { IsEnabled: true, IsTrigger: false } || collider.Body != this)
                continue;
            var shape = collider.Shape;
            var size = shape.Half + new Vector3(shape.Radius);
            var volume = size.X * size.Y * size.Z;
            (sum, total) = (sum + RigidPose.Of(Entity).ToLocal(shape.Center) * volume, total + volume);
        }
        return total > 0 ? sum / total : Vector3.Zero;
    }
}
