/*
 * Builds the biped's movement clips, each from a lambda that poses the skeleton for a moment t
 * between 0 and 1. Stride moves the legs, hips and height for a gait; Gait, Flee and Sneak call it
 * first and then add the upper body. Land and LandRunning lay the Squashed pose over Idle or Run,
 * weighted by Impact. Static fields initialise from top to bottom, so Idle must stay above
 * LookAbout, which calls it while being built.
 */
using static Mavo.Content.Characters.BipedPoses;
using static Mavo.Engine.Animation.Clip;

namespace Mavo.Content.Characters;

/// <summary>Biped clips for standing, walking, jumping and falling over.</summary>
public static class MoveClips
{
    /// <summary>
    /// Gait attaches this event; Flee and Sneak build on Stride directly and don't raise it.
    /// </summary>
    public const string FootStep = "FootStep";

    /// <summary>
    /// The deepest point of a landing, which Impact fades in and out; LandRunning uses it at 0.8
    /// strength.
    /// </summary>
    private static readonly Action<Pose> Squashed = pose =>
        pose.Squash(Joints.Root, 0.22f).Arms(0, 30).Look(8).ShutEyes(0.6f);

    /// <summary>
    /// Also the base that other clips layer over, so a change here shows in them. The blink spans
    /// 0.06 of the cycle, about 0.2 seconds.
    /// </summary>
    public static readonly Clip Idle = Loop(
        3.6f,
        (pose, t) =>
            pose.Squash(Joints.Root, 0.018f * Wave(t, 2))
                .Lean(right: 2 * Wave(t))
                .Look(-6 + 2 * Wave(t, 2, 0.15f), 7 * Wave(t, 1, 0.2f), -3 * Wave(t))
                .Arms(4, 3 * Wave(t, 2, 0.1f), 14)
                .Trail(12 * Wave(t, 2), 3 + 2 * Wave(t, 2))
                .ShutEyes(Bump(t, 0.6f, 0.66f))
    );

    /// <summary>Rocks on the heels with the hands behind the back, looking about.</summary>
    public static readonly Clip LookAbout = Idle.With(
        (pose, t) =>
            pose.Look(-4, 38 * (Bump(t, 0, 0.5f) - Bump(t, 0.5f, 1))).Arms(-38, -14).Turn(Joints.Root, 4 * Wave(t, 3))
    );

    /// <summary>
    /// With a stride of 30 the legs swing between -25.5 and 34.5 degrees, because Stride adds a
    /// bias of 0.15.
    /// </summary>
    public static readonly Clip Walk = Gait(0.62f, stride: 30, bounce: 0.06f, lean: 3, waddle: 5);

    /// <summary>
    /// LandRunning samples this clip from 0.5 to 1, so its end must match its start.
    /// </summary>
    public static readonly Clip Run = Gait(0.42f, stride: 56, bounce: 0.22f, lean: 11, waddle: 4)
        .With((pose, _) => pose.Grin(0.5f));

    /// <summary>Runs with the arms flailing overhead.</summary>
    public static readonly Clip Flee = Loop(
        0.4f,
        (pose, t) =>
            Stride(pose, t, 54, 0.22f)
                .Lean(-4, 0, 5 * Wave(t))
                .Look(-6, 12 * Wave(t))
                .Arm(Left, -15, 92 + 20 * Wave(t))
                .Arm(Right, -15, 92 - 20 * Wave(t))
                .Brows(-22)
                .Frown(1.3f)
    );

    /// <summary>Creeps on tiptoe with the hands held up in front.</summary>
    public static readonly Clip Sneak = Loop(
        0.9f,
        (pose, t) => Stride(pose, t, 32, 0.08f).Crouch(24).Lean(20).Look(-18, 14 * Wave(t)).Arms(35, -12, 85)
    );

    /// <summary>
    /// A single pose without time. The negative squash stretches the figure, the reverse of a
    /// landing.
    /// </summary>
    public static readonly Clip Jump = Still(pose =>
        pose.Squash(Joints.Root, -0.1f)
            .Leg(Left, 58, 78)
            .Leg(Right, -26, 22)
            .Arm(Right, -10, 100)
            .Arm(Left, -45, 25, 25)
            .Look(-10)
            .Grin()
            .Trail(0, 10)
    );

    /// <summary>
    /// The legs paddle in opposition around 18 degrees. The smile's joint is narrowed to 0.8 and
    /// heightened to 1.6, which opens the mouth without swapping it for the frown.
    /// </summary>
    public static readonly Clip Fall = Loop(
        0.36f,
        (pose, t) =>
            pose.Leg(Left, 18 + 16 * Wave(t), 28, 10)
                .Leg(Right, 18 - 16 * Wave(t), 28, 10)
                .Arms(0, 72 + 14 * Wave(t))
                .Lean(5)
                .Look(6)
                .Scale(Joints.Smile, 0.8f, 1.6f, 1.6f)
                .Trail(0, 80 + 8 * Wave(t))
    );

