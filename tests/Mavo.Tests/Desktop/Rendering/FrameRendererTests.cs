using Mavo.Desktop.Rendering;
using Mavo.Desktop.Window;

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
}
