namespace Mavo.Game.Play;

/// <summary>
/// Finds the candidate that is the shortest walk away, one candidate at a step, so that a routine can spread a search
/// over frames. Any that can be reached beats all that cannot. One already held stays unless another is clearly the
/// shorter walk, so that two about as far off do not take turns as he walks.
/// </summary>
public sealed class WalkRanking
{
    /// <summary>A candidate held must be beaten by this much of its walk, and by at least <see cref="KeepMetres"/>.</summary>
    private const float KeepShare = 0.2f;

    private const float KeepMetres = 1.5f;

    private readonly NavigationPath _path = new();
    private readonly List<Entity> _candidates = [];
    private Vector3 _from;
    private Entity? _held;
    private int _next;
    private (bool IsPartial, float Length) _best;

    /// <summary>The nearest of those measured so far.</summary>
    public Entity? Nearest { get; private set; }

    public bool IsDone => _next >= _candidates.Count;

    /// <summary>Starts afresh. Where he stands on nothing walkable, there is nothing to rank.</summary>
    public void Start(Vector3 playerPosition, IEnumerable<Entity> candidates, Entity? held)
    {
        (_held, _next, Nearest, _best) = (held, 0, null, (true, float.MaxValue));
        _candidates.Clear();
        if (NavmeshUtils.TrySampleLevelAware(playerPosition, playerPosition.Y, out _from))
            _candidates.AddRange(candidates);
    }

    /// <summary>Measures the walk to the next candidate.</summary>
    public void Next()
    {
        var candidate = _candidates[_next++];
        if (
            !candidate.IsActiveInScene
            || !NavmeshUtils.TrySampleLevelAware(candidate.Position, candidate.Position.Y, out var to)
            || !Navigator.TryFindPath(_from, to, _path)
            || _path is not { CornerCount: >= 2, Status: not PathStatus.Invalid }
        )
        {
            return;
        }
        (bool IsPartial, float Length) walk = (_path.Status == PathStatus.Partial, NavmeshUtils.PathLength(_path));
        if (candidate == _held)
            walk.Length = MathF.Max(0, MathF.Min(walk.Length * (1 - KeepShare), walk.Length - KeepMetres));
        if (walk.CompareTo(_best) < 0)
            (Nearest, _best) = (candidate, walk);
    }
}
