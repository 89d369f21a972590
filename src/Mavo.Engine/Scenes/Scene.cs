namespace Mavo.Engine.Scenes;

/// <summary>The entities that were loaded together and go together.</summary>
public sealed class Scene(string name)
{
    internal readonly List<Entity> RootList = [];

    public string Name { get; } = name;

    /// <summary>Replaces the light's own sky while this is the active scene.</summary>
    public Sky? Sky { get; set; }
    public IReadOnlyList<Entity> Roots => RootList;
}
