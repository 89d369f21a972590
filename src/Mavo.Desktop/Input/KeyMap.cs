using SDL;

namespace Mavo.Desktop.Input;

/// <summary>Keys by their place on the keyboard, so that WASD is the same cluster on every layout.</summary>
internal static class KeyMap
{
    private static readonly Dictionary<SDL_Scancode, Key> Keys = Enum.GetValues<Key>()
        .Where(key => key != Key.None)
        .ToDictionary(key => Enum.Parse<SDL_Scancode>($"SDL_SCANCODE_{NameOf(key)}", ignoreCase: true));

    public static Key ToKey(SDL_Scancode place) =>
        place == SDL_Scancode.SDL_SCANCODE_KP_ENTER ? Key.Enter : Keys.GetValueOrDefault(place);

    private static string NameOf(Key key) => key == Key.Enter ? "Return" : key.ToString();
}
