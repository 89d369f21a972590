/*
 * Makes each percussion sound from decaying noise, struck partials or both. The instruments ignore
 * the pitch and length that they are given, so a hit sounds the same whatever note calls for it.
 * Thump supplies the falling tone of the kick and tom, and Metal the shimmer of the cymbals and
 * bells.
 */
using Mavo.Engine.Synthesis;
using static Mavo.Engine.Synthesis.Signal;

namespace Mavo.Content.Sounds;

/// <summary>The percussion of the toy band.</summary>
internal static class Drums
{
    public static readonly Instrument Kick = (_, _) => Thump(0.24f, 150);

    /// <summary>
    /// The tone slides from 240 Hz down to 72, and a short, quieter burst of dull noise marks the
    /// stick.
    /// </summary>
    public static readonly Instrument Tom = (_, _) => Thump(0.3f, 240).Add(Noise(0.05f).LowPass([1500]).Decay(), 0.4f);

    public static readonly Instrument BigDrum = (_, _) =>
        Struck(0.7f, 72, (1, 1), (1.6f, 0.6f), (2.3f, 0.4f)).Add(Noise(0.08f).LowPass([700]).Decay());

    public static readonly Instrument Snare = (_, _) =>
        Noise(0.2f, 2).BandPass([2800], 0.6f).Decay().Add(Struck(0.12f, 190, (1, 0.6f), (1.7f, 0.3f)));

    public static readonly Instrument Brush = (_, _) =>
        Noise(0.17f, 3).BandPass([3600], 0.8f).Decay().Fade(0.01f, 0.01f);

    /// <summary>
    /// The fast tremolo breaks the burst into some 14 pulses (85 a second for 0.17 seconds), like
    /// many hands not quite together.
    /// </summary>
    public static readonly Instrument Clap = (_, _) =>
        Noise(0.17f, 4).BandPass([1400], 1.4f).Tremolo(new(85, 0.6f)).Decay();

    public static readonly Instrument Hat = (_, _) => Noise(0.07f, 5).HighPass(6500).Decay();

    public static readonly Instrument Shaker = (_, _) => Noise(0.07f, 6).BandPass([6000], 1.5f).Shape(0, 1, 0.3f, 0);

    public static readonly Instrument Ride = (_, _) => Metal(0.45f, 3100);

    public static readonly Instrument Crash = (_, _) => Metal(1.5f, 2300);

    public static readonly Instrument SleighBells = (_, _) => Metal(0.24f, 4700).Tremolo(new(38, 0.7f));

    public static readonly Instrument WoodBlock = (_, _) => Struck(0.09f, 880, (1, 1), (2.6f, 0.4f));

    public static readonly Instrument Castanet = (_, _) =>
        Struck(0.05f, 1900, (1, 1), (1.5f, 0.6f)).Add(Noise(0.02f).BandPass([2500], 1).Decay());

    /// <summary>
    /// Each pair is a multiple of the base pitch and its strength. The multiples avoid a pure
    /// harmonic series: 2.02 gives 249.5 Hz where a true octave would be 247, and this is what
    /// makes it clang rather than sing.
    /// </summary>
    public static readonly Instrument Gong = (_, _) =>
        Struck(
            3.5f,
            123.5f,
            (1, 1),
            (1.5f, 0.7f),
            (2.02f, 0.7f),
            (2.97f, 0.5f),
            (4.1f, 0.4f),
            (5.43f, 0.3f),
            (7.9f, 0.2f)
        );

    /// <summary>A skin whose pitch drops as it is hit.</summary>
    public static Signal Thump(float seconds, float hz) =>
        Tone(seconds, Wave.Sine, [hz, hz * 0.5f, hz * 0.38f, hz * 0.33f, hz * 0.31f, hz * 0.3f]).Decay();

    /// <summary>
    /// One pitch sets both layers. For the ride's 3100 Hz, the noise is kept above 4650 and the
    /// partials run from 3100 to about 6900, mixed in at 0.16 so that they colour the hiss without
    /// ringing out as a note.
    /// </summary>
    private static Signal Metal(float seconds, float hz) =>
        Noise(seconds, 7)
            .HighPass(hz * 1.5f)
            .Decay()
            .Add(Struck(seconds, hz, (1, 1), (1.17f, 0.8f), (1.48f, 0.8f), (1.79f, 0.7f), (2.23f, 0.6f)), 0.16f);
}
