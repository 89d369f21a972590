using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Mavo.Desktop.Window;

/// <summary>The native window and its OpenGL 3.3 context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;

    private const string Title = "Mavo";
    private const int MinWidth = 640;
    private const int MinHeight = 360;
    private const int HardwareSamples = 4;

    /// <summary>What of the usable screen a new window may take, leaving room for its frame.</summary>
    private const float MostOfScreen = 0.9f;

    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "software", "basic render"];

    private SDL_GLContextState* _context;
    private Task<SKBitmap>? _icon;

    private GameWindow() { }

    public GL Gl { get; private set; } = null!;

    /// <summary>The size of the drawing surface, which on a dense screen exceeds that of the window.</summary>
    public (int Width, int Height) PixelSize
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Pixels per unit of the positions that mouse events carry.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    public bool IsMinimised => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>Whether the window fills its screen, or has been asked to and not refused.</summary>
    public bool IsFullScreen { get; private set; }

    internal SDL_Window* Handle { get; private set; }

    /// <summary>Whether the picture is drawn on the processor's cores, with no graphics hardware.</summary>
    public bool IsSoftware
    {
        get
        {
            var renderer = Gl.GetStringS(StringName.Renderer);
            return SoftwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));
        }
    }

    /// <summary>Opens a window for a player, at the scale of his screen.</summary>
    /// <exception cref="WindowUnavailableException">There is no display, or no OpenGL 3.3.</exception>
    public static GameWindow Open(bool fullScreen)
    {
        // The first drawing wakes the SVG reader, which is slow enough to be left to another thread.
        var icon = Task.Run(() => WindowIcon.Draw());
        var window = Create(DefaultWidth, DefaultHeight, lastResort: "");
        window._icon = icon;
        window.FitToScreen();
        window.SetFullScreen(fullScreen);
        SDL_ShowWindow(window.Handle);
        SDL_GL_SetSwapInterval(1);
        return window;
    }

    /// <summary>Opens a window for a tool: on the display if there is one, else in memory, and never waiting for it.</summary>
    public static GameWindow OpenForTools(int width, int height, bool visible)
    {
        var window = Create(width, height, lastResort: ",offscreen");
        if (visible)
            SDL_ShowWindow(window.Handle);
        SDL_GL_SetSwapInterval(0);
        return window;
    }

    public void SetFullScreen(bool fullScreen)
    {
        if (SDL_SetWindowFullscreen(Handle, fullScreen))
            IsFullScreen = fullScreen;
    }

    /// <summary>Follows the system's own ways in and out of full screen, such as a button on the window's frame.</summary>
    public void Follow(SDL_EventType happened) =>
        IsFullScreen = happened switch
        {
            SDL_EventType.SDL_EVENT_WINDOW_ENTER_FULLSCREEN => true,
            SDL_EventType.SDL_EVENT_WINDOW_LEAVE_FULLSCREEN => false,
            _ => IsFullScreen,
        };

    public void Present()
    {
        SDL_GL_SwapWindow(Handle);
        if (_icon is { IsCompleted: true })
        {
            using var bitmap = _icon.Result;
            WindowIcon.Apply(Handle, bitmap);
            _icon = null;
        }
    }

    public void Dispose()
    {
        Close();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private void FitToScreen()
    {
        SDL_Rect usable;
        var hasRoom = SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(Handle), &usable);
        var (size, least) = Fit(
            SDL_GetWindowDisplayScale(Handle),
            SDL_GetWindowPixelDensity(Handle),
            hasRoom ? new Vector2(usable.w, usable.h) : null
        );
        SDL_SetWindowMinimumSize(Handle, (int)least.X, (int)least.Y);
        SDL_SetWindowSize(Handle, (int)size.X, (int)size.Y);
        SDL_SetWindowPosition(Handle, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
    }

    /// <summary>
    /// The size of a new window and the least it may shrink to, in its own units, so that the game looks as large as
    /// the player's other programs: the default size at the scale that his screen asks for, as far as it fits. Where
    /// the window's units are already scaled, as on some systems, that scale is its pixel density and nothing is added.
    /// </summary>
    internal static (Vector2 Size, Vector2 Least) Fit(float displayScale, float pixelDensity, Vector2? usable)
    {
        var scale = displayScale / pixelDensity;
        if (!float.IsFinite(scale) || scale <= 0)
            scale = 1;
        var size = new Vector2(DefaultWidth, DefaultHeight) * scale;
        var least = new Vector2(MinWidth, MinHeight) * scale;
        if (usable is { } room)
        {
            size *= MathF.Min(1, MathF.Min(room.X * MostOfScreen / size.X, room.Y * MostOfScreen / size.Y));
            least = Vector2.Min(least, size);
        }
        return (Whole(size), Whole(least));
    }

    private static Vector2 Whole(Vector2 size) => new(MathF.Floor(size.X), MathF.Floor(size.Y));

    private static GameWindow Create(int width, int height, string lastResort)
    {
        // Named one by one, so that a player's game never falls back to a screen that nobody can see.
        if (OperatingSystem.IsLinux())
        {
            var hasWayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is not null;
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, (hasWayland ? "x11,wayland" : "x11") + lastResort);
        }
        SDL_SetAppMetadata(Title, "1.0", "mavo");
        // Fingers and the mouse are read apart, so neither may pose as the other.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new WindowUnavailableException($"Mavo needs a display, and none could be opened ({SDL_GetError()}).");

        var window = new GameWindow();
        if (window.TryOpen(width, height, samples: 0) && window.TryMultisampling(width, height))
            return window;

        var reason = SDL_GetError();
        window.Dispose();
        throw new WindowUnavailableException($"Mavo needs OpenGL 3.3, which this machine does not offer ({reason}).");
    }

    /// <summary>Reopens with smooth edges on graphics hardware; in software they would double the frame's cost.</summary>
    private bool TryMultisampling(int width, int height)
    {
        return IsSoftware || TryOpen(width, height, HardwareSamples) || TryOpen(width, height, samples: 0);
    }

    private bool TryOpen(int width, int height, int samples)
    {
        Close();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        // macOS offers a 3.2 or later context only without the old calls. Asked for everywhere, so that any old call
        // fails here too, where it is tested, and not only on a Mac.
        SDL_GL_SetAttribute(
            SDL_GLAttr.SDL_GL_CONTEXT_FLAGS,
            (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG
        );
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLEBUFFERS, samples > 0 ? 1 : 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLESAMPLES, samples);

        const SDL_WindowFlags flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        Handle = SDL_CreateWindow(Title, width, height, flags);
        if (Handle is null)
            return false;
        _context = SDL_GL_CreateContext(Handle);
        if (_context is null)
            return false;
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        return true;
    }

    private void Close()
    {
        if (_context is not null)
            SDL_GL_DestroyContext(_context);
        if (Handle is not null)
            SDL_DestroyWindow(Handle);
        _context = null;
        Handle = null;
    }
}
