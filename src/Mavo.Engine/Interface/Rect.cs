namespace Mavo.Engine.Interface;

/// <summary>
/// An element's rectangle within its parent's. The entity's local position is the pivot's offset from the anchors,
/// and its scale and Z rotation apply about the pivot. An element without one fills its parent.
/// </summary>
public sealed class Rect : Component
{
    public Vector2 AnchorMin = Anchor.Centre;
    public Vector2 AnchorMax = Anchor.Centre;
    public Vector2 Pivot = Anchor.Centre;

    /// <summary>Added to the span between the anchors: the whole size when they meet.</summary>
    public Vector2 Size;

    public Vector2 AnchoredPosition
    {
        get => new(Entity.LocalPosition.X, Entity.LocalPosition.Y);
        set => Entity.LocalPosition = new Vector3(value, 0);
    }
}
