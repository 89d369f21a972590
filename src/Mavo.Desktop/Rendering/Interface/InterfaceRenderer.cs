namespace Mavo.Desktop.Rendering;

/// <summary>Draws the panels that stand in the world, then the canvases.</summary>
internal sealed class InterfaceRenderer : IDisposable
{
    /// <summary>A window being resized is left alone until its size has held for this many frames.</summary>
    private const int SettlingFrames = 20;
    private const int StartingFrames = 2;

    /// <summary>The wide pages, which a level about fills in the smallest usual window, and the menu with a narrow one.</summary>
    private const int UsualPages = 2;
    private const int MostPages = 20;

    /// <summary>Keeps an edge that lies on half a pixel from flickering between its neighbours.</summary>
    private static readonly Vector2 TieBreak = new(0.01f);

    private readonly GL _gl;
    private readonly WorldRenderer _world;
    private readonly Atlas _atlas;
    private readonly Typeface _typeface;
    private readonly Darkroom _darkroom;
    private readonly SpritePictures _pictures;
    private readonly InterfaceBatch _batch;
    private readonly Easel _easel;
    private readonly ImagePainter _images;
    private readonly LabelPainter _labels;
    private readonly List<PanelSighting> _sightings = [];
    private Scene? _scene;
    private float _scale;
    private float _height;
    private int _framesToWarming;

    public InterfaceRenderer(GL gl, WorldRenderer world)
    {
        (_gl, _world) = (gl, world);
        _atlas = new(gl);
        _typeface = new(_atlas);
        _darkroom = new(world);
        _pictures = new(_atlas, _darkroom);
        _batch = new(gl);
        _easel = new(_batch);
        _images = new(_easel, _pictures);
        _labels = new(_easel, _typeface);
    }

    /// <summary>
    /// Makes the usual pages, and draws each kind of quad once, since drivers compile a shader for each. A software
    /// renderer compiles one for each shape of texture too, by which of its sides are powers of two: the wide pages have
    /// one such side, narrow pages none, and a model's picture any number.
    /// </summary>
    public void WarmUp()
    {
        _atlas.Reserve(UsualPages);
        var picture = _atlas.Add(1, 1, _ => { }).Texture;
        uint[] shapes = [Texture(1, 1), Texture(3, 1), Texture(3, 3)];
        _batch.Clear();
        foreach (var texture in (ReadOnlySpan<uint>)[picture, .. shapes, 0])
        {
            foreach (var isBehindWalls in (ReadOnlySpan<bool>)[true, false])
            {
                _batch.IsBehindWalls = isBehindWalls;
                // In perspective, and where not behind walls, on the screen.
                _batch.Add(texture, [Corner(0, 0), Corner(0, 0.1f), Corner(0.1f, 0, 2)]);
                _batch.Add(texture, [Corner(0, 0), Corner(0, 0.1f), Corner(0.1f, 0)]);
            }
        }
        _batch.Draw();
        _gl.DeleteTextures(shapes);
        _batch.Clear();
        _batch.Pixels = new(64);
        _batch.Cover(new(-Vector2.One, Vector2.One));
        _gl.Enable(EnableCap.DepthTest);
        _batch.DrawCovers();
        _gl.Disable(EnableCap.DepthTest);

        static InterfaceBatch.Point Corner(float x, float y, float w = 1) =>
            new(new(x * w, y * w, 0, w), Vector2.Zero, Vector4.Zero);

        uint Texture(uint width, uint height)
        {
            var texture = Textures.Create(_gl, TextureTarget.Texture2D);
            _gl.TexImage2D(
                TextureTarget.Texture2D,
                0,
                InternalFormat.Rgba8,
                width,
                height,
                0,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                (ReadOnlySpan<byte>)new byte[width * height * 4]
            );
            return texture;
        }
    }

    /// <summary>Lays the frame out. It may render models, so it comes before the world is drawn.</summary>
    public void Prepare(int width, int height)
    {
        _darkroom.WorkAhead();
        WarmWhenDue();
        _batch.Clear();
        _batch.Pixels = new(width, height);
        if (Camera.Main is { } camera)
            AddPanels(camera, Lens.Of(camera, width, height).ViewProjection);

        var screen = Canvas.Screen;
        _batch.IsBehindWalls = false;
        (_easel.ToClip, _easel.Density) = (
            Matrix4x4.CreateScale(new Vector3(Vector2.One / screen.Max, 1)),
            Canvas.Scale
        );
        foreach (var canvas in Canvas.BottomToTop())
            Add(canvas.Entity, Placement.Of(canvas.Entity), screen);
    }

    /// <summary>Draws over the world, whose depth must still be in the framebuffer.</summary>
    public void Draw() => _batch.Draw();

    /// <summary>Keeps the world from being drawn where the laid out frame covers it with opaque pictures.</summary>
    public void DrawCovers() => _batch.DrawCovers();

