/*
 * Plays the levels of the sky course with real input and checks deaths, revives, goals and pay. A
 * test begins with Started or OnTheField, which load the level, and then reads the result from
 * singletons such as P_Controller, Mission and GreenLight_TimeManager. An Autopilot plays where
 * the route itself is not under test, while RunOffTheSide and Revive script a fall and the return
 * from a death. Revive waits for its button, so it belongs after a death.
 */
namespace Mavo.Tests.Content;

public sealed class SkyCourseTests
{
    /// <summary>
    /// These numbers go to GameRig.InLevel as the level, and the saved PlayId counts in the same
    /// way, so they must keep to the order of the levels.
    /// </summary>
    private const int Hops = 0;
    private const int Field = 1;
    private const int Chase = 2;
    private const int Bridge = 3;
    private const int Summit = 4;

    private static P_Controller Player => P_Controller.Instance;
    private static GreenLight_TimeManager Lights => GreenLight_TimeManager.Instance;
    private static bool IsRed => Lights.CurrentState == GreenLight_TimeManager.LightState.Red;

    [Theory]
    [InlineData(Hops, 9)]
    [InlineData(Chase, 16)]
    [InlineData(Bridge, 9)]
    [InlineData(Summit, 22)]
    public void AFallKillsSoonAndTheReviveIsOnSolidGroundFurtherOnThanTheStart(int level, float seconds)
    {
        var game = Started(level);
        new Autopilot(game).Play(seconds);
        RunOffTheSide(game);
        // RunOffTheSide returns when he is already half a unit below the ground, so the bound of 1
        // counts from there and not from the edge.
        Assert.InRange(game.WaitUntil(() => Player.IsDeath), 0, 1);

        Revive(game);
        game.Wait(1);
        Assert.True(Player.Character.IsGrounded && Player.Position.Y > -0.1f && !Player.IsDeath);
        // Ten units past the start rules out a revive at the start point, which is what the storm
        // cloud levels give instead.
        Assert.True(Player.Position.Z > Mission.Instance.StartPointPosition.Position.Z + 10);
        // A new pilot plays on from the revived position without a time limit, so the place must
        // also be one from which the level can be won.
        Assert.Equal(GameEnum.EndGameType.Win, new Autopilot(game).Play().Outcome);
    }

    [Fact]
    public void AFallUnderTheShieldPutsHimBackAndTheSawsKill()
    {
        var game = Started(Hops);
        // The course runs towards greater Z, so the smallest Z picks the first saw he meets.
        game.WalkInto(Stage.FindAll<Saw>().MinBy(saw => saw.Entity.Position.Z)!.Entity);
        game.WaitUntil(() => Player.IsDeath);
        Revive(game);
        game.WalkTo(Door.Instance.Entity.Position + Vector3.UnitZ * 8);
        // The fall must follow soon after the revive, while its shield still lasts, since an
        // unshielded fall kills.
        RunOffTheSide(game);
        game.WaitUntil(() => Player.Character.IsGrounded);
        // He is looked at again TimeReborn after landing, so a death that came late would be
        // noticed too.
        game.Wait(Player.TimeReborn);
        Assert.True(Player.Position.Y > -0.1f && !Player.IsDeath);
    }

    [Theory]
    [InlineData(Field, "REACH THE DOLL")]
    [InlineData(Bridge, "CROSS THE BRIDGE")]
    public void AChallengeStatesItsGoalAndPaysOnceHoweverOftenTheFinishIsCrossed(int level, string goal)
    {
        var game = Started(level);
        Assert.True(game.Sees(goal));
        Assert.False(game.Sees("0/5") || Player.CharacterNavigateItem.Arrow.IsActiveInScene);

        var pilot = new Autopilot(game);
        // Slices of a tenth of a second stop the pilot just after the win camera comes on, while
        // he is still at the finish and the outcome is not yet settled.
        while (!Mission.Instance.CameraWin.IsActive)
            pilot.Play(seconds: 0.1f);
        var finish = Player.Position;
        // Offsets 4, 0, 4, 0 put him behind the line and back on it twice, so the finish is
        // reached two more times before the win is counted.
        foreach (var back in (float[])[4, 0, 4, 0])
        {
            Player.Rigid.Position = finish - Vector3.UnitZ * back;
            game.Wait(0.2f);
        }
        game.WaitUntil(() => pilot.Outcome == GameEnum.EndGameType.Win);
        // Gold is read only once the win has come through, so any further pay in the next two
        // seconds would show as a difference.
        var gold = GameModels.GetData.Gold;
        game.Wait(2);
        Assert.Equal(gold, GameModels.GetData.Gold);
        // One win moves progress by one level whatever the crossings: Field, 1, leads to 2, and
        // Bridge, 3, leads to 4.
        Assert.Equal(level + 1, LevelModels.GetLevelConfig(SkyCourse.Map.Id)!.PlayId);
    }

