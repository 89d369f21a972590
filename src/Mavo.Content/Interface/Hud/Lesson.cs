namespace Mavo.Content.Interface;

/// <summary>One step of a how-to-play panel: a picture, a few words, and the key if it has one.</summary>
public sealed record Lesson(Sprite Picture, string Caption, Key Key = Key.None)
{
    private const float Width = 270;
    private const float Height = 236;
    private const float Gap = 20;

    private static readonly Tone[] Tones = [Tone.Blue, Tone.Teal, Tone.Orange];

    /// <summary>Adds up to three lessons as a row of numbered cards, 850 by 236.</summary>
    public static Entity Row(Entity parent, IReadOnlyList<Lesson> lessons)
    {
        var row = parent.Cells("Lessons", Width, Height, Gap);
        foreach (var (index, lesson) in lessons.Index())
        {
            var card = row.Panel("Lesson", Tones[index], Width, Height).Entity;
            card.Picture("glow", 220, 190, Color.White.WithAlpha(0.6f)).Put(0, 26);
            var isDrawing = lesson.Picture.Model is null;
            card.Picture(lesson.Picture, Width - 24, isDrawing ? 120 : 170).Put(0, 26);
            card.Text(lesson.Caption, 23, width: Width - 26).Pin(Anchor.Bottom, gapY: 20);
            card.Badge($"{index + 1}", Tone.Yellow, 52).Put(16, -16, Anchor.TopLeft);
            if (lesson.Key != Key.None)
                card.KeyCap(lesson.Key, 38).Pin(Anchor.TopRight, 14, 14);
        }
        return row;
    }
}
