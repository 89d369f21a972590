/*
 * Builds three closed popups on the given scene, each by the same path: Popup makes the root,
 * panel and PopupBase, the controls go on the panel, and the popup's own component goes on the
 * root, which stays active while the panel is closed. The component holds the labels and slots,
 * and its methods are the buttons' callbacks. Their orders rise from unlock through top-up to
 * reward, so a later one covers an earlier one.
 */
namespace Mavo.Content.Interface;

/// <summary>The menu's small popups about money, which open over its large ones.</summary>
public static class CurrencyPopups
{
    private const int GoldTopUp = 500;
    private const int DiamondTopUp = 3;
    private const int RewardTiles = 3;

    public static void Add(Entity scene)
    {
        AddUnlock(scene);
        AddTopUp(scene);
        AddReward(scene);
    }

    private static void AddUnlock(Entity scene)
    {
        var popup = Popup.Framed(scene, nameof(PopupUnLockMap), "UNLOCK MAP", 720, 500);
        // Made before its controls because the buttons and the map views call into it. TxtValue is
        // unset until the price label is built below.
        var unlock = popup.Root.Add(new PopupUnLockMap { PopupBase = popup.Base });
        var panel = popup.Panel;

        AddMapOnOffer(panel, unlock);
        panel.Paragraph("Open this map for good?", 24, 300, 36).Put(166, 88);
        // The icon spans -112 to -12 and the number -2 to 118, so both fit the well's half width
        // of 140.
        var price = panel.Well("Price", 280, 124).Put(166, -4).Entity;
        price.Icon("diamond_icon", 100).Put(-62, 0);
        unlock.TxtValue = price.Text("", 72, width: 120).Put(58, 0);
        panel.Pill("No", Tone.Red, "Not now", "close", unlock.OnClickNo).Put(-130, -152);
        panel
            .Pill("Unlock", Tone.Green, "Unlock", "check", unlock.OnClickYes)
            .Put(130, -152)
            .Entity.Add(new LateArming());
        popup.CloseButton(unlock.Hide).Key = Key.Escape;
    }

    private static void AddMapOnOffer(Entity panel, PopupUnLockMap unlock)
    {
        // Maps without a price get no view, so while MapId names one of them the space stays
        // empty.
        foreach (var map in Maps.All.Where(map => map.Price > 0))
        {
            var view = panel.Group(map.Title).Hidden();
            view.Framed(map.Picture, 304, 228).Put(-156, 48);
            view.Text(map.Title, 38, Ui.Gold, 290).Put(166, 136);
            // The watcher sits on the panel, not on the view, because the view starts hidden and
            // must be switched on from outside. Each lambda keeps its own map.
            panel.Add(new Watcher<bool>(() => unlock.MapId == map.Id, isIt => view.IsActive = isIt));
        }
    }

    private static void AddTopUp(Entity scene)
    {
        var popup = Popup.Framed(scene, nameof(PopupClaimCost), "TOP UP", 560, 500, Tone.Teal, Ui.PopupOrder + 1);
        var panel = popup.Panel;
        // Added before the icon, so that the rays lie behind it.
        panel.Sunburst(250).Put(0, 24);
        var offer = new PopupClaimCost
        {
            PopupBase = popup.Base,
            GoldReward = GoldTopUp,
            DiamondReward = DiamondTopUp,
            UiAtlas = UiSprites.Sheet,
            TxtDescription = panel.Paragraph("", 34, 480, 50).Put(0, 156),
            Icon = panel.Icon("diamond_icon", 140).Put(0, 30).Pulsing(0.04f),
            TxtValue = panel.Text("", 52, Ui.Gold).Put(0, -72),
        };
        popup.Root.Add(offer);
        panel.Watch("TopUp", "Watch", offer.OnClick, 280).Pin(Anchor.Bottom, gapY: 54).Entity.Add(new LateArming());
        popup.CloseButton(offer.Hide).Key = Key.Escape;
    }

    private static void AddReward(Entity scene)
    {
        var popup = Popup.Bare(scene, nameof(PopupReward), Ui.PopupOrder + 2);
        var reward = popup.Root.Add(new PopupReward { PopupBase = popup.Base });
        var panel = popup.Panel;

        panel.Sunburst(620).Put(0, 30);
        panel.Ribbon("YOU GOT", Tone.Red, 440).Put(0, 220);
        // With no column count the tiles form one row: three of 190 with two gaps of 24 make 618,
        // about the width of the rays.
        var row = panel.Cells("Rewards", 190, 210, gap: 24).Put(0, 30);
        for (var i = 0; i < RewardTiles; i++)
            reward.Slots.Add(RewardTile(row));
        panel.Pill("Collect", Tone.Green, "Great!", "check", reward.Hide, 280).WithKey(Key.Enter).Put(0, -170);
    }

    private static RewardShowSlot RewardTile(Entity row)
    {
        // The gold icon is only the first picture; the slot below holds the same image as its Icon
        // and can replace it.
        var tile = row.Tile("Reward", Tone.Purple, UiSprites.Get("gold_icon"), 190, 210);
        tile.Part.Entity.LocalScale = new Vector3(1.25f);
        return tile.Frame.Add(
            new RewardShowSlot
            {
                Icon = tile.Part,
                TxtAmount = tile.Frame.Text("", 44, width: 170).Pin(Anchor.Bottom, gapY: 10),
                UiAtlas = UiSprites.Sheet,
                SkinAtlas = UiSprites.Sheet,
                BoxAtlas = UiSprites.Sheet,
            }
        );
    }
}
