namespace Mavo.Game.Play;

/// <summary>What differs between the game types, for code that serves them all.</summary>
public static class CurrentGame
{
    public static bool IsCollecting => GameContext.GameType == GameEnum.GameType.Claim;

    /// <summary>Played in an additive scene named after the game type.</summary>
    public static bool HasModeScene =>
        GameContext.GameType is GameEnum.GameType.Hollo or GameEnum.GameType.Brenn or GameEnum.GameType.Dovik;

    /// <summary>The level has ended, or the camera or film that shows its win is running.</summary>
    public static bool IsDecided =>
        PopupWin.Instance.Outcome is not null
        || Stage.Find<Mission>() is { IsWon: true }
        || Stage.Find<Dovik.CinematicManager>() is { IsPlaying: true };

    public static ICountdown Countdown =>
        GameContext.GameType switch
        {
            GameEnum.GameType.Hollo => Hollo.UI_Timer.Instance,
            GameEnum.GameType.Brenn => Brenn.UI_Timer.Instance,
            GameEnum.GameType.Dovik => Dovik.UI_Timer.Instance,
            _ => UI_TimerGame.Instance,
        };

    /// <summary>The mode's intro panel, if the game type has one.</summary>
    public static IModeIntro? Intro =>
        GameContext.GameType switch
        {
            GameEnum.GameType.Hollo => Hollo.UI_Tutorial.Instance,
            GameEnum.GameType.Brenn => Brenn.UI_Tutorial.Instance,
            GameEnum.GameType.Dovik => Dovik.UI_Tutorial.Instance,
            _ => null,
        };
}
