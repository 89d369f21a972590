namespace Mavo.Engine.Input;

/// <summary>The two sticks, X to the right and Y up. The on-screen controls write them; the game reads them.</summary>
public static class Sticks
{
    public static ref Vector2 Left => ref PerRun<State>.Value.Left;
    public static ref Vector2 Right => ref PerRun<State>.Value.Right;

    private sealed class State
    {
        public Vector2 Left;
        public Vector2 Right;
    }
}
