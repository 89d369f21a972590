/*
 * Splits the minutes asked for into seeds, has worker processes play them, prints each result as
 * it comes and then a summary. The same command also runs as the worker: the switch decides that
 * before the usage is checked. The exit code is 0 without errors, 1 with some and 2 for wrong
 * arguments.
 */
namespace Mavo.Tools.Soak;

/// <summary>Lets a monkey loose on the whole game, a few minutes to a seed, and counts what breaks.</summary>
internal sealed class SoakCommand : ICommand
{
    private const int MinutesPerSeed = 5;

    public string Name => "soak";
    public string Usage => "MINUTES [--seed FIRST] [--jobs N]   plays with random input for so many game minutes";

    public int Run(string[] arguments)
    {
        List<string> rest = [.. arguments];
        if (rest.Remove(Workers.Switch))
        {
            Workers.Serve<int, Romp>(seed => Romp.Of(seed, MinutesPerSeed));
            return 0;
        }
        // Both options are taken out of the list first, so that MINUTES alone must remain.
        var (jobs, firstSeed) = (rest.TakeJobs(), rest.TakeNumber("--seed", 1));
        if (rest is not [var text] || !int.TryParse(text, out var minutes) || minutes < 1)
        {
            Console.Error.WriteLine($"{Name} {Usage}");
            return 2;
        }

        // Rounds up to whole seeds: 12 minutes give (12 + 4) / 5 = 3 seeds, which is 15 minutes of
        // play.
        int[] seeds = [.. Enumerable.Range(firstSeed, (minutes + MinutesPerSeed - 1) / MinutesPerSeed)];
        List<Romp> romps = [];
        foreach (var romp in Workers.Share(seeds, jobs, [Name], seed => new Romp(seed, 0, [], 0, "The process died.")))
        {
            Console.WriteLine(romp);
            romps.Add(romp);
        }

        var errors = romps.Count(romp => romp.Error is not null);
        var places = romps.SelectMany(romp => romp.Places).Distinct().Order();
        Console.WriteLine($"been to: {string.Join(' ', places)}");
        Console.WriteLine($"game minutes: {romps.Sum(romp => romp.Seconds) / 60:F0}");
        Console.WriteLine($"errors: {errors}");
        return errors == 0 ? 0 : 1;
    }
}
