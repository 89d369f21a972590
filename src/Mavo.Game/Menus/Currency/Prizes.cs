using static Mavo.Game.Saved.GameEnum;

namespace Mavo.Game.Menus;

/// <summary>Handing out a prize, whose data is an amount of gold or diamonds, or the id of a skin or box.</summary>
internal static class Prizes
{
    public static bool IsCurrency(this ItemType type) => type is ItemType.Gold or ItemType.Diamond;

    /// <summary>Pays an amount, or charges a negative one; a skin or box is owned and equipped.</summary>
    public static void Grant(ItemType type, int data)
    {
        switch (type)
        {
            case ItemType.Diamond:
                UI_Diamond.Instance.UpdateDiamond(data);
                break;
            case ItemType.Gold:
                UI_Gold.Instance.UpdateGold(data);
                break;
            case ItemType.Skin:
                SkinModels.Buy(data);
                break;
            case ItemType.Box:
                BoxModels.Buy(data);
                break;
        }
    }

    public static void Announce(ItemType type, int data) => PopupReward.Instance.Show([new(type, data)]);

    public static string IconName(ItemType type, int data) =>
        type switch
        {
            ItemType.Diamond => "diamond_icon",
            ItemType.Gold => "gold_icon",
            ItemType.Skin => $"s_{data}",
            ItemType.Box => $"box_{data}",
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, "That is never a prize."),
        };
}
