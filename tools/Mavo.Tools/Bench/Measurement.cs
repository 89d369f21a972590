namespace Mavo.Tools.Bench;

/// <summary>What one case cost, in milliseconds and bytes.</summary>
/// <param name="Worst">The slowest frame from the first picture on: this is where a first use shows.</param>
/// <param name="Processor">The time of all cores together for one frame, which other programs hardly disturb.</param>
/// <param name="PeakMegabytes">The most memory that the process held during the case, its loading included.</param>
internal sealed record Measurement(
    double Median,
    double P99,
    double Worst,
    double Processor,
    double Simulation,
    double Allocated,
    double Load,
    double PeakMegabytes
)
{
    public const string Heading = " median ms   p99 ms worst ms   cpu ms   sim ms    bytes  load ms  peak MB";

    public override string ToString() =>
        $"{Median, 10:F2}{P99, 9:F2}{Worst, 9:F1}{Processor, 9:F1}{Simulation, 9:F3}{Allocated, 9:F0}{Load, 9:F0}{PeakMegabytes, 9:F0}";
}
