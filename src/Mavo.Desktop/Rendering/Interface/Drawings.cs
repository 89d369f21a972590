using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Mavo.Desktop.Rendering;

/// <summary>SVG texts as Skia draws them. Each is read once, by whichever thread asks first.</summary>
internal static class Drawings
{
    private static readonly ConcurrentDictionary<string, Lazy<SKSvg>> Read = [];

    public static SKPicture? Of(string svg) =>
        Read.GetOrAdd(svg, static text => new(() => SKSvg.CreateFromSvg(text))).Value.Picture;
}
