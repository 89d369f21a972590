/*
 * Builds a snowman from three stacked balls and moves him by hopping, as Rest gives him no leg
 * joints and no pose uses any. Model puts the middle ball, the head and the bucket on separate
 * joints, so that Spring can lift each a little later than the one below. Walk and Run both use
 * Spring, and Run adds a forward tilt and a raised broom. WindUp and Blow twist the body from 40
 * to -45 to swing the broom.
 */
using static Mavo.Engine.Animation.Clip;

namespace Mavo.Content.Characters;

/// <summary>A snowman under a bucket, with a broom. He has no legs, so he hops, and his three balls follow one by one.</summary>
internal sealed class SnowmanMonster : Creature
{
    private static readonly Color Shade = 0xb4cdf5;

    protected override Skeleton Rest =>
        new(
            Body: new(0, 1.1f, 0),
            Head: new(0, 1.85f, 0),
            Eyes: new(0, 2.35f, 0.4f),
            Jaw: new(0, 2, 0.42f),
            Crest: new(0, 2.5f, 0),
            Tail: new(-0.2f, 1.85f, -0.4f),
            Arm: new(0.5f, 1.55f, 0)
        );

    protected override (float Walk, float Run) Seconds => (0.65f, 0.45f);

    protected override void Model(MeshBuilder kit)
    {
        MeshBuilder Snowball(float radius, float height) =>
            kit.Ellipsoid(radius, radius * 0.9f, radius, Shade, sides: 14).Gradient(Color.White).At(0, height, 0);

        // Drawn before any joint is chosen, so the lifts of Body in Spring leave this ball behind.
        // The balls overlap by about 0.39 below the middle one and 0.2 below the head, more than
        // the 0.1 and 0.12 that Spring lifts them, so no gap shows in a hop.
        Snowball(0.78f, 0.62f);
        kit.Joint(Body);
        Snowball(0.58f, 1.45f);
        kit.Ball(0.08f, Ink, sides: 5).At(0, 1.58f, 0.56f).Repeat(2, y: -0.25f);
        kit.Torus(0.42f, 0.13f, Paints.Purple, sides: 12)
            .Paint(point => (int)((Maths.Yaw(point) + 360) / 30) % 2 == 0 ? Paints.Purple : Paints.Yellow)
            .At(0, 1.87f, 0);
        kit.Joint(Tail).Box(0.26f, 0.7f, 0.09f, Paints.Purple).Turn(x: 25).At(-0.2f, 1.6f, -0.6f);
        kit.Joint(Head);
        Snowball(0.5f, 2.22f);
        kit.Cone(0.11f, 0.65f, Paints.Orange, sides: 6).Turn(x: 88).At(0, 2.2f, 0.44f);
        kit.Brow(0.26f, Ink, 24).At(0.2f, 2.57f, 0.38f).Mirror();
        kit.Joint(Eyes).Eyeball(0.16f, 6).At(0.19f, 2.37f, 0.38f).Mirror();
        kit.Joint(Jaw).Ellipsoid(0.27f, 0.09f, 0.13f, Ink, sides: 8).At(0, 2.04f, 0.38f);
        kit.Teeth(3, 0.48f, 18, -0.12f).At(0, 2.11f, 0);
        // The bucket is drawn about the centre of its rim, so one turn tips the pail, handle and
        // rim together.
        kit.Joint(Crest)
            .Group(_ =>
            {
                kit.Pillar(0.38f, 0.45f, Paints.Teal, top: 0.28f, sides: 10);
                kit.Torus(0.42f, 0.025f, Paints.Slate, 180, sides: 10).Turn(205);
                kit.Torus(0.38f, 0.04f, Paints.Steel, sides: 10);
            })
            .Turn(-22, 0, -14)
            .At(0.05f, 2.54f, -0.12f);
        kit.Joint(RightArm).Group(Twig).Mirror(LeftArm);
        // The broom comes after the twigs have been mirrored, so it stays on the right arm alone.
        // Its handle shares X = 1.1 and Z = 0.2 with the wrist in Twig, and has to move with it to
        // stay in the hand.
        kit.Rod(new(1.1f, 1, 0.2f), new(1.1f, 2.3f, 0.2f), 0.045f, Paints.Wood, sides: 5);
        kit.Pillar(0.1f, 0.55f, Paints.Yellow, top: 0.28f, sides: 7).At(1.1f, 2.25f, 0.2f);
    }

    /// <summary>
    /// A full 360 degrees leaves the head facing the way it started, so the loop can restart
    /// without a jump.
    /// </summary>
    protected override void Fidget(Pose pose, float t) =>
        pose.Turn(Head, y: 360 * Ramp(t, 0.1f, 0.45f)).Turn(RightArm, z: 6 * Wave(t, 2));

    protected override void Walk(Pose pose, float t) => Spring(pose, t, 0.5f);

    protected override void Run(Pose pose, float t) =>
        Spring(pose, t, 0.65f).Turn(Root, 14).Turn(RightArm, 35).Scale(Jaw, 1.1f, 1.6f);

    protected override void WindUp(Pose pose) =>
        pose.Turn(Body, -12, 40).Turn(RightArm, -50).Move(Head, y: 0.25f).Move(Crest, y: 0.3f);

    protected override void Blow(Pose pose) =>
        pose.Turn(Body, 22, -45).Turn(RightArm, 85).Squash(Root, 0.15f).Scale(Jaw, 1.2f, 1.8f);

    /// <summary>
    /// The growing delays of 0.1, 0.2 and 0.3 send the hop up through the body, head and bucket,
    /// with the scarf's end between the last two at 0.25. At t = 0 Hop is given -0.1 to -0.3, so it
    /// has to accept values below zero.
    /// </summary>
    private static Pose Spring(Pose pose, float t, float height) =>
        Both(Bounce(pose, t, 1, height, 0.16f), LeftArm, outward: 18 * Wave(t, 1, 0.4f))
            .Move(Body, y: 0.1f * Hop(t - 0.1f))
            .Move(Head, y: 0.12f * Hop(t - 0.2f))
            .Move(Crest, y: 0.2f * Hop(t - 0.3f))
            .Turn(Tail, 30 * Hop(t - 0.25f));

    private void Twig(MeshBuilder kit)
    {
        var wrist = new Vector3(1.1f, 1.7f, 0.2f);
        kit.Rod(Rest.Arm, wrist, 0.06f, Paints.DarkWood, sides: 5);
        foreach (var rise in (float[])[-0.16f, 0.06f, 0.26f])
            kit.Rod(wrist, wrist + new Vector3(0.22f, rise, 0.08f), 0.045f, Paints.DarkWood, 0.02f, sides: 4);
    }
}
