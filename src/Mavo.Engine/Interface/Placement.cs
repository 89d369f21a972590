namespace Mavo.Engine.Interface;

/// <summary>Where an element lies on its canvas, and what it inherits from the elements round it.</summary>
public record struct Placement
{
    /// <summary>The rectangle about the element's own pivot.</summary>
    public Area Local;
    public Matrix3x2 ToCanvas;

    /// <summary>What the masks leave of the canvas.</summary>
    public Area Clip;
    public float Alpha;
    public bool IsInteractable;
    public bool TakesPointer;

    /// <summary>The placement of a whole canvas or world panel.</summary>
    public Placement(Area area)
    {
        (Local, ToCanvas, Clip) = (area, Matrix3x2.Identity, Area.Everything);
        (Alpha, IsInteractable, TakesPointer) = (1, true, true);
    }

    /// <summary>The upright rectangle that the element covers on the canvas.</summary>
    public readonly Area Bounds => Local.Transformed(ToCanvas);

    public static Placement Of(Entity element)
    {
        if (element.Get<WorldPanel>() is { } panel)
            return new Placement(Area.Around(Vector2.Zero, panel.Size)).Grouped(element);
        return element.Parent is null || element.Get<Canvas>() is not null
            ? new Placement(Canvas.Screen).Grouped(element)
            : Of(element.Parent).Inner(element);
    }

    /// <summary>The placement of one of this element's children.</summary>
    public readonly Placement Inner(Entity child)
    {
        var inner = this;
        var (pivot, size) = (Local.Centre, Local.Size);
        var share = Anchor.Centre;
        if (child.Get<Rect>() is { } rect)
        {
            var anchors = new Area(Local.At(rect.AnchorMin), Local.At(rect.AnchorMax));
            (pivot, size, share) = (anchors.At(rect.Pivot), anchors.Size + rect.Size, rect.Pivot);
        }
        inner.Local = new Area(-size * share, size * (Vector2.One - share));

        var (turn, scale) = (child.LocalRotation, child.LocalScale);
        var across = turn.Rotate(Vector3.UnitX) * scale.X;
        var up = turn.Rotate(Vector3.UnitY) * scale.Y;
        pivot += new Vector2(child.LocalPosition.X, child.LocalPosition.Y);
        inner.ToCanvas = new Matrix3x2(across.X, across.Y, up.X, up.Y, pivot.X, pivot.Y) * ToCanvas;
        return inner.Grouped(child);
    }

    /// <summary>A canvas point about the element's pivot; not a number when the element is scaled to nothing.</summary>
    public readonly Vector2 ToLocal(Vector2 point)
    {
        Matrix3x2.Invert(ToCanvas, out var toLocal);
        return Vector2.Transform(point, toLocal);
    }

    public readonly bool Contains(Vector2 point) => Local.Contains(ToLocal(point));

    private Placement Grouped(Entity element)
    {
        foreach (var component in element.Components)
        {
            if (component is Mask { IsEnabled: true })
            {
                Clip = Clip.Intersect(Bounds);
            }
            else if (component is CanvasGroup { IsEnabled: true } group)
            {
                Alpha *= group.Alpha;
                IsInteractable &= group.Interactable;
                TakesPointer &= group.TakesPointer;
            }
        }
        return this;
    }
}
