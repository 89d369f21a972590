/*
 * Start reads the level's row, spawns the items, places the player, enlists the bots and places
 * the monsters, hooking their callbacks to the counters kept here. Play then waits for StartGame,
 * which UI_TimerStart calls. A win arrives through WinAtTable or TableValentineCrash; both call
 * SettleWin and end in SuccessRoutine, which shows the result. CountTaken follows the items picked
 * up and drives IsEndFindItem, while CountCarried follows those under way and turns the player's
 * arrow to the table.
 */
namespace Mavo.Game.Play;

/// <summary>Runs one item-collection level: sets it up, starts it and declares the win.</summary>
public sealed class Mission : SingletonGame<Mission>
{
    /// <summary>
    /// EnlistBots asks for this many names and gives them out by index, so a level should hold no
    /// more bots than this.
    /// </summary>
    public const int MostRivals = 12;
    private const float WinCameraSeconds = 2;
    private const float CrashSeconds = 2;
    private const float SplinterSeconds = 3;

    public GameEnum.GameType GameType;
    public Entity CenterPoint = null!;
    public Entity StartPointWaitRoom = null!;
    public float RotationCharacterAngle;
    public Entity StartPointPosition = null!;
    public int TimeMission;
    public Entity CameraWin = null!;
    public List<Template<ItemBase>> ItemList = [];
    public List<Entity> PointSpawnList = [];
    public bool IsSpawnMonsterByIndex;
    public List<Entity> PointSpawnEnemyList = [];

    /// <summary>Items that anyone has picked up and not dropped, those on the table included.</summary>
    private int _totalItemBotClaim;
    private int _indexSpawn;
    private int _indexSpawnMonster;

    /// <summary>The items on their way to the table, with the player or with a bot.</summary>
    private int _totalItemPlayerCatch;
    private readonly List<ItemBase> _itemList = [];
    private readonly List<BotAI> _botList = [];
    private readonly List<Monster_Base> _monsterList = [];
    private List<string> _nameBots = [];
    private LevelConfig _levelConfig = null!;

    // Ahead of everything that reads the level's row.
    public Mission() => Rank = -1;

    public LevelConfig GetLevelConfig => _levelConfig;
    public bool IsAction => _levelConfig.LevelType == GameEnum.LevelType.Action;
    /// <summary>
    /// Once true, FindItemRandom gives null. A dropped item lowers the count and can open the
    /// search again.
    /// </summary>
    public bool IsEndFindItem => _totalItemBotClaim >= _levelConfig.TotalItemBotFind;

    /// <summary>The win's camera is running, and the result screen follows whatever else happens.</summary>
    public bool IsWon { get; private set; }

    private static P_Controller Player => P_Controller.Instance;

    public void StartGame()
    {
        _botList.ForEach(bot => bot.StartFind());
        _monsterList.ForEach(monster => monster.StartFind());
        if (!IsAction)
            Door.Instance.Open();
        UI_TimerGame.Instance.Show(TimeMission);
        PopupFreeBooster.Instance.Check();
    }

    public void PassLevel() => LevelModels.PassLevel(GameContext.MapId, _levelConfig.PlayId);

    public ItemBase? FindItemRandom() =>
        IsEndFindItem ? null : Dice.Shuffled(_itemList.Where(item => item.IsFree)).FirstOrDefault();

    /// <summary>
    /// Evaluated anew at each enumeration, so it follows catches and drops made in between.
    /// </summary>
    public IEnumerable<ItemBase> FreeItems => _itemList.Where(item => item.IsFree);

    /// <summary>The free item that is the shortest walk away, or else the nearest as the crow flies.</summary>
    public ItemBase? FindItemRandomByDistance(ItemBase? held = null) =>
        NavmeshUtils.FindNearest(Player.Position, FreeItems.Select(item => item.Entity), held?.Entity)?.Get<ItemBase>()
        ?? NearestFreeItem();

    /// <summary>The free item nearest to the player as the crow flies.</summary>
    public ItemBase? NearestFreeItem() =>
        FreeItems.MinBy(item => Vector3.Distance(item.Entity.Position, Player.Position));

    public void CharacterCheckPointBeginPosition() => Player.CurrentCheckPoint = StartPointPosition;

    public void AllMonsterAttack() => _monsterList.ForEach(monster => monster.AttackNow());

    public void MonsterTriggerAttack() => _monsterList.ForEach(monster => monster.Attack());

    public void MonsterClearAttack() => _monsterList.ForEach(monster => monster.ClearAttack());

    public void StopAllBot(bool status) => _botList.ForEach(bot => bot.IsStop = status);

    public void StopAllMonster(bool status) => _monsterList.ForEach(monster => monster.IsStop = status);

    public void TableValentineCrash()
    {
        // One hit is often reported twice, by the table's trigger and by its top.
        if (IsWon)
            return;

        // Sets IsWon, which makes a second report of the same hit stop at the check above.
        SettleWin();
        SoundManager.Instance?.StopAllMusic();
        SoundUtils.GlassBreak();
        SoundUtils.PellamCrazy();
        UI_Hud.Instance.ShowUi(false);
        CameraWin.IsActive = true;
        _monsterList.ForEach(monster => monster.Die());
        var where = TableValentine.Instance.PositionBreak.Position;
        PoolUtils.Spawn(PoolConstants.GlassBreak, where, Quaternion.Identity, SplinterSeconds);
        // The two waits add up: 2 seconds here and 2 in SuccessRoutine keep the win camera on for
        // about 4.
        After(CrashSeconds, () => StartRoutine(SuccessRoutine()));
    }

