/*
 * Plays the chosen bench cases one after another in a single window, printing a row for each, and
 * then sums up with the highest value of each figure. The cases come from every IBenchCases that
 * Discovery finds, narrowed by the first argument. The splash has to be played first, because
 * BenchWindow makes its first rig and opens the sound device there, and each later Play begins by
 * using that rig.
 */
using System.Globalization;
using Mavo.Desktop;
using Mavo.Desktop.Rendering;
using Mavo.Desktop.Window;
using Silk.NET.OpenGL;

namespace Mavo.Tools.Bench;

/// <summary>Measures the real game in a window with no frame cap: a row for each case, then the worst of each figure.</summary>
internal sealed class BenchCommand : ICommand
{
    private const int NameWidth = 24;

    public string Name => "bench";
    public string Usage => "[FILTER]   measures every case whose name matches FILTER";

    public int Run(string[] arguments)
    {
        // Keeps the decimal point in the figures whatever the machine's locale.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        var all = Discovery.All<IBenchCases>().SelectMany(group => group.Cases()).ToList();
        // The pattern needs at least one case, so a null or empty choice ends with code 1 before a
        // window opens.
        if (Filter.Choose(all, benchCase => benchCase.Name, arguments.FirstOrDefault()) is not [_, ..] cases)
            return 1;

        NativeHeap.Tune();
        Precompiler.Start();
        // As the game does.
        ShaderPriming.EnsurePrimed();
        using var window = GameWindow.OpenForTools(GameWindow.DefaultWidth, GameWindow.DefaultHeight, visible: true);
        // Disposed in reverse order, so the bench lets go of its loop while the window still
        // exists.
        using var bench = new BenchWindow(window);
        Console.WriteLine($"{window.Gl.GetStringS(StringName.Renderer)}, {window.PixelSize}");
        Console.WriteLine($"cores: {Environment.ProcessorCount}, software renderer threads: {RendererThreads()}");
        Console.WriteLine($"{"case", -NameWidth}{Measurement.Heading}");
        // The way to every level. Neither is play, so neither counts toward the worst figures.
        var splash = Print("(splash)", bench.PlaySplash());
        var menu = Print("(first menu)", bench.Play(new("", game => game.EnterMenu())));
        // Gets no row of its own, but gives the empty_frame_ms line and counts toward the memory
        // peak.
        var empty = bench.Play(new("", game => game.Open(() => new Entity("Empty"))));
        var rows = cases.ConvertAll(benchCase => Print(benchCase.Name, bench.Play(benchCase)));

        // Compares 64 agents with 16: near 4 means that cost grows in step with the crowd, near 16
        // with its square.
        Console.WriteLine($"sim_ratio_4x_agents: {AgentScaling.Measure():F2}");
        // Each maximum is taken separately, so these lines can come from different cases.
        Console.WriteLine($"frame_ms_median: {rows.Max(row => row.Median):F2}");
        Console.WriteLine($"frame_ms_p99: {rows.Max(row => row.P99):F2}");
        Console.WriteLine($"frame_ms_worst: {rows.Max(row => row.Worst):F1}");
        Console.WriteLine($"empty_frame_ms: {empty.Median:F2}");
        Console.WriteLine($"sim_ms_mean: {rows.Max(row => row.Simulation):F3}");
        Console.WriteLine($"alloc_bytes_per_frame: {rows.Max(row => row.Allocated):F0}");
        Console.WriteLine($"level_load_ms: {rows.Max(row => row.Load):F0}");
        Console.WriteLine(
            $"peak_rss_mb: {((Measurement[])[splash, menu, empty, .. rows]).Max(row => row.PeakMegabytes):F0}"
        );
        return 0;
    }

    /// <summary>The software renderer's own setting; without it, it takes one thread for each core.</summary>
    private static string RendererThreads() =>
        Environment.GetEnvironmentVariable("LP_NUM_THREADS") is { Length: > 0 } threads
            ? threads
            : $"{Environment.ProcessorCount} (unset)";

    private static Measurement Print(string name, Measurement row)
    {
        Console.WriteLine($"{name, -NameWidth}{row}");
        return row;
    }
}
