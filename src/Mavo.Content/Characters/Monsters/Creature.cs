using static Mavo.Engine.Animation.Clip;

namespace Mavo.Content.Characters;

/// <summary>A monster that is not built like a person: one mesh on a small skeleton, with gaits of its own.</summary>
internal abstract class Creature
{
    // On four legs the arms are the front pair. Each right joint comes straight after its left twin.
    protected const int Root = 0;
    protected const int Body = 1;
    protected const int Head = 2;
    protected const int Eyes = 3;
    protected const int Jaw = 4;
    protected const int Crest = 5;
    protected const int Tail = 6;
    protected const int LeftEar = 7;
    protected const int RightEar = 8;
    protected const int LeftArm = 9;
    protected const int RightArm = 10;
    protected const int LeftLeg = 11;
    protected const int RightLeg = 12;

    protected static readonly Color Ink = HeadShapes.Ink;
    protected static readonly Color Gullet = 0x6e1838;
    protected static readonly Color Tongue = 0xff6f91;

    private const float IdleSeconds = 3.2f;

    protected abstract Skeleton Rest { get; }

    /// <summary>The length of one cycle of each gait.</summary>
    protected abstract (float Walk, float Run) Seconds { get; }

    private (string Name, int Parent, Vector3 Origin)[] Bones =>
        field ??= [
            (nameof(Root), Root, Vector3.Zero),
            (nameof(Body), Root, Rest.Body),
            (nameof(Head), Body, Rest.Head),
            (nameof(Eyes), Head, Rest.Eyes),
            (nameof(Jaw), Head, Rest.Jaw),
            (nameof(Crest), Head, Rest.Crest),
            (nameof(Tail), Body, Rest.Tail),
            (nameof(LeftEar), Head, Rest.Ear with { X = -Rest.Ear.X }),
            (nameof(RightEar), Head, Rest.Ear),
            (nameof(LeftArm), Body, Rest.Arm with { X = -Rest.Arm.X }),
            (nameof(RightArm), Body, Rest.Arm),
            (nameof(LeftLeg), Root, Rest.Leg with { X = -Rest.Leg.X }),
            (nameof(RightLeg), Root, Rest.Leg),
        ];

    private Mesh Mesh => field ??= BuildMesh();

    private AnimationGraph Graph => field ??= BuildGraph();

    public Animator Dress(Entity host)
    {
        var figure = host.AddChild("Figure");
        var joints = new Entity[Bones.Length];
        foreach (var (joint, (name, parent, origin)) in Bones.Index())
            joints[joint] = (joint == Root ? figure : joints[parent]).AddChild(name, origin - Bones[parent].Origin);
        figure.Add(new MeshView(Mesh) { Joints = joints, Material = { IsInked = true } });
        var animator = host.Add(new Animator(Graph, joints));
        host.Add(new Locomotion(animator));
        return animator;
    }

    /// <summary>Turns a pair of joints as mirror images: forward, and out to the sides.</summary>
    protected static Pose Both(Pose pose, int left, float forward = 0, float outward = 0) =>
        pose.Turn(left, -forward, 0, -outward).Turn(left + 1, -forward, 0, outward);

    /// <summary>Swings a pair of joints against each other, lifting the one that is coming forward.</summary>
    protected static Pose Stride(Pose pose, int left, float t, float degrees, float lift = 0) =>
        pose.Turn(left, -degrees * Wave(t))
            .Turn(left + 1, degrees * Wave(t))
            .Move(left, y: lift * Math.Max(Wave(t, 1, -0.25f), 0))
            .Move(left + 1, y: lift * Math.Max(Wave(t, 1, 0.25f), 0));

    /// <summary>Lifts the whole figure on each beat, stretched in the air and squashed on the ground.</summary>
    protected static Pose Bounce(Pose pose, float t, float beats, float height, float squash) =>
        pose.Move(Root, y: height * Hop(t, beats)).Squash(Root, squash * (1 - 1.6f * Hop(t, beats)));

    protected abstract void Model(MeshBuilder kit);

    /// <summary>What it does while standing, besides breathing and blinking.</summary>
    protected abstract void Fidget(Pose pose, float t);

    protected abstract void Walk(Pose pose, float t);

    protected abstract void Run(Pose pose, float t);

    protected abstract void WindUp(Pose pose);

    protected abstract void Blow(Pose pose);

    private Mesh BuildMesh()
    {
        var kit = new MeshBuilder().Detail(0.8f);
        Model(kit);
        return kit.Build(Array.ConvertAll(Bones, bone => bone.Origin));
    }

    private AnimationGraph BuildGraph()
    {
        var breathe = Loop(IdleSeconds, (pose, t) => pose.Squash(Body, 0.025f * Wave(t, 2)));
        var idle = breathe.With(Fidget).With((pose, t) => pose.Scale(Eyes, y: 1 - 0.85f * Bump(t, 0.6f, 0.67f)));
        var doze = breathe.With((pose, _) => pose.Squash(Root, 0.15f).Turn(Head, 10).Scale(Eyes, y: 0.25f));
        return MonsterStates.Graph(
            idle,
            Loop(Seconds.Walk, Walk),
            Loop(Seconds.Run, Run),
            MonsterStates.Attack(idle, WindUp, Blow),
            doze,
            MonsterStates.Flattened(pose => Both(pose, LeftArm, outward: 60))
        );
    }
}
