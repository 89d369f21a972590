/*
 * Plays short games on the practice ground and checks the HUD: hints, clock, chat, banners,
 * boosters, posters, camera and layout. Most tests call Play, which skips the tutorial and waits
 * for the door, and then act through clicks and keys. Those about the waiting room or the first
 * game enter the level themselves, since Play would pass the moment they look at. Profile values
 * such as earlier games or the camera index must be stored before the level is entered, because
 * the level reads them as it starts.
 */
using static Mavo.Game.Saved.GameEnum;
using static Mavo.Tests.Game.MenuPlay;

namespace Mavo.Tests.Game;

public sealed class HudTests : GameSceneFixture
{
    [Fact]
    public void TheFirstGameWaitsForItsPanelAndShowsEachHandOnce()
    {
        string[] hints = ["Run!", "Look around", "Restart"];
        // Even 20 seconds must not start the clock or free the player while the first game's panel
        // is open; Enter closes it.
        Game.EnterLevel().Wait(20);
        Assert.Equal(0, SecondsLeft);
        Assert.False(Walks());

        Game.Press(Key.Enter);
        Assert.True(Game.Sees("Game will start in 00:06"));
        foreach (var hint in hints)
        {
            Game.WaitUntil(() => Game.Sees(hint));
            // The hints must come in the order of the array, and only one may be on screen at a
            // time.
            Assert.Single(Game.Texts(), hints.Contains);
        }
        Assert.False(MavoSave.IsHandTutorial(2), "There is nobody here to hide from.");
        Game.Wait(6.1f);
        Assert.DoesNotContain(Game.Texts(), hints.Contains);

        Game.Click("Restart");
        Game.Wait(2);
        // The restart counts as a second game, but hints already shown must not come back.
        Assert.Equal(2, MavoSave.GetPlay);
        Assert.True(Game.Sees("Game will start in"));
        Assert.DoesNotContain(Game.Texts(), hints.Contains);
    }

    [Fact]
    public void TheWaitingRoomHasTheChatAndGivesWayToTheLevelsClock()
    {
        Game.SkipTutorial().EnterLevel(map: 1, level: 2).Click("Chat2");
        Assert.Equal("Let's go!", Player.ChatBubble.TxtChat.Text);
        Assert.All(["COLLECT THE BALL", "0/7", "LV 3/5"], text => Assert.True(Game.Sees(text), text));
        Assert.Contains("Play_1", Events);

        Game.WaitForPlay();
        Assert.True(Game.Sees("00:30"));
        Assert.False(Game.CanClick("Chat2") || Game.Sees("Game will start in"));
    }

    [Fact]
    public void ASecondPhrasePopsInAgainAndStaysUpForItsOwnTwoSeconds()
    {
        Game.SkipTutorial().EnterLevel().Click("Chat1");
        var bubble = Player.ChatBubble;
        Game.Wait(1);
        Game.Click("Chat2");

        Assert.Equal("Let's go!", bubble.TxtChat.Text);
        // The click has just been handled, so a scale under 0.5 shows that the bubble's opening
        // animation began again and did not merely change its text.
        Assert.True(bubble.Panel.LocalScale.X < 0.5f);
        // Measured from the second click. Had the first phrase's timer still been running, the
        // bubble would close after about one second.
        Assert.InRange(Game.WaitUntil(() => !bubble.Panel.IsActive), 1.9f, 2.1f);
    }

    [Fact]
    public void ASecondCatchKeepsTheBannerUpForItsOwnTwoSeconds()
    {
        Play();
        UI_WasFound.Instance.Show("Pip");
        Game.Wait(1);
        // Shown one second into the first banner, so the first timer would take this one down a
        // second too early.
        UI_WasFound.Instance.Show("Bean");
        Assert.InRange(Game.WaitUntil(() => !Game.Sees("Bean WAS FOUND")), 1.9f, 2.1f);
    }

