namespace Mavo.Game.Saved;

/// <summary>The saved boxes.</summary>
public sealed class BoxData : CosmeticData<BoxOwner>;
