/*
 * Lays out seven day tiles and hands them as slots to PopupDailyReward. AddDay and AddLastDay draw
 * what is special to a tile, then Dress adds the common parts and makes the slot. Amounts and day
 * texts are left empty here. A watcher on each tile lights its rays while the slot's Claimable
 * group is active.
 */
namespace Mavo.Content.Interface;

/// <summary>The calendar: six days whose heap of gold grows, and a treasure chest on the seventh.</summary>
internal static class CalendarPopup
{
    /// <summary>
    /// Days fill a row of three before starting the next.
    /// </summary>
    private const int Columns = 3;
    private const float CoinSize = 54;

    private static readonly Vector2 DaySize = new(216, 202);
    /// <summary>
    /// Distance between tile centres, which leaves gaps of 22 across and 18 down between tiles of
    /// DaySize.
    /// </summary>
    private static readonly Vector2 Pitch = new(238, 220);

    /// <summary>Coins in each row of a day's heap, from the top.</summary>
    private static readonly int[][] Heaps =
    [
        [1],
        [2],
        [1, 2],
        [2, 3],
        [1, 2, 3],
        [3, 4, 5],
    ];

    public static void Add(Entity scene)
    {
        var popup = FeatureParts.Window(scene, "PopupDailyReward", "DAILY REWARD", 1100, Tone.Pink);
        var calendar = popup.Root.Add(new PopupDailyReward { PopupBase = popup.Base });
        // Slots must stay in day order, the chest last. The chest's name and place are fixed, so a
        // seventh heap would also be called Day7 and would start a third row.
        calendar.Slots = [.. Heaps.Select((heap, index) => AddDay(popup.Panel, index, heap)), AddLastDay(popup.Panel)];
        popup.CloseButton(calendar.Hide).Key = Key.Escape;
    }

    private static DailyRewardSlot AddDay(Entity panel, int index, int[] heap)
    {
        // Index 4, the fifth day, is in column 1 of row 1: x = -392 + 238 = -154 and y = 100 - 220
        // = -120.
        var tile = panel
            .Panel($"Day{index + 1}", Tone.Blue, DaySize.X, DaySize.Y)
            .Put(-392 + index % Columns * Pitch.X, 100 - index / Columns * Pitch.Y)
            .Entity;
        tile.Picture("glow", 190, 190, Color.White.WithAlpha(0.6f)).Put(0, 4);
        var shine = tile.Rays(300, 4, Color.White);
        foreach (var (row, coins) in heap.Index())
        {
            // Centres each row and the heap as a whole. Three coins stand at -32, 0 and 32, and
            // two at -16 and 16, which needs the division by 2f, since whole numbers would give 0
            // and 32. Coins are 54 wide but closer than that, so they overlap.
            for (var coin = 0; coin < coins; coin++)
            {
                tile.Icon("gold_icon", CoinSize)
                    .Put((coin - (coins - 1) / 2f) * 32, 6 + ((heap.Length - 1) / 2f - row) * 20);
            }
        }
        var slot = Dress(tile, shine, Tone.Blue, textSize: 30);
        // The pointing hand hangs under the Claimable group, so it shows and hides with it.
        if (index == 0)
            slot.Hand = slot.Active.Hand(84).Put(36, 10);
        return slot;
    }

    private static DailyRewardSlot AddLastDay(Entity panel)
    {
        // Spans both rows: 202 + 220 = 422 high, centred at -10, midway between the row centres
        // 100 and -120.
        var tile = panel.Panel("Day7", Tone.Purple, 284, DaySize.Y + Pitch.Y).Put(358, -10).Entity;
        tile.Rays(560, 40, Tone.Pink.Light);
        var shine = tile.Rays(640, 40, Tone.Orange.Face);
        tile.Picture("treasure", 236, 225).Put(0, 34).Entity.Add(new IdleMotion { Sway = new Vector2(0, 3) });
        tile.Sparkles((-108, 140, 34), (112, 112, 28), (-114, 10, 22), (40, 92, 30));
        var slot = Dress(tile, shine, Tone.Purple, textSize: 40);
        // Amount puts gold and diamonds on the same spot, 42 from the bottom. Raising the gold to
        // 100 clears the 52 high diamond track, so this day can show both.
        slot.GoldPanel.Put(0, 100, Anchor.Bottom);
        return slot;
    }

    /// <summary>Adds what every day has: its number, its amounts, the stamp and the watch button.</summary>
    private static DailyRewardSlot Dress(Entity tile, Entity shine, Tone locked, float textSize)
    {
        var (gold, diamonds) = (Amount(tile, "gold_icon", textSize), Amount(tile, "diamond_icon", textSize));
        var slot = new DailyRewardSlot
        {
            MainImage = tile.Require<Image>(),
            GoldPanel = gold.Frame,
            TxtGold = gold,
            DiamondPanel = diamonds.Frame,
            TxtDiamond = diamonds,
            TxtDay = tile.Text("", textSize, width: 180).Pin(Anchor.Top, gapY: 10),
            ClaimPanel = tile.ClaimedStamp(textSize * 3),
            ButtonWatchAds = tile.Box("Early", 0, 0).Put(0, 2),
            Active = tile.Group("Claimable"),
            LockSprite = UiSprites.Get("plate", locked),
            CurrentSprite = UiSprites.Get("plate", Tone.Yellow),
            ClaimSprite = UiSprites.Get("plate", Tone.Green),
        };
        slot.Active.Badge("GET", Tone.Green, 66).Frame.Put(16, -18, Anchor.TopLeft);
        tile.Add(new Watcher<bool>(() => slot.Active.IsActive, isClaimable => shine.IsActive = isClaimable));
        // Bound to the slot's own handler, so the slot has to exist first. The button sits inside
        // the "Early" box, which the slot holds as ButtonWatchAds.
        slot.ButtonWatchAds.Watch("GetNow", "Get now", slot.OnClickWatch, 166, 56);
        return tile.Add(slot);
    }

    /// <summary>
    /// Sizes all follow the text: at 30 the track is 168 by 39, the icon 42, and the label starts
    /// 33 from the left to clear the icon.
    /// </summary>
    private static Widget<Label> Amount(Entity tile, string icon, float textSize)
    {
        var frame = tile.Picture("track", textSize * 5.6f, textSize * 1.3f).Put(0, 42, Anchor.Bottom).Entity;
        frame.Icon(icon, textSize * 1.4f).Put(textSize * 0.5f, 0, Anchor.Left);
        return new(frame, frame.Text("", textSize * 0.88f).Fill(new Insets(textSize * 1.1f, 0, 12, 0)));
    }
}
