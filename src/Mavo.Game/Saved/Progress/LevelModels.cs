/*
 * Builds a fixed table of levels and keeps each map's next level in the save. GetLevelConfig reads
 * the saved index, and PassLevel moves it on after a win. Both pass it through Nearest, so an
 * index out of range never reaches the list.
 */
using static Mavo.Game.Saved.GameEnum;

namespace Mavo.Game.Saved;

/// <summary>The levels of the maps: each map's are played in order, and the last repeats.</summary>
public static class LevelModels
{
    /// <summary>
    /// Both arrays in Looped need this many entries, and Nearest takes it as the length of each
    /// map.
    /// </summary>
    private const int LevelsPerMap = 5;

    public static IReadOnlyList<LevelConfig> DataList { get; } =
    [
        .. Looped(0, levelsWithNearItems: 3, firstBooster: BoosterType.Magnet),
        .. Looped(1, firstBooster: BoosterType.Speed),
        .. Looped(2),
        .. Looped(3),
        .. Separate(4, LevelType.Level, items: 5),
        .. Separate(5, LevelType.Level, items: 5),
        .. Looped(6),
        .. Looped(7),
        .. Separate(Constants.MapValentineId, LevelType.Action, items: 0),
        .. Separate(9, LevelType.Level, items: 5),
    ];

    public static LevelData GetData => MavoSave.MavoConfig.LevelData;

    public static List<LevelConfig> GetMapLevel(int mapId) => [.. DataList.Where(level => level.Id == mapId)];

    public static LevelOwner? GetOwner(int mapId) => GetData.Owners.Find(row => row.MapId == mapId);

    /// <summary>The level that the map plays next; the nearest one, if the save names a level that does not exist.</summary>
    public static LevelConfig GetLevelConfig(int mapId)
    {
        var levels = GetMapLevel(mapId);
        if (levels.Count == 0)
            throw new ArgumentOutOfRangeException(nameof(mapId), mapId, "There is no such map.");
        // A map without a saved row starts at level 0. The index works because the table lists
        // each map's levels in play order.
        return levels[Nearest(GetOwner(mapId)?.PlayId ?? 0)];
    }

    /// <summary>Moves the map on from the level that was just won.</summary>
    public static void PassLevel(int mapId, int playId)
    {
        var owner = GetOwner(mapId) ?? GetData.Owners.Added(new LevelOwner { MapId = mapId });
        // Counts from the level just won, not from the saved one. Winning 4 gives 5, clamped back
        // to 4, so the last level repeats; the inner clamp also keeps the addition from
        // overflowing.
        owner.PlayId = Nearest(Nearest(playId) + 1);
        MavoSave.SaveMavoConfig();
    }

    private static int Nearest(int playId) => Math.Clamp(playId, 0, LevelsPerMap - 1);

    private static IEnumerable<LevelConfig> Looped(
        int mapId,
        int levelsWithNearItems = 4,
        BoosterType firstBooster = BoosterType.None
    )
    {
        const int nearItems = 2;
        int[] items = [5, 6, 7, 8, 10];
        int[] botItems = [3, 5, 7, 8, 8];
        for (var play = 0; play < LevelsPerMap; play++)
        {
            // For map 0, which passes 3, play 2 still gets 2 near items and play 3 gets none; by
            // default only the last level goes without.
            var near = play < levelsWithNearItems ? nearItems : 0;
            var booster = play == 0 ? firstBooster : BoosterType.None;
            yield return new(mapId, play, items[play], near, botItems[play], booster, LevelType.Loop);
        }
    }

    /// <summary>
    /// The five levels differ only in their index.
    /// </summary>
    private static IEnumerable<LevelConfig> Separate(int mapId, LevelType type, int items) =>
        Enumerable
            .Range(0, LevelsPerMap)
            .Select(play => new LevelConfig(mapId, play, items, 0, 0, BoosterType.None, type));
}
