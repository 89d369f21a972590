namespace Mavo.Desktop.Rendering;

/// <summary>A texture that can be drawn into, with a depth buffer. Its first row is the bottom of the picture.</summary>
public sealed unsafe class RenderTarget : IDisposable
{
    private readonly GL _gl;
    private readonly List<uint> _renderbuffers = [];
    private readonly uint _textureFramebuffer;
    private readonly uint _drawFramebuffer;

    /// <summary>With <paramref name="samples"/> above 0, edges are smoothed and <see cref="Resolve"/> fills the texture.</summary>
    public RenderTarget(
        GL gl,
        int width,
        int height,
        InternalFormat format = InternalFormat.Rgba8,
        int samples = 0,
        bool hasDepth = true
    )
    {
        (_gl, Width, Height) = (gl, width, height);
        Texture = Textures.Create(gl, TextureTarget.Texture2D);
        gl.TexImage2D(GLEnum.Texture2D, 0, format, (uint)width, (uint)height, 0, GLEnum.Rgba, GLEnum.Float, null);

        _drawFramebuffer = _textureFramebuffer = gl.GenFramebuffer();
        Bind();
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, Texture, 0);
        if (samples > 0)
        {
            _drawFramebuffer = gl.GenFramebuffer();
            Bind();
            Attach(GLEnum.ColorAttachment0, format, samples);
        }
        if (hasDepth)
            Attach(GLEnum.DepthStencilAttachment, InternalFormat.Depth24Stencil8, samples);
    }

    public int Width { get; }
    public int Height { get; }
    public uint Texture { get; private set; }

    public void Bind()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _drawFramebuffer);
        _gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Brings the texture up to date with what was drawn, and leaves it bound for reading.</summary>
    public void Resolve()
    {
        if (_drawFramebuffer != _textureFramebuffer)
        {
            _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _drawFramebuffer);
            _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, _textureFramebuffer);
            _gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, (uint)GLEnum.ColorBufferBit, GLEnum.Nearest);
        }
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _textureFramebuffer);
    }

    /// <summary>Frees everything but the texture, which is the caller's from now on.</summary>
    public uint KeepTextureOnly()
    {
        var texture = Texture;
        Texture = 0;
        Dispose();
        return texture;
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(_textureFramebuffer);
        if (_drawFramebuffer != _textureFramebuffer)
            _gl.DeleteFramebuffer(_drawFramebuffer);
        _renderbuffers.ForEach(_gl.DeleteRenderbuffer);
        _gl.DeleteTexture(Texture);
    }

    private void Attach(GLEnum attachment, InternalFormat format, int samples)
    {
        var buffer = _gl.GenRenderbuffer();
        _renderbuffers.Add(buffer);
        _gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
        _gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, (uint)samples, format, (uint)Width, (uint)Height);
        _gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, buffer);
    }
}
