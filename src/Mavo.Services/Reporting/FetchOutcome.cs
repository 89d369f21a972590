namespace Mavo.Services.Reporting;

/// <summary>How the last fetch of the remote settings ended.</summary>
public enum FetchOutcome
{
    NotYet,
    Succeeded,
    Failed,
}
