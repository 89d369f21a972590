/*
 * Checks daily gifts, countdowns, clock faces, amounts and a rotating item in a rig whose calendar
 * and frames the tests move by hand. Timer state is kept in Preferences under one shared key, so a
 * test can plant a stored value, restart the game or look at the key afterwards. The helpers Gifts
 * and Countdown turn the callbacks of TimerUtils into plain values. Calling them can also claim a
 * gift or start the countdown, so the order of calls matters.
 */
namespace Mavo.Tests.Game;

public sealed class TimerTests
{
    private const string Timer = "timer";

    private readonly GameRig _game = new();

    [Fact]
    public void AGiftComesOnceADayAcrossRestartsAndLanguages()
    {
        // Turkish settings must not change the stored day, which is expected in English whatever
        // the current language.
        using var _ = new Language("tr-TR");
        _game.Calendar.SetUtcNow(new(2026, 7, 4, 23, 59, 0, TimeSpan.Zero));
        Assert.Equal(1, Gifts());
        Assert.Equal("Saturday, 04 July 2026", Preferences.GetString(Timer));
        _game.Restart();
        Assert.Equal(0, Gifts());
        // Two minutes after 23:59 it is a new date, so a gift is due again long before 24 hours
        // have gone by.
        _game.Calendar.Advance(TimeSpan.FromMinutes(2));
        Assert.Equal((1, 0), (Gifts(), Gifts()));
    }

    /// <summary>
    /// The first row needs a rig calendar that starts no later than the stored day. The German text
    /// cannot be read as a day and counts as no claim, so the first call gives a gift and the
    /// second none.
    /// </summary>
    [Theory]
    [InlineData("Saturday, 04 July 2026", 0)]
    [InlineData("Samstag, 04 Juli 2026", 1)]
    [InlineData("", 1)]
    public void AFutureDayHoldsTheGiftBackAndAnUnreadableOneDoesNot(string stored, int gifts)
    {
        Preferences.SetString(Timer, stored);
        Assert.Equal((gifts, 0), (Gifts(), Gifts()));
    }

    [Fact]
    public void AGiftInDayIsOfferedUntilItIsReceived()
    {
        var offers = 0;
        void Offer() => TimerUtils.GiftInDay(Timer, _ => offers++);
        Offer();
        // Offering records nothing, so the same day offers again until SetGiftInDayReceived is
        // called.
        Offer();
        TimerUtils.SetGiftInDayReceived(Timer);
        Offer();
        Assert.Equal(2, offers);
        _game.Calendar.Advance(TimeSpan.FromDays(1));
        Offer();
        Offer();
        Assert.Equal(4, offers);
    }

    /// <summary>
    /// Only whole elapsed seconds are taken off, so 10.9 leaves 1790. The end needs more than 1800
    /// seconds: exactly 1800 reads 0 without ending, while 1805 reports both -5 and the end.
    /// </summary>
    [Theory]
    [InlineData(10.9, 1790, false)]
    [InlineData(1800, 0, false)]
    [InlineData(1800.5, 0, true)]
    [InlineData(1805, -5, true)]
    public void ACountdownEndsOnlyAfterItsWholeTime(double elapsed, int left, bool ended)
    {
        Assert.Equal((1800, false), Countdown());
        _game.Calendar.Advance(TimeSpan.FromSeconds(elapsed));
        // Must leave a running countdown alone, or the next reading would be 1800 again.
        TimerUtils.InitCountdown(Timer);
        Assert.Equal((left, ended), Countdown());
        TimerUtils.ResetCountDown(Timer);
        Assert.Equal((1800, false), Countdown());
        TimerUtils.DeleteCountDown(Timer);
        TimerUtils.ResetCountDown(Timer);
        Assert.False(Preferences.Has(Timer));
    }

    /// <summary>
    /// The last value fits a long but is beyond the largest tick count that a DateTime can hold.
    /// </summary>
    [Theory]
    [InlineData("soon")]
    [InlineData("-5")]
    [InlineData("9000000000000000000")]
    public void AnUnreadableStartBeginsTheCountdownAfresh(string stored)
    {
        Preferences.SetString(Timer, stored);
        Assert.Equal((1800, false), Countdown());
        _game.Calendar.Advance(TimeSpan.FromSeconds(10));
        Assert.Equal((1790, false), Countdown());
    }

