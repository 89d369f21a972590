/*
 * Builds a walking desk lamp from rods, rings and a lathed shade, and poses its stalk, run and
 * peck. Model hands Shade, Pincer and Stilt to Group: Shade is drawn about its own origin and then
 * turned and moved to the head, while Pincer and Stilt read Rest and draw in body coordinates.
 * Rest leaves out the jaw, ears and crest, and no pose here touches them, so a new pose that does
 * would first need them placed.
 */
using static Mavo.Engine.Animation.Clip;

namespace Mavo.Content.Characters;

/// <summary>A desk lamp on stilts, with a bulb for an eye and teeth round its shade. It stalks like a heron.</summary>
internal sealed class LampMonster : Creature
{
    private static readonly Color Enamel = 0x19a9b8;
    private static readonly Color Strut = 0x3d3a70;

    protected override Skeleton Rest =>
        new(
            Body: new(0, 1.5f, 0),
            Head: new(0, 2.6f, -0.05f),
            Eyes: new(0, 2.62f, 0.7f),
            Tail: new(0, 1.45f, -0.25f),
            Arm: new(0.1f, 1.95f, -0.4f),
            Leg: new(0.3f, 1.5f, 0)
        );

    protected override (float Walk, float Run) Seconds => (1.25f, 0.62f);

    protected override void Model(MeshBuilder kit)
    {
        var bend = new Vector3(0, 2.05f, -0.5f);
        kit.Joint(Body).Cylinder(0.27f, 0.7f, Enamel, sides: 10).Turn(z: 90).At(Rest.Body);
        kit.Group(_ =>
            {
                kit.Rod(Rest.Body, bend, 0.06f, Strut, sides: 5);
                kit.Rod(bend, Rest.Head, 0.06f, Strut, sides: 5);
            })
            .At(0.1f, 0, 0)
            .Mirror();
        kit.Cylinder(0.17f, 0.42f, Paints.Red, sides: 8).Turn(z: 90).At(bend);
        kit.Joint(Head).Group(Shade).Turn(x: 86).At(Rest.Head);
        kit.Joint(Eyes).Eyeball(0.36f).Glow(0.9f).At(Rest.Eyes);
        kit.Joint(Tail).Tube([Rest.Tail, new(0, 1.1f, -0.6f), new(0, 0.9f, -1), new(0, 1.15f, -1.25f)], 0.045f, Ink);
        kit.Box(0.3f, 0.26f, 0.2f, Color.White, round: 0.06f).At(0, 1.28f, -1.27f);
        kit.Box(0.05f, 0.18f, 0.05f, Paints.Orange).At(0.08f, 1.48f, -1.27f).Mirror();
        kit.Joint(RightArm).Group(Pincer).Mirror(LeftArm);
        kit.Joint(RightLeg).Group(Stilt).Mirror(LeftLeg);
    }

    protected override void Fidget(Pose pose, float t) =>
        pose.Turn(Head, 8 * Wave(t, 2), 45 * Wave(t), 12 * Wave(t)).Turn(Tail, y: 20 * Wave(t, 2));

    /// <summary>
    /// The head's pitch is the exact negative of the body's, so the shade stays level while the
    /// body rocks. Change 8 and 12 in both lines together.
    /// </summary>
    protected override void Walk(Pose pose, float t) =>
        Stride(Stride(pose, LeftLeg, t, 26, 0.38f), LeftArm, t, -14)
            .Turn(Body, 8 + 12 * Wave(t, 2))
            .Turn(Head, -8 - 12 * Wave(t, 2), 26 * Wave(t))
            .Turn(Tail, y: 25 * Wave(t, 1, 0.2f));

    protected override void Run(Pose pose, float t) =>
        Both(Stride(pose, LeftLeg, t, 42, 0.35f), LeftArm, 55 + 15 * Wave(t, 2), 15)
            .Turn(Body, 38 + 6 * Wave(t, 2))
            .Turn(Head, -42, 0, 10 * Wave(t))
            .Turn(Tail, 0, 30 * Wave(t));

    protected override void WindUp(Pose pose) => Both(pose, LeftArm, 60, 50).Turn(Body, -25).Scale(Head, 1.25f, 1.25f);

    /// <summary>
    /// Splaying the legs by 22 degrees shortens their reach from 1.5 to about 1.5 * cos 22 = 1.39,
    /// so the root sinks as well to keep the feet near the ground.
    /// </summary>
    protected override void Blow(Pose pose) =>
        Both(pose, LeftLeg, outward: 22).Move(Root, y: -0.15f).Turn(Body, 62).Turn(Head, 15).Scale(Head, 1.2f, 1.2f);

    /// <summary>
    /// Drawn upright with its opening at the top, and Model's turn of 86 about X then points the
    /// opening forward. The rim at height 0.85 ends up about 0.85 in front of the head joint, round
    /// the eye.
    /// </summary>
    private static void Shade(MeshBuilder kit)
    {
        kit.Lathe(
            [new(0, -0.25f), new(0.24f, -0.2f), new(0.27f, 0.15f), new(0.52f, 0.4f), new(0.66f, 0.85f)],
            Enamel,
            sides: 14
        );
        // The lining starts at the rim point where the outer shell ends and runs inwards, so the
        // two meet without a gap.
        kit.Lathe([new(0.66f, 0.85f), new(0.45f, 0.5f), new(0, 0.45f)], Paints.Orange, sides: 14).Glow();
        kit.Torus(0.66f, 0.05f, Strut, sides: 14).At(0, 0.85f, 0);
        kit.Tufts(10, 0.64f, 0.22f, 150, Color.White).Glow(0.6f).At(0, 0.86f, 0);
        kit.Pillar(0.09f, 0.16f, Paints.Red, sides: 6).At(0, -0.38f, 0);
    }

    private void Pincer(MeshBuilder kit)
    {
        kit.Tube([Rest.Arm, new(0.55f, 1.75f, -0.2f), new(0.62f, 1.65f, 0.3f)], 0.05f, Strut);
        // The claw's centre is at Z = 0.3 + 0.17, the arm's end plus the ring's radius, so the
        // ring just touches the arm. Change the radius and the centre has to move too.
        kit.Torus(0.17f, 0.055f, Paints.Red, 270, sides: 8).Turn(y: 180).At(0.62f, 1.65f, 0.47f);
    }

    private void Stilt(MeshBuilder kit)
    {
        // Both rods and the ball share this point, so the joint stays closed when the knee is
        // moved.
        var knee = new Vector3(0.4f, 0.85f, -0.3f);
        kit.Rod(Rest.Leg, knee, 0.08f, Strut, sides: 6);
        kit.Rod(knee, new(0.4f, 0.1f, 0), 0.07f, Strut, sides: 6);
        kit.Ball(0.14f, Paints.Red, sides: 7).At(knee);
        kit.Pillar(0.34f, 0.16f, Enamel, top: 0.24f, sides: 10).At(0.4f, 0, 0.08f);
    }
}
