using System.Diagnostics;
using System.Reflection;
using Mavo.Desktop.Window;

namespace Mavo.Desktop.Rendering;

/// <summary>
/// A software renderer compiles a shader when it is first drawn with, and keeps it in a cache on disk for later runs.
/// What the compiling leaves behind stays in the C heap for the rest of the run, about ten megabytes more than loading
/// them from the cache does. So before the game's first run with a build, a process of its own draws the warm-up once,
/// which fills the cache, and the game then mostly loads its shaders. A file in the game's folder remembers the build
/// that it was done for. The player sees the window a few seconds later on that first run, and the splash no longer
/// stalls for as long behind its first picture.
/// </summary>
public static class ShaderPriming
{
    /// <summary>What the process that fills the cache is started with.</summary>
    public const string Argument = "--prime-shaders";

    private const string MarkName = "shaders-primed";
    private static readonly TimeSpan MostWait = TimeSpan.FromMinutes(1);

    /// <summary>The build whose shaders and warm-up would be primed.</summary>
    internal static string Build => typeof(ShaderPriming).Assembly.ManifestModule.ModuleVersionId.ToString();

    /// <summary>In the process started for it, fills the cache and gives the exit code; elsewhere null.</summary>
    public static int? RunIfAsked(string[] arguments)
    {
        if (arguments is not [Argument])
            return null;
        try
        {
            using var window = GameWindow.OpenForTools(
                GameWindow.DefaultWidth,
                GameWindow.DefaultHeight,
                visible: false
            );
            // Graphics hardware compiles shaders in its driver, and it is fast.
            if (!window.IsSoftware)
                return 0;
            using var renderer = new FrameRenderer(window.Gl);
            renderer.WarmUp();
            window.Gl.Finish();
            return 0;
        }
        catch (WindowUnavailableException)
        {
            return 1;
        }
    }

    /// <summary>Fills the cache in a process of its own and waits for it, unless that was done for this build.</summary>
    /// <remarks>
    /// Before the game opens its window: once the driver has drawn in it, filling the cache no longer helps.
    /// </remarks>
    public static void EnsurePrimed() =>
        EnsurePrimed(Path.Combine(PlayerRun.Folder, MarkName), Build, PrimeInOtherProcess);

    /// <param name="mark">The file that names the build last primed.</param>
    /// <param name="prime">Fills the cache; false if it did not.</param>
    internal static void EnsurePrimed(string mark, string build, Func<bool> prime)
    {
        if (Read(mark) == build || !prime())
            return;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(mark)!);
            File.WriteAllText(mark, build);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            // Then it is done again next time, which is slower but no worse.
        }
    }

    private static string? Read(string mark)
    {
        try
        {
            return File.ReadAllText(mark);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static bool PrimeInOtherProcess()
    {
        if (Environment.ProcessPath is not { } path)
            return false;
        var start = new ProcessStartInfo(path) { UseShellExecute = false };
        // Under the shared runtime's host, the game is the first argument.
        if (Path.GetFileNameWithoutExtension(path) == "dotnet")
            start.ArgumentList.Add(Assembly.GetEntryAssembly()!.Location);
        start.ArgumentList.Add(Argument);
        try
        {
            using var process = Process.Start(start)!;
            if (process.WaitForExit(MostWait))
                return process.ExitCode == 0;
            process.Kill(entireProcessTree: true);
            return false;
        }
        catch (Exception problem) when (problem is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            return false;
        }
    }
}
