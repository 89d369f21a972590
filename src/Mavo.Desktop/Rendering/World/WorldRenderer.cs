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

    /// <summary>
    /// The driver compiles code for smoothing a picture when it first smooths one of a new shape, which took 27 ms in a
    /// frame. Sides that are and are not powers of two, and odd, are found to cover all the shapes that the game draws:
    /// sides of 48 in place of 63 do not.
    /// </summary>
    private static readonly (int Width, int Height)[] SmoothedShapes = [(64, 64), (64, 63), (63, 64), (63, 63)];

    private readonly ScenePainter _painter = new(gl);
    private readonly ShadowBaker _shadows = new(gl);
    private readonly Scenery _world = new(gl);
    private readonly MeshPreloader _preloader = new();
    private readonly Dictionary<Entity, (RenderTarget Target, Scenery Scenery, int DrawnIn, Part Part)> _views = [];

    /// <summary>Films laid out for the first time in the last frame, whose buffers are made in the next.</summary>
    private readonly HashSet<Entity> _filmsComing = [];
    private Scene? _bakedIn;
    private bool _isGathered;

    /// <summary>Whether a film has been laid out that has no picture yet, which a still must be drawn again for.</summary>
    public bool HasFilmsStarting => _filmsComing.Count > 0 || _views.Values.Any(view => view.DrawnIn < 0);

    /// <summary>The level as the last frame baked it.</summary>
    internal BakedLevel Level => _world.Level;

    /// <summary>
    /// Gathers what the main camera sees and starts to sieve the level for it, so that the sieve is done with much of
    /// it by the time that <see cref="Draw"/> sends it: the last picture is still being finished meanwhile.
    /// </summary>
    public void Aim(int width, int height)
    {
        _world.GatherWorld();
        _isGathered = true;
        if (
            MainLens(width, height) is { } lens
            && _bakedIn == Stage.Active
            && _world.Level.IsBaked(Lighting.Of(Light.Main, Stage.Active.Sky).ToSun)
        )
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            _painter.Sieve(_world, lens);
        }
    }

    /// <summary>Fills the window with what the main camera sees; with no camera, with ink.</summary>
    /// <param name="covers">Marks where the interface hides the world, once the window is cleared.</param>
    public void Draw(int width, int height, Action? covers = null)
    {
        _painter.Meshes.NextFrame();
        _preloader.NextFrame(_painter.Meshes);
        DropIdleViews();
        if (!_isGathered)
            _world.GatherWorld();
        _isGathered = false;
        PaintWindow(MainLens(width, height), Lighting.Of(Light.Main, Stage.Active.Sky), covers);
        gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    /// <summary>
    /// Draws the <see cref="Rehearsal"/>, into a picture and into the window, where the next frame covers it, and smooths
    /// a picture of each of the <see cref="SmoothedShapes"/>.
    /// </summary>
    public void WarmUp()
    {
        const int size = 64;
        // The second under a night sky, whose stars are a shader of their own.
        Sky?[] skies = [null, Sky.Night];
        foreach (var (stage, sky) in Rehearsal.Create().Zip(skies))
        {
            Photograph(stage, size, size).Dispose();
            _world.GatherTree(stage);
            PaintWindow(Framing.LensFor(stage, size, size), Lighting.Of(Light.Daylight, sky), isRehearsal: true);
        }
        foreach (var (width, height) in SmoothedShapes)
        {
            using var target = new RenderTarget(gl, width, height, samples: Samples);
            target.Resolve();
        }
    }

    /// <summary>
    /// Draws a tree as <see cref="Photograph"/> would and returns the texture: premultiplied, bottom row first, and
    /// freed when the tree leaves the scene or is deactivated. Drawn in every frame, it shows the frame before. A film
    /// has no picture yet, and returns 0, in its first two frames.
    /// </summary>
    /// <remarks>
    /// A software renderer smooths the edges of a picture only once it has finished drawing it, and the frame would
    /// wait for that. So last frame's picture, long finished, is smoothed into the texture, and this frame's is drawn on
    /// the other cores while the rest of the frame is sent. A film's picture is drawn in two parts, one a frame, and
    /// the one before shows meanwhile. A film comes up with a screen of new pictures round it, which take much of its
    /// first frame to make, and its buffers take much of another: so it shows nothing in its first frame, its buffers
    /// are made in the second, and its first picture is drawn and shown in the third.
    /// </remarks>
    public uint DrawView(Entity subject, int width, int height, bool isFilm = false)
    {
        if (!_views.TryGetValue(subject, out var view) || (view.Target.Width, view.Target.Height) != (width, height))
        {
            if (isFilm && _filmsComing.Add(subject))
                return 0;
            _filmsComing.Remove(subject);
            view.Target?.Dispose();
            view = (new(gl, width, height, samples: Samples), view.Scenery ?? new(gl), DrawnIn: -1, Part.Whole);
            if (isFilm)
            {
                _views[subject] = view;
                return 0;
            }
        }
        var isRunning = view.DrawnIn == Clock.Frame - 1;
        var part =
            !isRunning || !isFilm ? Part.Whole
            : view.Part == Part.First ? Part.Second
            : Part.First;
        if (isRunning && part != Part.Second)
            view.Target.Resolve();
        DrawInto(view.Target, view.Scenery, subject, isResolved: !isRunning, part: part);
        _views[subject] = view with { DrawnIn = Clock.Frame, Part = part };
        return view.Target.Texture;
    }

    /// <summary>
    /// Renders a tree, which need not be in a scene, through its own camera or else framed as its
    /// <see cref="Portrait"/> says. With a <see cref="Light"/> it is a place under that light's sky; without, a model
    /// on a clear background. The picture is premultiplied.
    /// </summary>
    public SKBitmap Photograph(Entity model, int width, int height) => Photograph(new Sitting(model), width, height);

    internal SKBitmap Photograph(Sitting sitting, int width, int height) => Developing(sitting, width, height).Last()!;

    /// <summary>
    /// Takes a <see cref="Photograph"/> in steps, each of them small beside a frame, and the last gives the picture. A
    /// step sends the driver work, which its other cores do while the frame goes on, and the next one waits for it.
    /// </summary>
    internal IEnumerable<SKBitmap?> Developing(Sitting sitting, int width, int height)
    {
        using var scenery = new Scenery(gl);
        // The buffers of a large picture take the driver a few milliseconds to make.
        using var target = new RenderTarget(gl, width, height, samples: Samples);
        yield return null;

        var (lens, lighting) = Look(sitting.Model, width, height);
        scenery.GatherTree(sitting.Model);
        foreach (var _ in scenery.Level.Baking(sitting.Level, _shadows, lighting.ToSun))
            yield return null;
        // Sorting a map's level by its light takes a few milliseconds more, and drawing it as many again.
        yield return null;

        target.Bind();
        _painter.Clear(default);
        _painter.Paint(scenery, lens, lighting);
        yield return null;

        target.Resolve();
        yield return Textures.ReadBack(gl, width, height, SKAlphaType.Premul);
    }

    public void Dispose()
    {
        foreach (var subject in _views.Keys)
            DropView(subject);
        _world.Dispose();
        _painter.Dispose();
        _shadows.Dispose();
    }

    /// <summary>None while a suspended game lies under an advert that covers the window.</summary>
    private static Lens? MainLens(int width, int height) =>
        Camera.Main is { } camera && !Runtime.IsSuspended ? Lens.Of(camera, width, height) : null;

    /// <summary>A tree's own camera or its framing, and its own light or else the studio's.</summary>
    private static (Lens Lens, Lighting Lighting) Look(Entity subject, int width, int height)
    {
        var lens = Framing.LensFor(subject, width, height);
        return (lens, subject.GetInChildren<Light>() is { } light ? Lighting.Of(light) : StudioLighting(lens));
    }

    private static Lighting StudioLighting(in Lens lens) =>
        Lighting.Of(Light.Daylight) with
        {
            ToSun = (lens.Rotation * StudioSun).Rotate(-Vector3.UnitZ),
            IsStudio = true,
        };

    private void PaintWindow(Lens? view, in Lighting lighting, Action? covers = null, bool isRehearsal = false)
    {
        // A new scene's level is baked in its first frame, behind the last scene's picture, where a pause is not seen.
        var isNew = _bakedIn != Stage.Active;
        _bakedIn = Stage.Active;
        _world.Level.Prepare(_shadows, lighting.ToSun, isNew ? NativeHeap.HandBackGarbage : null);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        _painter.Clear(ScenePainter.Ink);
        if (view is { } lens)
            _painter.Paint(_world, lens, lighting, covers, isRehearsal);
    }

    /// <param name="isResolved">The texture shows the picture at once; otherwise only after the next <see cref="RenderTarget.Resolve"/>.</param>
    private void DrawInto(
        RenderTarget target,
        Scenery scenery,
        Entity subject,
        bool isResolved = true,
        Part part = Part.Whole
    )
    {
        var (lens, lighting) = Look(subject, target.Width, target.Height);
        scenery.GatherTree(subject);
        scenery.Level.Prepare(_shadows, lighting.ToSun);
        target.Bind();
        if (part != Part.Second)
            _painter.Clear(default);
        _painter.Paint(scenery, lens, lighting, part: part);
        if (isResolved)
            target.Resolve();
    }

    private void DropIdleViews()
    {
        foreach (var subject in _views.Keys)
        {
            if (!subject.IsActiveInScene)
                DropView(subject);
        }
        _filmsComing.RemoveWhere(subject => !subject.IsActiveInScene);
    }

    private void DropView(Entity subject)
    {
        _views.Remove(subject, out var view);
        view.Target.Dispose();
        view.Scenery.Dispose();
    }
}
