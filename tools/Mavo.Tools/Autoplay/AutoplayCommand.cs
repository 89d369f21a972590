/*
 * Plays each chosen level on several seeds, prints the attempts and totals, and turns the result
 * into an exit code: 0 if all are won, 1 if not or if no level matches, 2 for bad arguments. Run
 * either hands the games to worker processes or plays them itself. A worker is this same command
 * started with Workers.Switch, which serves games through Play and reports nothing itself.
 */
using System.Globalization;

namespace Mavo.Tools.Autoplay;

/// <summary>Has the autopilot play every level on three seeds, and fails unless it wins them all.</summary>
internal sealed class AutoplayCommand : ICommand
{
    private const int UsualSeeds = 3;

    private bool _isIdle;
    private bool _isTraced;

    public string Name => "autoplay";

    public string Usage =>
        "[FILTER] [--jobs N] [--seeds N] [--trace] [--idle]   plays every level whose name matches FILTER";

    public int Run(string[] arguments)
    {
        // Keeps the decimal point in the printed figures the same on every machine, on new threads
        // too.
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        List<string> rest = [.. arguments];
        (_isIdle, _isTraced) = (rest.Remove("--idle"), rest.Remove("--trace"));
        // The switches are taken out before this test, so a worker obeys --idle as well.
        if (rest.Remove(Workers.Switch))
        {
            Workers.Serve<Game, Attempt>(Play);
            return 0;
        }
        var jobs = rest.TakeJobs();
        var seeds = rest.TakeNumber("--seeds", UsualSeeds);
        // Known options are gone by now, so one word may remain as the filter; a leftover with
        // dashes is unknown.
        if (rest.Count > 1 || rest.Exists(argument => argument.StartsWith("--")))
        {
            Console.Error.WriteLine($"{Name} {Usage}");
            return 2;
        }
        if (
            Filter.Choose([.. LevelRow.All], (LevelRow level) => level.Name, rest.FirstOrDefault())
            is not [_, ..] levels
        )
            return 1;

        Console.WriteLine(Attempt.Heading);
        // All seeds of a level stand together, and Chunk below relies on that order: with 3 seeds,
        // games 1 to 3 are the first level and 4 to 6 the second.
        var games = levels
            .SelectMany(_ => Enumerable.Range(1, seeds), (level, seed) => new Game(level.Name, seed))
            .ToList();
        var attempts =
            _isTraced || jobs == 1 ? games.Select(Play) : Workers.Share(games, jobs, [Name, .. arguments], Died);
        return Report(attempts.Chunk(seeds), levels.Count);
    }

    /// <summary>
    /// The levels are read one at a time, so with games played in this process each level is
    /// printed before the next begins.
    /// </summary>
    private static int Report(IEnumerable<Attempt[]> levels, int count)
    {
        List<string> lost = [];
        List<Attempt> all = [];
        var guideAndRevive = GuideAndRevive.None;
        foreach (var attempts in levels)
        {
            all.AddRange(attempts);
            Array.ForEach(attempts, Console.WriteLine);
            if (!Attempt.WinTheLevel(attempts))
                lost.Add(attempts[0].Level);
            guideAndRevive = attempts.Aggregate(
                guideAndRevive,
                (sum, attempt) => sum + (attempt.GuideAndRevive ?? GuideAndRevive.None)
            );
        }
        foreach (var line in guideAndRevive.Lines())
            Console.WriteLine(line);
        if (lost.Count > 0)
            Console.WriteLine($"not won: {string.Join(", ", lost)}");
        Console.WriteLine(CameraFigures.Report(all.Select(attempt => attempt.Camera)));
        Console.WriteLine($"won {count - lost.Count} of {count} levels");
        return lost.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// Counts as an error, so one dead worker process is enough for its level not to be won.
    /// </summary>
    private static Attempt Died(Game game) =>
        new(game.Level, game.Seed, Attempt.Error, 0, 0, 0, "The process that played it died.");

    private Attempt Play(Game game) =>
        Attempt.Of(
            LevelRow.All.Single(level => level.Name == game.Level),
            game.Seed,
            _isIdle ? new Idling() : null,
            _isTraced ? pilot => Console.WriteLine(pilot) : null
        );

    private sealed record Game(string Level, int Seed);
}
