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

        List<(double Frame, double Step, long Bytes)> frames = new(Frames);
        do
        {
            frames.Add(Play(WarmUpFrames + frames.Count));
        } while (frames.Count < Frames && benchCase.IsOver?.Invoke() != true);

        frames.Sort();
        game = new GameRig();
        return new(
            frames[frames.Count / 2].Frame,
            frames[frames.Count * 99 / 100].Frame,
            frames.Average(frame => frame.Step),
            frames.Average(frame => frame.Bytes),
            load,
            TimeLoad()
        );

        double TimeLoad()
        {
            watch.Restart();
            benchCase.Load(game);
            Show();
            return watch.Elapsed.TotalMilliseconds;
        }

        (double Frame, double Step, long Bytes) Play(int frame)
        {
            benchCase.Steer?.Invoke(game, frame);
            var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            watch.Restart();
            loop.ReadInput();
            var stepStart = watch.Elapsed;
            game.Step();
            var step = watch.Elapsed - stepStart;
            Show();
            return (
                watch.Elapsed.TotalMilliseconds,
                step.TotalMilliseconds,
                GC.GetAllocatedBytesForCurrentThread() - allocatedBefore
            );
        }

        void Show()
        {
            loop.Show();
            // Otherwise the driver may still be drawing, and the next frame would pay for this one.
            window.Gl.Finish();
        }
    }
}
