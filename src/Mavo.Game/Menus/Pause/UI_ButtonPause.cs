namespace Mavo.Game.Menus;

/// <summary>Opens the pause popup.</summary>
public sealed class UI_ButtonPause : MonoBase
{
    public void OnClick() => PopupPause.Instance.Show();
}
