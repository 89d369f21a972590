namespace Mavo.Game.Saved;

/// <summary>One segment of the wheel.</summary>
public sealed class WheelConfig(int id, GameEnum.ItemType type, int amount)
{
    public readonly int Id = id;

    /// <summary>A skin or box segment turns to diamonds once there is nothing left for it to give.</summary>
    public GameEnum.ItemType Type = type;

    public readonly int Amount = amount;

    /// <summary>The skin or box drawn for the segment when the wheel was last laid out.</summary>
    public int DataTemp;
}
