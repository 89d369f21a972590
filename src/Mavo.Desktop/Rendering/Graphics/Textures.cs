using SkiaSharp;

namespace Mavo.Desktop.Rendering;

/// <summary>Making textures, and reading pictures back.</summary>
public static unsafe class Textures
{
    /// <summary>Makes and binds an empty texture that is filtered smoothly and does not repeat.</summary>
    public static uint Create(GL gl, TextureTarget target)
    {
        var texture = gl.GenTexture();
        gl.BindTexture(target, texture);
        gl.TexParameter(target, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(target, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(target, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(target, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        gl.TexParameter(target, TextureParameterName.TextureWrapR, (int)GLEnum.ClampToEdge);
        return texture;
    }

    /// <summary>Copies the bound framebuffer into a bitmap, top row first.</summary>
    public static SKBitmap ReadBack(GL gl, int width, int height, SKAlphaType alpha)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, alpha);
        var pixels = new Span<uint>((void*)bitmap.GetPixels(), width * height);
        gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        pixels.Reverse();
        for (var row = 0; row < height; row++)
            pixels.Slice(row * width, width).Reverse();
        return bitmap;
    }
}
