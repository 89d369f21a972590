namespace Mavo.Game.Play;

/// <summary>Picks the model of a cardboard disguise, then hides the disguise until it is put on.</summary>
public sealed class Boxes : MonoBase
{
    /// <summary>Shows the player's equipped box rather than a random one.</summary>
    public bool IsMine;

    /// <summary>Indexed by box id.</summary>
    public List<Entity> BoxList = [];

    public void SetBox(int id)
    {
        BoxList.SetActive(false);
        (BoxList.ElementAtOrDefault(id) ?? BoxList[0]).IsActive = true;
    }

    protected override void Start()
    {
        SetBox(IsMine ? BoxModels.GetData.EquipId : Dice.Range(0, BoxList.Count));
        SetActive(false);
    }
}
