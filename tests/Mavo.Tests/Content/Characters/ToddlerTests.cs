/*
 * Checks the player's figure: its animation states and events, its skins, the models on sale and
 * the pooled effects. xUnit creates a new instance for each test case, so the constructor gives
 * each one a fresh rig and a yard with a floor, the effect pools and a host that carries both the
 * toddler and its walker. The tests then drive the animator or the walker directly and advance the
 * game through the rig, by frames or by seconds.
 */
using Mavo.Content.Characters;

namespace Mavo.Tests.Content;

public sealed class ToddlerTests
{
    private const int MostTriangles = 2000;

    private readonly GameRig _game = new();
    private readonly Entity _host = new("Player");
    private readonly Toddler _toddler;
    private readonly Walker _walker;

    public ToddlerTests()
    {
        _toddler = new(_host);
        _walker = Walker.AddTo(_host);
        var yard = new Entity("Yard");
        // Centred half a unit down with a height of 1, the floor has its top at y = 0, where the
        // host stands.
        yard.AddChild("Floor", new(0, -0.5f, 0)).Add(new BoxCollider { Size = new(200, 1, 200) });
        yard.AddChild(Effects.Pools());
        yard.AddChild(_host);
        _game.Open(() => yard);
    }

    private Animator Animator => _toddler.Animator;

    [Fact]
    public void EveryStateAndTriggerThatTheGameNamesIsThere()
    {
        string[] triggers =
        [
            .. Enum.GetNames<GameEnum.AnimationType>(),
            .. Enum.GetNames<GameEnum.AnimationShowType>(),
        ];
        string[] babies = ["Idle1", "Idle2", "Run1", "Run2", "Cry1", "Cry2", "DownClap", "IdleSit"];

        // Except leaves the names that the graph lacks, so a failure lists them. The next check is
        // narrower: the names from the two GameEnum types must be triggers too, the other names
        // need just a state.
        Assert.Empty(triggers.Concat(Enum.GetNames<AnimationType>()).Concat(babies).Except(Animator.Graph.States));
        Assert.All(triggers, name => Assert.True(Animator.HasParameter(name, ParameterKind.Trigger), name));
    }

    [Fact]
    public void ThePlayerStepsOnlyWhileRunningAndAJumpGoesThroughTheAirToALanding()
    {
        var steps = 0;
        Animator.On(MoveClips.FootStep, () => steps++);
        _game.Wait(2);
        Assert.Equal(0, steps);

        // The walker asks this callback for its direction, so the run lasts until the test ends. 8
        // to 12 steps in 2 seconds means 4 to 6 a second.
        _walker.MoveInput = () => Vector2.UnitY;
        _game.Wait(2);
        Assert.InRange(steps, 8, 12);

        _walker.Jump();
        // Each wait begins after the previous state was seen, so the order of the three states is
        // tested as well.
        foreach (var state in (string[])["Airborne", "Land", "Grounded"])
            _game.WaitUntil(() => Animator.State == state);
    }

    [Theory]
    [InlineData("AttackSword", "Hit HitOff End")]
    [InlineData("AttackPunch", "Hit HitOff End")]
    [InlineData("Throw", "StartThrow EndThrow")]
    public void AHandActionRaisesItsEventsInOrderEvenThroughADeath(string trigger, string expected)
    {
        List<string> raised = [];
        foreach (var name in Animator.Graph.Events)
            Animator.On(name, () => raised.Add(name));

        // Death comes three frames into the action, so later events must still be raised after it.
        // The joined string has to match exactly: a missing, repeated or misplaced event fails.
        Animator.SetTrigger(trigger);
        _game.Step(3);
        Animator.SetTrigger("Die");
        _game.Wait(2);

        Assert.Equal((expected, "Die"), (string.Join(' ', raised), Animator.State));
    }

