/*
 * Carries a position and a rotation, without scale, between entities and physics; ToLocal undoes
 * ToWorld only while the rotation has unit length.
 */
namespace Mavo.Engine.Physics;

/// <summary>A position and a rotation in the world.</summary>
internal readonly record struct RigidPose(Vector3 Position, Quaternion Rotation)
{
    public static RigidPose Of(Entity entity) => new(entity.Position, entity.Rotation);

    /// <summary>
    /// Equal poses skip the interpolation, whose rounding could otherwise nudge a body at rest.
    /// </summary>
    public static RigidPose Lerp(RigidPose from, RigidPose to, float t) =>
        from == to
            ? to
            : new(Vector3.Lerp(from.Position, to.Position, t), Quaternion.Slerp(from.Rotation, to.Rotation, t));

    public Vector3 ToWorld(Vector3 local) => Position + Vector3.Transform(local, Rotation);

    public Vector3 ToLocal(Vector3 world) => Vector3.Transform(world - Position, Quaternion.Conjugate(Rotation));

    public void ApplyTo(Entity entity)
    {
        entity.Position = Position;
        entity.Rotation = Rotation;
    }
}
