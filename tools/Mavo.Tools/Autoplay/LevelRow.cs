namespace Mavo.Tools.Autoplay;

/// <summary>One playable level: a row of a map's table or of a mode's. Levels count from 0.</summary>
public sealed record LevelRow(GameEnum.GameType Type, int Map, int Level)
{
    public static IEnumerable<LevelRow> All =>
        [
            .. from map in Maps.All
            from row in LevelModels.GetMapLevel(map.Id)
            select new LevelRow(GameEnum.GameType.Claim, map.Id, row.PlayId),
            .. from mode in Modes.All
            from level in Enumerable.Range(0, LevelsOf(mode.GameType))
            select new LevelRow(mode.GameType, 0, level),
        ];

    /// <summary>For each level object and each mode, the last and busiest of the rows that are played in it.</summary>
    public static IEnumerable<LevelRow> OnePerPlace => All.GroupBy(row => row.Place).Select(rows => rows.Last());

    /// <summary>"level-4-1" or "hollo-3".</summary>
    public string Name => IsMap ? $"level-{Map}-{Level}" : $"{Type}-{Level}".ToLowerInvariant();

    private bool IsMap => Type == GameEnum.GameType.Claim;

    private string Place => IsMap ? GameManager.LevelPath(LevelModels.GetMapLevel(Map)[Level]) : $"{Type}";

    /// <summary>Opens it in a fresh game, as a player who has seen the first-game panel.</summary>
    public GameRig Enter(GameRig game) =>
        IsMap ? game.SkipTutorial().EnterLevel(Map, Level) : game.SkipTutorial().EnterMode(Type, Level);

    /// <summary>Makes it the level that the game scene would be built for, without opening anything.</summary>
    public void Choose(GameRig game)
    {
        game.SkipTutorial();
        (GameContext.GameType, GameContext.MapId) = (Type, Map);
    }

    /// <summary>A fresh tree of its level object, or of its mode's scene.</summary>
    public Entity Build() => (IsMap ? Resources.FindTemplate(Place) : Stage.FindTemplate(Place))!();

    public override string ToString() => Name;

    /// <summary>The prank is the same on every row of its table.</summary>
    private static int LevelsOf(GameEnum.GameType type) =>
        type == GameEnum.GameType.Dovik ? 1 : ModeModels.DataDict[type];
}