    [Fact]
    public void PauseStopsTheClockAndTheControlsAndHomeRecordsNothing()
    {
        Play();
        var wallet = Wallet;
        Game.Press(Key.Escape);
        // These inputs arrive while the game is paused. Only the music switch may work: the box
        // key and the camera key must change nothing, and the three seconds must not come off the
        // clock.
        Game.Click("Music");
        Game.Press(Key.F);
        Game.Press(Key.C);
        Game.Wait(3);
        Assert.False(Walks() || Player.CharacterBody.IsChangeBody || SoundManager.Instance!.IsMusicOn);
        Assert.Equal((PracticeGround.Seconds, 0), (SecondsLeft, MavoSave.GetSettingCameraDistanceIndex));

        Game.Click("Resume");
        Game.Wait(1);
        Assert.Equal(PracticeGround.Seconds - 1, SecondsLeft);
        Assert.True(Walks());

        Game.Click("Pause");
        Game.Click("Home");
        // Leaving for the menu in mid-game must not count as a loss or change the wallet.
        Assert.Equal((Constants.MenuScene, wallet, 0), (Stage.Active.Name, Wallet, GameModels.GetOwner(0)!.Lose));
    }

    [Fact]
    public void MusicSwitchedBackOnInThePauseIsTheLevelsOwn()
    {
        Play();
        Game.Press(Key.Escape);
        Game.Click("Music");
        Assert.DoesNotContain(Speakers.Playing, clip => clip.Name.StartsWith("mfx_"));

        Game.Click("Music");
        Game.Step();
        // Comparing with a list of one also fails if a second track, such as the menu's, plays
        // along with it.
        Assert.Equal(["mfx_map_0"], Speakers.Playing.Select(clip => clip.Name).Where(name => name.StartsWith("mfx_")));
    }

    [Fact]
    public void KeysAndPointerWorkTheSameControls()
    {
        Play();
        Game.Press(Key.F);
        Assert.True(Player.CharacterBody.IsChangeBody);
        // The box put on by key is taken off by pointer, so both must work on the same state.
        Game.Click("Cardboard");
        Assert.False(Player.CharacterBody.IsChangeBody);

        foreach (var jump in (Action[])[() => Game.Press(Key.Space), () => Game.Click("Jump")])
        {
            jump();
            Game.WaitUntil(() => Player.Position.Y > 1, 1);
            // Lets the player land, or the height left from the first jump could pass for the
            // second.
            Game.Wait(1);
        }

        var yaw = Player.CharacterCamera.Yaw;
        Game.Drag("OpenView", new(200, 0));
        Assert.True(Player.CharacterCamera.Yaw > yaw + 20);
    }

    [Fact]
    public void EachBoosterIsBoughtOnceWithAVideo()
    {
        Play();
        var boosters = UI_ButtonBooster.Instance;
        var speed = Player.Character.MaxWalkSpeed;
        Assert.True(boosters.HandMagnet.IsActiveInScene && !boosters.HandSpeed.IsActive);
        Game.Click("Speed");
        // An advert that is skipped must not give the booster.
        Game.SkipVideo();
        Assert.Equal(speed, Player.Character.MaxWalkSpeed);

        string[] names = ["Speed", "GPS", "Magnet"];
        Array.ForEach(names, Buy);
        // Pausing and resuming must neither end the boosters nor apply them again: the speed stays
        // at 1.5 times its first value, not 2.25 times.
        Game.Click("Pause");
        Game.Click("Resume");
        Game.Wait(1);

        Assert.Equal(speed * 1.5f, Player.Character.MaxWalkSpeed);
        Assert.All(Stage.FindAll<ItemBase>(), item => Assert.True(item.Entity.Require<Outline>().IsEnabled));
        Assert.True(Player.CharacterBoosterMagnet.MagnetEffect.IsActive);
        Assert.DoesNotContain(names, Game.CanClick);
    }

    /// <summary>
    /// The game being played counts too, so 19 earlier games make this the twentieth and 18 make it
    /// the nineteenth.
    /// </summary>
    [Theory]
    [InlineData(18, false)]
    [InlineData(19, true)]
    public void FromTheTwentiethGameABoosterIsOfferedWhilePlayGoesOn(int earlierGames, bool isOffered)
    {
        for (var i = 0; i < earlierGames; i++)
            MavoSave.SetPlay();
        Play();
        // The offer must not be up just before 12 seconds, and must be by 20.4. Walking is tested
        // after that, because the offer may not stop play.
        Game.Wait(11.9f);
        Assert.False(Game.CanClick("FreeBooster"));
        Game.Wait(8.5f);
        Assert.Equal(isOffered, Game.CanClick("FreeBooster"));
        Assert.True(Walks());

        if (isOffered)
        {
            Buy("FreeBooster");
            Assert.True(Stage.Find<ItemBase>()!.Entity.Require<Outline>().IsEnabled);
            Assert.False(Game.CanClick("FreeBooster"));
        }
    }

