namespace Mavo.Content.Interface;

/// <summary>The bar at the foot of the splash and the loading scene.</summary>
public static class LoadingBar
{
    private const float Width = 620;
    private const float Height = 46;
    private const float Rim = 6;

    /// <summary>Returns the fill, which grows to the right as it is scaled.</summary>
    public static Image Add(Entity screen)
    {
        var track = screen.Picture("track", Width, Height).Pin(Anchor.Bottom, gapY: Ui.BannerRoom.Y + 26).Entity;
        var fill = track.Picture(UiSprites.Get("bar", Tone.Yellow), Width - 2 * Rim, Height - 2 * Rim);
        fill.Entity.Require<Rect>().Pivot = Anchor.Left;
        track.Text("Loading...", 24).Put(0, 1);
        return fill.Put(Rim, 0, Anchor.Left);
    }
}
