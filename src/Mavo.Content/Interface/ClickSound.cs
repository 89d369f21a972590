namespace Mavo.Content.Interface;

/// <summary>Plays a sound when its element is clicked.</summary>
public sealed class ClickSound : Component, IClickHandler
{
    public Action? Play;

    public void OnPointerClick(Pointer pointer) => Play?.Invoke();
}
