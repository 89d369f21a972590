namespace Mavo.Desktop.Rendering;

/// <summary>The light of one picture.</summary>
/// <param name="IsStudio">For a model shown alone: no sky behind it and no fog.</param>
internal readonly record struct Lighting(Vector3 ToSun, Vector3 SunColor, Sky Sky, bool IsStudio = false)
{
    public float FogDensity => IsStudio ? 0 : Sky.FogDensity;
    public float FogPerMetre => FogDensity / (Sky.FogEnd - Sky.FogStart);

    public static Lighting Of(Light light, Sky? sky = null)
    {
        sky ??= light.Sky;
        return new(-light.Entity.Forward, (sky.Sunshine * light.Color).ToVector3() * light.Intensity, sky);
    }

    public Color Fogged(Color color, float distance) =>
        Color.Lerp(color, Sky.Horizon, Math.Clamp((distance - Sky.FogStart) * FogPerMetre, 0, FogDensity));
}
