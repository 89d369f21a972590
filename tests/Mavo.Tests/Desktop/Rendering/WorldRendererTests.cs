/*
 * Draws small scenes in a hidden window and judges them by the colour of single pixels. The
 * constructor sets up a sun, a camera and a white floor; each test adds its things with Put, opens
 * the scene and calls ColorAt or ColorsAt, which draw a frame, read it back and find the pixel
 * where a point in the world shows. Views drawn to textures are read through PixelOf instead.
 * Bounds on colours are loose, leaving room for shading and rounding.
 */
using Mavo.Desktop.Rendering;
using Mavo.Desktop.Window;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Mavo.Tests.Desktop;

/// <summary>Looks straight down on a white floor, and reads the colour of points of it.</summary>
public sealed class WorldRendererTests : IDisposable
{
    private const int Side = 200;

    private readonly GameRig _game = new();
    private readonly GameWindow _window = GameWindow.OpenForTools(Side, Side, visible: false);
    private readonly WorldRenderer _renderer;
    private readonly Entity _scene = new("Scene");
    private readonly Camera _camera;
    private readonly MeshView _floor;

    public WorldRendererTests()
    {
        // Made here and not at its field, because a field's initializer can't use another field
        // such as the window.
        _renderer = new(_window.Gl);
        // The sun stands at 45 degrees and shines towards +x, so a shadow reaches as far along x
        // as its caster is high. Without fog, the distance to the camera doesn't tint the floor.
        _scene.AddChild(Light.Create(Sky.Day with { FogDensity = 0 }, pitch: 45, yaw: 90));
        _camera = _scene.AddChild("Camera", new(0, 10, 0)).Add(new Camera());
        _camera.Entity.LocalEuler = new(90, 0, 0);
        _floor = Put(new MeshBuilder().Tile(20, 20, Color.White), Vector3.Zero);
        _floor.IsStatic = true;
    }

    public void Dispose()
    {
        // The renderer goes first, since it needs the window's context to free what it holds
        // there.
        _renderer.Dispose();
        _window.Dispose();
    }

    [GraphicsFact]
    public void AFixedThingShadesTheFloorInVioletUntilItGoes()
    {
        var tower = Put(new MeshBuilder().Block(1, 3, 2, 0xff0000), Vector3.Zero);
        tower.IsStatic = true;
        _game.Open(() => _scene);

        // The tower ends at x = 0.5 and is 3 high, so its shadow runs from 0.5 to 3.5 and this
        // point is well inside. The point at -2.5 is on the sunny side.
        var shade = ColorAt(new(2.5f, 0, 0));
        Assert.True(shade.Red < 210 && shade.Blue > shade.Red + 20, $"{shade}");
        Assert.True(ColorAt(new(-2.5f, 0, 0)).Red > 250);

        // Nothing but the flag tells the renderer of the change, so the next frame has to notice
        // by itself that the shadow is out of date.
        tower.Entity.IsActive = false;
        Assert.True(ColorAt(new(2.5f, 0, 0)).Red > 250);
    }

    /// <summary>
    /// The level is sieved for the camera as the frame is laid out, before it is drawn; one that moves between the two
    /// still finds what it looks at then.
    /// </summary>
    [GraphicsFact]
    public void ALevelAimedAtIsDrawnForWhereTheCameraLooksWhenItIsDrawn()
    {
        var away = new Vector3(30, 0, 0);
        Put(new MeshBuilder().Tile(4, 4, 0xff0000), away).IsStatic = true;
        _game.Open(() => _scene);
        // One whole frame first, so that Aim isn't the renderer's first sight of the level.
        _renderer.Draw(Side, Side);

        _renderer.Aim(Side, Side);
        // The red tile is 30 metres off, beyond the floor's edge at 10. If what was sieved for the
        // old place were drawn as it is, the tile would be missing here.
        _camera.Entity.Position += away;

        var seen = ColorAt(away);
        Assert.True(seen.Red > 200 && seen.Green < 60, $"{seen}");
    }

