namespace Mavo.Tools;

/// <summary>Finds the commands, shots and bench cases, so that no list of them has to be kept.</summary>
internal static class Discovery
{
    public static IEnumerable<T> All<T>() =>
        from type in typeof(Discovery).Assembly.GetTypes()
        where type.IsAssignableTo(typeof(T)) && !type.IsAbstract
        orderby type.Name
        select (T)Activator.CreateInstance(type)!;
}
