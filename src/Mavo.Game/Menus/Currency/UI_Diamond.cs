/*
 * Passes a change in diamonds, negative for a charge, to GameModels and redraws the counter from
 * the stored balance. In the menu scene it then refreshes the map as well.
 */
namespace Mavo.Game.Menus;

/// <summary>The diamond counter, through which diamonds are paid and charged.</summary>
public sealed class UI_Diamond : SingletonGame<UI_Diamond>
{
    public Label TxtDiamond = null!;

    public void UpdateDiamond(int val)
    {
        GameModels.SetDiamond(val);
        Display();
        if (Stage.Active.Name == Constants.MenuScene)
            MenuScene.Instance.RefreshMap();
    }

    protected override void Start() => Display();

    private void Display() => TxtDiamond.Text = $"{GameModels.GetData.Diamond}";
}
