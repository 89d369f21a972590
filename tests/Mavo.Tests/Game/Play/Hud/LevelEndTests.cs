/*
 * Plays levels through to their end in the game scene and checks which popup comes up, what it
 * pays and what may interrupt it. Most tests start with Play, bring about a death, a timeout or a
 * win, then answer the offer by its button. PopupWin shows both results, told apart by its
 * EndGameType. Payments are checked against a Wallet read before the event, and Record gives the
 * wins, losses and level of map 0. Tests in which something competes with a win end in
 * AssertOnlyAWin, which needs the wallet from before that win.
 */
using static Mavo.Game.Saved.GameEnum;
using static Mavo.Tests.Game.MenuPlay;

namespace Mavo.Tests.Game;

public sealed class LevelEndTests : GameSceneFixture
{
    [Fact]
    public void ADeathHoldsTheLevelUntilAVideoRevives()
    {
        Play();
        var (wallet, speed) = (Wallet, Player.Character.MaxWalkSpeed);
        Game.WalkIntoSaw();
        // Read at the moment of death and compared again after the revive: the clock must not lose
        // a second to the wait, the popup or the videos.
        var seconds = SecondsLeft;
        Assert.False(Game.CanClick("Jump"));

        // While he lies dead, none of these keys may give him back his speed, and Escape may not
        // open the pause popup.
        foreach (var key in (Key[])[Key.F, Key.B, Key.Escape])
            Game.Press(key);
        Assert.Equal(0, Player.Character.MaxWalkSpeed);
        Assert.False(PopupPause.Instance.PopupBase.IsShow);
        // WaitUntil gives back the seconds it waited, so this also checks that the offer comes
        // about two seconds after the death.
        Assert.InRange(Game.WaitUntil(() => PopupLose.Instance.PopupBase.IsShow), 1.8f, 2.1f);
        Assert.Equal(0, UI_PlayerCount.Instance.CurrentPlayer);
        Assert.Contains("Die_0_0", Events);

        Game.Click("Revive");
        Game.SkipVideo();
        // A skipped video revives nobody, and the offer has to remain for Buy to take it up again.
        Assert.True(Player.IsDeath);
        Buy("Revive");

        Assert.Equal(seconds, SecondsLeft);
        // The watched video adds one diamond and no gold; the skipped one added nothing.
        Assert.Equal((wallet.Gold, wallet.Diamonds + 1), Wallet);
        Assert.Equal(speed * 1.5f, Player.Character.MaxWalkSpeed);
        Assert.True(Game.Sees("1/1"));
        Assert.True(Walks());
        Game.Wait(1);
        Assert.True(SecondsLeft < seconds);
    }

    [Fact]
    public void AClickMeantForThePauseThatADeathReplacedWatchesNoVideo()
    {
        Play();
        Game.Press(Key.Escape);
        Game.Wait(0.5f);
        // The centre is taken while the pause popup is up, because the same point is clicked after
        // the lose popup has replaced it.
        var home = Placement.Of(Stage.FindNamed("Home")!).Bounds.Centre;
        Player.Death();
        Game.WaitUntil(() => PopupLose.Instance.PopupBase.IsShow);

        // A click at once and another 0.2 seconds later must do nothing, neither start a video nor
        // lead home. After 0.3 seconds more the same point answers with a rewarded video.
        Game.ClickAt(home);
        Game.Wait(0.2f);
        Game.ClickAt(home);
        Assert.Null(Game.Advert);
        Assert.Equal(Constants.GameScene, Stage.Active.Name);
        Game.Wait(0.3f);
        Game.ClickAt(home);
        Assert.Equal(AdFormat.Rewarded, Game.Advert);
    }

    [Fact]
    public void AClickMeantForTheVideosCloseButtonAsItEndsDoesNotPause()
    {
        // The video's close button lies over the pause button, and the video may end by itself as it is clicked.
        Play();
        var pause = Placement.Of(Stage.FindNamed("Pause")!).Bounds.Centre;
        Player.Death();
        Choose("Revive");
        // Lets the video run out by itself, for at most 60 seconds, instead of closing it.
        Game.WaitUntil(() => Game.Advert is null, 60);

        // The click in the moment the video ends is ignored; half a second later the same click
        // pauses.
        Game.ClickAt(pause);
        Assert.False(PopupPause.Instance.PopupBase.IsShow);
        Game.Wait(0.5f);
        Game.ClickAt(pause);
        Assert.True(PopupPause.Instance.PopupBase.IsShow);
    }

