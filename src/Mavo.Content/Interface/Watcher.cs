namespace Mavo.Content.Interface;

/// <summary>Keeps a piece of the look in step with a value: it is told the value at first, and then each change.</summary>
internal sealed class Watcher<T>(Func<T> read, Action<T> changed) : Component
{
    private T _value = default!;

    protected override void Start() => changed(_value = read());

    protected override void AfterMotion()
    {
        var value = read();
        if (!EqualityComparer<T>.Default.Equals(value, _value))
            changed(_value = value);
    }
}
