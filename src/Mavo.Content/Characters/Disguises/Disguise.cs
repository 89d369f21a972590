/*
 * Builds the wearable box: Root holds one skeleton and a mesh entity for each box, of which at
 * most one starts active. The joint numbers index Bones, the joints array and the poses, and
 * BoxShapes binds its pieces by them, so these must keep the same order. One Animator moves the
 * shared joints, so whichever box shows takes the same pose, blended by speed between Peek and
 * Toddle.
 */
using static Mavo.Engine.Animation.Clip;

namespace Mavo.Content.Characters;

/// <summary>A box to hide under, which blinks through its slot and toddles along on two little feet.</summary>
public sealed class Disguise
{
    internal const int Shell = 0;
    internal const int Eyes = 1;
    internal const int LeftFoot = 2;
    internal const int RightFoot = 3;

    private const float WalkSpeed = 1.5f;

    private static readonly (string Name, Vector3 Origin)[] Bones =
    [
        ("Shell", new(0, BoxShapes.Clearance, 0)),
        ("Eyes", new(0, BoxShapes.Clearance + BoxShapes.SlotHeight, 0)),
        ("LeftFoot", new(-BoxShapes.Stance, 0, 0)),
        ("RightFoot", new(BoxShapes.Stance, 0, 0)),
    ];

    /// <summary>
    /// Lazy, so loading the class builds none of these; the first Disguise builds them all, and
    /// later ones share the meshes.
    /// </summary>
    private static readonly Lazy<Mesh>[] Meshes = Array.ConvertAll(
        BoxShapes.Shells,
        shell => new Lazy<Mesh>(() => BoxShapes.OnFeet(shell).Build(Array.ConvertAll(Bones, bone => bone.Origin)))
    );

    private static readonly Mesh Folded = BoxShapes.Folded().Build();

    private static readonly AnimationGraph Graph = new AnimationGraph().Blend(
        "Hidden",
        Locomotion.Speed,
        (0.1f, Loop(3.2f, Peek)),
        (WalkSpeed, Loop(0.36f, Toddle))
    );

    /// <summary>Builds every box, with only <paramref name="box"/> showing, on an entity of its own.</summary>
    public Disguise(int box = 0)
    {
        var shell = Root.AddChild(Bones[Shell].Name, Bones[Shell].Origin);
        // Bone origins are in the figure's space, so the eyes, a child of the shell, subtract the
        // shell's and land at 0.58. The feet hang from Root, so that the shell can bob and squash
        // without them.
        Entity[] joints =
        [
            shell,
            shell.AddChild(Bones[Eyes].Name, Bones[Eyes].Origin - Bones[Shell].Origin),
            .. Bones[LeftFoot..].Select(bone => Root.AddChild(bone.Name, bone.Origin)),
        ];
        Boxes =
        [
            .. Meshes.Select(
                (mesh, id) =>
                    Root.AddChild(
                        new Entity($"Box{id}") { IsActive = id == box }.With(
                            new MeshView(mesh.Value) { Joints = joints, Material = { IsInked = true } }
                        )
                    )
            ),
        ];
        Root.Add(new Locomotion(Root.Add(new Animator(Graph, joints))));
    }

    public static int Count => Meshes.Length;

    public Entity Root { get; } = new("CardBoard");

    /// <summary>By box id.</summary>
    public IReadOnlyList<Entity> Boxes { get; }

    /// <summary>Straps the box, folded flat, to a toddler's back.</summary>
    public static Entity FoldedOn(Toddler toddler) =>
        toddler
            .Figure.Attach("CardBoardInBody", Joints.Chest, toddler.Figure.Size.Waist)
            .With(MeshView.Floating(Folded));

    /// <summary>
    /// Lowers the shell from 0.2 to 0.12 above the ground. The eyes glance to +X, then to -X, and
    /// blink at the changeover.
    /// </summary>
    private static void Peek(Pose pose, float t) =>
        pose.Move(Shell, y: -0.4f * BoxShapes.Clearance)
            .Squash(Shell, 0.012f * Wave(t, 2))
            .Move(Eyes, 0.05f * (Bump(t, 0, 0.45f) - Bump(t, 0.5f, 0.95f)))
            .Scale(Eyes, y: 1 - 0.9f * Bump(t, 0.44f, 0.51f));

    private static void Toddle(Pose pose, float t)
    {
        pose.Move(Shell, y: 0.12f + 0.07f * Hop(t, 2)).Turn(Shell, 3, 4 * Wave(t), 5 * Wave(t, 1, 0.2f));
        Step(pose, LeftFoot, t);
        Step(pose, RightFoot, t + 0.5f);
    }

    /// <summary>
    /// The feet are modelled at Z 0.36; the -0.52 brings the stride under the box, between -0.44
    /// and 0.12.
    /// </summary>
    private static void Step(Pose pose, int foot, float t) =>
        pose.Move(foot, 0, 0.07f * Math.Max(0, Wave(t, 1, -0.25f)) + 0.11f * Hop(t, 2), 0.28f * Wave(t) - 0.52f)
            .Turn(foot, -18 * Wave(t));
}
