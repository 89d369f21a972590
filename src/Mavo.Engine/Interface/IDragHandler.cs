namespace Mavo.Engine.Interface;

/// <summary>A component that follows a pointer pressed on its element or on anything inside it.</summary>
public interface IDragHandler
{
    void OnGrab(Pointer pointer) { }

    void OnDrag(Pointer pointer);

    void OnRelease(Pointer pointer) { }
}