    /// <summary>Where nothing fixed casts a shadow, a figure is drawn without looking one up, and looks the same.</summary>
    [GraphicsFact]
    public void AFigureTakesTheShadowOfAFixedThingAndWithNothingFixedLooksAsInFullSun()
    {
        var tower = Put(new MeshBuilder().Block(1, 3, 2, 0xff0000), Vector3.Zero);
        tower.IsStatic = true;
        Put(new MeshBuilder().Block(0.6f, 0.6f, 0.6f, Color.White), new(1.5f, 0, 0));
        _game.Open(() => _scene);
        // At a height of 0.6 the tower's shadow still reaches from x = 0.5 to 2.9, so the middle
        // of the figure's top is in it.
        var top = new Vector3(1.5f, 0.6f, 0);

        var shaded = ColorAt(top);
        tower.Entity.IsActive = false;
        var inSun = ColorAt(top);
        // With the tower already gone, the floor was the last fixed thing; the figure isn't
        // static.
        _floor.Entity.IsActive = false;
        var withNothingFixed = ColorAt(top);

        Assert.True(shaded.Red < 230 && shaded.Blue > shaded.Red + 10, $"{shaded}");
        Assert.True(inSun.Red > 250, $"{inSun}");
        // Equal to the last bit: leaving out the lookup may not change the colour at all.
        Assert.Equal(inSun, withNothingFixed);
    }

    /// <summary>
    /// A floor of small tiles has its light baked into the floors' map; one tile as wide as the room is too large for
    /// the map, and looks its light up in each pixel. Across a tower's foot, its shadow and its edge, out into the sun,
    /// the two look the same.
    /// </summary>
    [GraphicsFact]
    public void AFloorLitFromItsMapLooksAsOneThatLooksItsLightUp()
    {
        Put(new MeshBuilder().Block(1, 3, 2, 0xff0000), Vector3.Zero).IsStatic = true;
        var tiles = new MeshBuilder();
        // 20 by 20 tiles of one metre, covering the same ground as the single floor tile they are
        // compared with.
        for (var x = -9.5f; x < 10; x++)
        {
            for (var z = -9.5f; z < 10; z++)
                tiles.Tile(1, 1, Color.White).At(x, 0, z);
        }
        var tiled = Put(tiles, Vector3.Zero);
        tiled.IsStatic = true;
        // From x = 0.55, just outside the tower's foot, to 4.45, past the end of its shadow at
        // 3.5.
        var across = Enumerable.Range(0, 40).Select(step => new Vector3(0.55f + step * 0.1f, 0, 0.3f)).ToArray();
        _floor.Entity.IsActive = false;
        _game.Open(() => _scene);

        var fromMap = ColorsAt(across);
        // Read before the floors are swapped, because the count belongs to the level drawn last.
        var mapped = _renderer.Level.FaceFrames;
        (_floor.Entity.IsActive, tiled.Entity.IsActive) = (true, false);
        var lookedUp = ColorsAt(across);

        // The zero shows that the second reading didn't use the map, so the map isn't compared
        // with itself.
        Assert.True(mapped > 0 && _renderer.Level.FaceFrames == 0, $"{mapped} floors mapped");
        AssertLitAlike(fromMap, lookedUp);
    }

    /// <summary>
    /// A wall of panels, whose fronts are faces of their own, reads its light from the faces' map, and looks as a wall
    /// too wide for the map does, which looks it up: darkened alike by the block that stands before it.
    /// </summary>
    [GraphicsFact]
    public void AWallLitFromItsMapLooksAsOneThatLooksItsLightUp()
    {
        Put(new MeshBuilder().Block(1, 3, 1, 0xff0000), new(0, 0, 0.3f)).IsStatic = true;
        var panels = new MeshBuilder();
        for (var x = -9.5f; x < 10; x++)
            panels.Block(1, 3, 0.2f, Color.White).At(x, 0, 0);
        // Both walls have their front at z = -0.5, 0.3 behind the block's back, and stand in the
        // same place, so that the same points can be read on either.
        var paneled = Put(panels, new(0, 0, -0.6f));
        paneled.IsStatic = true;
        var whole = Put(new MeshBuilder().Block(20, 3, 0.2f, Color.White), new(0, 0, -0.6f));
        (whole.IsStatic, whole.Entity.IsActive) = (true, false);
        (_camera.Entity.LocalPosition, _camera.Entity.LocalEuler) = (new(0, 4, 8), new(20, 180, 0));
        // A centimetre in front of the wall, 0.4 up, from x = -3.9 to 0.
        var along = Enumerable.Range(0, 40).Select(step => new Vector3(-3.9f + step * 0.1f, 0.4f, -0.49f)).ToArray();
        _game.Open(() => _scene);

        var fromMap = ColorsAt(along);
        var mapped = _renderer.Level.FaceFrames;
        (whole.Entity.IsActive, paneled.Entity.IsActive) = (true, false);
        var lookedUp = ColorsAt(along);

        // A lower count is enough: it shows that fewer faces read the map once the single wall
        // replaced the panels.
        Assert.True(mapped > _renderer.Level.FaceFrames, $"{mapped} faces mapped against {_renderer.Level.FaceFrames}");
        AssertLitAlike(fromMap, lookedUp);
    }

