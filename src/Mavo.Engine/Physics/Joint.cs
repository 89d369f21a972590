using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Mavo.Engine.Physics;

/// <summary>Pins the body on its entity to another, at the entity's origin, with a limit on bending and twisting.</summary>
internal sealed class Joint(Body parent, float swing, float twist) : Component
{
    private (RigidBody? Parent, RigidBody? Own) _connected;

    /// <summary>Joins the two whenever the solver has made either anew. The limits count from how they lie then.</summary>
    public void Connect()
    {
        var bodies = (parent.Solved, Entity.Require<Body>().Solved);
        if (bodies == _connected || bodies is not ({ } first, { } second))
            return;
        _connected = bodies;
        var (world, axis) = (first.World, Entity.Up);
        world.CreateConstraint<BallSocket>(first, second).Initialize(Entity.Position);
        world.CreateConstraint<ConeLimit>(first, second).Initialize(axis, AngularLimit.FromDegree(0, swing));
        world
            .CreateConstraint<TwistAngle>(first, second)
            .Initialize(axis, axis, AngularLimit.FromDegree(-twist, twist));
    }

    protected internal override void OnEnable() => PhysicsWorld.Current.Joints.Add(this);

    protected internal override void OnDisable() => PhysicsWorld.Current.Joints.Remove(this);
}
