namespace MavoGame;

/// <summary>Holds the rivals' names. The first one created loads them and outlives every scene.</summary>
public sealed class MavoExecute : SingletonGame<MavoExecute>
{
    public const string NamesPath = "names";

    /// <summary>Null on every instance but the first.</summary>
    public List<string>? NameList;

    public static bool IsInit => PerRun<State>.Value.Loader is not null;

    /// <summary>So many different entries of the list, or all if it is shorter, in a fresh random order.</summary>
    public List<string> GetRivalNames(int numberRival) =>
        [.. Dice.Shuffled(PerRun<State>.Value.Loader?.NameList ?? []).Take(numberRival)];

    protected override void OnCreate()
    {
        base.OnCreate();
        if (IsInit)
            return;
        PerRun<State>.Value.Loader = this;
        Stage.Keep(Entity);
        NameList = [.. Resources.RequireText(NamesPath).Replace("\r", "").Split('\n')];
    }

    private sealed class State
    {
        public MavoExecute? Loader;
    }
}
