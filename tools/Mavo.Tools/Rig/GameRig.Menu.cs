using Mavo.Game.Framework;
using Mavo.Game.Menus;
using Mavo.Game.Saved;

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
}
