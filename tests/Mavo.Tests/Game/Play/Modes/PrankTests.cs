/*
 * Plays the Dovik level, in which the items of a prank are taken and placed one after another and
 * a film then wins the level. Take and Place walk the player into an item and its target, while
 * ItemManager holds the order. After the last item CinematicManager takes over the camera, and
 * PopupWin gives the outcome. StartAlone removes Mommy, so that only the tests about her have to
 * reckon with a capture.
 */
using Brenn;
using Dovik;
using UI_Timer = Dovik.UI_Timer;

namespace Mavo.Tests.Game;

/// <summary>
/// xUnit makes a new instance for each case, so the rig in the field below is fresh every time.
/// </summary>
public class PrankTests
{
    /// <summary>
    /// A limit for waiting, not the length of the film.
    /// </summary>
    private const float FilmSeconds = 20;

    private readonly GameRig _game = GameRig.InMode(GameEnum.GameType.Dovik);

    private static P_Controller Player => P_Controller.Instance;
    private static List<ItemPrank> Items => ItemManager.Instance.ItemList;
    private static CinematicManager Film => CinematicManager.Instance;
    private static GameEnum.EndGameType? Outcome => PopupWin.Instance.Outcome;

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void MommysRoundsLeaveTheStartInPeace(int seed)
    {
        // The seed changes the rounds, so this test makes its own rig instead of using the shared
        // one.
        var game = GameRig.InMode(GameEnum.GameType.Dovik, seed: seed);
        game.Click("Start");

        game.Wait(60);

        Assert.False(P_Controller.Instance.IsDeath);
    }

    [Fact]
    public void TheChainIsLaidInOrderAndTheFilmWinsTheLevel()
    {
        StartAlone();
        foreach (var (step, item) in Items.Index())
        {
            var name = item.Entity.Name.ToUpperInvariant();
            // Only the item whose turn it is may be in the scene.
            Assert.Equal([item], Items.Where(other => other.Entity.IsActiveInScene));
            Assert.True(_game.Sees($"GET THE {name}") && !item.Target.IsActive);
            Take(item);
            Assert.True(_game.Sees($"PLACE THE {name}") && item.Entity.IsWithin(Player.Entity));
            // With the second item in hand he visits the place of the first, which must not accept
            // it.
            if (step == 1)
                _game.WalkTo(Items[0].Target.Position);
            Assert.Same(item, ItemManager.Instance.CurrentItemPrank);
            Assert.False(Film.IsPlaying);
            Place(item);
        }

        var (ragdoll, script) = (Film.Actor!.Entity.Require<Ragdoll>(), Film.Scripts.Require<ScriptLevel2>());
        // Noted as the film begins, to show at the end that the countdown stood still.
        var secondsLeft = UI_Timer.Instance.TotalTime;
        Assert.Same(Film.Cam, Camera.Main);
        Assert.False(Player.Entity.IsActive || _game.Sees("THE WHOOPEE"));
        // The actor's Duration is the time until he is launched, when his ragdoll goes limp.
        Assert.Equal(Film.Actor.Duration, _game.WaitUntil(() => ragdoll.State == RagdollState.Dead), 0.1);
        var launchedAt = Clock.Time;
        Assert.Equal(0.3f, Clock.Scale);
        Assert.All(
            Film.ActorExtras,
            extra => Assert.Equal($"{extra.CinematicAnim}", extra.Entity.Require<Animator>().State)
        );
        // The fuel appears only later in the film, and is checked again once it is won.
        Assert.False(script.Fuel1.IsActive || script.Fuel2.IsActive);

        _game.WaitUntil(() => Outcome is not null, FilmSeconds);
        Assert.Equal(GameEnum.EndGameType.Win, Outcome);
        // TimeWin counts from the launch, not from the start of the film.
        Assert.Equal(Film.TimeWin, Clock.Time - launchedAt, 0.1);
        Assert.True(script.Fuel1.IsActive && script.Fuel2.IsActive);
        // The film's camera has given up its depth, and time, slowed to 0.3 at the launch, runs at
        // full speed again.
        Assert.Equal((secondsLeft, 0, 1), (UI_Timer.Instance.TotalTime, Film.Cam.Depth, Clock.Scale));
        var ballPit = Stage.FindNamed(nameof(Playthings.BallPit))!;
        Assert.InRange(Vector3.Distance(ragdoll.RestingPlace, ballPit.Position), 0, 2.5f);
    }

    /// <summary>
    /// Each row brings up something that could hand back the controls, just before the last item
    /// reaches its place.
    /// </summary>
    [Theory]
    [InlineData("nothing")]
    [InlineData("pause")]
    [InlineData("time-up")]
    [InlineData("death")]
    public void NothingGivesTheControlsBackDuringTheFilm(string justBefore)
    {
        StartAlone();
        foreach (var item in Items[..^1])
        {
            Take(item);
            Place(item);
        }
        Take(Items[^1]);
        if (justBefore == "pause")
            _game.Click("Pause");
        else if (justBefore == "time-up")
            _game.WaitUntil(() => _game.CanClick("ExtraTime"), UI_Timer.Instance.MaxTime);
        else if (justBefore == "death")
            Player.Death();
        // As at the end of a jump that was under way.
        Player.SetPosition(Items[^1].Target);
        // The film must start in spite of the pause, the time-up popup or the death.
        _game.WaitUntil(() => Film.IsPlaying);

        for (var second = 0; Outcome is null && second < FilmSeconds; second++)
        {
            // Escape and V take turns, so both keys are tried while the film runs.
            _game.Press(second % 2 == 0 ? Key.Escape : Key.V);
            _game.Wait(1);
            Assert.DoesNotContain(["Jump", "Resume", "Revive", "ExtraTime"], _game.CanClick);
        }
        Assert.Equal(GameEnum.EndGameType.Win, Outcome);
    }

