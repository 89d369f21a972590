namespace Mavo.Game.Framework;

/// <summary>Shows one page of a panel at a time, the first to begin with. It sits on or above its tab headers.</summary>
public sealed class TabManager : Component
{
    public List<Entity> ContentList = [];
    public List<TabButton> TabButtonList = [];

    public void ActiveTab(int index)
    {
        HideContent();
        TabButtonList[index].Set();
    }

    /// <summary>Hides every page and unmarks every header.</summary>
    public void HideContent()
    {
        ContentList.ForEach(page => page.IsActive = false);
        TabButtonList.ForEach(header => header.DeActiveTab());
    }

    protected override void Start() => ActiveTab(0);
}
