namespace Mavo.Game.Saved;

/// <summary>The boxes and the rules of owning them. Every change is saved at once.</summary>
public static class BoxModels
{
    private const int Price = 2000;

    public static IReadOnlyList<BoxConfig> DataList { get; } =
    [
        new(0, NumberWatchAds: 0, Price),
        .. Enumerable.Range(1, 5).Select(id => new BoxConfig(id, NumberWatchAds: 2, Price)),
    ];

    public static BoxData GetData => MavoSave.MavoConfig.BoxData;

    private static CosmeticRules<BoxConfig, BoxOwner> Rules { get; } = new(DataList, () => GetData);

    public static BoxConfig? GetConfig(int id) => Rules.GetConfig(id);

    public static BoxOwner? GetOwner(int id) => Rules.GetOwner(id);

    public static bool IsBuy(int id) => Rules.IsBuy(id);

    /// <summary>Owns and equips the box. The caller charges for it.</summary>
    public static void Buy(int id) => Rules.Buy(id);

    /// <summary>Counts a video toward the box, which is owned once it has enough.</summary>
    public static void WatchAds(int id) => Rules.WatchAds(id);

    public static void Equip(int id) => Rules.Equip(id);

    /// <summary>Any box that is not owned, or null when all are.</summary>
    public static BoxConfig? GetBoxRandom() => Rules.DrawUnowned();
}
