/*
 * Runs selection and purchase for a shop page, while a subclass supplies the rows, prices,
 * ownership and preview. ShowContent clears the selection and configures the tiles; a tapped tile
 * then calls Click, which chooses the buttons to show. Buying, watching and equipping act on the
 * selected tile and finish in Redraw, which reads tiles and buttons afresh from the models.
 */
using static Mavo.Game.Saved.GameEnum;

namespace Mavo.Game.Menus;

/// <summary>A page of the shop: tap a tile to try the item on, then buy it, watch videos for it or equip it.</summary>
public abstract class ShopPage : TabContent
{
    /// <summary>The price and watch buttons.</summary>
    public Entity BuyPanel = null!;
    public Label TxtCost = null!;
    public Label TxtWatchAds = null!;
    public Entity ButtonEquip = null!;
    public Entity ButtonEquipped = null!;

    private ShopSlot? _currentSlot;

    public abstract ItemType Goods { get; }

    public abstract ItemType Currency { get; }

    public abstract IReadOnlyList<CosmeticConfig> Rows { get; }

    public abstract int EquipId { get; }

    /// <summary>The item that the preview shows.</summary>
    public int PreviewId => _currentSlot?.Row.Id ?? EquipId;

    public bool HasSelection => _currentSlot is not null;

    protected abstract IReadOnlyList<ShopSlot> Tiles { get; }

    public override void ShowContent() => Show();

    public void Show()
    {
        _currentSlot = null;
        HideActions();
        UnClickAllSlots();
        Init();
    }

    public void Init()
    {
        Preview(EquipId);
        // Rows and tiles are matched by position, row 0 to tile 0, so there must be at least as
        // many tiles as rows or the index throws.
        foreach (var (index, row) in Rows.Index())
            Tiles[index].Config(row, this);
    }

    public void UnClickAllSlots()
    {
        foreach (var tile in Tiles)
            tile.UnClick();
    }

    public void Click(ShopSlot slot)
    {
        _currentSlot = slot;
        HideActions();
        Preview(slot.Row.Id);
        if (IsOwned(slot.Row.Id))
        {
            (slot.Row.Id == EquipId ? ButtonEquipped : ButtonEquip).IsActive = true;
        }
        else
        {
            ShowOffer(slot.Row);
        }
    }

    public void OnClickBuy()
    {
        if (_currentSlot is not { Row: var row } slot)
            return;
        var price = PriceOf(row);
        if (!CanAfford(price))
        {
            PopupClaimCost.Instance.Show(Currency);
            return;
        }
        Prizes.Grant(Goods, row.Id);
        // A negative grant takes the price: a row that costs 300 is granted as -300 of the
        // currency.
        Prizes.Grant(Currency, -price);
        Redraw(slot);
        Prizes.Announce(Goods, row.Id);
    }

    public void OnClickWatch()
    {
        // The tile is captured before the video, so the view counts for it even if the selection
        // has changed by the time the reward arrives.
        if (_currentSlot is { } slot)
            RewardedVideo.Offer(AdsRewardID.BuySkin, () => CountVideo(slot));
    }

    public void OnClickEquip()
    {
        if (_currentSlot is { } slot)
        {
            Equip(slot.Row.Id);
            Redraw(slot);
        }
    }

    /// <summary>
    /// A record alone is not ownership, since it also carries the count of videos watched; IsClaim
    /// decides.
    /// </summary>
    public bool IsOwned(int id) => GetOwner(id) is { IsClaim: true };

    protected abstract CosmeticOwner? GetOwner(int id);

    protected abstract int PriceOf(CosmeticConfig row);

    protected abstract bool CanAfford(int price);

    protected abstract void WatchAds(int id);

    protected abstract void Equip(int id);

    protected abstract void Preview(int id);

    protected virtual void HideActions() => BuyPanel.IsActive = ButtonEquip.IsActive = ButtonEquipped.IsActive = false;

    protected virtual void ShowOffer(CosmeticConfig row)
    {
        BuyPanel.IsActive = true;
        TxtCost.Text = $"{PriceOf(row)}";
        // An item without a record counts as zero videos, so a row that asks for 3 shows 0/3.
        TxtWatchAds.Text = $"{GetOwner(row.Id)?.NumberWatchAds ?? 0}/{row.NumberWatchAds}";
    }

    private void CountVideo(ShopSlot slot)
    {
        WatchAds(slot.Row.Id);
        Redraw(slot);
        UI_Diamond.Instance.UpdateDiamond(Constants.DiamondBonusVideoAds);
        // Checked after WatchAds, because this video may have been the one that completed the
        // item.
        if (IsOwned(slot.Row.Id))
            Prizes.Announce(Goods, slot.Row.Id);
    }

    private void Redraw(ShopSlot slot)
    {
        // Init puts the equipped item in the preview, so Click must follow to bring back the
        // selected one and its buttons.
        Init();
        Click(slot);
    }
}
