/*
 * Shows one event in the form its config row calls for: a play goal if NumberPlay is above zero,
 * otherwise a video goal. Show reads the row into _c through Init, and the claim and video
 * handlers depend on it. A play event is finished with the claim button, a video event when a
 * counted video finds the skin owned.
 */
namespace Mavo.Game.Menus;

/// <summary>One seasonal event, whose skin is earned by playing or by watching videos.</summary>
public sealed class PopupRewardEvent : SingletonGame<PopupRewardEvent>
{
    private const string PlaysMark = "[d]";

    public PopupBase PopupBase = null!;

    /// <summary>The id of the event.</summary>
    public int RewardId;
    public Entity PanelRequire = null!;
    public Entity ButtonClaim = null!;
    public Entity ButtonWatchAds = null!;
    public Label TxtNumberPlay = null!;
    public Label TxtNumberWatchAds = null!;

    /// <summary>For a play event, "[d]" in its text stands for the plays needed.</summary>
    public Label TxtTitle = null!;

    private EventConfig _c = null!;

    public void Show()
    {
        PopupBase.Show();
        Init();
    }

    public void Init()
    {
        // Each branch below only switches things on, so everything is hidden first; a row with
        // neither goal leaves all three hidden.
        PanelRequire.IsActive = ButtonClaim.IsActive = ButtonWatchAds.IsActive = false;
        _c = EventProgress.RowOf(RewardId);
        if (_c.NumberPlay > 0)
        {
            ShowPlays(EventProgress.Of(_c));
        }
        else if (_c.NumberWatchAds > 0)
        {
            ShowVideos(EventProgress.Of(_c));
        }
    }

    public void OnClickClaim()
    {
        EventModels.Claim(RewardId);
        Prizes.Announce(GameEnum.ItemType.Skin, _c.DataId);
        if (_c.ItemType == GameEnum.ItemType.Skin)
            SkinModels.Buy(_c.DataId);
        PopupBase.Exit();
    }

    public void OnClickWatchAds() => RewardedVideo.Offer(AdsRewardID.FreeEvent, CountVideo);

    public void Hide() => PopupBase.Hide();

    private void ShowPlays(EventProgress plays)
    {
        // The first call uses up the mark, so on later calls there is nothing to replace and the
        // title stays as it is.
        TxtTitle.Text = TxtTitle.Text.Replace(PlaysMark, $"<color=green>{plays.Goal}</color>");
        (plays.IsReached ? ButtonClaim : PanelRequire).IsActive = true;
        TxtNumberPlay.Text = $"{plays}";
    }

    private void ShowVideos(EventProgress videos)
    {
        ButtonWatchAds.IsActive = true;
        TxtTitle.Text = "FREE CHRISTMAS HAT";
        if (!videos.IsReached)
            TxtNumberWatchAds.Text = $"WATCH {videos}";
    }

    private void CountVideo()
    {
        EventModels.UpdateNumberWatchAds();
        // Owning the skin, not the count, closes the popup. Until then Init redraws the progress,
        // say from 1/3 to 2/3.
        if (SkinModels.IsBuy(_c.DataId))
        {
            Prizes.Announce(GameEnum.ItemType.Skin, _c.DataId);
            PopupBase.Exit();
        }
        else
        {
            Init();
        }
        // The menu button shows the same progress, so it is redrawn whichever way the video turned
        // out.
        UI_ButtonEventReward.Instance.Init();
    }
}
