namespace Mavo.Game.Saved;

/// <summary>A seasonal event, which asks either for plays or for videos and rewards the item <paramref name="DataId"/>.</summary>
public sealed record EventConfig(
    int Id,
    GameEnum.ItemType ItemType,
    int DataId,
    int NumberPlay,
    int NumberWatchAds,
    bool IsActive
);