    [GraphicsFact]
    public void AFloorThatCastsNoShadowTakesOneFromHighAboveIt()
    {
        // Too far below for any contact with it to darken the floor.
        _floor.Shadow = ShadowKind.None;
        // The block hangs from 3 to 4 metres up, so at 45 degrees its shadow falls on the floor
        // from x = 2.5 to 4.5, and the point read is its middle.
        Put(new MeshBuilder().Block(1, 1, 1, 0xff0000), new(0, 3, 0)).IsStatic = true;
        _game.Open(() => _scene);

        var shade = ColorAt(new(3.5f, 0, 0));
        Assert.True(shade.Red < 210 && shade.Blue > shade.Red + 20, $"{shade}");
        Assert.True(ColorAt(new(-3.5f, 0, 0)).Red > 250);
    }

    [GraphicsFact]
    public void AJumperHasAShadowOnTheStoreyBeneathHim()
    {
        Put(new MeshBuilder().Tile(20, 20, Color.White), new(0, 2, 0)).IsStatic = true;
        // The ball isn't static, so it has no part in the fixed shadows.
        Put(new MeshBuilder().Ball(0.3f, 0xff0000), new(1.5f, 5, 0)).Material.IsInked = true;
        _game.Open(() => _scene);

        // The point is straight beneath the ball; a shadow along the sun's rays would fall 3
        // metres further along x. From the camera at (0, 10, 0) the ball doesn't cover it, as the
        // line of sight passes the ball's height at x = 0.94. Green is what tells: the red ball
        // itself would read far below 100, and bare floor above 250.
        Assert.InRange(ColorAt(new(1.5f, 2, 0)).Green, 100, 220);
        Assert.True(ColorAt(new(-1.5f, 2, 0)).Green > 250);
    }

    [GraphicsFact]
    public void OnlyAnEnabledHighlightShowsThroughTheFloor()
    {
        // The ball's top is at -1, so the floor hides all of it.
        var hidden = Put(new MeshBuilder().Ball(1, 0xff0000), new(0, -2, 0));
        var outline = hidden.Entity.Add(new Outline { Color = 0x00ff00, IsEnabled = false });
        _game.Open(() => _scene);
        Assert.True(ColorAt(Vector3.Zero).Red > 250);

        outline.IsEnabled = true;
        Assert.True(ColorAt(Vector3.Zero) is { Red: < 160, Green: > 250 });
    }

    [GraphicsFact]
    public void AFixedWallIsCutAwayAroundTheCamerasSubjectDownToHisFeetButNotTheFloor()
    {
        (_camera.Entity.Position, _camera.Entity.LocalEuler) = (new(0, 5, -8), new(28, 0, 0));
        Put(new MeshBuilder().Block(8, 3, 0.2f, 0x0000ff), new(0, 0, -1)).IsStatic = true;
        Put(new MeshBuilder().Ball(0.5f, 0xff0000), new(0, 0.6f, 0));
        Put(new MeshBuilder().Block(0.6f, 0.3f, 0.6f, 0x00ff00), new(0, 0, -3.5f)).IsStatic = true;
        _game.Open(() => _scene);
        // The line of sight from the camera to the ball's front crosses the wall about 0.9 up, so
        // the wall's blue is seen first.
        Assert.True(ColorAt(new(0, 0.6f, -0.5f)) is { Red: < 60, Blue: > 150 });

        _camera.Subject = new(Vector3.Zero, 1.4f);
        Assert.True(ColorAt(new(0, 0.6f, -0.5f)) is { Red: > 150, Blue: < 60 });
        // Near the bottom of the ball, so the cut has to reach down almost to the floor.
        Assert.True(ColorAt(new(0, 0.25f, -0.36f)) is { Red: > 150, Blue: < 60 });
        // What must stay: the wall three metres to the side, the low green block on the way to the
        // subject, and the floor in front of the wall.
        Assert.True(ColorAt(new(3, 2, -1.1f)) is { Red: < 60, Blue: > 150 });
        Assert.True(ColorAt(new(0, 0.3f, -3.5f)) is { Red: < 60, Green: > 150 });
        Assert.True(ColorAt(new(0, 0, -2.5f)).Red > 200);
    }

