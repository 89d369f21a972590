namespace Mavo.Game.Menus;

/// <summary>The menu's button for the new year's track.</summary>
public sealed class UI_ButtonLunaNewYear : MonoBase
{
    public void OnClick() => PopupSpecialEvent.Instance.Show();
}
