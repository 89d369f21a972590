namespace Mavo.Game.Menus;

/// <summary>The menu's button for the calendar. It unlocks today if the menu's opening has not.</summary>
public sealed class UI_ButtonDailyReward : MonoBase
{
    public void OnClick()
    {
        TimerUtils.DailyGift(Constants.DailyRewardKey, _ => DailyRewardModels.NextDay());
        PopupDailyReward.Instance.Show();
    }
}