    protected override void Start()
    {
        // This has to come first, as IsAction, UI_Hud.Init and the steps below all read the row.
        _levelConfig = LevelModels.GetLevelConfig(GameContext.MapId)!;
        UI_Hud.Instance.Init();
        if (!IsAction)
            WireTable();
        SpawnItems();
        PlacePlayer();
        EnlistBots();
        PlaceMonsters();
        // Runs after SpawnItems has filled the list; an item added later would go uncounted.
        _itemList.ForEach(item => item.ItemCatchCallback += CountTaken);
        if (IsAction)
        {
            Player.CharacterNavigateItem.Check();
            P_Callback.Instance.PlayerRebornCallback += MonsterClearAttack;
        }
    }

    private void WireTable()
    {
        // Capped by what SpawnItems can place: with a MaxItem of 5, eight templates give a goal of
        // 5 and three give 3.
        UI_MissionCollect.Instance.SetNumberItem(Math.Min(ItemList.Count, _levelConfig.MaxItem));
        MissionTarget.Instance.CollectItemCallback += () => UI_MissionCollect.Instance.UpdateNumberItem();
        MissionTarget.Instance.SuccessCallback += WinAtTable;
    }

    private void SpawnItems()
    {
        var points = Dice.Shuffled(PointSpawnList);
        // The index only moves forward through the shuffled points, so no entry serves two items.
        // There must be at least as many points as items, or the indexer throws.
        foreach (var template in ItemList.Take(_levelConfig.MaxItem))
            _itemList.Add(Stage.Spawn(template, points[_indexSpawn++].Position, Quaternion.Identity));

        // The first TotalItemNear items move to the points tagged PointTutorial, in list order.
        // The row may not ask for more than there are such points or spawned items.
        var nearPoints = PointSpawnList.FindAll(point => point.Tag == Tags.PointTutorial);
        for (var i = 0; i < _levelConfig.TotalItemNear; i++)
            _itemList[i].Entity.Position = nearPoints[i].Position;
    }

    private void PlacePlayer()
    {
        // Or-ed in, so a value that is already true survives in other levels.
        Player.IsNoCheckPointWhenDie |= IsAction;
        Player.SetPosition(StartPointPosition);
        Player.SetBeginRotation(RotationCharacterAngle);
        Player.CharacterCatchItem.CatchCallback += CountCarried;
    }

    private void EnlistBots()
    {
        _nameBots = MavoExecute.Instance.GetRivalNames(MostRivals);
        // FindAll also fills _botList, which StartGame and the player count below depend on.
        foreach (var (index, bot) in Stage.FindAll(_botList).Index())
        {
            bot.SetName(_nameBots[index]);
            bot.DeathCallback += () => UI_PlayerCount.Instance.UpdatePlayerCount(-1);
            bot.BotCatch.CatchCallback += CountCarried;
        }
        // One more for the player: 12 bots read 13/13.
        UI_PlayerCount.Instance.Init(_botList.Count + 1);
    }

    private void PlaceMonsters()
    {
        Stage.FindAll(_monsterList);
        // Action levels keep their monsters where they already stand.
        if (IsAction)
            return;

        foreach (var monster in _monsterList)
        {
            // By index, each monster takes the next point, so there must be one for each; a random
            // pick can give several monsters the same point.
            var point = IsSpawnMonsterByIndex
                ? PointSpawnEnemyList[_indexSpawnMonster++]
                : Dice.Pick(PointSpawnEnemyList);
            monster.Entity.Position = point.Position;
        }
    }

    private void CountTaken(GameEnum.ItemCatchType type) =>
        _totalItemBotClaim += type == GameEnum.ItemCatchType.Catch ? 1 : -1;

    private void CountCarried(GameEnum.CatchType type)
    {
        // Delivery empties a carrier at once, so the number is worked out afresh: with 5 items
        // taken and an IndexItem of 3, 2 are still under way. If MaxItem is 5, the sum of 2 and 3
        // then turns the arrow to the table.
        _totalItemPlayerCatch = type switch
        {
            GameEnum.CatchType.Catch => _totalItemPlayerCatch + 1,
            GameEnum.CatchType.Release => _totalItemPlayerCatch - 1,
            // What the others carry still counts, or the arrow might never turn to the table.
            _ => _totalItemBotClaim - MissionTarget.Instance.IndexItem,
        };
        if (_totalItemPlayerCatch + MissionTarget.Instance.IndexItem >= _levelConfig.MaxItem)
            Player.CharacterNavigateItem.NavigateToTable();
    }

    private void WinAtTable()
    {
        SettleWin();
        UI_Hud.Instance.ShowUi(false);
        CameraWin.IsActive = true;
        _monsterList.ForEach(monster => monster.SetActive(false));
        StartRoutine(SuccessRoutine());
    }

    /// <summary>
    /// Shared by both wins. Pausing the timer keeps the countdown from running on while the camera
    /// shows the win.
    /// </summary>
    private void SettleWin()
    {
        IsWon = true;
        UI_TimerGame.Instance.Pause(true);
        PopupWin.CloseInterruptions();
    }

    private IEnumerator<Wait> SuccessRoutine()
    {
        yield return Wait.Seconds(WinCameraSeconds);
        CameraWin.IsActive = false;
        PopupWin.Instance.Show(GameEnum.EndGameType.Win);
    }
}
