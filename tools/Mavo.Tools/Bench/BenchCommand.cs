using System.Diagnostics;
using System.Globalization;
using Mavo.Desktop.Window;
using Silk.NET.OpenGL;

namespace Mavo.Tools.Bench;

/// <summary>Measures the real game in a window with no frame cap: a row for each case, then the worst of each figure.</summary>
internal sealed class BenchCommand : ICommand
{
    private const double Megabyte = 1024 * 1024;

    public string Name => "bench";
    public string Usage => "[FILTER]   measures every case whose name matches FILTER";

    public int Run(string[] arguments)
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        var all = Discovery.All<IBenchCases>().SelectMany(group => group.Cases()).ToList();
        if (Filter.Choose(all, benchCase => benchCase.Name, arguments.FirstOrDefault()) is not [_, ..] cases)
        {
            return 1;
        }

        using var window = GameWindow.OpenForTools(GameWindow.DefaultWidth, GameWindow.DefaultHeight, visible: true);
        Console.WriteLine($"{window.Gl.GetStringS(StringName.Renderer)}, {window.PixelSize}");
        var empty = Measurement.Of(new("empty", game => game.Open(() => new Entity("Empty"))), window);

        Console.WriteLine(
            $"{"case", -24}{"median ms", 11}{"p99 ms", 9}{"sim ms", 9}{"bytes", 9}{"load ms", 9}{"again", 7}"
        );
        var rows = cases.ConvertAll(benchCase => MeasureAndPrint(benchCase, window));
        var peakMemory = Process.GetCurrentProcess().PeakWorkingSet64;

        Console.WriteLine($"sim_ratio_4x_agents: {AgentScaling.Measure():F2}");
        Console.WriteLine($"frame_ms_median: {rows.Max(row => row.Median):F2}");
        Console.WriteLine($"frame_ms_p99: {rows.Max(row => row.P99):F2}");
        Console.WriteLine($"empty_frame_ms: {empty.Median:F2}");
        Console.WriteLine($"sim_ms_mean: {rows.Max(row => row.Simulation):F3}");
        Console.WriteLine($"alloc_bytes_per_frame: {rows.Max(row => row.Allocated):F0}");
        Console.WriteLine($"level_load_ms: {rows.Max(row => row.Load):F0}");
        Console.WriteLine($"peak_rss_mb: {peakMemory / Megabyte:F0}");
        return 0;
    }

    private static Measurement MeasureAndPrint(BenchCase benchCase, GameWindow window)
    {
        var row = Measurement.Of(benchCase, window);
        Console.WriteLine(
            $"{benchCase.Name, -24}{row.Median, 11:F2}{row.P99, 9:F2}{row.Simulation, 9:F3}"
                + $"{row.Allocated, 9:F0}{row.Load, 9:F0}{row.Reload, 7:F0}"
        );
        return row;
    }
}
