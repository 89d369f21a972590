/*
 * Plays the daily reward popup through the menu and reads its seven days as one string of letters.
 * Each test clicks by name, moves the calendar with ReturnAfter or Advance, then compares the
 * letters with the wallet and the reward popup. A claim leaves the reward popup open, so Collect
 * is clicked before going on.
 */
using static Mavo.Tests.Game.MenuPlay;

namespace Mavo.Tests.Game;

public sealed class CalendarTests
{
    private readonly GameRig _game = GameRig.InMenu();

    private static bool IsOpen => PopupDailyReward.Instance.PopupBase.IsShow;

    /// <summary>A letter a day: claimed (x), claimable (!), offered for a video (v) or locked (.).</summary>
    private static string Week =>
        string.Concat(
            PopupDailyReward.Instance.Slots.Select(day =>
                day.ClaimPanel.IsActive ? 'x'
                : day.Active.IsActive ? '!'
                : day.ButtonWatchAds.IsActive ? 'v'
                : '.'
            )
        );

    [Fact]
    public void ItOpensByItselfOnceOnEachLaterDayAfterTheFirstGame()
    {
        Assert.False(IsOpen);
        MavoSave.SetFirstPlay();
        ReturnAfter(hours: 0);
        Assert.Equal((true, "!......"), (IsOpen, Week));
        _game.Click("Close");
        _game.Click("Daily");
        Assert.Equal("!......", Week);

        // The hours add up to 11, -37 and 11 from the first opening, and none of these is a later
        // date. One hour more, 12 in all, reaches the next day.
        foreach (var hours in new[] { 11, -48, 48 })
        {
            ReturnAfter(hours);
            Assert.False(IsOpen);
        }
        ReturnAfter(hours: 1);
        Assert.Equal((true, "!!....."), (IsOpen, Week));
        _game.Click("Close");
        // Three days away open one further day, not three.
        _game.Calendar.Advance(TimeSpan.FromDays(3));
        _game.Click("Daily");
        Assert.Equal("!!!....", Week);

        // Day4 is still locked and the second Day2 is already claimed, so just one click pays:
        // 1000 gold.
        Array.ForEach(["Day4", "Day2", "Collect", "Day2"], _game.Click);
        Assert.Equal(("!x!....", (1000, 0)), (Week, Wallet));
        Assert.Equal([true, false, true], PopupDailyReward.Instance.Slots[..3].Select(day => _game.Pulses(day.Entity)));
    }

    [Fact]
    public void VideosRunAheadThroughTheWeekWhichThenStaysClaimed()
    {
        using var german = new Language("de-DE");
        _game.Click("Daily");
        _game.Click("Day1");
        Assert.Equal(("xv.....", "gold_icon 500"), (Week, Announced));
        for (var day = 2; day <= 7; day++)
        {
            _game.Click("Collect");
            _game.Watch($"Day{day}/GetNow");
        }
        Assert.Equal("gold_icon 10000, diamond_icon 5", Announced);
        Assert.True(_game.Sees("10.000"));

        ReturnAfter(hours: 24);
        _game.Click("Daily");
        _game.Click("Day7");
        // Days 1, 2 and 7 pay 500, 1000 and 10000 gold, and the other four 18000 together. The
        // click on Day7 after the week is over adds nothing.
        Assert.Equal(("xxxxxxx", (29500, 5)), (Week, Wallet));
    }

    private void ReturnAfter(int hours) => _game.ReturnAfter(TimeSpan.FromHours(hours));
}
