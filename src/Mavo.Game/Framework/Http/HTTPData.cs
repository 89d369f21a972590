namespace Mavo.Game.Framework;

/// <summary>Builds the fields and the query of a web request.</summary>
public static class HTTPData
{
    /// <summary>Pairs each key with the value at its index; arrays of different lengths give no pairs.</summary>
    public static Dictionary<string, string> CreateData(string[] keys, string[] values) =>
        keys.Length == values.Length ? keys.Zip(values).ToDictionary() : [];

    /// <summary>The query string of the pairs, from its question mark on.</summary>
    public static string GenerateURL(Dictionary<string, string> data) =>
        "?"
        + string.Join('&', data.Select(pair => $"{Uri.EscapeDataString(pair.Key)}={Uri.EscapeDataString(pair.Value)}"));
}
