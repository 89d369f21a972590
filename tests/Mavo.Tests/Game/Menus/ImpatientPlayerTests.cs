/*
 * Presses the menu's buttons faster, earlier or later than a patient player would, and checks that
 * the save, the wallet and the menu come out right. Theory rows give a way, which is a list of
 * names clicked in turn, and the button under test. Quick taps go to a fixed point rather than a
 * name, so they carry on after the button has moved or gone. ExpectMenu ends several tests by
 * proving that nothing still covers the menu.
 */
using System.Text.Json;
using static Mavo.Tests.Game.MenuPlay;

namespace Mavo.Tests.Game;

/// <summary>Hammered buttons, skipped videos and popups closed half open, in every feature of the menu.</summary>
public sealed class ImpatientPlayerTests
{
    private readonly GameRig _game = GameRig.InMenu();

    public static TheoryData<string, string> WatchButtons =>
        new()
        {
            { "LuckySpin", "VideoSpin" },
            { "Shop s_1", "Watch" },
            { "Shop TabBoxes box_1", "Watch" },
            { "Daily Day1 Collect", "GetNow" },
            { "Event", "Watch" },
            { "NewYear", "Watch" },
        };

    /// <summary>
    /// System.Text.Json leaves out public fields by default; without IncludeFields a change in one
    /// would go unnoticed.
    /// </summary>
    private static string Save =>
        JsonSerializer.Serialize(MavoSave.MavoConfig, new JsonSerializerOptions { IncludeFields = true });

    [Theory]
    [MemberData(nameof(WatchButtons))]
    public void ASkippedOrMissingVideoChangesNothing(string way, string button)
    {
        Follow(way);
        var before = Save;
        _game.Click(button);
        // Emptied while the first video is already running, so the skip and the missing video are
        // both tried in one go.
        StandIns.Current.PrimaryAds.HasNothingReady = StandIns.Current.SecondaryAds.HasNothingReady = true;
        _game.SkipVideo();
        _game.Click(button);
        _game.Click("ButtonYes");
        // Leaves time for a reward that arrives late, which the comparison would then catch.
        _game.Wait(6);
        Assert.Equal(before, Save);
        _game.Click("Close");
        ExpectMenu();
    }

    [Theory]
    [MemberData(nameof(WatchButtons))]
    public void AHammeredWatchButtonPaysWhatOneClickDoes(string way, string button)
    {
        // Starts a rig of its own for each run, so that both begin from the same state and their
        // saves can be compared.
        string SaveAfter(int taps)
        {
            var game = GameRig.InMenu();
            Array.ForEach(way.Split(' '), game.Click);
            game.Wait(0.5f);
            var (point, before) = (Find(button), Save);
            for (var tap = 0; tap < taps; tap++)
                Tap(point);
            game.Step();
            game.WatchVideo();
            game.Wait(6);
            Assert.Null(game.Advert);
            // Without this, two runs in which nothing was paid would be equal too and the test
            // would pass.
            Assert.NotEqual(before, Save);
            return Save;
        }

        Assert.Equal(SaveAfter(taps: 1), SaveAfter(taps: 5));
    }

    [Theory]
    [InlineData("Shop s_1", "Buy", 0, -5)]
    [InlineData("Shop TabBoxes box_1", "Buy", -2000, 0)]
    [InlineData("Daily", "Day1", 500, 0)]
    [InlineData("LuckySpin", "Milestone1", 5000, 0)]
    public void AHammeredButtonActsOnce(string way, string button, int gold, int diamonds)
    {
        // The balances would cover every purchase several times (2000 of 9000 gold, 5 of 50
        // diamonds), so a repeated payment cannot hide behind an empty wallet.
        GameModels.SetGold(9000);
        GameModels.SetDiamond(50);
        WheelModels.GetData.NumberWheel = 6;
        Follow(way);
        _game.Wait(0.5f);
        var point = Find(button);
        for (var frame = 0; frame < 40; frame++)
        {
            Tap(point);
            Tap(point);
            _game.Step();
        }
        Assert.Equal((9000 + gold, 50 + diamonds), Wallet);
    }

    [Theory]
    [MemberData(nameof(WatchButtons))]
    public void AClosingPopupTakesNoClickNorThePressThatWasAlreadyDown(string way, string button)
    {
        Follow(way);
        _game.Wait(0.5f);
        var point = Find(button);
        // Pointer 1 goes down on the open popup and comes up after Escape has begun to close it.
        // Neither that release nor the fresh tap may start a video.
        _game.Point(InputKind.PointerDown, point, pointer: 1);
        _game.Hold(Key.Escape);
        _game.Point(InputKind.PointerUp, point, pointer: 1);
        Tap(point);
        _game.Step(3);
        Assert.Null(_game.Advert);
        ExpectMenu();
    }

    [Theory]
    [InlineData("Shop")]
    [InlineData("LuckySpin")]
    [InlineData("Daily")]
    [InlineData("Event")]
    [InlineData("NewYear")]
    public void ClosedWhileOpeningAPopupGivesTheMenuBack(string button)
    {
        for (var frames = 2; frames < 16; frames += 3)
        {
            _game.Click(button);
            _game.Step(frames);
            _game.ClickAt(Find("Close"));
            // Asks a popup that is already closing to close again, at five different moments of
            // its opening: 2, 5, 8, 11 and 14 frames.
            _game.Press(Key.Escape);
            ExpectMenu();
        }
    }

    /// <summary>
    /// Single throws when there is no match or more than one, so a name must be unique among the
    /// active elements of the current scene.
    /// </summary>
    private static Vector2 Find(string name) =>
        CentreOf(
            Stage
                .Entities()
                .Single(element => element.IsActiveInScene && element.Name == name && element.Scene == Stage.Active)
        );

    private void Follow(string way) => Array.ForEach(way.Split(' '), _game.Click);

    /// <summary>
    /// No frame passes between press and release, so several taps can fall into the same frame.
    /// </summary>
    private void Tap(Vector2 point)
    {
        _game.Point(InputKind.PointerDown, point);
        _game.Point(InputKind.PointerUp, point);
    }

    private void ExpectMenu()
    {
        _game.Wait(0.6f);
        Assert.True(_game.CanClick("Map0") && _game.CanClick("Shop"));
    }
}
