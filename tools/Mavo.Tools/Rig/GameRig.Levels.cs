namespace Mavo.Tools.Rig;

// Straight into the game scene, as a player who has seen the first-game panel. Levels count from 0.
public sealed partial class GameRig
{
    /// <summary>Until the level has started, a mode's scene has arrived and a video is ready.</summary>
    private const int SettlingFrames = 3;

    /// <summary>A new game in a map's waiting room.</summary>
    public static GameRig InLevel(int map = 0, int level = 0, int seed = 1) => Taught(seed).EnterLevel(map, level);

    /// <summary>A new game at a mode's intro panel, whose button is "Start".</summary>
    public static GameRig InMode(GameEnum.GameType type, int level = 0, int seed = 1) =>
        Taught(seed).EnterMode(type, level);

    /// <summary>Loads the save and marks the first-game panel as seen.</summary>
    public GameRig SkipTutorial()
    {
        MavoSave.Init();
        MavoSave.SetFirstTutorial();
        return this;
    }

    /// <summary>Opens a map's level in this run, on the save as it stands.</summary>
    public GameRig EnterLevel(int map = 0, int level = 0)
    {
        MavoSave.Init();
        if (level > 0)
            LevelModels.PassLevel(map, level - 1);
        GameContext.MapId = map;
        return Enter(GameEnum.GameType.Claim);
    }

    /// <summary>Opens a mode's level in this run, on the save as it stands.</summary>
    public GameRig EnterMode(GameEnum.GameType type, int level = 0)
    {
        MavoSave.Init();
        for (var passed = ModeModels.GetLevel(type); passed < level; passed++)
            ModeModels.PassLevel(type);
        return Enter(type);
    }

    /// <summary>Plays on until the waiting room has opened and the level's clock is shown.</summary>
    public GameRig WaitForStart()
    {
        WaitUntil(() => UI_TimerGame.Instance.Panel.IsActive);
        return this;
    }

    private static GameRig Taught(int seed) => new GameRig(seed).SkipTutorial();

    private GameRig Enter(GameEnum.GameType type)
    {
        GameContext.GameType = type;
        Open(Constants.GameScene).Step(SettlingFrames);
        return this;
    }
}
