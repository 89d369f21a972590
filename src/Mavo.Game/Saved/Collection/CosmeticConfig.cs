namespace Mavo.Game.Saved;

/// <summary>A skin or a box, and the number of rewarded videos that unlock it.</summary>
public abstract record CosmeticConfig(int Id, int NumberWatchAds);
