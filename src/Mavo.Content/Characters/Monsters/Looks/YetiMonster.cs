/*
 * Builds a bulky, furry biped in winter woollens and poses it for each movement. Model works
 * upward from the body to the head and jaw, then makes one arm and one leg and mirrors them. Each
 * piece goes to the joint chosen last; Tail carries the loose end of the scarf, which can then fly
 * up on its own. The movement methods stack turns on the pose they are given, mostly with a stoop
 * of the body that the head turns back against.
 */
using static Mavo.Engine.Animation.Clip;

namespace Mavo.Content.Characters;

/// <summary>A stooping yeti who feels the cold, in earmuffs, scarf and mittens. He lumbers, and runs flailing.</summary>
internal sealed class YetiMonster : Creature
{
    private static readonly Color Fur = 0x7f9cf0;
    private static readonly Color Frost = 0xdbe8ff;
    private static readonly Color Hide = 0xffb9a0;
    private static readonly Color Wool = 0xf0384f;

    protected override Skeleton Rest =>
        new(
            Body: new(0, 0.8f, 0),
            Head: new(0, 2.15f, 0.2f),
            Eyes: new(0, 2.6f, 0.65f),
            Jaw: new(0, 2.3f, 0.35f),
            Tail: new(0.2f, 2.2f, -0.3f),
            Arm: new(0.8f, 1.95f, 0),
            Leg: new(0.38f, 0.85f, 0)
        );

    protected override (float Walk, float Run) Seconds => (1.15f, 0.56f);

    protected override void Model(MeshBuilder kit)
    {
        kit.Joint(Body)
            .Lathe(
                [new(0, 0.65f), new(0.55f, 0.8f), new(0.8f, 1.4f), new(0.88f, 1.85f), new(0.55f, 2.2f), new(0, 2.3f)],
                Fur,
                sides: 12
            )
            .Gradient(Frost)
            .Scale(1, 1, 0.8f);
        // A pitch below 0 makes the locks hang: -65 turns them 155 degrees from upright, so they
        // point down and a little outward.
        kit.Locks(9, 0.5f, 0.5f, -65, Fur).At(0, 1.15f, 0);
        kit.Locks(9, 0.58f, 0.6f, -48, Frost).Scale(1.1f, 1, 0.85f).At(0, 2.1f, 0);
        kit.Ellipsoid(0.48f, 0.5f, 0.2f, Frost, sides: 8).At(0, 1.45f, 0.52f);
        kit.Torus(0.5f, 0.15f, Wool, sides: 12).Turn(x: 14).At(0, 2.18f, 0.15f);
        kit.Joint(Tail).Box(0.3f, 0.9f, 0.1f, Wool).Turn(x: 28).At(0.2f, 1.9f, -0.66f);
        // The stripe has the scarf's own tilt and lies on its centre line. It is 0.02 wider and
        // deeper than the scarf, so it shows on each side.
        kit.Box(0.32f, 0.14f, 0.12f, Paints.Yellow).Turn(x: 28).At(0.2f, 1.62f, -0.81f);
        kit.Joint(Head).Ellipsoid(0.5f, 0.48f, 0.46f, Frost, sides: 10).At(0, 2.55f, 0.25f);
        kit.Tufts(3, 0.08f, 0.36f, 62, Frost).At(0, 2.9f, 0.2f);
        kit.Ellipsoid(0.37f, 0.3f, 0.2f, Hide, sides: 8).At(0, 2.54f, 0.54f);
        kit.Ball(0.08f, Fur.Darker(0.4f), sides: 6).At(0, 2.46f, 0.78f);
        kit.Brow(0.3f, Ink).At(0.2f, 2.86f, 0.64f).Mirror();
        kit.Ball(0.22f, Paints.Green, sides: 7).At(0.53f, 2.6f, 0.25f).Mirror();
        // Half a ring, turned up from lying flat so that it arches over the head. Its ends, at
        // 0.52, meet the earmuffs at 0.53.
        kit.Torus(0.52f, 0.04f, Paints.Green, 180, sides: 12).Turn(x: -90).At(0, 2.55f, 0.32f);
        kit.Joint(Eyes).Eyeball(0.17f, 8).At(0.18f, 2.65f, 0.64f).Mirror();
        kit.Joint(Jaw).Ellipsoid(0.38f, 0.14f, 0.32f, Hide, sides: 8).At(0, 2.26f, 0.58f);
        kit.Disc(0.25f, Gullet).At(0, 2.385f, 0.58f);
        // Teeth centres the row, so the two tusks stand at -45 and 45 degrees and point up from
        // the jaw.
        kit.Teeth(2, 0.33f, 90, 0.26f).At(0, 2.3f, 0.56f);
        kit.Joint(RightArm)
            .Group(_ =>
            {
                kit.Tube([Rest.Arm, new(1.12f, 1.4f, 0), new(1.15f, 0.85f, 0.2f)], 0.27f, Fur, 0.24f, sides: 7)
                    .Gradient(Frost);
                // Centred on the joint, the ball stays in place and covers the shoulder however
                // the arm turns.
                kit.Ball(0.33f, Frost, sides: 8).At(Rest.Arm);
                kit.Locks(5, 0.12f, 0.42f, -60, Frost).At(1.15f, 1.1f, 0.15f);
                kit.Ellipsoid(0.26f, 0.33f, 0.3f, Wool, sides: 8).At(1.15f, 0.55f, 0.27f);
                kit.Ball(0.13f, Wool, sides: 6).At(0.95f, 0.62f, 0.48f);
            })
            .Mirror(LeftArm);
        kit.Joint(RightLeg)
            .Group(_ =>
            {
                kit.Tube([Rest.Leg, new(0.42f, 0.25f, 0)], 0.28f, Fur, sides: 7);
                kit.Ellipsoid(0.32f, 0.16f, 0.55f, Hide, sides: 8).At(0.45f, 0.15f, 0.25f);
            })
            .Mirror(LeftLeg);
    }

