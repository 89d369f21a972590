/*
 * Plays levels of the Brenn mode through a GameRig, which steps the game and works its keys and
 * buttons, and checks what the scene, the countdown and the popups then hold. A test enters by the
 * menu tile, by GameRig.InMode or by Started, which also presses Start. The game's state is read
 * through Stage and through singletons such as P_Controller.Instance, so the rig is made first.
 * Where a long walk must not end in a capture, the player is made immortal.
 */
using static Mavo.Game.Saved.GameEnum;

namespace Mavo.Tests.Game;

/// <summary>A level of the escape in granny's house, from the menu to its end.</summary>
public sealed class EscapeTests
{
    private static P_Controller Player => P_Controller.Instance;

    /// <summary>
    /// Read anew at each use, so the text after a restart is that of the current timer.
    /// </summary>
    private static string Countdown => Brenn.UI_Timer.Instance.TxtTimer.Text;

    /// <summary>
    /// Babies and grannies grow by one a level: 5 and 1 on level 0, 9 and 5 on level 4. The last
    /// column is the index of grandpa's settings in his ConfigList, null where there is no grandpa;
    /// it has reached only 2 on level 4.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 1, null)]
    [InlineData(1, 6, 2, 0)]
    [InlineData(2, 7, 3, 1)]
    [InlineData(4, 9, 5, 2)]
    public void IsWonFromItsTile(int level, int babies, int grannies, int? tuning)
    {
        var game = new GameRig();
        if (level > 0)
            game.SkipTutorial().EnterMode(GameType.Brenn, level).Restart();
        game.OpenTile(GameType.Brenn);
        if (level == 0)
            game.Click("Start");
        game.Wait(1);

        Assert.True(Brenn.UI_Tutorial.Instance.Panel.IsActive);
        Assert.True(game.Sees($"Save {babies} Babies from the Mad Granny"));
        Assert.Equal((babies, grannies), (Stage.FindAll<BabyAI>().Count, Stage.FindAll<GrannyAI>().Count));
        var grandpa = Stage.Find<Brenn.GrandpaAI>();
        // Without a grandpa both sides are null, so level 0 also proves his absence. The next
        // check then compares null with null and passes.
        Assert.Equal(tuning, grandpa?.ConfigList.IndexOf(grandpa.cfg));
        Assert.Same(grandpa?.cfg, grandpa?.sensor.cfg);

        Assert.Equal(EndGameType.Win, new Autopilot(game).Play().Outcome);
        Assert.All(Stage.FindAll<GrannyAI>(), granny => Assert.False(granny.IsEnabled));
        game.Restart().EnterMenu();
        // Winning level 0 stores 1, but winning level 4 leaves 4 stored.
        Assert.Equal(Math.Min(level + 1, 4), ModeModels.GetLevel(GameType.Brenn));
    }

