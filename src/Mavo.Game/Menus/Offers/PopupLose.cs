/*
 * Revives the player and pays the bonus diamonds for a video, while the base class does the
 * showing, closing and declining. A death is reported only in a collecting game.
 */
namespace Mavo.Game.Menus;

/// <summary>The revive offer.</summary>
public sealed class PopupLose : LastChanceOffer<PopupLose>
{
    public void OnClick() =>
        Watch(
            AdsRewardID.Revive,
            () =>
            {
                P_Controller.Instance.Reborn();
                PayBonus();
            }
        );

    protected override void OnShown()
    {
        SoundUtils.Lose();
        if (CurrentGame.IsCollecting)
            GameAnalytic.Die(Mission.Instance.GetLevelConfig.PlayId);
    }
}
