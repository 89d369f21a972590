/*
 * Holds the looks, clips and animation graphs for the prank, and builds the Mommy who hunts the
 * player. Victim is Dad's graph and Onlooker the one for Mommy and the guests in the film; FilmSet
 * dresses the figures with them and FilmDirector plays their states by name. Pursuer is separate
 * from the film: it gives the same MommyLook a mind, tuning and signs over her head.
 */
using Brenn;
using Dovik;
using static Mavo.Content.Characters.BipedPoses;
using static Mavo.Content.Props.Paints;
using static Mavo.Engine.Animation.Clip;

namespace Mavo.Content.Levels;

/// <summary>Mommy on her rounds, and how she, Dad and the guests act in the film.</summary>
internal static class PrankCast
{
    /// <summary>
    /// These names are the contract between the graphs below and the director's Play calls. States
    /// that the film's components start are named after AnimationType values instead.
    /// </summary>
    public const string Slip = "Slip";
    public const string Skate = "Skate";
    public const string Laugh = "Laugh";
    public const string Stunned = "Stunned";

    private const int Auburn = 0xb5482a;

    /// <summary>
    /// The shared face of fright, added at the end of a pose by Dad's slipping, skating and flying
    /// and by the onlookers' shock.
    /// </summary>
    private static readonly Action<Pose> Alarm = pose => pose.Brows(-26).Frown(1.9f).Scale(Joints.Eyes, 1.1f, 1.4f);

    /// <summary>
    /// Worn both by the pursuer and by the figure in the film, so that they pass for one person; a
    /// change here shows in both.
    /// </summary>
    public static readonly AdultLook MommyLook = new(
        "Mommy",
        isMan: false,
        Builds.Average,
        size =>
            new(Teal, Teal, Red)
            {
                HairColor = Auburn,
                Gloves = Yellow,
                Head = kit =>
                    kit.Lashes().Earrings(White).Ellipsoid(0.2f, 0.34f, 0.3f, Auburn, 8).OnFace(108, -8).Mirror(),
                Chest = kit =>
                    kit.Neckwear(size, White, 0.05f)
                        .Patch(size, White, 0.05f, 0.7f, 80)
                        .Extrude(Polygon.Heart(0.22f), 0.04f, Red)
                        .OnFront(size, 0.45f),
                Hips = kit => kit.Gown(size, Teal, Yellow).Gown(size, White, Red, degrees: 110),
            }
    );

    /// <summary>
    /// The legs take the same wave with opposite signs, which keeps them half a stride apart. Four
    /// loops of 0.6 seconds fill the 2.4 up to the slip.
    /// </summary>
    public static readonly Clip Carrying = Loop(
        0.6f,
        (pose, t) =>
            pose.Rise(0.08f * Hop(t, 2))
                .Leg(Left, 10 + 34 * Wave(t), 50 * Bump(t, 0, 0.4f))
                .Leg(Right, 10 - 34 * Wave(t), 50 * Bump(t, 0.5f, 0.9f))
                .Lean(-8)
                .Look(-14, 0, 8 * Wave(t))
                .Arms(62, -8, 25)
                .ShutEyes()
                .Grin()
    );

    /// <summary>Legs going like egg whisks, arms like windmills.</summary>
    public static readonly Clip Slipping = Loop(
        0.28f,
        (pose, t) =>
            pose.Turn(Joints.Root, -20)
                .Rise(0.15f)
                .Leg(Left, 35 + 55 * Wave(t), 25)
                .Leg(Right, 35 - 55 * Wave(t), 25)
                .Arm(Left, 360 * t, 35)
                .Arm(Right, 360 * t + 180, 35)
                .Add(Alarm)
    );

    /// <summary>
    /// Board and body are put at the same point, so the pose itself must lift him by the deck's
    /// height to stand on top.
    /// </summary>
    public static readonly Clip Skating = Loop(
        0.6f,
        (pose, t) =>
            pose.Rise(PrankProps.DeckHeight)
                .Leg(Right, -55 + 30 * Wave(t), 40, 20)
                .Lean(14 + 26 * Wave(t), 0, 14 * Wave(t, 1, 0.25f))
                .Look(-14 - 18 * Wave(t))
                .Arm(Left, 0, 85 + 45 * Wave(t, 2))
                .Arm(Right, 0, 85 - 45 * Wave(t, 2))
                .Add(Alarm)
    );