    [Fact]
    public void TheWarningLeavesTimeToStopAndMovingOnRedKillsWithOneLaser()
    {
        var game = OnTheField();
        // A gentle push keeps him moving slowly, so he is truly under way when the warning
        // appears.
        game.PushStick(StickSide.Left, new(0, 0.3f));
        game.WaitUntil(() => game.Sees("STOP IN 3"));
        // A slow reaction.
        game.Wait(1.2f);
        game.PushStick(StickSide.Left, Vector2.Zero);
        game.WaitUntil(() => IsRed);
        game.Wait(2);
        Assert.True(game.Sees("FREEZE!") && !Player.IsDeath);

        // Two separate moves on red, with a pause between, last 0.39 seconds in all. They must
        // raise a single laser, and he is still alive until it strikes within the next quarter
        // second.
        foreach (var push in (float[])[1, 0, 1])
        {
            game.PushStick(StickSide.Left, new(push, 0));
            game.Wait(0.13f);
        }
        Assert.Single(Stage.FindAll<GreenLight_LaserBeam>());
        Assert.False(Player.IsDeath);
        game.Wait(0.25f);
        Assert.True(Player.IsDeath);

        Revive(game);
        // The revive must not drop him back into red, and more than four seconds of the current
        // light must be left for him to set off.
        Assert.True(!IsRed && Lights.GetRemainingLightTime() > 4);
    }

    [Fact]
    public void RunnersPoseFallOrCelebrateAndTheClockStartsAgainAtAMinute()
    {
        var game = OnTheField();
        var runners = Stage.FindAll<GreenLight_Ai>();
        game.WaitUntil(() => IsRed);
        game.Wait(1);
        Assert.All(runners, runner => Assert.StartsWith(runner.IsDetect ? "Die" : "Pose", runner.animator.State));

        // GetTotalGameTime counts down, so this wait ends with about three seconds on the clock,
        // when a runner has either finished or died.
        game.Wait(Lights.GetTotalGameTime() - 3);
        Assert.All(runners, runner => Assert.StartsWith(runner.IsFinish ? "Happy" : "Die", runner.animator.State));
        // Two distinct values of IsFinish mean that there are both finishers and losers; without
        // this the check above could pass with only one kind.
        Assert.Equal(2, runners.DistinctBy(runner => runner.IsFinish).Count());
        // The one added is the player, who has stood still and is alive.
        Assert.Equal(runners.Count(runner => runner.IsFinish) + 1, UI_PlayerCount.Instance.CurrentPlayer);
        // Four seconds from three left passes zero by about one, so a clock that starts again at
        // 60 reads about 59.
        game.Wait(4);
        Assert.InRange(Lights.GetTotalGameTime(), 58, 60);
        Assert.False(Player.IsDeath);
    }

    [Fact]
    public void RunnersWhoAreOnTheMoveWhenTimeRunsOutHaltForGood()
    {
        var game = OnTheField();
        game.Wait(1);
        var runners = Stage.FindAll<GreenLight_Ai>();
        // This is the precondition of the test: runners that already stood still would pass the
        // halt check without proving anything.
        Assert.All(runners, runner => Assert.True(runner.agent.Velocity.Length() > 1));

        Lights.GameOver();
        // Half a second lets them slow down before their places are noted, so the later check
        // measures only new movement.
        game.Wait(0.5f);
        var places = runners.ConvertAll(runner => runner.Entity.Position);
        game.Wait(11);

        Assert.All(
            runners,
            (runner, i) => Assert.InRange(Vector3.Distance(places[i], runner.Entity.Position), 0, 0.5f)
        );
    }

