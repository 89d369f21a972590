namespace Mavo.Content.Interface;

/// <summary>A window that holds a game until it has been read: a sentence, a row of lessons and the "Start" button.</summary>
internal static class TeachingPanel
{
    private const float Width = 940;

    /// <summary>Under the popups. It covers the pause button, so neither a click nor Escape pauses over it.</summary>
    private const int Order = Ui.PopupOrder - 1;

    /// <summary>Returns the whole, hidden, and the sentence's label.</summary>
    public static Widget<Label> Add(
        Entity scene,
        string name,
        string title,
        float height,
        IReadOnlyList<Lesson> lessons,
        Action onStart
    )
    {
        var popup = Popup.Framed(scene, name, title, Width, height, order: Order);

        // The game only switches it on and off, so it is built open.
        popup.Base.Fade!.IsActive = popup.Panel.IsActive = true;

        var sentence = popup.Panel.Paragraph("", 26, Width - 100, 64).Pin(Anchor.Top, gapY: 58);
        Lesson.Row(popup.Panel, lessons).Pin(Anchor.Top, gapY: 134);
        popup
            .Panel.Pill("Start", Tone.Green, "Let's go!", "play", onStart, 290)
            .WithKey(Key.Enter)
            .Pin(Anchor.Bottom, gapY: 56);
        return new(popup.Root.Hidden(), sentence);
    }
}
