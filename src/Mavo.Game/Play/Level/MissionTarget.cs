/*
 * Stands each delivered item on the next free block point, then reports it through
 * CollectItemCallback, and through SuccessCallback as well once the count has reached the level's
 * MaxItem.
 */
namespace Mavo.Game.Play;

/// <summary>The delivery table.</summary>
public sealed class MissionTarget : SingletonGame<MissionTarget>
{
    public Entity Tutorial = null!;
    public List<Entity> BlockPointList = [];
    public Action? SuccessCallback;
    public Action? CollectItemCallback;

    /// <summary>How many items stand on the table.</summary>
    public int IndexItem { get; private set; }

    public void PutItem(ItemBase item)
    {
        // IndexItem is read before it grows, so the first item takes point 0.
        item.Complete(BlockPointList[IndexItem]);
        IndexItem++;
        CollectItemCallback?.Invoke();
        if (IndexItem >= Mission.Instance.GetLevelConfig.MaxItem)
            SuccessCallback?.Invoke();
    }

    protected override void Start() => Tutorial.IsActive = true;
}
