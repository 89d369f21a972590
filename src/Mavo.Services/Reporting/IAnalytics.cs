namespace Mavo.Services.Reporting;

/// <summary>Event reports, remote settings and push messages. Every answer arrives on the main thread.</summary>
public interface IAnalytics
{
    event Action<string>? MessageArrived;
    event Action<string>? TokenArrived;

    FetchOutcome LastFetch { get; }
    DateTime LastFetchTime { get; }

    /// <summary>Checks that all that the service depends on is there.</summary>
    void CheckReadiness(Action<AnalyticsReadiness> done);

    void StartCollecting();

    /// <summary>Reports an event; each parameter is a text, an integer or a double.</summary>
    void Report(string name, params (string Name, object Value)[] parameters);

    /// <summary>Fetches the remote settings unless they are younger than this; tells whether the attempt ran to its end.</summary>
    void FetchSettings(TimeSpan maximumAge, Action<bool> done);

    /// <summary>Puts the fetched settings into force.</summary>
    void ApplySettings(Action done);

    /// <summary>A setting in force, or 0 when there is none of that key.</summary>
    double ReadNumber(string key);
}