    [GraphicsFact]
    public void AMeshFollowsItsJointsOutsideItsOwnBoundsAndFades()
    {
        var view = Put(new MeshBuilder().Joint(1).Ball(1, 0xff0000), new(100, 0, 0));
        // The ball is bound to joint 1, the second in this list, and is drawn there. Its entity is
        // at x = 100, so a check of the mesh's own bounds against the view would wrongly drop it.
        view.Joints = [view.Entity, _scene.AddChild("Joint", new(2, 1, 2))];
        _game.Open(() => _scene);
        Assert.True(ColorAt(new(2, 1, 2)).Green < 40);

        view.Material.SetColor(Material.ColorProperty, Color.White.WithAlpha(0.5f));
        // Red has no green in it, so at half alpha over the white floor about 127 is left.
        Assert.InRange(ColorAt(new(2, 1, 2)).Green, 110, 150);
    }

    [GraphicsFact]
    public void APhotographFitsTheModelUprightOnAClearBackground()
    {
        // Two balls of radius 5, one on the other, centred on (30, 5, 0) and 20 high by 10 wide.
        // The photograph has to find them away from the origin and fit their height.
        var mesh = new MeshBuilder().Ball(5, 0x0000ff).At(30, 0, 0).Ball(5, 0xff0000).At(30, 10, 0).Build();
        using var picture = _renderer.Photograph(new Entity("Model").With(new MeshView(mesh)), 100, 100);

        // Rows of a bitmap count from the top, so the upper, red ball is at row 10. A picture
        // upside down would show blue here.
        Assert.True(picture.GetPixel(50, 10) is { Red: > 200, Alpha: 255 });
        Assert.True(picture.GetPixel(50, 90) is { Blue: > 150, Alpha: 255 });
        Assert.All([(50, 1), (50, 98), (10, 50)], at => Assert.Equal(0, picture.GetPixel(at.Item1, at.Item2).Alpha));
    }

    /// <summary>
    /// A photograph of a level is taken a step a frame, and the frames between may draw another scene and bake its level.
    /// </summary>
    [GraphicsFact]
    public void APhotographTakenInStepsBetweenFramesIsTheOneTakenAtOnce()
    {
        Put(new MeshBuilder().Block(1, 3, 2, 0xff0000), Vector3.Zero).IsStatic = true;
        // Set builds its scene anew on each call, so the two photographs share no entities.
        using var atOnce = _renderer.Photograph(Set(), 120, 90);

        var steps = 0;
        SKBitmap? picture = null;
        foreach (var step in _renderer.Developing(new Sitting(Set()), 120, 90))
        {
            steps++;
            picture = step;
            // From the second step on, another scene with its own fixed tower is drawn between the
            // steps. Its level and shadow are baked while the photograph is half done, which would
            // show if the two shared any state.
            if (steps == 2)
                _game.Open(() => _scene);
            _game.Step();
            _renderer.Draw(Side, Side);
        }

        using (picture)
        {
            // Its buffers, its shadow's blur, its light's sorting and its drawing each have a frame of their own.
            Assert.InRange(steps, 5, 10);
            // Byte for byte, so even a slight disturbance by the frames between would fail.
            Assert.True(atOnce.GetPixelSpan().SequenceEqual(picture!.GetPixelSpan()));
            // The middle must be covered, or two empty pictures would pass as equal.
            Assert.True(picture.GetPixel(60, 45) is { Alpha: 255 });
        }

        static Entity Set()
        {
            var set = new Entity("Set");
            set.AddChild(Light.Create(Sky.Day, pitch: 50, yaw: 30));
            set.AddChild("Camera", new(0, 6, -8)).With(new Camera()).LookAt(Vector3.Zero);
            set.Add(new MeshView(new MeshBuilder().Tile(10, 10, Color.White).Build()) { IsStatic = true });
            set.AddChild("Tower", new(0, 0, 1))
                .Add(new MeshView(new MeshBuilder().Block(1, 3, 1, 0x3060ff).Build()) { IsStatic = true });
            set.AddChild("Ball", new(-2, 1, 0)).Add(new MeshView(new MeshBuilder().Ball(1, 0x00ff00).Build()));
            return set;
        }
    }

