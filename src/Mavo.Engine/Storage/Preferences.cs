namespace Mavo.Engine.Storage;

/// <summary>Integers and strings by key that outlive the run. Nobody flushes: a frame that changed them keeps them.</summary>
public static class Preferences
{
    private static Store Current => PerRun<Store>.Value;

    public static bool Has(string key) => Current.Values.ContainsKey(key);

    public static int GetInt(string key) => Current.Values.GetValueOrDefault(key) as int? ?? 0;

    public static string GetString(string key, string fallback = "") =>
        Current.Values.GetValueOrDefault(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static void Delete(string key) => Current.HasChanged |= Current.Values.Remove(key);

    public static void DeleteAll()
    {
        Current.HasChanged |= Current.Values.Count > 0;
        Current.Values.Clear();
    }

    /// <summary>Runs between frames only, so that a price is never kept without what it bought.</summary>
    internal static void KeepChanges()
    {
        var store = Current;
        if (store.HasChanged)
        {
            store.HasChanged = false;
            Runtime.Options.Keeper?.Keep(new Dictionary<string, object>(store.Values));
        }
    }

    private static void Set(string key, object value)
    {
        Current.HasChanged |= !value.Equals(Current.Values.GetValueOrDefault(key));
        Current.Values[key] = value;
    }

    private sealed class Store
    {
        public readonly Dictionary<string, object> Values = Runtime.Options.Keeper?.Load().ToDictionary() ?? [];
        public bool HasChanged;
    }
}