    public void Dispose()
    {
        _darkroom.Dispose();
        _batch.Dispose();
        _typeface.Dispose();
        _atlas.Dispose();
    }

    private void AddPanels(Camera camera, in Matrix4x4 viewProjection)
    {
        _sightings.Clear();
        foreach (var panel in WorldPanel.All)
        {
            if (PanelSighting.Of(panel, camera, viewProjection) is { } sighting)
                _sightings.Add(sighting);
        }
        _sightings.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
        foreach (var (panel, toClip, _, density, alpha) in _sightings)
        {
            (_easel.ToClip, _easel.Density, _batch.IsBehindWalls) = (toClip, density, !panel.ShowsThroughWalls);
            var placement = Placement.Of(panel.Entity);
            Add(panel.Entity, placement with { Alpha = placement.Alpha * alpha }, screen: null);
        }
    }

    private void Add(Entity element, in Placement placement, Area? screen)
    {
        if (placement.Alpha <= 0)
            return;
        if (
            element.Get<Graphic>() is { IsRunning: true, Opacity: > 0 } graphic
            && placement.Bounds.Overlaps(placement.Clip.Intersect(screen ?? Area.Everything))
        )
        {
            Paint(graphic, screen is null ? placement : OnWholePixels(placement));
        }
        foreach (var child in element.Children)
        {
            if (Canvas.Includes(child))
                Add(child, placement.Inner(child), screen);
        }
    }

    /// <summary>Nudges an element that is neither turned nor scaled, so that filtering does not blur it.</summary>
    private static Placement OnWholePixels(Placement placement)
    {
        if (placement.ToCanvas is { M11: 1, M22: 1 })
        {
            var corner = placement.Bounds.Min;
            placement.ToCanvas.Translation +=
                Canvas.FromPixels(Vector2.Round(Canvas.ToPixels(corner) + TieBreak)) - corner;
        }
        return placement;
    }

    private void Paint(Graphic graphic, in Placement placement)
    {
        if (placement.Local.Size is not { X: > 0, Y: > 0 })
            return;
        _easel.Placement = placement;
        switch (graphic)
        {
            case Image image:
                _images.Paint(image);
                break;
            case Label label:
                _labels.Paint(label);
                break;
            case ModelView { Subject.IsActiveInScene: true } view:
                var pixels = Vector2.Max(Vector2.Round(placement.Local.Size * _easel.Density), Vector2.One);
                var texture = _world.DrawView(view.Subject, (int)pixels.X, (int)pixels.Y, view.IsFilm);
                if (texture != 0)
                    _easel.Quad(placement.Local, new AtlasRegion(texture, Vector2.Zero, Vector2.One), view.Color);
                break;
        }
    }

    private void WarmWhenDue()
    {
        if (_scale != Canvas.Scale || _height != Viewport.Size.Y)
            (_scale, _height, _framesToWarming) = (Canvas.Scale, Viewport.Size.Y, SettlingFrames);
        // Each scene makes its own pictures. Kept, the menu's would take a page more in every level, and the level's
        // one more in the menu, for about a third of a second less on the way back to it.
        if (_scene != Stage.Active || _atlas.PagesInUse > MostPages)
        {
            _atlas.Clear(UsualPages);
            _pictures.Forget();
            _typeface.Forget();
        }
        if (_scene != Stage.Active)
        {
            // Twice, since a scene spawns much of itself as it starts.
            (_scene, _framesToWarming) = (Stage.Active, StartingFrames);
            WarmAll();
        }
        else if (_framesToWarming > 0 && --_framesToWarming == 0)
        {
            WarmAll();
        }
    }

    private void WarmAll()
    {
        foreach (var entity in Stage.Entities())
            Warm(entity);
        _atlas.KeepRoom();
    }

    /// <summary>Makes the pictures of an element, shown or not, so that no frame of play has to.</summary>
    /// <remarks>A model's view has none: it is drawn afresh in each frame that shows it.</remarks>
    private void Warm(Entity entity)
    {
        if (entity.Get<SpritePreload>() is { } preload)
            _pictures.Prepare(preload);
        if (entity.Get<Graphic>() is not { } graphic || graphic is ModelView)
            return;
        var (least, greatest) = entity.GetInParents<WorldPanel>() switch
        {
            null => (_scale, _scale),
            { } panel when Camera.Main is { } camera => (
                PanelSighting.LeastDensity,
                PanelSighting.GreatestDensityOf(panel, camera)
            ),
            _ => (PanelSighting.LeastDensity, PanelSighting.GreatestDensity),
        };
        for (_easel.Density = least; _easel.Density <= greatest; _easel.Density *= 2)
        {
            _easel.Placement = Placement.Of(entity);
            Paint(graphic, _easel.Placement);
            if (graphic is Label label)
                _labels.WarmDigits(label);
            _batch.Clear();
        }
    }
}
