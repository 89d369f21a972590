namespace Mavo.Engine.Characters;

/// <summary>One rigid piece of a ragdoll: a capsule from a joint of the model to a tip.</summary>
public sealed class Muscle
{
    private readonly CapsuleCollider _capsule = new();
    private readonly Vector3 _tip;
    private readonly float _radius;
    private readonly Quaternion _alongBone;

    /// <param name="tip">Where the piece ends, in the joint's own space.</param>
    public Muscle(Entity joint, MuscleGroup group, Vector3 tip, float radius)
    {
        (Joint, Group, _tip, _radius) = (joint, group, tip, radius);
        // A look rotation lays Z along the bone, and a capsule lies along Y.
        _alongBone = Maths.LookRotation(tip) * Maths.Euler(90, 0, 0);
        Body = new Entity(joint.Name).With(_capsule).Add(new Body { Mass = Build.Mass });
    }

    public Entity Joint { get; }
    public MuscleGroup Group { get; }

    /// <summary>In the scene only while the ragdoll is dead.</summary>
    public Body Body { get; }

    /// <summary>Light, so that a toy's blow throws the whole body; the limits are in degrees.</summary>
    internal (float Mass, float Swing, float Twist) Build =>
        Group switch
        {
            MuscleGroup.Hips => (1.9f, 30, 15),
            MuscleGroup.Spine => (0.6f, 30, 20),
            MuscleGroup.Head => (0.35f, 35, 30),
            MuscleGroup.Arm => (0.15f, 85, 30),
            _ => (0.25f, 55, 15),
        };

    /// <summary>Where the body puts the joint.</summary>
    internal RigidPose JointPose => new(Body.Entity.Position, Body.Entity.Rotation * Quaternion.Conjugate(_alongBone));

    /// <summary>The joint's local placement as the animation last had it.</summary>
    internal RigidPose Animated { get; set; }

    /// <summary>Where the joint lay when the character began to get up.</summary>
    internal RigidPose Fallen { get; set; }

    internal void Seat(Ragdoll ragdoll)
    {
        var scale = MathF.Abs(Joint.Scale.Y);
        var length = _tip.Length() * scale;
        (_capsule.Radius, _capsule.Height) = (_radius * scale, length + _radius * scale);
        (_capsule.Center, _capsule.Group) = (Vector3.UnitY * (length / 2), ragdoll);
        new RigidPose(Joint.Position, Joint.Rotation * _alongBone).ApplyTo(Body.Entity);
        Body.Velocity = Body.AngularVelocity = Vector3.Zero;
    }
}