    /// <summary>
    /// Shiver and arms share one bump, so they swell and die away together. The jaw's fast hop does
    /// not depend on it, and the teeth chatter throughout.
    /// </summary>
    protected override void Fidget(Pose pose, float t) =>
        Both(
                pose.Turn(Body, y: 3 * Wave(t, 20) * Bump(t, 0, 0.6f)),
                LeftArm,
                50 * Bump(t, 0, 0.6f),
                -35 * Bump(t, 0, 0.6f)
            )
            .Turn(Jaw, 8 * Hop(t, 24));

    /// <summary>
    /// The arms swing against the legs and trail them by a tenth of a loop, which makes the gait
    /// heavy. The head turns 12 against the body's 16, so he keeps looking nearly straight ahead.
    /// </summary>
    protected override void Walk(Pose pose, float t) =>
        Stride(Stride(pose, LeftLeg, t, 34, 0.2f), LeftArm, t - 0.1f, -38)
            .Turn(Body, 14, -16 * Wave(t), 7 * Wave(t, 1, 0.25f))
            .Turn(Head, -16, 12 * Wave(t))
            .Squash(Root, 0.05f * (1 - Hop(t + 0.25f, 2)));

    /// <summary>
    /// The arms are turned one by one, as Both would not do here: their rest angles, -125 and 125,
    /// mirror each other, but the wave is added with the same sign, so one arm rises while the
    /// other sinks. Angles beyond 90 hold them above the shoulders. The scarf's turn lifts its end
    /// out behind him.
    /// </summary>
    protected override void Run(Pose pose, float t) =>
        Bounce(Stride(pose, LeftLeg, t, 55, 0.22f), t, 2, 0.16f, 0.05f)
            .Turn(Body, 16, 0, 8 * Wave(t))
            .Turn(LeftArm, -25, 0, -125 + 25 * Wave(t))
            .Turn(RightArm, -25, 0, 125 + 25 * Wave(t))
            .Turn(Head, -20)
            .Turn(Jaw, 26)
            .Turn(Tail, 45 + 15 * Wave(t, 2));

    /// <summary>
    /// The arms go up to 165, and Blow brings them down to 75 as the body swings from -16 to 40.
    /// </summary>
    protected override void WindUp(Pose pose) => Both(pose, LeftArm, 165).Turn(Body, -16).Turn(Jaw, 32);

    /// <summary>
    /// The head turns back by 30 against the body's 40, so the face stays toward what he strikes.
    /// </summary>
    protected override void Blow(Pose pose) =>
        Both(pose, LeftArm, 75, -24).Turn(Body, 40).Turn(Head, -30).Squash(Root, 0.1f);
}
