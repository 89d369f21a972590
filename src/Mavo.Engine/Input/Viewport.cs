namespace Mavo.Engine.Input;

/// <summary>The surface that the game is drawn on and pointed at.</summary>
public static class Viewport
{
    /// <summary>In pixels.</summary>
    public static ref Vector2 Size => ref PerRun<State>.Value.Size;

    private sealed class State
    {
        public Vector2 Size = new(1280, 720);
    }
}
