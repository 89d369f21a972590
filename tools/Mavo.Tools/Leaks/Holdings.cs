using Silk.NET.OpenGL;

namespace Mavo.Tools.Leaks;

/// <summary>What the process holds on to after a full collection.</summary>
internal sealed record Holdings(double ResidentMegabytes, double ManagedMegabytes, int GraphicsObjects)
{
    private const double Megabyte = 1024 * 1024;
    private const double Tolerance = 1.1;

    /// <summary>Drivers number their objects from 1, and no run of ours makes this many of a kind.</summary>
    private const uint HighestName = 200_000;

    public static Holdings Measure(GL gl)
    {
        gl.Finish();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return new(Environment.WorkingSet / Megabyte, GC.GetTotalMemory(false) / Megabyte, CountObjects(gl));
    }

    public bool IsWithinATenthOf(Holdings before) =>
        ResidentMegabytes <= before.ResidentMegabytes * Tolerance
        && ManagedMegabytes <= before.ManagedMegabytes * Tolerance
        && GraphicsObjects <= before.GraphicsObjects * Tolerance;

    public override string ToString() =>
        $"resident {ResidentMegabytes, 4:F0} MB  managed {ManagedMegabytes, 5:F1} MB  graphics objects {GraphicsObjects}";

    /// <summary>Asks the driver rather than the renderer, which would not know of an object that it has lost.</summary>
    private static int CountObjects(GL gl)
    {
        Func<uint, bool>[] kinds =
        [
            gl.IsBuffer,
            gl.IsTexture,
            gl.IsVertexArray,
            gl.IsFramebuffer,
            gl.IsRenderbuffer,
            gl.IsProgram,
            gl.IsShader,
        ];
        var count = 0;
        for (uint name = 1; name <= HighestName; name++)
        {
            foreach (var isLive in kinds)
                count += isLive(name) ? 1 : 0;
        }
        return count;
    }
}
