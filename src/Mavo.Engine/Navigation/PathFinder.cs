/*
 * Turns two spots on a map into the corners of a path. A straight walk is answered at once;
 * otherwise an A* search over the regions records the portal by which each was entered, that trail
 * becomes a corridor of portals, and the corridor is pulled into corners that are then thinned out
 * and slid. Visits, frontier and corridor are reused between calls, so an instance belongs to one
 * map and runs one search at a time.
 */
namespace Mavo.Engine.Navigation;

/// <summary>Searches a map's regions for a corridor, and pulls the way through it taut.</summary>
internal sealed class PathFinder(NavigationMap map)
{
    /// <summary>
    /// Indexed by region. An entry counts only while its Search matches the current number, so
    /// nothing is cleared between searches; numbering starts at 1, which leaves default entries
    /// unknown.
    /// </summary>
    private readonly Visit[] _visits = new Visit[map.Regions.Length];
    private readonly PriorityQueue<int, float> _frontier = new(map.Portals.Length + 1);
    private readonly List<Portal> _corridor = new(map.Regions.Length + 1);
    private int _search;

    public void Find(Spot from, Spot to, NavigationPath path)
    {
        path.Spots.Clear();
        path.Spots.Add(from);
        path.Status = PathStatus.Complete;
        if (map.IsStraightWalk(from, to))
        {
            path.Spots.Add(to);
            return;
        }

        var last = Search(from, to);
        // With no way to the goal's region, the end moves into the region that came nearest,
        // before the corridor is traced to it.
        if (last != map.RegionOf(to))
            (to, path.Status) = (map.SpotIn(last, to.Position), PathStatus.Partial);
        TraceCorridor(last, to.Position);
        PullTaut(path.Spots);
        path.Spots.Add(to);
        DropNeedlessCorners(path.Spots);
        for (var corner = 1; corner < path.CornerCount - 1; corner++)
        {
            Slide(path.Spots, corner, toward: corner - 1, keepingSightOf: corner + 1);
            Slide(path.Spots, corner, toward: corner + 1, keepingSightOf: corner - 1);
        }
    }

    /// <summary>Gives the goal's region or, when there is no way there, the one that comes nearest.</summary>
    private int Search(Spot from, Spot to)
    {
        var (nearest, goal) = (map.RegionOf(from), map.RegionOf(to));
        _visits[nearest] = new Visit(++_search, Tile.None, Tile.None, from.Position, 0);
        _frontier.Clear();
        _frontier.Enqueue(nearest, 0);
        while (_frontier.TryDequeue(out var region, out _))
        {
            if (region == goal)
                return goal;
            // A region reached again by a better way is queued a second time, since its old entry
            // stays in the queue; the leftover is skipped here.
            if (_visits[region].IsSettled)
                continue;
            _visits[region].IsSettled = true;
            if (map.Regions[region].DistanceSquared(to.Position) < map.Regions[nearest].DistanceSquared(to.Position))
                nearest = region;
            for (var portal = map.Regions[region].FirstPortal; portal < map.Regions[region].EndPortal; portal++)
                Cross(region, portal, to.Position);
        }
        return nearest;
    }

    private void Cross(int region, int portalIndex, Vector3 goal)
    {
        var portal = map.Portals[portalIndex];
        ref var next = ref _visits[portal.To];
        var isKnown = next.Search == _search;
        if (isKnown && next.IsSettled || !map.CanPass(map.Regions[region].Obstacle, map.Regions[portal.To].Obstacle))
            return;
        var entry = BestCrossing(portal, _visits[region].Entry, goal);
        var cost = _visits[region].Cost + Vector3.Distance(_visits[region].Entry, entry);
        var estimate = cost + Vector3.Distance(entry, goal);
        // Two ways may enter a region at different points, so cost alone can't rank them and the
        // distance left is added. A known entry with cost 5 and 10 to go (15) gives way to one
        // with cost 6 and 8 to go (14).
        if (isKnown && estimate >= next.Cost + Vector3.Distance(next.Entry, goal))
            return;
        next = new Visit(_search, region, portalIndex, entry, cost);
        _frontier.Enqueue(portal.To, estimate);
    }

