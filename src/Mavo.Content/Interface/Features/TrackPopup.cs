/*
 * Builds the popup of the new year's event: a night sky with lanterns, a progress bar with a
 * reward tile over each milestone, and a button to watch a video. The UI_EventRewards component is
 * made first, because the bar, the tiles and the button are all wired to it, and it joins the
 * popup's root only when they are in place. Two watchers then keep the farewell line and the count
 * on the button up to date.
 */
namespace Mavo.Content.Interface;

/// <summary>The lunar new year's track: three skins under the lanterns, each over its place on the bar.</summary>
internal static class TrackPopup
{
    private const float BarWidth = 740;
    private const float BarY = -132;

    public static void Add(Entity scene)
    {
        var popup = FeatureParts.Window(scene, "PopupSpecialEvent", "LUNAR NEW YEAR", 1060, Tone.Red);
        var night = popup.Panel.Panel("Night", Tone.Night, 990, 356).Put(0, 36).Entity;
        var sky = night.Rays(1100, 0, ((Color)Tone.Red.Face).WithAlpha(0.7f));
        sky.Sparkles((-440, 110, 28), (30, -40, 24), (130, -20, 34), (220, -56, 20), (456, 120, 24));
        foreach (
            var (x, drop, size) in (ReadOnlySpan<(float, float, float)>)
                [(50, 50, 84), (132, 16, 100), (212, 62, 72), (-436, 90, 72)]
        )
        {
            HangLantern(sky, x, drop, size);
        }

        // The box has the bar's width but no height, so x counts along the bar and y from the
        // middle of the night panel.
        var row = night.Box("Track", BarWidth, 0).Put(-12, 0);
        var track = new UI_EventRewards { Bar = row.ScaledBar(Tone.Yellow, BarWidth, BarY) };
        track.Slots = [.. SpecialEventModels.DataList.Select(rung => AddRung(row, rung))];
        row.Icon("video", 54).Put(-22, BarY, Anchor.Left);

        var watch = popup.Panel.Watch("Watch", "", track.OnClick, 360, 80).Put(0, -192);
        var farewell = popup.Panel.Paragraph("All yours. Happy New Year!", 34, 700, 60).Put(0, -190).Entity;
        track.ButtonReward = watch.Entity;
        // The farewell is the exact opposite of the button: hiding the button is enough to bring
        // it up in the same place.
        popup.Panel.With(
            new Watcher<bool>(() => watch.Entity.IsActive, isOffered => farewell.IsActive = !isOffered),
            new Watcher<int>(
                () => SpecialEventModels.GetData.NumberWatchAds,
                videos => watch.Caption().Text = $"WATCH {videos}/{UI_EventRewards.VideosOfFullBar}"
            )
        );

        var festival = new PopupSpecialEvent { PopupBase = popup.Base, EventReward = track };
        popup.Root.With(track, festival);
        popup.CloseButton(festival.Hide).Key = Key.Escape;
    }

    private static void HangLantern(Entity sky, float x, float drop, float size)
    {
        // The drop is the length of cord above the lantern. With a drop of 50 and a size of 84 the
        // centre hangs 92 below the top; the cord is 20 longer than the drop, so that it overlaps
        // at both ends.
        var lantern = sky.Box("Lantern", size, size).Put(x, -drop - size / 2, Anchor.Top);
        lantern.Picture((Sprite?)null, 3, drop + 20, Tone.Yellow.Face).Put(0, drop / 2 + 6, Anchor.Top);
        lantern.Picture("glow", size * 2, size * 2, Tone.Orange.Light).Pulsing();
        lantern.Icon("lantern", size);
    }

    private static EventRewardSlot AddRung(Entity row, SpecialEventConfig rung)
    {
        // The same scale as the bar: a rung at half of VideosOfFullBar stands at 370 of 740.
        // BarWidth is a float, so the division keeps its fraction.
        var x = BarWidth * rung.NumberWatchAds / UI_EventRewards.VideosOfFullBar;
        var portrait = UiSprites.Get($"s_{rung.DataId}");
        var tile = row.Tile($"Rung{rung.Id}", Tone.Yellow, portrait, 200, 236, CosmeticNames.Skins[rung.DataId]).Frame;
        tile.Put(x, 30, Anchor.Left);
        row.Badge($"{rung.NumberWatchAds}", Tone.Red, 62).Frame.Put(x, BarY + 4, Anchor.Left);
        return tile.Add(new EventRewardSlot { Id = rung.Id, Tick = tile.ClaimedStamp(96) });
    }
}
