namespace Mavo.Tools.Autoplay;

/// <summary>
/// How fair the revive and how true the guide arrow were over some play: revives that ended in another death within
/// <see cref="GuideAndReviveWatch.CaughtAgainSeconds"/> of the shield's end, and frames in which the arrow pointed
/// into a wall close ahead.
/// </summary>
public sealed record GuideAndRevive(
    int Revives,
    int CaughtAgain,
    int ArrowFrames,
    int ArrowIntoWall,
    int MapArrowFrames,
    int MapArrowIntoWall
)
{
    public static readonly GuideAndRevive None = new(0, 0, 0, 0, 0, 0);

    public static GuideAndRevive operator +(GuideAndRevive a, GuideAndRevive b) =>
        new(
            a.Revives + b.Revives,
            a.CaughtAgain + b.CaughtAgain,
            a.ArrowFrames + b.ArrowFrames,
            a.ArrowIntoWall + b.ArrowIntoWall,
            a.MapArrowFrames + b.MapArrowFrames,
            a.MapArrowIntoWall + b.MapArrowIntoWall
        );

    public IEnumerable<string> Lines() =>
        [
            $"revive_caught_again_pct: {Percent(CaughtAgain, Revives):F1}  ({CaughtAgain} of {Revives} revives)",
            $"arrow_into_wall_pct: {Percent(ArrowIntoWall, ArrowFrames):F2}  ({ArrowIntoWall} of {ArrowFrames} frames;"
                + $" on the maps {MapArrowIntoWall} of {MapArrowFrames})",
        ];

    private static float Percent(int part, int whole) => whole == 0 ? 0 : 100f * part / whole;
}

/// <summary>Watches one level being played, a frame at a time, for the figures of <see cref="GuideAndRevive"/>.</summary>
internal sealed class GuideAndReviveWatch
{
    public const float CaughtAgainSeconds = 5;

    /// <summary>A wall nearer than this along the arrow is one that it points into.</summary>
    private const float WallReach = 2;

    /// <summary>The arrow may touch what it points at.</summary>
    private const float Margin = 0.1f;

    private static readonly LayerMask Scenery = LayerMask.Of(Mavo.Content.Layers.Default);

    private GuideAndRevive _tally = GuideAndRevive.None;
    private bool _wasDead;
    private bool _isWatchingRevive;
    private float? _shieldDownAt;

    public GuideAndRevive Tally => _tally;

    /// <summary>From a revive until its shield is down.</summary>
    public bool IsShieldUp => _isWatchingRevive && _shieldDownAt is null;

    public void Observe(bool isPlaying)
    {
        var player = P_Controller.Instance;
        WatchRevive(player);
        if (isPlaying)
            WatchArrow(player.CharacterNavigateItem);
    }

    private void WatchRevive(P_Controller player)
    {
        if (_wasDead && !player.IsDeath)
        {
            (_isWatchingRevive, _shieldDownAt) = (true, null);
            _tally = _tally with { Revives = _tally.Revives + 1 };
        }
        if (_isWatchingRevive && _shieldDownAt is null && !player.IsShield)
            _shieldDownAt = Clock.Time;
        if (_isWatchingRevive && !_wasDead && player.IsDeath)
        {
            _isWatchingRevive = false;
            _tally = _tally with { CaughtAgain = _tally.CaughtAgain + 1 };
        }
        if (_isWatchingRevive && Clock.Time > _shieldDownAt + CaughtAgainSeconds)
            _isWatchingRevive = false;
        _wasDead = player.IsDeath;
    }

    private void WatchArrow(P_Navigate guide)
    {
        if (!guide.Arrow.IsActiveInScene || guide.Goal is not { } goal)
            return;
        var (from, way) = (guide.Arrow.Position, guide.Arrow.Forward);
        var reach = MathF.Min(WallReach, Vector3.Distance(from, goal.Position)) - Margin;
        var isIntoWall = Probe.Ray(from, way, reach, Scenery, out var hit) && !hit.Collider.Entity.IsWithin(goal);
        var (frames, into) = (1, isIntoWall ? 1 : 0);
        _tally += CurrentGame.IsCollecting
            ? new GuideAndRevive(0, 0, frames, into, frames, into)
            : new GuideAndRevive(0, 0, frames, into, 0, 0);
    }
}
