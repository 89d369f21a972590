namespace Mavo.Game.Menus;

/// <summary>Offers a seasoned player the items' outlines, a little way into a level. Play goes on behind it.</summary>
public sealed class PopupFreeBooster : Offer<PopupFreeBooster>
{
    private const int GamesBeforeOffer = 20;
    private const float EarliestSeconds = 12;
    private const float LatestSeconds = 20;
    private const float DeclineAfterSeconds = 3;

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

    public void Hide()
    {
        PopupBase.Exit();
        WorldAdUnits.Instance.Show();
    }

    public void Stop()
    {
        StopAllRoutines();
        Hide();
    }

    private IEnumerator<Wait> ShowRoutine()
    {
        yield return Wait.Seconds(Dice.Range(EarliestSeconds, LatestSeconds));
        Show();
    }
}