    [Fact]
    public void TimeRunsOutWithTenTicksAndAVideoBuysTwentySecondsMore()
    {
        Play();
        var (ticks, diamonds) = (0, Wallet.Diamonds);
        // Counting starts after Play, so only clips started from here on with "tick" in their name
        // add to the ten.
        Speakers.Started += clip => ticks += clip.Name.Contains("tick") ? 1 : 0;

        // Nothing is done to end the level: waiting for the button lets the clock run down to
        // zero.
        WaitFor("ExtraTime");
        Game.Press(Key.Escape);
        Assert.Equal((0, 10), (SecondsLeft, ticks));
        Assert.False(PopupPause.Instance.PopupBase.IsShow);
        Assert.False(Walks());
        // Declining is not possible yet when the offer has only just come up.
        Assert.False(Game.CanClick("NoThanks"));

        Buy("ExtraTime");
        Assert.True(Game.Sees("00:20") && !Game.Sees("00:00"));
        // A little over one second, so that the clock has gone from 00:20 to 00:19 but not
        // further.
        Game.Wait(1.1f);
        Assert.True(Game.Sees("00:19"));
        Assert.Equal(diamonds + 1, Wallet.Diamonds);
        Assert.True(Walks());
    }

    /// <summary>
    /// With true the declined offer is the one after a death. With false nothing happens after
    /// Play, so Choose waits until time runs out and declines the offer of extra time.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void DecliningAnOfferLosesTheLevelAndDecliningTheResultLeadsHome(bool dies)
    {
        Play();
        var before = Wallet;
        if (dies)
            Game.WalkIntoSaw();
        Choose("NoThanks");
        Game.Wait(1);

        // A loss pays 100 gold and no diamond, and it is paid before the result is answered.
        Assert.Equal((before.Gold + 100, before.Diamonds), Wallet);
        Assert.Equal((0, 1, 0), Record());
        Assert.Contains("Lose_0", Events);
        Assert.True(Game.Sees("NICE TRY!") && !Game.Sees("YOU WIN!"));
        Assert.True(StandIns.Current.PrimaryAds.IsPanelShown(AdFormat.Rectangle));

        Choose("NoThanks");
        // An advert may or may not come up on the way home, so it is closed only if there is one.
        if (Game.Advert is not null)
            Game.CloseAdvert();
        Game.WaitUntil(() => Stage.Active.Name == Constants.MenuScene, 1.2f);
        Assert.False(StandIns.Current.PrimaryAds.IsPanelShown(AdFormat.Rectangle));
    }

    [Fact]
    public void AFullTableWinsAndTheClaimMultipliesTheGold()
    {
        Play();
        var before = Wallet;
        Game.FillTable();
        WaitFor("Claim");
        // The win itself pays 400 gold and one diamond, before anything is claimed.
        Assert.Equal((before.Gold + 400, before.Diamonds + 1), Wallet);
        Assert.Equal((1, 0, 1), Record());
        Assert.True(Game.Sees("YOU WIN!") && Game.Sees($"{Wallet.Gold}"));

        // Waits for the arrow to stand at five, where the button offers 5 × 400 = 2000. The claim
        // adds that to the 400 already paid, which makes 2400, and its video brings the second
        // diamond.
        Game.WaitUntil(() => Game.Sees("2000"));
        Buy("Claim");
        Assert.Equal((before.Gold + 2400, before.Diamonds + 2), Wallet);
        Assert.Equal(Constants.MenuScene, Stage.Active.Name);
    }

