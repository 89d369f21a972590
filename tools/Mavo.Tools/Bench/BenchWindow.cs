using System.Diagnostics;
using Mavo.Content;
using Mavo.Desktop.Audio;
using Mavo.Desktop.Window;

namespace Mavo.Tools.Bench;

/// <summary>One window and renderer for all the cases, as a player has for all his levels.</summary>
internal sealed class BenchWindow(GameWindow window) : IDisposable
{
    private const int WarmUpFrames = 120;
    private const int Frames = 600;
    private const double Megabyte = 1024 * 1024;

    private readonly GameLoop _loop = new(window);
    private readonly Stopwatch _watch = new();
    private SoundDevice? _sound;
    private GameRig _game = null!;

    /// <summary>Starts as the game does, and at its pace, since the splash prepares things for the scenes after it.</summary>
    public Measurement PlaySplash()
    {
        ResetPeakMemory();
        _game = new GameRig();
        _sound = SoundDevice.Open();
        var load = TimeLoad(game => game.Open(Catalog.FirstScene));
        var pacer = new FramePacer();
        return Measure(Play, load);

        void Play()
        {
            while (GameContext.IsSplashScreen)
            {
                pacer.NextFrame(Clock.TargetFrameRate, _loop.ShowIfFinished);
                _game.Step();
            }
        }
    }

    public Measurement Play(BenchCase benchCase)
    {
        ResetPeakMemory();
        StartAfresh();
        var load = TimeLoad(benchCase.Load);
        benchCase.Prepare?.Invoke(_game);
        var measured = benchCase.Script is { } script
            ? Measure(() => script(_game), load)
            : Measure(() => PlaySteered(benchCase), load, WarmUpFrames);
        benchCase.Leave?.Invoke();
        return measured;
    }

    public void Dispose()
    {
        _loop.Dispose();
        _sound?.Dispose();
    }

    /// <summary>Where the system allows, so that each case's peak is its own and the worst case can be found.</summary>
    private static void ResetPeakMemory()
    {
        const string PeakReset = "5";
        if (OperatingSystem.IsLinux())
            File.WriteAllText("/proc/self/clear_refs", PeakReset);
    }

    private void StartAfresh()
    {
        // A player comes to a level by this screen, which is where the last one's sounds and memory are let go.
        _game.SkipTutorial().Open(Constants.LoadingScene);
        Show();
        _game = new GameRig();
        Speakers.Mixer = _sound?.Mixer;
    }

    private double TimeLoad(Action<GameRig> load)
    {
        _watch.Restart();
        load(_game);
        Show();
        return _watch.Elapsed.TotalMilliseconds;
    }

    private void PlaySteered(BenchCase benchCase)
    {
        for (var frame = 0; frame < WarmUpFrames + Frames; frame++)
        {
            benchCase.Steer?.Invoke(_game, frame);
            _game.Step();
            if (frame >= WarmUpFrames && benchCase.IsOver?.Invoke() == true)
                return;
        }
    }

    private Measurement Measure(Action play, double load, int warmUpFrames = 0)
    {
        List<(double Frame, double Step, long Bytes)> all = [];
        var processorBefore = Environment.CpuUsage.TotalTime;
        var step = _game.RunFrame;
        _game.RunFrame = () => all.Add(TimeFrame(step));
        play();
        _loop.ShowDrawn();
        window.Gl.Finish();
        _game.RunFrame = step;

        var processor = Environment.CpuUsage.TotalTime - processorBefore;
        var frames = all.Skip(warmUpFrames).Order().ToList();
        return new(
            frames[frames.Count / 2].Frame,
            frames[frames.Count * 99 / 100].Frame,
            all.Max(frame => frame.Frame),
            processor.TotalMilliseconds / all.Count,
            frames.Average(frame => frame.Step),
            frames.Average(frame => frame.Bytes),
            load,
            Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte
        );
    }

    private (double Frame, double Step, long Bytes) TimeFrame(Action runFrame)
    {
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        _watch.Restart();
        _loop.ReadInput();
        var stepStart = _watch.Elapsed;
        runFrame();
        var step = _watch.Elapsed - stepStart;
        // Shows the last frame's picture, once it is finished, and sends this one's, as the game does.
        _loop.Show();
        return (
            _watch.Elapsed.TotalMilliseconds,
            step.TotalMilliseconds,
            GC.GetAllocatedBytesForCurrentThread() - allocatedBefore
        );
    }

    /// <summary>Draws and shows a picture, and waits for it, so that what comes after does not pay for it.</summary>
    private void Show()
    {
        _loop.Show();
        _loop.ShowDrawn();
        window.Gl.Finish();
    }
}
