namespace Mavo.Engine.Synthesis;

/// <summary>An oscillator's shape, given by its harmonics so that high notes can leave out those that would alias.</summary>
public sealed class Wave(Func<int, float> harmonic)
{
    internal const int TableSize = 2048;
    private const int MostHarmonics = 64;
    private const float HighestHz = Recording.SampleRate * 0.45f;

    private readonly float[]?[] _tables = new float[MostHarmonics + 1][];

    public static Wave Sine { get; } = Of(1);
    public static Wave Saw { get; } = new(n => 0.6f / n);
    public static Wave Square { get; } = Pulse(0.5f);
    public static Wave Triangle { get; } = new(n => MathF.Sin(n * MathF.PI / 2) / (n * n));

    public static Wave Pulse(float duty) => new(n => MathF.Sin(n * MathF.PI * duty) / n);

    /// <summary>A shape from the strengths of its first harmonics, like an organ's drawbars.</summary>
    public static Wave Of(params float[] harmonics) => new(n => n <= harmonics.Length ? harmonics[n - 1] : 0);

    /// <summary>One cycle, and one more sample to interpolate towards, for pitches up to <paramref name="hz"/>.</summary>
    internal float[] TableFor(float hz)
    {
        int harmonics = Math.Clamp((int)(HighestHz / hz), 1, MostHarmonics);
        return _tables[harmonics] ??= Build(harmonics);
    }

    private float[] Build(int harmonics)
    {
        var table = new float[TableSize + 1];
        for (int n = 1; n <= harmonics; n++)
        {
            float strength = harmonic(n);
            for (int i = 0; strength != 0 && i < table.Length; i++)
                table[i] += strength * MathF.Sin(MathF.Tau * (n * i % TableSize) / TableSize);
        }
        return table;
    }
}
