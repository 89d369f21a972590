using Mavo.Desktop.Rendering;
using Mavo.Desktop.Window;
using Silk.NET.OpenGL;

namespace Mavo.Tests.Desktop;

public sealed class FrameRendererTests
{
    /// <summary>Garbage made in every frame would bring the collector into play, a pause at a time.</summary>
    [GraphicsFact]
    public void DrawingTheMenuAgainMakesNoGarbage()
    {
        const int Frames = 20;
        using var window = GameWindow.OpenForTools(640, 360, visible: false);
        using var renderer = new FrameRenderer(window.Gl);
        var game = new GameRig().EnterMenu();
        game.Wait(1);
        for (var frame = 0; frame < Frames; frame++)
            renderer.Draw(640, 360);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < Frames; frame++)
            renderer.Draw(640, 360);
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / Frames, 0, 64);
    }

    /// <summary>The menu's strip of maps hides the lower part of its scene, which is then left undrawn.</summary>
    [GraphicsFact]
    public void TheWorldIsNotDrawnUnderTheMenusOpaquePanels()
    {
        using var window = GameWindow.OpenForTools(640, 360, visible: false);
        using var renderer = new FrameRenderer(window.Gl);
        new GameRig().EnterMenu().Wait(1);
        renderer.Draw(640, 360);

        // Counted from the bottom: in the strip of maps, and in the scene above it, by the player's feet.
        Assert.Equal(0, DepthAt(window.Gl, 320, 40));
        Assert.InRange(DepthAt(window.Gl, 320, 200), 0.01f, 0.9999f);
    }

    private static float DepthAt(GL gl, int x, int y)
    {
        Span<float> depth = [0];
        gl.ReadPixels(x, y, 1, 1, PixelFormat.DepthComponent, PixelType.Float, depth);
        return depth[0];
    }
}
