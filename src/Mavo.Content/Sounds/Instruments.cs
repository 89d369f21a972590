/*
 * Turns a pitch in hertz and a note length in seconds into a Signal, one method for each
 * instrument. Struck instruments list their partials as multiples and strengths; plucked ones go
 * through Plucked, and most sustained ones through Blown. The rest shape a Tone directly. The
 * result is often longer than the note, to leave room for its tail, so a caller can't take its
 * length for the note's.
 */
using Mavo.Engine.Synthesis;
using static Mavo.Engine.Synthesis.Signal;

namespace Mavo.Content.Sounds;

/// <summary>The pitched instruments of the toy band.</summary>
internal static class Instruments
{
    /// <summary>
    /// Plucked and WarpedOrgan add this to the note's length and fade over it. Blown fades over it
    /// too but adds only 0.01, so a note of 0.5 seconds begins to fade at 0.45.
    /// </summary>
    private const float Release = 0.06f;

    private static readonly Wave Reed = Wave.Pulse(0.27f);
    /// <summary>
    /// The first, third, fifth and seventh strengths dominate, as in a pipe closed at one end,
    /// which gives the clarinet its hollow tone.
    /// </summary>
    private static readonly Wave Hollow = Wave.Of(1, 0.04f, 0.55f, 0.08f, 0.3f, 0.04f, 0.12f);
    private static readonly Wave Airy = Wave.Of(1, 0.28f, 0.12f, 0.04f);
    private static readonly Wave Round = Wave.Of(1, 0.6f, 0.3f, 0.15f, 0.07f);

    /// <summary>
    /// Rings on past the note: 0.4 seconds give a signal of 0.7. Longer notes add only half their
    /// extra length.
    /// </summary>
    public static Signal Marimba(float hz, float seconds) =>
        Struck(0.5f + seconds / 2, hz, (1, 1), (2, 0.08f), (4, 0.4f), (10, 0.1f));

    public static Signal ToyPiano(float hz, float seconds) =>
        Struck(0.55f + seconds / 2, hz, (1, 1), (2, 0.35f), (3.02f, 0.2f), (6.27f, 0.22f));

    public static Signal Celesta(float hz, float seconds) =>
        Struck(1.1f + seconds, hz, (1, 1), (2, 0.2f), (4.01f, 0.16f), (7.1f, 0.04f));

    public static Signal Vibraphone(float hz, float seconds) =>
        Struck(1.2f + seconds, hz, (1, 1), (4, 0.3f), (10, 0.04f)).Tremolo(new(5, 0.3f));

    public static Signal Piano(float hz, float seconds) =>
        Plucked(hz, seconds, ring: 1.6f, dullness: 1.3f, place: 0.13f);

    public static Signal Ukulele(float hz, float seconds) =>
        Plucked(hz, seconds, ring: 0.7f, dullness: 1.5f, place: 0.22f);

    public static Signal Banjo(float hz, float seconds) =>
        Plucked(hz, seconds + 0.15f, ring: 0.55f, dullness: 0.95f, place: 0.11f);

    public static Signal Zither(float hz, float seconds) =>
        Plucked(hz, seconds + 0.6f, ring: 1.8f, dullness: 1.2f, place: 0.17f).Tremolo(new(6, 0.12f));

    public static Signal StringBass(float hz, float seconds) =>
        Plucked(hz, seconds, ring: 1.5f, dullness: 1.6f, place: 0.15f);

    /// <summary>An organ on a stretched tape.</summary>
    public static Signal WarpedOrgan(float hz, float seconds) =>
        Tone(seconds + Release, Round, [hz], new(1.7f, 0.007f)).Shape(1, 0.6f, 0.45f).Fade(0.01f, Release);

    public static Signal Saxophone(float hz, float seconds) =>
        Blown(Reed, hz, seconds, 0.02f, 0.007f).LowPass([1700, 3000, 2400, 1900], 1.4f);

    /// <summary>
    /// The filter's limits are multiples of the pitch, so high and low notes are equally bright. At
    /// 440 Hz it opens from 1100 to 2640 and closes to 880.
    /// </summary>
    public static Signal Trumpet(float hz, float seconds) =>
        Blown(Wave.Saw, hz, seconds, 0.015f, 0.005f).LowPass([hz * 2.5f, hz * 6, hz * 5, hz * 4, hz * 2]);

