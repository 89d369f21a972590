using Mavo.Desktop.Window;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Mavo.Desktop.Input;

/// <summary>Passes the window's events, and its size, to the engine.</summary>
internal sealed unsafe class InputPump(GameWindow window)
{
    private readonly ClickEchoes _echoes = new();

    /// <summary>Keys held down that the window took for itself, whose release the game must not see either.</summary>
    private readonly HashSet<SDL_Scancode> _windowKeys = [];

    public bool IsCloseRequested { get; private set; }

    public void Pump()
    {
        FollowTyping(TextField.Focused is not null);

        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            IsCloseRequested |= next.Type is SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED;
            window.Follow(next.Type);
            if (!IsWindowKey(next) && Translate(next) is { } input)
                InputQueue.Push(input);
        }
        if (FullScreenSetting.IsOn != window.IsFullScreen)
            FullScreenSetting.IsOn = window.IsFullScreen;

        // After the events, which may have resized the window: the frame is laid out for the size it is drawn at.
        var (width, height) = window.PixelSize;
        Viewport.Size = new(width, height);
    }

    /// <summary>F11 and Alt+Enter switch full screen on and off, as in other programs.</summary>
    private bool IsWindowKey(SDL_Event e)
    {
        if (e.Type == SDL_EVENT_KEY_UP)
            return _windowKeys.Remove(e.key.scancode);
        if (e.Type != SDL_EVENT_KEY_DOWN)
            return false;
        if (_windowKeys.Contains(e.key.scancode))
            return true;
        var isEnter = e.key.scancode is SDL_Scancode.SDL_SCANCODE_RETURN or SDL_Scancode.SDL_SCANCODE_KP_ENTER;
        if (e.key.scancode != SDL_Scancode.SDL_SCANCODE_F11 && !(isEnter && (e.key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0))
            return false;
        _windowKeys.Add(e.key.scancode);
        window.SetFullScreen(!window.IsFullScreen);
        return true;
    }

    private static InputEvent? FromKey(InputKind kind, SDL_KeyboardEvent key) =>
        KeyMap.ToKey(key.scancode) is var known and not Key.None ? new(kind) { Key = known } : null;

    // A finger's number is never 0, which is the mouse's.
    private static InputEvent FromFinger(InputKind kind, SDL_TouchFingerEvent finger) =>
        new(kind) { Pointer = (long)finger.fingerID, Position = new Vector2(finger.x, finger.y) * Viewport.Size };

    /// <summary>Text input is on only in a text field: it brings up on-screen keyboards and input methods.</summary>
    private void FollowTyping(bool isTyping)
    {
        if (isTyping == SDL_TextInputActive(window.Handle))
            return;
        if (isTyping)
            SDL_StartTextInput(window.Handle);
        else
            SDL_StopTextInput(window.Handle);
    }

    private InputEvent? Translate(SDL_Event e) =>
        e.Type switch
        {
            SDL_EVENT_KEY_DOWN => FromKey(e.key.repeat ? InputKind.KeyRepeat : InputKind.KeyDown, e.key),
            SDL_EVENT_KEY_UP => FromKey(InputKind.KeyUp, e.key),
            SDL_EVENT_TEXT_INPUT => new(InputKind.Text) { Text = e.text.GetText() },
            SDL_EVENT_MOUSE_BUTTON_DOWN => FromButton(InputKind.PointerDown, e.button),
            SDL_EVENT_MOUSE_BUTTON_UP => FromButton(InputKind.PointerUp, e.button),
            SDL_EVENT_MOUSE_MOTION => FromMouse(InputKind.PointerMove, e.motion.x, e.motion.y),
            SDL_EVENT_MOUSE_WHEEL => FromMouse(InputKind.Wheel, e.wheel.mouse_x, e.wheel.mouse_y) with
            {
                Scroll = new(e.wheel.x, e.wheel.y),
            },
            SDL_EVENT_FINGER_DOWN => FromFinger(InputKind.PointerDown, e.tfinger),
            SDL_EVENT_FINGER_MOTION => FromFinger(InputKind.PointerMove, e.tfinger),
            SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED => FromFinger(InputKind.PointerUp, e.tfinger),
            SDL_EVENT_WINDOW_FOCUS_LOST => new(InputKind.FocusLost),
            _ => null,
        };

    private InputEvent? FromButton(InputKind kind, SDL_MouseButtonEvent button) =>
        button.button == SDL_BUTTON_LEFT && !IsEcho(button) ? FromMouse(kind, button.x, button.y) : null;

    private bool IsEcho(SDL_MouseButtonEvent button) =>
        button.down && _echoes.IsEcho(new(button.x, button.y), button.timestamp, Clock.Frame);

    private InputEvent FromMouse(InputKind kind, float x, float y) =>
        new(kind) { Position = new Vector2(x, y) * window.PixelDensity };
}
