namespace Mavo.Desktop.Rendering;

/// <summary>Draws one whole frame of the current run into the window.</summary>
public sealed class FrameRenderer : IDisposable
{
    private readonly InterfaceRenderer _interface;
    private readonly Action _drawCovers;

    public FrameRenderer(GL gl)
    {
        World = new(gl);
        _interface = new(gl, World);
        _drawCovers = _interface.DrawCovers;
        // Every shader is built by now. A software renderer keeps its compiler's own library in the C heap until it
        // is told that no more are coming: 6.6 MB for the rest of the run. One built later still is, once the library
        // has been made again.
        if (gl.Context.TryGetProcAddress("glReleaseShaderCompiler", out _))
            gl.ReleaseShaderCompiler();
    }

    public WorldRenderer World { get; }

    /// <summary>Does now what would otherwise stall a later frame.</summary>
    public void WarmUp()
    {
        World.WarmUp();
        _interface.WarmUp();
    }

    public void Draw(int width, int height)
    {
        LayOut(width, height);
        DrawLaidOut(width, height);
    }

    /// <summary>Lays out the interface, which is mostly work for this core alone, and aims the world.</summary>
    public void LayOut(int width, int height)
    {
        World.Aim(width, height);
        _interface.Prepare(width, height);
    }

    public void DrawLaidOut(int width, int height)
    {
        World.Draw(width, height, _drawCovers);
        _interface.Draw();
    }

    public void Dispose()
    {
        _interface.Dispose();
        World.Dispose();
    }
}
