namespace Mavo.Game.Framework;

/// <summary>A tab's header, which shows its page when tapped.</summary>
public sealed class TabButton : Component, IClickHandler
{
    public Image TabImage = null!;
    public Sprite TabActiveSprite = null!;
    public Sprite TabDeActiveSprite = null!;
    public Entity TabContent = null!;

    private TabManager? _tabManager;

    // Found on first use, so that a tab can be chosen before its panel has ever been open.
    private TabManager Manager =>
        _tabManager ??=
            Entity.GetInParents<TabManager>()
            ?? throw new InvalidOperationException($"{Entity.Path} has no {nameof(TabManager)} above it");

    public void Set()
    {
        Manager.HideContent();
        TabContent.IsActive = true;
        TabImage.Sprite = TabActiveSprite;
    }

    public void DeActiveTab() => TabImage.Sprite = TabDeActiveSprite;

    public void OnPointerClick(Pointer pointer) => Set();
}
