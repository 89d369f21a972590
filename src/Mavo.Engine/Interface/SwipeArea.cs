namespace Mavo.Engine.Interface;

/// <summary>The open view: dragging on it pushes a stick for as long as the pointer moves.</summary>
public sealed class SwipeArea : Component, IDragHandler
{
    public OnScreenStick Stick = null!;

    public void OnDrag(Pointer pointer) => Stick.Swipe(pointer.Delta);
}
