/*
 * Builds and animates a storm cloud whose two leg joints carry falling rain instead of legs. Model
 * hangs puffs, bolts and drops on the joints placed by Rest, in Rest's own coordinates, and a
 * chosen joint stays in force for the shapes after it. Fidget, Walk and Run begin with Billow,
 * which drifts the body and drops the rain, then Walk and Run add arm swings and tilts. WindUp and
 * Blow take no time and set single attack poses.
 */
using static Mavo.Engine.Animation.Clip;

namespace Mavo.Content.Characters;

/// <summary>A sulky storm cloud with lightning for arms. It drifts on its own rain.</summary>
internal sealed class CloudMonster : Creature
{
    /// <summary>
    /// Used both as the height between repeated drops in Model and as the distance a ring falls in
    /// Billow. The two must stay equal, or the rain would jump when a ring springs back to the top.
    /// </summary>
    private const float Fall = 0.45f;

    private static readonly Color Dark = 0x4b4a8c;
    private static readonly Color Pale = 0x9c9fd8;

    protected override Skeleton Rest =>
        new(
            Body: new(0, 1.8f, 0),
            Head: new(0, 1.8f, 0),
            Eyes: new(0, 2.1f, 0.7f),
            Jaw: new(0, 1.6f, 0.8f),
            Crest: new(0, 2.4f, -0.1f),
            Tail: new(0, 1.7f, -0.6f),
            Ear: new(0.75f, 1.75f, 0),
            Arm: new(0.95f, 1.6f, 0.3f),
            Leg: new(0, 1.2f, 0)
        );

    protected override (float Walk, float Run) Seconds => (1.8f, 0.6f);

    protected override void Model(MeshBuilder kit)
    {
        MeshBuilder Puff(float radius) => kit.Ellipsoid(radius, radius * 0.85f, radius, Dark, sides: 10).Gradient(Pale);

        kit.Joint(Head).Ellipsoid(0.9f, 0.75f, 0.82f, Dark, sides: 14).Gradient(Pale).At(Rest.Head);
        kit.Brow(0.5f, Ink, 24).At(0.3f, 2.34f, 0.7f).Mirror();
        Puff(0.3f).At(0.55f, 1.62f, 0.58f).Mirror();
        kit.Joint(Crest);
        Puff(0.5f).At(0.28f, 2.45f, -0.1f);
        Puff(0.38f).At(-0.42f, 2.38f, -0.05f);
        kit.Joint(RightEar);
        Puff(0.52f).At(0.88f, 1.75f, -0.05f).Mirror(LeftEar);
        kit.Joint(Tail);
        Puff(0.5f).At(0.35f, 1.7f, -0.7f).Mirror();
        kit.Joint(Eyes).Eyeball(0.22f, 8).At(0.27f, 2.08f, 0.66f).Mirror();
        kit.Joint(Jaw).Ellipsoid(0.34f, 0.19f, 0.14f, Gullet, sides: 10).At(0, 1.62f, 0.75f);
        kit.Teeth(3, 0.85f, 12, -0.15f).At(0, 1.76f, 0);
        kit.Joint(RightArm)
            .Extrude(Polygon.Bolt(0.6f, 1.25f), 0.16f, Paints.Yellow)
            .Glow()
            .Turn(z: 28)
            .At(1.15f, 1.05f, 0.35f)
            .Mirror(LeftArm);
        // The legs are not a mirrored pair here but an inner ring at 0.3 and an outer one at 0.62,
        // so that Billow can drop them out of step.
        foreach (var (joint, radius) in ((int, float)[])[(LeftLeg, 0.3f), (RightLeg, 0.62f)])
            kit.Joint(joint)
                .Lathe([new(0, 0), new(0.08f, 0.08f), new(0, 0.32f)], Paints.Azure, sides: 5)
                .Glow(0.5f)
                .At(0, 0.55f, radius)
                .Repeat(2, 0.05f, Fall)
                .Around(5);
    }

    protected override void Fidget(Pose pose, float t) => Billow(pose, t, showers: 6, 0.05f);

    protected override void Walk(Pose pose, float t) =>
        Stride(Billow(pose, t, showers: 4, 0.08f), LeftArm, t, 15).Turn(Body, 5, 0, 7 * Wave(t));

    protected override void Run(Pose pose, float t) =>
        Stride(Both(Billow(pose, t, showers: 2, 0.16f), LeftArm, 75), LeftArm, 3 * t, 16)
            .Turn(Body, 8)
            .Turn(LeftLeg, 25)
            .Turn(RightLeg, 25)
            .Scale(Jaw, 1.1f, 1.6f);

    protected override void WindUp(Pose pose) =>
        Both(pose, LeftArm, outward: 110).Scale(Body, 1.25f, 1.25f, 1.25f).Move(Body, y: 0.3f);

    protected override void Blow(Pose pose) =>
        Both(pose, LeftArm, 45, -50)
            .Scale(LeftArm, 1.5f, 1.5f, 1.5f)
            .Scale(RightArm, 1.5f, 1.5f, 1.5f)
            .Squash(Body, 0.15f)
            .Turn(Body, 14)
            .Scale(Jaw, 1.2f, 1.8f);

    /// <summary>
    /// Pass a whole number of showers, so that t * showers % 1 is 0 at both t = 0 and t = 1 and the
    /// loop closes. The rings are half a fall apart: with 6 showers at t = 0.25 the product is 1.5,
    /// so the left ring is down 0.5 * 0.45 = 0.225 while the right one is back at the top.
    /// </summary>
    private static Pose Billow(Pose pose, float t, int showers, float swell) =>
        pose.Move(Body, y: 0.12f * Wave(t))
            .Squash(Crest, swell * Wave(t, 2))
            .Squash(LeftEar, swell * Wave(t, 2, 0.25f))
            .Squash(RightEar, swell * Wave(t, 2, 0.5f))
            .Squash(Tail, swell * Wave(t, 2, 0.75f))
            .Move(LeftLeg, y: -Fall * (t * showers % 1))
            .Move(RightLeg, y: -Fall * ((t * showers + 0.5f) % 1));
}
