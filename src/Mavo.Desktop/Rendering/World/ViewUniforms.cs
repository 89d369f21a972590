/*
 * Packs lens, lighting and baked level into the bytes that ScenePainter uploads whole, so field
 * order and size must match the shader's block. Three-part values are widened to four, and ToSun
 * carries the shadow depth in its last.
 */
namespace Mavo.Desktop.Rendering;

/// <summary>The uniform block of view.glsl, field for field.</summary>
internal readonly struct ViewUniforms(in Lens lens, in Lighting lighting, BakedLevel level)
{
    public readonly Matrix4x4 ViewProjection = lens.ViewProjection;
    public readonly Matrix4x4 WorldToShadow = level.WorldToShadow;
    public readonly Vector4 Eye = new(lens.Position, 1);
    public readonly Vector4 ToSun = new(lighting.ToSun, level.ShadowDepth);
    public readonly Vector4 SunColor = new(lighting.SunColor, 1);
    public readonly Vector4 ShadeAbove = lighting.Sky.Shade.ToVector4();
    public readonly Vector4 ShadeBelow = lighting.Sky.Bounce.ToVector4();
    public readonly Vector4 FogColor = lighting.Sky.Horizon.ToVector4();
    /// <summary>
    /// Distance times x plus y is zero at FogStart: 0.01 per metre from 50 gives 0.3 at 80.
    /// </summary>
    public readonly Vector4 FogRamp = new(
        lighting.FogPerMetre,
        -lighting.Sky.FogStart * lighting.FogPerMetre,
        lighting.FogDensity,
        0
    );
    public readonly Vector4 ContactOrigin = level.ContactOrigin;
    public readonly Vector4 ContactScale = level.ContactScale;
}
