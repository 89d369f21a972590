namespace Mavo.Content.Levels;

/// <summary>The weather of the five courses.</summary>
internal static class Skies
{
    public static readonly Sky Morning = new()
    {
        Zenith = 0x2f86f5,
        Horizon = 0xb4dcff,
        Nadir = 0x3f8ff0,
        FogStart = 26,
        FogEnd = 150,
        FogDensity = 0.8f,
    };

    /// <summary>Clear enough to see the doll from the start line.</summary>
    public static readonly Sky Noon = Morning with { Horizon = 0x9fd8ff, FogStart = 45, FogEnd = 260 };

    public static readonly Sky Storm = Morning with
    {
        Zenith = 0x4b4a9e,
        Horizon = 0xa9a6dd,
        Nadir = 0x4f55ab,
        Shade = 0xaeabdb,
    };

    /// <summary>Dark, so that cracks in glass stand out.</summary>
    public static readonly Sky Twilight = Morning with
    {
        Zenith = 0x1d1859,
        Horizon = 0x6a55b8,
        Nadir = 0x221c66,
        Shade = 0xb0a8e0,
        HasStars = true,
    };

    public static readonly Sky Sunset = Morning with
    {
        Zenith = 0x7a5fd6,
        Horizon = 0xffc09a,
        Nadir = 0x9c56b8,
        Sunshine = 0x54461c,
        Shade = 0xbfaed6,
    };
}
