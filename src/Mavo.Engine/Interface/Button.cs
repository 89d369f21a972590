namespace Mavo.Engine.Interface;

/// <summary>Runs an action when its element is clicked. Disabled, it does nothing.</summary>
public sealed class Button : Component, IClickHandler, IPressHandler
{
    public Action? OnClick;

    /// <summary>Presses it too, while it is shown and not covered.</summary>
    public Key Key;

    /// <summary>Whether it acts as the pointer goes down, as a jump must, instead of on the release.</summary>
    public bool ActsOnPress;

    internal static ComponentSet<Button> All => PerRun<ComponentSet<Button>>.Value;

    public void OnPointerDown(Pointer pointer)
    {
        if (ActsOnPress)
            OnClick?.Invoke();
    }

    public void OnPointerUp(Pointer pointer) { }

    public void OnPointerClick(Pointer pointer)
    {
        if (!ActsOnPress)
            OnClick?.Invoke();
    }

    protected internal override void OnEnable() => All.Add(this);

    protected internal override void OnDisable() => All.Remove(this);
}
