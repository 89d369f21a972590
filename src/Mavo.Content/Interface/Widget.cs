namespace Mavo.Content.Interface;

/// <summary>An assembly's outer element, to place or hide, and the part inside it that the game sets.</summary>
public readonly record struct Widget<T>(Entity Frame, T Part)
    where T : Component
{
    public Widget<T> Put(float x, float y, Vector2? anchor = null) => new(Frame.Put(x, y, anchor), Part);

    public Widget<T> Pin(Vector2 anchor, float gapX = Ui.Margin, float gapY = Ui.Margin) =>
        new(Frame.Pin(anchor, gapX, gapY), Part);

    public static implicit operator T(Widget<T> widget) => widget.Part;
}
