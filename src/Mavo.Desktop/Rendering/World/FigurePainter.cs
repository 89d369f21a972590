using System.Runtime.InteropServices;

namespace Mavo.Desktop.Rendering;

/// <summary>Draws the views that are not part of the baked level, with their ink lines and highlights.</summary>
internal sealed class FigurePainter(GL gl, MeshCache meshes) : IDisposable
{
    private const float InkMetres = 0.026f;
    private const float ThinnestInkPixels = 0.7f;

    /// <summary>As parts of the picture's height, so that they look alike in every window.</summary>
    private const float WidestInk = 2.6f / 720;
    private const float HighlightWidth = 4f / 720;

    /// <summary>A model shown alone is often shown small, and needs a bolder line.</summary>
    private const float WidestStudioInk = 1f / 80;
    private const float HiddenHighlightAlpha = 0.5f;
    private const float SmallestFigurePixels = 2;

    /// <summary>
    /// With fewer triangles in the figures in view, the frame waits for the renderer's threads rather than for the one
    /// that sends it, and the sieve's thread would only take a core from them: in the menus, in Night Flat and with the
    /// popups over a level, a fifth to two fifths of a millisecond a frame. Sky Course's busiest level has 24,000, and
    /// its frames come half a millisecond sooner for it; the splash, the next busiest, has 17,000.
    /// </summary>
    private const int LeastSieved = 20_000;

    /// <summary>Rigid and jointed, reading the level's shadow; then the same where the level casts none.</summary>
    private readonly ShaderProgram[][] _lit =
    [
        [BakedLevel.LitProgram(gl, "RIGID"), BakedLevel.LitProgram(gl, "JOINTED")],
        [BakedLevel.LitProgram(gl, "RIGID", "NO_SHADOW"), BakedLevel.LitProgram(gl, "JOINTED", "NO_SHADOW")],
    ];
    private readonly ShaderProgram[] _hull = [new(gl, "hull.glsl", "RIGID"), new(gl, "hull.glsl", "JOINTED")];
    private readonly Vector4[] _pose = new Vector4[3 * MeshView.MostJoints];
    private readonly List<Figure> _all = [];
    private readonly List<Figure> _seen = [];
    private readonly FigureSieve _sieve = new();

    /// <summary>Whether the figures in view were given to the sieve, or are drawn whole.</summary>
    private bool _isSieved;

    /// <summary>For each figure in view, its job in the sieve, if it has one.</summary>
    private readonly List<int> _jobs = [];

    private readonly Matrix4x4[] _toWorld = new Matrix4x4[MeshView.MostJoints];
    private Lens _lens;
    private Lighting _lighting;
    private bool _isShaded;
    private Part _part;

    /// <summary>Every figure, in view or not.</summary>
    public ReadOnlySpan<Figure> All => CollectionsMarshal.AsSpan(_all);

    private ReadOnlySpan<Figure> Seen => CollectionsMarshal.AsSpan(_seen);

    /// <summary>
    /// Poses the figures, lists those in view from near to far, and starts to sieve their solid surfaces and outlines
    /// for <see cref="DrawOpaque"/>.
    /// </summary>
    /// <param name="isMultisampled">Each pixel is drawn from several points, so none can be left out by its centre.</param>
    /// <param name="part">Which of them <see cref="DrawOpaque"/> draws: in a part, every other one.</param>
    public void Choose(
        Scenery scenery,
        in Lens lens,
        in Lighting lighting,
        Frustum frustum,
        bool isMultisampled,
        Part part = Part.Whole
    )
    {
        (_lens, _lighting, _isShaded, _part) = (lens, lighting, scenery.Level.CastsShadow, part);
        _all.Clear();
        _seen.Clear();
        foreach (var view in scenery.Views)
        {
            if (view.Material.Color.A <= 0 || view.Mesh.Indices.Length == 0)
                continue;
            var figure = new Figure(view, meshes.Get(view.Mesh), lens.Position) { Order = _all.Count };
            _all.Add(figure);
            var isSpeck = figure.Bounds.Size.Length() < lens.PixelAt(figure.Distance) * SmallestFigurePixels;
            if (!isSpeck && frustum.Touches(figure.Bounds))
                _seen.Add(figure);
        }
        _seen.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        Sieve(lens, isMultisampled);
    }

