/*
 * Sets a fixed table of payments against two saved facts: how many days are unlocked and which
 * days have been claimed. NextDay raises the first, Claim records the second, and IsCanClaim needs
 * both. Both writers save at once.
 */
namespace Mavo.Game.Saved;

/// <summary>The seven-day calendar: days unlock one by one, are claimed in any order, and never start over.</summary>
public static class DailyRewardModels
{
    public static IReadOnlyList<DailyRewardConfig> DataList { get; } =
    [
        new(Day: 1, Gold: 500, Diamond: 0),
        new(Day: 2, Gold: 1000, Diamond: 0),
        new(Day: 3, Gold: 2000, Diamond: 0),
        new(Day: 4, Gold: 3000, Diamond: 0),
        new(Day: 5, Gold: 4000, Diamond: 0),
        new(Day: 6, Gold: 9000, Diamond: 0),
        new(Day: 7, Gold: 10000, Diamond: 5),
    ];

    public static DailyRewardData GetData => MavoSave.MavoConfig.DailyRewardData;

    public static DailyRewardConfig? GetConfig(int day) => DataList.FirstOrDefault(row => row.Day == day);

    public static void NextDay()
    {
        // Stops at the number of rows: 6 becomes 7, and 7 stays 7, so IsEndDailyReward remains
        // true from then on.
        GetData.DayIndex = Math.Min(GetData.DayIndex + 1, DataList.Count);
        MavoSave.SaveMavoConfig();
    }

    public static bool IsClaimed(int day) => GetOwner(day) is { IsClaim: true };

    /// <summary>
    /// DayIndex is a count and days start at 1, so a DayIndex of 3 opens days 1 to 3 but not day 4.
    /// </summary>
    public static bool IsCanClaim(int day) => GetData.DayIndex >= day && !IsClaimed(day);

    /// <summary>Marks the day claimed. The caller pays it.</summary>
    public static void Claim(int day)
    {
        // Whether the day is unlocked is not checked here, so the caller has to ask IsCanClaim
        // first.
        var owner = GetOwner(day) ?? GetData.Owners.Added(new DailyRewardOwner { Day = day });
        owner.IsClaim = true;
        MavoSave.SaveMavoConfig();
    }

    public static bool IsEndDailyReward() => GetData.DayIndex >= DataList.Count;

    private static DailyRewardOwner? GetOwner(int day) => GetData.Owners.Find(row => row.Day == day);
}
