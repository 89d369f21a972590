namespace Mavo.Engine;

/// <summary>Plain lines for the run's log sink.</summary>
public static class Log
{
    public static void Info(string line) => Runtime.Options.LogSink?.Invoke(LogLevel.Info, line);

    public static void Warning(string line) => Runtime.Options.LogSink?.Invoke(LogLevel.Warning, line);

    public static void Error(string line) => Runtime.Options.LogSink?.Invoke(LogLevel.Error, line);

    /// <summary>Reports broken code or content: an exception in a strict run, otherwise one error, once.</summary>
    public static void Fault(Entity? owner, string problem)
    {
        var line = owner is null ? problem : $"{owner.Path}: {problem}";
        if (Runtime.Options.IsStrict)
            throw new InvalidOperationException(line);
        if (PerRun<Reported>.Value.Add(line))
            Error(line);
    }

    private sealed class Reported : HashSet<string>;
}
