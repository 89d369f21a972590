using System.Globalization;

namespace Mavo.Game.Framework;

/// <summary>
/// Once-a-day gifts and countdowns that survive a restart, each under a preference key. A stored time that cannot be
/// read counts as absent. A countdown's start is kept in universal time, so that the summer hour changes nothing; a
/// start kept by an older version, as the digits of the local ticks, is still read.
/// </summary>
public static class TimerUtils
{
    private const string DayPattern = "dddd, dd MMMM yyyy";
    private const string MomentPattern = "o";
    private const string ReceivedSuffix = "_a";

    private static CultureInfo Fixed => CultureInfo.InvariantCulture;

    /// <summary>Runs the callback on the first call ever, and on the first call of each later day.</summary>
    public static void DailyGift(string key, Action<string> nextDayCallback)
    {
        var today = Clock.Now.Date;
        if (StoredDay(key) >= today)
            return;
        nextDayCallback(key);
        Preferences.SetString(key, today.ToString(DayPattern, Fixed));
    }

    /// <summary>Runs the callback on every call until the day's gift has been marked received.</summary>
    public static void GiftInDay(string key, Action<string> nextDayCallback)
    {
        DailyGift(key, _ => Flags.Clear(key + ReceivedSuffix));
        if (!Flags.IsSet(key + ReceivedSuffix))
            nextDayCallback(key);
    }

    public static void SetGiftInDayReceived(string key) => Flags.Set(key + ReceivedSuffix);

    /// <summary>
    /// Starts the countdown if none is stored, reports its whole seconds left, and signals the end on every call made
    /// after more than <paramref name="time"/> seconds. A start that lies ahead, because the clock has been set back,
    /// is moved to now: no countdown ever has more than its whole time left.
    /// </summary>
    public static void CountDownTime(
        string key,
        int time,
        Action<string, int> timeCallback,
        Action<string> endTimeCallback
    )
    {
        if (StoredMoment(key) is not { } start || start > Clock.UtcNow)
            SetTimeGame(key);
        var elapsed = GetTimeGame(key);
        var left = time - elapsed.Ticks / TimeSpan.TicksPerSecond;
        timeCallback(key, (int)Math.Clamp(left, int.MinValue, int.MaxValue));
        if (elapsed > TimeSpan.FromSeconds(time))
            endTimeCallback(key);
    }

    public static void DeleteCountDown(string key) => Preferences.Delete(key);

    /// <summary>Starts the countdown unless one is stored.</summary>
    public static void InitCountdown(string key)
    {
        if (StoredMoment(key) == null)
            SetTimeGame(key);
    }

    /// <summary>Starts the countdown over if one is stored.</summary>
    public static void ResetCountDown(string key)
    {
        if (StoredMoment(key) != null)
            SetTimeGame(key);
    }

    public static void SetTimeGame(string key) =>
        Preferences.SetString(key, Clock.UtcNow.ToString(MomentPattern, Fixed));

    /// <summary>The time since <see cref="SetTimeGame"/>; zero if it was never called.</summary>
    public static TimeSpan GetTimeGame(string key) => Clock.UtcNow - StoredMoment(key) ?? TimeSpan.Zero;

    public static void ResetTimeGame(string key) => SetTimeGame(key);

    private static DateTime? StoredDay(string key) =>
        DateTime.TryParseExact(Preferences.GetString(key), DayPattern, Fixed, DateTimeStyles.None, out var day)
            ? day
            : null;

    /// <summary>The stored moment in universal time.</summary>
    private static DateTime? StoredMoment(string key)
    {
        var text = Preferences.GetString(key);
        if (DateTime.TryParseExact(text, MomentPattern, Fixed, DateTimeStyles.RoundtripKind, out var moment))
            return moment.Kind == DateTimeKind.Utc ? moment : null;
        if (!long.TryParse(text, NumberStyles.None, Fixed, out var ticks) || ticks > DateTime.MaxValue.Ticks)
            return null;
        var universal = ticks - Clock.LocalOffset(new DateTime(ticks)).Ticks;
        return universal >= 0 && universal <= DateTime.MaxValue.Ticks
            ? new DateTime(universal, DateTimeKind.Utc)
            : null;
    }
}
