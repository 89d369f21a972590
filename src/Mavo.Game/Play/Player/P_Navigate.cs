namespace Mavo.Game.Play;

/// <summary>The arrow at the player's feet: it points at the nearest item, at the table, or at the nearest baby.</summary>
public sealed class P_Navigate : MonoBase
{
    private const float SearchSeconds = 0.5f;

    public Entity Arrow = null!;

    private ItemBase? _target;
    private BabyAI? _targetBaby;
    private bool _isTable;
    private bool _isLock;

    private Entity? ItemGoal =>
        _isTable ? MissionTarget.Instance.Entity
        : _target.Exists() && _target.IsFree ? _target.Entity
        : null;

    /// <summary>What the arrow is after, if anything.</summary>
    public Entity? Goal => CurrentGame.IsCollecting ? ItemGoal : BabyGoal;

    private Entity? BabyGoal => _targetBaby.Exists() && !_targetBaby.IsRescue ? _targetBaby.Entity : null;

    public void Check()
    {
        _isLock = Mission.Instance.IsAction;
        if (_isLock)
            Arrow.IsActive = false;
    }

    public void NavigateToTable() => _isTable = true;

    protected override void Start()
    {
        switch (GameContext.GameType)
        {
            case GameEnum.GameType.Claim:
                StartRoutine(SearchRoutine(FindItem));
                break;
            case GameEnum.GameType.Brenn:
                StartRoutine(SearchRoutine(FindBaby));
                break;
            case GameEnum.GameType.Hollo or GameEnum.GameType.Dovik:
                SetActive(false);
                break;
        }
    }

    // Late, so that it never trails the player by a frame.
    protected override void AfterMotion()
    {
        if (_isLock || GameContext.GameType is not (GameEnum.GameType.Claim or GameEnum.GameType.Brenn))
            return;

        Entity.Position = P_Controller.Instance.Position;
        if (Goal is { } goal)
            Arrow.LookAt(goal.Position);
    }

    private static IEnumerator<Wait> SearchRoutine(Action search)
    {
        while (true)
        {
            yield return Wait.Seconds(SearchSeconds);
            search();
        }
    }

    private void FindItem()
    {
        if (!_target.Exists() || !_target.IsFree)
            _target = Mission.Instance.FindItemRandomByDistance() ?? _target;
    }

    private void FindBaby()
    {
        if (BabyGoal is null)
            _targetBaby = Mode_Brenn.Instance.FindNearestBaby(P_Controller.Instance.Position) ?? _targetBaby;
    }
}