    [Fact]
    public void AClaimAtTheEdgeOfASquarePaysWhatWasShown()
    {
        // The button is held for 7 to 12 frames after the arrow reaches five, so the release falls
        // at different distances from the next change of value.
        for (var lateFrames = 7; lateFrames < 13; lateFrames++)
        {
            Game.SkipTutorial().EnterLevel();
            PopupWin.Instance.Show(EndGameType.Lose);
            Game.WaitUntil(() => PopupWin.Instance.WinArrow.Value == 5);
            var button = Placement.Of(Stage.FindNamed("Claim")!).Bounds.Centre;
            Game.Point(InputKind.PointerDown, button);
            Game.Step(lateFrames);
            // Read after the held frames and just before the release: what the button shows now is
            // what must be paid, even if the arrow moves on during the click or the video.
            var expected = Wallet.Gold + int.Parse(PopupWin.Instance.TxtGoldButton.Text);
            Game.Point(InputKind.PointerUp, button);
            Game.Step();
            Game.WatchVideo();
            Assert.Equal(expected, Wallet.Gold);
        }
    }

    [Fact]
    public void TheMultiplierFollowsTheArrowThereAndBack()
    {
        Play();
        PopupWin.Instance.Show(EndGameType.Lose);
        // Only changes are added, so a value that lasts for many frames appears once. The way back
        // turns at 2, and 1 is seen only at the start.
        List<int> seen = [1];
        for (var frame = 0; frame < 175; frame++, Game.Step())
        {
            if (seen[^1] != PopupWin.Instance.WinArrow.Value)
                seen.Add(PopupWin.Instance.WinArrow.Value);
        }
        Assert.Equal([1, 2, 3, 4, 5, 4, 3, 2, 3, 4, 5, 4, 3, 2], seen);
    }

    [Fact]
    public void ADeathBesideAWinEndsTheLevelOnce()
    {
        Play();
        var before = Wallet;
        Game.FillTable();
        Game.Wait(1);
        // The death, the pause key, the time offer and a second result all come after the table is
        // full. None may add a popup, a loss or the 100 gold of a loss.
        Player.Death();
        Game.Wait(3);
        Game.Press(Key.Escape);
        PopupTimeUp.Instance.Show();
        PopupWin.Instance.Show(EndGameType.Lose);

        AssertOnlyAWin(before);
    }

    [Theory]
    [InlineData("Revive")]
    [InlineData("ExtraTime")]
    [InlineData("Resume")]
    public void AWinClosesThePopupThatIsUp(string button)
    {
        Play();
        var before = Wallet;
        if (button == "Revive")
        {
            Game.WalkIntoSaw();
        }
        else if (button == "Resume")
        {
            Game.Press(Key.Escape);
        }
        // For ExtraTime this wait alone brings the popup up, by letting the clock run out; the
        // other two were opened above.
        WaitFor(button);
        PopupWin.Instance.Show(EndGameType.Win);

        AssertOnlyAWin(before);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(0, true)]
    [InlineData(Constants.MapValentineId, false)]
    public void NothingInterruptsTheCameraOfAWin(int map, bool isPausedFirst)
    {
        var game = GameRig.InLevel(map);
        game.WaitForPlay();
        // One second is left and the wait below is longer, so a clock that went on running would
        // bring up the time offer.
        UI_TimerGame.Instance.Show(1);
        if (isPausedFirst)
            game.Press(Key.Escape);
        (map == 0 ? MissionTarget.Instance.SuccessCallback! : Mission.Instance.TableValentineCrash)();

        game.Press(Key.Escape);
        game.Wait(1.8f);

        // Holds for the pause popup opened before the win too: the win has to close it.
        Assert.DoesNotContain(Stage.FindAll<PopupBase>(), popup => popup.IsShow);
        Assert.Equal((1, false), (SecondsLeft, game.CanClick("Jump")));
        game.WaitUntil(() => PopupWin.Instance.Outcome == EndGameType.Win, 3);
    }

    [Theory]
    [InlineData(GameType.Claim, 6, true)]
    [InlineData(GameType.Claim, 0, false)]
    [InlineData(GameType.Dovik, 6, false)]
    public void OnlyAWinOnTheEventsMapCountsAsAPlayOfIt(GameType type, int map, bool counts)
    {
        GameContext.GameType = type;
        Game.SkipTutorial().Open(Constants.GameScene).Step();
        // Set after the scene has opened and stepped, so the scene starts with the map it had and
        // the result finds this one.
        GameContext.MapId = map;

        PopupWin.Instance.Show(EndGameType.Win);

        // The pattern is also false when there is no record, so an event that was never played
        // counts as not counted.
        Assert.Equal(counts, EventModels.GetOwner(1) is { NumberPlay: 1 });
        Assert.Equal(type == GameType.Claim, Events.Contains($"Win_{map}"));
    }

