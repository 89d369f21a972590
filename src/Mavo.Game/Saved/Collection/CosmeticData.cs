namespace Mavo.Game.Saved;

/// <summary>What is owned and equipped of one kind of cosmetic.</summary>
public abstract class CosmeticData<TOwner>
    where TOwner : CosmeticOwner
{
    public int EquipId;
    public List<TOwner> Owners = null!;
}
