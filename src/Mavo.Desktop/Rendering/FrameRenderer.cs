namespace Mavo.Desktop.Rendering;

/// <summary>Draws one whole frame of the current run into the window.</summary>
public sealed class FrameRenderer(GL gl) : IDisposable
{
    public WorldRenderer World { get; } = new(gl);

    public void Draw(int width, int height)
    {
        World.Draw(width, height);
    }

    public void Dispose() => World.Dispose();
}
