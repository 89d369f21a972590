namespace Mavo.Engine.Timing;

/// <summary>An iterator that a component runs over several frames.</summary>
public sealed class Routine
{
    /// <summary>Lets sixty frames of a sixtieth make a second, whatever the rounding.</summary>
    internal const float Tolerance = 1e-4f;

    private readonly Component _owner;
    private readonly IEnumerator<Wait> _steps;
    private readonly string? _name;
    private readonly int _deactivations;
    private bool _isStopped;
    private double _remaining;
    private int _lastFrame;

    private Routine(Component owner, IEnumerator<Wait> steps, string? name)
    {
        (_owner, _steps, _name) = (owner, steps, name);
        _deactivations = owner.Entity.Deactivations;
    }

    public bool IsRunning => !_isStopped && _owner.Entity.Deactivations == _deactivations;

    private static List<Routine> All => PerRun<List<Routine>>.Value;

    public void Stop() => _isStopped = true;

    internal static Routine Start(Component owner, IEnumerator<Wait> steps, string? name)
    {
        var routine = new Routine(owner, steps, name);
        if (owner.Entity.IsActiveInScene)
        {
            All.Add(routine);
            routine.TakeStep(lateBy: 0);
        }
        else
        {
            Log.Warning($"{owner.Entity.Path}: {owner.GetType().Name} cannot start a routine while inactive");
            routine.Stop();
        }
        return routine;
    }

    /// <summary>Stops the owner's routines of that name, or all of them for no name.</summary>
    internal static void StopOf(Component owner, string? name)
    {
        foreach (var routine in All)
        {
            if (routine._owner == owner && (name is null || routine._name == name))
                routine.Stop();
        }
    }

    internal static void AdvanceAll()
    {
        var all = All;
        for (var i = 0; i < all.Count; i++)
            all[i].Advance();
        all.RemoveAll(static routine => !routine.IsRunning);
    }

    private void Advance()
    {
        if (!IsRunning || _lastFrame == Clock.Frame || _owner.Entity.IsHeld)
            return;

        var wait = _steps.Current;
        var passed = wait.IsUnscaled ? Clock.UnscaledDelta : Clock.Delta;
        _remaining -= passed;
        if (passed > 0 && _remaining <= Tolerance)
        {
            // The overshoot comes off the next wait, so that a countdown keeps time at any frame rate.
            TakeStep(lateBy: wait.Duration > 0 ? Math.Clamp(-_remaining, 0, passed) : 0);
        }
    }

    private void TakeStep(double lateBy)
    {
        _lastFrame = Clock.Frame;
        if (!Guard.Run(_owner.Entity, static routine => routine.MoveNext(), this))
            Stop();
        _remaining = _steps.Current.Duration - lateBy;
    }

    private void MoveNext()
    {
        if (!_steps.MoveNext())
            Stop();
    }
}
