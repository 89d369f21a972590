/*
 * Passes events and earnings to the inherited record, whether or not the service has started.
 * Start succeeds only after Configure has been given a key that is not empty.
 */
namespace Mavo.Services.Reporting;

/// <summary>Attribution that stays on the machine.</summary>
public sealed class LocalAttribution() : LocalReporter("Attribution"), IAttribution
{
    private bool _isConfigured;

    public bool IsStarted { get; private set; }

    public void Configure(string key, string appId, object receiver) => _isConfigured = !string.IsNullOrEmpty(key);

    public void Start() => Answer(() => IsStarted = _isConfigured && !Fails);

    public void Report(string name, params (string Name, string Value)[] parameters) => Record(name, parameters);

    /// <summary>
    /// The invariant culture keeps the text the same on every machine: 0.5 is written with a point
    /// even where the local format uses a comma.
    /// </summary>
    public void ReportRevenue(AdEarning earning, params (string Name, string Value)[] parameters) =>
        Record(
            FormattableString.Invariant(
                $"revenue {earning.Revenue} {earning.Currency} from {earning.Network} via {earning.Mediator}"
            ),
            parameters
        );
}
