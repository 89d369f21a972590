namespace Mavo.Desktop.Rendering;

/// <summary>Tells the bound vertex array about the fields of a vertex, in order.</summary>
internal sealed unsafe class VertexLayout(GL gl, int stride, uint firstLocation = 0)
{
    private uint _location = firstLocation;
    private int _offset;

    public VertexLayout Floats(int count) => Field(count, GLEnum.Float, count * sizeof(float));

    public VertexLayout Color() => Field(4, GLEnum.UnsignedByte, sizeof(uint));

    /// <summary>A unit vector in sixteen bits a side.</summary>
    public VertexLayout Direction() => Field(3, GLEnum.Short, 3 * sizeof(short));

    /// <summary>A place in a texture, in sixteen bits a side, as shares of its size.</summary>
    public VertexLayout Place() => Field(2, GLEnum.UnsignedShort, 2 * sizeof(ushort));

    /// <summary>A byte read as a whole number.</summary>
    public VertexLayout Whole() => Field(1, GLEnum.UnsignedByte, sizeof(byte), isShare: false);

    /// <summary>A byte read as a share of 1.</summary>
    public VertexLayout Share() => Field(1, GLEnum.UnsignedByte, sizeof(byte));

    private VertexLayout Field(int count, GLEnum type, int bytes, bool isShare = true)
    {
        gl.EnableVertexAttribArray(_location);
        var isNormalised = isShare && type != GLEnum.Float;
        gl.VertexAttribPointer(_location++, count, type, isNormalised, (uint)stride, (void*)_offset);
        _offset += bytes;
        return this;
    }
}