    [Fact]
    public void ACrackedPaneKillsEvenIfHeJumpsOnAndTheWayAcrossNeedsNoneOfThem()
    {
        var game = Started(Bridge);
        var cracked = Stage.FindAll<GlassBridge_Glass>().FindAll(pane => pane.IsDrop);
        // The cracked pane with the lowest Id is the first to be tried; he starts 3.7 short of it
        // to land on it with one jump.
        var first = cracked.MinBy(pane => pane.Id)!;
        game.WalkTo(first.Entity.Position - Vector3.UnitZ * 3.7f);
        game.PushStick(StickSide.Left, Vector2.UnitY);
        game.Press(Key.Space);
        game.WaitUntil(() => first.Dropped);
        // The stick is still forward, so this is a real attempt to leap off the pane after it has
        // dropped, and it must not save him.
        game.Press(Key.Space);
        game.Wait(0.55f);
        Assert.True(Player.IsDeath);

        Revive(game);
        Assert.False(first.Entity.IsActive);
        // With the cracked panes taken away the pilot can only use whole ones, so a win with no
        // deaths proves that the way across needs none of them.
        cracked.ForEach(pane => pane.SetActive(false));
        var pilot = new Autopilot(game).Play();
        Assert.Equal((GameEnum.EndGameType.Win, 0), (pilot.Outcome, pilot.Deaths));
    }

    [Theory]
    [InlineData(Chase)]
    [InlineData(Summit)]
    public void AStormCloudCatchesWhoeverDawdlesAndSendsHimBackToTheStart(int level)
    {
        var game = Started(level);
        var pilot = new Autopilot(game);
        // The pilot plays in short slices until the chaser has a target, then runs on a little, so
        // that he stops in mid chase and not at the start.
        while (Stage.Find<ChasingMonster>()!.Target is null)
            pilot.Play(seconds: 0.1f);
        pilot.Play(seconds: 0.4f);
        game.PushStick(StickSide.Left, Vector2.Zero);
        game.WaitUntil(() => Player.IsDeath);
        // A height near the ground shows that the cloud caught him, since a fall would have left
        // him lower.
        Assert.True(Player.Position.Y > -0.1f);

        Revive(game);
        Assert.InRange(Vector3.Distance(Player.Position, Mission.Instance.StartPointPosition.Position), 0, 0.5f);
        Assert.All(Stage.FindAll<ChasingMonster>(), monster => Assert.Null(monster.Target));
    }

    [Theory]
    [InlineData(Hops)]
    [InlineData(Chase)]
    [InlineData(Summit)]
    public void NoRivalCarriesOffABottleAndNothingHarmsHimAtTheStart(int level)
    {
        Started(level).Wait(45);
        // Bottles that were taken fail IsFree, and those that dropped off the course fail the
        // height check, so five must still be in place after 45 idle seconds.
        Assert.Equal(5, Stage.FindAll<ItemBase>().Count(item => item.IsFree && item.Entity.Position.Y > -0.1f));
        Assert.False(Player.IsDeath);
    }

    private static GameRig Started(int level) => GameRig.InLevel(SkyCourse.Map.Id, level).WaitForStart();

    /// <summary>
    /// He is pushed forward until the call to run appears and then let go, so the tests take over
    /// with a game in progress and a player who stands still.
    /// </summary>
    private static GameRig OnTheField()
    {
        var game = Started(Field);
        game.PushStick(StickSide.Left, Vector2.UnitY);
        game.WaitUntil(() => game.Sees("RUN!"));
        game.PushStick(StickSide.Left, Vector2.Zero);
        return game;
    }

    /// <summary>
    /// Steers left and slightly back until he is below -0.5, well under the -0.1 that the tests
    /// take for solid ground, and then lets go so that he does not keep walking after a rescue.
    /// </summary>
    private static void RunOffTheSide(GameRig game)
    {
        game.PushStick(StickSide.Left, new(-1, -0.2f));
        game.WaitUntil(() => Player.Position.Y < -0.5f);
        game.PushStick(StickSide.Left, Vector2.Zero);
    }

    /// <summary>
    /// The stick is centred first, or a push left over from the death would walk the revived player
    /// away from where he was put.
    /// </summary>
    private static void Revive(GameRig game)
    {
        game.PushStick(StickSide.Left, Vector2.Zero);
        game.ClickWhenReady("Revive");
        game.WatchVideo();
    }
}
