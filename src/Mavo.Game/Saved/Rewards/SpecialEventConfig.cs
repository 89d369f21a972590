namespace Mavo.Game.Saved;

/// <summary>A rung of the track, which rewards the item <paramref name="DataId"/> at a total of videos.</summary>
public sealed record SpecialEventConfig(int Id, GameEnum.ItemType ItemType, int DataId, int NumberWatchAds);
