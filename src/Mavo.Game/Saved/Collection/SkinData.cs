namespace Mavo.Game.Saved;

/// <summary>The saved skins.</summary>
public sealed class SkinData : CosmeticData<SkinOwner>;
