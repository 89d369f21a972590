namespace Mavo.Services.Adverts;

/// <summary>What the consent service is told. In a trial the listed devices count as being in Europe.</summary>
public sealed record ConsentRequest(
    bool IsEuropeTrial = false,
    IReadOnlyList<string>? TestDevices = null,
    bool IsUnderAge = false
);
