namespace Mavo.Game.Framework;

/// <summary>Shrinks a button for as long as the pointer is down on it.</summary>
public sealed class Vessa_ButtonEvents : PressFeedback, IPressHandler
{
    public void OnPointerDown(Pointer pointer) => Press();

    public void OnPointerUp(Pointer pointer) => Release();
}