    [Theory]
    [InlineData("pause")]
    [InlineData("death")]
    [InlineData("win")]
    public void TheFreeBoosterWaitsForPlayToComeBackAndNeverComesAfterTheEnd(string interruption)
    {
        SeasonedPlayer();
        var booster = PopupFreeBooster.Instance.PopupBase;
        switch (interruption)
        {
            case "pause":
                Game.Press(Key.Escape);
                break;
            case "death":
                Game.WalkIntoSaw();
                break;
            default:
                Game.FillTable();
                break;
        }
        // Longer than the offer takes to appear in undisturbed play, so its absence is due to the
        // interruption.
        Game.Wait(21);
        Assert.False(booster.IsUp);

        if (interruption == "pause")
        {
            Game.Click("Resume");
            // The offer fell due during the pause, and must follow about a second after play
            // resumes without starting its wait anew.
            Assert.InRange(Game.WaitUntil(() => booster.IsShow), 1, 1.5f);
            return;
        }
        // After a death the revive has to be declined first, and only then has the game really
        // ended.
        if (interruption == "death")
            Choose("NoThanks");
        Game.Wait(5);
        Assert.False(booster.IsUp);
        Assert.True(Game.CanClick("Claim") || Game.CanClick("NoThanks"));
    }

    [Fact]
    public void ACatchWhileTheFreeBoosterIsUpLeavesNoCardUnderTheRevive()
    {
        SeasonedPlayer();
        WaitFor("FreeBooster");
        // The catch comes while the offer is on screen, so the offer must be taken down for the
        // revive and must not return once the player is alive again.
        Game.WalkIntoSaw();
        WaitFor("Revive");
        Assert.False(PopupFreeBooster.Instance.PopupBase.IsUp);

        Buy("Revive");
        Game.Wait(1);
        Assert.False(PopupFreeBooster.Instance.PopupBase.IsUp);
    }

    [Fact]
    public void NoPosterShowsBehindAnyPopup()
    {
        SeasonedPlayer();
        var poster = Stage.Spawn(AdPoster.Build(0)).Require<WorldAdHolder>().Poster;
        Game.Step(2);
        Assert.True(poster.IsActiveInScene);

        WaitFor("FreeBooster");
        Assert.False(poster.IsActiveInScene);
        Game.Press(Key.Escape);
        Game.Click("Resume");
        Game.Wait(1.5f);
        // Resume ends only the pause. The booster offer is still to be answered, as the next click
        // shows, so the poster must stay hidden.
        Assert.False(poster.IsActiveInScene);

        Choose("NoThanks");
        // The poster returns about half a second after the last popup is dismissed, yet the next
        // popup must hide it within one frame.
        Assert.InRange(Game.WaitUntil(() => poster.IsActiveInScene), 0.45f, 0.55f);
        PopupRate.Instance.Show(EndGameType.Win);
        Game.Step();
        Assert.False(poster.IsActiveInScene);
    }

    /// <summary>
    /// Stored values outside the list, 99 and -1, fall back to the first distance. The key moves on
    /// by one and wraps, so 3 is followed by 0.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 3)]
    [InlineData(3, 3, 0)]
    [InlineData(99, 0, 1)]
    [InlineData(-1, 0, 1)]
    public void TheCameraResumesAtItsStoredDistanceOrTheFirst(int stored, int resumed, int next)
    {
        MavoSave.SetCameraDistanceIndex(stored);
        Play();
        var distances = UI_ButtonCameraView.Instance.CameraDistanceList;
        // Compares the distance itself, so the stored index has to be applied to the camera and
        // not just read.
        Assert.Equal(distances[resumed], Player.CharacterCamera.FollowDistance);

        Game.Press(Key.C);
        Assert.Equal(
            (distances[next], next),
            (Player.CharacterCamera.FollowDistance, MavoSave.GetSettingCameraDistanceIndex)
        );
    }

    [Fact]
    public void ThePlayersNameIsNeverMarkup()
    {
        // If the name were read as markup, the tag would vanish from the text on screen and only
        // Bo would be left.
        GameModels.SetName("<color=red>Bo");
        Play();
        Assert.True(Game.Sees("<color=red>Bo"));
    }

