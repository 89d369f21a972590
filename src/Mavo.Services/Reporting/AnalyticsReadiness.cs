namespace Mavo.Services.Reporting;

/// <summary>Whether the analytics service can run on this machine.</summary>
public enum AnalyticsReadiness
{
    Unavailable,
    Available,
}
