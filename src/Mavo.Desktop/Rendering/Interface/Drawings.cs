using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Mavo.Desktop.Rendering;

/// <summary>SVG texts as Skia draws them. Each is read once, by whichever thread asks first.</summary>
internal static class Drawings
{
    private static readonly ConcurrentDictionary<string, Lazy<SKPicture?>> Read = [];

    /// <summary>
    /// Only the drawing is kept. The reader that made it also holds the whole document, several megabytes for the
    /// game's sprites, and disposing it would free the drawing too.
    /// </summary>
    public static SKPicture? Of(string svg) =>
        Read.GetOrAdd(svg, static text => new(() => SKSvg.CreateFromSvg(text).Picture)).Value;
}
