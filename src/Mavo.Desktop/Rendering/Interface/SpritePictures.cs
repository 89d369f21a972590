using SkiaSharp;
using Svg.Skia;

namespace Mavo.Desktop.Rendering;

/// <summary>Puts each sprite into the atlas at the sizes that are asked for.</summary>
internal sealed class SpritePictures(Atlas atlas, WorldRenderer world) : IDisposable
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly Dictionary<(Sprite Sprite, int Pixels), AtlasRegion> _regions = [];
    private readonly Dictionary<Sprite, SKSvg> _drawings = [];
    private readonly Dictionary<Sprite, SKImage> _photographs = [];

    /// <summary>The sprite with about <paramref name="density"/> pixels to each unit of its natural size.</summary>
    public AtlasRegion RegionOf(Sprite sprite, float density)
    {
        var pixels = Atlas.StepUp(Math.Min(LongSide(sprite) * density, sprite.MostPixels));
        if (!_regions.TryGetValue((sprite, pixels), out var region))
            _regions[(sprite, pixels)] = region = Rasterise(sprite, pixels);
        return region;
    }

    /// <summary>Does the slow part, reading a drawing or photographing a model, ahead of its first use.</summary>
    public void Prepare(Sprite sprite)
    {
        if (sprite.Svg is { } svg)
        {
            if (!_drawings.ContainsKey(sprite))
                _drawings[sprite] = SKSvg.CreateFromSvg(svg);
            return;
        }

        var model = sprite.Model ?? throw new InvalidOperationException($"The sprite \"{sprite}\" has no picture.");
        var size = SizeFor(sprite, Atlas.StepUp(LongSide(sprite) * Canvas.Scale));
        var old = _photographs.GetValueOrDefault(sprite);
        if (old is null || old.Width < size.Width)
        {
            old?.Dispose();
            using var bitmap = world.Photograph(model(), size.Width, size.Height);
            _photographs[sprite] = SKImage.FromBitmap(bitmap);
        }
    }

    public void Forget() => _regions.Clear();

    public void Dispose()
    {
        foreach (var picture in _drawings.Values.Concat<IDisposable>(_photographs.Values))
            picture.Dispose();
    }

    private static float LongSide(Sprite sprite) => Math.Max(sprite.Size.X, sprite.Size.Y);

    private static SKSizeI SizeFor(Sprite sprite, int pixels)
    {
        var size = Vector2.Max(Vector2.Round(sprite.Size * pixels / LongSide(sprite)), Vector2.One);
        return new((int)size.X, (int)size.Y);
    }

    private AtlasRegion Rasterise(Sprite sprite, int pixels)
    {
        Prepare(sprite);
        var size = SizeFor(sprite, pixels);
        return atlas.Add(
            size.Width,
            size.Height,
            canvas =>
            {
                if (_photographs.TryGetValue(sprite, out var photograph))
                {
                    canvas.DrawImage(photograph, SKRect.Create(size), Smooth);
                    return;
                }
                var drawing =
                    _drawings[sprite].Picture ?? throw new InvalidDataException($"The sprite \"{sprite}\" is not SVG.");
                canvas.Scale(size.Width / drawing.CullRect.Width, size.Height / drawing.CullRect.Height);
                canvas.DrawPicture(drawing);
            }
        );
    }
}
