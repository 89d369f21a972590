/*
 * Builds the shop popup once for a scene, with a skins page and a boxes page that share one
 * window, one shelf background and one row of tabs. Each page component gets a live preview of its
 * model, a set of buttons under it and a scrolling shelf with one tile per row of the page. The
 * buttons call straight into the page, while watchers read the page's selection and preview id and
 * bring the hint, the name and the showcase in line with them. AddStage and AddShelf do the part
 * that both pages have in common, so a change there shows on both.
 */
namespace Mavo.Content.Interface;

/// <summary>The shop: on each page a stage with its buttons to the left, and the shelves to the right.</summary>
internal static class ShopPopup
{
    /// <summary>
    /// Stage and shelf are placed to balance: the stage spans -550 to -130 and the shelf -106 to
    /// 550, which leaves a gap of 24 between them and equal margins at the sides.
    /// </summary>
    private const float StageWidth = 420;
    private const float StageX = -340;
    private const float ShelfX = 222;

    private static readonly Vector2 Shelf = new(656, 384);

    public static void Add(Entity scene)
    {
        var popup = FeatureParts.Window(scene, "PopupSkin", "SHOP", 1170, Tone.Purple);
        var shop = popup.Root.Add(new PopupSkin { PopupBase = popup.Base });
        popup.Panel.Well("Shelf", Shelf.X, Shelf.Y).Put(ShelfX, -40);
        // Skins is the group that shows first, so only Boxes starts hidden; the tabs below get
        // both groups to switch between.
        var (skins, boxes) = (popup.Panel.Group("Skins"), popup.Panel.Group("Boxes").Hidden());
        AddSkins(skins);
        AddBoxes(boxes);
        popup.Panel.Tabs(230, ("Skins", "shirt", skins), ("Boxes", "cardboard", boxes)).Put(ShelfX, 180);
        popup.CloseButton(shop.Hide).Key = Key.Escape;
    }

    private static void AddSkins(Entity holder)
    {
        // The toddler is built on a loose entity, which the showcase in AddStage later takes over
        // as a child of its turntable.
        var toddler = new Toddler(new Entity("Model"), state: "Smile");
        var model = toddler.Animator.Entity;
        var page = holder.Add(new TabContent_Skin { Skin = model.Add(new P_Skin()) });
        // A skin's id is its position in toddler.Skins, so reordering those looks changes which id
        // each one answers to.
        page.Skin.SkinList = [.. toddler.Skins.Select((look, id) => look.Add(new Skin { Id = id }))];
        var actions = AddStage(page, model, CosmeticNames.Skins, "diamond_icon");
        page.EventPanel = actions.Chip("EventNotice", Tone.Orange, "Event prize", "gift", 320, 70).Frame.Hidden();

        var shelf = AddShelf(holder, cell: new(144, 150), columns: 4);
        // Tiles follow the order of page.Rows, but each portrait comes from the row's own id: a
        // row with id 3 shows "s_3" wherever it stands.
        page.Skins =
        [
            .. page.Rows.Select(row => AddTile(shelf, $"s_{row.Id}", icon => new SkinSlot { SkinIcon = icon })),
        ];
    }

    private static void AddBoxes(Entity holder)
    {
        // Goes the same way as the skins, with the disguise's boxes handed to the page as a list
        // and no chip for an event.
        var disguise = new Disguise();
        var page = holder.Add(new TabContent_Box { BoxShowList = [.. disguise.Boxes] });
        AddStage(page, disguise.Root, CosmeticNames.Boxes, "gold_icon");

        var shelf = AddShelf(holder, cell: new(196, 166), columns: 3);
        page.BoxList =
        [
            .. page.Rows.Select(row => AddTile(shelf, $"box_{row.Id}", icon => new BoxSlot { BoxIcon = icon })),
        ];
    }

