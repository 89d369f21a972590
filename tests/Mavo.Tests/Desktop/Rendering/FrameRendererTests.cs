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

    /// <summary>A live view keeps its smooth edges: its samples are averaged where it is shown.</summary>
    [GraphicsFact]
    public void ALiveViewIsShownWithSmoothEdges()
    {
        const int Width = 192;
        const int Height = 108;
        using var window = GameWindow.OpenForTools(Width, Height, visible: false);
        using var renderer = new FrameRenderer(window.Gl);
        var scene = new Entity("Scene");
        var model = scene
            .AddChild("Model", new(500, 0, 0))
            .With(new MeshView(new MeshBuilder().Ball(1, 0xff8000).Build()) { Material = { Glow = 1 } });
        scene.AddChild("Screen").With(new Canvas()).Box("View", 0, 0).Fill().Add(new ModelView { Subject = model });
        new GameRig().Open(() => scene);
        renderer.Draw(Width, Height);

        Span<byte> shown = stackalloc byte[4 * Width * Height];
        window.Gl.ReadPixels(0, 0, Width, Height, PixelFormat.Rgba, PixelType.UnsignedByte, shown);
        // The ball glows in a colour with no blue, and the ink behind it has some: a pixel with less lies on its edge.
        var (ink, middle) = ((byte)(ScenePainter.Ink.B * 255), 4 * (Height / 2 * Width + Width / 2));
        Assert.True(shown[middle] > 200 && shown[middle + 2] < 8, "the ball in the middle");
        Assert.Equal(ink, shown[2]);
        var edges = 0;
        for (var at = 0; at < shown.Length; at += 4)
            edges += shown[at + 2] is > 30 && shown[at + 2] < ink - 8 ? 1 : 0;
        Assert.InRange(edges, 10, 1000);
    }

    private static float DepthAt(GL gl, int x, int y)
    {
        Span<float> depth = [0];
        gl.ReadPixels(x, y, 1, 1, PixelFormat.DepthComponent, PixelType.Float, depth);
        return depth[0];
    }
}