    /// <summary>The point of a portal that makes the way from one point through it to another shortest.</summary>
    private static Vector3 BestCrossing(in Portal portal, Vector3 from, Vector3 to)
    {
        // Keeps the divisions defined when a portal is a single point, or when both ends lie on
        // its line.
        const float Tiny = 1e-4f;
        var span = portal.Right - portal.Left;
        var lengthSquared = span.LengthSquared() + Tiny;
        var fromAlong = Vector3.Dot(from - portal.Left, span) / lengthSquared;
        var toAlong = Vector3.Dot(to - portal.Left, span) / lengthSquared;
        var fromAside = Vector3.Distance(from, portal.Left + span * fromAlong);
        var toAside = Vector3.Distance(to, portal.Left + span * toAlong);
        // Weighs the two projections by distance from the portal's line, which is where a straight
        // line would cross if the ends lay on opposite sides. With from 1 away at 0 and to 3 away
        // at 1, the crossing is at about 0.25.
        var along = float.Lerp(fromAlong, toAlong, fromAside / (fromAside + toAside + Tiny));
        return portal.Left + span * Math.Clamp(along, 0, 1);
    }

    private void TraceCorridor(int last, Vector3 end)
    {
        _corridor.Clear();
        // The trail runs backward from the last region, so the end goes in first, as a portal
        // without width, and becomes the last element once the list is reversed.
        _corridor.Add(new Portal(last, end, end));
        for (var region = last; _visits[region].Previous != Tile.None; region = _visits[region].Previous)
            _corridor.Add(map.Portals[_visits[region].Portal]);
        _corridor.Reverse();
    }

    /// <summary>Narrows the view down the corridor; where one side of it crosses the other there is a corner.</summary>
    private void PullTaut(List<Spot> corners)
    {
        var apex = corners[0].Position;
        var (left, right) = (0, 0);
        for (var i = 1; i < _corridor.Count; i++)
        {
            var leftSight = _corridor[left].Left - apex;
            var rightSight = _corridor[right].Right - apex;
            var narrowsLeft = Leftness(leftSight, _corridor[i].Left - apex) <= 0;
            var narrowsRight = Leftness(rightSight, _corridor[i].Right - apex) >= 0;
            var turnsLeft = narrowsRight && Leftness(leftSight, _corridor[i].Right - apex) > 0;
            // A side that narrows past the opposite one closes the view, so the way must bend
            // round the point that holds that opposite side.
            if (turnsLeft || narrowsLeft && Leftness(rightSight, _corridor[i].Left - apex) < 0)
            {
                var at = turnsLeft ? left : right;
                apex = turnsLeft ? _corridor[at].Left : _corridor[at].Right;
                corners.Add(map.SpotIn(_corridor[at].To, apex));
                // Restarts just behind the corner: if it came from portal 3, both sides restart at
                // 4 and the loop's increment makes 5 the next one tested.
                left = right = i = at + 1;
                continue;
            }
            if (narrowsLeft)
                left = i;
            if (narrowsRight)
                right = i;
        }
    }

    /// <summary>
    /// Positive when other points to the left of sight as seen from above, negative to the right,
    /// zero when they are in line.
    /// </summary>
    private static float Leftness(Vector3 sight, Vector3 other) => sight.X * other.Z - sight.Z * other.X;

    /// <summary>The corridor may bend where the ground does not.</summary>
    private void DropNeedlessCorners(List<Spot> corners)
    {
        for (var i = 1; i < corners.Count - 1; )
        {
            if (map.IsStraightWalk(corners[i - 1], corners[i + 1]))
            {
                corners.RemoveAt(i);
                // The corner before has a new neighbour now, so it is tested again; the floor of 1
                // keeps the start in place.
                i = Math.Max(i - 1, 1);
            }
            else
                i++;
        }
    }

    /// <summary>Draws a corner that stands out in the open along one of its legs, up to what it goes round.</summary>
    private void Slide(List<Spot> corners, int corner, int toward, int keepingSightOf)
    {
        const float Stride = 0.5f;
        while ((corners[toward].Position - corners[corner].Position).Flat() is var leg && leg.Length() > Stride)
        {
            var moved = map.Move(corners[corner], leg.Normalized() * Stride);
            // A move may slide sideways along an edge. Demanding at least half a stride of gain
            // (from 2 away to under 1.75) makes the loop end.
            var isNearer = (corners[toward].Position - moved.Position).Flat().Length() < leg.Length() - Stride / 2;
            if (
                !isNearer
                || !map.IsStraightWalk(moved, corners[keepingSightOf])
                || !map.IsStraightWalk(moved, corners[toward])
            )
                return;
            corners[corner] = moved;
        }
    }

    private record struct Visit(int Search, int Previous, int Portal, Vector3 Entry, float Cost)
    {
        /// <summary>
        /// Left out of the constructor, so replacing a visit also makes it unsettled.
        /// </summary>
        public bool IsSettled;
    }
}