    /// <summary>
    /// Sounds for only four fifths of the note, which keeps a bass line detached.
    /// </summary>
    public static Signal Tuba(float hz, float seconds) =>
        Blown(Wave.Saw, hz, seconds * 0.8f, 0.015f, 0).LowPass([250, 700, 400, 200], 1.2f);

    public static Signal Clarinet(float hz, float seconds) => Blown(Hollow, hz, seconds, 0.025f, 0.003f);

    /// <summary>
    /// The breath is noise round the octave above, and fades across the whole note, so it is heard
    /// mostly at the start.
    /// </summary>
    public static Signal Flute(float hz, float seconds) =>
        Blown(Airy, hz, seconds, 0.04f, 0.007f).Add(Noise(seconds).BandPass([hz * 2], 4).Fade(0.01f, seconds), 0.4f);

    public static Signal Whistle(float hz, float seconds) => Blown(Wave.Sine, hz, seconds, 0.03f, 0.012f);

    public static Signal Fiddle(float hz, float seconds) =>
        Blown(Wave.Saw, hz, seconds, 0.03f, 0.009f).LowPass([3200], 1.2f);

    /// <summary>
    /// Two reeds slightly out of tune make the tremor: at 440 Hz they sound near 439.1 and 441.8,
    /// and beat about 2.6 times a second. Neither has vibrato, which would blur that beat.
    /// </summary>
    public static Signal Accordion(float hz, float seconds) =>
        Blown(Reed, hz * 0.998f, seconds, 0.02f, 0)
            .Add(Blown(Wave.Saw, hz * 1.004f, seconds, 0.02f, 0), 0.7f)
            .LowPass([2800]);

    /// <summary>
    /// Two detuned voices with vibratos of different speed suggest several players. The extra 0.25
    /// seconds holds most of the 0.3 fade, so successive notes overlap instead of leaving gaps.
    /// </summary>
    public static Signal Strings(float hz, float seconds) =>
        Tone(seconds + 0.25f, Wave.Saw, [hz * 0.997f], new(4.6f, 0.003f))
            .Add(Tone(seconds + 0.25f, Wave.Saw, [hz * 1.003f], new(5.7f, 0.003f)), 0.7f)
            .LowPass([1600])
            .Fade(0.18f, 0.3f);

    public static Signal Chip(float hz, float seconds) =>
        Blown(Wave.Square, hz, seconds, 0.004f, 0.005f).LowPass([4500]);

    public static Signal Blip(float hz, float seconds) =>
        Tone(seconds + 0.15f, Reed, [hz]).LowPass([4000, 700]).Decay();

    public static Signal SynthBass(float hz, float seconds) =>
        Tone(seconds, Wave.Saw, [hz]).LowPass([1100, 420, 260], 1.6f).Fade(0.004f, 0.04f);

    /// <summary>A string, plucked at a place along its length and damped when the note ends.</summary>
    private static Signal Plucked(float hz, float seconds, float ring, float dullness, float place)
    {
        // A partial is weak where the plucking place lies near one of its still points. At 0.13
        // along the string, the eighth is almost lost, since 8 × 0.13 is close to 1. Dullness is
        // the power by which higher partials fall off, so a larger value is softer.
        var partials = Enumerable
            .Range(1, 12)
            .Select(n => ((float)n, MathF.Sin(n * MathF.PI * place) / MathF.Pow(n, dullness)));
        // The empty signal sets the length and the string is mixed into it. A piano note of 0.5
        // seconds is thus damped by 0.56, though its string would ring for 1.6.
        return new Signal(seconds + Release).Add(Struck(ring, hz, [.. partials])).Fade(0.002f, Release);
    }

    /// <summary>A sustained note that stops just short of the next, so that repeated notes stay apart.</summary>
    private static Signal Blown(Wave wave, float hz, float seconds, float attack, float vibrato) =>
        Tone(seconds + 0.01f, wave, [hz], new(5.6f, vibrato)).Shape(1, 0.85f, 0.7f).Fade(attack, Release);
}
