/*
 * Plays levels of the Hollo mode, in which hiding adults are hit before the time runs out. The
 * GameRig opens a level, Started also presses Start, and Bonk or HitAtHand deals the blows. The
 * results are read from the countdown, the task counter and the outcome of PopupWin. The win comes
 * three seconds after the last hit, so tests must wait longer than that before they can say that a
 * level is not won.
 */
using static Mavo.Game.Saved.GameEnum;

namespace Mavo.Tests.Game;

/// <summary>A level of hide and seek from the menu to its end.</summary>
public sealed class HideAndSeekTests
{
    private static string Countdown => Hollo.UI_Timer.Instance.TxtTimer.Text;

    /// <summary>
    /// Level 0 leads on to level 1, while level 4 stays at 4 after a win.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 6, "02:00", 1)]
    [InlineData(4, 9, 5, "02:40", 4)]
    public void IsWonFromItsTile(int level, int adults, int toys, string time, int nextLevel)
    {
        var game = new GameRig();
        if (level > 0)
            game.SkipTutorial().EnterMode(GameType.Hollo, level).Restart();
        game.OpenTile(GameType.Hollo);
        // Only the first level waits for Start, and its hint panel stays hidden until then.
        if (level == 0)
        {
            Assert.False(Hollo.UI_Tutorial.Instance.Panel.IsActive);
            game.Click("Start");
        }
        game.Wait(3);

        Assert.True(Hollo.UI_Tutorial.Instance.Panel.IsActive);
        Assert.True(game.Sees($"Find {adults} Adults Hiding in the House"));
        // Three seconds have passed and the clock still shows the full time, so it does not run
        // while the hint is up.
        Assert.Equal(time, Countdown);
        Assert.Equal(toys, Stage.FindAll<P_ItemBase>().Count);
        // Counting distinct names makes two adults of the same name fall short of the total.
        Assert.Equal(adults, Stage.FindAll<PellamAI>().DistinctBy(adult => adult.Entity.Name).Count());
        Assert.All(Stage.FindAll<PellamAI>(), adult => Assert.Equal(PellamAI.State.Hide, adult.CurrentState));

        var pilot = new Autopilot(game).Play();
        Assert.Equal((EndGameType.Win, 0), (pilot.Outcome, pilot.Offers));
        game.Restart().EnterMenu();
        Assert.Equal(nextLevel, ModeModels.GetLevel(GameType.Hollo));
    }

    [Fact]
    public void RunsOutOfTimeAgainAfterExtraTime()
    {
        var game = Started();
        // Two minutes of play, with some room above for the start and the popup.
        Assert.InRange(game.WaitUntil(() => PopupTimeUp.Instance.PopupBase.IsShow, 125), 119.5f, 123);
        Assert.False(game.Sees("Find 5"));

        game.Click("ExtraTime");
        game.WatchVideo();
        game.Wait(1.2f);
        Assert.True(game.Sees("00:19"));
        // A hit in the extra time still counts.
        game.Bonk();
        Assert.True(game.Sees("1/5"));

        game.ClickWhenReady("NoThanks", 25);
        game.WaitUntil(() => PopupWin.Instance.Outcome == EndGameType.Lose);
        Assert.Equal(0, ModeModels.GetLevel(GameType.Hollo));
    }

    [Fact]
    public void PausesAndRestarts()
    {
        var game = Started();
        // The toy and the hit give the restart something to clear: a held item and a count of one.
        game.TakeToy();
        game.Bonk();
        game.Click("Pause");
        var shown = Countdown;
        game.Wait(2.5f);
        Assert.Equal(shown, Countdown);
        game.Click("Resume");
        game.Wait(1.5f);
        Assert.NotEqual(shown, Countdown);

        // Another adult is struck right before the restart, so it happens while he is down.
        game.Bonk(Stage.FindAll<PellamAI>().Last(adult => adult.CurrentState == PellamAI.State.Hide));
        game.Click("Restart");
        game.WaitUntil(() => game.CanClick("Start"));
        Assert.Equal("0/5", Hollo.UI_Task.Instance.TxtTask.Text);
        Assert.Equal(("02:00", 5, 6), (Countdown, Stage.FindAll<PellamAI>().Count, Stage.FindAll<P_ItemBase>().Count));
        Assert.Null(P_ItemManager.Instance.CurrentItem);
    }

    [Fact]
    public void TheLastHitStopsTheClockAndWinsThreeSecondsLater()
    {
        var game = Started();
        var adults = Stage.FindAll<PellamAI>();
        game.WaitUntil(() => Countdown == "00:01", 125);
        // With one second on the clock and three to go until the win, a clock that kept running
        // would reach zero first.
        adults.ForEach(adult => adult.Dead());

        Assert.InRange(game.WaitUntil(() => PopupWin.Instance.Outcome is not null), 2.9f, 3.1f);
        Assert.Equal((EndGameType.Win, "00:01"), (PopupWin.Instance.Outcome, Countdown));
    }

    /// <summary>
    /// Each adult is hit twice, ten blows in all, but the count must end at 5.
    /// </summary>
    [Fact]
    public void EveryAdultMustBeFoundAndTheCountStopsAtTheTotal()
    {
        var game = Started();
        var adults = Stage.FindAll<PellamAI>();
        // A short delay gets them up soon, so that the second blow meets someone on his feet.
        adults.ForEach(adult => adult.reviveDelay = new(1, 1));
        foreach (var adult in adults.Take(4))
        {
            HitAtHand(game, adult);
            game.WaitUntil(() => adult.CurrentState != PellamAI.State.Dead);
            HitAtHand(game, adult);
        }
        // Longer than the three seconds before a win, so a win wrongly set off by the eight blows
        // would show by now.
        game.Wait(3.5f);
        Assert.Equal("4/5", Hollo.UI_Task.Instance.TxtTask.Text);
        Assert.Null(PopupWin.Instance.Outcome);

        var last = adults[^1];
        HitAtHand(game, last);
        game.WaitUntil(() => last.CurrentState != PellamAI.State.Dead);
        HitAtHand(game, last);
        // The win is still pending after the second blow, which neither hastens it nor adds to the
        // count.
        Assert.Null(PopupWin.Instance.Outcome);
        game.WaitUntil(() => PopupWin.Instance.Outcome is not null);
        Assert.Equal(
            (EndGameType.Win, 5, "5/5"),
            (PopupWin.Instance.Outcome, Hollo.UI_Task.Instance.TotalTask, Hollo.UI_Task.Instance.TxtTask.Text)
        );
    }

    /// <summary>Brings the adult within reach, where he stays, and swings at him.</summary>
    private static void HitAtHand(GameRig game, PellamAI adult)
    {
        // Without this he would run away as soon as he is set down beside the player.
        adult.alertRange = 0;
        // Flat drops the height of the attack point, which puts him on the floor below it.
        adult.agent!.Warp(P_AttachController.Instance.AttackMelee.AttackPoint.Position.Flat());
        game.Bonk(adult);
    }

    /// <summary>
    /// HiderTests uses this too, through its static import. The seed picks the run of chance, and
    /// the default keeps it the same from test to test.
    /// </summary>
    internal static GameRig Started(int level = 0, int seed = 1)
    {
        var game = GameRig.InMode(GameType.Hollo, level, seed);
        game.Click("Start");
        return game;
    }
}
