namespace Mavo.Game.Menus;

public sealed class UI_ButtonPause : MonoBase
{
    public void OnClick() => PopupPause.Instance.Show();
}
