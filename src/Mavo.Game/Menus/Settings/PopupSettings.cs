/*
 * Fills the toggles and the name field from the stored values on each Show, and hides parts of the
 * menu until Hide. Typing alone stores nothing: the name is saved by OnClickChangeName.
 */
namespace Mavo.Game.Menus;

/// <summary>The menu's toggles and the player's name.</summary>
public sealed class PopupSettings : SingletonGame<PopupSettings>
{
    public PopupBase PopupBase = null!;
    public TextField InputName = null!;
    public List<SettingBase> SettingList = [];

    public void Show()
    {
        PopupBase.Show();
        SettingList.ForEach(setting => setting.Show());
        InputName.Text = GameModels.GetData.PlayerName ?? "";
        MenuScene.Instance.VisibleUiWhenPopupShow(false);
    }

    public void OnClickChangeName() => GameModels.SetName(InputName.Text);

    public void Hide()
    {
        MenuScene.Instance.VisibleUiWhenPopupShow(true);
        PopupBase.Hide();
    }
}
