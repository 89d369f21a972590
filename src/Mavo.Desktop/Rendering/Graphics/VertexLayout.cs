namespace Mavo.Desktop.Rendering;

/// <summary>Tells the bound vertex array about the fields of a vertex, in order.</summary>
internal sealed unsafe class VertexLayout(GL gl, int stride)
{
    private uint _location;
    private int _offset;

    public VertexLayout Floats(int count) => Field(count, GLEnum.Float, count * sizeof(float));

    public VertexLayout Color() => Field(4, GLEnum.UnsignedByte, sizeof(uint));

    private VertexLayout Field(int count, GLEnum type, int bytes)
    {
        gl.EnableVertexAttribArray(_location);
        gl.VertexAttribPointer(_location++, count, type, type == GLEnum.UnsignedByte, (uint)stride, (void*)_offset);
        _offset += bytes;
        return this;
    }
}
