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
        HandBackIfNew();
        _renderer.Draw(width, height);
        HandBackIfNew();
        _window.Present();

        // Behind the very first picture rather than before it.
        if (_shown is null)
            _renderer.WarmUp();
        _shown = Stage.Active;
    }

    public void Dispose() => _renderer.Dispose();

    /// <summary>
    /// Building a scene leaves a lot of garbage, and so does baking it in its first picture. Each is compacted and
    /// handed back to the system before the next, so that the two do not pile up, nor the last scene with them.
    /// </summary>
    private void HandBackIfNew()
    {
        if (!IsNew)
            return;
        NativeHeap.HandBackGarbage();
    }

    private bool IsNew => _shown is not null && _shown != Stage.Active;
}
