namespace Mavo.Engine.Interface;

/// <summary>
/// A ring and a knob that set one of the <see cref="Sticks"/>, moved by a pointer or by keys: WASD on the left, the
/// arrows on the right. Hidden or covered, it ignores the keys.
/// </summary>
public sealed class OnScreenStick : Component, IDragHandler
{
    /// <summary>How far the knob travels, as a share of the ring's width.</summary>
    private const float Travel = 0.32f;
    private const float DeadZone = 0.12f;

    /// <summary>A swipe at this many canvas units a second counts as a stick pushed all the way.</summary>
    private const float FullSwipeSpeed = 520;

    public StickSide Side;
    public Image Ring = null!;
    public Image Knob = null!;
    public Color RingIdleColor = Color.White.WithAlpha(0.55f);
    public Color RingBusyColor = Color.White.WithAlpha(0.85f);
    public Color KnobIdleColor = Color.White.WithAlpha(0.75f);
    public Color KnobBusyColor = Color.White;

    private Vector2? _dragged;
    private Vector2 _swiped;

    /// <summary>How far the knob travels, in the ring's own units.</summary>
    public float Reach => Placement.Of(Ring.Entity).Local.Size.X * Travel;

    public bool IsGrabbed => _dragged is not null;

    public static ComponentSet<OnScreenStick> All => PerRun<ComponentSet<OnScreenStick>>.Value;

    private ref Vector2 Output => ref Side == StickSide.Left ? ref Sticks.Left : ref Sticks.Right;

    public void OnGrab(Pointer pointer)
    {
        _dragged = Vector2.Zero;
        OnDrag(pointer);
    }

    public void OnDrag(Pointer pointer)
    {
        var ring = Placement.Of(Ring.Entity);
        var push = (ring.ToLocal(pointer.Position) - ring.Local.Centre) / Reach;
        if (_dragged is not null)
            _dragged = push.Length() > DeadZone ? Limited(push) : Vector2.Zero;
    }

    public void OnRelease(Pointer pointer) => _dragged = null;

    internal void Swipe(Vector2 movement) => _swiped += IsRunning ? movement : default;

    internal void Read()
    {
        var push = _dragged ?? KeyPush();
        var isBusy = _dragged is not null || push != Vector2.Zero;
        // A swipe is not limited: the view must turn by as much as the hand moved, however fast.
        Output = push + (Clock.UnscaledDelta > 0 ? _swiped / (Clock.UnscaledDelta * FullSwipeSpeed) : default);
        _swiped = default;
        Knob.Entity.LocalPosition = new Vector3(isBusy ? push * Reach : default, 0);
        Ring.Color = isBusy ? RingBusyColor : RingIdleColor;
        Knob.Color = isBusy ? KnobBusyColor : KnobIdleColor;
    }

    protected internal override void OnEnable() => All.Add(this);

    protected internal override void OnDisable()
    {
        All.Remove(this);
        (_dragged, _swiped, Output) = (null, default, default);
    }

    private static Vector2 Limited(Vector2 push) => push / Math.Max(1, push.Length());

    private Vector2 KeyPush()
    {
        var push =
            Side == StickSide.Left
                ? Keyboard.Axes(Key.A, Key.D, Key.S, Key.W)
                : Keyboard.Axes(Key.Left, Key.Right, Key.Down, Key.Up);
        return push != Vector2.Zero && TextField.Focused is null && Canvas.CanReach(Entity) ? Limited(push) : default;
    }
}