    /// <summary>Adds the preview and the buttons under it, and returns the place of those.</summary>
    private static Entity AddStage(ShopPage page, Entity model, IReadOnlyList<string> names, string currencyIcon)
    {
        var stage = page.Entity.Panel("Stage", Tone.Night, StageWidth, 366).Put(StageX, 34).Entity;
        stage.Rays(620, 0, Tone.Purple.Light).Sparkles((-150, 70, 34), (156, 30, 26), (-128, -50, 20), (128, 104, 20));
        var showcase = Showcase.Add(stage, model, 340, 320).Put(0, -12);
        var name = stage.Text("", 32, Ui.Gold, StageWidth - 60).Pin(Anchor.Top, gapY: 10);

        // The hint, the buy panel and the equip controls all share this one box, so they would
        // cover each other if shown together. Everything but the hint therefore starts hidden.
        var actions = page.Entity.Box("Actions", StageWidth, 72).Put(StageX, -196);
        var hint = actions.Paragraph("Pick one to try it on!", 28, StageWidth, 60).Entity;
        page.BuyPanel = actions.Group("BuyPanel").Hidden();
        page.TxtCost = page
            .BuyPanel.Pill("Buy", Tone.Blue, "", currencyIcon, page.OnClickBuy, 204, 72)
            .Pin(Anchor.Left, 0)
            .Caption();
        page.TxtWatchAds = page
            .BuyPanel.Watch("Watch", "", page.OnClickWatch, 204, 72)
            .Pin(Anchor.Right, 0)
            .WithBonus()
            .Caption();
        page.ButtonEquip = actions
            .Pill("Equip", Tone.Green, "Equip", "check", page.OnClickEquip, 280, 72)
            .Entity.Hidden();
        page.ButtonEquipped = actions.Chip("Equipped", Tone.Grey, "Equipped", "tick", 280, 64).Frame.Hidden();

        // The preview id is used as an index into names, so the list needs an entry for every id
        // that the page can preview. Present runs with each new id, so that a changed model faces
        // the front.
        stage.With(
            new Watcher<bool>(() => page.HasSelection, hasSelection => hint.IsActive = !hasSelection),
            new Watcher<int>(
                () => page.PreviewId,
                id =>
                {
                    name.Text = names[id];
                    showcase.Present();
                }
            )
        );
        return actions;
    }

    /// <summary>
    /// The scroller is 10 shorter than its background and sits 2 lower: it reaches from -229 to 145
    /// inside a well from -232 to 152, so tiles are cut off just short of the edge.
    /// </summary>
    private static Entity AddShelf(Entity page, Vector2 cell, int columns) =>
        page.Scroller("Shelves", Shelf - new Vector2(0, 10), cell, columns).Put(ShelfX, -42).Content.Entity;

    /// <summary>The tile has its portrait from the start, so that it is made with the menu and not as the shop opens.</summary>
    private static T AddTile<T>(Entity shelf, string portrait, Func<Image, T> create)
        where T : ShopSlot
    {
        // The size is read from the shelf's grid, so the shelf has to be the content entity that
        // AddShelf returns.
        var size = shelf.Require<Grid>().Cell;
        var tile = shelf.Tile(portrait, Tone.Blue, UiSprites.Get(portrait), size.X, size.Y);
        var slot = tile.Frame.WithFeedback().Add(create(tile.Part));
        slot.Frame = tile.Frame.Require<Image>();
        // Lock and tick take the same corner, so the tile has room for one of them at a time.
        slot.IconLock = tile.Frame.Icon("lock", 40).Put(-24, 32, Anchor.BottomRight).Entity;
        slot.IconEquip = tile.Frame.Icon("tick", 48).Put(-24, 32, Anchor.BottomRight).Entity;
        slot.Atlas = UiSprites.Sheet;
        slot.CurrentFrameSprite = UiSprites.Get("plate", Tone.Blue);
        slot.ClickFrameSprite = UiSprites.Get("plate", Tone.Yellow);
        return slot;
    }
}
