namespace Mavo.Game.Menus;

/// <summary>A box's tile in the shop.</summary>
public sealed class BoxSlot : ShopSlot
{
    public Image BoxIcon = null!;

    public BoxConfig BoxConfig => (BoxConfig)Row;

    protected override Image Icon => BoxIcon;
}
