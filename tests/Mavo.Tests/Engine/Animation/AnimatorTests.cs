/*
 * Checks how an animator moves between the states of one small graph, when it raises events and
 * which joints it leaves alone. Each test gets its own rig, figure and animator, while the graph
 * is shared. A test plays a state or sets a switch or trigger, lets game time pass and then reads
 * a joint's X, which the clips set so that it tells what is playing.
 */
namespace Mavo.Tests.Engine;

public sealed class AnimatorTests
{
    private const int Leg = 0;
    private const int Arm = 1;

    /// <summary>
    /// March writes its own time into both joints, so X reads as seconds into the lap. An event's
    /// mark is a fraction of its clip: Wave's, at 1, comes at its end, after 0.5 s.
    /// </summary>
    private static readonly AnimationGraph Graph = new AnimationGraph()
        .State("Rest", Clip.Still(_ => { }))
        .State("March", Clip.Loop(1, (pose, t) => pose.Move(Leg, t).Move(Arm, t)).WithEvent(0.5f, "Step"))
        .Triggered("Bow", Clip.Once(1, (pose, _) => pose.Move(Leg, 10)), except: "March")
        .Then("Bow", "Rest")
        .When("IsMarching", true, "Rest", "March")
        .Gesture("Wave", Clip.Once(0.5f, (pose, _) => pose.Move(Arm, -5)).WithEvent(1, "Waved"), [Arm]);

    private readonly GameRig _game = new();
    private readonly Entity _figure = new("Figure");
    private readonly Animator _animator;

    public AnimatorTests()
    {
        // The children are added in the order of Leg and Arm, since the same number picks the
        // pose's entry, the animator's joint and the figure's child.
        _animator = _figure.Add(new Animator(Graph, [_figure.AddChild("Leg"), _figure.AddChild("Arm")]));
        _game.Open(() => _figure);
    }

    [Fact]
    public void AskingForTheCurrentStateRestartsItOnlyOnRequest()
    {
        _animator.Play("March");
        _game.Wait(0.4f);
        _animator.Play("March");
        _game.Wait(0.3f);
        Assert.Equal(0.7f, X(Leg), 0.02f);

        _animator.Play("March", restart: true);
        _game.Wait(0.3f);
        Assert.Equal(0.3f, X(Leg), 0.02f);
    }

    [Fact]
    public void ATriggerFadesIntoItsStateAndOneThatWasRefusedDoesNotLinger()
    {
        _animator.SetTrigger("Bow");
        _game.Wait(AnimationGraph.DefaultFade / 2);
        Assert.InRange(X(Leg), 3, 7);

        _animator.SetBool("IsMarching", true);
        _game.WaitUntil(() => _animator.State == "March");
        // March refuses the bow. Were the trigger kept, it would fire once he is back in Rest, and
        // the last state would be Bow.
        _animator.SetTrigger("Bow");
        _animator.SetBool("IsMarching", false);
        _game.Step();
        _animator.Play("Rest");
        _game.Step();
        Assert.Equal("Rest", _animator.State);
    }

    [Fact]
    public void EventsComeOnceALapHoweverLongTheStep()
    {
        var steps = 0;
        _animator.On("Step", () => steps++).Play("March");
        _game.Wait(2);
        // A single step over three laps must raise three events, on top of the two from the wait.
        _animator.Step(3);
        Assert.Equal(5, steps);
    }

    [Fact]
    public void AGestureTakesOnlyItsJointsAndEndsEvenIfTheStateChanges()
    {
        var waves = 0;
        _animator.On("Waved", () => waves++).SetTrigger("Wave");
        _game.Wait(0.1f);
        _animator.Play("March");
        _game.Wait(0.3f);
        Assert.Equal(-5, X(Arm), 0.02f);
        Assert.Equal(0.3f, X(Leg), 0.02f);

        // By now the wave is over, so March moves the arm again and both joints show the same
        // time.
        _game.Wait(0.5f);
        Assert.Equal((1, X(Leg)), (waves, X(Arm)));
    }

    [Fact]
    public void ADisabledAnimatorLeavesTheJointsAloneAndRebindingStartsAfresh()
    {
        _animator.SetBool("IsMarching", true);
        _game.Step();
        _animator.IsEnabled = false;
        _figure.Children[Leg].LocalPosition = new(7, 0, 0);
        _game.Step();
        Assert.Equal(7, X(Leg));

        // IsMarching is still set, so the figure stays in Rest only if rebinding clears the switch
        // as well.
        _animator.Rebind();
        _animator.Step(0.1f);
        Assert.Equal(("Rest", 0), (_animator.State, X(Leg)));
    }

    [Fact]
    public void AnUnknownNameIsAFault()
    {
        Action[] mistakes =
        [
            () => _animator.Play("Fly"),
            () => _animator.SetBool("Bow", true),
            () => _animator.On("Stop", () => { }),
        ];
        Assert.All(mistakes, mistake => Assert.Contains("Figure", Assert.ThrowsAny<Exception>(mistake).Message));
    }

    private float X(int joint) => _figure.Children[joint].LocalPosition.X;
}
