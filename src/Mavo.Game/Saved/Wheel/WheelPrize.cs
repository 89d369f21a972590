namespace Mavo.Game.Saved;

/// <summary>What a spin pays: an amount of gold or diamonds, or the id of a skin or box.</summary>
public sealed class WheelPrize
{
    public GameEnum.ItemType Type;
    public int Data;
}
