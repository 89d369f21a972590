namespace Mavo.Engine.Physics;

/// <summary>Compares the pairs that touch in this step with those of the step before, in a stable order.</summary>
internal abstract class PairLog<T>
{
    protected List<Pair<T>> Before { get; private set; } = [];
    protected List<Pair<T>> Now { get; private set; } = [];

    /// <summary>Reports what has ended, then what has begun or goes on, and starts the next step's list.</summary>
    public void Report()
    {
        Now.Sort(static (a, b) => a.Key.CompareTo(b.Key));
        var at = 0;
        foreach (var pair in Before)
        {
            if (!Holds(Now, pair, ref at))
                Exit(pair);
        }
        at = 0;
        foreach (var pair in Now)
        {
            if (Holds(Before, pair, ref at))
                Stay(pair);
            else
                Enter(pair);
        }
        (Before, Now) = (Now, Before);
        Now.Clear();
    }

    protected abstract void Enter(Pair<T> pair);

    protected virtual void Stay(Pair<T> pair) { }

    protected abstract void Exit(Pair<T> pair);

    private static bool Holds(List<Pair<T>> sorted, Pair<T> pair, ref int at)
    {
        while (at < sorted.Count && sorted[at].Key < pair.Key)
            at++;
        return at < sorted.Count && sorted[at].Key == pair.Key;
    }
}
