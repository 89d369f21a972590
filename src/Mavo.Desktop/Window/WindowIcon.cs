using Mavo.Desktop.Rendering;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Mavo.Desktop.Window;

/// <summary>The toddler's face in the title bar and the task switcher.</summary>
internal static unsafe class WindowIcon
{
    private const int Size = 128;

    public static SKBitmap Draw()
    {
        var bitmap = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.DrawPicture(Drawings.Of(EmbeddedText.Read("icon.svg")));
        return bitmap;
    }

    public static void Apply(SDL_Window* window, SKBitmap bitmap)
    {
        var surface = SDL_CreateSurfaceFrom(Size, Size, SDL_PIXELFORMAT_RGBA32, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }
}
