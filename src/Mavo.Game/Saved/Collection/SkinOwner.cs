namespace Mavo.Game.Saved;

/// <summary>The saved row of one skin.</summary>
public sealed class SkinOwner : CosmeticOwner;
