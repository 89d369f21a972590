using System.Diagnostics;
using Mavo.Desktop.Window;

namespace Mavo.Tools.Bench;

/// <summary>What one case cost, in milliseconds and bytes.</summary>
/// <param name="Reload">A second load, without what only the first pays for: compiling code, modelling, sprites.</param>
internal sealed record Measurement(
    double Median,
    double P99,
    double Simulation,
    double Allocated,
    double Load,
    double Reload
)
{
    private const int WarmUpFrames = 120;
    private const int Frames = 600;

    public static Measurement Of(BenchCase benchCase, GameWindow window)
    {
        var game = new GameRig();
        var watch = new Stopwatch();
        using var loop = new GameLoop(window);
        Show();
        var load = TimeLoad();

        benchCase.Prepare?.Invoke(game);
        for (var frame = 0; frame < WarmUpFrames; frame++)
        {
            Play(frame);
        }

        var (frames, steps) = (new double[Frames], new double[Frames]);
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < Frames; frame++)
        {
            (frames[frame], steps[frame]) = Play(WarmUpFrames + frame);
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;

        Array.Sort(frames);
        game = new GameRig();
        var (median, p99) = (frames[Frames / 2], frames[Frames * 99 / 100]);
        return new(median, p99, steps.Average(), (double)allocated / Frames, load, TimeLoad());

        double TimeLoad()
        {
            watch.Restart();
            benchCase.Load(game);
            Show();
            return watch.Elapsed.TotalMilliseconds;
        }

        (double Frame, double Step) Play(int frame)
        {
            watch.Restart();
            loop.ReadInput();
            benchCase.Steer?.Invoke(game, frame);
            var stepStart = watch.Elapsed;
            game.Step();
            var step = watch.Elapsed - stepStart;
            Show();
            return (watch.Elapsed.TotalMilliseconds, step.TotalMilliseconds);
        }

        void Show()
        {
            loop.Show();
            // Otherwise the driver may still be drawing, and the next frame would pay for this one.
            window.Gl.Finish();
        }
    }
}
