namespace Mavo.Engine.Interface;

/// <summary>A component that follows a pointer pressed on its element or on anything inside it.</summary>
public interface IDragHandler
{
    /// <summary>When false, the pointer goes to the elements round it instead.</summary>
    bool TakesDrags => true;

    void OnGrab(Pointer pointer) { }

    void OnDrag(Pointer pointer);

    void OnRelease(Pointer pointer) { }
}
