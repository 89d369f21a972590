/*
 * Spins the lucky wheel in a simulated menu and compares the announced prize with what the wallet
 * or the equipped item gained, also when the game is restarted in mid-spin. Other tests move the
 * rig's calendar to check the free-spin countdown, or set NumberWheel directly to reach the
 * milestones. Wheel and FreeLabel read PopupSpin.Instance anew on each use, so they keep working
 * after a restart. A prize is settled only once AwaitPrize returns, and it is collected before the
 * next spin.
 */
using static Mavo.Tests.Game.MenuPlay;

namespace Mavo.Tests.Game;

public sealed class WheelTests
{
    private readonly GameRig _game = GameRig.InMenu();

    /// <summary>
    /// Week 5 in a floating rule means the last such weekday of the month, so the extra hour runs
    /// from the last Sunday of March at 02:00 to the last Sunday of October at 03:00. Each time is
    /// read on the local clock before it changes: 02:00 less one hour and 03:00 less two are both
    /// 01:00 UTC.
    /// </summary>
    private static readonly TimeZoneInfo SummerTime = TimeZoneInfo.CreateCustomTimeZone(
        "Summer",
        TimeSpan.FromHours(1),
        "",
        "",
        "",
        [
            TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
                DateTime.MinValue.Date,
                DateTime.MaxValue.Date,
                TimeSpan.FromHours(1),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(
                    new DateTime(1, 1, 1, 2, 0, 0),
                    3,
                    5,
                    DayOfWeek.Sunday
                ),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(
                    new DateTime(1, 1, 1, 3, 0, 0),
                    10,
                    5,
                    DayOfWeek.Sunday
                )
            ),
        ]
    );

    private static PopupSpin Wheel => PopupSpin.Instance;

    private static string FreeLabel => Wheel.TxtFreeSpin.Text;

    [Fact]
    public void EachSegmentPaysWhatIsDrawnUnderThePointer()
    {
        _game.Click("LuckySpin");
        var won = new HashSet<int>();
        var (spins, goldSpins) = (0, 0);
        // Runs until all eight segments have won and at least 100 spins give the gold share below
        // some weight. The range check inside stops the loop with a failure if a segment does not
        // come up within about 400 spins.
        for (; won.Count < 8 || spins < 100; spins++)
        {
            Assert.InRange(spins, 0, 400);
            // The labels are read before the spin because a won skin or box is replaced on its
            // segment, as checked further down.
            var shown = Wheel.Slots.Select(slot => Describe(slot.Icon, slot.TxtAmount)).ToList();
            var before = Wallet;
            WheelModels.CanSpin(true);
            _game.Click("FreeSpin");
            AwaitPrize();

            // The winner is found from the picture alone: the icon nearest the pointer. Its X must
            // also match the pointer's within 1, so the wheel has to stop with a segment centred.
            var pointer = CentreOf(Wheel.Entity.Named("Pointer"));
            var top = Wheel.Slots.MinBy(slot => Vector2.Distance(CentreOf(slot.Icon.Entity), pointer))!;
            Assert.Equal(pointer.X, CentreOf(top.Icon.Entity).X, tolerance: 1);
            var index = Wheel.Slots.IndexOf(top);
            Assert.Equal(shown[index], Announced);
            // An unchanged wallet means an item was won, a skin on segment 0 and a box elsewhere.
            // A gain of 500 gold and no diamonds becomes "gold_icon 500", and a change in both
            // purses gives "both", which matches no label.
            var paid = (Wallet.Gold - before.Gold, Wallet.Diamonds - before.Diamonds, index) switch
            {
                (0, 0, 0) => $"s_{SkinModels.GetData.EquipId}",
                (0, 0, _) => $"box_{BoxModels.GetData.EquipId}",
                (var gold, 0, _) => $"gold_icon {gold}",
                (0, var diamonds, _) => $"diamond_icon {diamonds}",
                _ => "both",
            };
            Assert.Equal(shown[index], paid);
            // Segments 0 and 4 hold the skin and the box. Once paid, such a segment must already
            // show something else, or the same item could be won twice.
            if (index is 0 or 4)
                Assert.NotEqual(paid, top.Icon.Sprite!.Name);
            won.Add(index);
            goldSpins += paid.StartsWith("gold") ? 1 : 0;
            _game.Click("Collect");
        }
        Assert.Equal(spins, WheelModels.GetData.NumberWheel);
        // The middle of the range is 0.75, so after 100 spins about 63 to 87 of them must have
        // paid gold.
        Assert.InRange((float)goldSpins / spins, 0.63f, 0.87f);
    }

    [Fact]
    public void ASpinRunsDownOverFiveSecondsAndIgnoresEveryButton()
    {
        var pegs = 0;
        Speakers.Started += clip => pegs += clip.Name == "sfx_wheel_peg" ? 1 : 0;
        _game.Click("LuckySpin");
        _game.Watch("VideoSpin");
        // The video itself pays one diamond while the wheel is still turning.
        Assert.Equal((0, 1), Wallet);

        // With the wheel turning, none of these clicks may take effect: no advert starts, the free
        // spin stays unspent and the popup stays open.
        _game.Click("FreeSpin");
        _game.Click("VideoSpin");
        _game.Click("Close");
        Assert.Null(_game.Advert);
        Assert.True(WheelModels.GetData.IsCanSpin && Wheel.PopupBase.IsShow);

        // The spin began as the video closed, half a second before the game took pointers again.
        _game.Wait(3.3f);
        // About 3.8 of the five seconds have passed (0.5 + 3.3), which leaves roughly 1.2 to wait.
        // Nearly all pegs must have gone by already and at most two may follow, which shows the
        // wheel slowing down.
        var early = pegs;
        Assert.InRange(AwaitPrize(), 0.8f, 1.2f);
        Assert.InRange(early, 46, 56);
        Assert.InRange(pegs - early, 0, 2);
        Assert.Equal(1, WheelModels.GetData.NumberWheel);
    }

    [Theory]
    [InlineData("FreeSpin", 1)]
    [InlineData("FreeSpin", 4.9f)]
    [InlineData("VideoSpin", 2.5f)]
    public void ASpinLeftWhileTheWheelTurnsPaysOnTheNextStart(string button, float seconds)
    {
        // Collects the prize of each round, so that the last assertion can reject a wheel that
        // gives the same prize six times.
        var seen = new List<string>();
        for (var spin = 0; spin < 6; spin++)
        {
            var (before, skins, boxes) = (Wallet, Owned(SkinModels.GetData), Owned(BoxModels.GetData));
            WheelModels.CanSpin(true);
            _game.Click("LuckySpin");
            if (button == "VideoSpin")
                _game.Watch(button);
            else
                _game.Click(button);
            var bonus = button == "VideoSpin" ? 1 : 0;
            _game.Wait(seconds);
            Assert.True(Wheel.IsSpinning);

            _game.Restart().EnterMenu();
            Assert.Equal(spin + 1, WheelModels.GetData.NumberWheel);
            var won = Announced;
            seen.Add(won);
            // Bonus takes out the diamond paid for the video: a rise of 3 with a bonus of 1 is a
            // prize of 2. With no change left, the count of owned skins or boxes tells which kind
            // was won, and anything unexpected becomes a text that cannot equal the announcement.
            var paid = (Wallet.Gold - before.Gold, Wallet.Diamonds - before.Diamonds - bonus) switch
            {
                (0, 0) when Owned(SkinModels.GetData) > skins => $"s_{SkinModels.GetData.EquipId}",
                (0, 0) when Owned(BoxModels.GetData) > boxes => $"box_{BoxModels.GetData.EquipId}",
                (var gold, 0) when gold > 0 => $"gold_icon {gold}",
                (0, var diamonds) when diamonds > 0 => $"diamond_icon {diamonds}",
                var other => $"nothing or too much: {other}",
            };
            Assert.Equal(won, paid);
            // CanSpin(true) granted a free spin at the start of the round. A video spin must leave
            // it unused, while a free spin must have spent it even though the game was quit.
            Assert.Equal(button == "VideoSpin", WheelModels.GetData.IsCanSpin);
            _game.Click("Collect");

            // Paid once: a second quit and start pays nothing more.
            var after = Wallet;
            _game.Restart().EnterMenu();
            Assert.Equal((spin + 1, after, ""), (WheelModels.GetData.NumberWheel, Wallet, Announced));
        }
        Assert.True(seen.Distinct().Count() > 1, string.Join(" | ", seen));
    }

    [Fact]
    public void TheFreeSpinReturnsAfterHalfAnHourAcrossARestartAndAClockSetBack()
    {
        SpinFree();
        _game.Click("FreeSpin");
        Assert.False(Wheel.IsSpinning);

        // The game cannot tell how long ago a spin was made on a clock that has been set back: it waits the half
        // hour from when it sees that clock, and no longer.
        ReturnAfter(TimeSpan.FromDays(-1));
        Assert.Equal((false, "00:30:00"), (WheelModels.GetData.IsCanSpin, FreeLabel));
        ReturnAfter(TimeSpan.FromMinutes(29));
        Assert.Equal("00:01:00", FreeLabel);
        // The label showed one minute left, so real waiting in the open popup should end after 60
        // seconds, give or take one.
        Assert.InRange(_game.WaitUntil(() => FreeLabel == "Free Spin", 70), 59, 61);
        SpinFree();
    }

    [Theory]
    [InlineData(3, 29)]
    [InlineData(10, 25)]
    public void TheSummerHourComingOrGoingLeavesTheCountdownAlone(int month, int day)
    {
        // An hour ahead of universal time in winter and two in summer, changing at one in the morning universal time.
        var change = new DateTimeOffset(2026, month, day, 1, 0, 0, TimeSpan.Zero);
        _game.Calendar.SetLocalTimeZone(SummerTime);
        // Subtracting the calendar's present time turns the wanted moment, ten minutes before the
        // change, into the jump that ReturnAfter takes.
        ReturnAfter(change - TimeSpan.FromMinutes(10) - _game.Calendar.GetUtcNow());
        SpinFree();
        ReturnAfter(TimeSpan.FromMinutes(20));
        // Twenty of the thirty minutes are gone, so ten remain, less the few seconds of the spin.
        // Counting by local time would be an hour out: already over in March, far too long in
        // October.
        Assert.Matches("^00:(09:[45]|10:00)", FreeLabel);
        Assert.False(WheelModels.GetData.IsCanSpin);
    }

    [Fact]
    public void ACountdownOvertakenByTheClockLeavesTheLabelAlone()
    {
        SpinFree();
        _game.Click("Close");
        // The clock moves with the popup closed and no restart, so the countdown is half an hour
        // overdue on reopening. The two seconds of waiting would reveal a late tick writing over
        // the label.
        _game.Calendar.Advance(TimeSpan.FromHours(1));
        _game.Click("LuckySpin");
        _game.Wait(2);
        Assert.Equal("Free Spin", FreeLabel);
    }

    [Fact]
    public void MidnightGivesAFreeSpinAndKeepsTheOldCountdown()
    {
        // The two jumps add up to 12 hours 5 minutes and midnight must fall between them, so the
        // test relies on the rig's clock starting at about noon.
        ReturnAfter(new TimeSpan(11, 50, 0));
        SpinFree();
        ReturnAfter(TimeSpan.FromMinutes(15));
        Assert.Equal("Free Spin", FreeLabel);
        _game.Click("FreeSpin");
        // The spin given at midnight must not start a new half hour: 15 of the first 30 minutes
        // are left, less a few seconds.
        Assert.StartsWith("00:14:", FreeLabel);
    }

    [Fact]
    public void MilestonesPayOnceWhenTappedAndTheBarStaysInItsTrack()
    {
        WheelModels.GetData.NumberWheel = 6;
        _game.Click("LuckySpin");
        var (bar, slots) = (UI_SpinPrize.Instance.Bar, UI_SpinPrize.Instance.Slots);
        // Six spins reach the first two milestones but not the third, and only a milestone that is
        // ready to be claimed pulses. Tapping Milestone2 next must therefore pay nothing.
        Assert.Equal([true, true, false], slots.Select(slot => _game.Pulses(slot.Entity)));
        _game.Click("Milestone2");
        _game.Click("Milestone1");
        Assert.Equal("gold_icon 5000", Announced);
        _game.Click("Collect");
        _game.Click("Milestone1");
        Assert.Equal((5000, 0), Wallet);

        _game.Click("Close");
        // Milestone0 has not been tapped, yet its tick is expected below, so owning skin 13 has to
        // count as having claimed it.
        SkinModels.Buy(13);
        WheelModels.GetData.NumberWheel = 15;
        _game.Click("LuckySpin");
        Assert.Equal([true, true, false], slots.Select(slot => slot.TickIcon.IsActive));
        Assert.Equal([false, false, true], slots.Select(slot => _game.Pulses(slot.Entity)));
        _game.Click("Milestone2");
        Assert.Equal((5000, 20), Wallet);
        // The bar itself is one and a half times as wide as its clip area here, so it is the
        // clipping that keeps it inside the track.
        Assert.Equal(1.5f, Placement.Of(bar).Bounds.Size.X / Placement.Of(bar).Clip.Size.X, tolerance: 0.01f);
    }

    [Fact]
    public void WithNothingLeftToWinTheSkinAndBoxSegmentsOfferADiamond()
    {
        // Skin 13 stays unowned on purpose: the wheel must not offer it even when it is the only
        // skin left.
        SkinModels.DataList.Where(skin => skin.Id != 13).ToList().ForEach(skin => SkinModels.Buy(skin.Id));
        BoxModels.DataList.ToList().ForEach(box => BoxModels.Buy(box.Id));
        _game.Click("LuckySpin");
        Assert.All(
            [Wheel.Slots[0], Wheel.Slots[4]],
            slot => Assert.Equal("diamond_icon 1", Describe(slot.Icon, slot.TxtAmount))
        );
    }

    /// <summary>
    /// Needs a free spin to be available. The label is checked before the wheel stops, because the
    /// half hour has to run from the click and not from the prize.
    /// </summary>
    private void SpinFree()
    {
        if (!Wheel.PopupBase.IsShow)
            _game.Click("LuckySpin");
        _game.Click("FreeSpin");
        Assert.Equal("00:30:00", FreeLabel);
        AwaitPrize();
        _game.Click("Collect");
    }

    private static int Owned<TOwner>(CosmeticData<TOwner> data)
        where TOwner : CosmeticOwner => data.Owners.Count(owner => owner.IsClaim);

    /// <summary>
    /// Returns the seconds waited, which lets a test measure how much of a spin was left.
    /// </summary>
    private float AwaitPrize() => _game.WaitUntil(() => !Wheel.IsSpinning);

    private void ReturnAfter(TimeSpan time) => _game.ReturnAfter(time).Click("LuckySpin");
}
