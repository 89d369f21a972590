/*
 * Joins fixed tables of levels with the level saved for each mode. A read takes the mode's saved
 * row and passes it through Nearest, which fits it to the count in DataDict; PassLevel does the
 * same for the level after it, writes it to the row and saves. The progress itself lives in the
 * record of MavoSave, which has to be loaded first.
 */
using static Mavo.Game.Saved.GameEnum;

namespace Mavo.Game.Saved;

/// <summary>The levels of the modes: each mode's are played in order, and the last repeats.</summary>
public static class ModeModels
{
    /// <summary>How many levels each mode has.</summary>
    public static IReadOnlyDictionary<GameType, int> DataDict { get; } =
        new Dictionary<GameType, int>
        {
            [GameType.Brenn] = 5,
            [GameType.Hollo] = 5,
            [GameType.ObbyParkour] = 5,
            [GameType.HunterMonster] = 5,
            [GameType.Dovik] = 5,
        };

    /// <summary>
    /// The number of rows has to match the count for Brenn in DataDict, because GetLevel is limited
    /// by that count and not by this list.
    /// </summary>
    public static IReadOnlyList<ModeBrennConfig> DataBrenns { get; } =
    [
        new(BabyAmount: 5, AdultAmount: 1, BoosterType.Speed, DifficultIndex: 0),
        new(BabyAmount: 6, AdultAmount: 2, BoosterType.Gps, DifficultIndex: 0),
        new(BabyAmount: 7, AdultAmount: 3, BoosterType.None, DifficultIndex: 1),
        new(BabyAmount: 8, AdultAmount: 4, BoosterType.None, DifficultIndex: 1),
        new(BabyAmount: 9, AdultAmount: 5, BoosterType.None, DifficultIndex: 2),
    ];

    public static IReadOnlyList<ModeDovikConfig> DataDoviks { get; } = [new(), new(), new(), new(), new()];

    public static IReadOnlyList<ModeHolloConfig> DataHolloList { get; } =
    [
        new(AdultAmount: 5, NumberWeapon: 6, Time: 120, AdultSpeed: 3.5f, BoosterType.None),
        new(AdultAmount: 6, NumberWeapon: 3, Time: 130, AdultSpeed: 5f, BoosterType.None),
        new(AdultAmount: 7, NumberWeapon: 4, Time: 140, AdultSpeed: 7f, BoosterType.None),
        new(AdultAmount: 8, NumberWeapon: 5, Time: 150, AdultSpeed: 8f, BoosterType.None),
        new(AdultAmount: 9, NumberWeapon: 5, Time: 160, AdultSpeed: 9f, BoosterType.None),
    ];

    public static ModeData GetData => MavoSave.MavoConfig.ModeData;

    /// <summary>The level that the mode plays next; the nearest one, if the save names a level that does not exist.</summary>
    public static int GetLevel(GameType gameType) => Nearest(gameType, GetOwner(gameType)?.Level ?? 0);

    public static void PassLevel(GameType gameType)
    {
        // GetLevel has already brought a damaged value into range, so adding 1 cannot overflow.
        // With five levels, 3 becomes 4, and 4 + 1 is clamped back to 4, which repeats the last
        // level.
        var next = Nearest(gameType, GetLevel(gameType) + 1);
        // A mode gets its row when its first level is passed; until then GetLevel reads the
        // missing row as level 0.
        var owner = GetOwner(gameType) ?? GetData.Modes.Added(new ModeLevel { GameType = gameType });
        owner.Level = next;
        MavoSave.SaveMavoConfig();
    }

    private static ModeLevel? GetOwner(GameType gameType) => GetData.Modes.Find(row => row.GameType == gameType);

    /// <summary>
    /// A mode without an entry, such as Claim, counts as having one level, so the upper bound is 0.
    /// A default of 0 would make it -1, and Math.Clamp throws when the maximum is below the
    /// minimum.
    /// </summary>
    private static int Nearest(GameType gameType, int level) =>
        Math.Clamp(level, 0, DataDict.GetValueOrDefault(gameType, 1) - 1);
}
