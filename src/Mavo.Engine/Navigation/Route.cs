namespace Mavo.Engine.Navigation;

/// <summary>An agent's progress along its path, and the judgement of when the path needs searching afresh.</summary>
internal sealed class Route
{
    /// <summary>A destination may drift this far from the one searched for before the search is repeated.</summary>
    private const float MostDrift = 1.5f;

    /// <summary>From this near a corner, an agent looks for the one after it.</summary>
    private const float CornerReach = 1;

    private readonly NavigationPath _path = new();
    private Vector3 _searchedFor;
    private int _mapVersion;
    private int _next;

    /// <summary>The length of the path beyond the corner that is being walked to.</summary>
    private float _beyond;

    public Vector3 Destination { get; private set; }
    public PathStatus Status => _path.Status;
    public Spot Next => _path.Spots[_next];
    public bool IsLastLeg => _next == _path.CornerCount - 1;

    public float RemainingFrom(Vector3 position) => Vector3.Distance(position, Next.Position) + _beyond;

    public bool IsOutdated(NavigationMap map) => _mapVersion != map.Version;

    public void Clear() => _path.Clear();

    /// <summary>Keeps or bends the present path where that will do, as it does for most frames of a chase.</summary>
    public void Aim(BakedGround ground, Spot from, Vector3 destination)
    {
        var isUsable = Status != PathStatus.Invalid && !IsOutdated(ground.Map);
        if (isUsable && destination == Destination)
            return;
        Destination = destination;
        if (!isUsable || Vector3.Distance(destination, _searchedFor) > MostDrift || !TryMoveEnd(ground.Map, from))
            Search(ground, from);
    }

    public void Search(BakedGround ground, Spot from)
    {
        (_searchedFor, _mapVersion) = (Destination, ground.Map.Version);
        _path.Clear();
        if (!TryFindEnd(ground.Map, from, out var end))
            return;
        ground.Finder.Find(from, end, _path);
        HeadFor(1);
    }

    /// <summary>Moves on to the next corner as soon as it can be walked to, which rounds the turn.</summary>
    public void PassCorners(NavigationMap map, Spot at)
    {
        while (
            !IsLastLeg
            && Vector3.Distance(at.Position, Next.Position) < CornerReach
            && (at.Tile == Next.Tile || map.IsStraightWalk(at, _path.Spots[_next + 1]))
        )
            HeadFor(_next + 1);
    }

    private bool TryFindEnd(NavigationMap map, Spot from, out Spot end) =>
        map.TryNearest(Destination, Navigator.DestinationReach, map.AreaOf(from), out end);

    private bool TryMoveEnd(NavigationMap map, Spot from)
    {
        if (!TryFindEnd(map, from, out var end) || !map.IsStraightWalk(IsLastLeg ? from : _path.Spots[^2], end))
            return false;
        _path.Spots[^1] = end;
        _path.Status = PathStatus.Complete;
        HeadFor(_next);
        return true;
    }

    private void HeadFor(int corner) => (_next, _beyond) = (corner, _path.LengthFrom(corner));
}
