namespace Mavo.Content.Characters;

/// <summary>A monster on the biped skeleton, who carries something in his right hand and swats with it.</summary>
internal abstract class GrownUpMonster
{
    protected abstract Proportions Size { get; }

    protected abstract Outfit Outfit { get; }

    /// <summary>What he holds, modelled about the fist and sticking out along +Z.</summary>
    protected abstract Action<MeshBuilder> Held { get; }

    protected abstract Clip Idle { get; }

    protected abstract Clip Walk { get; }

    protected abstract Clip Run { get; }

    protected virtual Clip Sit => MoodClips.Sit;

    private Mesh Mesh => field ??= (Outfit with { Hand = Held }).Model(Size);

    private AnimationGraph Graph =>
        field ??= MonsterStates.Graph(
            Idle,
            Walk,
            Run,
            MonsterStates.Attack(Idle, WindUp, Blow),
            Sit,
            MonsterStates.Flattened(Sprawl)
        );

    public Animator Dress(Entity host) => new Biped(host, Size, Mesh, Graph).Animator;

    private static void WindUp(Pose pose) =>
        pose.Lean(-12, 25).Arm(BipedPoses.Right, 160, 15, 30).Brows(26).Frown(1.5f);

    private static void Blow(Pose pose) =>
        pose.Crouch(28)
            .Lean(36, -20)
            .Look(-22)
            .Arm(BipedPoses.Right, 55)
            .Arm(BipedPoses.Left, -35, 25)
            .Brows(26)
            .Frown(1.2f);

    /// <summary>On his back, so that the pancake has a face.</summary>
    private static void Sprawl(Pose pose) =>
        pose.Turn(Joints.Hips, -88).Arms(0, 75).Legs(0, 0, 24).ShutEyes().Brows(-22).Frown(1.5f);
}
