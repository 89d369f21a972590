namespace Mavo.Engine.Interface;

/// <summary>Slides content behind its element, by dragging (with a glide and a soft end) or by the wheel.</summary>
public sealed class ScrollList : Component, IDragHandler
{
    private const float Friction = 4;
    private const float SpringBack = 16;
    private const float SpeedSharpness = 25;
    private const float OverdragShare = 0.35f;
    private const float UnitsPerNotch = 130;
    private const float RestingSpeed = 5;

    /// <summary>A child; the list anchors and moves it.</summary>
    public Rect Content = null!;
    public bool IsVertical;

    /// <summary>Optional: spans, within its parent, the share of the content that is in view.</summary>
    public Rect? Thumb;

    private float _speed;
    private float _dragged;
    private bool _isGrabbed;

    /// <summary>How far the content has moved from its start, in canvas units.</summary>
    public float Offset { get; set; }

    /// <summary>The greatest offset; negative when the content is shorter than the view.</summary>
    public float Range => Length(Content.Size) - Length(Placement.Of(Entity).Local.Size);

    /// <summary>Brings one of the content's elements as near to the middle as the ends allow.</summary>
    public void ScrollTo(Entity element)
    {
        var content = Placement.Of(Content.Entity);
        var centre = content.ToLocal(Placement.Of(element).Bounds.Centre);
        if (float.IsFinite(centre.X))
        {
            Offset = Clamped(-Forward(centre) - Length(Placement.Of(Entity).Local.Size) / 2);
            _speed = 0;
        }
    }

    public void OnGrab(Pointer pointer) => (_isGrabbed, _speed) = (true, 0);

    public void OnDrag(Pointer pointer) => _dragged += Forward(pointer.Delta);

    public void OnRelease(Pointer pointer) => _isGrabbed = false;

    /// <summary>Glides on, as for so many notches of the wheel.</summary>
    public void Roll(float notches) => _speed += notches * UnitsPerNotch * Friction;

    protected internal override void OnDisable() => (_isGrabbed, _speed, _dragged) = (false, 0, 0);

    protected internal override void AfterMotion()
    {
        var seconds = Clock.UnscaledDelta;
        if ((_isGrabbed || _dragged != 0) && seconds > 0)
        {
            Offset += _dragged * (Offset == Clamped(Offset) ? 1 : OverdragShare);
            _speed = float.Lerp(_speed, _dragged / seconds, Maths.Smoothing(SpeedSharpness, seconds));
            _dragged = 0;
        }
        else
        {
            Glide(seconds);
        }
        Show();
    }

    private void Glide(float seconds)
    {
        Offset += _speed * seconds;
        var inside = Clamped(Offset);
        var braking = Offset == inside ? Friction : 2 * SpringBack;
        _speed = MathF.Abs(_speed) < RestingSpeed ? 0 : _speed * (1 - Maths.Smoothing(braking, seconds));
        Offset =
            MathF.Abs(Offset - inside) < 0.1f
                ? inside
                : float.Lerp(Offset, inside, Maths.Smoothing(SpringBack, seconds));
    }

    private void Show()
    {
        var range = Range;
        Content.AnchorMin = Content.AnchorMax = Content.Pivot = IsVertical ? Anchor.Top : Anchor.Left;
        // A short row is centred; a short column stays at the top.
        Content.AnchoredPosition = IsVertical
            ? new Vector2(0, Offset)
            : new Vector2(Math.Max(-range, 0) / 2 - Offset, 0);
        if (Thumb is not null)
        {
            var length = Length(Content.Size);
            var (from, to) = (Maths.Clamp01(Offset / length), Maths.Clamp01(1 - (range - Offset) / length));
            Thumb.Entity.Parent!.IsActive = range > 0;
            Thumb.AnchorMin = IsVertical ? new Vector2(0, 1 - to) : new Vector2(from, 0);
            Thumb.AnchorMax = IsVertical ? new Vector2(1, 1 - from) : new Vector2(to, 1);
        }
    }

    private float Clamped(float offset) => Math.Clamp(offset, 0, Math.Max(Range, 0));

    private float Length(Vector2 size) => IsVertical ? size.Y : size.X;

    /// <summary>The part of a movement that brings later content into view.</summary>
    private float Forward(Vector2 movement) => IsVertical ? movement.Y : -movement.X;
}
