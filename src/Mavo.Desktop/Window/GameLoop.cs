using Mavo.Desktop.Input;
using Mavo.Desktop.Rendering;

namespace Mavo.Desktop.Window;

/// <summary>Plays the current run in a window: input, one step, one picture, and a rest.</summary>
/// <remarks>
/// A software renderer draws a picture on other cores after the calls that make it have returned. The next step is
/// taken meanwhile, and the picture is shown before the next one is drawn, or as soon as it is finished if the loop
/// has time to rest.
/// </remarks>
public sealed class GameLoop : IDisposable
{
    private readonly GameWindow _window;
    private readonly FrameRenderer _renderer;
    private readonly InputPump _input;
    private Scene? _shown;

    /// <summary>Signalled once the picture that is still to be shown is finished; zero if there is none.</summary>
    private nint _drawn;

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
            var seconds = pacer.NextFrame(Clock.TargetFrameRate, ShowIfFinished);
            ReadInput();
            Runtime.Step(seconds);
            if (!Stage.IsSettling)
                Show();
        }
    }

    public void ReadInput() => _input.Pump();

    /// <summary>Shows the last picture if it is still to be shown, and draws the next, to be shown later.</summary>
    public void Show()
    {
        if (_window.IsMinimised)
        {
            ShowDrawn();
            return;
        }
        var (width, height) = _window.PixelSize;
        // While the last picture is still being drawn.
        HandBackIfNew();
        _renderer.LayOut(width, height);
        ShowDrawn();
        _renderer.DrawLaidOut(width, height);
        HandBackIfNew();
        var gl = _window.Gl;
        _drawn = gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
        gl.Flush();

        // Behind the very first picture rather than before it.
        if (_shown is null)
        {
            ShowDrawn();
            _renderer.WarmUp();
        }
        _shown = Stage.Active;
    }

    /// <summary>Shows the last picture once it is finished, and waits for it.</summary>
    public void ShowDrawn()
    {
        if (_drawn == 0)
            return;
        var gl = _window.Gl;
        gl.DeleteSync(_drawn);
        _drawn = 0;
        // The interface may have been drawing pictures of its own since.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        _window.Present();
    }

    public void Dispose()
    {
        ShowDrawn();
        _renderer.Dispose();
    }

    /// <summary>Shows the last picture if it is finished; true if none is left to show.</summary>
    public bool ShowIfFinished()
    {
        if (_drawn != 0 && (GLEnum)_window.Gl.ClientWaitSync(_drawn, 0u, 0) == GLEnum.TimeoutExpired)
            return false;
        ShowDrawn();
        return true;
    }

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
