namespace Dovik;

/// <summary>Brings out the prank's items one at a time, and starts the cinematic after the last.</summary>
public sealed class ItemManager : SingletonGame<ItemManager>
{
    public List<ItemPrank> ItemList = [];

    private int _index;

    public ItemPrank CurrentItemPrank { get; private set; } = null!;

    public void NextItem()
    {
        _index++;
        if (_index < ItemList.Count)
        {
            BringOut();
            return;
        }

        CinematicManager.Instance.Run();
        Log.Info("Run Cinematic");
    }

    protected override void Start() => BringOut();

    private void BringOut()
    {
        CurrentItemPrank = ItemList[_index];
        CurrentItemPrank.SetActive(true);
    }
}
