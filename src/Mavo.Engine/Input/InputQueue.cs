using System.Runtime.InteropServices;

namespace Mavo.Engine.Input;

/// <summary>Input arrives as events, so that a press shorter than a frame is not lost.</summary>
public static class InputQueue
{
    /// <summary>What happened since the frame before, in order.</summary>
    public static ReadOnlySpan<InputEvent> ThisFrame => CollectionsMarshal.AsSpan(PerRun<State>.Value.Delivered);

    public static void Push(InputEvent input) => PerRun<State>.Value.Waiting.Add(input);

    internal static void Deliver()
    {
        var state = PerRun<State>.Value;
        (state.Delivered, state.Waiting) = (state.Waiting, state.Delivered);
        state.Waiting.Clear();
        Keyboard.Read(ThisFrame);
    }

    private sealed class State
    {
        public List<InputEvent> Waiting = [];
        public List<InputEvent> Delivered = [];
    }
}
