namespace Mavo.Engine.Interface;

/// <summary>A component that is told when a pointer goes down on its element, and when that pointer lets go.</summary>
public interface IPressHandler
{
    void OnPointerDown(Pointer pointer);

    void OnPointerUp(Pointer pointer);
}
