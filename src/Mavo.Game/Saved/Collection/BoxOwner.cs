namespace Mavo.Game.Saved;

/// <summary>The saved row of one box.</summary>
public sealed class BoxOwner : CosmeticOwner;
