namespace Mavo.Desktop.Rendering;

/// <summary>Colours in the forms that shaders take.</summary>
internal static class ColorVectors
{
    public static Vector3 ToVector3(this Color color) => new(color.R, color.G, color.B);

    public static Vector4 ToVector4(this Color color) => new(color.R, color.G, color.B, color.A);

    /// <summary>Four bytes, red first in memory.</summary>
    public static uint ToBytes(this Color color)
    {
        var scaled = Vector4.Clamp(color.ToVector4(), Vector4.Zero, Vector4.One) * byte.MaxValue + new Vector4(0.5f);
        return (uint)scaled.X | (uint)scaled.Y << 8 | (uint)scaled.Z << 16 | (uint)scaled.W << 24;
    }
}
