/*
 * Picks a region for an image's sprite and hands it to the easel as one quad, a clock sector or
 * nine slices. Paint chooses the route: no sprite gives a plain colour, a sliced sprite keeps its
 * borders in proportion, and any other is stretched or fitted. Partial fill cuts the quads and
 * does not squeeze them.
 */
namespace Mavo.Desktop.Rendering;

/// <summary>Turns images into quads: plain, fitted, sliced in nine, and partly filled.</summary>
internal sealed class ImagePainter(Easel easel, SpritePictures pictures)
{
    public void Paint(Image image)
    {
        var area = easel.Placement.Local;
        if (image.Sprite is not { } sprite)
        {
            PaintWhole(image, area, AtlasRegion.Plain);
            return;
        }
        if (sprite.IsSliced)
        {
            PaintSliced(image, sprite, area);
            return;
        }
        var stretch = area.Size / sprite.Size;
        // Stretching asks for the larger ratio, fitting for the smaller: a 100 by 50 sprite in a
        // 200 by 200 area has ratios 2 and 4, so it fits at 2, centred, as 200 by 100.
        var scale = image.Stretches ? Math.Max(stretch.X, stretch.Y) : Math.Min(stretch.X, stretch.Y);
        var region = pictures.RegionOf(sprite, scale * easel.Density);
        if (image.Stretches)
            PaintWhole(image, area, region.WithHardEdges());
        else
            PaintWhole(image, Area.Around(area.Centre, sprite.Size * scale), region);
    }

    private static Area Filled(Image image, Area area) =>
        area with
        {
            Max = area.At(image.FillDirection == FillDirection.Up ? new(1, image.Fill) : new(image.Fill, 1)),
        };

    private void PaintWhole(Image image, Area area, AtlasRegion region)
    {
        // A full clock takes the quad path, where Filled leaves the whole area and the easel can
        // report opaque cover, which Sector never does.
        if (image is { FillDirection: FillDirection.Clockwise, Fill: < 1 })
            easel.Sector(area, region, image.Color, image.Fill);
        else
            easel.Quad(area, region, image.Color, Filled(image, area));
    }

    private void PaintSliced(Image image, Sprite sprite, Area area)
    {
        var (low, high) = (sprite.Border.BottomLeft, sprite.Border.TopRight);
        // At least one unit, so a sprite without borders divides by no zero.
        var room = area.Size / Vector2.Max(low + high, Vector2.One);
        // Borders that take up the sprite's whole height scale to the area's height, up or down;
        // others only shrink.
        var isPill = low.Y + high.Y >= sprite.Size.Y;
        var scale = isPill ? room.Y : Math.Min(1, Math.Min(room.X, room.Y));
        // A bar that is nearly empty squeezes its ends.
        var borderScale = new Vector2(Math.Min(scale, room.X), scale);
        var region = pictures.RegionOf(sprite, (isPill ? scale : 1) * easel.Density);

        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + low * borderScale, area.Max - high * borderScale, area.Max];
        ReadOnlySpan<Vector2> shares = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        var filled = Filled(image, area);
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
            {
                var slice = new Area(new(cuts[x].X, cuts[y].Y), new(cuts[x + 1].X, cuts[y + 1].Y));
                var part = region.Part(new(shares[x].X, shares[y].Y), new(shares[x + 1].X, shares[y + 1].Y));
                // Slices outside the filled part, or without size, are dropped by the easel.
                easel.Quad(slice, part, image.Color, filled);
            }
        }
    }
}
