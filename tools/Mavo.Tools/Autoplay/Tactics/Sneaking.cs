namespace Mavo.Tools.Autoplay;

/// <summary>
/// Fetches among guards and a room that wakes a chaser: leaves that room till last, and then dodges through it without
/// turning back.
/// </summary>
internal sealed class Sneaking : Tactic
{
    public override bool Suits =>
        Stage.Find<EnemyPath>() is not null
        && Stage.Find<ChasingMonster>() is not null
        && Stage.Find<ItemBase>() is not null;

    public override IEnumerable<Until> Play(Steering go)
    {
        var items = Stage.FindAll<ItemBase>();
        var lair = Stage.Find<PlayerTrigger>()!.Entity.Require<Collider>().Bounds;
        List<Vector3> outside = [];
        bool IsInLair(Vector3 point) => lair.Contains(point + Vector3.UnitY);

        go.Dares = true;
        yield return () =>
        {
            outside.Clear();
            outside.AddRange(items.Where(item => item.IsFree).Select(item => item.Entity.Position));
            outside.RemoveAll(IsInLair);
            if (outside.Count > 0)
                go.TowardNearest(outside);
            return outside.Count == 0;
        };
        foreach (var step in new Fetching().Play(go))
            yield return step;
    }
}