    [Theory]
    [InlineData(GameType.ObbyParkour)]
    [InlineData(GameType.HunterMonster)]
    public void AGameTypeWithNoPlaceOfItsOwnEndsLikeAMode(GameType type)
    {
        Game.SkipTutorial().EnterMode(type);
        PopupWin.Instance.Show(EndGameType.Lose);
        Assert.Equal((100, 0, 0, 0), (Wallet.Gold, Wallet.Diamonds, ModeModels.GetLevel(type), Record().Losses));
        Assert.DoesNotContain(ModeBase.Instance.ControlList, control => control.IsActive);
        Assert.DoesNotContain("Lose_0", Events);

        // The sums carry over the restart: 100 gold from the loss and 400 from the win make 500.
        Game.Restart().SkipTutorial().EnterMode(type);
        PopupWin.Instance.Show(EndGameType.Win);
        Assert.Equal((500, 1, 1, 0), (Wallet.Gold, Wallet.Diamonds, ModeModels.GetLevel(type), Record().Wins));
        Assert.DoesNotContain("Win_0", Events);
    }

    [Fact]
    public void CaughtBehindTheTimeOfferThePlayerAnswersBoth()
    {
        Play();
        WaitFor("ExtraTime");
        Player.Death();
        Buy("Revive");
        // The revive alone does not let him walk, because time is still out; the second offer has
        // to be answered as well.
        Assert.False(Walks());
        Buy("ExtraTime");
        Game.Wait(1.1f);

        Assert.Equal(19, SecondsLeft);
        Assert.True(Walks());
    }

    [Theory]
    [InlineData("Magnet")]
    [InlineData("ExtraTime")]
    [InlineData("Claim")]
    public void WithNoVideoReadyANoticeSaysSoAndTheOfferStays(string button)
    {
        StandIns.Current.PrimaryAds.HasNothingReady = true;
        Play();
        // Claim stands on the result, which is reached by declining the offer made when time runs
        // out.
        if (button == "Claim")
            Choose("NoThanks");
        // Read after the loss has been paid, so that its 100 gold does not look like a reward for
        // the missing video.
        var before = Wallet;
        Choose(button);
        Game.Wait(0.5f);
        Assert.True(Game.Sees("Ads Unavailable"));
        Game.Click("ButtonYes");
        Game.Wait(1);

        Assert.Equal(before, Wallet);
        Assert.True(Game.CanClick(button));
    }

    [Theory]
    [InlineData(3, 0)]
    [InlineData(5, 1)]
    public void RatingLeadsToTheResultAndOnlyFiveStarsToTheStore(int stars, int launches)
    {
        Play();
        PopupRate.Instance.Show(EndGameType.Win);
        Game.Click($"Star{stars}");
        // The chosen star lights up together with those before it: three stars light three.
        Assert.Equal(stars, PopupRate.Instance.StarList.Count(star => star.IsActive));
        Game.Wait(1);

        Assert.Equal(EndGameType.Win, PopupWin.Instance.Outcome);
        Assert.Equal(launches, StandIns.Current.StoreReview.Launches);
        // Once he has rated, a further Show leaves the popup closed.
        PopupRate.Instance.Show(EndGameType.Win);
        Assert.False(PopupRate.Instance.PopupBase.IsShow);
    }

    /// <summary>
    /// The level is the PlayId of map 0, which goes from 0 to 1 with a win; the map must already
    /// have an owner record.
    /// </summary>
    private static (int Wins, int Losses, int Level) Record() =>
        (GameModels.GetOwner(0)!.Win, GameModels.GetOwner(0)!.Lose, LevelModels.GetLevelConfig(0).PlayId);

    private void AssertOnlyAWin((int Gold, int Diamonds) before)
    {
        Game.Wait(1);
        Assert.Equal((before.Gold + 400, before.Diamonds + 1), Wallet);
        Assert.Equal((1, 0, 1), Record());
        // Single fails if no popup or more than one is shown, and hands back the one it found for
        // the comparison.
        Assert.Same(PopupWin.Instance.PopupBase, Assert.Single(Stage.FindAll<PopupBase>(), popup => popup.IsShow));
        Assert.True(Game.CanClick("Claim"));
    }
}
