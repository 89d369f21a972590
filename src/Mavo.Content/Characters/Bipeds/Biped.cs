using static Mavo.Content.Characters.Proportions;

namespace Mavo.Content.Characters;

/// <summary>A two-legged figure on an entity: its skeleton, its one mesh and its animator.</summary>
public sealed class Biped
{
    private readonly Entity[] _joints = new Entity[Joints.Count];

    /// <summary>Puts the animator on <paramref name="host"/> and everything visible under a child of it.</summary>
    public Biped(Entity host, Proportions size, Mesh mesh, AnimationGraph graph, string? startState = null)
    {
        Size = size;
        Body = host.AddChild("Body");
        var bones = Bones(size);
        for (var joint = 0; joint < bones.Length; joint++)
        {
            var (name, parent, origin) = bones[joint];
            _joints[joint] = joint == Joints.Root ? Body.AddChild(name) : Attach(name, parent, origin);
        }
        View = Body.Add(new MeshView(mesh) { Joints = _joints, Material = { IsInked = true } });
        Animator = host.Add(new Animator(graph, _joints, startState) { Reach = size.LegLength });
        if (Animator.HasParameter(Locomotion.Speed, ParameterKind.Float))
            host.Add(new Locomotion(Animator));
    }

    public Proportions Size { get; }

    /// <summary>Holds the mesh, the skeleton and whatever is attached to it.</summary>
    public Entity Body { get; }

    public MeshView View { get; }

    public Animator Animator { get; }

    /// <summary>One of <see cref="Joints"/>.</summary>
    public Entity this[int joint] => _joints[joint];

    /// <summary>Finishes a mesh that was modelled round the rest pose, its parts given to <see cref="Joints"/>.</summary>
    public static Mesh Bind(MeshBuilder kit, Proportions size) =>
        kit.Build(Array.ConvertAll(Bones(size), bone => bone.Origin));

    /// <summary>A new entity that moves with a joint, at a point of the rest pose.</summary>
    public Entity Attach(string name, int joint, Vector3 restPoint)
    {
        var offset = restPoint;
        for (var above = _joints[joint]; above != Body; above = above.Parent!)
            offset -= above.LocalPosition;
        return _joints[joint].AddChild(name, offset);
    }

    /// <summary>A new entity in the right fist. Held things stick out along its +Z.</summary>
    public Entity AttachToHand(string name) => Attach(name, Joints.RightForearm, Size.Hand);

    private static (string Name, int Parent, Vector3 Origin)[] Bones(Proportions size)
    {
        static Vector3 Left(Vector3 right) => right with { X = -right.X };
        var eyes = size.HeadCentre + size.OnHead(0, EyePitch);
        var brow = size.HeadCentre + size.OnHead(BrowYaw, BrowPitch);
        var mouth = size.HeadCentre + size.OnHead(0, MouthPitch);
        return
        [
            ("Root", Joints.Root, Vector3.Zero),
            ("Hips", Joints.Root, size.Hips),
            ("Chest", Joints.Hips, size.Waist),
            ("Head", Joints.Chest, size.Neck),
            ("LeftArm", Joints.Chest, Left(size.Shoulder)),
            ("RightArm", Joints.Chest, size.Shoulder),
            ("LeftForearm", Joints.LeftArm, Left(size.Elbow)),
            ("RightForearm", Joints.RightArm, size.Elbow),
            ("LeftThigh", Joints.Hips, Left(size.Hip)),
            ("RightThigh", Joints.Hips, size.Hip),
            ("LeftShin", Joints.LeftThigh, Left(size.Knee)),
            ("RightShin", Joints.RightThigh, size.Knee),
            ("Tail", Joints.Hips, size.TailRoot),
            ("Cape", Joints.Chest, size.Nape),
            ("Eyes", Joints.Head, eyes),
            ("LeftBrow", Joints.Head, Left(brow)),
            ("RightBrow", Joints.Head, brow),
            ("Smile", Joints.Head, mouth),
            ("Frown", Joints.Head, mouth + size.Hidden),
            ("Tears", Joints.Head, eyes + size.Hidden),
            ("Lids", Joints.Head, eyes + size.Hidden),
        ];
    }
}
