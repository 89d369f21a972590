namespace Mavo.Engine.Storage;

/// <summary>Integers and strings by key that outlive the run.</summary>
public static class Preferences
{
    private static Dictionary<string, object> Values => PerRun<Store>.Value;

    public static bool Has(string key) => Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Values.GetValueOrDefault(key) as int? ?? fallback;

    public static string GetString(string key, string fallback = "") =>
        Values.GetValueOrDefault(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Values[key] = value;

    public static void SetString(string key, string value) => Values[key] = value;

    public static void Delete(string key) => Values.Remove(key);

    public static void DeleteAll() => Values.Clear();

    private sealed class Store : Dictionary<string, object>;
}
