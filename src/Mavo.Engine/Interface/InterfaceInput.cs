/*
 * Routes the frame's events, in order, to a focused text field, a button, a scroll list or a
 * gesture. A press stores a Gesture under its pointer number and key, and later moves and the
 * release find it by the same pair. The sticks are read after all events, so they see this frame's
 * drags.
 */
namespace Mavo.Engine.Interface;

/// <summary>Hands the frame's pointers, wheel, keys and typing to the interface, then sets the sticks.</summary>
internal sealed class InterfaceInput
{
    // A pointer has a number and no key; a key has no number.
    private readonly Dictionary<(long Pointer, Key Key), Gesture> _gestures = [];

    public static bool IsAnswering { get; private set; }

    public static void Deliver()
    {
        IsAnswering = true;
        // In strict mode Guard lets a handler's exception through, so only the finally block
        // ensures that the flag is cleared.
        try
        {
            PerRun<InterfaceInput>.Value.Read(InputQueue.ThisFrame);
        }
        finally
        {
            IsAnswering = false;
        }
    }

    private void Read(ReadOnlySpan<InputEvent> events)
    {
        if (Runtime.IsSuspended)
            Cancel(static gesture => gesture.IsHeld);
        foreach (var input in events)
            Read(input);
        foreach (var stick in OnScreenStick.All)
            stick.Read();
    }

    private void Read(InputEvent input)
    {
        var point = Canvas.FromPixels(input.Position);
        var id = (input.Pointer, input.Key);
        switch (input.Kind)
        {
            // This case stands before the button case, so a letter typed into a field does not
            // also press the button bound to it.
            case InputKind.KeyDown
            or InputKind.KeyRepeat
            or InputKind.Text when TextField.Focused is { Entity.IsHeld: false } field:
                Guard.Run(field.Entity, static call => call.field.Read(call.input), (field, input));
                break;
            case InputKind.KeyDown when ButtonOf(input.Key) is { } button:
                // The click comes at once. The gesture stays stored until KeyUp, which cancels it
                // instead of finishing it, so no second click follows.
                Press(id, button, Placement.Of(button).Bounds.Centre)?.ClickNow();
                break;
            case InputKind.PointerDown:
                var hit = Canvas.ElementAt(point);
                TextField.NotePress(hit);
                Press(id, hit, point);
                break;
            case InputKind.PointerMove:
                _gestures.GetValueOrDefault(id)?.MoveTo(point);
                break;
            case InputKind.PointerUp when _gestures.Remove(id, out var gesture):
                // The last move comes first because Finish judges the click by the gesture's
                // latest position.
                gesture.MoveTo(point);
                gesture.Finish();
                break;
            case InputKind.KeyUp when _gestures.Remove(id, out var gesture):
                gesture.Cancel();
                break;
            case InputKind.Wheel:
                // One notch towards the player, Y = -1, rolls by +1, as does one notch to the
                // right.
                Canvas.ElementAt(point)?.GetInParents<ScrollList>()?.Roll(input.Scroll.X - input.Scroll.Y);
                break;
            case InputKind.FocusLost:
                Cancel(static _ => true);
                break;
        }
    }

    private static Entity? ButtonOf(Key key)
    {
        foreach (var button in Button.All)
        {
            if (key != Key.None && button.Key == key && Canvas.CanReach(button.Entity))
                return button.Entity;
        }
        return null;
    }

    private Gesture? Press((long, Key) id, Entity? hit, Vector2 point)
    {
        // A repeated press under the same id ends the earlier gesture without a click.
        if (_gestures.Remove(id, out var unfinished))
            unfinished.Cancel();
        // A scene that has only just arrived has not been seen yet, and its components have not started.
        var isPressable = hit is not null && !Stage.IsSettling && Placement.Of(hit).IsInteractable;
        return isPressable ? _gestures[id] = new Gesture(hit!, point) : null;
    }

    private void Cancel(Predicate<Gesture> isMeant)
    {
        // A .NET dictionary allows Remove during enumeration, but adding an entry in this loop
        // would make its next step throw.
        foreach (var (id, gesture) in _gestures)
        {
            if (isMeant(gesture))
            {
                _gestures.Remove(id);
                gesture.Cancel();
            }
        }
    }
}
