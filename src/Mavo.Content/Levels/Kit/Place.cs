namespace Mavo.Content.Levels;

/// <summary>A built plan: looks, colliders and walkable ground under <see cref="Root"/>, and its named points.</summary>
public sealed class Place
{
    private readonly Entity _marks;
    private readonly List<(char Letter, Opening Opening)> _doorways = [];

    internal Place(string name, Bounds bounds)
    {
        Root = new Entity(name).With(new NavigationSurface());
        Bounds = bounds;
        _marks = Root.AddChild("Marks");
    }

    /// <summary>Whatever solid scenery is added below it before it is spawned is walked round too.</summary>
    public Entity Root { get; }

    /// <summary>The extent of the plan, which is centred on the origin.</summary>
    public Bounds Bounds { get; }

    /// <summary>The marks of a name, storey by storey in reading order; there must be at least one.</summary>
    public List<Entity> Marks(string name) => Some(FindMarks(name), $"mark \"{name}\"");

    /// <summary>The marks of a name, if there are any.</summary>
    public List<Entity> FindMarks(string name) => [.. _marks.Children.ToArray().Where(mark => mark.Name == name)];

    public bool HasDoorway(char letter) => _doorways.Exists(door => door.Letter == letter);

    /// <summary>The only mark of a name.</summary>
    public Entity Mark(string name) => Only(Marks(name), $"mark \"{name}\"");

    /// <summary>The positions of one-letter marks, such as the digits, in the order given: <c>Route("1234")</c>.</summary>
    public Vector3[] Route(string letters) => [.. letters.Select(letter => Mark($"{letter}").Position)];

    public List<Opening> Doorways(char letter) =>
        Some(_doorways.Where(door => door.Letter == letter).Select(door => door.Opening), $"doorway '{letter}'");

    public Opening Doorway(char letter) => Only(Doorways(letter), $"doorway '{letter}'");

    internal void AddMark(string name, Vector3 position, Heading facing) =>
        _marks.AddChild(name).At(position, (int)facing);

    internal void AddDoorway(char letter, Opening opening) => _doorways.Add((letter, opening));

    private List<T> Some<T>(IEnumerable<T> found, string what) =>
        found.ToList() is { Count: > 0 } list ? list : throw new PlanException(Root.Name, $"there is no {what}");

    private T Only<T>(List<T> found, string what) =>
        found.Count == 1 ? found[0] : throw new PlanException(Root.Name, $"{what} is there {found.Count} times");
}