    [Fact]
    public void ARunnerPosesRunsOnAndKeepsToTheFirstCelebration()
    {
        Animator.SetBool("IsRun", true);
        Animator.SetTrigger("Pose1");
        _game.Wait(1);
        Assert.Equal("Pose1", Animator.State);

        // IsRun is still true here, so the request for Idle has to end in Grounded one frame
        // later.
        Animator.Play("Idle");
        _game.Step();
        Assert.Equal("Grounded", Animator.State);

        // frame % 2 asks for Happy0 and Happy1 in turn, starting with Happy0; the five requests
        // for Happy1 must not displace it.
        for (var frame = 0; frame < 10; frame++)
        {
            Animator.SetTrigger($"Happy{frame % 2}");
            _game.Step();
            Assert.Equal("Happy0", Animator.State);
        }
    }

    [Fact]
    public void ARescuedBabyRunsUntilToldThatItHasArrived()
    {
        Animator.Play("Run");
        _game.Wait(1);
        Assert.Equal("Run", Animator.State);

        // "Run" names both a state and a parameter. The state holds for a second by itself, and
        // clearing the parameter moves it on to Happy within a frame.
        Animator.SetBool("Run", false);
        _game.Step();
        Assert.Equal("Happy", Animator.State);
    }

    [Fact]
    public void TheActiveSkinIsWornWhateverTheOrderOfSwitching()
    {
        // Skin 3 goes off after skin 7 came on, and the body is toggled last, so neither event may
        // take the mesh away from skin 7. Once 7 is off too, the figure is back at mesh 0.
        _toddler.Skins[3].IsActive = true;
        _toddler.Skins[7].IsActive = true;
        _toddler.Skins[3].IsActive = false;
        _toddler.Body.IsActive = false;
        _toddler.Body.IsActive = true;
        Assert.Same(Wardrobe.Meshes[7].Value, _toddler.Figure.View.Mesh);

        _toddler.Skins[7].IsActive = false;
        Assert.Same(Wardrobe.Meshes[0].Value, _toddler.Figure.View.Mesh);
    }

    [Fact]
    public void EverythingOnSaleHasAPictureOfASoundModelWithinTheBudget()
    {
        var names = SkinModels
            .DataList.Select(row => $"s_{row.Id}")
            .Concat(BoxModels.DataList.Select(row => $"box_{row.Id}"));
        foreach (var name in names)
        {
            var mesh = UiSprites.Get(name).Model!().GetInChildren<MeshView>()!.Mesh;
            // Three indices make a triangle, so the budget allows 6000 indices, and an empty mesh
            // fails as well. The normals below must have length 1, give or take 0.01.
            Assert.InRange(mesh.Indices.Length / 3, 1, MostTriangles);
            Assert.All(mesh.Vertices, vertex => Assert.Equal(1, vertex.Normal.Length(), 0.01f));
        }
    }

    [Fact]
    public void NoStateAllocatesAsItPlays()
    {
        // Plays a state for 100 steps of 0.04, 4 seconds in all, with a throw on top. The counter
        // covers the current thread alone, so allocations on other threads do not disturb the
        // result.
        long BytesToPlay(string state)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Animator.Play(state);
            Animator.SetTrigger("Throw");
            for (var step = 0; step < 100; step++)
                Animator.Step(0.04f);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // A first playing may set things up.
        Assert.All(Animator.Graph.States, state => Assert.Equal(0, Math.Min(BytesToPlay(state), BytesToPlay(state))));
    }

    [Theory]
    [InlineData(PoolConstants.Catch, 1)]
    [InlineData(PoolConstants.ClaimItem, 1)]
    [InlineData(PoolConstants.GlassBreak, 3)]
    public void APooledEffectPlaysOnEachLoanAndIsOverBeforeItGoesBack(string name, float loan)
    {
        var pool = Pool.Named(PoolUtils.POOL_KEY)!;
        // The second round borrows after an effect has been returned, so one that plays on its
        // first loan alone would fail. The loan is in seconds, and no particle may be alive at its
        // end.
        for (var use = 0; use < 2; use++)
        {
            var effect = pool.Spawn(name, default, Quaternion.Identity)!;
            var emitters = effect.GetAllInChildren<Particles>();
            _game.Step(2);
            Assert.Contains(emitters, emitter => emitter.Live.Length > 0);
            _game.Wait(loan);
            Assert.DoesNotContain(emitters, emitter => emitter.Live.Length > 0);
            pool.Despawn(effect);
        }
    }
}