    /// <summary>Comes between the level and the figures, so that only the level counts as hiding anything.</summary>
    public void DrawSilhouettes(List<Silhouette> silhouettes)
    {
        gl.DepthMask(false);
        gl.DepthFunc(DepthFunction.Greater);
        foreach (var silhouette in silhouettes)
        {
            foreach (ref readonly var figure in Seen)
            {
                if (figure.Alpha >= 1 && figure.View.Material.IsInked && figure.View.Entity.IsWithin(silhouette.Entity))
                    DrawHull(figure, width: 0, silhouette.Color);
            }
        }
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(true);
    }

    /// <summary>
    /// The driver takes far longer to change shaders than to draw a figure out of turn, so the jointed ones go first,
    /// then the rigid ones, nearest first within each.
    /// </summary>
    public void DrawOpaque()
    {
        var kept = _sieve.Finish();
        if (kept.Length > 0)
            meshes.SendKept(kept);
        foreach (var isJointed in (ReadOnlySpan<bool>)[true, false])
        {
            for (var i = 0; i < Seen.Length; i++)
            {
                ref readonly var figure = ref Seen[i];
                if (IsInPart(figure) && figure.IsJointed == isJointed && IsSolid(figure))
                {
                    if (!_isSieved)
                    {
                        DrawLit(figure, figure.Mesh.Surface, 0, figure.Mesh.OpaqueCount);
                        continue;
                    }
                    var (first, count) = _sieve.Surface(_jobs[i]);
                    DrawLit(figure, figure.Mesh.KeptSurface, first, count);
                }
            }
        }

        // A software renderer fills the figures in on other cores while this one works through their outlines.
        gl.Flush();
        gl.CullFace(TriangleFace.Front);
        foreach (var isJointed in (ReadOnlySpan<bool>)[true, false])
        {
            for (var i = 0; i < Seen.Length; i++)
            {
                ref readonly var figure = ref Seen[i];
                if (IsInPart(figure) && figure.IsJointed == isJointed && InkWidth(figure) is { } width)
                {
                    var (first, count) = _isSieved ? _sieve.Outline(_jobs[i]) : (0, figure.Mesh.Hull.Count);
                    if (count == 0)
                        continue;
                    var program = Pose(_hull, figure);
                    program.Set("width", width);
                    program.Set("ink", _lighting.Fogged(ScenePainter.Ink, figure.Distance).ToVector4());
                    (_isSieved ? figure.Mesh.KeptHull : figure.Mesh.Hull).Draw(first, count);
                }
            }
        }
        gl.CullFace(TriangleFace.Back);
    }

    public void DrawSeeThrough()
    {
        for (var i = Seen.Length - 1; i >= 0; i--)
        {
            ref readonly var figure = ref Seen[i];
            var (opaque, all) = (figure.Mesh.OpaqueCount, figure.Mesh.Surface.Count);
            if (figure.Alpha >= 1)
            {
                DrawLit(figure, figure.Mesh.Surface, opaque, all - opaque);
                continue;
            }

            // A character's depth goes in first, so that it fades as one body and does not show its insides.
            if (figure.View.Material.IsInked || figure.IsJointed)
            {
                gl.DepthMask(true);
                DrawUnseen(figure);
                gl.DepthMask(false);
            }
            DrawLit(figure, figure.Mesh.Surface, 0, all);
        }
    }

    /// <summary>Tints what walls hide of each highlighted figure, and rims the whole of it.</summary>
    public void DrawHighlights(List<Outline> outlines)
    {
        if (outlines.Count == 0)
            return;

        // The stencil marks each pixel as it is dealt with: first those where a figure shows as itself.
        gl.Enable(EnableCap.StencilTest);
        gl.StencilFunc(StencilFunction.Notequal, 1, 0xff);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);
        foreach (ref readonly var figure in Seen)
        {
            if (HighlightOf(figure, outlines) is not null)
                DrawUnseen(figure);
        }

