namespace Mavo.Game.Saved;

/// <summary>A milestone of finished spins. <paramref name="Data"/> is an amount, or the id of a skin.</summary>
public sealed record WheelReward(int Id, GameEnum.ItemType Type, int Data, int NumberSpin);
