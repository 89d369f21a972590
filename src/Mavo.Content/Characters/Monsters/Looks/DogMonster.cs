/*
 * Shapes a four-legged hound and gives it idle, trot, gallop and attack poses. Model builds in the
 * coordinates of Rest, with the arm joints carrying the front legs and the leg joints the hind
 * ones, and Leg draws both kinds. The movement methods pass the pose through Stride or Both, which
 * take the left joint to stand for its pair, and then chain turns of the body, head, jaw and tail
 * onto the result.
 */
using static Mavo.Engine.Animation.Clip;

namespace Mavo.Content.Characters;

/// <summary>A horned, spotted hound that is mostly jaw. It trots with its nose down and gallops with its tongue out.</summary>
internal sealed class DogMonster : Creature
{
    private static readonly Color Coat = 0x8f55c9;
    private static readonly Color Spot = 0x55308c;
    private static readonly Color Muzzle = 0xf3d5f0;

    protected override Skeleton Rest =>
        new(
            Body: new(0, 1.2f, -0.3f),
            Head: new(0, 1.6f, 0.3f),
            Eyes: new(0, 2.15f, 1),
            Jaw: new(0, 1.5f, 0.7f),
            Tail: new(0, 1.35f, -1.25f),
            Ear: new(0.55f, 2.25f, 0.5f),
            Arm: new(0.55f, 1.15f, 0.1f),
            Leg: new(0.4f, 0.95f, -0.95f)
        );

    protected override (float Walk, float Run) Seconds => (0.7f, 0.44f);

    protected override void Model(MeshBuilder kit)
    {
        kit.Joint(Body).Limb(new(0, 1.3f, -0.1f), new(0, 1.1f, -0.85f), 0.72f, Coat, 0.5f, sides: 12);
        kit.Dome(0.27f, 0.08f, 0.3f, Spot, sides: 8).Turn(-16, 0, -25).At(0.27f, 1.78f, -0.5f);
        kit.Dome(0.2f, 0.07f, 0.22f, Spot, sides: 8).Turn(-20, 0, 28).At(-0.24f, 1.56f, -0.85f);
        // Grouping the collar and its spikes lets one Turn and one At tilt and place them
        // together, so they cannot drift apart.
        kit.Group(_ =>
            {
                kit.Torus(0.62f, 0.12f, Paints.Red, sides: 12);
                kit.Tufts(9, 0.7f, 0.24f, 0, Paints.Yellow);
            })
            .Turn(x: 55)
            .At(0, 1.62f, 0.25f);
        kit.Joint(Head).Ellipsoid(0.66f, 0.58f, 0.58f, Coat, sides: 12).At(0, 1.95f, 0.6f);
        kit.Ellipsoid(0.33f, 0.24f, 0.4f, Muzzle, sides: 8).At(0.22f, 1.8f, 1.15f).Mirror();
        kit.Ellipsoid(0.2f, 0.13f, 0.14f, Ink, sides: 8).At(0, 1.98f, 1.44f);
        kit.Brow(0.42f, Spot).At(0.29f, 2.42f, 1.02f).Mirror();
        kit.Tube([new(0.3f, 2.35f, 0.55f), new(0.45f, 2.65f, 0.5f), new(0.38f, 2.9f, 0.6f)], 0.13f, Paints.Cream, 0.02f)
            .Mirror();
        kit.Joint(Eyes).Eyeball(0.2f, 6).At(0.28f, 2.18f, 1).Mirror();
        kit.Joint(Jaw).Box(1.1f, 0.3f, 1.1f, Coat, round: 0.15f).At(0, 1.45f, 1.1f);
        // The jaw box is 0.3 high and centred at 1.45, so its top lies at 1.6. The tile sits 0.01
        // above that, because two surfaces at the same height would flicker through each other.
        // Move both together.
        kit.Tile(0.8f, 0.8f, Gullet).At(0, 1.61f, 1.1f);
        kit.Teeth(2, 0.62f, 80, 0.34f).At(0, 1.56f, 1.05f);
        kit.Ellipsoid(0.2f, 0.05f, 0.4f, Tongue, sides: 8).Turn(14, 10).At(0.05f, 1.62f, 1.55f);
        kit.Joint(RightEar)
            .Ellipsoid(0.12f, 0.45f, 0.25f, Spot, sides: 8)
            .Turn(z: 25)
            .At(0.74f, 1.95f, 0.5f)
            .Mirror(LeftEar);
        kit.Joint(Tail).Tube([Rest.Tail, new(0, 1.6f, -1.55f), new(0, 2, -1.5f)], 0.13f, Coat, 0.07f);
        kit.Ball(0.16f, Muzzle, sides: 6).At(0, 2.05f, -1.5f);
        kit.Joint(RightArm).Group(_ => Leg(kit, Rest.Arm, 0.27f)).Mirror(LeftArm);
        kit.Joint(RightLeg).Group(_ => Leg(kit, Rest.Leg, 0.22f)).Mirror(LeftLeg);
    }

