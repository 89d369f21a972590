namespace Mavo.Services.Reporting;

/// <summary>What one advert earned, from which network and through which mediator.</summary>
public sealed record AdEarning(string Network, string Mediator, string Currency, double Revenue);
