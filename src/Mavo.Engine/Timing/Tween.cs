/*
 * Each tween enters a shared list as it is constructed, and its setters return the same tween so
 * that calls can be chained. AdvanceAll walks that list: it turns elapsed time into a loop and a
 * share of that loop, eases the share and hands it to the callback. Tweens that were stopped, are
 * finished or have lost their owner leave the list at the end of the pass.
 */
namespace Mavo.Engine.Timing;

/// <summary>Changes something over time. It goes on while its owner is inactive and ends when that is destroyed.</summary>
public sealed class Tween
{
    public const int Forever = int.MaxValue;

    private readonly Entity _owner;
    private readonly float _seconds;
    private readonly Action<float>? _apply;
    private readonly int _firstFrame = Clock.Frame;
    private Ease _ease = Ease.OutQuad;
    private Curve? _curve;
    private int _loops = 1;
    private LoopKind _loopKind;
    private bool _isUnscaled;
    private Action? _completed;
    /// <summary>
    /// Negative while a delay is still running down.
    /// </summary>
    private double _elapsed;
    private bool _isStopped;

    private Tween(Entity owner, float seconds, Action<float>? apply)
    {
        (_owner, _seconds, _apply) = (owner, seconds, apply);
        All.Add(this);
    }

    public bool IsRunning => !_isStopped && _owner.Exists();

    /// <summary>While true it waits where it is.</summary>
    public bool IsPaused { get; set; }

    private static List<Tween> All => PerRun<List<Tween>>.Value;

    /// <summary>Hands <paramref name="apply"/> the eased progress, from 0 to 1, every frame.</summary>
    public static Tween Over(Entity owner, float seconds, Action<float> apply) => new(owner, seconds, apply);

    public static Tween Value(Entity owner, float from, float to, float seconds, Action<float> apply) =>
        Over(owner, seconds, t => apply(float.Lerp(from, to, t)));

    public static Tween Call(Entity owner, float afterSeconds, Action action) =>
        new Tween(owner, afterSeconds, null).Then(action);

    public static void StopAll(Entity owner)
    {
        // Only marks the tweens and leaves their removal to AdvanceAll, so the list does not
        // shrink under a pass whose callback calls this.
        foreach (var tween in All)
            tween._isStopped |= tween._owner == owner;
    }

    public Tween Eased(Ease ease)
    {
        _ease = ease;
        return this;
    }

    /// <summary>
    /// A curve takes precedence over an ease, whichever was set last.
    /// </summary>
    public Tween Eased(Curve curve)
    {
        _curve = curve;
        return this;
    }

    public Tween Looped(LoopKind kind, int times = Forever)
    {
        (_loopKind, _loops) = (kind, times);
        return this;
    }

    public Tween Delayed(float seconds)
    {
        _elapsed = -seconds;
        return this;
    }

    public Tween Unscaled()
    {
        _isUnscaled = true;
        return this;
    }

    public Tween Then(Action completed)
    {
        _completed += completed;
        return this;
    }

    /// <summary>Ends it where it is, without its completion.</summary>
    public void Stop() => _isStopped = true;

    internal static void AdvanceAll()
    {
        var all = All;
        // Goes by index because a callback may start new tweens, and a foreach would throw when
        // the list grows.
        for (var i = 0; i < all.Count; i++)
        {
            var tween = all[i];
            if (tween.IsRunning && !tween._owner.IsHeld && !Guard.Run(tween._owner, static t => t.Advance(), tween))
                tween.Stop();
        }
        all.RemoveAll(static tween => !tween.IsRunning);
    }

    private void Advance()
    {
        var passed = _isUnscaled ? Clock.UnscaledDelta : Clock.Delta;
        // The frame of creation does not count, so chained settings are in place before the first
        // value is applied.
        if (_firstFrame == Clock.Frame || passed == 0 || IsPaused)
            return;

        _elapsed += passed;
        if (_elapsed < 0)
            return;

        // Testing for the end first lets zero seconds finish without a division. With 2 seconds
        // and 2 loops, 3.5 elapsed gives loop 1 and t 0.75, which BackAndForth turns into 0.25; at
        // 4 the loop is still 1, t is 1 and the tween ends on 0.
        var isDone = _elapsed + Routine.Tolerance >= (double)_seconds * _loops;
        var loop = isDone ? _loops - 1 : (int)(_elapsed / _seconds);
        var t = isDone ? 1 : (float)(_elapsed / _seconds - loop);
        if (_loopKind == LoopKind.BackAndForth && loop % 2 == 1)
            t = 1 - t;
        _apply?.Invoke(_curve?.At(t) ?? _ease.At(t));

        // The callback may have stopped the tween just now, and then its completion must not run.
        if (isDone && !_isStopped)
        {
            Stop();
            _completed?.Invoke();
        }
    }
}
