/*
 * Builds looping biped clips from lambdas that pose the skeleton for a moment t, which runs from 0
 * to 1 over a cycle. Loop takes the cycle's seconds and a lambda that sets everything, Greet and
 * Sit layer theirs over MoveClips.Idle, and Freeze wraps a fixed pose in a shared wobble. Waves
 * and hops run a whole number of times per cycle, so that the end of a loop meets its start; keep
 * those counts whole. Initialising these fields reads MoveClips.Idle, so MoveClips must not read
 * this class in its own initialisers.
 */
using static Mavo.Content.Characters.BipedPoses;
using static Mavo.Engine.Animation.Clip;

namespace Mavo.Content.Characters;

/// <summary>Biped clips that show a feeling or hold a pose.</summary>
public static class MoodClips
{
    /// <summary>Jumps for joy with both arms up.</summary>
    public static readonly Clip Cheer = Loop(
        0.62f,
        (pose, t) =>
            pose.Rise(0.7f * Hop(t))
                .Squash(Joints.Root, 0.16f - 0.24f * Hop(t))
                .Arms(-10, 45 + 55 * Hop(t))
                .Legs(0, 45 * Hop(t), 16 * Hop(t))
                .Look(-12 * Hop(t))
                .Trail(25 * Wave(t), 35 * t * Hop(t))
                .Grin()
    );

    /// <summary>Punches the air with one fist and then the other.</summary>
    public static readonly Clip Celebrate = Loop(
        0.9f,
        (pose, t) =>
            pose.Rise(0.2f * Hop(t, 2))
                .Arm(Left, 0, 55 + 48 * Wave(t), 30)
                .Arm(Right, 0, 55 - 48 * Wave(t), 30)
                .Leg(Left, 55 * Bump(t, 0.5f, 1), 80 * Bump(t, 0.5f, 1))
                .Leg(Right, 55 * Bump(t, 0, 0.5f), 80 * Bump(t, 0, 0.5f))
                .Lean(right: 10 * Wave(t))
                .Look(-8, 0, 8 * Wave(t))
                .Grin()
    );

    /// <summary>Smiles and waves.</summary>
    public static readonly Clip Greet = MoveClips.Idle.With(
        (pose, t) => pose.Arm(Right, 0, 66).Flex(Right, 20 + 26 * Wave(t, 8)).Lean(right: -6).Look(right: -8).Grin()
    );

    /// <summary>Stands and rubs the eyes.</summary>
    public static readonly Clip Cry = Loop(
        1.4f,
        (pose, t) =>
            pose.Squash(Joints.Root, 0.025f * Wave(t, 4))
                .Lean(4, 9 * Wave(t))
                .Look(-5, 9 * Wave(t, 1, 0.1f))
                .Arm(Left, 98 + 9 * Wave(t, 3), -24, 26)
                .Arm(Right, 98 - 9 * Wave(t, 3), -24, 26)
                .Weep(Wave(t, 4))
    );

    /// <summary>Sits and bawls, drumming with hands and heels.</summary>
    public static readonly Clip Tantrum = Loop(
        1.1f,
        (pose, t) =>
            pose.Sit()
                .Leg(Left, 22 * Hop(t, 3))
                .Leg(Right, 22 * Hop(t + 0.17f, 3))
                .Lean(-8)
                .Look(-14, 14 * Wave(t))
                .Arms(15, 38 + 28 * Wave(t, 3), 25)
                .Weep(Wave(t, 3))
    );

    /// <summary>Stamps and shakes both fists.</summary>
    public static readonly Clip Angry = Loop(
        0.9f,
        (pose, t) =>
            pose.Leg(Right, 60 * Bump(t, 0, 0.4f), 75 * Bump(t, 0, 0.4f))
                .Squash(Joints.Root, 0.09f * Bump(t, 0.34f, 0.6f))
                .Lean(13)
                .Look(-9, 8 * Wave(t, 3))
                .Arms(10 + 14 * Wave(t, 4), 18, 95)
                .ShutEyes(0.3f)
                .Brows(28)
                .Frown(0.8f)
    );

    /// <summary>
    /// Idle goes on breathing and blinking underneath. Both legs get the same outward swing, so the
    /// feet part and close together, three times a cycle.
    /// </summary>
    public static readonly Clip Sit = MoveClips.Idle.With(
        (pose, t) => pose.Sit().Arms(20).Leg(Left, outward: 6 * Wave(t, 3)).Leg(Right, outward: 6 * Wave(t, 3))
    );

    /// <summary>
    /// Hop drives the claps: at 0 the arms are turned 52 degrees inward and the hands meet, at 1
    /// they are back at 0. Three hops in 1.2 seconds give a clap every 0.4 seconds, while the body
    /// sways once.
    /// </summary>
    public static readonly Clip SitClap = Loop(
        1.2f,
        (pose, t) =>
            pose.Sit().Arms(75, -52 + 52 * Hop(t, 3), 22).Lean(right: 6 * Wave(t)).Look(-8, 0, 8 * Wave(t)).Grin()
    );

    /// <summary>Cowers with the hands over the face, trembling.</summary>
    public static readonly Clip Hide = Loop(
        2.4f,
        (pose, t) =>
        {
            // Stays 0 for the first half, so the face is covered for 1.2 of the 2.4 seconds before
            // the peek.
            var peek = Bump(t, 0.5f, 1);
            // At a full peek the lean eases from 36 to 24, the arms drop from 100 to 70 and the
            // head lifts from 4 to -22. The sideways glance is scaled by the peek too, so the head
            // doesn't turn while hidden; 18 waves a cycle make the tremble.
            pose.Crouch(72)
                .Lean(36 - 12 * peek, 1.5f * Wave(t, 18))
                .Look(4 - 26 * peek, 26 * peek * Wave(t, 2))
                .Arms(100 - 30 * peek, -22, 85)
                .Brows(-22)
                .Frown(0.6f);
        }
    );

    /// <summary>Three ways to be caught mid-step, each with the wobble of someone trying to keep still.</summary>
    public static readonly Clip[] Freezes =
    [
        Freeze(pose => pose.Leg(Left, 75, 85).Arms(0, 58).Lean(right: 8).Look(right: -10)),
        Freeze(pose =>
            pose.Turn(Joints.Hips, 24)
                .Leg(Left, 24)
                .Leg(Right, -50, 45)
                .Arm(Right, 115, -10)
                .Arm(Left, -55, 10)
                .Look(-28)
        ),
        Freeze(pose =>
            pose.Crouch(30).Legs(outward: 16).Arms(0, 62).Flex(Left, 50).Flex(Right, -75).Look(0, 24, 8).ShutEyes()
        ),
    ];

    /// <summary>
    /// The held pose takes no time, so the only movement is the root's tilt of 1.5 degrees either
    /// way, twice in 1.6 seconds. Tilting the root rocks the whole figure, feet included, and
    /// leaves the pose itself intact.
    /// </summary>
    private static Clip Freeze(Action<Pose> held) =>
        Loop(1.6f, (pose, t) => pose.Add(held).Turn(Joints.Root, z: 1.5f * Wave(t, 2)).Brows(-16).Frown(0.5f));
}
