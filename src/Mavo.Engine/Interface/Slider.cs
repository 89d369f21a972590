namespace Mavo.Engine.Interface;

/// <summary>A value from 0 to 1, shown by stretching a fill across its parent.</summary>
public sealed class Slider : Component, IDragHandler
{
    /// <summary>Anchored to the left of the track; its right anchor follows the value.</summary>
    public Rect Fill = null!;

    /// <summary>Told when the player drags it. Without a listener it only shows.</summary>
    public Action<float>? OnChanged;

    public float Value
    {
        get => Fill.AnchorMax.X;
        set => Fill.AnchorMax.X = Maths.Clamp01(value);
    }

    public bool TakesDrags => OnChanged is not null;

    public Tween TweenValue(float to, float seconds) => Tween.Value(Entity, Value, to, seconds, value => Value = value);

    public void OnGrab(Pointer pointer) => OnDrag(pointer);

    public void OnDrag(Pointer pointer)
    {
        var track = Placement.Of(Fill.Entity.Parent!).Bounds;
        Value = (pointer.Position.X - track.Min.X) / track.Size.X;
        OnChanged?.Invoke(Value);
    }
}
