namespace Mavo.Content.Interface;

/// <summary>Placing elements. Lengths are canvas units, Y is up, and each call returns what it was given.</summary>
public static class Layout
{
    /// <summary>Adds an empty element in the middle of its parent.</summary>
    public static Entity Box(this Entity parent, string name, float width, float height) =>
        parent.AddChild(name).With(new Rect { Size = new Vector2(width, height) });

    /// <summary>Adds an empty element that fills its parent, to be shown and hidden as one.</summary>
    public static Entity Group(this Entity parent, string name) => parent.Box(name, 0, 0).Fill();

    /// <summary>Adds an element that lays its children out in cells: one row, unless columns are given.</summary>
    public static Entity Cells(
        this Entity parent,
        string name,
        float width,
        float height,
        float gap = 14,
        int columns = int.MaxValue
    ) =>
        parent
            .Box(name, width, height)
            .With(
                new Grid
                {
                    Cell = new Vector2(width, height),
                    Gap = new Vector2(gap),
                    Columns = columns,
                }
            );

    /// <summary>Puts the element's middle at an offset from a point of its parent, the centre unless given.</summary>
    public static Entity Put(this Entity element, float x, float y, Vector2? anchor = null)
    {
        var rect = element.Require<Rect>();
        rect.AnchorMin = rect.AnchorMax = anchor ?? Anchor.Centre;
        rect.AnchoredPosition = new Vector2(x, y);
        return element;
    }

    /// <summary>Tucks the element inside an edge or corner of its parent, with gaps measured inward.</summary>
    public static Entity Pin(this Entity element, Vector2 anchor, float gapX = Ui.Margin, float gapY = Ui.Margin)
    {
        var inward = Vector2.One - 2 * anchor;
        var offset = inward * (element.Require<Rect>().Size / 2 + new Vector2(gapX, gapY));
        return element.Put(offset.X, offset.Y, anchor);
    }

    /// <summary>Stretches the element over its parent, less the gaps.</summary>
    public static Entity Fill(this Entity element, Insets gaps = default)
    {
        var rect = element.Require<Rect>();
        (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, Vector2.One);
        rect.Size = -(gaps.BottomLeft + gaps.TopRight);
        rect.AnchoredPosition = (gaps.BottomLeft - gaps.TopRight) / 2;
        return element;
    }

    public static T Put<T>(this T part, float x, float y, Vector2? anchor = null)
        where T : Component => Same(part, part.Entity.Put(x, y, anchor));

    public static T Pin<T>(this T part, Vector2 anchor, float gapX = Ui.Margin, float gapY = Ui.Margin)
        where T : Component => Same(part, part.Entity.Pin(anchor, gapX, gapY));

    public static T Fill<T>(this T part, Insets gaps = default)
        where T : Component => Same(part, part.Entity.Fill(gaps));

    public static T Sized<T>(this T part, float width, float height)
        where T : Component
    {
        part.Entity.Require<Rect>().Size = new Vector2(width, height);
        return part;
    }

    /// <summary>Turns the element anticlockwise.</summary>
    public static T Tilted<T>(this T part, float degrees)
        where T : Component
    {
        part.Entity.LocalEuler = new Vector3(0, 0, degrees);
        return part;
    }

    public static T Called<T>(this T part, string name)
        where T : Component
    {
        part.Entity.Name = name;
        return part;
    }

    public static T Hidden<T>(this T part)
        where T : Component => Same(part, part.Entity.Hidden());

    public static Entity Hidden(this Entity element)
    {
        element.IsActive = false;
        return element;
    }

    private static T Same<T>(T part, Entity _) => part;
}
