/*
 * Pairs the atlas for a kind of prize with the sprite name that Prizes builds, for derived tiles
 * to use: skin 7 is "s_7" in SkinAtlas.
 */
namespace Mavo.Game.Menus;

/// <summary>A tile that can picture any kind of prize.</summary>
public abstract class PrizeSlot : MonoBase
{
    public Image Icon = null!;
    public SpriteSheet UiAtlas = null!;
    public SpriteSheet SkinAtlas = null!;
    public SpriteSheet BoxAtlas = null!;

    protected void ShowIcon(GameEnum.ItemType type, int data)
    {
        var atlas = type switch
        {
            GameEnum.ItemType.Skin => SkinAtlas,
            GameEnum.ItemType.Box => BoxAtlas,
            _ => UiAtlas,
        };
        Icon.Sprite = atlas.Get(Prizes.IconName(type, data));
    }
}
