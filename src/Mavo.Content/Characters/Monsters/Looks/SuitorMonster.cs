/*
 * Fits the shared grown-up body with thin proportions, an outfit, a rose and four clips. Outfit
 * hands over the methods that model the quiff, shirt front and coat tails, and Size serves both
 * the whiskers and the sitting pose. Idle and Walk lay Snooty over shared clips, Run sets its own
 * arm and scowl instead, and Sit is a loop of its own. The seat constants must match the seat he
 * is put on, since Sit works out his hips from them.
 */
using static Mavo.Engine.Animation.Clip;

namespace Mavo.Content.Characters;

/// <summary>A spindly dandy with a quiff and a rose. He swoons at his table until a toddler spoils the evening.</summary>
internal sealed class SuitorMonster : GrownUpMonster
{
    /// <summary>How far behind his feet the middle of his seat is.</summary>
    public const float SeatBehind = 0.55f;
    /// <summary>
    /// Measured from the ground he stands on. Sit adds HipsAboveSeat, which puts the hips at 0.6 +
    /// 0.2 = 0.8.
    /// </summary>
    public const float SeatHeight = 0.6f;

    private const float HipsAboveSeat = 0.2f;

    private static readonly Color Velvet = 0x12a594;
    private static readonly Color Hair = 0x33254f;

    protected override Proportions Size { get; } =
        Proportions.Adult with
        {
            LegLength = 1.2f,
            HipWidth = 0.32f,
            TorsoLength = 0.85f,
            TorsoDepth = 0.52f,
            ShoulderWidth = 0.68f,
            ArmLength = 0.9f,
            LimbRadius = 0.09f,
            HeadRadii = new(0.4f, 0.45f, 0.4f),
        };

    /// <summary>
    /// Built on each read, because a property initializer could not refer to Quiff, an instance
    /// method.
    /// </summary>
    protected override Outfit Outfit =>
        new(Velvet, Paints.White, Hair)
        {
            Sleeves = Velvet,
            Trousers = Paints.White,
            Gloves = Color.White,
            HairColor = Hair,
            Head = Quiff,
            Chest = ShirtFront,
            Tail = CoatTails,
        };

    /// <summary>
    /// The rose is built upright along +Y, then the whole group is turned to lie along +Z. The
    /// bloom reaches down to 0.7 - 0.16 = 0.54, which is less than the stalk's 0.6, so no gap
    /// shows.
    /// </summary>
    protected override Action<MeshBuilder> Held =>
        kit =>
            kit.Group(_ =>
                {
                    kit.Pillar(0.025f, 0.6f, Paints.Leaf, sides: 4);
                    kit.Ellipsoid(0.13f, 0.03f, 0.06f, Paints.Leaf, sides: 5).Turn(z: 30).At(0.11f, 0.35f, 0);
                    kit.Ball(0.16f, 0xd4143c, sides: 7).At(0, 0.7f, 0);
                    kit.Tufts(5, 0.08f, 0.22f, 40, 0xff3d5e).At(0, 0.62f, 0);
                })
                .Turn(x: 90);

    protected override Clip Idle => MoveClips.Idle.With((pose, _) => Snooty(pose));

    protected override Clip Walk =>
        MoveClips.Gait(0.9f, stride: 30, bounce: 0.04f, lean: -7, waddle: 6).With((pose, _) => Snooty(pose));

    /// <summary>
    /// Snooty is left out here, as it would set the same right arm, brows and mouth.
    /// </summary>
    protected override Clip Run =>
        MoveClips
            .Gait(0.55f, stride: 54, bounce: 0.1f, lean: 20, waddle: 3)
            .With((pose, t) => pose.Arm(BipedPoses.Right, 85 - 45 * Wave(t), 20).Brows(30).Frown(1.7f));

    /// <summary>
    /// Hip offsets are fractions of the leg length: up by 0.8 / 1.2 - 1 = -0.33 and back by 0.55 /
    /// 1.2 = 0.46, so he stays on the seat if LegLength changes. The eyes are fully shut once the
    /// bump reaches a third, because the product is capped at 1.
    /// </summary>
    protected override Clip Sit =>
        Loop(
            4,
            (pose, t) =>
                pose.Move(
                        Joints.Hips,
                        0,
                        (SeatHeight + HipsAboveSeat) / Size.LegLength - 1,
                        -SeatBehind / Size.LegLength
                    )
                    .Leg(BipedPoses.Left, 80, 80)
                    .Leg(BipedPoses.Right, 88, 65 + 14 * Wave(t, 4))
                    .Lean(6, 0, 7 * Wave(t))
                    .Look(-8, 0, 12 * Wave(t))
                    .Arm(BipedPoses.Right, 35 + 25 * Bump(t, 0.1f, 0.7f), -10, 50, 15)
                    .Arm(BipedPoses.Left, 25, -10, 95, 50)
                    .Brows(-14)
                    .Grin()
                    .ShutEyes(Math.Min(1, 3 * Bump(t, 0.3f, 0.6f)))
        );

    private static Pose Snooty(Pose pose) => pose.Look(-12).Arm(BipedPoses.Right, 15, 0, 55).Brows(14).Frown(0.7f);

    private static void ShirtFront(MeshBuilder kit)
    {
        kit.Ellipsoid(0.15f, 0.3f, 0.08f, Color.White, sides: 6).Turn(x: -14).At(0, 0.35f, 0.19f);
        // Each cone lies on its side with its tip at 0.2 - 0.2 = 0, so the mirrored pair meets in
        // the middle as a bow tie.
        kit.Cone(0.1f, 0.2f, Paints.Red, sides: 5).Turn(z: 90).At(0.2f, 0.55f, 0.25f).Mirror();
    }

    /// <summary>
    /// A turn of 180 would point the cones straight down; the further 15 sweeps their tips
    /// backward.
    /// </summary>
    private static void CoatTails(MeshBuilder kit) =>
        kit.Cone(0.15f, 0.65f, Velvet, sides: 4).Turn(x: 195).At(0.12f, 0.12f, 0.05f).Mirror();

    /// <summary>
    /// The whiskers are placed through Size.OnHead and follow HeadRadii. The quiff's own points are
    /// plain numbers, so move them by hand if the head changes size.
    /// </summary>
    private void Quiff(MeshBuilder kit)
    {
        kit.Limb(new(0, 0.38f, -0.05f), new(0, 0.55f, 0.36f), 0.24f, Hair, 0.19f, sides: 8);
        kit.Tube(
                [Size.OnHead(2, -18, 0.02f), Size.OnHead(26, -21, 0.04f), Size.OnHead(42, -10, 0.1f)],
                0.035f,
                Hair,
                0.012f
            )
            .Mirror();
    }
}
