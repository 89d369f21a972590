namespace Mavo.Tests.Game;

/// <summary>A bare hall in the real game scene. The items and the door are out of the way; a test adds the danger.</summary>
public abstract class Den : GameSceneFixture
{
    protected const int ActionMap = 8;

    /// <summary>The digits are marks; a trigger goes between the two <c>z</c>, and <c>o</c> is behind the wall from <c>9</c>.</summary>
    private const string Drawing = """
        ##################
        #nniiiiiiii...T..#
        #................#
        ##############D###
        #....z.....3...#.#
        #.P.1.2...*..m.#.#
        #..r.....z.4..9#o#
        ##################
        """;

    protected static Vector3 Mark(string name) => Mission.Instance.Entity.Named("Marks")!.Named(name)!.Position;

    protected static T The<T>()
        where T : Component => Stage.Find<T>()!;

    protected static string StateOf(Component monster) => monster.Entity.Require<Animator>().State;

    protected static float DistanceOf(Component monster, Vector3 point) =>
        Vector3.Distance(monster.Entity.Position, point);

    /// <summary>Enters the hall and stays in the seconds before play.</summary>
    protected void Enter(Func<MissionPlan, MissionPlan> add, int map = 0, bool hasRival = false)
    {
        Resources.Register(
            GameManager.LevelPath(LevelModels.GetMapLevel(map)[0]),
            () =>
            {
                var plan = new Plan("Den", Themes.House, hasRival ? Drawing : Drawing.Replace('r', '.'));
                var mission = new MissionPlan(plan.Mark('z', "z").Mark('m', "m").Mark('o', "o"), seconds: 300).Facing(
                    Heading.East
                );
                return add(map == ActionMap ? mission.Goal('T') : mission.Collect(Playthings.Block())).Build();
            }
        );
        Game.SkipTutorial().EnterLevel(map);
    }

    protected void Play(Func<MissionPlan, MissionPlan> add, int map = 0)
    {
        Enter(add, map);
        Game.WaitForPlay();
    }

    protected void DieAndRevive()
    {
        Game.WaitUntil(() => Player.IsDeath, 30);
        Buy("Revive");
        Game.WaitUntil(() => Player.IsShield);
    }

    protected void AssertFor(float seconds, Func<bool> holds)
    {
        for (var frame = 0; frame * GameRig.FrameSeconds < seconds; frame++, Game.Step())
            Assert.True(holds(), $"It held for only {frame * GameRig.FrameSeconds:0.00} s.");
    }
}