    [Fact]
    public void AStartKeptAsLocalTicksIsStillRead()
    {
        _game.Calendar.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(5), "", ""));
        Preferences.SetString(Timer, (Clock.Now - TimeSpan.FromMinutes(10)).Ticks.ToString());
        Assert.Equal((1200, false), Countdown());
        _game.Restart();
        Assert.Equal((1200, false), Countdown());
    }

    /// <summary>
    /// Units above the largest one shown are dropped, so 3600 seconds read 00:00. In -65 both parts
    /// keep their sign (-1 and -5), written with a plain hyphen even under Swedish settings.
    /// </summary>
    [Fact]
    public void ClockFacesDropTheUnitsThatTheyDoNotShow()
    {
        using var _ = new Language("sv-SE");
        Assert.Equal(
            ["00:59", "01:00", "59:59", "00:00", "-01:-05"],
            new[] { 59, 60, 3599, 3600, -65 }.Select(StringUtils.ConvertSecondTo_M_S)
        );
        Assert.Equal(["00:30:00", "00:00:00"], new[] { 1800, 86400 }.Select(StringUtils.ConvertSecondTo_H_M_S));
        Assert.Equal("01:02:03:04", StringUtils.ConvertSecondTo_D_H_M_S(93784));
        // The float 61.3f lies just below 61.3, so the milliseconds have to be rounded to give
        // 300.
        Assert.Equal("01:01:300", StringUtils.ConvertSecondTo_M_S_MS(61.3f));
        Assert.Equal(
            ("00:02", "2", "05"),
            (
                StringUtils.ConvertSecondTo_M(125),
                StringUtils.ConvertSecondTo_M_Single(125),
                StringUtils.ConvertSecondTo_S(125)
            )
        );
        Assert.Matches("^[0-9a-f]{15}$", StringUtils.GenerateUniqueId());
    }

    [Theory]
    [InlineData("en-US", "1,234,567")]
    [InlineData("de-DE", "1.234.567")]
    public void AmountsAreGroupedByThousandsInTheLanguageOfTheDevice(string language, string grouped)
    {
        using var _ = new Language(language);
        Assert.Equal(
            (grouped, "999", "0"),
            (
                1234567.ToString(StringUtils.Currency),
                999.ToString(StringUtils.Currency),
                0.ToString(StringUtils.Currency)
            )
        );
    }

    [Fact]
    public void ARotatingItemTurnsByStepsUntilStoppedOrDisabled()
    {
        var item = new RotateItem { axis = RotateAxis.Y, speed = 2 };
        _game.Open(() => new Entity("Coin").At(default, yaw: 90).With(item));
        float TurnIn(int frames)
        {
            // DeltaAngle copes with the wrap of the angle but tells turns apart only up to 180
            // degrees. At 2 degrees a frame, 60 frames give -120, well within that.
            var before = item.Entity.LocalEuler.Y;
            _game.Step(frames);
            return MathF.Round(Maths.DeltaAngle(before, item.Entity.LocalEuler.Y));
        }

        Assert.Equal(-120, TurnIn(60));
        item.Stop();
        Assert.Equal(0, TurnIn(10));
        item.Play(Maths.Euler(0, 10, 0));
        Assert.Equal(-20, TurnIn(10));
        item.IsEnabled = false;
        Assert.Equal(0, TurnIn(10));
        item.IsEnabled = true;
        Assert.Equal(-20, TurnIn(10));
    }

    private static int Gifts()
    {
        var gifts = 0;
        TimerUtils.DailyGift(Timer, key => gifts += key == Timer ? 1 : 0);
        return gifts;
    }

    private static (int Left, bool Ended) Countdown()
    {
        (int Left, bool Ended) reading = default;
        TimerUtils.CountDownTime(Timer, 1800, (_, left) => reading.Left = left, _ => reading.Ended = true);
        return reading;
    }
}
