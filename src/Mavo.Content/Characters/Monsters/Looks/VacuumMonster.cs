/*
 * Builds a vacuum cleaner whose parts borrow the joints of an animal, and poses them for each
 * movement. Head is the foot of the hose, so turning it sways the neck, nozzle and eyes; Jaw is
 * the lower plate of the nozzle, Tail the dust bag and Leg the wheels. Model gives each piece to
 * the joint chosen last, so a piece moved past another Joint call would move with the wrong part.
 * The movement methods then turn the hose, drop the jaw, roll the wheels and swell the bag.
 */
using static Mavo.Engine.Animation.Clip;

namespace Mavo.Content.Characters;

/// <summary>A vacuum cleaner that rears its hose like a snake. It rolls along, sniffing with its nozzle, its bag heaving.</summary>
internal sealed class VacuumMonster : Creature
{
    private static readonly Color Shell = 0xf062b0;
    private static readonly Color Hose = 0xd5d9f0;
    private static readonly Color Bag = 0xffe27a;

    protected override Skeleton Rest =>
        new(
            Body: new(0, 0.55f, -0.3f),
            Head: new(0, 0.9f, 0.3f),
            Eyes: new(0, 2.6f, 0.5f),
            Jaw: new(0, 2.08f, 0.3f),
            Tail: new(0, 1.05f, -0.55f),
            Leg: new(0.68f, 0.5f, -0.45f)
        );

    protected override (float Walk, float Run) Seconds => (1.3f, 0.55f);

    protected override void Model(MeshBuilder kit)
    {
        kit.Joint(Body).Limb(new(0, 0.68f, -0.65f), new(0, 0.6f, 0.15f), 0.58f, Shell, 0.48f, sides: 12).Glow(0.25f);
        kit.Ball(0.11f, Paints.Lamplight, sides: 6).Glow().At(0.26f, 0.65f, 0.55f).Mirror();
        kit.Tube([new(0, 0.5f, -1.2f), new(0.2f, 0.1f, -1.5f), new(-0.15f, 0.08f, -1.8f)], 0.04f, Hose);
        // The bag's bands are 0.25 high, measured before it is turned and placed. Adding 1 keeps
        // the number positive, since the bag reaches down to -0.62: heights of -0.1 and 0.1 give
        // bands 3 and 4, where without it both would round to 0.
        kit.Joint(Tail)
            .Ellipsoid(0.52f, 0.62f, 0.52f, Bag, sides: 10)
            .Paint(point => (int)((point.Y + 1) / 0.25f) % 2 == 0 ? Bag : Paints.Azure)
            .Glow(0.25f)
            .Turn(x: -22)
            .At(0, 1.55f, -0.75f);
        // The first point is the joint itself, so the foot of the hose stays put while the rest
        // sways.
        kit.Joint(Head)
            .Tube(
                [Rest.Head, new(0, 1.3f, 0.35f), new(0, 1.7f, 0.1f), new(0, 2.05f, 0.05f), new(0, 2.3f, 0.3f)],
                0.19f,
                Hose,
                sides: 7
            )
            .Glow(0.25f);
        kit.Box(1.7f, 0.3f, 0.55f, Hose, round: 0.1f).Glow(0.25f).At(0, 2.35f, 0.78f);
        kit.Rod(new(0, 2.32f, 0.2f), new(0, 2.35f, 0.55f), 0.2f, Shell, 0.6f, sides: 8).Scale(1, 0.4f, 1).Glow(0.25f);
        // Thirteen bristles run from -0.72 to -0.72 + 12 * 0.12 = 0.72, so the row is centred.
        // They belong to the head and stay up when the jaw drops.
        kit.Box(0.08f, 0.24f, 0.06f, Paints.Yellow)
            .Glow(0.6f)
            .Turn(x: -15)
            .At(-0.72f, 2.12f, 1.04f)
            .Repeat(13, x: 0.12f);
        kit.Brow(0.42f, Paints.Slate).At(0.3f, 2.86f, 0.58f).Mirror();
        // The depths follow the bends of the hose above, as at height 1.15, where it lies at about
        // 0.33. Change both together, or the collars slip off the hose.
        foreach (
            var (height, depth) in ((float, float)[])[(1.15f, 0.33f), (1.42f, 0.28f), (1.7f, 0.11f), (1.95f, 0.07f)]
        )
            kit.Cylinder(0.24f, 0.09f, Paints.Slate, sides: 8).At(0, height, depth);
        kit.Joint(Eyes).Eyeball(0.22f, 8).Glow(0.9f).At(0.3f, 2.62f, 0.55f).Mirror();
        kit.Joint(Jaw).Box(1.55f, 0.16f, 0.8f, Paints.Slate, round: 0.07f).At(0, 2, 0.65f);
        // Lies 0.01 above the top of the jaw plate, 2 + 0.08 = 2.08, so that the two surfaces do
        // not coincide.
        kit.Tile(1.2f, 0.62f, Gullet).Glow(0.6f).At(0, 2.09f, 0.65f);
        // The wheel is modelled about the origin and then moved to the joint, so it spins about
        // its own axle.
        kit.Joint(RightLeg)
            .Group(_ =>
            {
                kit.Cylinder(0.5f, 0.22f, Paints.Slate, sides: 12).Turn(z: 90);
                kit.Extrude(Polygon.Star(0.38f, 4), 0.26f, Paints.Yellow).Glow(0.4f).Turn(y: 90);
            })
            .At(Rest.Leg)
            .Mirror(LeftLeg);
    }

    protected override void Fidget(Pose pose, float t) =>
        pose.Turn(Head, 5, 20 * Wave(t)).Squash(Tail, 0.1f * Wave(t, 2));

    /// <summary>
    /// The wheels make one whole turn in a loop and end as they began, so the loop has no jump. Run
    /// relies on the same.
    /// </summary>
    protected override void Walk(Pose pose, float t) =>
        Both(pose, LeftLeg, -360 * t)
            .Turn(Head, 24 + 8 * Wave(t, 2), 35 * Wave(t))
            .Turn(Jaw, 8 * Hop(t, 6))
            .Squash(Tail, 0.12f * Wave(t, 2));

    protected override void Run(Pose pose, float t) =>
        Both(pose, LeftLeg, -360 * t)
            .Turn(Root, y: 9 * Wave(t))
            .Turn(Body, -14 + 3 * Wave(t, 3))
            .Turn(Head, 12, 0, 14 * Wave(t, 1, 0.25f))
            .Turn(Jaw, 26 + 14 * Wave(t, 2))
            .Squash(Tail, 0.22f * Wave(t, 2));

    /// <summary>
    /// The bag shrinks as if drawing breath, and Blow swells it to 1.6 while the hose whips from
    /// -30 to 62.
    /// </summary>
    protected override void WindUp(Pose pose) => pose.Turn(Head, -30).Turn(Jaw, 55).Scale(Tail, 0.6f, 0.7f, 0.6f);

    protected override void Blow(Pose pose) => pose.Turn(Head, 62).Turn(Jaw, 10).Scale(Tail, 1.6f, 1.4f, 1.6f);
}
