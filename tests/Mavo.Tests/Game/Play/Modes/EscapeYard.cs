namespace Mavo.Tests.Game;

/// <summary>The escape in a bare yard, with one adult at large. The player starts at <c>P</c>, north of him a wall.</summary>
public abstract class EscapeYard
{
    private const string Drawing = """
        ##################
        #@@@@@@.X*gg.G..?#
        #................#
        #................#
        #................#
        #.....###........#
        #......P.........#
        #................#
        #................#
        #................#
        #................#
        #................#
        #!..............!#
        ##################
        """;

    protected static P_Controller Player => P_Controller.Instance;

    protected GameRig Game { get; } = new GameRig().SkipTutorial();

    protected T Enter<T>(int level)
        where T : Component
    {
        Stage.Register(GrannyEscape.Mode.SceneName, () => GrannyEscape.Scene(Yard()));
        Game.EnterMode(GameEnum.GameType.Brenn, level).Click("Start");
        var adult = Stage.Find<T>()!;
        Stage.FindAll<GrannyAI>().ForEach(granny => granny.Entity.IsActive = granny.Entity == adult.Entity);
        return adult;
    }

    /// <summary>Stands an adult still at an offset from the player, looking at him or some degrees past him.</summary>
    protected static void Stand(Component adult, float east, float north, float turn = 0)
    {
        var agent = adult.Entity.Require<NavigationAgent>();
        agent.Warp(Player.Position + new Vector3(east, 0, north));
        agent.SetDestination(Stage.FindTagged(Tags.SafePoint)!.Position);
        agent.IsStopped = true;
        adult.Entity.LookAt(Player.Position);
        adult.Entity.LocalRotation *= Maths.Euler(0, turn, 0);
    }

    private static Place Yard() => new Plan("Yard", Themes.House, Drawing).WithEscapeMarks().Build();
}
