namespace Mavo.Game.Saved;

/// <summary>A skin and its price. An event skin is not on sale: the shop shows its event instead.</summary>
public sealed record SkinConfig(int Id, int NumberWatchAds, int Diamond, bool IsEvent = false)
    : CosmeticConfig(Id, NumberWatchAds);
