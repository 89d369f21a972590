using System.Runtime.InteropServices;

namespace Mavo.Desktop.Rendering;

/// <summary>A frame's interface triangles, drawn in order with one call for each change of texture.</summary>
internal sealed unsafe class InterfaceBatch : IDisposable
{
    private readonly GL _gl;
    private readonly ShaderProgram _textured;
    private readonly ShaderProgram _linear;
    private readonly ShaderProgram _plain;
    private readonly uint _layout;
    private readonly uint _buffer;
    private readonly List<Point> _points = new(capacity: 16384);
    private readonly List<Run> _runs = new(capacity: 64);
    private readonly uint _coverLayout;
    private readonly uint _coverBuffer;
    private readonly List<Point> _coverPoints = new(capacity: 384);

    public InterfaceBatch(GL gl)
    {
        _gl = gl;
        _textured = new(gl, "interface.glsl");
        _linear = new(gl, "interface.glsl", "LINEAR");
        _plain = new(gl, "interface.glsl", "PLAIN");
        (_layout, _buffer) = Layout(gl);
        (_coverLayout, _coverBuffer) = Layout(gl);
    }

    /// <summary>Whether the world's depth hides the triangles added from now on.</summary>
    public bool IsBehindWalls { get; set; }

    public void Clear()
    {
        _points.Clear();
        _runs.Clear();
        _coverPoints.Clear();
    }

    /// <summary>The size of the target in pixels, which <see cref="Cover"/> needs.</summary>
    public Vector2 Pixels { get; set; } = Vector2.One;

    /// <summary>
    /// Notes a rectangle in clip space that the triangles added so far or later cover with opaque colour. It is taken
    /// a pixel in, and only if it is more than a few pixels across, as a smaller one would save less than it costs.
    /// </summary>
    public void Cover(Area clip)
    {
        const float SmallestSide = 24;
        var (inset, least) = (new Vector2(2) / Pixels, new Vector2(SmallestSide * 2) / Pixels);
        var (min, max) = (clip.Min + inset, clip.Max - inset);
        if (max.X - min.X < least.X || max.Y - min.Y < least.Y)
            return;
        var (a, b, c, d) = (At(min.X, min.Y), At(max.X, min.Y), At(max.X, max.Y), At(min.X, max.Y));
        // Clockwise, as the world's front faces are.
        _coverPoints.AddRange(a, d, c, a, c, b);

        // At the near plane.
        static Point At(float x, float y) => new(new(x, y, -1, 1), Vector2.Zero, Vector4.Zero);
    }

    /// <summary>Fills the depth of the covered rectangles with the nearest there is, so that the world is not drawn under them.</summary>
    public void DrawCovers()
    {
        if (_coverPoints.Count == 0)
            return;
        Upload(_coverLayout, _coverBuffer, _coverPoints);
        _plain.Use();
        _gl.ColorMask(false, false, false, false);
        _gl.DepthFunc(DepthFunction.Always);
        _gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)_coverPoints.Count);
        _gl.DepthFunc(DepthFunction.Lequal);
        _gl.ColorMask(true, true, true, true);
    }

    /// <summary>Adds a convex polygon as a fan.</summary>
    public void Add(uint texture, ReadOnlySpan<Point> polygon)
    {
        // Panels that walls hide stand in the world, and are seldom seen square on.
        var isLinear = texture != 0 && !IsBehindWalls;
        foreach (ref readonly var point in polygon)
            isLinear &= point.Position.W == polygon[0].Position.W;
        var run = new Run(texture, IsBehindWalls, isLinear, _points.Count);
        if (_runs.Count == 0 || _runs[^1] with { First = run.First } != run)
            _runs.Add(run);
        for (var i = 2; i < polygon.Length; i++)
        {
            _points.Add(polygon[0]);
            _points.Add(polygon[i - 1]);
            _points.Add(polygon[i]);
        }
    }

    public void Draw()
    {
        if (_points.Count == 0)
            return;
        Upload(_layout, _buffer, _points);
        _gl.Enable(EnableCap.Blend);
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        _gl.DepthMask(false);
        _gl.ActiveTexture(TextureUnit.Texture0);
        for (var i = 0; i < _runs.Count; i++)
            Draw(_runs[i], i + 1 < _runs.Count ? _runs[i + 1].First : _points.Count);
        _gl.DepthMask(true);
        _gl.Disable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.Blend);
    }

    public void Dispose()
    {
        _textured.Dispose();
        _linear.Dispose();
        _plain.Dispose();
        _gl.DeleteBuffer(_buffer);
        _gl.DeleteVertexArray(_layout);
        _gl.DeleteBuffer(_coverBuffer);
        _gl.DeleteVertexArray(_coverLayout);
    }

    private void Upload(uint layout, uint buffer, List<Point> points)
    {
        _gl.BindVertexArray(layout);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        _gl.BufferData<Point>(
            BufferTargetARB.ArrayBuffer,
            CollectionsMarshal.AsSpan(points),
            BufferUsageARB.StreamDraw
        );
    }

    private static (uint Layout, uint Buffer) Layout(GL gl)
    {
        var (layout, buffer) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        ReadOnlySpan<int> floats = [4, 2, 4];
        for (int index = 0, offset = 0; index < floats.Length; offset += floats[index++] * sizeof(float))
        {
            gl.EnableVertexAttribArray((uint)index);
            gl.VertexAttribPointer((uint)index, floats[index], GLEnum.Float, false, (uint)sizeof(Point), (void*)offset);
        }
        return (layout, buffer);
    }

    private void Draw(Run run, int end)
    {
        if (run.IsBehindWalls)
            _gl.Enable(EnableCap.DepthTest);
        else
            _gl.Disable(EnableCap.DepthTest);
        (
            run.Texture == 0 ? _plain
            : run.IsLinear ? _linear
            : _textured
        ).Use();
        _gl.BindTexture(TextureTarget.Texture2D, run.Texture);
        _gl.DrawArrays(PrimitiveType.Triangles, run.First, (uint)(end - run.First));
    }

    /// <summary>A vertex in clip space with a premultiplied colour.</summary>
    public readonly record struct Point(Vector4 Position, Vector2 Uv, Vector4 Color);

    /// <param name="IsLinear">Its corners all lie at one depth.</param>
    private readonly record struct Run(uint Texture, bool IsBehindWalls, bool IsLinear, int First);
}
