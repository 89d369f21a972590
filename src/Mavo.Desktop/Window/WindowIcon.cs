using Mavo.Desktop.Rendering;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Mavo.Desktop.Window;

/// <summary>The toddler's face in the title bar and the task switcher, and on the downloads' files.</summary>
public static unsafe class WindowIcon
{
    private const int Size = 128;

    /// <summary>The face, so many pixels wide and high.</summary>
    public static SKBitmap Draw(int pixels = Size)
    {
        var bitmap = new SKBitmap(pixels, pixels, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(pixels / (float)Size);
        canvas.DrawPicture(Drawings.Of(EmbeddedText.Read("icon.svg")));
        return bitmap;
    }

    internal static void Apply(SDL_Window* window, SKBitmap bitmap)
    {
        var surface = SDL_CreateSurfaceFrom(
            bitmap.Width,
            bitmap.Height,
            SDL_PIXELFORMAT_RGBA32,
            bitmap.GetPixels(),
            bitmap.RowBytes
        );
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }
}
