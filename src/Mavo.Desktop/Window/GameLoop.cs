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
        HandBackIfNew();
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
        if (IsNew)
            GC.Collect();
    }

    /// <summary>
    /// After the bake, the last scene and the bake's own scratch are garbage. Compacted and handed back to the system,
    /// they do not pile up from one level to the next.
    /// </summary>
    private void HandBackIfNew()
    {
        if (!IsNew)
            return;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.Trim();
    }

    private bool IsNew => _shown is not null && _shown != Stage.Active;
}
