/*
 * Offers a set amount of one currency in return for a video. Show stores the requested type, from
 * which the text, the icon and the payout are all derived. When the video offer calls back, Grant
 * pays the amount, announces it, runs ClaimCallback if there is one and closes the popup.
 */
namespace Mavo.Game.Menus;

/// <summary>The top-up offer: gold or diamonds for a video, when the player cannot afford something.</summary>
public sealed class PopupClaimCost : SingletonGame<PopupClaimCost>
{
    public PopupBase PopupBase = null!;
    public int DiamondReward;
    public int GoldReward;
    public Label TxtDescription = null!;
    public Label TxtValue = null!;
    public Image Icon = null!;
    public SpriteSheet UiAtlas = null!;
    public Action? ClaimCallback;

    private GameEnum.ItemType _itemType;

    private bool IsGold => _itemType == GameEnum.ItemType.Gold;

    /// <summary>
    /// A type other than gold counts as diamonds, so the offer pays in one of these two whatever
    /// Show was given.
    /// </summary>
    private GameEnum.ItemType Currency => IsGold ? GameEnum.ItemType.Gold : GameEnum.ItemType.Diamond;

    private int Amount => IsGold ? GoldReward : DiamondReward;

    public void Show(GameEnum.ItemType type)
    {
        PopupBase.Show();
        // Must be set before the lines below, which read it through IsGold, Currency and Amount.
        _itemType = type;
        TxtDescription.Text = IsGold ? "Not enough gold!" : "Not enough diamond!";
        Icon.Sprite = UiAtlas.Get(Prizes.IconName(Currency, Amount));
        TxtValue.Text = $"GET +{Amount}";
    }

    public void OnClick() => RewardedVideo.Offer(AdsRewardID.ClaimCost, Grant);

    public void Hide() => PopupBase.Hide();

    private void Grant()
    {
        Prizes.Grant(Currency, Amount);
        Prizes.Announce(Currency, Amount);
        ClaimCallback?.Invoke();
        Hide();
    }
}
