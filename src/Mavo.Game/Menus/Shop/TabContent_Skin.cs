/*
 * Supplies ShopPage with the skins: SkinModels for rows, ownership and equipping, diamonds as the
 * currency, and a dressed figure as the preview. It also swaps the offer for an event's skin,
 * which gets a panel in place of the price and watch buttons.
 */
namespace Mavo.Game.Menus;

/// <summary>The shop's skins, sold for diamonds unless they belong to an event.</summary>
public sealed class TabContent_Skin : ShopPage
{
    /// <summary>Stands in for the buttons when an event's skin is selected.</summary>
    public Entity EventPanel = null!;
    public List<SkinSlot> Skins = [];

    /// <summary>Dresses the preview's toddler.</summary>
    public P_Skin Skin = null!;

    public override GameEnum.ItemType Goods => GameEnum.ItemType.Skin;
    public override GameEnum.ItemType Currency => GameEnum.ItemType.Diamond;
    public override IReadOnlyList<CosmeticConfig> Rows => SkinModels.DataList;
    public override int EquipId => SkinModels.GetData.EquipId;
    protected override IReadOnlyList<ShopSlot> Tiles => Skins;

    public SkinSlot? GetSkinSlot(int id) => Skins.Find(slot => slot.SkinConfig.Id == id);

    protected override CosmeticOwner? GetOwner(int id) => SkinModels.GetOwner(id);

    protected override int PriceOf(CosmeticConfig row) => ((SkinConfig)row).Diamond;

    protected override bool CanAfford(int price) => GameModels.IsEnoughDiamond(price);

    protected override void WatchAds(int id) => SkinModels.WatchAds(id);

    protected override void Equip(int id) => SkinModels.Equip(id);

    protected override void Preview(int id) => Skin.SetSkin(id);

    /// <summary>
    /// The event panel must go down with the base class's buttons, or it would stay up when another
    /// tile is selected.
    /// </summary>
    protected override void HideActions()
    {
        base.HideActions();
        EventPanel.IsActive = false;
    }

    /// <summary>
    /// ShopPage.Click calls this just for skins that are not owned, so an event's skin that was won
    /// gets the usual equip buttons.
    /// </summary>
    protected override void ShowOffer(CosmeticConfig row)
    {
        if (row is SkinConfig { IsEvent: true })
        {
            EventPanel.IsActive = true;
        }
        else
        {
            base.ShowOffer(row);
        }
    }
}
