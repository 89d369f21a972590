namespace Mavo.Engine.Synthesis;

/// <summary>A regular swing of pitch or loudness: so many times a second, by such a fraction.</summary>
public readonly record struct Wobble(float Hz, float Depth)
{
    internal float At(int frame) => Depth == 0 ? 0 : Depth * MathF.Sin(MathF.Tau * Hz * frame / Recording.SampleRate);
}
