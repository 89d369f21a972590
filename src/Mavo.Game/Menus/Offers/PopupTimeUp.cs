/*
 * Trades a video for more time on the countdown, on top of the showing and closing in
 * LastChanceOffer. OnShown switches the mode's widgets with false, and GrantTime switches them
 * back with true.
 */
namespace Mavo.Game.Menus;

/// <summary>The extra-time offer.</summary>
public sealed class PopupTimeUp : LastChanceOffer<PopupTimeUp>
{
    public void OnClick() => Watch(AdsRewardID.TimeUp, GrantTime);

    protected override void OnShown()
    {
        SoundUtils.TimeUp();
        ShowModeWidgets(false);
        GameAnalytic.TimeUp();
    }

    private static void GrantTime()
    {
        // In any other kind of game neither time nor diamonds are given.
        if (CurrentGame.IsCollecting || CurrentGame.HasModeScene)
        {
            ShowModeWidgets(true);
            CurrentGame.Countdown.AddTime(Constants.AddTimeUpKey);
            PayBonus();
        }
    }

    private static void ShowModeWidgets(bool status)
    {
        if (GameContext.GameType == GameEnum.GameType.Hollo)
            Mode_Hollo.Instance.HideUiWhenWin(status);
    }
}
