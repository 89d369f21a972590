namespace Mavo.Tests.Desktop;

/// <summary>A test that draws with OpenGL, in a window that is never shown.</summary>
internal sealed class GraphicsFactAttribute : FactAttribute
{
    public GraphicsFactAttribute()
    {
        if (OperatingSystem.IsMacOS())
            Skip = "Only the main thread may open a window here, and tests do not run on it.";
    }
}
