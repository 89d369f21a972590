namespace Mavo.Engine.Visuals;

/// <summary>The air of a place: the gradient behind everything, the fog, and the colour of shade.</summary>
public sealed record Sky
{
    public static readonly Sky Day = new();

    public static readonly Sky Dusk = new()
    {
        Zenith = 0x5b4bb7,
        Horizon = 0xffb08a,
        Nadir = 0xb0709c,
        Sunshine = 0x5c4512,
        Shade = 0xac98d0,
        Bounce = 0x9c7896,
    };

    public static readonly Sky Night = new()
    {
        Zenith = 0x15123f,
        Horizon = 0x46408f,
        Nadir = 0x241d55,
        Sunshine = 0x1c3138,
        Shade = 0x7878cc,
        Bounce = 0x665cb0,
        HasStars = true,
    };

    public Color Zenith { get; init; } = 0x4f9dff;

    /// <summary>Also the colour of the fog.</summary>
    public Color Horizon { get; init; } = 0xd5e9ff;
    public Color Nadir { get; init; } = 0x9cc2f7;
    public bool HasStars { get; init; }

    /// <summary>What the sun adds to the shade. By day the two make white.</summary>
    public Color Sunshine { get; init; } = 0x474a22;

    /// <summary>The light on an upward face that the sun does not reach.</summary>
    public Color Shade { get; init; } = 0xbdb8dd;

    /// <summary>The light on a downward face.</summary>
    public Color Bounce { get; init; } = 0xb49cbc;

    /// <summary>Metres from the camera at which fog begins.</summary>
    public float FogStart { get; init; } = 16;

    /// <summary>Metres from the camera at which it is thickest.</summary>
    public float FogEnd { get; init; } = 130;

    /// <summary>How much the thickest fog hides, from 0 to 1.</summary>
    public float FogDensity { get; init; } = 0.85f;
}
