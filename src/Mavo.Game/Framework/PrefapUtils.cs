namespace Kestin;

/// <summary>Copies templates out of the resource store.</summary>
public static class PrefapUtils
{
    /// <summary>A copy named after the path's last piece, placed as its template is; null if there is no template.</summary>
    public static Entity? LoadPrefab(string path, bool setActive, Entity? parent)
    {
        if (Resources.FindTemplate(path) is not { } template)
            return null;

        var copy = template();
        copy.Name = path.Split('/', StringSplitOptions.RemoveEmptyEntries)[^1];
        copy.IsActive = setActive;
        if (parent is null)
        {
            Stage.Spawn(copy);
        }
        else
        {
            copy.SetParent(parent);
        }
        return copy;
    }

    public static Entity? LoadPrefab(string path, bool setActive, Entity? parent, float scale, Vector3 position)
    {
        var copy = LoadPrefab(path, setActive, parent);
        copy?.LocalScale = new Vector3(scale);
        copy?.Position = position;
        return copy;
    }

    /// <summary>The component of a copy whose template must exist.</summary>
    public static T? LoadPrefab<T>(string path, bool setActive, Entity? parent)
        where T : class =>
        (
            LoadPrefab(path, setActive, parent)
            ?? throw new InvalidOperationException($"There is no template at \"{path}\"")
        ).Get<T>();
}
