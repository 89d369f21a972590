namespace Mavo.Game.Menus;

/// <summary>
/// Offers a seasoned player the items' outlines, a little way into a level. Play goes on behind it. It never comes
/// over another popup or after the level is decided: if the moment finds play away, it waits for play to come back.
/// </summary>
public sealed class PopupFreeBooster : Offer<PopupFreeBooster>
{
    private const int GamesBeforeOffer = 20;
    private const float EarliestSeconds = 12;
    private const float LatestSeconds = 20;
    private const float DeclineAfterSeconds = 3;

    /// <summary>How long play must have been back before it opens.</summary>
    private const float PlaySeconds = 1;

    public void Check()
    {
        if (MavoSave.GetPlay >= GamesBeforeOffer)
            StartRoutine(ShowRoutine());
    }

    public void Show()
    {
        PopupBase.Show();
        ButtonNoThanks.IsActive = false;
        AwaitAnswer(DeclineAfterSeconds);
    }

    public void OnClick() =>
        RewardedVideo.Offer(
            AdsRewardID.BoosterGps,
            () =>
            {
                ItemBase.OutlineAll();
                Hide();
            }
        );

    public void OnClickNoThanks() => Hide();

    public void Hide() => PopupBase.Exit();

    public void Stop()
    {
        StopAllRoutines();
        Hide();
    }

    private static bool IsPlayOn => !PopupBase.IsAnyUp && !P_Controller.Instance.IsDeath;

    private IEnumerator<Wait> ShowRoutine()
    {
        yield return Wait.Seconds(Dice.Range(EarliestSeconds, LatestSeconds));
        while (!CurrentGame.IsDecided)
        {
            if (IsPlayOn)
            {
                Show();
                yield break;
            }
            while (!IsPlayOn && !CurrentGame.IsDecided)
                yield return Wait.NextFrame;
            yield return Wait.Seconds(PlaySeconds);
        }
    }
}
