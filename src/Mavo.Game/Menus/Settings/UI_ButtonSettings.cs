namespace Mavo.Game.Menus;

/// <summary>Opens the settings popup.</summary>
public sealed class UI_ButtonSettings : MonoBase
{
    public void OnClick() => PopupSettings.Instance.Show();
}
