using System.Runtime.InteropServices;

namespace Mavo.Desktop.Rendering;

/// <summary>Renders a level from the sun, once, into a blurred map of depths.</summary>
/// <remarks>Where no caster lies within a few texels, the map holds its greatest depth.</remarks>
internal sealed unsafe class ShadowBaker(GL gl) : IDisposable
{
    private const float FinestTexel = 0.04f;
    private const int MostTexels = 1_200_000;
    private const int MostTexelsAlong = 4096;
    private const float Margin = 0.5f;

    private readonly ShaderProgram _depth = new(gl, "shadow-depth.glsl", "BAKED");
    private readonly ShaderProgram _blur = new(gl, "shadow-blur.glsl");
    private readonly ScreenTriangle _screen = new(gl);

    /// <summary>Bakes the light on the flat faces from this map (<see cref="Rendering.FaceLight"/>).</summary>
    public ShaderProgram FaceLight { get; } = BakedLevel.ReadingLight(new(gl, "face-light.glsl"));

    /// <summary>Where the map of a level within these bounds lies, and how fine it is.</summary>
    public static ShadowFrame Frame(Bounds level, Vector3 toSun)
    {
        var worldToSun = FaceSun(level, toSun);
        var seen = level.Transformed(worldToSun);
        var size = seen.Size + new Vector3(2 * Margin);
        var texel = MathF.Max(FinestTexel, MathF.Sqrt(size.X * size.Y / MostTexels));
        var worldToShadow =
            worldToSun * Matrix4x4.CreateScale(1 / size.X, 1 / size.Y, 1) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0);
        return new(worldToShadow, size.Z / 2, TexelsAlong(size.X / texel), TexelsAlong(size.Y / texel));
    }

    /// <summary>
    /// Draws the depths and sends the blur, which the driver's other cores work through while this one goes on; the
    /// bake's <see cref="ShadowBake.Finish"/> waits for them.
    /// </summary>
    public ShadowBake Start(in ShadowFrame frame, Action drawCasters)
    {
        var depths = DrawDepths(frame, drawCasters);
        var soft = new RenderTarget(gl, frame.Width, frame.Height, InternalFormat.RG16, hasDepth: false);
        soft.Bind();
        gl.BindTexture(TextureTarget.Texture2D, depths);
        _blur.Use();
        _blur.Set("lastTexel", new Vector2(frame.Width - 1, frame.Height - 1));
        _blur.Set("depthRange", frame.Depth);
        _screen.Draw();
        gl.Flush();
        return new(gl, depths, soft, frame.Depth);
    }

    public void Dispose()
    {
        _depth.Dispose();
        _blur.Dispose();
        _screen.Dispose();
        FaceLight.Dispose();
    }

    private static int TexelsAlong(float wanted) => Math.Min((int)wanted, MostTexelsAlong);

    /// <summary>Looks at the level's middle, rolled so that its longer side runs along an edge of the map.</summary>
    private static Matrix4x4 FaceSun(Bounds level, Vector3 toSun)
    {
        var along = level.Size.X > level.Size.Z ? Vector3.UnitX : Vector3.UnitZ;
        var up = MathF.Abs(Vector3.Dot(along, toSun)) > 0.99f ? Vector3.UnitY : along;
        return Matrix4x4.CreateLookToLeftHanded(level.Center, -toSun, up);
    }

    private uint DrawDepths(in ShadowFrame frame, Action drawCasters)
    {
        var (width, height) = (frame.Width, frame.Height);
        // Sixteen bits part depths a millimetre or two apart over the largest level, far finer than the blur.
        var depths = Textures.Create(gl, TextureTarget.Texture2D);
        gl.TexImage2D(
            GLEnum.Texture2D,
            0,
            InternalFormat.DepthComponent16,
            (uint)width,
            (uint)height,
            0,
            GLEnum.DepthComponent,
            GLEnum.UnsignedShort,
            null
        );
        var framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Texture2D, depths, 0);
        gl.DrawBuffer(GLEnum.None);
        gl.ReadBuffer(GLEnum.None);
        gl.Viewport(0, 0, (uint)width, (uint)height);

        _depth.Use();
        _depth.Set("worldToShadow", frame.WorldToShadow);
        _depth.Set("depthRange", frame.Depth);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.ScissorTest);
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.DepthTest);
        drawCasters();
        gl.Disable(EnableCap.DepthTest);
        gl.DeleteFramebuffer(framebuffer);
        return depths;
    }
}

/// <summary>A shadow map on its way: its depths drawn and their blur sent. Once finished, it holds nothing.</summary>
internal sealed unsafe class ShadowBake(GL gl, uint depths, RenderTarget soft, float depth) : IDisposable
{
    /// <summary>Rows of the map read back at a time.</summary>
    private const int RowsReadBack = 16;

    private bool _isFinished;

    /// <summary>Returns the texture, and where in it a point is in full sun.</summary>
    public (uint Map, SunlitDepths Sunlit) Finish()
    {
        ObjectDisposedException.ThrowIf(_isFinished, this);
        soft.Bind();
        var sunlit = ReadBack(soft.Width, soft.Height);
        _isFinished = true;
        gl.DeleteTexture(depths);
        return (soft.KeepTextureOnly(), sunlit);
    }

    /// <summary>Frees the map, where it is not finished; names once freed may already belong to something else.</summary>
    public void Dispose()
    {
        if (_isFinished)
            return;
        _isFinished = true;
        gl.DeleteTexture(depths);
        soft.Dispose();
    }

    /// <summary>Reads the bound map's means back a few rows at a time, outside the managed heap.</summary>
    private SunlitDepths ReadBack(int width, int height)
    {
        var sunlit = new SunlitDepths(width, height, depth);
        var size = width * RowsReadBack;
        var means = (ushort*)NativeMemory.Alloc((nuint)size, sizeof(ushort));
        // Rows of an odd width would otherwise each be padded to four bytes, past the end of the buffer.
        gl.PixelStore(PixelStoreParameter.PackAlignment, sizeof(ushort));
        try
        {
            for (var row = 0; row < height; row += RowsReadBack)
            {
                var rows = Math.Min(RowsReadBack, height - row);
                gl.ReadPixels(0, row, (uint)width, (uint)rows, PixelFormat.Red, PixelType.UnsignedShort, means);
                sunlit.Take(row, new ReadOnlySpan<ushort>(means, width * rows));
            }
        }
        finally
        {
            gl.PixelStore(PixelStoreParameter.PackAlignment, 4);
            NativeMemory.Free(means);
        }
        return sunlit;
    }
}

/// <param name="WorldToShadow">To the map's coordinates, and depth in metres.</param>
/// <param name="Depth">The greatest depth in the map.</param>
internal readonly record struct ShadowFrame(Matrix4x4 WorldToShadow, float Depth, int Width, int Height)
{
    /// <summary>The size of one texel in the map's coordinates.</summary>
    public Vector2 Texel => new(1f / Width, 1f / Height);
}
