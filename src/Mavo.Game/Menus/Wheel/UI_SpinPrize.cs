namespace Mavo.Game.Menus;

/// <summary>The bar of finished spins under the wheel, with its milestones.</summary>
public sealed class UI_SpinPrize : SingletonGame<UI_SpinPrize>
{
    public const float SpinsOfFullBar = 10;

    /// <summary>Grows on past its full width, so it belongs in a mask.</summary>
    public Entity Bar = null!;
    public List<SpinPrizeSlot> Slots = [];

    public void Refresh()
    {
        Bar.LocalScale = new Vector3(WheelModels.GetData.NumberWheel / SpinsOfFullBar, 1, 1);
        Slots.ForEach(slot => slot.Config());
    }
}
