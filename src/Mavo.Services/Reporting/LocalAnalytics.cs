/*
 * Moves settings through three stages: RemoteSettings is what a fetch can find, a successful fetch
 * copies it, and ApplySettings puts that copy into force for ReadNumber. A changed remote value is
 * thus read only after both a fetch and an apply. Reported events go to the inherited record.
 */
namespace Mavo.Services.Reporting;

/// <summary>Analytics that stay on the machine.</summary>
public sealed class LocalAnalytics() : LocalReporter("Analytics"), IAnalytics
{
    private Dictionary<string, double> _fetched = [];
    private Dictionary<string, double> _inForce = [];

    // Nobody sends messages to a game that is not on a network.
    public event Action<string>? MessageArrived
    {
        add { }
        remove { }
    }

    public event Action<string>? TokenArrived
    {
        add { }
        remove { }
    }

    /// <summary>What a fetch will find.</summary>
    public Dictionary<string, double> RemoteSettings { get; } = [];

    /// <summary>How a fetch will end; <see cref="FetchOutcome.NotYet"/> breaks it off.</summary>
    public FetchOutcome NextFetch { get; set; } = FetchOutcome.Succeeded;

    public bool IsCollecting { get; private set; }
    public FetchOutcome LastFetch { get; private set; }
    public DateTime LastFetchTime { get; private set; }

    public void CheckReadiness(Action<AnalyticsReadiness> done) =>
        Answer(() => done(Fails ? AnalyticsReadiness.Unavailable : AnalyticsReadiness.Available));

    public void StartCollecting() => IsCollecting = true;

    public void Report(string name, params (string Name, object Value)[] parameters) => Record(name, parameters);

    public void FetchSettings(TimeSpan maximumAge, Action<bool> done) =>
        Answer(() =>
        {
            LastFetch = NextFetch;
            // With a maximum age of an hour and a copy made 20 minutes ago, the old copy and its
            // time are kept, yet the outcome is still Succeeded.
            if (LastFetch == FetchOutcome.Succeeded && Clock.Now - LastFetchTime >= maximumAge)
            {
                // A copy, so that later edits to RemoteSettings wait for the next fetch.
                _fetched = new(RemoteSettings);
                LastFetchTime = Clock.Now;
            }
            // A Failed fetch also answers true, since it ran to its end; LastFetch tells the two
            // apart.
            done(LastFetch != FetchOutcome.NotYet);
        });

    public void ApplySettings(Action done) =>
        Answer(() =>
        {
            _inForce = _fetched;
            done();
        });

    public double ReadNumber(string key) => _inForce.GetValueOrDefault(key);
}
