namespace Mavo.Engine.Interface;

/// <summary>A component that is told, after the release, of a press that began and ended on its element.</summary>
public interface IClickHandler
{
    void OnPointerClick(Pointer pointer);
}
