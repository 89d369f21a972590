namespace Mavo.Engine.Synthesis;

/// <summary>
/// A mono sound being made. Operations change it in place and chain. A contour is a list of values spread evenly
/// over the sound's length, so <c>[400, 900]</c> is a rising sweep and <c>[0, 1, 0]</c> a swell.
/// </summary>
public sealed class Signal(float seconds)
{
    private const float Rate = Recording.SampleRate;
    private const float SixtyDecibels = 6.9f;
    private const float LoudnessSeconds = 0.12f;

    public float[] Samples { get; } = new float[Recording.FramesIn(seconds)];

    public float Peak => Samples.Max(MathF.Abs);

    /// <summary>The root mean square of the loudest moment, which follows the ear better than the peak does.</summary>
    public float Loudness
    {
        get
        {
            int window = Recording.FramesIn(LoudnessSeconds);
            double energy = 0;
            double most = 0;
            for (int i = 0; i < Samples.Length; i++)
            {
                float leaving = i >= window ? Samples[i - window] : 0;
                energy += Samples[i] * Samples[i] - leaving * leaving;
                most = Math.Max(most, energy);
            }
            return (float)Math.Sqrt(most / window);
        }
    }

    public static Signal Tone(float seconds, Wave wave, float[] hz, Wobble vibrato = default)
    {
        var signal = new Signal(seconds);
        float[] table = wave.TableFor(hz.Max() * (1 + vibrato.Depth));
        float phase = 0;
        for (int i = 0; i < signal.Samples.Length; i++)
        {
            signal.Samples[i] = float.Lerp(table[(int)phase], table[(int)phase + 1], phase - (int)phase);
            phase += signal.Read(hz, i) * (1 + vibrato.At(i)) * (Wave.TableSize / Rate);
            if (phase >= Wave.TableSize)
                phase -= Wave.TableSize;
        }
        return signal;
    }

    /// <summary>White noise, the same for the same seed.</summary>
    public static Signal Noise(float seconds, uint seed = 1)
    {
        var signal = new Signal(seconds);
        uint state = seed * 2654435761u | 1;
        foreach (ref float sample in signal.Samples.AsSpan())
        {
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            sample = (int)state / (float)int.MaxValue;
        }
        return signal;
    }

    /// <summary>Something hit or plucked: partials at ratios of a pitch, of which the higher die sooner.</summary>
    public static Signal Struck(float seconds, float hz, params (float Ratio, float Strength)[] partials)
    {
        var signal = new Signal(seconds);
        foreach (var (ratio, strength) in partials.Where(partial => partial.Ratio * hz < Rate * 0.45f))
        {
            double fall = Math.Exp(-0.7 * SixtyDecibels * Math.Sqrt(ratio) / signal.Samples.Length);
            var turn = Complex.FromPolarCoordinates(fall, Math.Tau * hz * ratio / Rate);
            Complex point = strength;
            foreach (ref float sample in signal.Samples.AsSpan())
            {
                sample += (float)point.Imaginary;
                point *= turn;
            }
        }
        return signal.Fade(0.0015f, seconds / 4);
    }

    /// <summary>Mixes another sound in from a moment on; what would pass the end is left out.</summary>
    public Signal Add(Signal other, float gain = 1, float at = 0)
    {
        int start = Recording.FramesIn(at);
        int count = Math.Min(other.Samples.Length, Samples.Length - start);
        for (int i = 0; i < count; i++)
            Samples[start + i] += other.Samples[i] * gain;
        return this;
    }

    /// <summary>Multiplies by a contour; a single value is a plain gain.</summary>
    public Signal Shape(params float[] gain) => Map((sample, i) => sample * Read(gain, i));

    /// <summary>Rises from silence and falls back to it, so that neither end clicks.</summary>
    public Signal Fade(float rise, float fall) =>
        Map(
            (sample, i) =>
                sample * Math.Min(1, i / (rise * Rate)) * Math.Min(1, (Samples.Length - 1 - i) / (fall * Rate))
        );

    /// <summary>A drum's envelope: a sharp start that dies away over the whole length.</summary>
    public Signal Decay() =>
        Map((sample, i) => sample * MathF.Exp(-0.7f * SixtyDecibels * i / Samples.Length))
            .Fade(0.0015f, Samples.Length / Rate / 4);

    public Signal Tremolo(Wobble wobble) => Map((sample, i) => sample * (1 + wobble.At(i)));

    /// <summary>Rounds off the peaks, which adds grit and body.</summary>
    public Signal Drive(float amount) => Map((sample, _) => MathF.Tanh(sample * amount));

    /// <summary>Scales to a <see cref="Loudness"/>.</summary>
    public Signal Level(float loudness) => Shape(loudness / Loudness);

    public Signal LowPass(float[] hz, float resonance = 0.7f) => Filter(hz, resonance, new Vector3(1, 0, 0));

    public Signal BandPass(float[] hz, float resonance) => Filter(hz, resonance, new Vector3(0, 1, 0));

    public Signal HighPass(float hz) => Filter([hz], 0.7f, new Vector3(0, 0, 1));

    /// <summary>A state-variable filter, which stays stable under fast sweeps; the blend is of low, band and high.</summary>
    private Signal Filter(float[] hz, float resonance, Vector3 blend)
    {
        const int RetuneEvery = 8;
        float damping = 1 / resonance;
        float tuning = 0;
        float bandState = 0;
        float lowState = 0;
        for (int i = 0; i < Samples.Length; i++)
        {
            if (i % RetuneEvery == 0)
                tuning = MathF.Tan(MathF.PI * Math.Min(Read(hz, i) / Rate, 0.45f));
            float high = (Samples[i] - (damping + tuning) * bandState - lowState) / (1 + tuning * (damping + tuning));
            float band = tuning * high + bandState;
            float low = tuning * band + lowState;
            bandState = band + tuning * high;
            lowState = low + tuning * band;
            Samples[i] = blend.X * low + blend.Y * band * damping + blend.Z * high;
        }
        return this;
    }

    private Signal Map(Func<float, int, float> change)
    {
        for (int i = 0; i < Samples.Length; i++)
            Samples[i] = change(Samples[i], i);
        return this;
    }

    private float Read(float[] contour, int frame)
    {
        float position = (float)frame / Samples.Length * (contour.Length - 1);
        int index = (int)position;
        return float.Lerp(contour[index], contour[Math.Min(index + 1, contour.Length - 1)], position - index);
    }
}
