namespace Mavo.Game.Saved;

/// <summary>One level of a map.</summary>
/// <param name="Id">The map.</param>
/// <param name="PlayId">The level's index within the map.</param>
/// <param name="MaxItem">Items on the table that win.</param>
/// <param name="TotalItemNear">Items that are moved to the tutorial points.</param>
/// <param name="TotalItemBotFind">Items after which the rivals stop looking.</param>
public sealed record LevelConfig(
    int Id,
    int PlayId,
    int MaxItem,
    int TotalItemNear,
    int TotalItemBotFind,
    GameEnum.BoosterType BoosterType,
    GameEnum.LevelType LevelType
);
