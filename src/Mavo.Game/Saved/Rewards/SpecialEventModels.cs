/*
 * Measures several rungs against one saved count of videos. UpdateNumberWatchAds raises the count,
 * IsCanClaim compares it with a rung's total, and Claim records the rung. Claiming takes nothing
 * off the count, so the totals are not added together: the last rung needs 10 videos in all, not
 * 15.
 */
namespace Mavo.Game.Saved;

/// <summary>The special event: a track whose rungs are reached by one growing count of videos.</summary>
public static class SpecialEventModels
{
    public static IReadOnlyList<SpecialEventConfig> DataList { get; } =
    [
        new(0, GameEnum.ItemType.Skin, DataId: 18, NumberWatchAds: 1),
        new(1, GameEnum.ItemType.Skin, DataId: 19, NumberWatchAds: 4),
        new(2, GameEnum.ItemType.Skin, DataId: 20, NumberWatchAds: 10),
    ];

    public static SpecialEventData GetData => MavoSave.MavoConfig.SpecialEventData;

    public static SpecialEventConfig? GetEventConfig(int id) => DataList.FirstOrDefault(row => row.Id == id);

    public static SpecialEventOwner? GetOwner(int id) => GetData.Owners.Find(row => row.Id == id);

    public static bool IsClaim(int id) => GetOwner(id) is { IsClaim: true };

    /// <summary>
    /// Stays true after the rung is claimed, so IsClaim has to be asked as well. At a count of 4,
    /// rungs 0 and 1 pass and rung 2 does not.
    /// </summary>
    public static bool IsCanClaim(int id) =>
        GetEventConfig(id) is { } rung && GetData.NumberWatchAds >= rung.NumberWatchAds;

    /// <summary>
    /// Counts rows, which works because Claim adds no row for an unknown rung and no second row for
    /// a known one.
    /// </summary>
    public static bool IsEndClaimReward() => GetData.Owners.Count >= DataList.Count;

    public static void UpdateNumberWatchAds()
    {
        // Tally stops at the largest integer; a wrapped, negative count would put every rung out
        // of reach again.
        Tally.Add(ref GetData.NumberWatchAds);
        MavoSave.SaveMavoConfig();
    }

    /// <summary>Marks the rung claimed. The caller grants the reward.</summary>
    public static void Claim(int id)
    {
        if (IsClaim(id) || GetEventConfig(id) is not { } rung)
            return;
        var owner = GetOwner(id) ?? GetData.Owners.Added(new SpecialEventOwner { Id = id });
        owner.NumberWatchAds = rung.NumberWatchAds;
        owner.IsClaim = true;
        MavoSave.SaveMavoConfig();
    }
}
