namespace Mavo.Tools.Autoplay;

/// <summary>Gathers the items that lie about, the nearest first, and takes them to the table.</summary>
internal sealed class Fetching : Tactic
{
    /// <summary>How near the table he must come.</summary>
    private const float TableReach = DeliveryTable.ZoneRadius - 0.2f;

    public override bool Suits => CurrentGame.IsCollecting;

    public override bool IsLastResort => true;

    public override IEnumerable<Until> Play(Steering go)
    {
        var items = Stage.FindAll<ItemBase>();
        var hands = P_Controller.Instance.CharacterCatchItem;
        List<Vector3> lying = [];
        yield return () =>
        {
            lying.Clear();
            lying.AddRange(items.Where(item => item.IsFree).Select(item => item.Entity.Position));
            if (lying.Count > 0)
                go.TowardNearest(lying);
            else if (hands.IsHasCatch || items.Count == 0)
                go.Toward(MissionTarget.Instance.Entity.Position, items.Count == 0 ? 0 : TableReach);
            else
                go.KeepSafe();
            return false;
        };
    }
}
