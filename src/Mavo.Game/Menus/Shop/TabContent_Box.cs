/*
 * Supplies ShopPage with the boxes: BoxModels for rows, ownership and equipping, gold as the
 * currency, and a list of models as the preview. The base class decides when each is used.
 */
namespace Mavo.Game.Menus;

/// <summary>The shop's boxes, sold for gold.</summary>
public sealed class TabContent_Box : ShopPage
{
    public List<BoxSlot> BoxList = [];

    /// <summary>The preview's models, by box id.</summary>
    public List<Entity> BoxShowList = [];

    public override GameEnum.ItemType Goods => GameEnum.ItemType.Box;
    public override GameEnum.ItemType Currency => GameEnum.ItemType.Gold;
    public override IReadOnlyList<CosmeticConfig> Rows => BoxModels.DataList;
    public override int EquipId => BoxModels.GetData.EquipId;
    protected override IReadOnlyList<ShopSlot> Tiles => BoxList;

    public BoxSlot? GetBoxSlot(int id) => BoxList.Find(slot => slot.BoxConfig.Id == id);

    public void ShowBoxById(int id)
    {
        // All models go off first, so that one stays visible. The id serves as the list index: id
        // 2 shows the third model, and an id beyond the list throws.
        BoxShowList.SetActive(false);
        BoxShowList[id].IsActive = true;
    }

    protected override CosmeticOwner? GetOwner(int id) => BoxModels.GetOwner(id);

    /// <summary>
    /// The cast relies on this page's rows being BoxConfig, which is where the gold price is kept.
    /// </summary>
    protected override int PriceOf(CosmeticConfig row) => ((BoxConfig)row).Gold;

    protected override bool CanAfford(int price) => GameModels.IsEnoughGold(price);

    protected override void WatchAds(int id) => BoxModels.WatchAds(id);

    protected override void Equip(int id) => BoxModels.Equip(id);

    protected override void Preview(int id) => ShowBoxById(id);
}
