namespace Mavo.Game.Play;

/// <summary>An event that carries one number.</summary>
public sealed class FloatEvent
{
    private Action<float>? _listeners;

    public void AddListener(Action<float> listener) => _listeners += listener;

    public void Invoke(float value) => _listeners?.Invoke(value);
}
