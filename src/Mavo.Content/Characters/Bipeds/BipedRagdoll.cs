namespace Mavo.Content.Characters;

/// <summary>Fits a ragdoll to the biped skeleton.</summary>
public static class BipedRagdoll
{
    private const float SomersaultRate = 9;

    /// <summary>Sends a body head over heels, in the way that it is flying.</summary>
    public static void Somersault(this Ragdoll ragdoll)
    {
        var hips = ragdoll.Muscles[0].Body;
        var spin = Vector3.Cross(Vector3.UnitY, hips.Velocity).Normalized() * SomersaultRate;
        foreach (var muscle in ragdoll.Muscles)
        {
            muscle.Body.Velocity += Vector3.Cross(spin, muscle.Body.CenterOfMass - hips.CenterOfMass);
            muscle.Body.AngularVelocity += spin;
        }
    }

    /// <summary>Adds a ragdoll of eleven muscles beside the figure's animator.</summary>
    public static Ragdoll AddRagdoll(this Biped figure, int layer = 0)
    {
        var size = figure.Size;
        var (torso, limb) = (size.TorsoDepth / 2, size.LimbRadius * 1.2f);
        var ragdoll = new Ragdoll { Layer = layer }
            .With(figure[Joints.Hips], MuscleGroup.Hips, size.Waist - size.Hips, torso)
            .With(figure[Joints.Chest], MuscleGroup.Spine, size.Neck - size.Waist, torso)
            .With(figure[Joints.Head], MuscleGroup.Head, (size.HeadCentre - size.Neck) * 2, size.HeadRadii.Y);
        Pair(Joints.LeftArm, MuscleGroup.Arm, size.Elbow - size.Shoulder);
        Pair(Joints.LeftForearm, MuscleGroup.Arm, size.Hand - size.Elbow);
        Pair(Joints.LeftThigh, MuscleGroup.Leg, size.Knee - size.Hip);
        // Short of the sole, so that a standing figure does not start inside the floor.
        Pair(Joints.LeftShin, MuscleGroup.Leg, size.Ankle - size.Knee);
        return figure.Animator.Entity.Add(ragdoll);

        void Pair(int left, MuscleGroup group, Vector3 rightTip) =>
            ragdoll
                .With(figure[left], group, rightTip with { X = -rightTip.X }, limb)
                .With(figure[left + 1], group, rightTip, limb);
    }
}
