using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Mavo.Engine.Physics;

/// <summary>Finds the fixtures near a place. Each answer is in order of id, and is good until the next question.</summary>
internal sealed class FixtureIndex
{
    /// <summary>Room around a fixture that has moved, so that it need not be filed again at every step.</summary>
    private const float Leeway = 0.4f;

    private readonly DynamicTree _tree = new(static (_, _) => false);
    private readonly List<Fixture> _found = [];

    public void File(Fixture fixture)
    {
        var extents = fixture.Shape.Extents;
        var bounds = Around(fixture.Shape.Center, extents);
        if (!fixture.IsIndexed)
        {
            (fixture.WorldBoundingBox, fixture.IsIndexed) = (bounds, true);
            _tree.AddProxy(fixture, false);
        }
        else if (!JBoundingBox.Contains(fixture.WorldBoundingBox, bounds))
        {
            fixture.WorldBoundingBox = Around(fixture.Shape.Center, extents + new Vector3(Leeway));
            _tree.Update(fixture);
        }
    }

    public void Remove(Fixture fixture)
    {
        if (fixture.IsIndexed)
            _tree.RemoveProxy(fixture);
    }

    public List<Fixture> Near(Vector3 center, Vector3 extents)
    {
        _found.Clear();
        var sink = new SortedSink(_found);
        _tree.Query(ref sink, Around(center, extents));
        return _found;
    }

    private static JBoundingBox Around(Vector3 center, Vector3 extents) => new(center - extents, center + extents);

    private readonly struct SortedSink(List<Fixture> found) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy item)
        {
            var fixture = (Fixture)item;
            var at = found.Count;
            while (at > 0 && found[at - 1].Id > fixture.Id)
                at--;
            found.Insert(at, fixture);
        }
    }
}
