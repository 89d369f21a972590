namespace Mavo.Desktop.Rendering;

/// <summary>Indexed triangles that the driver holds.</summary>
internal sealed unsafe class TriangleBuffer : IDisposable
{
    /// <summary>Past the fields of a vertex.</summary>
    private const uint PlaceLocation = 5;

    private readonly GL _gl;
    private readonly uint _layout;
    private readonly uint _vertices;
    private readonly uint _indices;
    private readonly bool _isSharing;
    private uint _places;

    public TriangleBuffer(GL gl, ReadOnlySpan<PackedVertex> vertices, ReadOnlySpan<int> indices)
    {
        (_gl, _layout, _vertices, _indices) = (gl, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        Count = indices.Length;
        gl.BindVertexArray(_layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        new VertexLayout(gl, sizeof(PackedVertex)).Floats(3).Direction().Whole().Share().Color();
    }

    /// <summary>Draws the vertices of another with the indices in a buffer that is filled elsewhere.</summary>
    private TriangleBuffer(GL gl, TriangleBuffer shared, uint indices)
    {
        (_gl, _layout, _vertices, _indices, _isSharing) = (gl, gl.GenVertexArray(), shared._vertices, indices, true);
        gl.BindVertexArray(_layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        new VertexLayout(gl, sizeof(PackedVertex)).Floats(3).Direction().Whole().Share().Color();
    }

    /// <summary>The same vertices, to be drawn with indices that <paramref name="indices"/> holds.</summary>
    public TriangleBuffer Sharing(uint indices) => new(_gl, this, indices);

    /// <summary>The number of indices.</summary>
    public int Count { get; private set; }

    public void Draw() => Draw(0, Count);

    /// <summary>Replaces the indices, as a level does in each frame with those that can show.</summary>
    public void Send(ReadOnlySpan<int> indices)
    {
        _gl.BindVertexArray(_layout);
        _gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StreamDraw);
        Count = indices.Length;
    }

    /// <summary>
    /// Gives each vertex its place in a map, as a second stream beside them that only the shaders that read it fetch:
    /// sixteen bits a side, x in the low half.
    /// </summary>
    public void Place(ReadOnlySpan<uint> places)
    {
        _gl.BindVertexArray(_layout);
        _places = _gl.GenBuffer();
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _places);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, places, BufferUsageARB.StaticDraw);
        new VertexLayout(_gl, sizeof(uint), PlaceLocation).Place();
    }

    public void Draw(int first, int count)
    {
        _gl.BindVertexArray(_layout);
        _gl.DrawElements(GLEnum.Triangles, (uint)count, GLEnum.UnsignedInt, (void*)(first * sizeof(int)));
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_layout);
        if (_isSharing)
            return;
        _gl.DeleteBuffer(_vertices);
        _gl.DeleteBuffer(_indices);
        _gl.DeleteBuffer(_places);
    }
}
