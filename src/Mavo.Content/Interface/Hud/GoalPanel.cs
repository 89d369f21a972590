namespace Mavo.Content.Interface;

/// <summary>The plate in the top left corner that says what to do: a picture, the goal, and a count or a hint.</summary>
public sealed record GoalPanel(Entity Frame, Image Icon, Label Caption, Label Detail)
{
    public const float Height = 100;

    private const float Width = 400;
    private const float TextWidth = 284;
    private const float TextX = 42;

    /// <summary>A panel whose second line is a count, such as "2/5".</summary>
    public static GoalPanel Counting(Entity parent, string name, Sprite icon, string caption = "")
    {
        var frame = parent.Panel(name, Tone.Purple, Width, Height).Pin(Anchor.TopLeft).Entity;
        frame.Require<Image>().TakesPointer = false;
        var disc = frame.Picture("disc", 76, 76, Ui.Ink.WithAlpha(0.6f)).Put(52, 3, Anchor.Left).Entity;
        disc.Picture("glow", 84, 84, Color.White.WithAlpha(0.5f));
        // A photograph has a margin round its model that a drawing lacks.
        var iconSize = icon.Model is null ? 58 : 80;
        var panel = new GoalPanel(
            frame,
            disc.Picture(icon, iconSize, iconSize).Called("Icon"),
            frame.Text(caption, 22, width: TextWidth).Put(TextX, 23).Called("Goal"),
            frame.Text("", 34, Ui.Gold, TextWidth).Put(TextX, -11).Called("Count")
        );
        panel.Detail.Entity.Add(new PopOnChange());
        return panel;
    }

    /// <summary>A panel with nothing to count, whose second line says how.</summary>
    public static GoalPanel Hinting(Entity parent, string name, Sprite icon, string caption, string hint)
    {
        var panel = Counting(parent, name, icon, caption);
        (panel.Detail.Text, panel.Detail.Size, panel.Detail.Wraps) = (hint, 18, true);
        return panel;
    }
}
