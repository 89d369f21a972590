namespace Mavo.Engine.Scenes;

/// <summary>The entities that were loaded together and go together.</summary>
public sealed class Scene(string name)
{
    internal readonly List<Entity> RootList = [];

    public string Name { get; } = name;
    public IReadOnlyList<Entity> Roots => RootList;
}
