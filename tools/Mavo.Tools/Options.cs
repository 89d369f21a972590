/*
 * A number that is read leaves the list together with its option, so later readers see only what
 * remains.
 */
namespace Mavo.Tools;

/// <summary>Takes options off a command line.</summary>
internal static class Options
{
    private const int MostUsualJobs = 4;

    public static int TakeNumber(this List<string> arguments, string option, int usual)
    {
        var at = arguments.IndexOf(option);
        // A value that is missing, unreadable or below 1 leaves the list untouched: "--laps 0"
        // stays in it and the usual number is returned.
        if (at < 0 || !int.TryParse(arguments.ElementAtOrDefault(at + 1), out var number) || number < 1)
            return usual;
        arguments.RemoveRange(at, 2);
        return number;
    }

    /// <summary>How many processes to play in.</summary>
    public static int TakeJobs(this List<string> arguments) =>
        arguments.TakeNumber("--jobs", Math.Clamp(Environment.ProcessorCount / 2, 1, MostUsualJobs));
}
