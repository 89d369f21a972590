namespace Mavo.Game.Menus;

/// <summary>One thing received.</summary>
/// <param name="Data">The amount of gold or diamonds, or the id of a skin or box.</param>
public sealed record RewardShowClass(GameEnum.ItemType Type, int Data);
