/*
 * Gathers textured, coloured quads on the CPU and sends them to the GPU as one triangle list. Add
 * and AddStrip append six corners per quad; Draw uploads the list, draws it and empties it, so
 * quads must be added again for each Draw. Depth and blending stay as the caller set them.
 */
using System.Runtime.InteropServices;
using End = (System.Numerics.Vector3 Centre, System.Numerics.Vector3 Across, Mavo.Engine.Visuals.Color Color);

namespace Mavo.Desktop.Rendering;

/// <summary>Collects cut-outs of the <see cref="ShapeSheet"/> and draws them in one call.</summary>
internal sealed unsafe class QuadBatch : IDisposable
{
    private readonly GL _gl;
    private readonly ShaderProgram _program;
    private readonly uint _layout;
    private readonly uint _buffer;
    private readonly uint _shapes;
    private readonly List<Corner> _corners = new(4096);

    public QuadBatch(GL gl)
    {
        (_gl, _layout, _buffer) = (gl, gl.GenVertexArray(), gl.GenBuffer());
        _program = new(gl, "quad.glsl");
        _shapes = ShapeSheet.CreateTexture(gl);
        gl.BindVertexArray(_layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        // Attributes follow the field order of Corner: position, texture place, then packed
        // colour, 24 bytes in all. Changing one means changing the other.
        new VertexLayout(gl, sizeof(Corner)).Floats(3).Floats(2).Color();
    }

    /// <summary>
    /// Right and up are half extents, so the quad measures twice each.
    /// </summary>
    public void Add(int shape, Vector3 centre, Vector3 right, Vector3 up, Color color) =>
        AddStrip(shape, (centre - up, right, color), (centre + up, right, color));

    /// <summary>Adds a quad by the middles of its bottom and top edges, and half of each edge.</summary>
    public void AddStrip(int shape, End bottom, End top)
    {
        // With a Count of 10, shape 3 would span 0.3 to 0.4 across the sheet.
        var (left, right) = ((float)shape / ShapeSheet.Count, (shape + 1f) / ShapeSheet.Count);
        var a = new Corner(bottom.Centre - bottom.Across, new(left, 0), bottom.Color.ToBytes());
        var b = new Corner(top.Centre - top.Across, new(left, 1), top.Color.ToBytes());
        var c = new Corner(top.Centre + top.Across, new(right, 1), b.Color);
        var d = new Corner(bottom.Centre + bottom.Across, new(right, 0), a.Color);
        // Two triangles share the diagonal from a to c.
        _corners.AddRange(a, b, c, a, c, d);
    }

    public void Draw()
    {
        if (_corners.Count == 0)
            return;

        _program.Use();
        _gl.BindTexture(TextureTarget.Texture2D, _shapes);
        _gl.BindVertexArray(_layout);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        // The span views the list's own storage, so nothing may be added until the upload returns.
        _gl.BufferData<Corner>(GLEnum.ArrayBuffer, CollectionsMarshal.AsSpan(_corners), GLEnum.StreamDraw);
        // Quads may face either way, so culling is off for this call only.
        _gl.Disable(EnableCap.CullFace);
        _gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)_corners.Count);
        _gl.Enable(EnableCap.CullFace);
        _corners.Clear();
    }

    public void Dispose()
    {
        _program.Dispose();
        _gl.DeleteVertexArray(_layout);
        _gl.DeleteBuffer(_buffer);
        _gl.DeleteTexture(_shapes);
    }

    private readonly record struct Corner(Vector3 Position, Vector2 Uv, uint Color);
}
