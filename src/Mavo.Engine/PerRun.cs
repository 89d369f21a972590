namespace Mavo.Engine;

/// <summary>The one <typeparamref name="T"/> of the current run: static state that a new run starts afresh.</summary>
public static class PerRun<T>
    where T : class, new()
{
    private static T? _value;
    private static int _run;

    public static T Value
    {
        get
        {
            if (_value is null || _run != Runtime.Number)
            {
                _value = new T();
                _run = Runtime.Number;
                Runtime.StatesMade++;
            }
            return _value;
        }
    }
}
