using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;

namespace Mavo.Tools;

/// <summary>Shares games out among copies of this program, since a process holds only one game at a time.</summary>
internal static class Workers
{
    /// <summary>Tells a command that it is such a copy.</summary>
    public const string Switch = "--worker";

    /// <summary>The copy's side: answers each line of its input with a line.</summary>
    public static void Serve<TJob, TResult>(Func<TJob, TResult> work)
    {
        while (Console.ReadLine() is { } line)
            Console.WriteLine(JsonSerializer.Serialize(work(JsonSerializer.Deserialize<TJob>(line)!)));
    }

    /// <summary>Gives the results in the order of the jobs.</summary>
    /// <param name="command">The command line that makes a copy serve, without the switch.</param>
    /// <param name="died">The result of a job that ended its process.</param>
    public static IEnumerable<TResult> Share<TJob, TResult>(
        IReadOnlyList<TJob> jobs,
        int copies,
        string[] command,
        Func<TJob, TResult> died
    )
    {
        var results = jobs.Select(_ => new TaskCompletionSource<TResult>()).ToList();
        var waiting = new ConcurrentQueue<int>(Enumerable.Range(0, jobs.Count));
        for (var copy = 0; copy < Math.Min(copies, jobs.Count); copy++)
            new Thread(Work).Start();
        return results.Select(result => result.Task.Result);

        void Work()
        {
            while (!waiting.IsEmpty)
            {
                using var process = Start(command);
                while (waiting.TryDequeue(out var next))
                {
                    process.StandardInput.WriteLine(JsonSerializer.Serialize(jobs[next]));
                    var answer = process.StandardOutput.ReadLine();
                    results[next]
                        .SetResult(answer is null ? died(jobs[next]) : JsonSerializer.Deserialize<TResult>(answer)!);
                    if (answer is null)
                        break;
                }
                process.StandardInput.Close();
                process.WaitForExit();
            }
        }
    }

    private static Process Start(string[] command)
    {
        var program = Environment.ProcessPath!;
        string[] assembly =
            Path.GetFileNameWithoutExtension(program) == "dotnet" ? [typeof(Workers).Assembly.Location] : [];
        return Process.Start(
            new ProcessStartInfo(program, [.. assembly, .. command, Switch])
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
            }
        )!;
    }
}
