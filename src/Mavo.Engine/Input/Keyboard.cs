/*
 * Turns one frame's input events into two key sets: the keys down now, carried over between
 * frames, and the keys that went down in this frame. InputQueue.Deliver calls Read after swapping
 * its lists, and the queries answer from that result until the next call.
 */
namespace Mavo.Engine.Input;

/// <summary>The keys as this frame sees them.</summary>
public static class Keyboard
{
    public static bool IsHeld(Key key) => PerRun<State>.Value.Held.Contains(key);

    public static bool WasPressed(Key key) => PerRun<State>.Value.Pressed.Contains(key);

    /// <summary>Four keys read as a stick, each axis -1, 0 or 1.</summary>
    public static Vector2 Axes(Key left, Key right, Key down, Key up) => new(Axis(left, right), Axis(down, up));

    internal static void Read(ReadOnlySpan<InputEvent> events)
    {
        var state = PerRun<State>.Value;
        state.Pressed.Clear();
        foreach (var input in events)
        {
            switch (input.Kind)
            {
                case InputKind.KeyDown:
                    state.Held.Add(input.Key);
                    // A key that goes down and up within one frame stays in Pressed though Held
                    // has lost it. KeyRepeat has no case, so it adds no press.
                    state.Pressed.Add(input.Key);
                    break;
                case InputKind.KeyUp:
                    state.Held.Remove(input.Key);
                    break;
                case InputKind.FocusLost:
                    state.Held.Clear();
                    break;
            }
        }
    }

    private static int Axis(Key less, Key more) => (IsHeld(more) ? 1 : 0) - (IsHeld(less) ? 1 : 0);

    private sealed class State
    {
        public readonly HashSet<Key> Held = [];
        public readonly HashSet<Key> Pressed = [];
    }
}
