namespace Mavo.Game.Menus;

public sealed class UI_ButtonSettings : MonoBase
{
    public void OnClick() => PopupSettings.Instance.Show();
}
