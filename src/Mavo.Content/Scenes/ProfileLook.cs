namespace Mavo.Content.Scenes;

/// <summary>Keeps a toddler in the equipped skin and under the saved name, whichever popup changes them.</summary>
public sealed class ProfileLook : Component
{
    public P_Skin Skin = null!;
    public UI_Name NameTag = null!;

    private int? _worn;

    protected override void Update()
    {
        if (_worn != SkinModels.GetData.EquipId)
        {
            _worn = SkinModels.GetData.EquipId;
            Skin.EquipSkin();
        }
        NameTag.SetName(GameModels.GetData.PlayerName ?? "");
    }
}
