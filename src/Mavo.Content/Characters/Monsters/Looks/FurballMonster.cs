/*
 * Models a round furry creature with five eyes and animates its amble, its bounding run and its
 * swats. Model puts three eyes on the eye joint and one on each ear joint, which act as stalks, so
 * the outer eyes can look about by themselves. Walk and Run change the pose they are given step by
 * step, while Fidget, WindUp and Blow do the same in a single chain.
 */
using static Mavo.Engine.Animation.Clip;

namespace Mavo.Content.Characters;

/// <summary>A ball of fur with five eyes, two of them on stalks. It ambles on its knuckles and runs in bounds.</summary>
internal sealed class FurballMonster : Creature
{
    private static readonly Color Fur = 0xff7a2e;
    private static readonly Color Tuft = 0xffa63d;
    private static readonly Color Paw = 0x8a45d8;

    protected override Skeleton Rest =>
        new(
            Body: new(0, 0.5f, 0),
            Head: new(0, 1.3f, 0),
            Eyes: new(0, 1.8f, 0.75f),
            Jaw: new(0, 1.3f, 0.75f),
            Tail: new(0, 0.8f, -0.75f),
            Ear: new(0.35f, 2.1f, 0.1f),
            Arm: new(0.8f, 1.5f, 0.05f),
            Leg: new(0.42f, 0.6f, 0)
        );

    protected override (float Walk, float Run) Seconds => (0.85f, 0.5f);

    protected override void Model(MeshBuilder kit)
    {
        kit.Joint(Head).Ellipsoid(0.92f, 0.95f, 0.85f, Fur.Darker(0.1f), sides: 14).Gradient(Tuft).At(0, 1.3f, 0);
        // Four rings of fur run from the crown down, and the cut clears a wedge in front for the
        // face that widens with depth. At Z = 0.5 it reaches 0.2 + 0.8 * 0.5 = 0.6 to either side,
        // so a point at X = 0.5 and height 1.6 is cut and one at X = 0.7 stays. Cut follows At
        // because its limits are in body coordinates, like the eyes and mouth.
        foreach (
            var (count, radius, height, pitch) in ((int, float, float, float)[])
                [(4, 0.08f, 2.05f, 50), (8, 0.45f, 1.98f, -5), (11, 0.72f, 1.6f, -35), (10, 0.72f, 1.05f, -58)]
        )
            kit.Locks(count, radius, 0.55f, pitch, Fur)
                .Gradient(Tuft)
                .At(0, height, 0)
                .Cut(point => point.Z > 0.3f && Math.Abs(point.X) < 0.2f + 0.8f * point.Z && point.Y < 2.1f);
        kit.Joint(Jaw).Ellipsoid(0.56f, 0.27f, 0.24f, Gullet, sides: 10).At(0, 1.16f, 0.68f);
        kit.Ellipsoid(0.22f, 0.08f, 0.16f, Tongue, sides: 6).At(0, 1.04f, 0.85f);
        kit.Teeth(4, 0.88f, 16, -0.2f).At(0, 1.35f, 0);
        kit.Joint(Eyes).Eyeball(0.26f).At(0, 1.82f, 0.66f);
        kit.Eyeball(0.17f).At(0.42f, 1.66f, 0.66f).Mirror();
        kit.Joint(RightEar)
            .Group(_ =>
            {
                kit.Tube([Rest.Ear, new(0.45f, 2.4f, 0.1f), new(0.62f, 2.65f, 0.2f)], 0.08f, Paw);
                kit.Eyeball(0.21f).At(0.65f, 2.72f, 0.25f);
                // The eyelid shares the eyeball's centre and has a radius of 0.24 against 0.21, so
                // it wraps the eye without cutting into it.
                kit.Dome(0.24f, 0.24f, 0.24f, Paw, sides: 8).Turn(x: -55).At(0.65f, 2.72f, 0.25f);
            })
            .Mirror(LeftEar);
        kit.Joint(Tail).Rod(Rest.Tail, new(0, 1, -1.25f), 0.07f, Fur, sides: 5);
        kit.Ball(0.2f, Paw, sides: 7).At(0, 1.02f, -1.28f);
        kit.Joint(RightArm)
            .Group(_ =>
            {
                kit.Tube([Rest.Arm, new(1.12f, 1.05f, 0.1f), new(1.12f, 0.55f, 0.25f)], 0.17f, Fur);
                kit.Ball(0.27f, Paw, sides: 8).At(1.12f, 0.42f, 0.28f);
                kit.Teeth(3, 0.18f, 50, -0.2f).At(1.12f, 0.28f, 0.28f);
            })
            .Mirror(LeftArm);
        kit.Joint(RightLeg).Ellipsoid(0.28f, 0.22f, 0.42f, Paw, sides: 8).At(0.42f, 0.2f, 0.14f).Mirror(LeftLeg);
    }

    protected override void Fidget(Pose pose, float t) =>
        pose.Turn(LeftEar, y: 70 * Wave(t)).Turn(RightEar, y: 70 * Wave(t, 2, 0.3f)).Turn(Tail, y: 20 * Wave(t, 3));

    protected override void Walk(Pose pose, float t)
    {
        // The results of Stride, Bounce and Both are dropped here and in Run, which works because
        // they write into the pose they are given. The negative swing sends the arms against the
        // legs.
        Stride(Stride(pose, LeftLeg, t, 34, 0.14f), LeftArm, t, -30);
        Bounce(pose, t, 2, 0.06f, 0.04f).Turn(Body, 5, 12 * Wave(t), 4 * Wave(t, 1, 0.25f));
        // Turn acts on one joint and mirrors nothing, so the two stalks get -35 and 35 by hand to
        // point opposite ways.
        pose.Turn(LeftEar, 0, -35, 16 * Wave(t))
            .Turn(RightEar, 0, 35, 16 * Wave(t, 1, 0.15f))
            .Turn(Tail, y: 30 * Wave(t));
    }

    protected override void Run(Pose pose, float t)
    {
        Bounce(pose, t, 1, 0.45f, 0.15f).Turn(Body, 6).Scale(Jaw, 1.1f, 1.5f);
        Both(Both(pose, LeftLeg, -45 * Wave(t)), LeftArm, 95 + 30 * Wave(t), 15);
        Both(pose, LeftEar, 15 + 25 * Wave(t, 1, 0.15f)).Turn(Tail, 30 * Wave(t));
    }

    /// <summary>
    /// Squash has opposite signs here and in Blow, so the body is drawn out before the hit and
    /// flattened by it.
    /// </summary>
    protected override void WindUp(Pose pose) =>
        Both(pose, LeftArm, 20, 120).Squash(Root, -0.15f).Turn(Body, -12).Scale(Jaw, 1.1f, 1.9f);

    protected override void Blow(Pose pose) =>
        Both(Both(pose, LeftArm, 90, -35), LeftEar, -30).Turn(Body, 26).Squash(Root, 0.15f).Scale(Jaw, y: 0.6f);
}
