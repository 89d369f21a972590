/*
 * Draws the track from SpecialEventModels and hands out its skins. After a video, CountVideo
 * updates the stored count and claims the rung that the new count lands on; Init then redraws the
 * bar, the ticks and the watch button from the stored state.
 */
namespace Mavo.Game.Menus;

/// <summary>The special event's track: a bar of videos watched, and a skin on each of its rungs.</summary>
public sealed class UI_EventRewards : SingletonGame<UI_EventRewards>
{
    public const float VideosOfFullBar = 10;

    public Entity Bar = null!;

    /// <summary>The watch button.</summary>
    public Entity ButtonReward = null!;
    public List<EventRewardSlot> Slots = [];

    private static int Videos => SpecialEventModels.GetData.NumberWatchAds;

    public void Show() => Init();

    public void Init()
    {
        // Three videos scale the bar to 0.3. The divisor is a float because whole-number division
        // would leave the bar at 0 until the tenth video.
        Bar.LocalScale = new Vector3(Videos / VideosOfFullBar, 1, 1);
        foreach (var slot in Slots)
        {
            if (SpecialEventModels.IsClaim(slot.Id))
            {
                slot.ShowTick();
            }
            else
            {
                slot.HideTick();
            }
        }
        ButtonReward.IsActive = !SpecialEventModels.IsEndClaimReward();
    }

    public void OnClick() => RewardedVideo.Offer(AdsRewardID.ClaimSpecialEventReward, CountVideo);

    private void CountVideo()
    {
        SpecialEventModels.UpdateNumberWatchAds();
        foreach (var slot in Slots)
        {
            var rung = SpecialEventModels.GetEventConfig(slot.Id);
            // The count must match exactly: a rung set at 5 is paid by the fifth video. A slot
            // without a config row compares as null and is passed over.
            if (rung?.NumberWatchAds == Videos && !SpecialEventModels.IsClaim(rung.Id))
            {
                SpecialEventModels.Claim(rung.Id);
                SkinModels.Buy(rung.DataId);
                Prizes.Announce(GameEnum.ItemType.Skin, rung.DataId);
            }
        }
        Init();
    }
}
