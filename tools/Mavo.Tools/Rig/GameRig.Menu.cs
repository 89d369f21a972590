namespace Mavo.Tools.Rig;

// Straight into the menu, as a player who has answered the name prompt.
public sealed partial class GameRig
{
    /// <summary>A new game in the menu, with a video ready.</summary>
    public static GameRig InMenu(int seed = 1) => new GameRig(seed).EnterMenu();

    /// <summary>Opens the menu in this run, on the save as it stands.</summary>
    public GameRig EnterMenu()
    {
        MavoSave.Init();
        if (!Flags.IsSet(PopupInputName.AnsweredKey))
        {
            GameModels.SetName("Robin");
            Flags.Set(PopupInputName.AnsweredKey);
        }
        Open(Constants.MenuScene).Step(SettlingFrames);
        return this;
    }

    /// <summary>Goes by the menu and a mode's tile to its first panel, past the calendar if that opens by itself.</summary>
    public void OpenTile(GameEnum.GameType mode)
    {
        EnterMenu().Wait(1);
        if (Sees("DAILY REWARD"))
            Click("Close");
        Click($"{mode}");
        WaitUntil(() => CanClick("Start"));
    }
}
