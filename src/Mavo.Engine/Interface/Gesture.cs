namespace Mavo.Engine.Interface;

/// <summary>One press of the mouse, a finger or a button's key, from going down to letting go.</summary>
internal sealed class Gesture
{
    /// <summary>A pointer that strays further than this, in canvas units, is dragging.</summary>
    private const float ClickSlack = 10;

    private readonly Entity? _grabbed;
    private Entity? _pressed;
    private Pointer _pointer;

    /// <summary>Presses the nearest element that listens, from <paramref name="hit"/> outward.</summary>
    public Gesture(Entity hit, Vector2 position)
    {
        _pointer = new Pointer(position, Vector2.Zero, position);
        _grabbed = Nearest(hit, static component => component is IDragHandler { TakesDrags: true });
        _pressed = Nearest(hit, static component => component is IPressHandler or IClickHandler);
        if (_grabbed is not null && _pressed?.IsWithin(_grabbed) == false)
            _pressed = null;
        Tell<IDragHandler>(_grabbed, static (handler, pointer) => handler.OnGrab(pointer));
        Tell<IPressHandler>(_pressed, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    /// <summary>Whether a suspension has frozen what it holds.</summary>
    public bool IsHeld => (_pressed ?? _grabbed)?.IsHeld == true;

    private bool HasStrayed => Vector2.Distance(_pointer.Position, _pointer.Origin) > ClickSlack;

    public void MoveTo(Vector2 position)
    {
        _pointer = _pointer with { Position = position, Delta = position - _pointer.Position };
        if (_grabbed is null || _pointer.Delta == Vector2.Zero || (_pressed is not null && !HasStrayed))
            return;
        Lift();
        Tell<IDragHandler>(_grabbed, static (handler, pointer) => handler.OnDrag(pointer));
    }

    /// <summary>Lets go, with a click if the pointer is still on what it pressed.</summary>
    public void Finish()
    {
        // A button shrinks while pressed, so a pointer resting near its edge may no longer be on it.
        var clicked =
            _pressed is not null
            && Placement.Of(_pressed).IsInteractable
            && (
                Canvas.ElementAt(_pointer.Position)?.IsWithin(_pressed) == true
                || (!HasStrayed && Canvas.CanReach(_pressed))
            )
                ? _pressed
                : null;
        Cancel();
        Click(clicked);
    }

    /// <summary>Clicks without letting go, as a key does.</summary>
    public void ClickNow() => Click(_pressed);

    public void Cancel()
    {
        Lift();
        Tell<IDragHandler>(_grabbed, static (handler, pointer) => handler.OnRelease(pointer));
    }

    private static Entity? Nearest(Entity? element, Predicate<Component> listens)
    {
        for (; element is not null; element = element.Parent)
        {
            foreach (var component in element.Components)
            {
                if (listens(component))
                    return element.Get<Button>() is { IsEnabled: false } ? null : element;
            }
        }
        return null;
    }

    private void Click(Entity? element) =>
        Tell<IClickHandler>(element, static (handler, pointer) => handler.OnPointerClick(pointer));

    private void Lift()
    {
        Tell<IPressHandler>(_pressed, static (handler, pointer) => handler.OnPointerUp(pointer));
        _pressed = null;
    }

    private void Tell<T>(Entity? element, Action<T, Pointer> notice)
    {
        if (element is not { IsActiveInScene: true })
            return;
        // Not by IsRunning: a button that hides itself must still make its sound.
        foreach (var component in element.Components)
        {
            if (component is T handler && component.IsEnabled)
                Guard.Run(element, static call => call.notice(call.handler, call.Item3), (notice, handler, _pointer));
        }
    }
}
