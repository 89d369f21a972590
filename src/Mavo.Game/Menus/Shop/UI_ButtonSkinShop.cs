namespace Mavo.Game.Menus;

/// <summary>The menu's button for the shop.</summary>
public sealed class UI_ButtonSkinShop : MonoBase
{
    public void OnClick() => PopupSkin.Instance.Show();
}
