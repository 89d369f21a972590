namespace Mavo.Game.Saved;

/// <summary>Arithmetic for saved balances and counts, which stop at 0 and at the largest integer.</summary>
internal static class Tally
{
    public static void Add(ref int count, int change = 1) =>
        count = (int)Math.Clamp((long)count + change, 0, int.MaxValue);

    /// <summary>Counts one more under a preference key.</summary>
    public static void AddStored(string key)
    {
        var count = Preferences.GetInt(key);
        Add(ref count);
        Preferences.SetInt(key, count);
    }
}
