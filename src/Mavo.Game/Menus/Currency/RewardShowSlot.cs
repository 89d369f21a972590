/*
 * Fills a reward tile, sizing the icon by kind and showing the number only for a currency, since
 * for a skin or box it is an id.
 */
namespace Mavo.Game.Menus;

/// <summary>One tile of the reward popup.</summary>
public sealed class RewardShowSlot : PrizeSlot
{
    private const float CurrencyIconSize = 100;
    private const float CosmeticIconSize = 128;

    public Label TxtAmount = null!;

    public void Config(RewardShowClass reward)
    {
        TxtAmount.Entity.IsActive = true;
        // Prizes.IconName throws for these kinds, so they must leave before ShowIcon.
        if (reward.Type is GameEnum.ItemType.Weapon or GameEnum.ItemType.Prop)
            return;

        var isCurrency = reward.Type.IsCurrency();
        ShowIcon(reward.Type, reward.Data);
        Icon.Entity.Require<Rect>().Size = new(isCurrency ? CurrencyIconSize : CosmeticIconSize);
        TxtAmount.Entity.IsActive = isCurrency;
        TxtAmount.Text = $"{reward.Data}";
    }
}