    /// <summary>
    /// Must stay below the clips it takes: static fields are set from top to bottom, and a clip
    /// declared later would still be null here.
    /// </summary>
    public static readonly AnimationGraph Victim = new AnimationGraph()
        .State(nameof(AnimationType.Walk), Carrying)
        .State(Slip, Slipping)
        .State(Skate, Skating)
        .State(nameof(AnimationType.Cry), Still(pose => pose.Arms(0, 80).Legs(outward: 25).Add(Alarm)));

    /// <summary>
    /// Cry is the shock at the launch rather than weeping. In Stunned the squash's window opens at
    /// -0.3, before the clip begins, so she is already pressed down in the first frame, and it
    /// closes at 0.7, after 0.35 seconds.
    /// </summary>
    public static readonly AnimationGraph Onlooker = new AnimationGraph()
        .State(nameof(AnimationType.Smile), MoodClips.Greet)
        .State(
            nameof(AnimationType.Cry),
            MoveClips.Idle.With((pose, _) => pose.Lean(-10).Look(-26).Arms(95, 0, 75).Add(Alarm))
        )
        .State(nameof(AnimationType.Angry), MoodClips.Angry)
        .State(Laugh, Loop(0.9f, Guffaw))
        .State(
            Stunned,
            Once(
                0.5f,
                (pose, t) =>
                    pose.Squash(Joints.Root, 0.3f * Bump(t, -0.3f, 0.7f)).Arms(0, 40).ShutEyes(0.45f).Frown(0.6f)
            )
        );

    /// <summary>
    /// Two signs, alert and star, are handed to HeadFeature. The question mark is run from here, by
    /// a watcher on her state that shows it while she investigates or searches. Chasing is 1.75
    /// times as fast as patrolling, 4.2 against 2.4.
    /// </summary>
    public static Entity Pursuer()
    {
        var tuning = new GrandmaAIConfig
        {
            viewDistance = 12,
            fovAngle = 110,
            detectionByDistance = new((0, 1), (1, 3.5f)),
            patrolSpeed = 2.4f,
            chaseSpeed = 4.2f,
            cornerDashMultiplier = 1.15f,
            chaseDurationRange = new(4, 6),
            searchTime = 5,
        };
        var mommy = Pursuers.Build(new Mommy(), MommyLook, tuning).Entity;
        var head = mommy.AddChild("Head marker");
        head.Add(new HeadFeature { Chase = Marker(head, "alert", Red), Stun = Marker(head, "star", White) });
        var doubt = Marker(head, "question", Yellow);
        var mind = mommy.Require<Mommy>();
        return mommy.With(
            new Watcher<bool>(
                () => mind.CurrentState is GrandmaState.Investigate or GrandmaState.Search,
                isLooking => doubt.IsActive = isLooking
            )
        );
    }

    /// <summary>
    /// Returns the sign and not the picture, as the sign is what callers switch on and off. It
    /// shows through walls, so the player can read her state from another room.
    /// </summary>
    private static Entity Marker(Entity head, string icon, Color tint)
    {
        var (sign, picture) = Hints.Icon(head, icon, height: 3.4f, metresWide: 1.2f);
        sign.Require<WorldPanel>().ShowsThroughWalls = true;
        picture.Pulsing(0.15f).Color = tint;
        return sign;
    }

    /// <summary>
    /// One slow sway of the body per loop with four quick shakes of the head on top; whole numbers
    /// of waves let the loop close without a jerk.
    /// </summary>
    private static void Guffaw(Pose pose, float t) =>
        pose.Rise(0.06f * Hop(t, 4))
            .Lean(4 + 14 * Wave(t))
            .Look(-14 + 5 * Wave(t, 4))
            .Arm(Right, 88, 0, 5, 20)
            .Arm(Left, 25, -10, 85, 40)
            .ShutEyes()
            .Grin(2);
}
