/*
 * Drives the shop's skin and box tabs by clicks in a simulated menu and checks the wallet, the
 * equipped id and the visible buttons. Page is looked up again on each read, so a tab must be
 * opened with Open before Page, Previewed or Actions is used. Previewed reads what is active in
 * the scene while Page.EquipId reads what is equipped, which lets the tests tell an item tried on
 * from one that is owned and worn.
 */
using static Mavo.Tests.Game.MenuPlay;

namespace Mavo.Tests.Game;

public sealed class ShopTests
{
    private readonly GameRig _game = GameRig.InMenu();

    private static ShopPage Page => Stage.Find<ShopPage>()!;

    /// <summary>
    /// A box counts by its index in BoxShowList, and -1 means that no model is showing. A skin
    /// counts by its Id, and WornBy gives 0 when none is active.
    /// </summary>
    private static int Previewed =>
        Page is TabContent_Box boxes
            ? boxes.BoxShowList.FindIndex(model => model.IsActiveInScene)
            : WornBy(((TabContent_Skin)Page).Skin);

    private static string[] Actions =>
        [.. new[] { Page.BuyPanel, Page.ButtonEquip, Page.ButtonEquipped }.Where(e => e.IsActive).Select(e => e.Name)];

    /// <summary>
    /// The gold or diamonds handed over are exactly the price, so a right purchase leaves the
    /// wallet at (0, 0), and a wrong currency or amount would show.
    /// </summary>
    [Theory]
    [InlineData("TabSkins", "s_4", 0, 5, "Not enough diamond!")]
    [InlineData("TabBoxes", "box_4", 2000, 0, "Not enough gold!")]
    public void AnItemIsTriedOnThenBoughtWithExactlyItsPrice(
        string tab,
        string tile,
        int gold,
        int diamonds,
        string refusal
    )
    {
        Open(tab);
        Assert.Empty(Actions);
        _game.Click(tile);
        Assert.Equal((4, 0), (Previewed, Page.EquipId));
        _game.Click("Buy");
        _game.WaitUntil(() => _game.Sees(refusal));
        Assert.False(Page.IsOwned(4));
        _game.Click("PopupClaimCost/Close");
        // Leaving the shop must drop the unpaid item, so on return the preview is back at 0.
        _game.Click("PopupSkin/Close");
        Open(tab);
        Assert.Equal(0, Previewed);
        Assert.Empty(Actions);

        GameModels.SetGold(gold);
        GameModels.SetDiamond(diamonds);
        _game.Click(tile);
        _game.Click("Buy");
        Assert.Equal(((0, 0), tile, 4, 4), (Wallet, Announced, Previewed, Page.EquipId));
        Assert.Equal(["Equipped"], Actions);
    }

    [Theory]
    [InlineData("TabSkins", "s_3", 1)]
    [InlineData("TabBoxes", "box_3", -1)]
    public void VideosUnlockAnItemAcrossARestartWithoutEquippingIt(string tab, string tile, int daysLater)
    {
        Open(tab);
        _game.Click(tile);
        Assert.Equal("0/2", Page.TxtWatchAds.Text);
        _game.Watch("Watch");
        Assert.Equal(("1/2", "", 3), (Page.TxtWatchAds.Text, Announced, Previewed));

        // The single video counted so far must survive a restart with the clock a day ahead or a
        // day back; the second then completes 2/2.
        _game.ReturnAfter(TimeSpan.FromDays(daysLater));
        Open(tab);
        _game.Click(tile);
        _game.Watch("Watch");
        Assert.Equal(((0, 2), tile, 0), (Wallet, Announced, Page.EquipId));
        _game.Click("Collect");
        _game.Click("Equip");
        var slots = Page.Entity.GetAllInChildren<ShopSlot>();
        // Collecting and equipping must move the mark and the frame to slot 3 alone, while slot 0
        // stays unlocked beside it.
        Assert.Equal([3], slots.Where(slot => slot.IconEquip.IsActive).Select(slot => slot.Row.Id));
        Assert.Equal([0, 3], slots.Where(slot => !slot.IconLock.IsActive).Select(slot => slot.Row.Id));
        Assert.Equal([3], slots.Where(slot => slot.Frame.Sprite == slot.ClickFrameSprite).Select(slot => slot.Row.Id));
    }

    [Fact]
    public void WhatIsEquippedIsWornInTheMenuAndInTheLevel()
    {
        GameModels.SetGold(2000);
        GameModels.SetDiamond(5);
        foreach (var (tab, tile) in new[] { ("TabSkins", "s_20"), ("TabBoxes", "box_5") })
        {
            Open(tab);
            Array.ForEach([tile, "Buy", "Collect", "Close"], _game.Click);
        }
        _game.Wait(1);
        Assert.Equal(20, WornBy(Assert.Single(Stage.FindAll<P_Skin>())));

        _game.Restart().SkipTutorial().EnterLevel();
        var player = Stage.Find<P_Controller>()!.Entity;
        Assert.Equal(20, WornBy(player.GetInChildren<P_Skin>()!));
        Assert.Equal(5, player.GetInChildren<Boxes>(includeInactive: true)!.BoxList.FindIndex(box => box.IsActive));
    }

    [Fact]
    public void AnEventSkinShowsOnlyItsNotice()
    {
        Open("TabSkins");
        var page = (TabContent_Skin)Page;
        // The with expression configures the slot from a copy, so the entry in SkinModels.DataList
        // keeps its own IsEvent.
        page.GetSkinSlot(2)!.Config(SkinModels.DataList[2] with { IsEvent = true }, page);
        _game.Click("s_2");
        Assert.True(page.EventPanel.IsActive);
        Assert.Empty(Actions);
        _game.Click("s_1");
        Assert.False(page.EventPanel.IsActive);
    }

    /// <summary>
    /// SingleOrDefault throws if two skins are active at once, so each use also checks that at most
    /// one is worn.
    /// </summary>
    private static int WornBy(P_Skin wearer) => wearer.SkinList.SingleOrDefault(skin => skin.Entity.IsActive)?.Id ?? 0;

    private void Open(string tab)
    {
        _game.Click("Shop");
        _game.Click(tab);
    }
}
