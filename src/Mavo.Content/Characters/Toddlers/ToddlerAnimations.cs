/*
 * Builds one animation graph when the class is first used, and Toddler gives that same graph to
 * each figure. The With steps each add a group of states and transitions, then pass the graph on.
 * The Grounded blend is the hub, to which landing and the punch return. States are reached by name
 * from outside, as when EventPopup starts a toddler in "Dance0", so renaming one means changing
 * its callers too.
 */
namespace Mavo.Content.Characters;

/// <summary>The one graph of every toddler: the player, rivals, runners, babies and those on show.</summary>
public static class ToddlerAnimations
{
    /// <summary>Stands, walks or runs as fast as the entity really moves.</summary>
    public const string Grounded = "Grounded";

    /// <summary>
    /// A point in both the Grounded and the landing blend, so a change here moves the two together.
    /// </summary>
    private const float WalkSpeed = 1.4f;

    /// <summary>Short legs run even at a rival's pace.</summary>
    private const float ScurrySpeed = 2.1f;
    /// <summary>
    /// The top point of the Grounded blend hangs on this as well: 4 * 2.5 = 10, where the run cycle
    /// is cut to 0.3 seconds.
    /// </summary>
    private const float RunSpeed = 4;
    private const float QuickFade = 0.07f;

    public static readonly AnimationGraph Graph = new AnimationGraph()
        .WithMovement()
        .WithDeath()
        .WithHands()
        .WithShows()
        .WithRace()
        .WithBabies();

    /// <summary>
    /// From 2.1 to 4 both ends of the blend are the same run clip, so the pose mix stays put there.
    /// Airborne can be entered from Land as well as from Grounded, so a jump made during a landing
    /// need not wait for the landing to end.
    /// </summary>
    private static AnimationGraph WithMovement(this AnimationGraph graph) =>
        graph
            .Blend(
                Grounded,
                Locomotion.Speed,
                (0.1f, MoveClips.Idle),
                (WalkSpeed, MoveClips.Walk),
                (ScurrySpeed, MoveClips.Run),
                (RunSpeed, MoveClips.Run),
                (RunSpeed * 2.5f, MoveClips.Run with { Seconds = 0.3f })
            )
            .Blend("Airborne", Locomotion.Rise, (-5, MoveClips.Fall), (1, MoveClips.Jump))
            .Blend("Land", Locomotion.Speed, (WalkSpeed, MoveClips.Land), (RunSpeed, MoveClips.LandRunning))
            .When(Locomotion.IsAirborne, true, Grounded, "Airborne", QuickFade)
            .When(Locomotion.IsAirborne, true, "Land", "Airborne", QuickFade)
            .When(Locomotion.IsAirborne, false, "Airborne", "Land", QuickFade)
            .Then("Land", Grounded, QuickFade);

    /// <summary>
    /// The trigger is called "Dead" but the state "Die". Other steps name the state when they bar a
    /// way out of it, while the Grounded trigger has no such bar and so can bring a toddler back.
    /// </summary>
    private static AnimationGraph WithDeath(this AnimationGraph graph) =>
        graph.Triggered("Die", MoveClips.Die).Trigger("Dead", to: "Die").Trigger(Grounded, to: Grounded);

    /// <summary>
    /// Gestures are confined to the upper body, so the legs go on with the current state. "Attack"
    /// plays the same punch as a full state, and therefore needs its own way back to Grounded.
    /// </summary>
    private static AnimationGraph WithHands(this AnimationGraph graph) =>
        graph
            .Gesture("AttackSword", ActionClips.Sword, Joints.UpperBody)
            .Gesture("AttackPunch", ActionClips.Punch, Joints.UpperBody)
            .Gesture("Throw", ActionClips.Throw, Joints.UpperBody)
            .Triggered("Attack", ActionClips.Punch, except: "Die")
            .Then("Attack", Grounded);

    private static AnimationGraph WithShows(this AnimationGraph graph)
    {
        // The result of this chain is dropped, so the method relies on the builder calls changing
        // the graph in place.
        graph
            .Triggered("Idle", MoveClips.Idle)
            .Triggered("Walk", MoveClips.Walk)
            .Triggered("Run", MoveClips.Run)
            .Triggered("Cry", MoodClips.Cry)
            .Triggered("Happy", MoodClips.Cheer)
            .State("Smile", MoodClips.Greet)
            .State("Angry", MoodClips.Angry)
            .When("IsRun", true, "Idle", Grounded);
        // Names follow the position in the list, from Dance0 up, so reordering the clips changes
        // which dance a name gives.
        foreach (var (number, dance) in DanceClips.All.Index())
            graph.State($"Dance{number}", dance);
        return graph;
    }

    private static AnimationGraph WithRace(this AnimationGraph graph)
    {
        // Poses are numbered from 0 in the same way, and a dead toddler cannot be frozen into one.
        foreach (var (number, freeze) in MoodClips.Freezes.Index())
            graph.Triggered($"Pose{number}", freeze, except: "Die");
        // A finished runner asks for one or the other on every frame, and keeps the first that it got.
        return graph
            .Triggered("Happy0", MoodClips.Cheer, "Happy1", "Die")
            .Triggered("Happy1", MoodClips.Celebrate, "Happy0", "Die");
    }

    /// <summary>
    /// The "Run" flag starts true because its transition fires on false: otherwise a toddler
    /// entering the Run state would pass straight on to Happy. Run1 and Run2 are separate states
    /// that this transition does not touch.
    /// </summary>
    private static AnimationGraph WithBabies(this AnimationGraph graph) =>
        graph
            .State("Idle1", MoveClips.Idle)
            .State("Idle2", MoveClips.LookAbout)
            .State("Run1", MoveClips.Run)
            .State("Run2", MoveClips.Flee)
            .State("Cry1", MoodClips.Cry)
            .State("Cry2", MoodClips.Tantrum)
            .State("DownClap", MoodClips.SitClap)
            .State("IdleSit", MoodClips.Sit)
            // A rescued baby is only ever told that it has stopped running.
            .Bool("Run", initial: true)
            .When("Run", false, "Run", "Happy");
}
