/*
 * Packs a picture of 300 by 300 pixels, unpacks it and compares every byte, once with plain pixels
 * that pack well and once with noise that hardly packs at all.
 */
using Mavo.Desktop.Rendering;
using SkiaSharp;

namespace Mavo.Tests.Desktop;

/// <summary>A photograph kept packed comes back as it was taken, however well or badly it packs.</summary>
public sealed class PackedPictureTests
{
    [Theory]
    [InlineData("a plain panel, a fraction of one piece", false)]
    [InlineData("noise, which packs into many pieces", true)]
    public void APictureUnpacksToTheSamePixels(string name, bool isNoise)
    {
        const int Side = 300;
        // A fixed seed, so a failure comes back on the next run.
        var random = new Random(7);
        using var picture = new SKBitmap(new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul));
        var pixels = picture.GetPixelSpan().ToArray();
        // Every fourth byte is alpha and stays at 255, so no colour exceeds it, as premultiplied
        // pixels require.
        for (var at = 0; at < pixels.Length; at++)
            pixels[at] =
                at % 4 == 3 ? (byte)255
                : isNoise ? (byte)random.Next(256)
                : (byte)80;
        pixels.CopyTo(picture.GetPixelSpan());

        using var unpacked = new PackedPicture(picture).Unpack();
        using var back = new SKBitmap(picture.Info);
        Assert.True(unpacked.ReadPixels(back.PeekPixels()));

        Assert.True(pixels.AsSpan().SequenceEqual(back.GetPixelSpan()), name);
    }
}
