using System.Collections.Concurrent;
using System.Globalization;

namespace Mavo.Tools.Autoplay;

/// <summary>Has the autopilot play every level on three seeds, and fails unless it wins them all.</summary>
internal sealed class AutoplayCommand : ICommand
{
    private const int UsualSeeds = 3;
    private const int MostUsualJobs = 4;

    private bool _isIdle;
    private bool _isTraced;

    public string Name => "autoplay";

    public string Usage =>
        "[FILTER] [--jobs N] [--seeds N] [--trace] [--idle]   plays every level whose name matches FILTER";

    public int Run(string[] arguments)
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        List<string> rest = [.. arguments];
        (_isIdle, _isTraced) = (rest.Remove("--idle"), rest.Remove("--trace"));
        if (rest.Remove(Worker.Switch))
        {
            Worker.Serve(Play);
            return 0;
        }
        var jobs = TakeNumber(rest, "--jobs", Math.Clamp(Environment.ProcessorCount / 2, 1, MostUsualJobs));
        var seeds = TakeNumber(rest, "--seeds", UsualSeeds);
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
        var games = levels.SelectMany(_ => Enumerable.Range(1, seeds), (level, seed) => (level, seed)).ToList();
        var attempts =
            _isTraced || jobs == 1 ? games.Select(game => Play(game.level, game.seed)) : FanOut(games, jobs, arguments);
        return Report(attempts.Chunk(seeds), levels.Count);
    }

    private static int Report(IEnumerable<Attempt[]> levels, int count)
    {
        List<string> lost = [];
        foreach (var attempts in levels)
        {
            Array.ForEach(attempts, Console.WriteLine);
            if (!Attempt.WinTheLevel(attempts))
                lost.Add(attempts[0].Level);
        }
        if (lost.Count > 0)
            Console.WriteLine($"not won: {string.Join(", ", lost)}");
        Console.WriteLine($"won {count - lost.Count} of {count} levels");
        return lost.Count == 0 ? 0 : 1;
    }

    /// <summary>Shares the games out among child processes, and gives the attempts in the order of the games.</summary>
    private IEnumerable<Attempt> FanOut(List<(LevelRow Level, int Seed)> games, int jobs, string[] arguments)
    {
        var results = games.ConvertAll(_ => new TaskCompletionSource<Attempt>());
        var waiting = new ConcurrentQueue<int>(Enumerable.Range(0, games.Count));
        for (var job = 0; job < Math.Min(jobs, games.Count); job++)
        {
            new Thread(() =>
            {
                using var worker = new Worker();
                while (waiting.TryDequeue(out var next))
                    results[next].SetResult(worker.Play(games[next].Level, games[next].Seed, [Name, .. arguments]));
            }).Start();
        }
        return results.Select(result => result.Task.Result);
    }

    private static int TakeNumber(List<string> arguments, string option, int usual)
    {
        var at = arguments.IndexOf(option);
        if (at < 0 || !int.TryParse(arguments.ElementAtOrDefault(at + 1), out var number) || number < 1)
            return usual;
        arguments.RemoveRange(at, 2);
        return number;
    }

    private Attempt Play(LevelRow level, int seed) =>
        Attempt.Of(level, seed, _isIdle ? new Idling() : null, _isTraced ? pilot => Console.WriteLine(pilot) : null);
}
