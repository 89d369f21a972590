namespace Mavo.Game.Play;

/// <summary>Dresses the player, or the shop's preview of him.</summary>
public sealed class P_Skin : SkinWearer
{
    public bool IsStart;

    public void EquipSkin() => SetSkin(SkinModels.GetData.EquipId);

    protected override void Start()
    {
        if (IsStart)
            EquipSkin();
    }
}
