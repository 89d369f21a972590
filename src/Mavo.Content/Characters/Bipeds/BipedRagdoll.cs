namespace Mavo.Content.Characters;

/// <summary>Fits a ragdoll to the biped skeleton.</summary>
public static class BipedRagdoll
{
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
