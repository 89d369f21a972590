namespace Mavo.Content.Adverts;

/// <summary>The scenery of a house advert. The ground is a mesh of its own so that the cast's shadows lie on it.</summary>
internal sealed record Island(Mesh Ground, Mesh Landmark);
