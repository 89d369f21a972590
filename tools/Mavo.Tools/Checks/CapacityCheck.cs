/*
 * Compares what a built level holds with what its table row will use, without running the level.
 * Of picks the list of needs by game type, each an entry of what is counted, how many there are
 * and the least that will do, and turns every shortfall into one line of text. The Needs overloads
 * only state the numbers; the comparison is made in Of alone.
 */
namespace Mavo.Tools.Checks;

/// <summary>Whether a level holds enough of everything for one row of its table. The rules take that on trust.</summary>
internal static class CapacityCheck
{
    public static IEnumerable<string> Of(Entity tree, LevelRow level)
    {
        // The row is looked up by its place in the table of its mode; game types without an arm of
        // their own only need one prank item.
        var needs = level.Type switch
        {
            GameEnum.GameType.Claim => Needs(Find<Mission>(tree), LevelModels.GetMapLevel(level.Map)[level.Level]),
            GameEnum.GameType.Hollo => Needs(Find<Mode_Hollo>(tree), ModeModels.DataHolloList[level.Level]),
            GameEnum.GameType.Brenn => Needs(Find<Mode_Brenn>(tree), ModeModels.DataBrenns[level.Level], level.Level),
            _ => [("prank items", Find<Dovik.ItemManager>(tree).ItemList.Count, 1)],
        };
        return needs
            .Where(need => need.Has < need.Least)
            .Select(need => $"{tree.Name} has {need.Has} {need.What} and needs {need.Least}");
    }

    /// <summary>
    /// Inactive entities are searched too, so a mode that is switched off is still found. Require
    /// is asked only when that search finds nothing.
    /// </summary>
    private static T Find<T>(Entity tree)
        where T : class => tree.GetInChildren<T>(includeInactive: true) ?? tree.Require<T>();

    /// <summary>
    /// Runs as the result is read, so an early break also spares the level the lookups below it.
    /// </summary>
    private static IEnumerable<(string What, int Has, int Least)> Needs(Mission mission, LevelConfig row)
    {
        var tree = mission.Entity.Root;
        // No more items are placed than there are templates: with 5 templates and a MaxItem of 8,
        // 5 points will do here, and the missing 3 are reported as item templates further down.
        var items = Math.Min(mission.ItemList.Count, row.MaxItem);
        yield return ("item points", mission.PointSpawnList.Count, items);
        yield return (
            "near points",
            mission.PointSpawnList.Count(point => point.Tag == Tags.PointTutorial),
            row.TotalItemNear
        );
        yield return ("items to put near", items, row.TotalItemNear);
        // Here the limit is fixed and the level is what may exceed it, so the rivals in the tree
        // stand as the need.
        yield return ("rivals' names", Mission.MostRivals, tree.GetAllInChildren<BotAI>().Count);
        if (row.LevelType == GameEnum.LevelType.Action)
            yield break;

        var monsters = tree.GetAllInChildren<Monster_Base>().Count;
        // Spawning by index takes a point for each monster. Otherwise one point serves them all,
        // and none is needed without monsters: Min(4, 1) = 1, Min(0, 1) = 0.
        yield return (
            "monster points",
            mission.PointSpawnEnemyList.Count,
            mission.IsSpawnMonsterByIndex ? monsters : Math.Min(monsters, 1)
        );

        // A challenge is won at its finish, whatever its row says of items.
        if (tree.GetInChildren<ChallengeGoal>() is not null)
            yield break;
        yield return ("item templates", mission.ItemList.Count, row.MaxItem);
        yield return ("places on the table", Find<MissionTarget>(tree).BlockPointList.Count, row.MaxItem);
    }

    /// <summary>
    /// Each adult needs a hiding place of its own, but a single weapon template is enough for any
    /// number of weapons.
    /// </summary>
    private static IEnumerable<(string What, int Has, int Least)> Needs(Mode_Hollo mode, ModeHolloConfig row) =>
        [
            ("adults", mode.PellamList.Count, row.AdultAmount),
            ("hiding places", mode.HideList.Count, row.AdultAmount),
            ("weapon points", mode.WeaponSpawnList.Count, row.NumberWeapon),
            ("weapons", mode.ItemList.Count, Math.Min(row.NumberWeapon, 1)),
        ];

    /// <summary>
    /// Only the first level, number 0, needs a near point; for the others the least is 0, which is
    /// always met.
    /// </summary>
    private static IEnumerable<(string What, int Has, int Least)> Needs(
        Mode_Brenn mode,
        ModeBrennConfig row,
        int level
    ) =>
        [
            ("adult points", mode.GrandpaSpawnList.Count, row.AdultAmount),
            ("baby points", mode.BabySpawnList.Count, row.BabyAmount),
            ("kinds of adult", mode.GrandpaAiList.Count, Math.Min(row.AdultAmount, 1)),
            ("kinds of baby", mode.BabyAiList.Count, Math.Min(row.BabyAmount, 1)),
            (
                "near points",
                mode.Entity.Root.Tree().Count(entity => entity.Tag == Tags.PointTutorial),
                level == 0 ? 1 : 0
            ),
        ];
}
