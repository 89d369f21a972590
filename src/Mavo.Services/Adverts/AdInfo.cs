namespace Mavo.Services.Adverts;

/// <summary>The advert that a notice is about.</summary>
public sealed record AdInfo(string UnitId, AdFormat Format, string Network, string Placement, double Revenue);
