using System.Diagnostics;
using static SDL.SDL3;

namespace Mavo.Desktop.Window;

/// <summary>Holds the loop to a frame rate by sleeping, and says how long each frame took.</summary>
public sealed class FramePacer
{
    /// <summary>Stands in for "no limit", so that a screen that never makes us wait does not cost a whole core.</summary>
    private const int FastestRate = 240;

    private readonly Stopwatch _watch = Stopwatch.StartNew();
    private TimeSpan _frameStart;
    private TimeSpan _due;

    /// <summary>How often the loop looks whether what it waits for can be done.</summary>
    private static readonly TimeSpan LookEvery = TimeSpan.FromMilliseconds(0.25);

    /// <summary>Sleeps until the next frame is due and returns the seconds since the previous one began.</summary>
    /// <param name="tryMeanwhile">Called while the loop sleeps, until it returns true: it has done what it waited for.</param>
    public float NextFrame(int framesPerSecond, Func<bool>? tryMeanwhile = null)
    {
        // Counted from when the last frame was due, not from when it began, so that oversleeping does not add up.
        _due += TimeSpan.FromSeconds(1.0 / (framesPerSecond > 0 ? framesPerSecond : FastestRate));
        while (_due - _watch.Elapsed > LookEvery && tryMeanwhile?.Invoke() == false)
            SDL_DelayNS((ulong)LookEvery.TotalNanoseconds);
        var early = _due - _watch.Elapsed;
        if (early > TimeSpan.Zero)
            SDL_DelayNS((ulong)early.TotalNanoseconds);
        else
            _due -= early;

        var previous = _frameStart;
        _frameStart = _watch.Elapsed;
        return (float)(_frameStart - previous).TotalSeconds;
    }
}
