namespace Mavo.Tools.Checks;

/// <summary>Names what is broken in a scene or a level: first as it is built, then as it runs in a fresh game.</summary>
public static class ContentCheck
{
    private const string SingletonMark = "(singleton)";
    private const float RunSeconds = 1;

    /// <summary>The scenes that are opened by themselves. The others are checked with each level.</summary>
    public static IEnumerable<string> Scenes() =>
        Stage.SceneNames.Where(name => name != Constants.GameScene && Modes.All.All(mode => mode.SceneName != name));

    public static List<string> OfScene(GameRig game, string name) =>
        Problems(
            game,
            () =>
            {
                MavoSave.Init();
                return TreeCheck.Of(Stage.FindTemplate(name)!());
            },
            () =>
            {
                game.Open(name);
                return EmptySingletons();
            }
        );

    public static List<string> OfLevel(GameRig game, LevelRow level) =>
        Problems(
            game,
            () =>
            {
                level.Choose(game);
                var tree = level.Build();
                List<string> found =
                [
                    .. TreeCheck.Of(Stage.FindTemplate(Constants.GameScene)!()),
                    .. TreeCheck.Of(tree),
                ];
                return found.Concat(CapacityCheck.Of(tree, level));
            },
            () =>
            {
                level.Enter(game);
                var start = P_Controller.Instance.Position;
                var points = GroundCheck.Points();

                // Until the waiting room's door has opened.
                new Autopilot(game, new Idling()).Play(RunSeconds);
                return [.. EmptySingletons(), .. GroundCheck.Of(points, start)];
            }
        );

    /// <summary>The singletons that were asked for but not in the scene, and so lack what content should have set.</summary>
    public static IEnumerable<string> EmptySingletons() =>
        from entity in Stage.Entities()
        where entity.Name.StartsWith(SingletonMark)
        let type = entity.Components[0].GetType()
        where type != typeof(MavoExecute) // It fills itself.
        where
            type.GetFields()
                .Any(field =>
                    !field.IsStatic
                    && field.DeclaringType != typeof(MonoBase)
                    && !field.FieldType.IsAssignableTo(typeof(Delegate))
                )
        select $"{type.FullName} is not in the scene, so an empty one was made";

    /// <summary>What is built wrongly is not run, since the crash would say less.</summary>
    private static List<string> Problems(
        GameRig game,
        Func<IEnumerable<string>> built,
        Func<IEnumerable<string>> running
    )
    {
        List<string> problems = [];
        try
        {
            problems.AddRange(built());
            if (problems.Count == 0)
                problems.AddRange(running());
        }
        catch (Exception crash)
        {
            problems.AddRange([.. EmptySingletons(), crash.ToString()]);
        }
        problems.AddRange(game.Logged.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Line));
        return [.. problems.Distinct()];
    }
}
