/*
 * Supplies the sizes, clothes, torch and movement clips of a sleepwalker to GrownUpMonster, which
 * builds the mesh and the animation graph on first use, keeps them, and adds the attack and
 * flattened poses. Idle, Walk and Run each lay changes over a clip from MoveClips, starting with
 * Shine to hold the torch arm out. Because the mesh is kept, Size, Outfit and Held need to give
 * the same answer whenever they are read.
 */
using static Mavo.Engine.Animation.Clip;

namespace Mavo.Content.Characters;

/// <summary>A portly sleepwalker in striped pyjamas and a nightcap, who shuffles about behind his torch.</summary>
internal sealed class NightGuardMonster : GrownUpMonster
{
    private static readonly Color Flannel = 0x62b4ff;
    private static readonly Color Ginger = 0xc9601f;

    protected override Proportions Size { get; } =
        Proportions.Adult with
        {
            LegLength = 0.85f,
            HipWidth = 0.5f,
            TorsoLength = 0.95f,
            TorsoDepth = 1.05f,
            ShoulderWidth = 0.9f,
            ArmSpread = 26,
            LimbRadius = 0.13f,
            HeadRadii = new(0.46f, 0.43f, 0.43f),
        };

    /// <summary>
    /// Computed on reading rather than set by an initializer, because it refers to the instance
    /// method Nightcap, which C# does not allow in an initializer.
    /// </summary>
    protected override Outfit Outfit =>
        new(Flannel, Flannel, Paints.Pink)
        {
            Stripes = Color.White,
            Sleeves = Flannel,
            Trousers = Flannel,
            HairColor = Ginger,
            Head = Nightcap,
        };

    protected override Action<MeshBuilder> Held =>
        kit =>
            kit.Group(_ =>
                {
                    kit.Lathe(
                        [new(0, -0.15f), new(0.09f, -0.15f), new(0.09f, 0.3f), new(0.2f, 0.48f)],
                        Paints.Red,
                        sides: 8
                    );
                    kit.Dome(0.2f, 0.1f, 0.2f, Paints.Lamplight, sides: 8).Glow().At(0, 0.48f, 0);
                })
                .Turn(x: 165);

    protected override Clip Idle =>
        MoveClips.Idle.With((pose, t) => Shine(pose, 10 * Wave(t)).Look(16 * Bump(t, 0.2f, 0.9f)));

    protected override Clip Walk =>
        MoveClips
            .Gait(0.85f, stride: 22, bounce: 0.03f, lean: 4, waddle: 8)
            .With((pose, t) => Shine(pose, 14 * Wave(t)).Brows(12).Frown(0.7f));

    /// <summary>
    /// Shine gets no sweep here, since the second call on the right arm does the swinging, on top
    /// of the raised hold that Shine gives.
    /// </summary>
    protected override Clip Run =>
        MoveClips
            .Gait(0.44f, stride: 42, bounce: 0.12f, lean: -4, waddle: 9)
            .With(
                (pose, t) =>
                    Shine(pose, 0)
                        .Arm(BipedPoses.Right, -45 * Wave(t) - 10, 0, -30)
                        .Arm(BipedPoses.Left, 0, 110)
                        .Brows(28)
                        .Frown(1.6f)
            );

    private static Pose Shine(Pose pose, float sweep) => pose.Arm(BipedPoses.Right, 48, -12, 10, sweep);

    /// <summary>
    /// Draws the nose and moustache as well as the cap. Those two are placed through OnHead with
    /// Size and so follow the head's proportions, but the cap's ring, tube and bobble have fixed
    /// positions and must be refitted by hand if HeadRadii changes.
    /// </summary>
    private void Nightcap(MeshBuilder kit)
    {
        kit.Torus(0.41f, 0.08f, Paints.Yellow, sides: 12).Turn(x: -14).At(0, 0.27f, -0.03f);
        kit.Tube(
                [new(0, 0.27f, -0.03f), new(0, 0.58f, -0.12f), new(0.15f, 0.76f, -0.36f), new(0.35f, 0.55f, -0.58f)],
                0.42f,
                Flannel,
                0.04f,
                sides: 9
            )
            .Paint(point => (int)((point.Y - point.Z) / 0.28f) % 2 == 0 ? Paints.Blue : Flannel);
        kit.Ball(0.14f, Paints.Yellow, sides: 6).Glow(0.5f).At(0.38f, 0.45f, -0.62f);
        kit.Ball(0.1f, 0xff9a86, sides: 7).OnHead(0, -12, 0.03f, Size);
        kit.Ellipsoid(0.17f, 0.06f, 0.06f, Ginger, sides: 6).Turn(z: -20).OnHead(19, -22, 0.02f, Size).Mirror();
    }
}
