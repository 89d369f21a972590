namespace Mavo.Game.Menus;

/// <summary>The menu's button for the seasonal event, which shows its progress and goes once it is claimed.</summary>
public sealed class UI_ButtonEventReward : SingletonGame<UI_ButtonEventReward>
{
    /// <summary>The id of the event.</summary>
    public int Id;
    public Entity Panel = null!;
    public Label TxtNumberPlay = null!;

    public void Init()
    {
        Panel.IsActive = EventModels.IsActive() && !EventModels.IsClaim(Id);
        if (Panel.IsActive)
            TxtNumberPlay.Text = $"{EventProgress.Of(EventProgress.RowOf(Id))}";
    }

    public void OnClick() => PopupRewardEvent.Instance.Show();

    protected override void Start() => Init();
}
