/*
 * Finds or makes the atlas picture of a sprite for a given density. The density becomes a stepped
 * pixel count for the sprite's long side, and the two together are the key to a cached region. On
 * a miss the drawing, or the model's photograph if there is no SVG, is rendered into the atlas at
 * that size. Regions point into atlas pages, so whoever clears the atlas must also call Forget.
 */
using SkiaSharp;

namespace Mavo.Desktop.Rendering;

/// <summary>Puts each sprite into the atlas at the sizes that are asked for.</summary>
internal sealed class SpritePictures(Atlas atlas, Darkroom darkroom)
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly Dictionary<(Sprite Sprite, int Pixels), AtlasRegion> _regions = [];

    /// <summary>The pixels of a picture with about <paramref name="density"/> to each unit of its natural size.</summary>
    public static SKSizeI SizeFor(Sprite sprite, float density)
    {
        // The long side gets the stepped count and the other keeps the proportion: 200 by 100
        // units at 64 pixels gives 64 by 32. A very thin side can round to 0, hence the least of
        // 1.
        var size = Vector2.Round(sprite.Size * PixelsFor(sprite, density) / LongSide(sprite));
        return new(Math.Max((int)size.X, 1), Math.Max((int)size.Y, 1));
    }

    public AtlasRegion RegionOf(Sprite sprite, float density)
    {
        var key = (sprite, PixelsFor(sprite, density));
        if (!_regions.TryGetValue(key, out var region))
            _regions[key] = region = Rasterise(sprite, SizeFor(sprite, density));
        return region;
    }

    /// <summary>Does the slow part, reading a drawing or photographing a model, ahead of its first use.</summary>
    public void Prepare(SpritePreload preload)
    {
        var texts = preload.Sprites.Select(sprite => sprite.Svg).OfType<string>().ToList();
        // Not awaited: a drawing wanted sooner is asked for by Rasterise itself.
        Task.Run(() => texts.ForEach(svg => Drawings.Of(svg)));

        var models = preload.Sprites.Where(sprite => sprite.Svg is null).ToList();
        if (preload.IsForLater)
            darkroom.Order(models);
        else
            models.ForEach(sprite => darkroom.PhotographOf(sprite));
    }

    public void Forget() => _regions.Clear();

    private static float LongSide(Sprite sprite) => Math.Max(sprite.Size.X, sprite.Size.Y);

    private static int PixelsFor(Sprite sprite, float density) =>
        Atlas.StepUp(Math.Min(LongSide(sprite) * density, sprite.MostPixels));

    private AtlasRegion Rasterise(Sprite sprite, SKSizeI size)
    {
        if (sprite.Svg is not { } svg)
        {
            // Disposed on return, so the atlas has to run the callback before Add returns.
            using var photograph = darkroom.PhotographOf(sprite).Unpack();
            return atlas.Add(
                size.Width,
                size.Height,
                canvas => canvas.DrawImage(photograph, SKRect.Create(size), Smooth)
            );
        }

        var drawing = Drawings.Of(svg) ?? throw new InvalidDataException($"The sprite \"{sprite}\" is not SVG.");
        return atlas.Add(
            size.Width,
            size.Height,
            canvas =>
            {
                canvas.Scale(size.Width / drawing.CullRect.Width, size.Height / drawing.CullRect.Height);
                canvas.DrawPicture(drawing);
            }
        );
    }
}
