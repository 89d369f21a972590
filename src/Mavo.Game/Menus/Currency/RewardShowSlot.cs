namespace Mavo.Game.Menus;

/// <summary>One tile of the reward popup.</summary>
public sealed class RewardShowSlot : MonoBase
{
    private const float CurrencyIconSize = 100;
    private const float CosmeticIconSize = 128;

    public Image Icon = null!;
    public Label TxtAmount = null!;
    public SpriteSheet UiAtlas = null!;
    public SpriteSheet SkinAtlas = null!;
    public SpriteSheet BoxAtlas = null!;

    public void Config(RewardShowClass reward)
    {
        TxtAmount.Entity.IsActive = true;
        switch (reward.Type)
        {
            case GameEnum.ItemType.Diamond:
                ShowCurrency(UiAtlas.Get("diamond_icon"), reward.Data);
                break;
            case GameEnum.ItemType.Gold:
                ShowCurrency(UiAtlas.Get("gold_icon"), reward.Data);
                break;
            case GameEnum.ItemType.Skin:
                ShowCosmetic(SkinAtlas.Get($"s_{reward.Data}"));
                break;
            case GameEnum.ItemType.Box:
                ShowCosmetic(BoxAtlas.Get($"box_{reward.Data}"));
                break;
        }
    }

    private void ShowCurrency(Sprite sprite, int amount)
    {
        ShowIcon(sprite, CurrencyIconSize);
        TxtAmount.Text = $"{amount}";
    }

    private void ShowCosmetic(Sprite sprite)
    {
        ShowIcon(sprite, CosmeticIconSize);
        TxtAmount.Entity.IsActive = false;
    }

    private void ShowIcon(Sprite sprite, float size)
    {
        Icon.Sprite = sprite;
        Icon.Entity.Require<Rect>().Size = new(size);
    }
}
