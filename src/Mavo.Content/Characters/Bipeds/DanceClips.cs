/*
 * Looping dances written as functions of a phase t, which pose a biped afresh at each moment.
 * Dance turns such a function into a clip and lays a grin and a swaying tail and cape over it.
 */
using static Mavo.Content.Characters.BipedPoses;
using static Mavo.Engine.Animation.Clip;

namespace Mavo.Content.Characters;

/// <summary>The six biped dances.</summary>
public static class DanceClips
{
    /// <summary>
    /// Scolding picks its dance from here by index, so a new order changes what the grown-ups
    /// dance.
    /// </summary>
    public static readonly Clip[] All =
    [
        Dance(0.9f, Wiggle),
        Dance(1.1f, Disco),
        Dance(1.8f, Twirl),
        Dance(1.6f, Chicken),
        Dance(1, Kicks),
        Dance(2, Robot()),
    ];

    private static Clip Dance(float seconds, Action<Pose, float> steps) =>
        Loop(seconds, steps).With((pose, t) => pose.Grin(0.8f).Trail(28 * Wave(t, 2), 14));

    /// <summary>
    /// The chest hangs from the hips and the head from the chest, so their turns add up: at full
    /// swing 50 - 85 + 30 = -5, and the face stays nearly forward.
    /// </summary>
    private static void Wiggle(Pose pose, float t) =>
        pose.Crouch(28 + 24 * Wave(t, 2))
            .Turn(Joints.Hips, y: 50 * Wave(t))
            .Move(Joints.Hips, 0.2f * Wave(t))
            .Lean(6, -85 * Wave(t), -8 * Wave(t))
            .Look(-10, 30 * Wave(t), 12 * Wave(t))
            .Arms(15, 28, 80);

    private static void Disco(Pose pose, float t)
    {
        // Clamping 1.6 times the wave flattens its peaks, so the arm rests at each end: outward
        // 105 when up is 1, -55 when it is 0.
        var up = 0.5f + 0.5f * Math.Clamp(1.6f * Wave(t), -1, 1);
        pose.Arm(Right, 50 * (1 - up), 160 * up - 55)
            .Arm(Left, 0, 28)
            .Flex(Left, -100)
            .Legs(outward: 12)
            .Crouch(20 * Hop(t, 2))
            .Move(Joints.Hips, 0.2f * up - 0.1f)
            .Lean(12 * (1 - up), 0, 6 - 20 * up)
            .Look(10 - 26 * up, 44 * up - 20);
    }

    private static void Twirl(Pose pose, float t)
    {
        var spin = Bump(t, -0.1f, 0.75f);
        // A full turn, done by 0.65, ends facing as it began, so the loop closes without a jerk;
        // the landing crouch starts there.
        pose.Turn(Joints.Root, y: 360 * Ramp(t, 0, 0.65f))
            .Rise(0.25f * spin)
            .Crouch(36 * Bump(t, 0.65f, 1))
            .Lean(18 * Bump(t, 0.65f, 1))
            .Arms(0, 35 + 55 * spin)
            .Leg(Left, -20 * spin, 85 * spin, 30 * spin)
            .Look(-10 * spin, 0, 10 * spin)
            .Trail(0, 55 * spin);
    }

    private static void Chicken(Pose pose, float t) =>
        pose.Crouch(20 + 18 * Hop(t, 4))
            .Turn(Joints.Root, y: 35 * Wave(t))
            .Lean(16)
            .Look(-16 + 12 * Wave(t, 4))
            .Arms(-10, 18 + 45 * Hop(t, 4))
            .Flex(Left, -115)
            .Flex(Right, -115);

    private static void Kicks(Pose pose, float t) =>
        pose.Rise(0.25f * Hop(t, 2))
            .Leg(Left, 88 * Bump(t, 0, 0.5f), 0, 12)
            .Leg(Right, 88 * Bump(t, 0.5f, 1), 0, 12)
            .Lean(-9 * Hop(t, 2), 14 * Wave(t))
            .Look(right: 10 * Wave(t))
            .Arm(Left, 0, 58 + 18 * Wave(t))
            .Arm(Right, 0, 58 - 18 * Wave(t));

    private static Action<Pose, float> Robot()
    {
        static Action<Pose> Signal(int side) =>
            pose => pose.Arms(0, 52).Flex(side, 65).Flex(-side, -85).Look(0, 35 * side).Legs(outward: 10);
        static Action<Pose> Chop(int side) =>
            pose => pose.Lean(8, 40 * side).Look(-12).Arm(side, 35, -25, 90).Arm(-side, -20, -25, 90).Crouch(22);
        // Each stop is keyed twice, 0.18 apart, so it is held and then left quickly: the third
        // holds from 0.5 to 0.68, and the next begins at 0.75.
        Action<Pose>[] stops = [Signal(Right), Signal(Left), Chop(Right), Chop(Left)];
        return Loop(1, [.. stops.SelectMany((stop, i) => new[] { (i / 4f, stop), (i / 4f + 0.18f, stop) })]).Sample;
    }
}
