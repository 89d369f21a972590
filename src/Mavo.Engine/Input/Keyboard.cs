namespace Mavo.Engine.Input;

/// <summary>The keys as this frame sees them.</summary>
public static class Keyboard
{
    public static bool IsHeld(Key key) => PerRun<State>.Value.Held.Contains(key);

    public static bool WasPressed(Key key) => PerRun<State>.Value.Pressed.Contains(key);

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

    private sealed class State
    {
        public readonly HashSet<Key> Held = [];
        public readonly HashSet<Key> Pressed = [];
    }
}
