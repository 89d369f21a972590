/*
 * Draws one day of the calendar from the state in DailyRewardModels and pays out its reward.
 * PopupDailyReward calls Config for each row, and this must come before any touch because the
 * claim reads C. A touch claims an open day at once; the watch button opens the next day early
 * through a video and then claims it by the same path.
 */
using System.Globalization;
using static Mavo.Game.Saved.GameEnum;

namespace Mavo.Game.Menus;

/// <summary>One day of the calendar: locked, claimable with a touch, or claimed.</summary>
public sealed class DailyRewardSlot : MonoBase, IPressHandler
{
    private const float WatchPulse = 1.2f;

    public Image MainImage = null!;
    public Entity GoldPanel = null!;
    public Entity DiamondPanel = null!;
    public Entity ClaimPanel = null!;
    public Label TxtGold = null!;
    public Label TxtDiamond = null!;
    public Label TxtDay = null!;
    public Entity ButtonWatchAds = null!;

    /// <summary>Shown while the day can be claimed.</summary>
    public Entity Active = null!;
    public Entity? Hand;
    public Sprite LockSprite = null!;
    public Sprite CurrentSprite = null!;
    public Sprite ClaimSprite = null!;

    public DailyRewardConfig C { get; private set; } = null!;

    /// <summary>
    /// With DayIndex at 3, only day 4 qualifies, and only once day 3 is claimed, so a video cannot
    /// jump over an unclaimed day.
    /// </summary>
    private bool IsNextUp => C.Day == DailyRewardModels.GetData.DayIndex + 1 && DailyRewardModels.IsClaimed(C.Day - 1);

    public void Config(DailyRewardConfig c)
    {
        C = c;
        ClaimPanel.IsActive = ButtonWatchAds.IsActive = Active.IsActive = false;
        TxtDay.Text = $"Day{c.Day}";
        ShowAmount(GoldPanel, TxtGold, c.Gold);
        ShowAmount(DiamondPanel, TxtDiamond, c.Diamond);
        if (DailyRewardModels.IsCanClaim(c.Day))
        {
            Active.IsActive = true;
            MainImage.Sprite = CurrentSprite;
            Pulse.Start(Entity);
        }
        else if (DailyRewardModels.IsClaimed(c.Day))
        {
            MainImage.Sprite = ClaimSprite;
            ClaimPanel.IsActive = true;
        }
        else
        {
            MainImage.Sprite = LockSprite;
            if (IsNextUp)
            {
                ButtonWatchAds.IsActive = true;
                Pulse.Start(ButtonWatchAds, WatchPulse);
            }
        }
    }

    public void OnPointerDown(Pointer pointer)
    {
        // ClaimReward makes no check of its own, so this test is what keeps a touch on a locked or
        // claimed day from paying.
        if (DailyRewardModels.IsCanClaim(C.Day))
            ClaimReward();
    }

    public void OnPointerUp(Pointer pointer) { }

    public void OnClickWatch() => RewardedVideo.Offer(AdsRewardID.DailyReward, ClaimEarly);

    public void ClaimReward()
    {
        Hand?.IsActive = false;
        DailyRewardModels.Claim(C.Day);
        PopupDailyReward.Instance.Init();
        // Config starts the throb on a claimable day but does not stop it on a claimed one, so it
        // has to be ended here.
        Pulse.Stop(Entity);

        List<RewardShowClass> rewards = [new(ItemType.Gold, C.Gold), new(ItemType.Diamond, C.Diamond)];
        // A day with 100 gold and 0 diamonds keeps only the gold, both in the popup and in what is
        // granted.
        rewards.RemoveAll(reward => reward.Data <= 0);
        PopupReward.Instance.Show(rewards);
        rewards.ForEach(reward => Prizes.Grant(reward.Type, reward.Data));
    }

    private static void ShowAmount(Entity panel, Label label, int amount)
    {
        panel.IsActive = amount > 0;
        label.Text = amount.ToString(StringUtils.Currency, CultureInfo.CurrentCulture);
    }

    private void ClaimEarly()
    {
        // Has to run before the claim, because the watch button is offered while this day is still
        // one ahead of DayIndex.
        DailyRewardModels.NextDay();
        ClaimReward();
    }
}
