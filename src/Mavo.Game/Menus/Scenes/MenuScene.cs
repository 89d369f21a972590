namespace Mavo.Game.Menus;

public sealed class MenuScene : SingletonGame<MenuScene>
{
    /// <summary>The parts of the menu that make way for its large popups.</summary>
    public List<Entity> PopupShowHideList = [];
    public List<MapSlot> MapSlots = [];

    public void VisibleUiWhenPopupShow(bool status) => PopupShowHideList.SetActive(status);

    public void RefreshMap() => MapSlots.ForEach(slot => slot.Init());

    protected override void Start()
    {
        PopupClaimCost.Instance.ClaimCallback += RefreshMap;
        SoundUtils.MusicMenu();
    }
}
