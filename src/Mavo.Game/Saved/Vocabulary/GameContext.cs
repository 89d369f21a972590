namespace Mavo.Game.Saved;

/// <summary>What the menu hands to the game scene.</summary>
public static class GameContext
{
    /// <summary>The map last chosen; a mode game leaves it as it was.</summary>
    public static int MapId
    {
        get => Current.MapId;
        set => Current.MapId = value;
    }

    /// <summary>True from the start of the splash until its bar has filled.</summary>
    public static bool IsSplashScreen
    {
        get => Current.IsSplashScreen;
        set => Current.IsSplashScreen = value;
    }

    public static GameEnum.GameType GameType
    {
        get => Current.GameType;
        set => Current.GameType = value;
    }

    private static State Current => PerRun<State>.Value;

    private sealed class State
    {
        public int MapId;
        public bool IsSplashScreen;
        public GameEnum.GameType GameType;
    }
}
