namespace Mavo.Game.Framework;

/// <summary>A tab's page, which redraws itself whenever it comes into view.</summary>
public abstract class TabContent : MonoBase
{
    public abstract void ShowContent();

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowContent();
    }
}
