/*
 * Builds the effects out of layers: a recipe is handed a Signal and adds tones, noise, drum hits
 * and notes to it, each with a gain and a start in seconds. Clip and Takes wrap recipes as named
 * clips, giving the clip a Render method to call rather than finished samples. The private helpers
 * make sounds to be layered, or are whole recipes themselves, as AlarmClock and Shatter are. All
 * joins these clips with those of SkySounds and PrankSounds for the sound service.
 */
using Mavo.Engine.Synthesis;
using static Mavo.Content.Sounds.Drums;
using static Mavo.Content.Sounds.Instruments;
using static Mavo.Content.Sounds.Recipes;
using static Mavo.Engine.Synthesis.Signal;

namespace Mavo.Content.Sounds;

/// <summary>Every effect that is not a voice.</summary>
public static class SoundEffects
{
    /// <summary>A slide whistle, a spring and a tumble, for a body sent flying.</summary>
    public static AudioClip Ragdoll { get; } =
        Clip(
            "sfx_ragdoll",
            1.7f,
            Loud,
            s =>
                s.Hit(Tom, 1)
                    .Add(
                        Tone(0.8f, Wave.Triangle, [600, 1300, 1600, 1350, 900, 450], new(9, 0.02f)).Fade(0.05f, 0.1f),
                        0.9f,
                        0.05f
                    )
                    .Hit(Kick, 0.5f, 0.85f)
                    .Hit(Crash, 0.15f, 0.85f)
                    .Add(Spring(0.8f), 3.5f, 0.87f)
        );

    /// <summary>The signature tune of the house adverts.</summary>
    public static AudioClip AdvertJingle { get; } =
        Clip(
            "sfx_advert_jingle",
            2.8f,
            Clear,
            s =>
                s.Play(Marimba, "g4 c5 e5 g5 . e5 a5 . g5 . b5 . c6", 0.14f)
                    .Play(Ukulele, "e4+g4 e4+c4 f4+a4 f4+c4 d4+g4 f4+g4 e4+g4+c5", 0.28f, 0.8f, 0.35f)
                    .Play(StringBass, "c3 g2 f2 a2 g2 b2 c3", 0.28f, 0.8f, 0.7f)
                    .Play(Celesta, "e6 g6 c7", 0.07f, gain: 0.35f, at: 1.75f)
                    .Hit(Crash, 0.15f, 1.68f),
            reverb: 0.3f
        );

    /// <summary>
    /// A toddler's step, in takes a little higher or lower, duller or brighter, softer or firmer. Heard five times a
    /// second at a run, it stays under the music.
    /// </summary>
    public static AudioClip FootStep { get; } =
        Takes(
            "sfx_foot_step",
            0.09f,
            [
                Step(360, 1300, 0.47f, 1),
                Step(330, 1050, 0.4f, 2),
                Step(395, 1550, 0.43f, 3),
                Step(345, 1750, 0.35f, 4),
                Step(380, 900, 0.41f, 5),
            ]
        );

