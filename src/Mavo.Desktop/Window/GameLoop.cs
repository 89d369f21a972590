using Mavo.Desktop.Input;
using Mavo.Desktop.Rendering;

namespace Mavo.Desktop.Window;

/// <summary>Plays the current run in a window: input, one step, one picture, and a rest.</summary>
public sealed class GameLoop : IDisposable
{
    private readonly GameWindow _window;
    private readonly FrameRenderer _renderer;
    private readonly InputPump _input;
    private Scene? _shown;

    public GameLoop(GameWindow window)
    {
        (_window, _renderer, _input) = (window, new(window.Gl), new(window));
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
        SweepIfNew();
        _renderer.Draw(width, height);
        SweepIfNew();
        _window.Present();

        // Behind the very first picture rather than before it.
        if (_shown is null)
            _renderer.WarmUp();
        _shown = Stage.Active;
    }

    public void Dispose() => _renderer.Dispose();

    /// <summary>
    /// Building a scene and baking it each leave a lot of garbage. Collected at once, the one makes room for the other,
    /// and neither stalls play.
    /// </summary>
    private void SweepIfNew()
    {
        if (_shown is not null && _shown != Stage.Active)
            GC.Collect();
    }
}
