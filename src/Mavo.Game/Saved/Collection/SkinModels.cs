namespace Mavo.Game.Saved;

/// <summary>The skins and the rules of owning them. Every change is saved at once.</summary>
public static class SkinModels
{
    private const int Price = 5;

    public static IReadOnlyList<SkinConfig> DataList { get; } =
    [
        new(0, NumberWatchAds: 0, Diamond: 0),
        .. Enumerable.Range(1, 15).Select(id => new SkinConfig(id, NumberWatchAds: 2, Price)),
        new(16, NumberWatchAds: 1, Price),
        new(17, NumberWatchAds: 2, Price),
        new(18, NumberWatchAds: 1, Price),
        new(19, NumberWatchAds: 1, Price),
        new(20, NumberWatchAds: 1, Price),
    ];

    public static SkinData GetData => MavoSave.MavoConfig.SkinData;

    private static CosmeticRules<SkinConfig, SkinOwner> Rules { get; } = new(DataList, () => GetData);

    public static SkinConfig? GetConfig(int id) => Rules.GetConfig(id);

    public static SkinOwner? GetOwner(int id) => Rules.GetOwner(id);

    public static bool IsBuy(int id) => Rules.IsBuy(id);

    /// <summary>Owns and equips the skin. The caller charges for it.</summary>
    public static void Buy(int id) => Rules.Buy(id);

    /// <summary>Counts a video toward the skin, which is owned once it has enough.</summary>
    public static void WatchAds(int id) => Rules.WatchAds(id);

    public static void Equip(int id) => Rules.Equip(id);

    /// <summary>Any other skin that is not owned, or null when there is none.</summary>
    public static SkinConfig? GetSkinRandom(int exceptId) => Rules.DrawUnowned(exceptId);

    /// <summary>The first unowned skin that a single video unlocks.</summary>
    public static SkinConfig? GetSkinWatchAds() => Rules.Unowned.FirstOrDefault(skin => skin.NumberWatchAds == 1);
}
