/*
 * Steers a rival through waiting, searching and death. Start runs the waiting routine until
 * StartFind hands over to Update, which gives the agent its destination each frame unless IsStop
 * is set. BotBody decides when the box moves instead and where to, and BotCatch reports through
 * GotoTable whether the bot is carrying; both sit on the same entity. Death is final: it stops the
 * routines and the agent, tells the listeners, and leaves one last routine to play the fall and
 * destroy the entity.
 */
namespace Mavo.Game.Play;

/// <summary>A rival toddler: it mills about the waiting room, then fetches items until a monster gets it.</summary>
public sealed class BotAI : MonoBase
{
    public const float WanderRadius = 30;
    private const float WaitingRadius = 15;
    private const float ShortestLinger = 2;
    private const float LongestLinger = 4;
    private const float SearchSeconds = 0.5f;
    private const float FallAfterSeconds = 0.15f;
    private const float PuffSeconds = 1;
    private const float LieSeconds = 2.5f;

    public int Id;
    public UI_Name Name = null!;
    public BotCatch BotCatch = null!;
    public float SpeedBody;
    public float SpeedCardBoard;
    public Action? DeathCallback;

    private NavigationAgent _agent = null!;
    private ItemBase? _target;
    private Animator? _anim;
    /// <summary>
    /// True while the bot carries something, as BotCatch reports; it then walks to the mission
    /// target.
    /// </summary>
    private bool _isGotoTable;
    private bool _isDeath;
    private bool _isStartFind;
    private Vector3 _movingRandomOnNavMesh;
    private BoxCollider _box = null!;
    private BotBody _botBody = null!;

    public string MyName { get; private set; } = "";
    public bool IsDeath => _isDeath;

    /// <summary>Set while the player lies dead: the bot chooses no new destination.</summary>
    public bool IsStop { get; set; }

    public void SetName(string myName)
    {
        MyName = myName;
        Name.SetName(myName);
    }

    public void StartFind()
    {
        if (_isDeath)
            return;

        _isStartFind = true;
        _movingRandomOnNavMesh = Roaming.PointNear(Entity.Position, WanderRadius);
        _botBody.InitChangeBody();
        _target = Mission.Instance.FindItemRandom();
        StartRoutine(SearchRoutine());
        // Stopping by name works because Start passed the same name when it began the routine.
        StopRoutine(nameof(WaitRoomRoutine));
    }

    public void GotoTable(bool status) => _isGotoTable = status;

    public void SetSpeed(float speed) => _agent.Speed = speed;

    /// <summary>
    /// Undoes Stopped. The speed is chosen afresh from the current body, because Stopped set it to
    /// zero.
    /// </summary>
    public void ResetMove()
    {
        _agent.IsStopped = false;
        SetSpeed(_botBody.IsChangeBody ? SpeedCardBoard : SpeedBody);
    }

    public void Stopped()
    {
        if (!_isDeath)
        {
            SetSpeed(0);
            _agent.IsStopped = true;
        }
    }

    public void Death()
    {
        if (_isDeath)
            return;

        _isDeath = true;
        _agent.IsEnabled = _box.IsEnabled = false;
        SoundUtils.Death();
        _botBody.StopChangeBody();
        // Must come before DeathRoutine starts, or it would stop that as well.
        StopAllRoutines();
        StartRoutine(DeathRoutine());
        UI_WasFound.Instance.Show(MyName);
        // BotCatch lets go of its load through this callback.
        DeathCallback?.Invoke();
    }

    // On creation rather than at the start: a level without a waiting room starts play in its very first frame.
    protected override void OnCreate()
    {
        base.OnCreate();
        _agent = Entity.Require<NavigationAgent>();
        _anim = Entity.GetInChildren<Animator>();
        _box = Entity.Require<BoxCollider>();
        _botBody = Entity.Require<BotBody>();
    }

    protected override void Start()
    {
        // StartFind may already have run, and the waiting routine would then compete with Update
        // for the destination.
        if (!_isStartFind)
            StartRoutine(WaitRoomRoutine(), nameof(WaitRoomRoutine));
    }

    protected override void Update()
    {
        if (_isDeath || !_isStartFind || IsStop)
            return;

        // The first match wins: a disguise outranks a delivery, a delivery outranks an item, and
        // with no item to fetch the bot wanders.
        if (_botBody.IsChangeBody)
        {
            _agent.SetDestination(_botBody.NavMeshRandomPos);
        }
        else if (_isGotoTable)
        {
            _agent.SetDestination(MissionTarget.Instance.Entity.Position);
        }
        else if (_target.Exists())
        {
            _agent.SetDestination(_target.Entity.Position);
            _anim?.SetBool("IsRun", true);
        }
        else
        {
            Wander();
        }
    }

    private void Wander()
    {
        _agent.SetDestination(_movingRandomOnNavMesh);
        // On arrival a new point is drawn around where the bot now stands, so its roaming is not
        // tied to where it began.
        if (_agent.RemainingDistance <= Roaming.ArrivalDistance)
            _movingRandomOnNavMesh = Roaming.PointNear(Entity.Position, WanderRadius);
    }

    private IEnumerator<Wait> WaitRoomRoutine()
    {
        while (true)
        {
            yield return Wait.Seconds(Dice.Range(ShortestLinger, LongestLinger));
            _anim?.SetBool("IsRun", true);
            _movingRandomOnNavMesh = Roaming.PointNear(Mission.Instance.StartPointWaitRoom.Position, WaitingRadius);
            _agent.SetDestination(_movingRandomOnNavMesh);
        }
    }

    private IEnumerator<Wait> SearchRoutine()
    {
        while (true)
        {
            yield return Wait.Seconds(SearchSeconds);
            // A carrying bot keeps its target. Otherwise it asks for another once its item is
            // caught or Mission reports the search ended, so it chases a taken item for about half
            // a second at most.
            if (!_isGotoTable && (Mission.Instance.IsEndFindItem || _target is { IsCatch: true }))
            {
                // None once the rivals have had their share.
                _target = Mission.Instance.FindItemRandom();
            }
        }
    }

    private IEnumerator<Wait> DeathRoutine()
    {
        yield return Wait.Seconds(FallAfterSeconds);
        _botBody.ChangeBody(GameEnum.BodyType.Body);
        PoolUtils.Spawn(PoolConstants.Catch, Entity.Position, Quaternion.Identity, PuffSeconds);
        _anim?.SetTrigger("Dead");
        yield return Wait.Seconds(LieSeconds);
        Entity.Destroy();
    }
}
