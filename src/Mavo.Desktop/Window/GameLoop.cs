using Mavo.Desktop.Input;
using Mavo.Desktop.Rendering;

namespace Mavo.Desktop.Window;

/// <summary>Plays the current run in a window: input, one step, one picture, and a rest.</summary>
public sealed class GameLoop : IDisposable
{
    private readonly GameWindow _window;
    private readonly FrameRenderer _renderer;
    private readonly InputPump _input;

    public GameLoop(GameWindow window)
    {
        (_window, _renderer, _input) = (window, new(window.Gl), new(window));
        _renderer.World.WarmUp();
    }

    /// <summary>Returns when the player closes the window or the system asks the game to end.</summary>
    public void Run()
    {
        using var signals = new StopSignals();
        var pacer = new FramePacer();
        while (!_input.IsCloseRequested && !signals.Received)
        {
            var seconds = pacer.NextFrame(Clock.TargetFrameRate);
            ReadInput();
            Runtime.Step(seconds);
            if (!Stage.IsSettling)
                Show();
        }
    }

    public void ReadInput() => _input.Pump();

    public void Show()
    {
        if (_window.IsMinimised)
            return;
        var (width, height) = _window.PixelSize;
        _renderer.Draw(width, height);
        _window.Present();
    }

    public void Dispose() => _renderer.Dispose();
}
