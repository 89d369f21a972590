namespace Mavo.Game.Saved;

/// <summary>A box and its price.</summary>
public sealed record BoxConfig(int Id, int NumberWatchAds, int Gold) : CosmeticConfig(Id, NumberWatchAds);
