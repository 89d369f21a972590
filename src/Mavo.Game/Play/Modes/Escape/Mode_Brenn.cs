/*
 * Builds the escape level and gives other code access to its grannies and babies. SetUp picks the
 * level's row, spawns adults and babies from it at shuffled points and then prepares the task
 * counter. The spawned components are kept in two lists, through which the adults are stopped at
 * the end and the babies still waiting are found.
 */
namespace Mavo.Game.Play;

/// <summary>The escape: sets the grannies and the babies about the house.</summary>
public sealed class Mode_Brenn : ModeController<Mode_Brenn>
{
    public List<Template<GrannyAI>> GrandpaAiList = [];
    public List<Template<BabyAI>> BabyAiList = [];
    public List<Entity> GrandpaSpawnList = [];
    public List<Entity> BabySpawnList = [];
    public List<Entity> PatrolList = [];
    public List<Entity> GuardList = [];

    private readonly List<BabyAI> _babyList = [];
    private readonly List<GrannyAI> _grandpaList = [];

    public ModeBrennConfig Config { get; private set; } = null!;

    private static int Level => ModeModels.GetLevel(GameEnum.GameType.Brenn);

    public static bool TrySampleLevelAware(Vector3 pos, float targetY, out Vector3 hitPos) =>
        NavmeshUtils.TrySampleLevelAware(pos, targetY, out hitPos);

    public static float PathLength(NavigationPath path) => NavmeshUtils.PathLength(path);

    public void StopAllAdults() => _grandpaList.ForEach(granny => granny.StopAllActions());

    /// <summary>
    /// Evaluated afresh on each enumeration, so a baby drops out as soon as it is rescued, though
    /// _babyList keeps it.
    /// </summary>
    public IEnumerable<BabyAI> WaitingBabies => _babyList.Where(baby => baby.Entity.IsActiveInScene && !baby.IsRescue);

    /// <summary>The waiting baby that is the shortest walk away, on whichever floor.</summary>
    public BabyAI? FindNearestBaby(Vector3 playerPosition, BabyAI? held = null) =>
        NavmeshUtils
            .FindNearest(playerPosition, WaitingBabies.Select(baby => baby.Entity), held?.Entity)
            ?.Get<BabyAI>();

    protected override void SetUp()
    {
        // Must come first: both loaders read Config, and so does UI_Task.Init through its Goal.
        Config = ModeModels.DataBrenns[Level];
        LoadGrandpa();
        LoadBaby();
        Brenn.UI_Task.Instance.Init();
    }

    private void LoadGrandpa()
    {
        // Shuffling and then indexing gives each granny a spawn entry of her own; it needs at
        // least AdultAmount entries in GrandpaSpawnList.
        var points = Dice.Shuffled(GrandpaSpawnList);
        for (var i = 0; i < Config.AdultAmount; i++)
            _grandpaList.Add(Stage.Spawn(Dice.Pick(GrandpaAiList), points[i].Position, Quaternion.Identity));
    }

    private void LoadBaby()
    {
        var points = Dice.Shuffled(BabySpawnList);
        // On the first level, the first baby spawned stands at the tagged tutorial point instead
        // of a random one.
        if (Level == 0)
            points[0] = Stage.FindTagged(Tags.PointTutorial)!;
        for (var i = 0; i < Config.BabyAmount; i++)
            _babyList.Add(Stage.Spawn(Dice.Pick(BabyAiList), points[i].Position, Quaternion.Identity));
    }
}