    protected override void Fidget(Pose pose, float t) =>
        pose.Turn(Jaw, 10 + 5 * Wave(t, 10)).Turn(Tail, z: 30 * Wave(t, 8)).Turn(Head, z: 14 * Wave(t));

    /// <summary>
    /// The front legs get t + 0.5, half a cycle away from the hind ones, so on either side the
    /// front and hind leg swing opposite ways.
    /// </summary>
    protected override void Walk(Pose pose, float t) =>
        Stride(Stride(pose, LeftLeg, t, 28, 0.1f), LeftArm, t + 0.5f, 28, 0.1f)
            .Move(Body, y: 0.04f * Hop(t, 2))
            .Turn(Head, 14 + 4 * Wave(t, 4), 16 * Wave(t))
            .Turn(Tail, z: 30 * Wave(t, 2));

    /// <summary>
    /// Both moves a pair together, where Stride steps it. The opposite signs of 55 and -50 make the
    /// front and hind pairs reach apart and gather again, with the hind pair shifted by a tenth of
    /// a cycle.
    /// </summary>
    protected override void Run(Pose pose, float t) =>
        Both(Both(Both(pose, LeftArm, 55 * Wave(t)), LeftLeg, -50 * Wave(t, 1, 0.1f)), LeftEar, -30, 55 + 35 * Wave(t))
            .Move(Root, y: 0.32f * Hop(t))
            .Turn(Body, -9 * Wave(t, 1, -0.1f))
            .Turn(Head, -8)
            .Turn(Jaw, 22 + 12 * Wave(t))
            .Turn(Tail, -45, 0, 20 * Wave(t));

    protected override void WindUp(Pose pose) =>
        Both(pose, LeftArm, 60).Turn(Body, -30).Move(Body, y: 0.25f).Turn(Jaw, 45);

    protected override void Blow(Pose pose) =>
        Both(Both(pose, LeftArm, 60), LeftEar, outward: 70).Turn(Body, 18).Move(Body, y: -0.15f).Turn(Head, 14, 0, 14);

    /// <summary>
    /// Draws onto the joint the caller has chosen. The limb starts at the joint's rest position, so
    /// it swings about its own top, and it tapers to 0.7 of its radius, as from 0.27 to 0.189 in
    /// front. The paw follows the limb's X and Z but keeps a fixed height, so the foot stays at the
    /// ground if the joint is raised.
    /// </summary>
    private static void Leg(MeshBuilder kit, Vector3 top, float radius)
    {
        kit.Limb(top, top with { Y = 0.25f }, radius, Coat, radius * 0.7f, sides: 7);
        kit.Ellipsoid(radius, 0.17f, radius * 1.3f, Muzzle, sides: 7).At(top.X, 0.16f, top.Z + 0.1f);
    }
}
