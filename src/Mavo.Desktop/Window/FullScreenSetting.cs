namespace Mavo.Desktop.Window;

/// <summary>Whether the player last left the game in full screen. It is the window's, so it is kept beside the save.</summary>
internal static class FullScreenSetting
{
    private const string Key = "window_full_screen";

    public static bool IsOn
    {
        get => Preferences.GetInt(Key) == 1;
        set => Preferences.SetInt(Key, value ? 1 : 0);
    }
}
