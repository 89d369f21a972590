/*
 * Builds a parade beast out of glowing lanterns and sets its prancing and attack poses. Model
 * strings one lantern on the body joint and two on the tail joint, so the last two swing as one,
 * and uses the ear joints for whiskers. Walk and Run share Prance, which steps the legs and weaves
 * the body, and differ in stride, jaw movement and the hop that Run adds. Fidget, WindUp and Blow
 * pose the joints directly.
 */
using static Mavo.Engine.Animation.Clip;

namespace Mavo.Content.Characters;

/// <summary>A maned beast whose body is a string of paper lanterns. It prances and weaves as if in a parade.</summary>
internal sealed class FestivalMonster : Creature
{
    private static readonly Color Paper = 0xf03a3a;
    private static readonly Color Gold = 0xffc933;
    private static readonly Color Jade = 0x22c7a0;

    protected override Skeleton Rest =>
        new(
            Body: new(0, 1.1f, 0),
            Head: new(0, 1.6f, 0.3f),
            Eyes: new(0, 2.3f, 0.9f),
            Jaw: new(0, 1.7f, 0.5f),
            Tail: new(0, 1.1f, -0.7f),
            Ear: new(0.35f, 1.95f, 1.1f),
            Arm: new(0.45f, 0.9f, 0.2f),
            Leg: new(0.4f, 0.8f, -0.55f)
        );

    protected override (float Walk, float Run) Seconds => (1.2f, 0.7f);

    protected override void Model(MeshBuilder kit)
    {
        // Paints ten stripes of 36 degrees round the upright ball, then tips it on its side.
        // Adding 360 keeps the quotient positive, since the cast to int rounds towards zero and
        // would merge the stripes on either side of yaw 0. A yaw of -20 gives 340 / 36, cut to 9
        // and so Paper, and a yaw of 20 gives 380 / 36, cut to 10 and so orange. Keep the stripe
        // count even, or two of one colour would meet.
        MeshBuilder Lantern(float radius) =>
            kit.Ball(radius, Paper, sides: 10)
                .Paint(point => (int)((Maths.Yaw(point) + 360) / 36) % 2 == 0 ? Paints.Orange : Paper)
                .Glow(0.6f)
                .Turn(x: 90);

        kit.Joint(Body);
        Lantern(0.68f).At(0, 1.2f, -0.2f);
        kit.Cone(0.2f, 0.4f, Jade, sides: 4).At(0, 1.8f, -0.4f);
        kit.Joint(Tail);
        Lantern(0.48f).At(0, 1.2f, -1.1f);
        kit.Cone(0.16f, 0.35f, Jade, sides: 4).At(0, 1.62f, -1.1f);
        Lantern(0.33f).At(0, 1.5f, -1.65f);
        kit.Cone(0.2f, 0.6f, Gold, sides: 6).Glow().Turn(x: -25).At(0, 1.72f, -1.75f);
        kit.Joint(Head).Box(1.2f, 0.8f, 0.9f, Gold, round: 0.3f).Glow(0.3f).At(0, 2.15f, 0.55f);
        kit.Tufts(11, 0.52f, 0.55f, -15, Jade).Glow(0.3f).Turn(x: 80).At(0, 2.1f, 0.3f);
        kit.Box(0.95f, 0.3f, 0.6f, Paper, round: 0.12f).Glow(0.3f).At(0, 1.95f, 1);
        kit.Ball(0.16f, Jade, sides: 6).At(0, 2.1f, 1.25f);
        kit.Teeth(4, 0.55f, 28, -0.2f).At(0, 1.82f, 0.72f);
        kit.Brow(0.45f, Color.White).At(0.32f, 2.58f, 0.95f).Mirror();
        kit.Tube([new(0, 2.5f, 0.7f), new(0, 2.85f, 0.75f), new(0, 3.1f, 0.55f)], 0.14f, Paper, 0.02f);
        kit.Joint(Eyes).Eyeball(0.22f, 8).Glow(0.8f).At(0.31f, 2.33f, 0.92f).Mirror();
        kit.Joint(Jaw).Box(0.95f, 0.2f, 0.9f, Paper, round: 0.09f).At(0, 1.55f, 0.85f);
        // The jaw box tops out at 1.55 + 0.1 = 1.65, so the tile at 1.66 lies just clear of it.
        kit.Tile(0.75f, 0.7f, Gullet).At(0, 1.66f, 0.85f);
        kit.Cone(0.22f, 0.45f, Color.White, sides: 5).Turn(x: 170).At(0, 1.48f, 1.05f);
        kit.Joint(RightEar)
            .Group(_ =>
            {
                kit.Tube([Rest.Ear, new(0.8f, 2.05f, 1.15f), new(1, 1.8f, 1.05f)], 0.035f, Gold);
                kit.Ball(0.12f, Paper, sides: 6).Glow().At(1, 1.72f, 1.05f);
            })
            .Mirror(LeftEar);
        // One loop serves front and hind legs. Mirror(joint - 1) relies on each left joint being
        // numbered just below its right one, so renumbering the joints would send the copies to
        // the wrong limb.
        foreach (var (joint, top) in ((int, Vector3)[])[(RightArm, Rest.Arm), (RightLeg, Rest.Leg)])
            kit.Joint(joint)
                .Group(_ =>
                {
                    kit.Tube([top, top with { Y = 0.2f }], 0.17f, Jade, sides: 6);
                    kit.Dome(0.25f, 0.28f, 0.32f, Gold, sides: 8).At(top.X, 0, top.Z + 0.08f);
                })
                .Mirror(joint - 1);
    }

    /// <summary>
    /// The Bump factor limits the jaw's quick chatter to the first half of the cycle.
    /// </summary>
    protected override void Fidget(Pose pose, float t) =>
        pose.Turn(Head, 0, 0, 18 * Wave(t)).Turn(Jaw, 16 * Hop(t, 8) * Bump(t, 0, 0.5f)).Turn(Tail, y: 22 * Wave(t, 2));

    protected override void Walk(Pose pose, float t) => Prance(pose, t, 28).Turn(Jaw, 10 * Hop(t, 4));

    protected override void Run(Pose pose, float t) =>
        Prance(pose, t, 48).Move(Root, y: 0.22f * Hop(t, 2)).Turn(Jaw, 12 + 26 * Hop(t, 2));

    protected override void WindUp(Pose pose) =>
        Both(pose, LeftArm, 70, 20).Turn(Body, -38).Move(Body, y: 0.35f).Turn(Jaw, 45).Turn(Tail, 45);

    protected override void Blow(Pose pose) => Both(pose, LeftArm, 45).Turn(Body, 18).Turn(Head, 24).Turn(Tail, 25);

    /// <summary>
    /// The legs get 2 * t, so they take two strides while the sway and the head's roll go through
    /// one cycle. The body's yaw is a quarter cycle away from the sideways sway, so that the two do
    /// not peak together. The caller's stride sets only the leg angle, and the weave is the same
    /// for Walk and Run.
    /// </summary>
    private static Pose Prance(Pose pose, float t, float stride) =>
        Both(
                Stride(Stride(pose, LeftLeg, 2 * t, stride, 0.12f), LeftArm, 2 * t + 0.5f, stride, 0.22f),
                LeftEar,
                outward: 20 * Wave(t, 2)
            )
            .Move(Root, x: 0.14f * Wave(t))
            .Turn(Body, y: 12 * Wave(t, 1, -0.25f))
            .Turn(Head, -6 + 8 * Wave(t, 2), 0, 20 * Wave(t))
            .Turn(Tail, 10 * Wave(t, 2), -38 * Wave(t));
}
