/*
 * Turns one prize configuration into a visible segment: Config places it at its angle, settles
 * what a cosmetic prize will be, then draws the icon and the amount. The outcome is written into
 * the WheelConfig itself, so the prize shown and the prize held in the config agree.
 */
using static Mavo.Game.Saved.GameEnum;

namespace Mavo.Game.Menus;

/// <summary>One segment of the wheel.</summary>
public sealed class WheelSlot : PrizeSlot
{
    private static readonly Vector2 CosmeticIconSize = new(72, 95);

    public Rect RectSlot = null!;
    public Label TxtAmount = null!;

    /// <summary>Degrees anticlockwise from the pointer, on a wheel that has not turned.</summary>
    public float Angle { get; private set; }

    public WheelConfig WheelConfig { get; private set; } = null!;

    public void Config(WheelConfig config, float angle)
    {
        (WheelConfig, Angle) = (config, angle);
        RectSlot.Entity.LocalEuler = new Vector3(0, 0, angle);
        if (!config.Type.IsCurrency())
        {
            DrawCosmetic(config);
            Icon.Entity.Require<Rect>().Size = CosmeticIconSize;
        }
        ShowIcon(config.Type, config.DataTemp);
        TxtAmount.Entity.IsActive = config.Type.IsCurrency();
        TxtAmount.Text = $"{config.Amount}";
    }

    private static void DrawCosmetic(WheelConfig config)
    {
        CosmeticConfig? unowned =
            config.Type == ItemType.Skin
                ? SkinModels.GetSkinRandom(exceptId: WheelModels.GetReward(ItemType.Skin)!.Data)
                : BoxModels.GetBoxRandom();
        if (unowned is null)
        {
            // With no skin or box left to draw, the prize becomes diamonds; Config reads the type
            // again afterwards, so icon and label follow the change.
            config.Type = ItemType.Diamond;
        }
        else
        {
            config.DataTemp = unowned.Id;
        }
    }
}
