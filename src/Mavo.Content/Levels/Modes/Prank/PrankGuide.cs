/*
 * Leads the player through the links in order, with two errands for each. AfterMotion checks
 * whether the current errand is done, moves on by at most one a frame, and then points the arrow
 * at the item or its spot. Everything shown derives from _errand, which only Advance changes.
 */
namespace Mavo.Content.Levels;

/// <summary>Tells the player what to fetch or where to put it: in the task panel, and by an arrow that shows the way.</summary>
internal sealed class PrankGuide(PrankLink[] links, GoalPanel panel, Entity arrow) : Component
{
    private const float RouteSeconds = 0.15f;
    private const float CornerReach = 0.6f;
    private const float TurnRate = 12;
    private const float ArrowHeight = 0.3f;
    private const float PuffSeconds = 1;

    private readonly NavigationPath _path = new();

    /// <summary>Two to a link: fetching, then carrying.</summary>
    private int _errand;
    private Vector3 _corner;
    /// <summary>
    /// Minus infinity makes the first call of Point look for a route at once.
    /// </summary>
    private float _routedAt = float.NegativeInfinity;

    /// <summary>
    /// Valid only until IsDone, when the index would run past the end; callers test that first.
    /// With three links, errand 3 is link 1, being carried.
    /// </summary>
    private PrankLink Link => links[_errand / 2];
    private bool IsCarrying => _errand % 2 == 1;
    private bool IsDone => _errand == 2 * links.Length;

    /// <summary>
    /// Announces without testing IsDone, so there must be at least one link.
    /// </summary>
    protected override void Start() => Announce();

    protected override void AfterMotion()
    {
        if (!IsDone && (IsCarrying ? Link.Placed.IsActive : Link.Item.IsClaim))
            Advance();
        arrow.IsActive = !IsDone;
        if (!IsDone)
            Point(P_Controller.Instance.Position, (IsCarrying ? Link.Spot : Link.Item.Entity).Position);
    }

    private void Advance()
    {
        if (IsCarrying)
        {
            SoundUtils.PutItem();
        }
        else
        {
            SoundUtils.ClaimItem();
            PoolUtils.Spawn(PoolConstants.ClaimItem, P_Controller.Instance.Position, Quaternion.Identity, PuffSeconds);
        }
        _errand++;
        if (!IsDone)
            Announce();
    }

    private void Announce()
    {
        panel.Icon.Sprite = Link.Icon;
        panel.Caption.Text = $"{(IsCarrying ? "PLACE" : "GET")} THE {Link.Name.ToUpperInvariant()}";
        panel.Detail.Text = $"{_errand / 2 + 1}/{links.Length}  {(IsCarrying ? Link.To : Link.From)}";
    }

    private void Point(Vector3 player, Vector3 goal)
    {
        // Routes are sought every 0.15 seconds at most, while the arrow follows the player and
        // turns smoothly each frame.
        if (Clock.Time - _routedAt > RouteSeconds)
            (_routedAt, _corner) = (Clock.Time, NextCorner(player, goal));
        var heading = Maths.Euler(0, Maths.Yaw(_corner - player), 0);
        arrow.Position = player + Vector3.UnitY * ArrowHeight;
        arrow.Rotation = Quaternion.Slerp(arrow.Rotation, heading, Maths.Smoothing(TurnRate, Clock.Delta));
    }

    /// <summary>
    /// Skips the path's first corner, where it begins, and those within 0.6 on the flat, where the
    /// heading would swing about. With no path or no corner left it points straight at the goal.
    /// </summary>
    private Vector3 NextCorner(Vector3 player, Vector3 goal)
    {
        if (Navigator.TryFindPath(player, goal, _path))
            for (var i = 1; i < _path.CornerCount; i++)
                if ((_path.Corner(i) - player).Flat().Length() > CornerReach)
                    return _path.Corner(i);
        return goal;
    }
}
