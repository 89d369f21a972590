using Mavo.Desktop.Rendering;
using Mavo.Desktop.Window;
using Silk.NET.OpenGL;

namespace Mavo.Tests.Desktop;

public sealed class InterfaceBatchTests
{
    private const int Size = 64;

    /// <summary>
    /// A picture half red and half blue, on a quad whose right edge lies three times as far as its left: the middle
    /// of the picture comes three quarters of the way across, and half way across were it laid on evenly.
    /// </summary>
    [GraphicsFact]
    public void APictureSeenInPerspectiveIsLaidOnInPerspectiveAndOneOnTheScreenEvenly()
    {
        using var window = GameWindow.OpenForTools(Size, Size, visible: false);
        var gl = window.Gl;
        using var batch = new InterfaceBatch(gl);
        var picture = Textures.Create(gl, TextureTarget.Texture2D);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Nearest);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Nearest);
        ReadOnlySpan<uint> halves = [0xff0000ff, 0xffff0000];
        gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            InternalFormat.Rgba8,
            2,
            1,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            halves
        );

        foreach (var (far, redUntil) in (ReadOnlySpan<(float, float)>)[(3, 0.75f), (1, 0.5f)])
        {
            gl.Viewport(0, 0, Size, Size);
            gl.ClearColor(0, 0, 0, 1);
            gl.Clear(ClearBufferMask.ColorBufferBit);
            batch.Clear();
            batch.Add(
                picture,
                [Corner(-1, -1, 1, 0), Corner(1, -1, far, 1), Corner(1, 1, far, 1), Corner(-1, 1, 1, 0)]
            );
            batch.Draw();

            Span<uint> row = new uint[Size];
            gl.ReadPixels(0, Size / 2, Size, 1, PixelFormat.Rgba, PixelType.UnsignedByte, row);
            var firstBlue = row.IndexOf(halves[1]);
            Assert.InRange(firstBlue / (float)Size, redUntil - 2f / Size, redUntil + 2f / Size);
        }
        gl.DeleteTexture(picture);

        static InterfaceBatch.Point Corner(float x, float y, float w, float u) =>
            new(new(x * w, y * w, 0, w), new(u, 0.5f), Vector4.One);
    }
}
