namespace Mavo.Game.Menus;

/// <summary>The seven-day calendar, which opens by itself on each new day once a game has been played.</summary>
public sealed class PopupDailyReward : SingletonGame<PopupDailyReward>
{
    public PopupBase PopupBase = null!;

    /// <summary>In the order of the days.</summary>
    public List<DailyRewardSlot> Slots = [];

    public void Show()
    {
        PopupBase.Show();
        MenuScene.Instance.VisibleUiWhenPopupShow(false);
        Init();
    }

    public void Init()
    {
        foreach (var (index, row) in DailyRewardModels.DataList.Index())
            Slots[index].Config(row);
    }

    public void Hide()
    {
        MenuScene.Instance.VisibleUiWhenPopupShow(true);
        PopupBase.Hide();
    }

    protected override void Start()
    {
        if (MavoSave.IsFirstPlay)
            TimerUtils.DailyGift(Constants.DailyRewardKey, _ => GreetNewDay());
    }

    private void GreetNewDay()
    {
        DailyRewardModels.NextDay();
        Show();
    }
}
