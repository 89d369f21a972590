/*
 * Gives the Creature skeleton a cabinet's body: the upper drawer is bound to the jaw, the lower
 * one to the tail and the pile of files to the crest. Model places its pieces in figure
 * coordinates on the joint named last. Creature builds the animation graph from the pose methods,
 * which slide the drawers through Snap and tilt the whole body through Rock; Blow uses neither.
 */
using static Mavo.Engine.Animation.Clip;

namespace Mavo.Content.Characters;

/// <summary>A filing cabinet that rocks along from corner to corner, snapping its drawers and spilling its files.</summary>
internal sealed class CabinetMonster : Creature
{
    private static readonly Color Metal = 0x7a62d6;
    private static readonly Color Front = 0xa999f0;

    /// <summary>
    /// Ear and Arm are left out, as Model binds no piece to those joints.
    /// </summary>
    protected override Skeleton Rest =>
        new(
            Body: new(0, 0.2f, 0),
            Head: new(0, 1.2f, 0),
            Eyes: new(0, 2.1f, 0.55f),
            Jaw: new(0, 1.4f, 0),
            Crest: new(0, 2.35f, 0),
            Tail: new(0, 0.65f, 0),
            Leg: new(0.45f, 0.25f, 0)
        );

    protected override (float Walk, float Run) Seconds => (0.8f, 0.42f);

    protected override void Model(MeshBuilder kit)
    {
        kit.Joint(Head).Block(1.4f, 2.1f, 1.1f, Metal, round: 0.1f).At(0, 0.25f, 0);
        kit.Quad(1.16f, 0.7f, Gullet).At(0, 1.45f, 0.56f);
        kit.Cone(0.11f, 0.24f, Color.White, sides: 4)
            .Glow(0.5f)
            .Turn(x: 170)
            .At(-0.44f, 1.82f, 0.6f)
            .Repeat(5, x: 0.22f);
        kit.Brow(0.5f, Ink).At(0.32f, 2.34f, 0.62f).Mirror();
        // The notes hang 0.01 clear of the walls: 0.56 against a half depth of 0.55, and 0.71
        // against a half width of 0.70.
        kit.Quad(0.36f, 0.36f, Paints.Yellow).Turn(0, 180, 12).At(0.25f, 1.8f, -0.56f);
        kit.Quad(0.36f, 0.36f, Paints.Pink).Turn(0, 180, -9).At(-0.25f, 1.2f, -0.56f);
        kit.Quad(0.36f, 0.36f, Paints.Green).Turn(0, 90, 8).At(0.71f, 1.6f, 0).Mirror();
        kit.Joint(Eyes).Eyeball(0.22f, 6).At(0.32f, 2.08f, 0.52f).Mirror();
        kit.Joint(Jaw).Group(Drawer).At(0, 1.08f, 0.25f);
        kit.Tile(1, 0.9f, Gullet).At(0, 1.49f, 0.25f);
        kit.Ellipsoid(0.26f, 0.05f, 0.4f, Tongue, sides: 8).At(0, 1.5f, 0.2f);
        kit.Cone(0.11f, 0.24f, Color.White, sides: 4).Glow(0.5f).At(-0.45f, 1.48f, 0.66f).Repeat(4, x: 0.3f);
        kit.Joint(Tail).Group(Drawer).At(0, 0.45f, 0.1f);
        kit.Box(0.9f, 0.2f, 0.04f, Paints.Cream).Turn(z: 5).At(0, 0.88f, 0.15f).Repeat(3, z: 0.15f);
        kit.Joint(RightLeg).Block(0.4f, 0.28f, 0.9f, Paints.Slate, round: 0.12f).At(0.45f, 0, 0.12f).Mirror(LeftLeg);
        kit.Joint(Crest);
        // Each file is 0.11 thick and set 0.11 above the last, turned by -30, -7, 16 and 39
        // degrees.
        foreach (var (index, color) in ((Color[])[Paints.Red, Paints.White, Paints.Azure, Paints.White]).Index())
            kit.Block(0.85f, 0.11f, 0.65f, color).Turn(y: index * 23 - 30).At(0, 2.35f + index * 0.11f, -0.12f);
    }

    protected override void Fidget(Pose pose, float t) =>
        Snap(pose, 0.25f * Bump(t, 0.1f, 0.5f), 0.25f * Bump(t, 0.7f, 0.85f));

    /// <summary>
    /// The half-cycle shift makes the two drawers take turns.
    /// </summary>
    protected override void Walk(Pose pose, float t) => Snap(Rock(pose, t, 9), 0.3f * Hop(t), 0.2f * Hop(t + 0.5f));

    protected override void Run(Pose pose, float t) =>
        Snap(Rock(pose, t, 12), 0.55f * Hop(t), 0.45f * Hop(t + 0.5f)).Turn(Body, 9).Move(Crest, y: 0.25f * Hop(t, 2));

    protected override void WindUp(Pose pose) => Snap(pose, 0.65f, 0.5f).Turn(Body, -18).Move(Crest, y: 0.3f);

    /// <summary>
    /// Sets no drawer offsets, where the wind-up pulls them out by 0.65 and 0.5.
    /// </summary>
    protected override void Blow(Pose pose) =>
        pose.Turn(Body, 34).Move(Root, y: 0.15f).Move(Crest, 0, 0.35f, 0.3f).Turn(Crest, 25);

    private static void Drawer(MeshBuilder kit)
    {
        kit.Block(1.16f, 0.4f, 1, Front);
        kit.Box(0.5f, 0.09f, 0.14f, Paints.Yellow).At(0, 0.12f, 0.54f);
        kit.Quad(0.34f, 0.12f, Color.White).At(0, 0.29f, 0.51f);
    }

    private static Pose Snap(Pose pose, float upper, float lower) => pose.Move(Jaw, z: upper).Move(Tail, z: lower);

    /// <summary>
    /// Tilt and turn run a quarter cycle apart, which walks it from corner to corner. The lift
    /// grows with the tilt, 0.108 at 9 degrees and 0.144 at 12, and comes twice a cycle, once for
    /// each side, so that the lower edge sinks less into the floor.
    /// </summary>
    private static Pose Rock(Pose pose, float t, float degrees) =>
        pose.Turn(Root, 0, 2 * degrees * Wave(t, 1, 0.25f), degrees * Wave(t))
            .Move(Root, y: 0.012f * degrees * Hop(t, 2))
            .Turn(Crest, y: 25 * Wave(t, 1, 0.4f));
}
