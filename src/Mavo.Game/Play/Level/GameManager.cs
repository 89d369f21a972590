namespace Mavo.Game.Play;

/// <summary>Puts the level that the menu chose into the game scene.</summary>
public sealed class GameManager : SingletonGame<GameManager>
{
    private const int FrameRate = 60;

    /// <summary>Developer start: a fresh profile, with the map and game type below.</summary>
    public bool IsTest;
    public int MapId;
    public GameEnum.GameType GameType;

    /// <summary>The resource path of the level object that a row is played in.</summary>
    public static string LevelPath(LevelConfig level) =>
        level.LevelType == GameEnum.LevelType.Loop ? $"Mission_{level.Id}" : $"Mission_{level.Id}_{level.PlayId}";

    /// <summary>Wipes the profile and chooses this object's map and game type.</summary>
    public void ResetToTestStart()
    {
        Preferences.DeleteAll();
        MavoSave.LoadMavoConfig();
        MavoSave.Init();
        GameContext.MapId = MapId;
        GameContext.GameType = GameType;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        InitTest();
        Init();
        Clock.TargetFrameRate = FrameRate;
    }

    private void InitTest()
    {
        if (!IsTest)
            return;

        ResetToTestStart();
        SoundUtils.MusicGame();
    }

    private void Init()
    {
        if (IsTest)
            return;

        if (CurrentGame.IsCollecting)
        {
            PrefapUtils.LoadPrefab(LevelPath(LevelModels.GetLevelConfig(GameContext.MapId)!), true, null);
        }
        else if (CurrentGame.HasModeScene)
        {
            LevelLoader.Instance.LoadLevel(GameContext.GameType.ToString());
        }
        MavoSave.SetFirstPlay();
        MavoSave.SetPlay();
        SoundUtils.MusicGame();
        GameAnalytic.Play();
    }
}
