/*
 * Switches lists of HUD entities on or off together. Outside the collecting game ShowUi touches
 * UiControlList alone; otherwise the level type of the current Mission picks the list. Mission
 * must therefore have read its level row first, as its Start does before it calls Init.
 */
namespace Mavo.Game.Play;

/// <summary>Shows and hides, as one, the HUD of the game type and level type being played.</summary>
public sealed class UI_Hud : SingletonGame<UI_Hud>
{
    public List<Entity> CostList = [];
    public List<Entity> UiList = [];
    public List<Entity> UiLevelList = [];
    public List<Entity> UiActionList = [];
    public List<Entity> UiActionHideList = [];
    public List<Entity> UiControlList = [];

    public void Init() => ShowUi(true);

    public void ShowUi(bool status)
    {
        if (!CurrentGame.IsCollecting)
        {
            UiControlList.SetActive(status);
            return;
        }

        switch (Mission.Instance.GetLevelConfig.LevelType)
        {
            case GameEnum.LevelType.Loop:
                UiList.SetActive(status);
                break;
            case GameEnum.LevelType.Level:
                UiLevelList.SetActive(status);
                break;
            case GameEnum.LevelType.Action:
                UiActionList.SetActive(status);
                // Switched off whatever the status, so showing an Action level's HUD hides these
                // too.
                UiActionHideList.SetActive(false);
                break;
        }
    }

    public void ShowCost(bool status) => CostList.SetActive(status);
}
