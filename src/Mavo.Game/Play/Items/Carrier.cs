namespace Mavo.Game.Play;

/// <summary>Carries items on its slots and hands them over at the table.</summary>
public abstract class Carrier : MonoBase
{
    public List<Entity> PointList = [];
    public Action<GameEnum.CatchType>? CatchCallback;

    private readonly List<ItemBase> _itemCatchList = [];

    /// <summary>The next free slot.</summary>
    private int _index;

    public bool IsHasCatch => _index > 0;

    public void Catch(ItemBase item)
    {
        if (item.IsCatch || _index >= PointList.Count)
            return;

        item.Catch(PointList[_index++]);
        _itemCatchList.Add(item);
        Report(GameEnum.CatchType.Catch);
    }

    /// <summary>Drops everything.</summary>
    public void Release()
    {
        foreach (var item in _itemCatchList)
        {
            item.Release();
            _index--;
            Report(GameEnum.CatchType.Release);
        }
        _itemCatchList.Clear();
    }

    protected virtual void Report(GameEnum.CatchType type) => CatchCallback?.Invoke(type);

    protected override void OnOverlap(Collider other) => DeliverAt(other);

    // An item picked up inside the table's zone would otherwise wait for its carrier to leave and come back.
    protected override void WhileOverlapping(Collider other) => DeliverAt(other);

    private void DeliverAt(Collider other)
    {
        if (!IsHasCatch || other.Entity.Tag != Tags.TargetMission)
            return;

        _itemCatchList.ForEach(MissionTarget.Instance.PutItem);
        _itemCatchList.Clear();
        _index = 0;
        Report(GameEnum.CatchType.Clear);
    }
}
