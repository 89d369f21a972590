namespace Mavo.Game.Menus;

/// <summary>The menu's button for the wheel.</summary>
public sealed class UI_ButtonLuckySpin : MonoBase
{
    public void OnClick() => PopupSpin.Instance.Show();
}
