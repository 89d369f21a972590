using System.Globalization;

namespace Mavo.Game.Framework;

/// <summary>Clock faces for countdown labels. A larger unit that a face does not show is dropped, not carried.</summary>
public static class StringUtils
{
    /// <summary>The number format of amounts: whole, grouped by thousands.</summary>
    public const string Currency = "#,##0";

    private const int UniqueIdLength = 15;

    public static string ConvertSecondTo_M_S(int seconds) =>
        Face(seconds, time => $"{time.Minutes:00}:{time.Seconds:00}");

    public static string ConvertSecondTo_H_M_S(int seconds) =>
        Face(seconds, time => $"{time.Hours:00}:{time.Minutes:00}:{time.Seconds:00}");

    public static string ConvertSecondTo_D_H_M_S(float seconds) =>
        Face(seconds, time => $"{time.Days:00}:{time.Hours:00}:{time.Minutes:00}:{time.Seconds:00}");

    public static string ConvertSecondTo_M_S_MS(float seconds) =>
        Face(seconds, time => $"{time.Minutes:00}:{time.Seconds:00}:{time.Milliseconds:000}");

    public static string ConvertSecondTo_M(float seconds) => Face(seconds, time => $"00:{time.Minutes:00}");

    public static string ConvertSecondTo_M_Single(float seconds) => Face(seconds, time => $"{time.Minutes}");

    public static string ConvertSecondTo_S(float seconds) => Face(seconds, time => $"{time.Seconds:00}");

    public static string GenerateUniqueId() => Dice.NewGuid().ToString("N")[..UniqueIdLength];

    // Rounded to the millisecond, because the float nearest to 1.3 lies just below it and would read 299.
    private static string Face(double seconds, Func<TimeSpan, FormattableString> layout) =>
        layout(TimeSpan.FromMilliseconds(Math.Round(seconds * TimeSpan.MillisecondsPerSecond)))
            .ToString(CultureInfo.InvariantCulture);
}
