namespace Mavo.Tests.Game;

/// <summary>A bare hall with a row of ten item points, played in the real game scene in place of a map's level.</summary>
internal sealed class Errand
{
    /// <summary>Ten items, none moved near the start; the rivals go for eight.</summary>
    public const int LastLevel = 4;

    private const string Drawing = """
        ##################
        #...#............#
        #.P.D.nniiiiiiii.#
        #.r.#............#
        #...#............#
        #...#.T....z..3..#
        #...#.......z.4.m#
        ##################
        """;

    private readonly List<string> _heard = [];

    /// <param name="drawing">In place of the hall; it must hold as many item points as the level has items.</param>
    public Errand(
        int level = LastLevel,
        bool hasRival = false,
        Action<MissionPlan>? add = null,
        int map = 0,
        string drawing = Drawing
    )
    {
        var row = LevelModels.GetMapLevel(map)[level];
        drawing = hasRival ? drawing : drawing.Replace('r', '.');
        Resources.Register(
            GameManager.LevelPath(row),
            () =>
            {
                var plan = new Plan("Errand", Themes.House, drawing).Mark('z', "z").Mark('m', "m");
                var mission = new MissionPlan(plan, seconds: 300).Collect(Playthings.Block());
                add?.Invoke(mission);
                return mission.Build();
            }
        );
        Game.EnterLevel(map, level);
        Speakers.Started += clip => _heard.Add(clip.Name);
        Items = [.. Stage.FindAll<ItemBase>().OrderBy(item => item.Entity.Position.X)];
    }

    public GameRig Game { get; } = new GameRig().SkipTutorial();

    /// <summary>From the door eastward.</summary>
    public List<ItemBase> Items { get; }
    public P_Controller Player => P_Controller.Instance;
    public MissionTarget Table => MissionTarget.Instance;
    public BotAI Rival => Stage.Find<BotAI>()!;

    public Vector3 Mark(string name) => Mission.Instance.Entity.Named("Marks")!.Named(name)!.Position;

    public int TimesHeard(string clip) => _heard.Count(name => name == clip);

    public Errand Started()
    {
        Game.WaitForStart();
        Game.Wait(0.6f);
        return this;
    }

    /// <summary>Walks along the row until he has that many.</summary>
    public void Fetch(int count) => Game.WalkTo(Items[count - 1].Entity.Position);

    public void Deliver() => Game.WalkTo(Table.Entity.Position, within: DeliveryTable.ZoneRadius + Feel.Radius);

    public void AssertArrowPointsAt(Entity goal)
    {
        var way = (goal.Position - Player.Position).Flat();
        Assert.InRange(Maths.Angle(Player.CharacterNavigateItem.Arrow.Forward.Flat(), way), 0, 1);
    }

    public float TopSpeed()
    {
        Game.Hold(Key.W);
        Game.Wait(0.25f);
        var speed = Player.Character.Velocity.Length();
        Game.Release(Key.W);
        Game.Wait(0.2f);
        return speed;
    }
}
