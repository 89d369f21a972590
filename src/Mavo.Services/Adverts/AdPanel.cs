namespace Mavo.Services.Adverts;

/// <summary>A banner or a rectangle: an advert that stands over the running game.</summary>
public sealed class AdPanel(AdFormat format, AdPosition position)
{
    public AdFormat Format => format;
    public AdPosition Position => position;

    /// <summary>What shows wherever the art leaves the panel uncovered.</summary>
    public Color Background { get; internal set; } = Color.Clear;

    public bool IsShown { get; internal set; }
}