    /// <summary>
    /// Impact is back at 0 when t reaches 1, which leaves exactly Idle's first moment, so Idle can
    /// follow without a jump.
    /// </summary>
    public static readonly Clip Land = Once(
        0.24f,
        (pose, t) => pose.Add(Idle, 0).Add(Squashed, Impact(t)).Crouch(34 * Impact(t))
    );

    /// <summary>A landing that runs on; it ends where <see cref="Run"/> begins.</summary>
    public static readonly Clip LandRunning = Once(
        0.2f,
        (pose, t) => pose.Add(Run, 0.5f + t / 2).Add(Squashed, 0.8f * Impact(t))
    );

    /// <summary>Starts, is thrown over backwards, bounces and lies spread out.</summary>
    public static readonly Clip Die = Once(
        0.95f,
        (pose, t) =>
        {
            // The fall is complete at 0.55; the rest of the clip is the bounce and coming to rest.
            var over = Ramp(t, 0.1f, 0.55f);
            // Throws the legs and arms up after the back has begun to drop, and is over by the
            // end.
            var kick = Bump(t, 0.4f, 1);
            // The root lies between the feet, so tipping about it alone would sink the back into
            // the floor; the lasting 0.42 lift makes up for that. The 1.3 bump is the throw,
            // already under way at t = 0, and the 0.2 bump is the bounce after the fall.
            pose.Turn(Joints.Root, -80 * over)
                .Move(
                    Joints.Root,
                    0,
                    0.42f * over + 1.3f * Bump(t, -0.1f, 0.6f) + 0.2f * Bump(t, 0.58f, 0.82f),
                    1.1f * over
                )
                .Squash(Joints.Root, -0.14f * Bump(t, 0, 0.3f))
                .Arms(40 * kick - 18 * over, 62)
                .Legs(8 + 60 * kick, 12, 22)
                .Look(0, 14 * Ramp(t, 0.7f, 1))
                .ShutEyes(over)
                .Brows(-22)
                .Frown(1.4f - 0.6f * over);
        }
    );

    /// <summary>A walk or run of any temper; it raises <see cref="FootStep"/> as each foot comes down.</summary>
    public static Clip Gait(float seconds, float stride, float bounce, float lean, float waddle) =>
        Loop(
                seconds,
                (pose, t) =>
                {
                    // Matches the left leg's swing, so that arms and chest can counter it.
                    var swing = stride * Wave(t);
                    // Each arm swings against the leg on its side: at stride 30 the left arm
                    // reaches -33 when the left leg is at its furthest forward.
                    Stride(pose, t, stride, bounce)
                        .Turn(Joints.Hips, lean * 0.5f, 0, waddle * Wave(t, 1, 0.25f))
                        .Lean(lean * 0.5f, -swing * 0.28f)
                        .Look(-4 - lean + 2.5f * Wave(t, 2, 0.2f), swing * 0.12f, waddle * 0.6f * Wave(t, 1, 0.25f))
                        .Arm(Left, -swing * 1.1f, stride * 0.15f, stride - swing * 0.25f)
                        .Arm(Right, swing * 1.1f, stride * 0.15f, stride + swing * 0.25f);
                }
            )
            .WithEvent(0.42f, FootStep)
            .WithEvent(0.92f, FootStep);

    /// <summary>
    /// The right leg gets the left one's waves with the sign turned, which puts it half a cycle
    /// behind.
    /// </summary>
    private static Pose Stride(Pose pose, float t, float stride, float bounce)
    {
        // A knee folds while its leg swings forward through the air.
        var fold = Wave(t, 1, -0.33f);
        // Two hops a cycle, one for each step.
        var height = Hop(t, 2);
        // The same height sets lift and squash: below 0.6 the body flattens, above it stretches.
        // Max keeps a knee from bending backwards, leaving it a slight 0.15 of the stride while
        // the other folds.
        return pose.Leg(Left, stride * (0.15f + Wave(t)), stride * (0.15f + 1.4f * Math.Max(fold, 0)))
            .Leg(Right, stride * (0.15f - Wave(t)), stride * (0.15f + 1.4f * Math.Max(-fold, 0)))
            .Turn(Joints.Hips, y: stride * 0.16f * Wave(t))
            .Rise(bounce * (height - 0.15f))
            .Squash(Joints.Root, bounce * 0.3f * (0.6f - height))
            .Trail(stride * 0.4f * Wave(t, 1, 0.2f), stride * (0.9f + 0.2f * Wave(t, 2)));
    }

    /// <summary>
    /// The first ramp starts before 0, so the blow already shows on the first frame. It is full
    /// from 0.2 to 0.25 and fades to 0 at 1.
    /// </summary>
    private static float Impact(float t) => Ramp(t, -0.1f, 0.2f) - Ramp(t, 0.25f, 1);
}
