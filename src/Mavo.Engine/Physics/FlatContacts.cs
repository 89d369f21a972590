/*
 * Find tests the registered rectangles pairwise and fills Now, which the inherited Report then
 * compares with the step before to call Enter or Exit. Stay is not overridden, so a lasting
 * overlap brings no repeated notice. A removed collider drops out of the next Find, and its pairs
 * then end.
 */
namespace Mavo.Engine.Physics;

/// <summary>The contacts of 2D colliders. A screen has a handful, so each is tried against every other.</summary>
internal sealed class FlatContacts : PairLog<Collider2D>
{
    private readonly List<Collider2D> _colliders = [];
    private int _nextId;

    public int Add(Collider2D collider)
    {
        _colliders.Add(collider);
        // Ids only rise and removal keeps the list's order, so the lower index is the older
        // collider, as the pair's key expects.
        return _nextId++;
    }

    public void Remove(Collider2D collider) => _colliders.Remove(collider);

    public void Find()
    {
        for (var i = 0; i < _colliders.Count; i++)
        {
            for (var j = i + 1; j < _colliders.Count; j++)
            {
                var (a, b) = (_colliders[i], _colliders[j]);
                var gap = Geometry.Between(a.Shape, b.Shape);
                // Rectangles that merely share an edge have distance 0 and do not count.
                if (gap.Distance < 0 && a.Entity != b.Entity)
                    Now.Add(Pair<Collider2D>.Of(a, a.Id, b, b.Id, a.IsTrigger || b.IsTrigger, gap));
            }
        }
    }

    protected override void Enter(Pair<Collider2D> pair) =>
        Tell(
            pair,
            pair.IsTrigger
                ? static (c, other) => c.OnFlatOverlap(other)
                : static (c, other) => c.OnFlatTouch(new(other))
        );

    protected override void Exit(Pair<Collider2D> pair) =>
        Tell(
            pair,
            pair.IsTrigger
                ? static (c, other) => c.OnFlatOverlapEnded(other)
                : static (c, other) => c.OnFlatTouchEnded(new(other))
        );

    private static void Tell(Pair<Collider2D> pair, Action<Component, Collider2D> notice)
    {
        if (pair.First.Entity.IsDestroyed || pair.Second.Entity.IsDestroyed)
            return;
        if (pair.First.Entity.IsActiveInScene)
            pair.First.Entity.Notify(notice, pair.Second);
        // Checked only now, because the first notice may have switched this entity off.
        if (pair.Second.Entity.IsActiveInScene)
            pair.Second.Entity.Notify(notice, pair.First);
    }
}
