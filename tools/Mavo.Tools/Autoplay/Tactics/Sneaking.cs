namespace Mavo.Tools.Autoplay;

/// <summary>
/// Fetches among guards and rooms that wake a chaser: leaves the room whose alarm never stops till last, and when he
/// has been driven out of another, lets its chaser wander off before he tries again.
/// </summary>
internal sealed class Sneaking : Tactic
{
    private const float TableReach = DeliveryTable.ZoneRadius - 0.2f;
    private const float CalmingSeconds = 4;

    public override bool Suits =>
        Stage.Find<EnemyPath>() is not null
        && Stage.Find<ChasingMonster>() is not null
        && Stage.Find<ItemBase>() is not null;

    public override IEnumerable<Until> Play(Steering go)
    {
        var (items, chaser) = (Stage.FindAll<ItemBase>(), Stage.Find<ChasingMonster>()!);
        var alarmed = Stage.Find<MonsterAttackTrigger>()?.Entity.Require<Collider>().Bounds;
        List<Vector3> Lying() => [.. items.Where(item => item.IsFree).Select(item => item.Entity.Position)];

        while (Lying() is [_, ..] lying)
        {
            var safe = lying.FindAll(point => alarmed?.Contains(point + Vector3.UnitY) != true);
            var wasChased = false;
            bool HasTakenOne() => items.Count(item => item.IsFree) < lying.Count;

            yield return () =>
            {
                go.TowardNearest(safe.Count > 0 ? safe : lying);
                wasChased |= chaser.Target is not null;
                return HasTakenOne() || wasChased && chaser.Target is null;
            };
            var calm = go.Wait(HasTakenOne() ? 0 : CalmingSeconds);
            yield return () =>
            {
                go.KeepSafe();
                return calm();
            };
        }
        yield return () =>
        {
            go.Toward(MissionTarget.Instance.Entity.Position, TableReach);
            return false;
        };
    }
}
