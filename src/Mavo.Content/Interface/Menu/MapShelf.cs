namespace Mavo.Content.Interface;

/// <summary>The scrolling row of map tiles along the foot of the menu.</summary>
public static class MapShelf
{
    /// <summary>From the foot of the window to the top of the row.</summary>
    private const float Top = 298;

    private const float Gap = 12;
    private const float ArrowSize = 60;

    private static readonly Vector2 TileSize = new(212, 214);
    private static readonly Vector2 PictureSize = new(184, 138);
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

    public static List<MapSlot> Add(Entity home, IEnumerable<Map> maps)
    {
        var height = TileSize.Y + 2 * Gap;
        var shelf = home.Box("Shelf", 0, height).Put(0, Top - height / 2, Anchor.Bottom);
        (shelf.Require<Rect>().AnchorMin, shelf.Require<Rect>().AnchorMax) = (Anchor.BottomLeft, Anchor.BottomRight);

        shelf.Picture("shelf", 0, 0).Fill(new Insets(-Gap, -Gap / 2, -Gap, -Top));
        var list = shelf.Scroller("Maps", new(Canvas.ReferenceSize.X, height), TileSize, gap: Gap).Fill();
        list.Thumb!.Entity.Require<Image>().Color = Tone.Yellow.Light;
        List<MapSlot> slots = [.. maps.Select(map => Tile(list.Content.Entity, map))];
        var arrows = shelf.Add(new ScrollArrows { List = list });
        arrows.Back = shelf
            .Round("Earlier", Tone.Yellow, "arrow_left", arrows.PageBack, ArrowSize)
            .Pin(Anchor.Left, 6)
            .Entity;
        arrows.Forward = shelf
            .Round("Later", Tone.Yellow, "arrow_right", arrows.PageForward, ArrowSize)
            .Pin(Anchor.Right, 6)
            .Entity;
        return slots;
    }

    private static MapSlot Tile(Entity row, Map map)
    {
        var tile = row.Panel($"Map{map.Id}", Tones[map.Id % Tones.Length], TileSize.X, TileSize.Y).Entity;
        var picture = tile.Framed(map.Picture, PictureSize.X, PictureSize.Y).Pin(Anchor.Top, gapY: 12);
        picture.LevelChip(LevelModels.GetLevelConfig(map.Id).PlayId, height: 30).Pin(Anchor.TopLeft, 4, 4);

        var shade = picture.Picture("rounded", 0, 0, Ui.Ink.WithAlpha(0.5f)).Fill().Called("Lock").Entity;
        shade.Icon("lock", 60).Put(0, 26);
        var price = shade.Chip("Price", Tone.Night, "", "diamond_icon", 140, 44).Put(0, -30);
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
