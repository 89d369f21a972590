namespace Mavo.Game.Menus;

/// <summary>A skin's tile in the shop.</summary>
public sealed class SkinSlot : ShopSlot
{
    public Image SkinIcon = null!;

    public SkinConfig SkinConfig => (SkinConfig)Row;

    protected override Image Icon => SkinIcon;
}
