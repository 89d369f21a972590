/*
 * Turns the level's harmful components into one list of dangers that the route planner and the
 * reflexes read. Steering calls Observe at the start of a careful frame, before the step steers.
 * About once a second that searches the stage and describes newcomers; in each call it refills the
 * public list from the known dangers that are running and awake. Between searches a new enemy goes
 * unseen.
 */
namespace Mavo.Tools.Autoplay;

/// <summary>Keeps an eye on everything in the level that kills. A new kind of enemy is one more arm below.</summary>
internal sealed class Lookout
{
    private const float SecondsBetweenSearches = 1;
    private const float GrabReach = 1;

    private readonly List<Component> _components = [];
    private readonly List<Danger> _known = [];
    private float _nextSearch;

    /// <summary>Those that can do harm at this moment.</summary>
    public List<Danger> Dangers { get; } = [];

    public void Observe()
    {
        if (Clock.Time >= _nextSearch)
            Search();
        // Emptied and refilled, not replaced, because the planner and the reflexes hold this same
        // list from their construction.
        Dangers.Clear();
        foreach (var danger in _known)
        {
            // A stopped owner is only passed over; it stays known and counts again once it runs.
            if (!danger.Owner.IsRunning)
                continue;
            danger.Observe();
            if (danger.IsAwake())
                Dangers.Add(danger);
        }
    }

    /// <summary>
    /// The first matching arm wins, and null means harmless. Reach and Cone are read once, here,
    /// while the lambdas ask the component afresh at each call.
    /// </summary>
    private static Danger? Describe(Component component) =>
        component switch
        {
            Hazard hazard when hazard.Entity.GetInChildren<Collider>() is { } blade => new(hazard)
            {
                Blade = blade,
                IsAwake = () => blade.IsRunning,
            },
            AreaAttack zone => new(zone) { Reach = ReachOf(zone) },
            HuntingMonster monster => new(monster)
            {
                Reach = monster.RadiusAttack,
                IsAwake = () => monster.IsHunting,
                IsChasing = () => IsAfterPlayer(monster) && !monster.IsStriking,
                Range = () => monster.AttackType == GameEnum.MonsterAttackType.FollowTarget ? monster.Radius : 0,
                Tires = true,
                IsFooledByBox = true,
            },
            ChasingMonster monster => new(monster)
            {
                Reach = ReachOf(monster),
                IsChasing = () => IsAfterPlayer(monster),
            },
            EnemyPath guard => new(guard)
            {
                Reach = guard.AreaAttack,
                IsChasing = () => guard.IsChasing,
                Range = () => guard.Sight.Range,
                Cone = guard.Sight.Angle,
                IsFooledByBox = true,
            },
            GrannyAI granny => new(granny)
            {
                Reach = granny.attackRange,
                IsChasing = () => granny.CurrentState == GrannyAI.State.Chase,
                Range = () => granny.detectRadius,
                Cone = granny.fov,
                Tires = true,
            },
            Pursuer pursuer => new(pursuer)
            {
                Reach = ReachOf(pursuer),
                IsChasing = () => pursuer.CurrentState == Brenn.GrandmaState.Chase,
                Range = () => pursuer.cfg.viewDistance,
                Cone = pursuer.cfg.fovAngle,
                Tires = true,
            },
            _ => null,
        };

    private static bool IsAfterPlayer(RoamingMonster monster) => monster.Target?.Tag == Tags.Player;

    /// <summary>
    /// Half the width of a trigger collider, so one 3 wide gives 1.5; without a trigger it is
    /// GrabReach.
    /// </summary>
    private static float ReachOf(Component toucher) =>
        toucher.Entity.GetAllInChildren<Collider>().Find(collider => collider.IsTrigger)?.Bounds.Size.X / 2
        ?? GrabReach;

    private void Search()
    {
        _nextSearch = Clock.Time + SecondsBetweenSearches;
        _known.RemoveAll(danger => !danger.Owner.Exists());
        foreach (var component in Stage.FindAll(_components))
        {
            // Checking IsKnown first keeps one entry per component. What Describe turns down is
            // tried again at the next search.
            if (component is MonoBase or GrannyAI && !IsKnown(component) && Describe(component) is { } danger)
                _known.Add(danger);
        }
    }

    private bool IsKnown(Component component) => _known.Exists(danger => danger.Owner == component);
}
