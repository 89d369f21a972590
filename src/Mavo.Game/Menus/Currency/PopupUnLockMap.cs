/*
 * Keeps the price and the map from Show until the player answers. Yes unlocks the map and charges
 * the price, or, if the diamonds fall short, gives way to the top-up offer with nothing bought.
 */
namespace Mavo.Game.Menus;

/// <summary>Asks before a locked map is bought.</summary>
public sealed class PopupUnLockMap : SingletonGame<PopupUnLockMap>
{
    public PopupBase PopupBase = null!;
    public Label TxtValue = null!;

    private int _value;
    private int _mapId;

    /// <summary>The map that it last asked about.</summary>
    public int MapId => _mapId;

    public void Show(int value, int mapId)
    {
        PopupBase.Show();
        (_value, _mapId) = (value, mapId);
        TxtValue.Text = $"{value}";
    }

    public void OnClickYes()
    {
        // A balance equal to the price is enough: 50 diamonds buy a map that costs 50.
        if (GameModels.GetData.Diamond < _value)
        {
            Hide();
            PopupClaimCost.Instance.Show(GameEnum.ItemType.Diamond);
            return;
        }

        GameModels.UnlockMap(_mapId);
        UI_Diamond.Instance.UpdateDiamond(-_value);
        MenuScene.Instance.RefreshMap();
        Hide();
    }

    public void OnClickNo() => Hide();

    public void Hide() => PopupBase.Hide();
}
