using Mavo.Desktop.Input;
using Mavo.Desktop.Rendering;

namespace Mavo.Desktop.Window;

/// <summary>Plays the current run in a window: input, one step, one picture, and a rest.</summary>
public sealed class GameLoop(GameWindow window) : IDisposable
{
    private readonly FrameRenderer _renderer = new(window.Gl);
    private readonly InputPump _input = new(window);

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
            Show();
        }
    }

    public void ReadInput() => _input.Pump();

    public void Show()
    {
        if (window.IsMinimised)
            return;
        var (width, height) = window.PixelSize;
        _renderer.Draw(width, height);
        window.Present();
    }

    public void Dispose() => _renderer.Dispose();
}
