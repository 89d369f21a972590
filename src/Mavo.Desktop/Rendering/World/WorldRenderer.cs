using SkiaSharp;

namespace Mavo.Desktop.Rendering;

/// <summary>
/// Everything 3D: the main camera's view, the views of the interface's cameras, and pictures of models. Each call
/// changes the bound framebuffer, program, textures and blending, and leaves depth testing and culling off.
/// </summary>
public sealed class WorldRenderer(GL gl) : IDisposable
{
    private const int Samples = 4;

    /// <summary>How far round from the camera, and how high, the sun stands for a model shown alone.</summary>
    private static readonly Quaternion StudioSun = Maths.Euler(30, 28, 0);

    private readonly ScenePainter _painter = new(gl);
    private readonly Scenery _world = new(gl);
    private readonly Dictionary<Camera, (RenderTarget Target, Scenery Scenery)> _views = [];

    /// <summary>Fills the window with what the main camera sees; with no camera, with ink.</summary>
    public void Draw(int width, int height)
    {
        _painter.Meshes.NextFrame();
        DropIdleViews();
        _world.GatherWorld();
        var lighting = Lighting.Of(Light.Main, Stage.Active.Sky);
        _world.Level.Prepare(lighting.ToSun);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        _painter.Clear(ScenePainter.Ink);
        if (Camera.Main is { } camera)
            _painter.Paint(_world, Lens.Of(camera, width, height), lighting);
    }

    /// <summary>
    /// Draws a camera's <see cref="Camera.Subject"/> and returns the texture: premultiplied, bottom row first, and the
    /// renderer's to free.
    /// </summary>
    public uint DrawView(Camera camera, int width, int height)
    {
        if (!_views.TryGetValue(camera, out var view) || (view.Target.Width, view.Target.Height) != (width, height))
        {
            view.Target?.Dispose();
            _views[camera] = view = (new(gl, width, height, samples: Samples), view.Scenery ?? new(gl));
        }
        view.Scenery.GatherTree(camera.Subject ?? camera.Entity);
        var lens = Lens.Of(camera, width, height);
        DrawInto(view.Target, view.Scenery, lens, StudioLighting(lens));
        return view.Target.Texture;
    }

    /// <summary>Renders a picture of a model, premultiplied.</summary>
    public SKBitmap Photograph(ModelPicture picture, int width, int height)
    {
        var model = picture.Model();
        using var scenery = new Scenery(gl);
        scenery.GatherTree(model);
        var lens = Framing.LensFor(picture, model, width, height);
        var lighting = picture.IsPlace
            ? Lighting.Of(model.GetInChildren<Light>() ?? Light.Daylight)
            : StudioLighting(lens);

        using var target = new RenderTarget(gl, width, height, samples: Samples);
        DrawInto(target, scenery, lens, lighting);
        return Textures.ReadBack(gl, width, height, SKAlphaType.Premul);
    }

    public void Dispose()
    {
        foreach (var camera in _views.Keys)
            DropView(camera);
        _world.Dispose();
        _painter.Dispose();
    }

    private static Lighting StudioLighting(in Lens lens) =>
        Lighting.Of(Light.Daylight) with
        {
            ToSun = (lens.Rotation * StudioSun).Rotate(-Vector3.UnitZ),
            IsStudio = true,
        };

    private void DrawInto(RenderTarget target, Scenery scenery, in Lens lens, in Lighting lighting)
    {
        scenery.Level.Prepare(lighting.ToSun);
        target.Bind();
        _painter.Clear(default);
        _painter.Paint(scenery, lens, lighting);
        target.Resolve();
    }

    private void DropIdleViews()
    {
        foreach (var camera in _views.Keys)
        {
            if (!camera.IsRunning)
                DropView(camera);
        }
    }

    private void DropView(Camera camera)
    {
        _views.Remove(camera, out var view);
        view.Target.Dispose();
        view.Scenery.Dispose();
    }
}
