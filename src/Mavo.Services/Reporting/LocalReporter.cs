namespace Mavo.Services.Reporting;

/// <summary>A stand-in that writes its events to the log and nowhere else.</summary>
public abstract class LocalReporter(string service) : StandIn
{
    private const int RememberedEvents = 200;

    private readonly Queue<string> _events = new();

    /// <summary>Every report throws.</summary>
    public bool Throws { get; set; }

    /// <summary>The latest events, oldest first, each as its name followed by " key=value" for each parameter.</summary>
    public IReadOnlyCollection<string> Events => _events;

    protected void Record<T>(string name, IEnumerable<(string Name, T Value)> parameters)
    {
        if (Throws)
            throw new InvalidOperationException($"{service} refused {name}.");

        var line =
            name + string.Concat(parameters.Select(each => FormattableString.Invariant($" {each.Name}={each.Value}")));
        if (_events.Count == RememberedEvents)
            _events.Dequeue();
        _events.Enqueue(line);
        Log.Info($"{service}: {line}");
    }
}
