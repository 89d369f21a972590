/*
 * Holds a colour as four floats and multiplies, blends or converts it without clamping, so results
 * outside 0 to 1 are passed on as they are.
 */
namespace Mavo.Engine.Visuals;

/// <summary>A colour with channels from 0 to 1. A number such as 0xffcc00 converts to an opaque one.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(1, 1, 1, 0);

    /// <summary>
    /// Takes eight bits a channel and ignores those above: 0xffcc00 splits into 255, 204 and 0,
    /// which become 1, 0.8 and 0.
    /// </summary>
    public static implicit operator Color(int rgb) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color Lerp(Color a, Color b, float t) =>
        new(float.Lerp(a.R, b.R, t), float.Lerp(a.G, b.G, t), float.Lerp(a.B, b.B, t), float.Lerp(a.A, b.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// Blends toward a white of the same alpha, so the transparency stays.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);
}
