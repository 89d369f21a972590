namespace Mavo.Game.Play;

/// <summary>A toddler's skin models, of which he wears one or none.</summary>
public abstract class SkinWearer : MonoBase
{
    public List<Skin> SkinList = [];

    /// <summary>Skin 0, like any id without a model, is the bare look.</summary>
    public void SetSkin(int id)
    {
        HideAllSkins();
        if (id > 0)
            SkinList.Find(skin => skin.Id == id)?.SetActive(true);
    }

    public void HideAllSkins() => SkinList.ForEach(skin => skin.SetActive(false));
}
