namespace Mavo.Content.Interface;

/// <summary>What the shop, the wheel, the calendar and the events have in common.</summary>
internal static class FeatureParts
{
    /// <summary>A wide popup that sits low enough for the counters to stay in view above it.</summary>
    public static Popup Window(Entity scene, string name, string title, float width, Tone tone)
    {
        var popup = Popup.Framed(scene, name, title, width, 544, tone);
        popup.Panel.Put(0, -28);
        return popup;
    }

    /// <summary>A track and its fill, which is returned: full at a scale of 1 across, and cut off beyond that.</summary>
    public static Entity ScaledBar(this Entity parent, Tone tone, float width, float y)
    {
        parent.Picture("capsule", width + 16, 42, Tone.Purple.Light).Put(0, y);
        var inside = parent.Picture("track", width + 10, 36).Put(0, y).Entity.Group("Inside").Fill(new Insets(5));
        var fill = inside.With(new Mask()).Picture(UiSprites.Get("bar", tone), 0, 0).Fill().Called("Fill").Entity;
        fill.Require<Rect>().Pivot = Anchor.Left;
        return fill;
    }

    /// <summary>Pales a tile's picture and stamps it as claimed. Hidden until it is.</summary>
    public static Entity ClaimedStamp(this Entity tile, float size)
    {
        var stamp = tile.Group("Claimed").Hidden();
        stamp.Picture("glow", 0, 0, Color.White.WithAlpha(0.75f)).Fill(new Insets(4));
        stamp.Icon("tick", size).Put(size * 0.3f, size * -0.15f);
        return stamp;
    }

    /// <summary>Twinkling stars, at offsets from the middle.</summary>
    public static void Sparkles(this Entity parent, params (float X, float Y, float Size)[] stars)
    {
        foreach (var (index, (x, y, size)) in stars.Index())
            parent.Icon("sparkle", size).Put(x, y).Pulsing(index % 2 == 0 ? 0.35f : -0.35f);
    }

    /// <summary>Slow rays that fill a panel's face and go no further.</summary>
    public static Entity Rays(this Entity panel, float size, float y, Color tint)
    {
        var face = panel.Group("Rays").Fill(new Insets(6, 6, 6, 14)).With(new Mask());
        face.Sunburst(size, tint).Put(0, y);
        face.Picture("glow", size * 0.6f, size * 0.6f, tint).Put(0, y);
        return face;
    }
}
