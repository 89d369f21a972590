namespace Mavo.Engine.Audio;

/// <summary>Finished sound: 16-bit samples at <see cref="SampleRate"/>, interleaved when there are two channels.</summary>
public sealed record Recording(short[] Samples, int Channels)
{
    public const int SampleRate = 32000;

    public int Frames => Samples.Length / Channels;

    public static int FramesIn(double seconds) => (int)Math.Round(seconds * SampleRate);

    /// <summary>Interleaves channels of equal length whose full scale is 1.</summary>
    public static Recording Of(float gain, params float[][] channels)
    {
        var samples = new short[channels[0].Length * channels.Length];
        for (int channel = 0; channel < channels.Length; channel++)
        {
            float[] source = channels[channel];
            for (int i = 0; i < source.Length; i++)
                samples[i * channels.Length + channel] = (short)(Math.Clamp(source[i] * gain, -1, 1) * short.MaxValue);
        }
        return new Recording(samples, channels.Length);
    }
}