    [Fact]
    public void TheIntroIsSafeAndTheCountdownPausesRunsOutAndTakesExtraTime()
    {
        _game.Wait(30);
        // Mommy cannot be found before Start, so waiting in the intro is harmless.
        Assert.Null(Stage.Find<Mommy>());
        Assert.False(_game.CanClick("Jump"));
        StartAlone();
        _game.Wait(2.2f);
        _game.Click("Pause");
        _game.Wait(5);
        // Of the 2.2 s before the pause two whole seconds count, and the five paused ones do not.
        Assert.Equal(UI_Timer.Instance.MaxTime - 2, UI_Timer.Instance.TotalTime);
        _game.Click("Resume");

        _game.WaitUntil(() => _game.CanClick("ExtraTime"), UI_Timer.Instance.MaxTime);
        _game.Click("ExtraTime");
        _game.WatchVideo();
        Assert.Equal(20, UI_Timer.Instance.TotalTime);
        Take(Items[0]);
        // The limit of 25 s outlasts the twenty extra seconds, so the time must run out again by
        // then.
        _game.ClickWhenReady("NoThanks", 25);
        Assert.Equal(GameEnum.EndGameType.Lose, Outcome);
        Assert.Equal($"{Constants.DiamondBonusVideoAds}", UI_Diamond.Instance.TxtDiamond.Text);
    }

    [Fact]
    public void MommyChasesUnderHerMarkerAndTheCaughtAreRevivedWithTheirItem()
    {
        _game.Click("Start");
        var mommy = Stage.Find<Mommy>()!;
        var marker = mommy.Entity.GetInChildren<HeadFeature>()!.Chase;
        Take(Items[0]);
        Assert.False(marker.IsActive);
        // Waiting at the patrol point nearest to him puts him on her way, so she finds him within
        // the 90 s.
        _game.WalkTo(
            Mode_Dovik.Instance.PatrolList.MinBy(point => Vector3.Distance(point.Position, Player.Position))!.Position
        );
        _game.WaitUntil(() => mommy.CurrentState == GrandmaState.Chase, 90);
        Assert.True(marker.IsActive);

        _game.WaitUntil(() => Player.IsDeath);
        var secondsLeft = UI_Timer.Instance.TotalTime;
        _game.ClickWhenReady("Revive");
        _game.WatchVideo();
        // The time between the capture and the end of the video costs at most one second.
        Assert.InRange(secondsLeft - UI_Timer.Instance.TotalTime, 0, 1);
        // He places the item without taking it again, so he must have kept it through death and
        // revival.
        Place(Items[0]);
        Assert.False(Player.IsDeath);
        Assert.Same(Items[1], ItemManager.Instance.CurrentItemPrank);
    }

    [Fact]
    public void WithoutAnActorTheExtrasReactAtOnce()
    {
        StartAlone();
        // With no actor there is no launch to wait for: the extras are in their reaction two
        // frames later, and TimeWin counts from the start.
        Film.Actor = null;
        Film.Scripts.IsActive = true;
        _game.Step();

        Film.Run();

        var extra = Film.ActorExtras[0];
        _game.Step(2);
        Assert.Equal($"{extra.CinematicAnim}", extra.Entity.Require<Animator>().State);
        Assert.Equal(Film.TimeWin, _game.WaitUntil(() => Outcome is not null, FilmSeconds), 0.1);
    }

    [Fact]
    public void ARestartBeginsAtTheIntroWithTheFirstItem()
    {
        StartAlone();
        Take(Items[0]);
        Place(Items[0]);
        _game.Click("Restart");
        _game.Wait(1);
        _game.Click("Start");
        // One item had been placed before the restart, so asking for the first again proves that
        // the chain was reset.
        Assert.True(_game.Sees("GET THE BANANA PEEL") && !Items[0].Target.IsActive);
        Assert.Equal(UI_Timer.Instance.MaxTime, UI_Timer.Instance.TotalTime);
    }

    private void StartAlone()
    {
        _game.Click("Start");
        // She exists only once Start has been pressed, so the order matters here.
        Stage.Find<Mommy>()!.SetActive(false);
    }

    private void Take(ItemPrank item) => _game.WalkInto(item.Entity, until: () => item.IsClaim);

    /// <summary>
    /// An item is claimed when picked up, but its entity stays active in his hands; it is switched
    /// off only when it is placed.
    /// </summary>
    private void Place(ItemPrank item) => _game.WalkInto(item.Target, until: () => !item.Entity.IsActive);
}
