using SkiaSharp;

namespace Mavo.Desktop.Rendering;

/// <summary>Reads PNG, JPEG and the other usual image files.</summary>
public static class ImageDecoder
{
    /// <summary>Null for bytes that are no image.</summary>
    public static RasterImage? Decode(byte[] file)
    {
        using var codec = SKCodec.Create(new SKMemoryStream(file));
        if (codec is null)
            return null;

        var layout = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        return codec.GetPixels(layout, out var pixels) == SKCodecResult.Success
            ? new(layout.Width, layout.Height, pixels)
            : null;
    }
}