    [GraphicsFact]
    public void AViewDrawnInEveryFrameShowsTheFrameBeforeAndOneDrawnAfterAPauseShowsTheMoment()
    {
        var ball = Put(new MeshBuilder().Ball(1, Color.White), new(100, 0, 0));
        _game.Open(() => _scene);
        var seen = new List<SKColor>();
        foreach (
            var (tint, framesBefore) in (ReadOnlySpan<(Color, int)>)
                [(0xff0000, 0), (0x00ff00, 1), (0x0000ff, 1), (0xff0000, 5)]
        )
        {
            // The first view is drawn without a step before it, the next two a frame apart each,
            // and the last after five.
            _game.Step(framesBefore);
            ball.Material.SetColor(Material.ColorProperty, tint);
            seen.Add(MiddleOf(_renderer.DrawView(ball.Entity, 32, 32)));
        }

        // Tinted red, green, blue and red, the views show red, red, green and red: the first has
        // no earlier picture to show, the second and third are one frame behind, and after the
        // pause the old picture is too stale to use.
        Assert.True(seen[0] is { Red: > 150, Green: < 60, Blue: < 60 }, $"first: {seen[0]}");
        Assert.True(seen[1] is { Red: > 150, Green: < 60 }, $"the next frame still shows red: {seen[1]}");
        Assert.True(seen[2] is { Green: > 150, Blue: < 60 }, $"the one after shows green: {seen[2]}");
        Assert.True(seen[3] is { Red: > 150, Blue: < 60 }, $"after frames undrawn: {seen[3]}");
    }

    /// <summary>
    /// Its first picture is drawn and shown in its third frame. Each after it is drawn over two frames, a part in each,
    /// and shows for two frames once it is done.
    /// </summary>
    [GraphicsFact]
    public void AFilmShowsItsFirstPictureInItsThirdFrameThenANewOneEveryOtherFrameMadeOfTheTwoFramesBefore()
    {
        var balls = new[] { -2.5f, 2.5f }
            .Select(x => Put(new MeshBuilder().Ball(1, Color.White), new(x, 0, 0)))
            .ToArray();
        _game.Open(() => _scene);
        var textures = new List<uint>();
        var seen = new List<(SKColor, SKColor)>();
        // The tint of each frame tells which frame a part of a picture was drawn in. The third
        // frame's green must fill the first picture; the fourth's blue and the fifth's white each
        // make a part of the second.
        foreach (Color tint in (ReadOnlySpan<Color>)[0xff0000, 0xff0000, 0x00ff00, 0x0000ff, 0xffffff, 0xff0000])
        {
            _game.Step();
            foreach (var ball in balls)
                ball.Material.SetColor(Material.ColorProperty, tint);
            var texture = _renderer.DrawView(_scene, Side, Side, isFilm: true);
            textures.Add(texture);
            // A texture of 0 means that there is no picture yet, as in the first two frames.
            if (texture != 0)
                seen.Add((PixelOf(texture, balls[0].Entity.Position), PixelOf(texture, balls[1].Entity.Position)));
        }

        Assert.Equal([0u, 0u], textures[..2]);
        Assert.Equal(4, seen.Count);
        // The first picture shows in frames 3, 4 and 5, while the second is being drawn.
        Assert.All(
            seen[..3],
            pair => Assert.True(pair is ({ Green: > 150, Red: < 60 }, { Green: > 150, Red: < 60 }), $"{pair}")
        );
        var (one, other) = seen[3];
        // Which ball is drawn in which of the two frames is left open, so they are told apart by
        // their red: white has it, blue doesn't.
        var (blue, white) = one.Red > 150 ? (other, one) : (one, other);
        Assert.True(
            blue is { Blue: > 150, Red: < 60, Green: < 60 } && white is { Red: > 150, Green: > 150, Blue: > 150 },
            $"{seen[3]}"
        );
    }

    [GraphicsFact]
    public void WhatASceneLoadedIsFreedAfterItGoes()
    {
        // What the renderer makes once and keeps has to exist before the first count, or it would
        // look like something left behind.
        _renderer.WarmUp();
        var before = CountObjectsAfterAWhile();
        Put(new MeshBuilder().Ball(1, 0xff0000), Vector3.Zero).Material.IsInked = true;
        _game.Open(() => _scene);
        // The scene is drawn as a view, as a photograph and, within the count, as the main
        // picture, so that what each of them leaves must go as well.
        _renderer.DrawView(_scene, 32, 32);
        _renderer.Photograph(_scene, 32, 32).Dispose();
        Assert.True(CountObjectsAfterAWhile() > before);

        _game.Open(() => new Entity("Next"));
        // Exactly the number from before: one buffer or texture left over fails.
        Assert.Equal(before, CountObjectsAfterAWhile());
    }

