namespace Mavo.Content.Adverts;

/// <summary>The pieces that the advert formats share.</summary>
internal static class AdvertParts
{
    /// <summary>Covers the parent with the tone, darkening downward.</summary>
    public static void Backdrop(this Entity parent, Tone tone)
    {
        parent.Sheet("Backdrop", tone.Face);
        parent.Picture("fade", 0, 0, tone.Lip).Fill().Stretches = true;
    }

    /// <summary>A panel in the tone, and the inside of it, which cuts off whatever sticks out.</summary>
    public static Entity Framed(this Entity parent, Tone tone) =>
        parent.Panel("Frame", tone, 0, 0).Fill().Entity.Group("Inside").Fill(new Insets(7, 5, 7, 10)).With(new Mask());

    public static Image Rays(this Entity parent, float size) => parent.Sunburst(size, Color.White.WithAlpha(0.55f));

    /// <summary>The small mark that tells an advert from the game.</summary>
    public static Image AdMark(this Entity parent, float height)
    {
        var mark = parent.Picture("key_cap", height * 1.5f, height, Ui.Gold).Called("AdMark");
        mark.Entity.Paragraph("Ad", height * 0.6f, 0, 0).Fill(new Insets(0, 0, 0, height * 0.13f));
        return mark;
    }

    /// <summary>The logo over the campaign's title and line, as a column of 520 by 400.</summary>
    public static Entity Pitch(this Entity parent, Campaign campaign)
    {
        var column = parent.Box("Pitch", 520, 400);
        column.Logo(320).Put(0, 140).Tilted(3);
        column.Text(campaign.Title, 78, Ui.Gold, width: 520).Put(0, 10).Tilted(3).Called("Title");
        var line = column.Text(campaign.Line, 33).Sized(470, 100).Put(0, -105);
        line.Wraps = true;
        return column;
    }

    /// <summary>A dark dial with a ring that its owner fills.</summary>
    public static Widget<Image> Dial(this Entity parent, float size)
    {
        var frame = parent.Picture("disc", size, size, Ui.Ink).Called("Dial").Entity;
        var ring = frame.Picture("disc", size * 0.86f, size * 0.86f, Ui.Gold);
        (ring.FillDirection, ring.Fill) = (FillDirection.Clockwise, 0);
        frame.Picture("disc", size * 0.66f, size * 0.66f, Ui.Ink);
        return new(frame, ring);
    }

    /// <summary>Springs the element up from nothing, in real time.</summary>
    public static void PopIn(this Entity element, float delay = 0, float seconds = 0.35f)
    {
        var scale = element.LocalScale;
        element.LocalScale = Vector3.Zero;
        element.TweenScale(scale, seconds).Eased(Ease.OutBack).Delayed(delay).Unscaled();
    }
}
