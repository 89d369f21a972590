/*
 * Builds a walking sundae from simple shapes and poses its joints for each movement. Model makes
 * the glass, arms, spoon and legs, and calls Scoops for what belongs to the lid, face and cherry.
 * A piece goes to the joint chosen last, so the order of the calls matters. The Head joint is the
 * hinge of the lid at the back of the glass, and a negative turn of it opens the mouth. The
 * movement methods return nothing or a chained pose; either way they work by changing the pose
 * they are given.
 */
using static Mavo.Engine.Animation.Clip;

namespace Mavo.Content.Characters;

/// <summary>A sundae in its glass that waddles about with a spoon. The scoops lift like a lid, and that is its mouth.</summary>
internal sealed class SundaeMonster : Creature
{
    private static readonly Color Glass = 0x6fd3ee;
    private static readonly Color Berry = 0xff86b8;
    private static readonly Color Cream = 0xfff6e4;
    private static readonly Color Fudge = 0x7a4028;
    private static readonly Color Cherry = 0xe8263f;
    private static readonly Color Wafer = 0xe9ad5c;

    /// <summary>
    /// Joint positions are in the same space as the model. Arms and legs start at Rest.Arm and
    /// Rest.Leg, so their roots follow a change here, but their other points do not.
    /// </summary>
    protected override Skeleton Rest =>
        new(
            Body: new(0, 0.5f, 0),
            Head: new(0, 1.6f, -0.65f),
            Eyes: new(0, 2.15f, 0.6f),
            Crest: new(0, 2.7f, 0),
            Arm: new(0.62f, 1.25f, 0),
            Leg: new(0.28f, 0.5f, 0)
        );

    protected override (float Walk, float Run) Seconds => (1, 0.55f);

    protected override void Model(MeshBuilder kit)
    {
        // Stripes are 22.5 degrees wide, one for each of the 16 sides. Adding 360 keeps the number
        // positive, as the cast rounds toward zero: yaws of -10 and 10 give stripes 15 and 16, but
        // without it both would give 0 and make one double stripe.
        kit.Joint(Body)
            .Lathe(
                [
                    new(0, 0.42f),
                    new(0.52f, 0.42f),
                    new(0.2f, 0.62f),
                    new(0.48f, 0.85f),
                    new(0.68f, 1.2f),
                    new(0.8f, 1.55f),
                ],
                Glass,
                sides: 16
            )
            .Paint(point => (int)((Maths.Yaw(point) + 360) / 22.5f) % 2 == 0 ? Glass : Glass.Lighter(0.5f));
        kit.Torus(0.79f, 0.07f, Color.White, sides: 16).At(0, 1.55f, 0);
        kit.Disc(0.78f, Gullet).At(0, 1.56f, 0);
        kit.Ellipsoid(0.28f, 0.09f, 0.42f, Tongue, sides: 8).At(0, 1.6f, 0.5f).Turn(x: 10);
        // Two lower teeth stand at -35 and 35 degrees, between the three upper ones that Scoops
        // hangs at -30, 0 and 30. The rows overlap in height when the lid is shut, so keep their
        // angles apart.
        kit.Teeth(2, 0.72f, 70, 0.24f).At(0, 1.58f, 0);
        Scoops(kit);
        kit.Joint(RightArm)
            .Group(_ =>
            {
                kit.Tube([Rest.Arm, new(0.95f, 1.05f, 0.1f), new(1, 1, 0.4f)], 0.09f, Wafer);
                kit.Ball(0.17f, Berry, sides: 8).At(1, 1, 0.45f);
            })
            .Mirror(LeftArm);
        // The spoon comes after the mirrored group, so the left hand gets none. Its handle passes
        // through the right hand's ball at about y = 1.
        kit.Rod(new(1, 0.75f, 0.42f), new(1.1f, 1.8f, 0.6f), 0.05f, Paints.Steel, sides: 5);
        kit.Ellipsoid(0.22f, 0.32f, 0.07f, Paints.Steel, sides: 8).At(1.12f, 2, 0.63f);
        kit.Joint(RightLeg)
            .Group(_ =>
            {
                kit.Tube([Rest.Leg, new(0.32f, 0.1f, 0)], 0.1f, Wafer);
                kit.Ellipsoid(0.22f, 0.15f, 0.36f, Cherry, sides: 8).At(0.34f, 0.13f, 0.14f);
            })
            .Mirror(LeftLeg);
    }

