namespace Mavo.Game.Menus;

/// <summary>An offer that takes the play away. Declining it loses the level.</summary>
public abstract class LastChanceOffer<T> : Offer<T>
    where T : LastChanceOffer<T>, new()
{
    private const float DeclineAfterSeconds = 2.5f;

    public void Show()
    {
        if (CurrentGame.IsDecided)
            return;

        // The monsters hunt on through a pause or the booster card, so a death can fall into either: this takes
        // their place rather than stacking on them.
        PopupPause.Instance.PopupBase.Exit();
        PopupFreeBooster.Instance.Hide();
        PopupBase.Show();
        SoundManager.Instance?.StopAllMusic();
        ShowPlay(false);
        OnShown();
        AwaitAnswer(DeclineAfterSeconds);
    }

    public void Hide()
    {
        PopupBase.Exit();
        // The player can also be caught behind the extra-time offer; then both have to be answered.
        ShowPlay(!PopupLose.Instance.PopupBase.IsShow && !PopupTimeUp.Instance.PopupBase.IsShow);
    }

    public void OnClickNoThanks()
    {
        PopupBase.Exit();
        PopupWin.Instance.Show(GameEnum.EndGameType.Lose);
    }

    protected abstract void OnShown();

    protected void Watch(string rewardKey, Action help) =>
        RewardedVideo.Offer(
            rewardKey,
            () =>
            {
                if (PopupBase.IsShow)
                {
                    help();
                    SoundUtils.MusicGame();
                    Hide();
                }
            }
        );

    protected static void PayBonus() => UI_Diamond.Instance.UpdateDiamond(Constants.DiamondBonusVideoAds);

    private static void ShowPlay(bool status)
    {
        if (CurrentGame.IsCollecting)
        {
            UI_Hud.Instance.ShowUi(status);
            UI_Hud.Instance.ShowCost(!status);
        }
        else
        {
            ModeBase.Instance.VisibleControl(status);
        }
    }
}
