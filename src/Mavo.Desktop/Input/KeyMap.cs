using SDL;

namespace Mavo.Desktop.Input;

/// <summary>Keys by their place on the keyboard, so that WASD is the same cluster on every layout.</summary>
internal static class KeyMap
{
    private static readonly Dictionary<SDL_Scancode, Key> Keys = Enum.GetValues<Key>()
        .Where(key => key != Key.None)
        .ToDictionary(key => Enum.Parse<SDL_Scancode>($"SDL_SCANCODE_{NameOf(key)}", ignoreCase: true));

    /// <summary>Second keys that count as the first.</summary>
    private static readonly Dictionary<SDL_Scancode, Key> Twins = new()
    {
        [SDL_Scancode.SDL_SCANCODE_KP_ENTER] = Key.Enter,
        [SDL_Scancode.SDL_SCANCODE_RCTRL] = Key.Control,
        [SDL_Scancode.SDL_SCANCODE_RSHIFT] = Key.Shift,
    };

    public static Key ToKey(SDL_Scancode place) =>
        Twins.TryGetValue(place, out var twin) ? twin : Keys.GetValueOrDefault(place);

    private static string NameOf(Key key) =>
        key switch
        {
            Key.Enter => "Return",
            Key.Control => "LCtrl",
            Key.Shift => "LShift",
            _ => key.ToString(),
        };
}
