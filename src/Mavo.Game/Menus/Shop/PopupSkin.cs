namespace Mavo.Game.Menus;

/// <summary>The shop, whose panel holds a page of skins and a page of boxes.</summary>
public sealed class PopupSkin : SingletonGame<PopupSkin>
{
    public PopupBase PopupBase = null!;

    public void Show()
    {
        PopupBase.Show();
        MenuScene.Instance.VisibleUiWhenPopupShow(false);
    }

    public void Hide()
    {
        MenuScene.Instance.VisibleUiWhenPopupShow(true);
        PopupBase.Hide();
    }
}
