namespace Mavo.Engine.Scenes;

/// <summary>The loaded scenes: changing them, putting things in them and searching them.</summary>
public static class Stage
{
    /// <summary>One for the components to start, and one for layouts that depend on each other.</summary>
    private const int SettlingFrames = 2;

    /// <summary>The scene that spawned entities join.</summary>
    public static Scene Active
    {
        get => Current.Active;
        set => Current.Active = value;
    }

    /// <summary>Belongs to the device rather than the game: it is never unloaded, and runs during a suspension.</summary>
    public static Scene Overlay => Current.Overlay;

    /// <summary>Whether a scene has arrived so recently that it is not yet fit to be seen.</summary>
    public static bool IsSettling => Clock.Frame < Current.SettledFrame;

    public static IReadOnlyList<Scene> Scenes => Current.Loaded;
    public static IEnumerable<string> SceneNames => Current.Templates.Keys;

    private static State Current => PerRun<State>.Value;

    public static void Register(string sceneName, Template template) => Current.Templates[sceneName] = template;

    /// <summary>Replaces the loaded scenes at the end of the frame. Of several requests the last holds.</summary>
    public static void Load(string sceneName) => Current.Next = sceneName;

    /// <summary>Adds a scene at the end of the frame, then calls back, also when there is no such scene.</summary>
    public static void LoadAdditive(string sceneName, Action? loaded = null) =>
        Current.Requests.Enqueue(() =>
        {
            if (Current.Templates.TryGetValue(sceneName, out var template))
            {
                Spawn(template(), Open(sceneName));
            }
            else
            {
                Log.Error($"There is no scene named \"{sceneName}\"");
            }
            loaded?.Invoke();
        });

    /// <summary>Removes a scene at the end of the frame.</summary>
    public static void Unload(Scene scene) => Current.Requests.Enqueue(() => Close(scene));

    public static Template? FindTemplate(string sceneName) => Current.Templates.GetValueOrDefault(sceneName);

    public static Scene? FindScene(string sceneName) => Current.Loaded.Find(scene => scene.Name == sceneName);

    /// <summary>Lets the entity, and all below it, survive scene loads.</summary>
    public static void Keep(Entity entity) => Spawn(entity, Current.Kept);

    /// <summary>Puts a tree at the top of a scene, the active one unless told otherwise.</summary>
    public static Entity Spawn(Entity tree, Scene? scene = null)
    {
        tree.Move(null, scene ?? Active, keepWorldPlacement: true);
        return tree;
    }

    public static Entity Spawn(Template template, Vector3 position, Quaternion rotation) =>
        Place(template(), position, rotation);

    public static T Spawn<T>(Template<T> template, Vector3 position, Quaternion rotation)
        where T : Component
    {
        var component = template();
        Place(component.Entity.Root, position, rotation);
        return component;
    }

    /// <summary>The first component of the type on an active entity.</summary>
    public static T? Find<T>()
        where T : class
    {
        foreach (var scene in Current.Loaded)
        {
            foreach (var root in scene.RootList)
            {
                if (root.IsActive && root.GetInChildren<T>() is { } found)
                    return found;
            }
        }
        return null;
    }

    /// <summary>Every component of the type on an active entity. Pass a list to have it refilled.</summary>
    public static List<T> FindAll<T>(List<T>? found = null)
        where T : class
    {
        (found ??= []).Clear();
        foreach (var scene in Current.Loaded)
        {
            foreach (var root in scene.RootList)
            {
                if (root.IsActive)
                    root.GetAllInChildren(includeInactive: false, found);
            }
        }
        return found;
    }

    /// <summary>Every entity of every loaded scene, active or not.</summary>
    public static IEnumerable<Entity> Entities() =>
        Current.Loaded.SelectMany(scene => scene.RootList).SelectMany(root => root.Tree());

    public static Entity? FindNamed(string name, bool includeInactive = false) =>
        Entities().FirstOrDefault(entity => entity.Name == name && (includeInactive || entity.IsActiveInScene));

    public static Entity? FindTagged(string tag) =>
        Entities().FirstOrDefault(entity => entity.Tag == tag && entity.IsActiveInScene);

    internal static void ApplyRequests()
    {
        if (Runtime.IsSuspended)
            return;

        var state = Current;
        if (state.Next is { } next)
        {
            state.Next = null;
            Guard.Run(null, Replace, next);
        }
        while (state.Requests.TryDequeue(out var request))
            Guard.Run(null, static apply => apply(), request);
    }

    private static void Replace(string sceneName)
    {
        var state = Current;
        if (!state.Templates.TryGetValue(sceneName, out var template))
            throw new InvalidOperationException($"There is no scene named \"{sceneName}\"");

        state.Requests.Clear();
        state.Loaded.FindAll(scene => scene != state.Kept && scene != state.Overlay).ForEach(Close);
        Active = Open(sceneName);
        Spawn(template());
    }

    private static Entity Place(Entity tree, Vector3 position, Quaternion rotation)
    {
        (tree.Position, tree.Rotation) = (position, rotation);
        return Spawn(tree);
    }

    private static Scene Open(string sceneName)
    {
        var scene = new Scene(sceneName);
        Current.Loaded.Add(scene);
        Current.SettledFrame = Clock.Frame + SettlingFrames;
        return scene;
    }

    private static void Close(Scene scene)
    {
        while (scene.RootList.Count > 0)
            scene.RootList[^1].DestroyNow();
        Current.Loaded.Remove(scene);
        if (Active == scene)
            Active = Current.Loaded[^1];
    }

    private sealed class State
    {
        public readonly Dictionary<string, Template> Templates = [];
        public readonly Scene Overlay = new("Overlay");
        public readonly Scene Kept = new("Kept");
        public readonly List<Scene> Loaded;
        public readonly Queue<Action> Requests = new();
        public Scene Active = new("Empty");
        public string? Next;
        public int SettledFrame;

        public State() => Loaded = [Overlay, Kept, Active];
    }
}
