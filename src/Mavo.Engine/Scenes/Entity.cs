using System.Runtime.InteropServices;

namespace Mavo.Engine.Scenes;

/// <summary>
/// A named node of a tree, with a place and components. A new one is in no scene and nothing on it runs until it is
/// spawned or given a parent that is in one.
/// </summary>
public sealed partial class Entity(string name)
{
    private readonly List<Entity> _children = [];
    private readonly List<Component> _components = [];
    private bool _isActive = true;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";
    public int Layer { get; set; }
    public Entity? Parent { get; private set; }
    public Scene? Scene { get; private set; }
    public ReadOnlySpan<Entity> Children => CollectionsMarshal.AsSpan(_children);
    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(_components);
    public Entity Root => Parent?.Root ?? this;
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>This entity's own switch.</summary>
    public bool IsActive
    {
        get => _isActive;
        set
        {
            if (_isActive != value)
            {
                _isActive = value;
                RefreshActivity();
            }
        }
    }

    /// <summary>In a scene, and active like everything above it.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>Frozen by a suspension of the game.</summary>
    public bool IsHeld => Runtime.IsSuspended && Scene != Stage.Overlay;

    internal bool IsDestroyed { get; private set; }

    /// <summary>Counts deactivations, by which a routine knows that it has been cut off.</summary>
    internal int Deactivations { get; private set; }

    public T Add<T>(T component)
        where T : Component
    {
        if (component.Entity is not null)
            throw new InvalidOperationException($"{Path}: the {typeof(T).Name} is already on {component.Entity.Path}");
        component.Entity = this;
        _components.Add(component);
        Lifecycle.Refresh(component);
        return component;
    }

    /// <summary>Adds the components and returns the entity.</summary>
    public Entity With(params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
            Add(component);
        return this;
    }

    /// <summary>Adopts <paramref name="child"/> with its local placement, and returns it.</summary>
    public Entity AddChild(Entity child)
    {
        child.SetParent(this, keepWorldPlacement: false);
        return child;
    }

    public Entity AddChild(string childName, Vector3 localPosition = default) =>
        AddChild(new Entity(childName) { LocalPosition = localPosition });

    /// <summary>Moves under <paramref name="parent"/> as its last child; with none, to the top of its own scene.</summary>
    public void SetParent(Entity? parent, bool keepWorldPlacement = true) =>
        Move(parent, parent is null ? Scene : parent.Scene, keepWorldPlacement);

    /// <summary>Removes this tree at the end of the frame.</summary>
    public void Destroy() => Lifecycle.DestroyLater(this);

    public void Destroy(float afterSeconds) => Tween.Call(this, afterSeconds, Destroy);

    public override string ToString() => Path;

    /// <summary>Tells every created component here, enabled or not.</summary>
    internal void Notify<T>(Action<Component, T> notice, T argument)
    {
        for (var i = 0; i < _components.Count; i++)
        {
            if (_components[i].IsCreated)
            {
                Guard.Run(
                    this,
                    static call => call.notice(call.Item2, call.argument),
                    (notice, _components[i], argument)
                );
            }
        }
    }

    internal void Move(Entity? parent, Scene? scene, bool keepWorldPlacement)
    {
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"{Path} cannot be put inside itself");

        var (position, rotation, scale) = (Position, Rotation, Scale);
        Detach();
        Parent = parent;
        (parent?._children ?? scene?.RootList)?.Add(this);
        MarkMoved();
        if (keepWorldPlacement)
        {
            (Position, Rotation) = (position, rotation);
            LocalScale = parent is null ? scale : Unscaled(scale, parent.Scale);
        }
        if (Scene != scene)
            SetScene(scene);
        RefreshActivity();
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        IsActive = false;
        foreach (var component in GetAllInChildren<Component>(includeInactive: true))
        {
            if (component.IsCreated)
                Guard.Run(component.Entity, static c => c.OnDestroy(), component);
        }
        Detach();
        foreach (var entity in Tree())
        {
            entity.IsDestroyed = true;
            entity.Scene = null;
        }
    }

    private void Detach() => (Parent?._children ?? Scene?.RootList)?.Remove(this);

    private void SetScene(Scene? scene)
    {
        Scene = scene;
        foreach (var child in _children)
            child.SetScene(scene);
    }

    private bool ShouldBeActive => _isActive && Scene is not null && Parent?.IsActiveInScene != false;

    private void RefreshActivity()
    {
        if (ShouldBeActive != IsActiveInScene)
        {
            // The whole tree changes before any hook runs, so that hooks find each other.
            List<Component> affected = [];
            SpreadActivity(affected);
            Lifecycle.Refresh(affected);
        }
    }

    private void SpreadActivity(List<Component> affected)
    {
        if (ShouldBeActive == IsActiveInScene)
            return;

        IsActiveInScene = !IsActiveInScene;
        if (!IsActiveInScene)
            Deactivations++;
        affected.AddRange(_components);
        foreach (var child in _children)
            child.SpreadActivity(affected);
    }
}