    /// <summary>
    /// With a wave between -1 and 1 the lid turns from 0 to -10, so it does not sink into the
    /// glass.
    /// </summary>
    protected override void Fidget(Pose pose, float t) =>
        pose.Turn(Head, -5 - 5 * Wave(t, 2)).Turn(Crest, z: 10 * Wave(t, 2)).Turn(RightArm, -12 * Hop(t, 4));

    protected override void Walk(Pose pose, float t)
    {
        Stride(pose, LeftLeg, t, 32, 0.14f);
        // The swing has the opposite sign to that of the legs, so the arms counter the step.
        Stride(pose, LeftArm, t, -18).Turn(Body, 0, 8 * Wave(t), 8 * Wave(t, 1, 0.25f));
        pose.Turn(Head, -4 - 7 * Hop(t, 2), 0, 5 * Wave(t, 1, 0.4f)).Turn(Crest, z: 22 * Wave(t, 1, 0.5f));
    }

    protected override void Run(Pose pose, float t)
    {
        Stride(pose, LeftLeg, t, 52, 0.2f);
        Bounce(pose, t, 2, 0.14f, 0.05f).Turn(Body, 10, 0, 8 * Wave(t, 1, 0.25f));
        // Both raises the arms first, and Stride then swings them about that raised position.
        Stride(Both(pose, LeftArm, 20, 15), LeftArm, t, 25).Turn(Head, -8 - 26 * Hop(t)).Turn(Crest, -25 * Wave(t, 2));
    }

    /// <summary>
    /// The lid is thrown wide here, and Blow brings it back to -10 while the body pitches forward,
    /// which reads as a bite.
    /// </summary>
    protected override void WindUp(Pose pose) => Both(pose, LeftArm, 80, 20).Turn(Body, -14).Turn(Head, -55);

    protected override void Blow(Pose pose) =>
        pose.Turn(Body, 32).Turn(RightArm, 30, -30).Turn(Head, -10).Squash(Root, 0.1f).Turn(Crest, 35);

    private static void Scoops(MeshBuilder kit)
    {
        kit.Joint(Head).Dome(0.76f, 0.8f, 0.76f, Berry, sides: 14).At(0, 1.72f, 0);
        kit.Ball(0.19f, Berry, sides: 6).At(0, 1.78f, 0.68f).Around(11);
        // Turned over to face down, this is the roof of the mouth, seen when the lid lifts.
        kit.Disc(0.74f, Gullet).Turn(x: 180).At(0, 1.7f, 0);
        kit.Teeth(3, 0.72f, 30, -0.2f).At(0, 1.68f, 0);
        kit.Dome(0.56f, 0.3f, 0.56f, Fudge, sides: 12).At(0, 2.3f, -0.03f);
        kit.Lathe(
            [new(0.4f, 2.5f), new(0.42f, 2.62f), new(0.26f, 2.68f), new(0.27f, 2.78f), new(0, 2.86f)],
            Cream,
            sides: 10
        );
        kit.Brow(0.38f, Fudge).At(0.28f, 2.42f, 0.6f).Mirror();
        // Six rings make a straw from 0 to 1, and the last point closes its top. Painting comes
        // before turning and placing, so the bands follow the straw's own length.
        kit.Lathe(
                [.. Enumerable.Range(0, 6).Select(ring => new Vector2(0.08f, ring * 0.2f)), new(0, 1)],
                Cream,
                sides: 6
            )
            .Paint(point => (int)(point.Y / 0.2f) % 2 == 0 ? Cream : Paints.Green)
            .Turn(-20, 0, 28)
            .At(-0.4f, 2.2f, -0.3f);
        // Each row of three is turned about the axis so that it keeps clear of the face at 0
        // degrees: the rows start at 75, 101 and 127, and the last wafer stands at 127 + 160 =
        // 287.
        foreach (var (index, color) in ((Color[])[Paints.Yellow, Glass, Cream]).Index())
            kit.Box(0.18f, 0.06f, 0.06f, color)
                .Turn(-30, 0, 50 * index - 40)
                .At(0, 2.05f + 0.08f * index, 0.7f - 0.05f * index)
                .Around(3, 80)
                .Turn(y: 75 + 26 * index);
        kit.Joint(Eyes).Eyeball(0.23f, 8).At(0.26f, 2.15f, 0.56f).Mirror();
        kit.Joint(Crest).Ball(0.2f, Cherry, sides: 10).At(0, 2.96f, 0);
        kit.Tube([new(0, 3.1f, 0), new(0.04f, 3.2f, 0), new(0.18f, 3.26f, 0)], 0.025f, Paints.Green);
    }
}