    [Fact]
    public void EachRivalSaysOnePhraseForTwoSeconds()
    {
        var game = GameRig.InLevel();
        var bubbles = Stage.FindAll<UI_ChatBubble>().FindAll(bubble => bubble.Type == ChatBubbleType.Bot);
        var frames = new int[bubbles.Count];

        // Steps frame by frame for 10.2 seconds and counts how long each bubble is up. The
        // accepted 118 to 122 frames are two seconds at 60 frames a second, so a second phrase
        // would roughly double the count and fail.
        for (var frame = 0; frame < 10.2f / GameRig.FrameSeconds; frame++, game.Step())
        {
            foreach (var (index, bubble) in bubbles.Index())
                frames[index] += bubble.Panel.IsActive ? 1 : 0;
        }

        // Assert.All passes on an empty list, so without this the test would succeed with no
        // rivals at all.
        Assert.NotEmpty(bubbles);
        Assert.All(frames, shown => Assert.InRange(shown, 118, 122));
        Assert.All(bubbles, bubble => Assert.Contains(bubble.TxtChat.Text, UI_Chat.Instance.ChatList));
    }

    [Fact]
    public void TheValentineMapStartsAtOnceWithNothingToCount()
    {
        // A single step replaces WaitForPlay, because this map has no waiting time and its full 30
        // seconds must show at once.
        Game.SkipTutorial().EnterLevel(Constants.MapValentineId).Step();
        Assert.True(Game.Sees("CRASH THE DATE") && Game.Sees("00:30"));
        Assert.False(Game.Sees("1/1") || Game.CanClick("Chat1") || Game.CanClick("Magnet"));
    }

    [Fact]
    public void AChallengeStatesItsOwnGoalAlsoAfterAPause()
    {
        // Sets up the ground again with a goal of its own, which has to happen before Play builds
        // the level.
        Game.OnPracticeGround(level => level.Add(new ChallengeGoal { Caption = "CROSS OVER" }));
        Play();
        Game.Click("Pause");
        Assert.False(Game.Sees("CROSS OVER"));
        Game.Click("Resume");
        Game.Wait(1);

        Assert.True(Game.Sees("CROSS OVER"));
        Assert.False(Game.Sees("0/5") || Game.CanClick("GPS") || Player.CharacterNavigateItem.Arrow.IsActiveInScene);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void NothingOverlapsAnotherPartOrAnAdvert(int width, int height)
    {
        Viewport.Size = new(width, height);
        Game.SkipTutorial().EnterLevel();
        // The banner is normally hidden, so it is called up here to take its place among the
        // parts.
        UI_WasFound.Instance.Show("Pip");
        string[] parts =
        [
            "Collect",
            "Level",
            "WaitingRoom",
            "WasFound",
            "Players",
            "Camera",
            "Restart",
            "Pause",
            "Speed",
            "GPS",
            "Magnet",
            "Chat",
            "LeftStick",
            "RightStick",
            "Cardboard",
            "Jump",
        ];
        var hud = UI_Hud.Instance.Entity;
        // Starts with the advert banner and grows by each part, so every part is compared with the
        // banner and with all parts before it.
        List<Area> taken = [Ui.BannerArea];
        foreach (var name in parts)
        {
            var area = Placement.Of(hud.Named(name)).Bounds;
            // An area equal to its overlap with the screen lies wholly inside it, so this also
            // catches a part that sticks out at an edge.
            Assert.True(area == area.Intersect(Canvas.Screen) && !taken.Exists(area.Overlaps), name);
            taken.Add(area);
        }

        PopupWin.Instance.Show(EndGameType.Win);
        Game.Wait(3);
        // Every element in the window's tree is checked, since a child may reach beyond the
        // window's own bounds.
        Assert.All(
            PopupWin.Instance.Entity.Named("Window").Tree().Select(part => Placement.Of(part).Bounds),
            area => Assert.False(area.Overlaps(Ui.RectangleArea) || area.Overlaps(Ui.BannerArea))
        );
    }

    /// <summary>Plays the twentieth game, the first in which a free booster is offered.</summary>
    private void SeasonedPlayer()
    {
        // Nineteen games are recorded here, and the one that Play enters is the twentieth.
        for (var i = 0; i < 19; i++)
            MavoSave.SetPlay();
        Play();
    }
}
