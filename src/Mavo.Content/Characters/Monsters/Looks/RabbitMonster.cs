/*
 * Models a big rabbit and animates it in bounds rather than steps. Model builds in the coordinates
 * of Rest and hangs the muzzle, nose, teeth and whiskers on the jaw joint, so that they twitch
 * together in Fidget. Walk and Run both go through Bound with a different height and then set the
 * ears, which swing gently in a walk and lie forward in a charge. WindUp and Blow are single poses
 * that throw the ears from 35 to -50.
 */
using static Mavo.Engine.Animation.Clip;

namespace Mavo.Content.Characters;

/// <summary>A huge, cross, chocolate rabbit in a bow. He lollops about, and charges with his ears laid forward like horns.</summary>
internal sealed class RabbitMonster : Creature
{
    private static readonly Color Fur = 0xa8663f;

    protected override Skeleton Rest =>
        new(
            Body: new(0, 0.6f, -0.4f),
            Head: new(0, 1.5f, 0.35f),
            Eyes: new(0, 2, 0.95f),
            Jaw: new(0, 1.7f, 1.1f),
            Tail: new(0, 0.85f, -1.2f),
            Ear: new(0.27f, 2.2f, 0.45f),
            Arm: new(0.4f, 1, 0.4f),
            Leg: new(0.7f, 0.65f, -0.45f)
        );

    protected override (float Walk, float Run) Seconds => (0.85f, 0.46f);

    protected override void Model(MeshBuilder kit)
    {
        kit.Joint(Body)
            .Limb(new(0, 0.95f, -0.4f), new(0, 1.25f, 0.1f), 0.85f, Fur, 0.62f, sides: 12)
            .Gradient(Fur.Lighter(0.15f));
        kit.Ellipsoid(0.42f, 0.45f, 0.25f, Paints.Cream, sides: 8).At(0, 0.98f, 0.5f);
        kit.Cone(0.24f, 0.45f, Paints.Azure, sides: 6).Turn(z: 90).At(0.45f, 1.92f, -0.2f).Mirror();
        kit.Ball(0.13f, Paints.Azure, sides: 6).At(0, 1.92f, -0.2f);
        kit.Joint(Tail).Ball(0.36f, Paints.White, sides: 8).At(0, 0.9f, -1.35f);
        kit.Joint(Head).Ellipsoid(0.62f, 0.54f, 0.56f, Fur.Lighter(0.12f), sides: 12).At(0, 1.85f, 0.55f);
        kit.Brow(0.4f, Ink, 26).At(0.27f, 2.24f, 0.98f).Mirror();
        kit.Joint(Eyes).Eyeball(0.19f, 10).At(0.27f, 2.02f, 0.93f).Mirror();
        kit.Joint(Jaw).Ellipsoid(0.27f, 0.19f, 0.22f, Paints.Cream, sides: 8).At(0.19f, 1.68f, 1.03f).Mirror();
        kit.Ball(0.1f, Tongue, sides: 6).At(0, 1.82f, 1.2f);
        kit.Box(0.16f, 0.36f, 0.06f, Color.White).Glow(0.5f).Turn(x: -15).At(0.09f, 1.43f, 1.2f).Mirror();
        kit.Group(_ =>
            {
                kit.Rod(new(0.35f, 1.72f, 1.1f), new(0.9f, 1.82f, 1.1f), 0.015f, Ink, sides: 3);
                kit.Rod(new(0.35f, 1.66f, 1.1f), new(0.9f, 1.58f, 1.1f), 0.015f, Ink, sides: 3);
            })
            .Mirror();
        // The ear is drawn about its own middle, then leaned outwards and lifted. Its lower tip
        // lands near X = 0.37 - 0.58 * sin 12 = 0.25 and Y = 2.65 - 0.58 * cos 12 = 2.08, close to
        // the joint at (0.27, 2.2) and inside the head, so no gap opens at the root when the ear
        // turns.
        kit.Joint(RightEar)
            .Group(_ =>
            {
                kit.Ellipsoid(0.21f, 0.58f, 0.11f, Fur, sides: 8);
                kit.Ellipsoid(0.12f, 0.42f, 0.06f, Paints.Pink, sides: 6).At(0, 0, 0.07f);
            })
            .Turn(z: -12)
            .At(0.37f, 2.65f, 0.45f)
            .Mirror(LeftEar);
        kit.Joint(RightArm)
            .Group(_ =>
            {
                kit.Tube([Rest.Arm, new(0.38f, 0.2f, 0.55f)], 0.18f, Fur, 0.14f);
                kit.Ellipsoid(0.19f, 0.14f, 0.25f, Paints.Cream, sides: 7).At(0.38f, 0.13f, 0.62f);
            })
            .Mirror(LeftArm);
        kit.Joint(RightLeg)
            .Group(_ =>
            {
                kit.Ellipsoid(0.3f, 0.5f, 0.55f, Fur, sides: 8).At(Rest.Leg);
                kit.Ellipsoid(0.24f, 0.14f, 0.58f, Paints.Cream, sides: 8).At(0.8f, 0.13f, -0.1f);
            })
            .Mirror(LeftLeg);
    }

    /// <summary>
    /// The ear flick has the window 0.1 to 0.5 and the foot thump 0.5 to 1, so one ends before the
    /// other begins. Just one ear and one foot move, which is why Turn is used and not Both.
    /// </summary>
    protected override void Fidget(Pose pose, float t) =>
        pose.Move(Jaw, y: 0.02f * Wave(t, 14))
            .Turn(RightEar, z: -55 * Bump(t, 0.1f, 0.5f))
            .Turn(LeftLeg, -22 * Hop(t, 16) * Bump(t, 0.5f, 1));

    protected override void Walk(Pose pose, float t) =>
        Both(Bound(pose, t, 0.35f), LeftEar, 12 + 22 * Wave(t, 1, 0.1f), -8);

    protected override void Run(Pose pose, float t) =>
        Both(Bound(pose, t, 0.6f), LeftEar, -52 + 10 * Wave(t)).Turn(Body, 10).Turn(Head, -8);

    protected override void WindUp(Pose pose) =>
        Both(Both(pose, LeftArm, 70), LeftEar, 35).Turn(Body, -28).Move(Root, y: 0.3f);

    protected override void Blow(Pose pose) =>
        Both(Both(pose, LeftEar, -50), LeftArm, 55).Turn(Body, 22).Turn(Head, 16).Squash(Root, 0.12f);

    /// <summary>
    /// Height scales the leg angles and the tilt along with the leap, so a higher bound is also a
    /// wider one. At 0.35 the hind legs turn by up to 110 * 0.35 = 38.5 and the forelegs by 31.5,
    /// and at 0.6 by 66 and 54. The hind legs work from 0 to 0.8 of the cycle and the forelegs from
    /// 0.2 to 1, so the push leads the reach. The tail's swing does not depend on height.
    /// </summary>
    private static Pose Bound(Pose pose, float t, float height) =>
        Both(
                Both(Bounce(pose, t, 1, height, 0.1f), LeftLeg, -110 * height * Bump(t, 0, 0.8f)),
                LeftArm,
                90 * height * Bump(t, 0.2f, 1)
            )
            .Turn(Root, -24 * height * Wave(t))
            .Turn(Tail, 20 * Wave(t, 2));
}
