/*
 * Builds a clockwork crocodile and poses it for each movement. Model hangs the parts on the
 * joints, where Tail is the key in its back, while the reptile's own tail is fixed to the body.
 * Walk and Run share March and differ in stride and in the forward lean that Run adds first.
 * Spread moves the arms and their cymbals for the march and the blow, and Tick gives the legs
 * their stiff, halting swing.
 */
using static Mavo.Engine.Animation.Clip;

namespace Mavo.Content.Characters;

/// <summary>A tin crocodile in a drum major's hat. It marches stiffly, clashing its cymbals, while its key turns.</summary>
internal sealed class WindUpMonster : Creature
{
    private static readonly Color Tin = 0x35c27a;
    private static readonly Color Coat = 0xe8394a;
    private static readonly Color Brass = 0xffcf3d;
    private static readonly Color Boot = 0x33408f;

    protected override Skeleton Rest =>
        new(
            Body: new(0, 0.6f, 0),
            Head: new(0, 1.75f, -0.2f),
            Eyes: new(0, 2.3f, 0.2f),
            Jaw: new(0, 1.72f, -0.1f),
            Tail: new(0, 1.25f, -0.5f),
            Arm: new(0.6f, 1.4f, 0),
            Leg: new(0.3f, 0.65f, 0)
        );

    protected override (float Walk, float Run) Seconds => (0.6f, 0.36f);

    protected override void Model(MeshBuilder kit)
    {
        kit.Joint(Body).Pillar(0.62f, 1, Coat, top: 0.5f, sides: 12).At(0, 0.6f, 0);
        kit.Pillar(0.65f, 0.15f, Color.White, sides: 12).At(0, 0.65f, 0);
        // The upper button sits 0.03 further back, as the coat narrows toward its top.
        kit.Ball(0.07f, Brass, sides: 6).At(0.16f, 1, 0.56f).Repeat(2, 0, 0.28f, -0.03f).Mirror();
        kit.Rod(new(0, 0.75f, -0.45f), new(0, 0.3f, -1.3f), 0.26f, Tin, 0, sides: 6);
        kit.Joint(Head).Box(0.95f, 0.55f, 0.8f, Tin, round: 0.2f).At(0, 2, -0.05f);
        kit.Box(0.72f, 0.28f, 1, Tin, round: 0.1f).At(0, 1.94f, 0.65f);
        kit.Ball(0.08f, Tin.Darker(0.4f), sides: 6).At(0.17f, 2.08f, 1).Mirror();
        // Four teeth on each side stand at depths 0.45 to 1.05, within the snout, which ends at
        // 1.15. They point down and belong to the head, so the jaw drops away from them.
        kit.Cone(0.09f, 0.18f, Color.White, sides: 4)
            .Glow(0.5f)
            .Turn(x: 180)
            .At(0.31f, 1.82f, 0.45f)
            .Repeat(4, z: 0.2f)
            .Mirror();
        kit.Pillar(0.28f, 0.55f, Boot, top: 0.35f, sides: 10).At(0, 2.25f, -0.18f);
        kit.Pillar(0.32f, 0.1f, Brass, sides: 10).At(0, 2.38f, -0.18f);
        kit.Ellipsoid(0.11f, 0.2f, 0.11f, Coat, sides: 6).At(0, 2.92f, -0.05f);
        kit.Brow(0.32f, Ink).At(0.3f, 2.52f, 0.26f).Mirror();
        kit.Joint(Eyes).Eyeball(0.2f, 10).At(0.29f, 2.3f, 0.22f).Mirror();
        kit.Joint(Jaw).Box(0.74f, 0.18f, 1.45f, Tin.Lighter(0.45f), round: 0.08f).At(0, 1.62f, 0.38f);
        kit.Tile(0.58f, 1.1f, Tongue).At(0, 1.72f, 0.45f);
        // The key's shaft runs straight back from the joint, and its two rings lie evenly to
        // either side. Keep both centred on the joint, or the key will wobble as it turns.
        kit.Joint(Tail).Rod(Rest.Tail, new(0, 1.25f, -1.05f), 0.07f, Brass, sides: 6);
        kit.Torus(0.22f, 0.08f, Brass, sides: 10).At(0.28f, 1.25f, -1.08f).Mirror();
        kit.Joint(RightArm)
            .Group(_ =>
            {
                kit.Tube([Rest.Arm, new(0.8f, 1.15f, 0.25f), new(0.55f, 1.1f, 0.75f)], 0.11f, Coat);
                kit.Ball(0.18f, Brass, sides: 6).At(Rest.Arm);
                // Laid on its side, the cymbal has its wide face toward the middle and its point
                // toward the hand. Mirroring gives the left hand one that faces it.
                kit.Cone(0.4f, 0.14f, Brass, sides: 12).Turn(z: -90).At(0.38f, 1.1f, 0.82f);
            })
            .Mirror(LeftArm);
        kit.Joint(RightLeg)
            .Group(_ =>
            {
                kit.Pillar(0.12f, 0.55f, Paints.Steel, sides: 6).At(0.3f, 0.15f, 0);
                kit.Block(0.42f, 0.24f, 0.75f, Boot, round: 0.1f).At(0.32f, 0, 0.14f);
            })
            .Mirror(LeftLeg);
    }

    /// <summary>
    /// The key makes half a turn in a loop. Its two rings are alike, so it looks the same at 180 as
    /// at 0 and the loop joins up; March turns it likewise.
    /// </summary>
    protected override void Fidget(Pose pose, float t) =>
        pose.Turn(Tail, z: 180 * t).Turn(Head, y: 30 * Tick(t)).Turn(Jaw, 12 * Bump(t, 0.2f, 0.4f));

    protected override void Walk(Pose pose, float t) => March(pose, t, 28);

    protected override void Run(Pose pose, float t) => March(pose.Turn(Body, 12), t, 45);

    /// <summary>
    /// The arms open to 65 here and close to -24 in Blow, which claps the cymbals together.
    /// </summary>
    protected override void WindUp(Pose pose) => Spread(pose, 65).Turn(Head, -35).Turn(Jaw, 55).Turn(Body, -10);

    protected override void Blow(Pose pose) => Spread(pose, -24).Turn(Body, 32).Move(Root, z: 0.2f);

    /// <summary>A wave that jerks from side to side, as clockwork does.</summary>
    private static float Tick(float t) => Math.Clamp(3 * Wave(t), -1, 1);

    /// <summary>
    /// Opposite signs keep the arms mirrored. A positive angle parts the cymbals and a negative one
    /// brings them together.
    /// </summary>
    private static Pose Spread(Pose pose, float degrees) => pose.Turn(LeftArm, y: -degrees).Turn(RightArm, y: degrees);

    /// <summary>
    /// Arms and jaw follow the same hop: at 0 the cymbals are closed at -22 and the jaw is shut, at
    /// 1 they are parted at 28 and the jaw is open by the full stride. A longer stride thus opens
    /// the mouth wider too. The body's tilt runs a quarter of a loop apart from the legs, so it
    /// rocks over between their extremes.
    /// </summary>
    private static void March(Pose pose, float t, float stride) =>
        Spread(pose, 50 * Hop(t) - 22)
            .Turn(LeftLeg, -stride * Tick(t))
            .Turn(RightLeg, stride * Tick(t))
            .Turn(Root, z: 4 * Tick(t + 0.25f))
            .Move(Root, y: 0.06f)
            .Turn(Head, -10 * Hop(t))
            .Turn(Jaw, stride * Hop(t))
            .Turn(Tail, z: 180 * t);
}
