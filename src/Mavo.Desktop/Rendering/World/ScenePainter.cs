namespace Mavo.Desktop.Rendering;

/// <summary>
/// A picture drawn at once, or over two frames: first the level and half of the figures' solid surfaces, then the rest.
/// </summary>
internal enum Part
{
    Whole,
    First,
    Second,
}

/// <summary>Paints scenery into the bound target, in the order that shades the fewest pixels twice.</summary>
internal sealed class ScenePainter : IDisposable
{
    public static readonly Color Ink = 0x2b1d4a;

    private readonly GL _gl;
    private readonly uint _viewBuffer;
    private readonly LevelPrograms _level;
    private readonly ShaderProgram _sky;
    private readonly ShaderProgram _starrySky;
    private readonly ScreenTriangle _screen;
    private readonly FigurePainter _figures;
    private readonly EffectPainter _effects;
    private readonly Frustum _frustum = new();
    private readonly Frustum _cutReach = new();

    /// <summary>The level whose sieve has started ahead of its <see cref="Paint"/>, and the lens that it sieves for.</summary>
    private (Scenery Scenery, Lens Lens)? _sieved;

    public ScenePainter(GL gl)
    {
        (_gl, _viewBuffer) = (gl, gl.GenBuffer());
        _level = new(gl);
        _sky = new(gl, "sky.glsl");
        _starrySky = new(gl, "sky.glsl", "STARRY");
        _screen = new(gl);
        Meshes = new(gl);
        _figures = new(gl, Meshes);
        _effects = new(gl);
    }

    public MeshCache Meshes { get; }

    public void Clear(Color color)
    {
        _gl.Disable(EnableCap.ScissorTest);
        _gl.DepthMask(true);
        _gl.ClearColor(color.R, color.G, color.B, color.A);
        _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    /// <summary>
    /// Starts to sieve the baked level for the bound framebuffer and a lens, which <see cref="Paint"/> then draws it
    /// through.
    /// </summary>
    public void Sieve(Scenery scenery, in Lens lens)
    {
        _frustum.Set(lens.ViewProjection);
        scenery.Level.Sieve(lens, _frustum, IsMultisampled);
        _sieved = (scenery, lens);
    }

    /// <param name="covers">Marks in the depth where nothing needs to be drawn.</param>
    /// <param name="isRehearsal">Draws the baked level with every variant of its shader.</param>
    /// <param name="part">The whole picture, or the first or second of the parts that it is drawn in.</param>
    public void Paint(
        Scenery scenery,
        in Lens lens,
        in Lighting lighting,
        Action? covers = null,
        bool isRehearsal = false,
        Part part = Part.Whole
    )
    {
        _gl.Viewport(0, 0, (uint)lens.Pixels.X, (uint)lens.Pixels.Y);
        Begin(new ViewUniforms(lens, lighting, scenery.Level));
        // On another core, while the rest is made ready.
        if (part != Part.Second && _sieved != (scenery, lens))
            Sieve(scenery, lens);
        if (_sieved?.Scenery == scenery)
            _sieved = null;
        if (covers is not null)
        {
            covers();
            // The window is cleared and its covers filled in on other cores while the nearest chunks are sent.
            _gl.Flush();
        }
        _figures.Choose(scenery, lens, lighting, _frustum, IsMultisampled, part);
        scenery.Level.BindLight();

        if (part != Part.Second)
        {
            _level.Aim(lens);
            CutAway.Bound(_cutReach, lens);
            scenery.Level.Draw(_cutReach, _level, inEveryVariant: isRehearsal);
            // Now rather than after the figures, which cover little of it: the other cores fill it in while this one
            // sends them, and the frame does not wait for it at its end.
            if (part == Part.Whole)
                DrawSky(lens, lighting);
            // A software renderer fills these pixels on other cores while this one works through the figures' vertices.
            _gl.Flush();
            _figures.DrawSilhouettes(scenery.Silhouettes);
        }
        _figures.DrawOpaque();

        if (part != Part.First)
        {
            if (part == Part.Second)
                DrawSky(lens, lighting);
            _gl.DepthMask(false);
            _gl.Enable(EnableCap.Blend);
            _effects.DrawShadows(_figures, scenery.Level.Ground, lens.Position);
            _figures.DrawSeeThrough();
            _effects.DrawEffects(scenery, lens, _frustum);
            _figures.DrawHighlights(scenery.Outlines);
        }

        _gl.Disable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.CullFace);
        // The figures and effects are filled in while the interface is sent.
        _gl.Flush();
    }

    private bool IsMultisampled => _gl.GetInteger(GetPName.Samples) > 0;

    public void Dispose()
    {
        _gl.DeleteBuffer(_viewBuffer);
        _level.Dispose();
        _sky.Dispose();
        _starrySky.Dispose();
        _screen.Dispose();
        _figures.Dispose();
        _effects.Dispose();
        Meshes.Dispose();
    }

    private void Begin(in ViewUniforms view)
    {
        _frustum.Set(view.ViewProjection);
        _gl.DepthMask(true);
        _gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, _viewBuffer);
        _gl.BufferData(
            BufferTargetARB.UniformBuffer,
            new ReadOnlySpan<ViewUniforms>(in view),
            BufferUsageARB.StreamDraw
        );
        _gl.Enable(EnableCap.DepthTest);
        _gl.DepthFunc(DepthFunction.Lequal);
        _gl.Enable(EnableCap.CullFace);
        _gl.FrontFace(FrontFaceDirection.CW);
        _gl.Disable(EnableCap.Blend);
        _gl.BlendFuncSeparate(GLEnum.SrcAlpha, GLEnum.OneMinusSrcAlpha, GLEnum.One, GLEnum.OneMinusSrcAlpha);
    }

    /// <summary>Fills what nothing drawn so far covers; a model shown alone has no sky.</summary>
    private void DrawSky(in Lens lens, in Lighting lighting)
    {
        if (lighting.IsStudio)
            return;
        var sky = lighting.Sky;
        var program = sky.HasStars ? _starrySky : _sky;
        program.Use();
        program.Set("ahead", lens.Forward);
        program.Set("right", lens.Right * lens.Spread.X);
        program.Set("up", lens.Up * lens.Spread.Y);
        program.Set("zenith", sky.Zenith.ToVector3());
        program.Set("horizon", sky.Horizon.ToVector3());
        program.Set("nadir", sky.Nadir.ToVector3());
        _gl.DepthMask(false);
        _screen.Draw();
        _gl.DepthMask(true);
    }
}