        gl.Disable(EnableCap.DepthTest);
        DrawHighlightHulls(outlines, width: 0, HiddenHighlightAlpha);
        DrawHighlightHulls(outlines, HighlightWidth, alpha: 1);
        gl.Disable(EnableCap.StencilTest);
    }

    public void Dispose()
    {
        _sieve.Dispose();
        foreach (var program in _lit.SelectMany(programs => programs).Concat(_hull))
            program.Dispose();
    }

    private bool IsInPart(in Figure figure) => _part == Part.Whole || figure.Order % 2 == (_part == Part.First ? 0 : 1);

    private static Outline? HighlightOf(in Figure figure, List<Outline> outlines)
    {
        foreach (var outline in outlines)
        {
            if (figure.View.Entity.IsWithin(outline.Entity))
                return outline;
        }
        return null;
    }

    private void DrawHighlightHulls(List<Outline> outlines, float width, float alpha)
    {
        foreach (ref readonly var figure in Seen)
        {
            if (HighlightOf(figure, outlines) is { } outline)
                DrawHull(figure, Metres(width, figure), outline.Color.WithAlpha(alpha * figure.Alpha));
        }
    }

    private float Metres(float partOfHeight, in Figure figure) =>
        partOfHeight * _lens.Pixels.Y * _lens.PixelAt(figure.Distance);

    private static bool IsSolid(in Figure figure) => figure.Alpha >= 1 && !BakedLevel.Takes(figure.View);

    /// <summary>How far a figure's outline is swollen; null if it has none.</summary>
    private float? InkWidth(in Figure figure)
    {
        if (figure.Alpha < 1 || !figure.View.Material.IsInked)
            return null;
        var width = MathF.Min(InkMetres, Metres(_lighting.IsStudio ? WidestStudioInk : WidestInk, figure));
        var pixel = _lens.PixelAt(figure.Distance);
        // A line thinner than a pixel would break up into dots, so it is widened or else left out.
        return _lighting.IsStudio || width >= ThinnestInkPixels * pixel ? MathF.Max(width, pixel) : null;
    }

    /// <summary>Starts to sieve the figures in view, if they are many.</summary>
    private void Sieve(in Lens lens, bool isMultisampled)
    {
        _sieve.Clear();
        _jobs.Clear();
        var triangles = 0;
        foreach (ref readonly var figure in Seen)
            triangles += figure.Mesh.Mesh.Indices.Length / 3;
        _isSieved = triangles >= LeastSieved;
        if (!_isSieved)
            return;
        foreach (ref readonly var figure in Seen)
        {
            var (isSolid, ink) = (IsSolid(figure), InkWidth(figure));
            if (!isSolid && ink is null)
            {
                _jobs.Add(-1);
                continue;
            }
            for (var joint = 0; joint < figure.JointCount; joint++)
                _toWorld[joint] = figure.Joint(joint).ToWorld;
            var opaque = isSolid ? figure.Mesh.Opaque : [];
            var pose = _toWorld.AsSpan(0, figure.JointCount);
            _jobs.Add(_sieve.Add(figure.Mesh.Mesh, opaque, pose, figure.IsJointed, ink));
        }
        _sieve.Start(lens.ViewProjection, isMultisampled ? Vector2.Zero : lens.Pixels, lens.Position);
    }

    private void DrawHull(in Figure figure, float width, Color color)
    {
        var program = Pose(_hull, figure);
        program.Set("width", width);
        program.Set("ink", color.ToVector4());
        figure.Mesh.Hull.Draw();
    }

    /// <summary>Draws into the depth and stencil buffers alone.</summary>
    private void DrawUnseen(in Figure figure)
    {
        gl.ColorMask(false, false, false, false);
        DrawLit(figure, figure.Mesh.Surface, 0, figure.Mesh.OpaqueCount);
        gl.ColorMask(true, true, true, true);
    }

    private void DrawLit(in Figure figure, TriangleBuffer triangles, int first, int count)
    {
        if (count == 0)
            return;
        var program = Pose(_lit[_isShaded ? 0 : 1], figure);
        program.Set("tint", figure.View.Material.Color.ToVector4());
        program.Set("materialGlow", figure.View.Material.Glow);
        triangles.Draw(first, count);
    }

    private ShaderProgram Pose(ShaderProgram[] rigidAndJointed, in Figure figure)
    {
        for (var joint = 0; joint < figure.JointCount; joint++)
        {
            var rows = Matrix4x4.Transpose(figure.Joint(joint).ToWorld);
            (_pose[3 * joint], _pose[3 * joint + 1], _pose[3 * joint + 2]) = (rows.X, rows.Y, rows.Z);
        }
        var program = rigidAndJointed[figure.IsJointed ? 1 : 0];
        program.Use();
        program.Set("pose", _pose.AsSpan(0, 3 * figure.JointCount));
        return program;
    }
}
