using System.Diagnostics;
using System.Text.Json;

namespace Mavo.Tools.Autoplay;

/// <summary>A copy of this program that plays the levels it is sent. A process holds only one game at a time.</summary>
internal sealed class Worker : IDisposable
{
    public const string Switch = "--worker";

    private Process? _process;

    /// <summary>The copy's side: answers each line of level and seed with a line of its attempt.</summary>
    public static void Serve(Func<LevelRow, int, Attempt> play)
    {
        while (Console.ReadLine()?.Split(' ') is [var name, var seed])
        {
            var attempt = play(LevelRow.All.Single(level => level.Name == name), int.Parse(seed));
            Console.WriteLine(JsonSerializer.Serialize(attempt));
        }
    }

    public Attempt Play(LevelRow level, int seed, string[] arguments)
    {
        _process ??= Start(arguments);
        _process.StandardInput.WriteLine($"{level.Name} {seed}");
        if (_process.StandardOutput.ReadLine() is { } answer)
            return JsonSerializer.Deserialize<Attempt>(answer)!;
        Dispose();
        return new(level.Name, seed, Attempt.Error, 0, 0, 0, "The process that played it died.");
    }

    public void Dispose()
    {
        _process?.StandardInput.Close();
        _process?.WaitForExit();
        _process?.Dispose();
        _process = null;
    }

    private static Process Start(string[] arguments)
    {
        var program = Environment.ProcessPath!;
        string[] assembly =
            Path.GetFileNameWithoutExtension(program) == "dotnet" ? [typeof(Worker).Assembly.Location] : [];
        return Process.Start(
            new ProcessStartInfo(program, [.. assembly, .. arguments, Switch])
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
            }
        )!;
    }
}
