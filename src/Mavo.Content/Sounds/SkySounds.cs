/*
 * Builds the sky courses' clips from synthesised tones and notes, and plays them by name through
 * SoundManager. SoundEffects takes in All, which is how the sound service comes to know these
 * clips.
 */
using Mavo.Engine.Synthesis;
using static Mavo.Content.Sounds.Instruments;
using static Mavo.Content.Sounds.Recipes;
using static Mavo.Engine.Synthesis.Signal;

namespace Mavo.Content.Sounds;

/// <summary>The signals and gadgets of the sky courses.</summary>
public static class SkySounds
{
    public static AudioClip Green { get; } =
        Clip("sfx_light_green", 0.9f, Clear, s => s.Play(Celesta, "c6 e6 g6 c7", 0.08f));

    /// <summary>
    /// Two equal pitches keep the tone level at 880 Hz, an octave above the 440 at which Red
    /// starts.
    /// </summary>
    public static AudioClip Pip { get; } =
        Clip("sfx_light_pip", 0.2f, Clear, s => s.Add(Tone(0.18f, Wave.Triangle, [880, 880]).Fade(0.01f, 0.06f)));

    public static AudioClip Red { get; } =
        Clip(
            "sfx_light_red",
            0.6f,
            Clear,
            s => s.Add(Tone(0.55f, Wave.Triangle, [440, 440, 330], new(24, 0.05f)).Fade(0.01f, 0.15f))
        );

    public static AudioClip Laser { get; } =
        Clip(
            "sfx_laser",
            0.5f,
            Quiet,
            s => s.Add(Tone(0.48f, Wave.Triangle, [2400, 900, 500, 260], new(45, 0.12f)).Fade(0.01f, 0.2f))
        );

    public static AudioClip Flag { get; } = Clip("sfx_flag", 0.7f, Clear, s => s.Play(Marimba, "g5 d6 g6+b6", 0.07f));

    public static AudioClip Bounce { get; } =
        Clip(
            "sfx_bounce",
            0.6f,
            Clear,
            s => s.Add(Tone(0.55f, Wave.Triangle, [160, 380, 520, 600], new(18, 0.12f)).Decay())
        );

    /// <summary>
    /// Stays below the clips it lists: static initialisers run from top to bottom, so a clip
    /// declared after it would go in as null.
    /// </summary>
    public static IReadOnlyList<AudioClip> All { get; } = [Green, Pip, Red, Laser, Flag, Bounce];

    /// <summary>
    /// Does nothing while there is no SoundManager.
    /// </summary>
    public static void Play(AudioClip clip) => SoundManager.Instance?.PlaySound(clip.Name);
}
