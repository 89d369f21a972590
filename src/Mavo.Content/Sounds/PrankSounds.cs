/*
 * Defines the film's sounds as clips, each with a name, a length, a loudness and a function that
 * mixes its layers. Voices come from the one Throat, Dad; the rest is built from tones, noise and
 * the toy band's instruments. Static members are initialised from top to bottom, so Dad has to
 * stay first and All last.
 */
using Mavo.Engine.Synthesis;
using static Mavo.Content.Sounds.Drums;
using static Mavo.Content.Sounds.Instruments;
using static Mavo.Content.Sounds.Recipes;
using static Mavo.Engine.Synthesis.Signal;

namespace Mavo.Content.Sounds;

/// <summary>The sound track of the prank's film.</summary>
public static class PrankSounds
{
    private static readonly Throat Dad = new(1, Rasp: 0.1f, Quaver: new(9, 0.06f));

    public static AudioClip Humming { get; } =
        Clip("sfx_prank_humming", 2.2f, Clear, s => s.Chant(Dad, "mam", 0.3f, [165, 196, 220, 196, 165, 196, 262]));

    /// <summary>
    /// The cry starts at 0.15, while the rising squeak of 0.2 seconds is still fading, and ends at
    /// 1.1, inside the clip.
    /// </summary>
    public static AudioClip Slip { get; } =
        Clip(
            "sfx_prank_slip",
            1.2f,
            Loud,
            s =>
                s.Add(Tone(0.2f, Wave.Triangle, [500, 900, 2200]).Fade(0.01f, 0.05f))
                    .Add(Dad.Say("uoauoauoa", 0.95f, 190, 300, 210, 330, 230, 360), at: 0.15f)
        );

    public static AudioClip Rolling { get; } =
        Clip(
            "sfx_prank_rolling",
            1.6f,
            Clear,
            s =>
                s.Add(Noise(1.5f).BandPass([300, 700], 2).Tremolo(new(18, 0.6f)).Fade(0.05f, 0.1f), 2)
                    .Add(Dad.Say("aaaa", 1.45f, 240, 290, 340, 430))
        );

    /// <summary>
    /// The long, falling buzz stops at 1.75. After a short silence a last squeak enters at 1.92 and
    /// is over by 2.1, just before the clip's end.
    /// </summary>
    public static AudioClip Raspberry { get; } =
        Clip(
            "sfx_prank_raspberry",
            2.2f,
            Loud,
            s =>
                s.Add(
                        Tone(1.75f, Wave.Saw, [120, 85, 70, 78, 55, 48, 90], new(21, 0.14f))
                            .LowPass([1500, 700, 1100], 4)
                            .Tremolo(new(27, 0.6f))
                            .Fade(0.01f, 0.08f)
                    )
                    .Add(Tone(0.18f, Wave.Saw, [190, 380]).LowPass([1400, 1800], 4).Fade(0.02f, 0.04f), 0.6f, 1.92f)
        );

    /// <summary>
    /// Eight notes 0.06 apart start after the kick, the last at 0.45. A marimba note that short
    /// rings for 0.53, so it dies away at 0.98, within the clip's one second.
    /// </summary>
    public static AudioClip Clatter { get; } =
        Clip(
            "sfx_prank_clatter",
            1,
            Loud,
            s => s.Hit(Kick, 1).Play(Marimba, "g5 c5 e6 a5 d5 g6 e5 c6", 0.06f, gain: 0.5f, at: 0.03f)
        );

    /// <summary>
    /// The slow fade in makes the whistle seem to approach as its pitch drops.
    /// </summary>
    public static AudioClip Falling { get; } =
        Clip(
            "sfx_prank_falling",
            1.15f,
            Quiet,
            s => s.Add(Tone(1.1f, Wave.Sine, [1900, 1400, 700], new(7, 0.01f)).Fade(0.3f, 0.03f))
        );

    public static AudioClip Splat { get; } =
        Clip(
            "sfx_prank_splat",
            0.6f,
            Loud,
            s => s.Hit(Tom, 0.6f).Add(Noise(0.45f).BandPass([2400, 500, 1100, 300], 3).Decay(), 5)
        );

    public static AudioClip Plink { get; } = Clip("sfx_prank_plink", 0.8f, Clear, s => s.Play(Celesta, "e7", 0.4f));

    /// <summary>
    /// Reads the properties above once. Placed before them, it would collect nulls, and a new clip
    /// must be added here to be part of the list.
    /// </summary>
    public static IReadOnlyList<AudioClip> All { get; } =
    [Humming, Slip, Rolling, Raspberry, Clatter, Falling, Splat, Plink];
}
