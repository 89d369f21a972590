namespace Brenn;

/// <summary>Lists the widgets to hide for a screen capture.</summary>
public sealed class UI_Marketing : SingletonGame<UI_Marketing>
{
    public List<Entity> UiList = [];
}
