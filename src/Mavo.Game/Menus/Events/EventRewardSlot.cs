namespace Mavo.Game.Menus;

/// <summary>One rung of the special event's track.</summary>
public sealed class EventRewardSlot : MonoBase
{
    public int Id;
    public Entity Tick = null!;

    public void ShowTick() => Tick.IsActive = true;

    public void HideTick() => Tick.IsActive = false;
}
