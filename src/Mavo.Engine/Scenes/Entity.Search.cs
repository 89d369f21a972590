namespace Mavo.Engine.Scenes;

public sealed partial class Entity
{
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The component that the content must have put here.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}");

    /// <summary>The nearest on this entity or above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first on this entity or below it, in tree order.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < _children.Count; i++)
        {
            if (includeInactive || _children[i].IsActive)
                found = _children[i].GetInChildren<T>(includeInactive);
        }
        return found;
    }

    /// <summary>All on this entity and below it, in tree order, appended to <paramref name="found"/> if given.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false, List<T>? found = null)
        where T : class
    {
        found ??= [];
        foreach (var component in _components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in _children)
        {
            if (includeInactive || child.IsActive)
                child.GetAllInChildren(includeInactive, found);
        }
        return found;
    }

    /// <summary>This entity and everything below it, active or not, in tree order.</summary>
    public List<Entity> Tree()
    {
        List<Entity> tree = [];
        AddTreeTo(tree);
        return tree;
    }

    /// <summary>The entity of that name which the content must have put in this tree.</summary>
    public Entity Named(string wanted) =>
        Tree().Find(entity => entity.Name == wanted)
        ?? throw new InvalidOperationException($"{Path} holds nothing named \"{wanted}\"");

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Entity ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    private void AddTreeTo(List<Entity> tree)
    {
        tree.Add(this);
        foreach (var child in _children)
            child.AddTreeTo(tree);
    }
}
