namespace Mavo.Game.Framework;

/// <summary>Yes-or-no preferences. Only a stored 1 means yes.</summary>
public static class Flags
{
    public static bool IsSet(string key) => Preferences.GetInt(key) == 1;

    public static void Set(string key) => Preferences.SetInt(key, 1);

    public static void Clear(string key) => Preferences.SetInt(key, 0);
}
