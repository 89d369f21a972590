using Avalonia.Platform;
using SkiaSharp;

namespace Mavo.Desktop.Rendering;

/// <summary>The game's lettering: widths, and glyph pictures made on first use. Lengths are in ems.</summary>
internal sealed class Typeface : IDisposable
{
    public const float CapHeight = 0.73f;
    public const float LineHeight = 1.22f;

    /// <summary>How far the outline reaches beyond a letter.</summary>
    public const float OutlineWidth = 0.115f;

    // The package's heaviest weight is bold. A round stroke makes it black and softens its corners.
    private const float Fattening = 0.024f;
    private const float OutlineDrop = 0.07f;
    private const float Tracking = 0.03f;
    private const float OutlineUnits = 256;
    private const int MaxPixels = 320;
    private const string Source = "avares://Avalonia.Fonts.Inter/Assets/Inter-Bold.ttf";

    private readonly Atlas _atlas;
    private readonly SKFont _font;
    private readonly Dictionary<int, Character> _letters = [];
    private readonly Dictionary<long, Glyph> _glyphs = [];

    public Typeface(Atlas atlas)
    {
        _atlas = atlas;
        using var file = new StandardAssetLoader().Open(new Uri(Source));
        using var data = SKData.Create(file);
        _font = new SKFont(SKTypeface.FromData(data), OutlineUnits) { Hinting = SKFontHinting.None, Subpixel = true };
    }

    public float Advance(int character) => CharacterOf(character).Advance;

    /// <summary>The white picture of a character, or of its outline, for an em of about so many pixels.</summary>
    public Glyph GlyphOf(int character, float emPixels, bool outline)
    {
        int pixels = Math.Min(Atlas.StepUp(emPixels), MaxPixels);
        long key = (long)pixels << 33 | (long)character << 1 | (outline ? 1L : 0L);
        if (!_glyphs.TryGetValue(key, out var glyph))
            _glyphs[key] = glyph = Rasterise(CharacterOf(character).Shape, pixels, outline);
        return glyph;
    }

    public void Forget() => _glyphs.Clear();

    public void Dispose()
    {
        foreach (var letter in _letters.Values)
            letter.Shape?.Dispose();
        _font.Dispose();
    }

    private Character CharacterOf(int character)
    {
        if (_letters.TryGetValue(character, out var letter))
            return letter;
        ushort id = _font.GetGlyph(character);
        float advance = _font.MeasureText([id]) / OutlineUnits + Tracking;
        return _letters[character] = new Character(_font.GetGlyphPath(id), advance);
    }

    private Glyph Rasterise(SKPath? shape, int pixels, bool outline)
    {
        if (shape is null || shape.IsEmpty)
            return default;
        float scale = pixels / OutlineUnits;
        float spread = (Fattening + (outline ? OutlineWidth : 0)) * OutlineUnits;
        float drop = outline ? OutlineDrop * OutlineUnits : 0;
        var ink = SKRect.Inflate(shape.Bounds, spread, spread);
        var box = SKRectI.Ceiling(
            new SKRect(ink.Left * scale, ink.Top * scale, ink.Right * scale, (ink.Bottom + drop) * scale),
            outwards: true
        );
        var region = _atlas.Add(
            box.Width,
            box.Height,
            canvas =>
            {
                using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
                using var stroke = new SKPaint
                {
                    IsAntialias = true,
                    Color = SKColors.White,
                    IsStroke = true,
                    StrokeWidth = 2 * spread,
                    StrokeJoin = SKStrokeJoin.Round,
                };
                canvas.Translate(-box.Left, -box.Top);
                canvas.Scale(scale);
                for (int pass = outline ? 2 : 1; pass > 0; pass--)
                {
                    canvas.DrawPath(shape, paint);
                    canvas.DrawPath(shape, stroke);
                    canvas.Translate(0, drop);
                }
            }
        );
        return new Glyph(
            region,
            new Area(new Vector2(box.Left, -box.Bottom) / pixels, new Vector2(box.Right, -box.Top) / pixels)
        );
    }

    /// <summary>A picture and the box that it fills, relative to the pen on the baseline.</summary>
    public readonly record struct Glyph(AtlasRegion Region, Area Box);

    private readonly record struct Character(SKPath? Shape, float Advance);
}
