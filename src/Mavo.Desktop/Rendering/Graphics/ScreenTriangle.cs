namespace Mavo.Desktop.Rendering;

/// <summary>Runs the current shader over the whole target.</summary>
internal sealed class ScreenTriangle(GL gl) : IDisposable
{
    private readonly uint _noVertices = gl.GenVertexArray();

    public void Draw()
    {
        gl.BindVertexArray(_noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    public void Dispose() => gl.DeleteVertexArray(_noVertices);
}