    /// <summary>Some of what looks its light up is darkened, and what reads it from the map looks the same.</summary>
    private static void AssertLitAlike(SKColor[] fromMap, SKColor[] lookedUp)
    {
        // Without a darkened point among them, two plainly lit rows would agree and prove nothing.
        Assert.Contains(lookedUp, color => color.Red < 210);
        // The largest difference in any channel of any point. Subtracting bytes gives an int, so a
        // negative difference doesn't wrap round.
        var worst = fromMap
            .Zip(lookedUp, (a, b) => new[] { a.Red - b.Red, a.Green - b.Green, a.Blue - b.Blue })
            .Max(differences => differences.Max(Math.Abs));
        Assert.True(worst <= 4, $"{worst} of 255 apart");
    }

    /// <summary>
    /// Not static unless the caller makes it so, which has to be done on the view returned.
    /// </summary>
    private MeshView Put(MeshBuilder model, Vector3 at) =>
        _scene.AddChild("Thing", at).Add(new MeshView(model.Build()));

    private SKColor ColorAt(Vector3 point) => ColorsAt([point])[0];

    /// <summary>Draws a picture, and reads where each point shows in it.</summary>
    private SKColor[] ColorsAt(Vector3[] points)
    {
        // Draws afresh on each call, so a change made to the scene just before is in the picture.
        // A point that something hides gives the colour of what hides it.
        _renderer.Draw(Side, Side);
        using var picture = Textures.ReadBack(_window.Gl, Side, Side, SKAlphaType.Opaque);
        var viewProjection = Lens.Of(Camera.Main!, Side, Side).ViewProjection;
        return Array.ConvertAll(
            points,
            point =>
                Vector4.Transform(point, viewProjection) is var seen
                    ? picture.GetPixel((int)((1 + seen.X / seen.W) * Side / 2), (int)((1 - seen.Y / seen.W) * Side / 2))
                    : default
        );
    }

    private SKColor MiddleOf(uint texture) => PixelOf(texture, 32, 16, 16);

    /// <summary>Where the main camera sees a point, in a texture of the window's size.</summary>
    private SKColor PixelOf(uint texture, Vector3 point)
    {
        var seen = Vector4.Transform(point, Lens.Of(Camera.Main!, Side, Side).ViewProjection);
        // Y isn't turned over here, unlike in ColorsAt.
        return PixelOf(texture, Side, (int)((1 + seen.X / seen.W) * Side / 2), (int)((1 + seen.Y / seen.W) * Side / 2));
    }

    /// <param name="y">Counted from the bottom row, which a texture holds first.</param>
    private SKColor PixelOf(uint texture, int side, int x, int y)
    {
        var gl = _window.Gl;
        // GetTexImage writes the whole texture, so side must be its true size or the buffer is
        // overrun or the rows are misread.
        var pixels = new byte[side * side * 4];
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.GetTexImage<byte>(TextureTarget.Texture2D, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        // Four bytes a pixel: for (16, 16) at a side of 32 that is byte 2112.
        var at = (y * side + x) * 4;
        return new(pixels[at], pixels[at + 1], pixels[at + 2], pixels[at + 3]);
    }

    private int CountObjectsAfterAWhile()
    {
        // One frame more than IdleFrames, so that what is no longer drawn has been idle long
        // enough to be let go. What the open scene still draws stays.
        for (var frame = 0; frame <= MeshCache.IdleFrames; frame++)
            _renderer.Draw(1, 1);
        var gl = _window.Gl;
        Func<uint, bool>[] kinds = [gl.IsBuffer, gl.IsTexture, gl.IsFramebuffer, gl.IsRenderbuffer, gl.IsVertexArray];
        // Asks of each name from 1 to 1000 whether it is in use, for every kind of object. Names
        // above that aren't counted, so the scenes here have to stay small.
        return kinds.Sum(isOne => Enumerable.Range(1, 1000).Count(name => isOne((uint)name)));
    }
}
