using static Mavo.Game.Saved.GameEnum;

namespace Mavo.Game.Saved;

/// <summary>The lucky wheel's segments and milestones, and the rules of its saved state.</summary>
public static class WheelModels
{
    /// <summary>The segments, in the order of the wheel's tiles. The wheel writes its draws into them.</summary>
    public static IReadOnlyList<WheelConfig> DataList => PerRun<Segments>.Value.Rows;

    public static IReadOnlyList<WheelReward> RewardDataList { get; } =
    [
        new(0, ItemType.Skin, Data: 13, NumberSpin: 3),
        new(1, ItemType.Gold, Data: 5000, NumberSpin: 6),
        new(2, ItemType.Diamond, Data: 20, NumberSpin: 10),
    ];

    public static WheelData GetData => MavoSave.MavoConfig.WheelData;

    public static WheelConfig? GetConfig(int id) => DataList.FirstOrDefault(row => row.Id == id);

    /// <summary>Gives or takes the free spin.</summary>
    public static void CanSpin(bool status)
    {
        GetData.IsCanSpin = status;
        MavoSave.SaveMavoConfig();
    }

    /// <summary>Keeps the prize of a spin that is about to turn, until <see cref="AddNumberWheel"/>.</summary>
    public static void DrawPrize(WheelPrize prize)
    {
        GetData.PendingPrize = prize;
        MavoSave.SaveMavoConfig();
    }

    /// <summary>Counts one more finished spin, whose prize is then no longer pending: the caller pays it at once.</summary>
    public static void AddNumberWheel()
    {
        Tally.Add(ref GetData.NumberWheel);
        GetData.PendingPrize = null;
        MavoSave.SaveMavoConfig();
    }

    public static WheelReward? GetReward(ItemType type) => RewardDataList.FirstOrDefault(row => row.Type == type);

    public static WheelReward? GetRewardById(int id) => RewardDataList.FirstOrDefault(row => row.Id == id);

    /// <summary>Marks the milestone claimed. The caller pays it.</summary>
    public static void ClaimWheelReward(int id)
    {
        if (IsClaimWheelReward(id))
            return;
        GetData.WheelRewardOwners.Add(id);
        MavoSave.SaveMavoConfig();
    }

    public static bool IsClaimWheelReward(int id) => GetData.WheelRewardOwners.Contains(id);

    private sealed class Segments
    {
        public readonly WheelConfig[] Rows =
        [
            new(0, ItemType.Skin, amount: 1),
            new(1, ItemType.Gold, amount: 500),
            new(2, ItemType.Diamond, amount: 1),
            new(3, ItemType.Diamond, amount: 5),
            new(4, ItemType.Box, amount: 1),
            new(5, ItemType.Gold, amount: 1000),
            new(6, ItemType.Diamond, amount: 3),
            new(7, ItemType.Gold, amount: 2000),
        ];
    }
}
