/*
 * Takes named events and advert earnings, each with optional pairs of text, for a service that is
 * configured before it starts.
 */
namespace Mavo.Services.Reporting;

/// <summary>Counts advert requests, displays and revenue.</summary>
public interface IAttribution
{
    void Configure(string key, string appId, object receiver);

    void Start();

    void Report(string name, params (string Name, string Value)[] parameters);

    void ReportRevenue(AdEarning earning, params (string Name, string Value)[] parameters);
}
