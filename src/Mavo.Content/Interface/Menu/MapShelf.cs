/*
 * Builds the shelf across the foot of the menu, fills its scroller with one tile per entry of
 * Maps.All, and returns the tiles' slots in that same order. ScrollArrows then pages the list and
 * opens it on the slot whose Id matches GameContext.MapId, or on the first if none does. The
 * arrows hang on the home screen, outside the shelf, though the component that switches them sits
 * on it.
 */
namespace Mavo.Content.Interface;

/// <summary>The scrolling row of map tiles along the foot of the menu.</summary>
public static class MapShelf
{
    /// <summary>From the foot of the window to the top of the row.</summary>
    private const float Top = 298;

    /// <summary>
    /// Shared by the space between tiles, the room above and below them, and the arrows' distance
    /// from the sides.
    /// </summary>
    private const float Gap = 12;
    private const float ArrowSize = 54;

    private static readonly Vector2 TileSize = new(212, 214);
    private static readonly Vector2 PictureSize = new(180, 135);
    private static readonly Tone[] Tones =
    [
        Tone.Pink,
        Tone.Blue,
        Tone.Yellow,
        Tone.Green,
        Tone.Purple,
        Tone.Orange,
        Tone.Teal,
    ];

    public static List<MapSlot> Add(Entity home)
    {
        var height = TileSize.Y + 2 * Gap;
        // The height is 214 + 24 = 238, so the middle lies at 298 - 119 = 179 and the shelf runs
        // from 60 to 298. Its width of 0 becomes the parent's full width once the anchors below
        // are spread.
        var shelf = home.Box("Shelf", 0, height).Put(0, Top - height / 2, Anchor.Bottom);
        (shelf.Require<Rect>().AnchorMin, shelf.Require<Rect>().AnchorMax) = (Anchor.BottomLeft, Anchor.BottomRight);

        // Fill replaces the zero size, and negative gaps push the backing out beyond the shelf's
        // own bounds.
        shelf.Picture("shelf", 0, 0).Fill(new Insets(-Gap, -Gap / 2, -Gap, -Top));
        var list = shelf.Scroller("Maps", new(Canvas.ReferenceSize.X, height), TileSize, gap: Gap).Fill();
        list.Thumb!.Entity.Require<Image>().Color = Tone.Yellow.Light;
        List<MapSlot> slots = [.. Maps.All.Select(map => Tile(list.Content.Entity, map))];
        // The arrows stand under the row, so that one click too many never lands on a tile.
        var arrows = shelf.Add(
            new ScrollArrows { List = list, StartAt = slots.Find(slot => slot.Id == GameContext.MapId)?.Entity }
        );
        // Both arrows need the component for their clicks, so they are assigned after it is added.
        // They must be set before its first AfterMotion, which reads them.
        arrows.Back = home.Round("Earlier", Tone.Yellow, "arrow_left", arrows.PageBack, ArrowSize)
            .Pin(Anchor.BottomLeft, Gap, 8)
            .Entity;
        arrows.Forward = home.Pill("Later", Tone.Yellow, "More maps", "arrow_right", arrows.PageForward, 200, ArrowSize)
            .Pin(Anchor.BottomRight, Gap, 8)
            .Entity;
        // The hint goes on the first slot, so Maps.All must not be empty here.
        if (MavoSave.GetPlay == 0)
            PointOut(slots[0].Entity);
        return slots;
    }

    /// <summary>Shows someone who has never played where to begin.</summary>
    private static void PointOut(Entity tile)
    {
        tile.Text("PLAY!", 40, Ui.Gold, 150).Put(-12, 52).Tilted(6).Pulsing();
        tile.Hand(80).Put(40, 32);
    }

    private static MapSlot Tile(Entity row, Map map)
    {
        // Tones repeat every seven ids: 0 and 7 are both pink, and 9 gives index 2, yellow. An id
        // must not be negative.
        var tile = row.Panel($"Map{map.Id}", Tones[map.Id % Tones.Length], TileSize.X, TileSize.Y).Entity;
        var picture = tile.Framed(map.Picture, PictureSize.X, PictureSize.Y).Pin(Anchor.Top, gapY: 12);
        picture.LevelChip(GameEnum.GameType.Claim, height: 28, map.Id).Pin(Anchor.BottomLeft, 2, 2);

        // The lock icon and price are children of the shade, so switching PanelLock shows or hides
        // all three together.
        var shade = picture.Sheet("Lock", Ui.Ink.WithAlpha(0.45f)).Entity;
        shade.Icon("lock", 54).Put(0, 36);
        var price = shade.Chip("Price", Tone.Night, "", "diamond_icon", 140, 44).Put(0, -14);
        return tile.With(new Vessa_ButtonEvents())
            .Add(
                new MapSlot
                {
                    Id = map.Id,
                    Title = map.Title,
                    DiamondRequire = map.Price,
                    PanelLock = shade,
                    TxtDiamond = price,
                    TxtTitle = tile.Text("", 25, width: 192).Put(0, 52, Anchor.Bottom),
                    TxtWin = tile.Text("", 17, Ui.Gold, 90).Put(-48, 26, Anchor.Bottom),
                    TxtLose = tile.Text("", 17, width: 90).Put(48, 26, Anchor.Bottom),
                }
            );
    }
}