    /// <summary>
    /// Ragdoll, AdvertJingle and FootStep must be declared above this list, as static initialisers
    /// run in order. Times inside a recipe depend on each other: in sfx_win the trumpet's last
    /// chord is step 10, at 10 * 0.115 = 1.15 s, just where the tuba ends and the crash hits.
    /// Change the step or add a note and the crash must move too. In the same way, the bells of
    /// sfx_reward_show at 0.42 s meet the eighth celesta note, 7 * 0.06.
    /// </summary>
    public static IReadOnlyList<AudioClip> All { get; } =
    [
        .. SkySounds.All,
        .. PrankSounds.All,
        Clip("sfx_button_low", 0.1f, Quiet, s => s.Add(Tone(0.1f, Wave.Triangle, [300, 560, 620]).Decay())),
        Clip(
            "sfx_button_high",
            0.15f,
            Quiet,
            s =>
                s.Add(Tone(0.06f, Wave.Triangle, [700, 990]).Decay())
                    .Add(Tone(0.1f, Wave.Triangle, [1250, 1480]).Decay(), at: 0.045f)
        ),
        Clip(
            "sfx_purchase",
            0.9f,
            Clear,
            s => s.Hit(Castanet, 0.5f).Hit(SleighBells, 0.5f, 0.04f).Play(ToyPiano, "a6 e7+c#7", 0.09f, 0.4f, at: 0.07f)
        ),
        Clip("sfx_open", 0.28f, Quiet, s => s.Add(Swoosh(0.28f, [350, 500, 1000]))),
        Clip("sfx_close", 0.22f, Quiet, s => s.Add(Swoosh(0.22f, [850, 420, 260]))),
        FootStep,
        Clip(
            "sfx_reward_show",
            1.6f,
            Clear,
            s =>
                s.Play(Celesta, "d5 f#5 a5 d6 e6 f#6 a6 d7", 0.06f)
                    .Play(Strings, "d4+a4+f#5", 0.9f, gain: 0.5f, at: 0.1f)
                    .Hit(SleighBells, 0.4f, 0.42f),
            reverb: 0.5f
        ),
        Clip(
            "sfx_win",
            2.6f,
            Loud,
            s =>
                s.Play(Trumpet, "g4 c5 e5 g5+e5 . e5+c5 a5+f5 . b5+g5 . c6+g5+e5", 0.115f, 0.95f)
                    .Play(Tuba, "c3 . . c3 . . f2 . g2 . c3", 0.115f, 1.1f)
                    .Play(Snare, "c4 c4 c4 c4 . . c4 . c4", 0.115f, gain: 0.35f)
                    .Play(Celesta, "c6 e6 g6 c7", 0.08f, gain: 0.5f, at: 1.25f)
                    .Hit(Crash, 0.45f, 1.15f),
            reverb: 0.4f
        ),
        Clip(
            "sfx_lose",
            2f,
            Clear,
            s =>
                s.Add(Wah(0.3f, [330, 311]))
                    .Add(Wah(0.3f, [277, 262]), at: 0.33f)
                    .Add(Wah(1.05f, [233, 220, 220, 208, 165]).Tremolo(new(7, 0.35f)), at: 0.66f),
            reverb: 0.25f
        ),
        Clip("sfx_timeup", 1.5f, Clear, AlarmClock, reverb: 0.2f),
        Clip("sfx_wheel_peg", 0.07f, Quiet, s => s.Add(Struck(0.07f, 760, (1, 1), (2.7f, 0.6f), (4.1f, 0.3f)))),
        Clip("sfx_tick", 0.14f, Quiet, s => s.Add(Struck(0.14f, 1250, (1, 1), (0.5f, 0.3f), (2.4f, 0.5f)))),
        Clip(
            "sfx_claim_item",
            0.55f,
            Clear,
            s => s.Add(Tone(0.07f, Wave.Sine, [400, 1100]).Decay(), 2).Play(ToyPiano, "g5 d6 g6", 0.055f, at: 0.02f)
        ),
        Clip("sfx_put_item", 0.7f, Clear, s => s.Hit(Tom, 1).Play(Marimba, "c5+e5 g5+c6", 0.11f, 0.2f, 0.7f, 0.05f)),
        Clip(
            "sfx_death",
            0.8f,
            Loud,
            s =>
                s.Hit(Kick, 1)
                    .Add(Noise(0.3f).LowPass([4000, 900, 300]).Decay(), 3)
                    .Add(
                        Tone(0.7f, Wave.Square, [740, 420, 240, 130, 80], new(16, 0.07f))
                            .LowPass([2500, 600])
                            .Shape(0, 1, 0.8f, 0.6f, 0.4f, 0),
                        1.1f
                    )
        ),
        Clip(
            "sfx_door_open",
            1.3f,
            Clear,
            s => s.Hit(Castanet, 0.4f).Hit(WoodBlock, 0.5f, 0.07f).Add(Creak(0.8f), 0.8f, 0.16f).Hit(Tom, 0.9f, 0.95f),
            reverb: 0.3f
        ),
        Clip("sfx_glass_break", 1.4f, Loud, Shatter, reverb: 0.35f),
        Clip(
            "sfx_hit",
            0.3f,
            Loud,
            s =>
                s.Hit(Clap, 0.5f)
                    .Hit(Kick, 0.8f)
                    .Add(Tone(0.22f, Wave.Triangle, [620, 380, 300, 270]).Decay(), 2.5f)
                    .Drive(0.5f)
        ),
        Ragdoll,
        AdvertJingle,
    ];

