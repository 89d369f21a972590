using static Mavo.Content.Characters.BipedPoses;

namespace Mavo.Content.Characters;

/// <summary>What the grown-ups who hunt the player share: how they move, and the swat that ends a chase.</summary>
public static class Scolding
{
    private const float Strolling = 1.2f;
    private const float Hurrying = 2.7f;
    private const float Running = 3.4f;
    private const float SwatSeconds = 0.7f;
    private const float Girth = 0.55f;
    private const float Acceleration = 18;
    private const float TurnSpeed = 300;

    private static readonly Clip Walk = MoveClips
        .Gait(0.8f, stride: 24, bounce: 0.03f, lean: 12, waddle: 7)
        .With((pose, t) => pose.Look(turn: 12 * Clip.Wave(t)).Arm(Right, 12, 5, 25).Brows(14));

    /// <summary>With whatever is in the right hand shaken overhead.</summary>
    private static readonly Clip Run = MoveClips
        .Gait(0.46f, stride: 42, bounce: 0.1f, lean: 14, waddle: 6)
        .With((pose, t) => pose.Arm(Right, 85 - 30 * Clip.Wave(t), 32, -10).Brows(26).Frown(1.5f));

    private static readonly Clip Swat = ActionClips.Strike(
        SwatSeconds,
        windUp: pose => pose.Lean(-14, 25).Arm(Right, 160, 22, 20).Frown(1.5f),
        blow: pose => pose.Crouch(28).Lean(38, -20).Look(-22).Arm(Right, 35).Arm(Left, -35, 25).Frown(1.2f)
    );

    /// <summary>The gaits follow the real speed, so that nobody treads on the spot.</summary>
    public static readonly AnimationGraph Graph = new AnimationGraph()
        .State("Idle", MoveClips.LookAbout)
        .Blend("Walk", Locomotion.Speed, (0, MoveClips.Idle), (Strolling, Walk), (Hurrying, Walk), (Running, Run))
        .Blend("Run", Locomotion.Speed, (0, MoveClips.Idle), (Strolling, Run))
        .State("Dance0", DanceClips.All[0])
        .State("Attack", Swat)
        .Trigger("Capture", to: "Attack", except: "Attack")
        .Then("Attack", "Idle");

    /// <summary>A grown-up who can walk about, and calls <paramref name="hit"/> as the swat lands.</summary>
    public static Entity Figure(AdultLook look, Action hit)
    {
        var root = new Entity(look.Name) { Layer = Layers.Adult };
        look.Dress(root, Graph).Animator.On(ActionClips.Hit, hit);
        return root.With(
            new NavigationAgent
            {
                Radius = Girth,
                Acceleration = Acceleration,
                TurnSpeed = TurnSpeed,
            }
        );
    }

    /// <summary>The body alone in mid-chase, for pictures.</summary>
    public static Entity Posed(AdultLook look) => look.Posed(Run, phase: 0.2f);
}
