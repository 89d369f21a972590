/*
 * Shows one row of the shop and reports taps to the page that configured it. Config must run
 * before a tap or a read of Row, as both the row and the page are null until then.
 */
namespace Mavo.Game.Menus;

/// <summary>The tile of one skin or box in the shop.</summary>
public abstract class ShopSlot : MonoBase, IClickHandler
{
    public Image Frame = null!;
    public Entity IconLock = null!;
    public Entity IconEquip = null!;
    public SpriteSheet Atlas = null!;
    public Sprite CurrentFrameSprite = null!;
    public Sprite ClickFrameSprite = null!;

    private ShopPage _page = null!;

    public CosmeticConfig Row { get; private set; } = null!;

    protected abstract Image Icon { get; }

    public void Config(CosmeticConfig row, ShopPage page)
    {
        (Row, _page) = (row, page);
        Icon.Sprite = Atlas.Get(Prizes.IconName(page.Goods, row.Id));
        var isOwned = page.IsOwned(row.Id);
        IconLock.IsActive = !isOwned;
        IconEquip.IsActive = isOwned && row.Id == page.EquipId;
    }

    public void Click() => Frame.Sprite = ClickFrameSprite;

    public void UnClick() => Frame.Sprite = CurrentFrameSprite;

    public void OnPointerClick(Pointer pointer)
    {
        // All frames are reset before this one is lit; in the other order the reset would clear it
        // too.
        _page.UnClickAllSlots();
        _page.Click(this);
        Click();
    }
}