    /// <summary>
    /// Noise filtered around three times the pitch of a soft sine, so both glide together: 350,
    /// 500, 1000 Hz puts the band at 1050, 1500, 3000. Shape comes last to give both layers one
    /// envelope, from silence to silence. Rising pitches open, falling ones close.
    /// </summary>
    private static Signal Swoosh(float seconds, float[] hz) =>
        Noise(seconds)
            .BandPass([.. hz.Select(pitch => pitch * 3)], 2)
            .Add(Tone(seconds, Wave.Sine, hz), 0.3f)
            .Shape(0, 1, 0.6f, 0);

    /// <summary>A trombone with a mute that opens and shuts.</summary>
    private static Signal Wah(float seconds, float[] hz) =>
        Tone(seconds, Wave.Saw, hz).LowPass([400, 1500, 1000, 400], 3).Fade(0.03f, 0.08f);

    /// <summary>
    /// The pitch climbs while the filter closes from 2200 to 600 Hz. Unlike Creak it doesn't end in
    /// Level(1), and Ragdoll adds it with a gain of 3.5. Started there at 0.87 s for 0.8 s, it ends
    /// at 1.67, just inside the 1.7 s clip.
    /// </summary>
    private static Signal Spring(float seconds) =>
        Tone(seconds, Wave.Saw, [130, 210, 250, 270], new(15, 0.22f)).LowPass([2200, 600], 4).Decay();

    /// <summary>A hinge sticks and slips in pulses slow enough to hear, and the wood rings with them.</summary>
    private static Signal Creak(float seconds) =>
        Tone(seconds, Wave.Saw, [45, 70, 150, 130, 260, 310, 180], new(11, 0.06f))
            .BandPass([800, 1100, 1500], 5)
            .Fade(0.08f, 0.15f)
            .Level(1);

    /// <summary>
    /// Two bells struck in turn, 1320 Hz on even strokes and 1570 Hz on odd ones; each rings on
    /// under the strokes that follow.
    /// </summary>
    private static void AlarmClock(Signal signal)
    {
        // The last stroke starts at 19 * 0.047 = 0.893 s and rings for 0.55, to about 1.44 s of
        // the 1.5 s clip. More strokes need a longer clip.
        const int Strokes = 20;
        for (int i = 0; i < Strokes; i++)
            signal.Add(Struck(0.55f, i % 2 == 0 ? 1320 : 1570, (1, 1), (2.32f, 0.5f), (4.25f, 0.2f)), at: i * 0.047f);
    }

    /// <summary>
    /// A thud and a burst of high noise mark the blow, then small struck shards scatter after it.
    /// </summary>
    private static void Shatter(Signal signal)
    {
        // Each shard uses two numbers from chance: entry i for its pitch, entry Shards + i for its
        // delay. So chance must hold at least twice this many samples, 68 for 34 shards; with more
        // shards, its 0.01 s of noise may have to grow.
        const int Shards = 34;
        signal.Hit(Tom, 0.35f).Add(Noise(0.45f).HighPass(1800).Decay(), 1.4f);
        float[] chance = Noise(0.01f, 9).Samples;
        for (int i = 0; i < Shards; i++)
        {
            // Runs from 0 to 33/34; without the cast, integer division would make it 0 throughout.
            // Squared, it crowds the first shards and spreads out the later ones: shard 17 has
            // 0.5, so it falls at about 0.25 s with a gain of 0.31. Math.Abs keeps the first shard
            // from starting before zero.
            float late = (float)i / Shards;
            Signal shard = Struck(0.22f, 3900 + 1900 * chance[i], (1, 1), (1.53f, 0.6f), (2.1f, 0.3f));
            signal.Add(shard, 0.5f - 0.38f * late, late * late + 0.02f * Math.Abs(chance[Shards + i]));
        }
    }

    /// <summary>
    /// Makes one take for Takes: its loudness and a recipe, not yet run. A level of 0.47 gives 0.06
    /// * 0.47 = 0.0282. The scuff's filter slides down to 0.55 of its start, from 1300 to 715 Hz,
    /// and a seed for each take varies the noise as well.
    /// </summary>
    private static (float, Action<Signal>) Step(float hz, float scuffHz, float level, uint seed) =>
        (
            Faint * level,
            s => s.Add(Thump(0.09f, hz)).Add(Noise(0.05f, seed).BandPass([scuffHz, scuffHz * 0.55f], 1).Decay(), 0.9f)
        );
}