    [Fact]
    public void RunningUpAndDownEveryFlightOfStairsNeverTurnsTheCamerasHeadingNorSwingsIt()
    {
        var game = GameRig.InMode(GameType.Brenn);
        game.Click("Start");
        game.Wait(1);
        Player.IsImmortal = true;
        var camera = Player.CharacterCamera;
        // The camera's own input function is kept, because the wrapper below takes its place and
        // must still pass its result on.
        var (yaw, views, look) = (camera.Yaw, new Queue<Vector3>(), camera.LookInput);
        // Read once a frame, before the camera moves.
        camera.LookInput = () =>
        {
            views.Enqueue(camera.Entity.Forward);
            // The queue holds one second of views, so the oldest is compared with the present one.
            // With frames of 0.02 s, 1 / 0.02 is 50, and the 51st view is the first to be
            // measured, against the one 50 frames earlier.
            if (views.Count > 1 / GameRig.FrameSeconds)
                Assert.InRange(Maths.Angle(views.Dequeue(), camera.Entity.Forward), 0, 45);
            return look();
        };

        var flights = Stage.Entities().Where(entity => entity.Name == "Slope" && entity.IsActiveInScene).ToList();
        // Without this count, a scene where no slope was found would pass with nothing walked.
        Assert.Equal(3, flights.Count);
        foreach (var bounds in flights.Select(flight => flight.Require<Collider>().Bounds))
        {
            // The flights rise towards positive Z, so the foot lies before the low Z edge and the
            // head beyond the high one, both 1.5 clear of the slope.
            var foot = bounds.Center with { Y = bounds.Min.Y, Z = bounds.Min.Z - 1.5f };
            var head = bounds.Center with { Y = bounds.Max.Y, Z = bounds.Max.Z + 1.5f };
            foreach (var end in (Vector3[])[foot, head, foot])
            {
                game.WalkTo(end, within: 0.5f);
                Assert.Equal(yaw, camera.Yaw);
            }
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void NobodySeesOrComesNearTheStartWhileTheIntroIsUp(int seed)
    {
        var game = GameRig.InMode(GameType.Brenn, level: 4, seed);
        var (grannies, grandpa) = (Stage.FindAll<GrannyAI>(), Stage.Find<Brenn.GrandpaAI>()!);
        // The worst case: right behind the door, looking at it.
        foreach (var adult in (Entity[])[grannies[0].Entity, grandpa.Entity])
        {
            // Seven units off leaves one unit of slack to the limit of 6 that is checked on every
            // frame below.
            adult.Require<NavigationAgent>().Warp(Player.Position + new Vector3(0, 0, 7));
            adult.LookAt(Player.Position);
        }

        HashSet<GrannyAI.State> states = [];
        for (var frame = 0; frame < 180 / GameRig.FrameSeconds; frame++)
        {
            // Single steps let no state or glimpse between two frames go unnoticed.
            game.Step();
            states.UnionWith(grannies.Select(granny => granny.CurrentState));
            Assert.False(grandpa.sensor.CanSeeTarget);
            Assert.True(grannies.TrueForAll(granny => granny.Entity.Position.Z > Player.Position.Z + 6));
        }
        // The match is exact both ways: each of the three states must have occurred, and a single
        // frame of chasing or attacking would add a fourth. Order sorts by enum value, so the
        // expected list must stand in that order.
        Assert.Equal([GrannyAI.State.Patrol, GrannyAI.State.VisitBaby, GrannyAI.State.Dance], states.Order());
    }

    [Fact]
    public void ABabyCountsOnceRunsToTheGateAndFadesAway()
    {
        var game = Started();
        // A height above 3 picks a baby upstairs, whose way to the gate includes the stairs.
        var baby = Stage.FindAll<BabyAI>().First(waiting => waiting.Entity.Position.Y > 3);
        Player.IsImmortal = true;
        game.WalkInto(baby.Entity, until: () => baby.IsRescue);
        var saved = Brenn.UI_Task.Instance.TotalTask;
        // A second rescue of the same baby must leave the total as it was.
        baby.Rescue();
        Assert.Equal(saved, Brenn.UI_Task.Instance.TotalTask);

        // Fetched while the baby still exists, since its fading is watched until just before it is
        // gone.
        var body = baby.Entity.GetInChildren<MeshView>()!;
        game.WaitUntil(() => body.Material.Color.A < 0.5f, 25);
        Assert.InRange(Vector3.Distance(baby.Entity.Position, Stage.FindTagged(Tags.SafePoint)!.Position), 0, 1);
        game.WaitUntil(() => !baby.Exists(), 0.3f);
    }

    [Theory]
    [InlineData(0, Plan.StoreyHeight)]
    [InlineData(Plan.StoreyHeight, 0)]
    public void TheArrowShowsAboveTheFloorAndLeadsByTheStairsToABabyOnTheOther(float from, float to)
    {
        var game = Started();
        Player.IsImmortal = true;
        var babies = Stage.FindAll<BabyAI>();
        var last = babies.Last(baby => MathF.Abs(baby.Entity.Position.Y - to) < 1);
        // Rescuing the others leaves one baby on the target storey as the only goal the arrow can
        // have.
        babies.Where(baby => baby != last).ToList().ForEach(baby => baby.Rescue());
        game.WalkTo(new(0, from, from > 0 ? 13 : 0));
        game.Wait(0.6f);

        var arrow = Player.CharacterNavigateItem.Arrow;
        var shown = arrow.GetInChildren<MeshView>()!.Entity.Forward;
        Assert.InRange(Maths.Angle(shown.Flat(), arrow.Forward.Flat()), 0, 1);
        // An arrow pointing down is drawn level, while one pointing up keeps its slope: a forward
        // Y of -0.4 is shown as 0, and 0.3 stays 0.3.
        Assert.Equal(MathF.Max(0, arrow.Forward.Y), shown.Y, 0.001f);

        game.FollowArrow(until: () => last.IsRescue, atMostSeconds: 30);
        game.WaitUntil(() => PopupWin.Instance.Outcome == EndGameType.Win, 5);
    }

    [Fact]
    public void TheNearestBabyIsTheShortestWalkAwayNotTheOneOverhead()
    {
        var game = Started();
        var babies = Stage.FindAll<BabyAI>();
        babies.Skip(2).ToList().ForEach(baby => baby.Rescue());
        babies[0].Entity.Position = new(6, Plan.StoreyHeight, 10);
        babies[1].Entity.Position = new(-5, 0, -2);
        game.Step();

        // On the plan the upstairs baby is only 3 away and the other about 14 (11 across and 9
        // along), yet the other wins because the first can be reached only by the stairs.
        Assert.Same(babies[1], Mode_Brenn.Instance.FindNearestBaby(new(6, 0, 7)));
        Assert.Same(babies[0], Mode_Brenn.Instance.FindNearestBaby(new(-5, Plan.StoreyHeight, 10)));
        // From a point 200 units out the answer is null, not the baby closest in a straight line.
        Assert.Null(Mode_Brenn.Instance.FindNearestBaby(new(200, 0, 0)));
    }

    [Fact]
    public void RunsOutOfTimeAgainAfterExtraTime()
    {
        var game = Started();
        Player.IsImmortal = true;
        // The level lasts three minutes; the few seconds above 180 leave room for what happens
        // before the countdown and the popup.
        Assert.InRange(game.WaitUntil(() => PopupTimeUp.Instance.PopupBase.IsShow, 190), 179.5f, 184);

        game.Click("ExtraTime");
        game.WatchVideo();
        game.Wait(1.2f);
        // Twenty extra seconds less the one whole second that passed in 1.2 s.
        Assert.True(game.Sees("00:19"));
        SaveFirstBaby(game);

        // The limit of 25 s outlasts the extra time that is left, so the second popup must come by
        // then.
        game.ClickWhenReady("NoThanks", 25);
        game.WaitUntil(() => PopupWin.Instance.Outcome == EndGameType.Lose);
        Assert.False(game.Sees("1/5"));
        Assert.Equal(0, ModeModels.GetLevel(GameType.Brenn));
    }

    [Fact]
    public void PausesAndRestarts()
    {
        var game = Started();
        SaveFirstBaby(game);
        game.Click("Pause");
        var shown = Countdown;
        // Longer than two whole seconds, so a clock that still ran would show another text.
        game.Wait(2.5f);
        Assert.Equal(shown, Countdown);
        game.Click("Resume");
        game.Wait(1.5f);
        Assert.NotEqual(shown, Countdown);

        game.Click("Restart");
        game.ClickWhenReady("Start");
        Assert.Equal(("03:00", 5), (Countdown, Stage.FindAll<BabyAI>().Count));
        // Waiting for "1/5" again also proves that the count was reset; a kept count would go on
        // to 2.
        SaveFirstBaby(game);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void IsCaughtRevivedAndGoesOnToWin(bool byGrandpa)
    {
        // Level 0 has no grandpa, so he is met on level 1, with the grannies switched off to make
        // him the one who catches.
        var game = Started(level: byGrandpa ? 1 : 0);
        if (byGrandpa)
            Stage.FindAll<GrannyAI>().ForEach(granny => granny.Entity.IsActive = false);
        var adult = byGrandpa ? Stage.Find<Brenn.GrandpaAI>()!.Entity : Stage.Find<GrannyAI>()!.Entity;
        // The condition never holds, so merely touching the adult does not end the walk.
        game.WalkInto(adult, until: () => false);
        var shown = Countdown;
        game.ClickWhenReady("Revive");
        // The countdown has stood still from the capture until Revive could be pressed.
        Assert.Equal(shown, Countdown);
        game.WatchVideo();
        Assert.False(Player.IsDeath);
        Assert.True(Vector3.Distance(Player.Position, adult.Position) > 5);

        // Getting up, he looks about him: whoever caught him lets him be, and he is not caught again.
        game.Wait(Player.TimeReborn + 5);
        // The wait outlasts TimeReborn by five seconds, so more than the time of getting up is
        // covered.
        Assert.False(Player.IsDeath);
        var pilot = new Autopilot(game).Play();
        Assert.Equal((EndGameType.Win, 0), (pilot.Outcome, pilot.Deaths));
    }

    private static GameRig Started(int level = 0)
    {
        var game = GameRig.InMode(GameType.Brenn, level);
        game.Click("Start");
        return game;
    }

    /// <summary>On the first level one waits straight ahead, just inside the door.</summary>
    private static void SaveFirstBaby(GameRig game)
    {
        game.Hold(Key.W);
        // The key stays down until the counter changes, and is released afterwards so that the
        // next steps start from standing.
        game.WaitUntil(() => game.Sees("1/5"), 3);
        game.Release(Key.W);
    }
}
