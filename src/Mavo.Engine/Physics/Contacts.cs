/*
 * Find fills Now for the current step, then the inherited Report compares it with Before and calls
 * Enter, Stay or Exit. Find must therefore run first, while the fixtures' change and removal flags
 * still stand. Tell passes each outcome to both sides, each seeing the other.
 */
namespace Mavo.Engine.Physics;

/// <summary>Finds which colliders touch and tells them. Only what has changed is looked at again.</summary>
internal sealed class Contacts(FixtureIndex index) : PairLog<Fixture>
{
    /// <summary>Solids never quite meet, so this near counts as touching.</summary>
    private const float SolidMargin = 0.03f;

    public void Find(List<Fixture> changed)
    {
        // A pair with two unchanged sides keeps its old gap untested. Any other pair must be found
        // again below, or Report ends it.
        foreach (var pair in Before)
        {
            if (
                pair is
                { First: { IsChanged: false, IsRemoved: false }, Second: { IsChanged: false, IsRemoved: false } }
            )
                Now.Add(pair);
        }
        foreach (var fixture in changed)
        {
            if (fixture.IsRemoved)
                continue;
            // The search box grows by the margin, or solids 0.02 apart could be missed before
            // their gap is measured.
            foreach (var other in index.Near(fixture.Shape.Center, fixture.Shape.Extents + new Vector3(SolidMargin)))
            {
                // When 3 and 7 have both changed, each finds the other, but only 3 tries the pair,
                // so it is added once. A changed fixture also skips itself here.
                if (other.Id > fixture.Id)
                    Try(fixture, other);
                else if (!other.IsChanged)
                    Try(other, fixture);
            }
        }
    }

    protected override void Enter(Pair<Fixture> pair)
    {
        // An earlier notice of this step may have switched one of them off.
        if (pair.First.IsRemoved || pair.Second.IsRemoved)
            return;
        Tell(
            pair,
            pair.IsTrigger ? static (c, touch) => c.OnOverlap(touch.Other) : static (c, touch) => c.OnTouch(touch)
        );
    }

    protected override void Stay(Pair<Fixture> pair)
    {
        if (pair is { IsTrigger: true, First.IsRemoved: false, Second.IsRemoved: false })
            Tell(pair, static (c, touch) => c.WhileOverlapping(touch.Other));
    }

    /// <summary>
    /// Unlike Enter, this still tells colliders that were merely switched off.
    /// </summary>
    protected override void Exit(Pair<Fixture> pair)
    {
        if (pair.First.Collider.Entity.IsDestroyed || pair.Second.Collider.Entity.IsDestroyed)
            return;
        Tell(
            pair,
            pair.IsTrigger
                ? static (c, touch) => c.OnOverlapEnded(touch.Other)
                : static (c, touch) => c.OnTouchEnded(touch)
        );
    }

    private void Try(Fixture older, Fixture newer)
    {
        var isTrigger = older.IsTrigger || newer.IsTrigger;
        // Solids need a non-kinematic body on at least one side; triggers do not.
        var canCollide = older.Body is { IsKinematic: false } || newer.Body is { IsKinematic: false };
        if (!(isTrigger || canCollide) || !older.Collider.Meets(newer.Collider))
            return;
        var gap = Geometry.Between(older.Shape, newer.Shape);
        if (gap.Distance < (isTrigger ? 0 : SolidMargin))
            Now.Add(Pair<Fixture>.Of(older, older.Id, newer, newer.Id, isTrigger, gap));
    }

    private static void Tell(Pair<Fixture> pair, Action<Component, Contact> notice)
    {
        Tell(pair.First, notice, new Contact(pair.Second.Collider, pair.Gap.Point, pair.Gap.Normal));
        Tell(pair.Second, notice, new Contact(pair.First.Collider, pair.Gap.Point, -pair.Gap.Normal));
    }

    private static void Tell(Fixture fixture, Action<Component, Contact> notice, Contact contact)
    {
        var entity = fixture.Collider.Entity;
        if (entity.IsActiveInScene)
            entity.Notify(notice, contact);
        // A body on a parent entity hears of its colliders' contacts too, but one on the same
        // entity is not told twice.
        if (fixture.Body?.Entity is { IsActiveInScene: true } owner && owner != entity)
            owner.Notify(notice, contact);
    }
}
