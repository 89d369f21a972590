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

    public void Show(GameEnum.ItemType type)
    {
        PopupBase.Show();
        _itemType = type;
        TxtDescription.Text = IsGold ? "Not enough gold!" : "Not enough diamond!";
        Icon.Sprite = UiAtlas.Get(IsGold ? "gold_icon" : "diamond_icon");
        TxtValue.Text = $"GET +{(IsGold ? GoldReward : DiamondReward)}";
    }

    public void OnClick() => RewardedVideo.Offer(AdsRewardID.ClaimCost, Grant);

    public void Hide() => PopupBase.Hide();

    private void Grant()
    {
        if (IsGold)
        {
            UI_Gold.Instance.UpdateGold(GoldReward);
            PopupReward.Instance.Show([new(GameEnum.ItemType.Gold, GoldReward)]);
        }
        else
        {
            UI_Diamond.Instance.UpdateDiamond(DiamondReward);
            PopupReward.Instance.Show([new(GameEnum.ItemType.Diamond, DiamondReward)]);
        }
        ClaimCallback?.Invoke();
        Hide();
    }
}
