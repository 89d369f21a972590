namespace Mavo.Game.Play;

/// <summary>Holds the on-screen controls, and hides the item-collection interface in every other game type.</summary>
public sealed class ModeBase : SingletonGame<ModeBase>
{
    public List<Entity> UiList = [];
    public List<Entity> ControlList = [];

    // Ahead of the waiting-room countdown, which must be hidden before its turn to start comes.
    public ModeBase() => Rank = -1;

    public void VisibleControl(bool status) => ControlList.SetActive(status);

    protected override void Start()
    {
        if (!CurrentGame.IsCollecting)
            UiList.SetActive(false);
    }
}
