/*
 * Renders the game's music, effects and voices to samples and measures length, peak and loudness,
 * then checks how songs loop and how bad notation fails. Checked renders a clip and applies the
 * rules common to all of them, and RootMeanSquare turns its samples into the loudness that the
 * comparisons use.
 */
using Mavo.Content.Sounds;
using Mavo.Engine.Synthesis;

namespace Mavo.Tests.Content;

public class ClipTests
{
    /// <summary>
    /// Both limits are in units of 16 bit samples, which reach 32767, so the peak allowed is about
    /// 92 percent of full scale.
    /// </summary>
    private const int NearFullScale = 30000;
    private const int Inaudible = 50;

    [Fact]
    public void EveryClipIsAsLongAsItSaysAndUnclippedAndTheMusicSitsUnderTheEffects()
    {
        var loudestMusic = 0f;
        // Music comes first because the loudest track is the yardstick for the effects below.
        foreach (var track in Music.All)
        {
            Assert.True(track.Length >= 30, track.Name);
            loudestMusic = MathF.Max(loudestMusic, RootMeanSquare(Checked(track)));
        }

        // Takes does not include the clip itself, so it is put in front, and variants are held to
        // the same rules as the main clip.
        foreach (var effect in SoundEffects.All.Concat(Voices.All).SelectMany(clip => clip.Takes.Prepend(clip)))
        {
            var samples = Checked(effect);
            Assert.True(Math.Abs(samples[0]) + Math.Abs(samples[^1]) < Inaudible, $"{effect.Name} clicks at an end");
            // Loudness is the loudest stretch of 0.05 seconds and not the average of the clip, so
            // a short hit with a long tail is judged by its hit.
            var loudestMoment = samples.Chunk(Recording.FramesIn(0.05)).Max(RootMeanSquare);
            // Steps come five times a second at a run, so that they would hammer over the music at an effect's level.
            var (least, most) = effect.Name == "sfx_foot_step" ? (0.5f, 1) : (1.5f, float.MaxValue);
            Assert.True(
                loudestMoment / loudestMusic is var share && share > least && share < most,
                $"{effect.Name} stands at {share:F2} of the music"
            );
        }
    }

    [Fact]
    public void AStepSoundsInTakesThatDifferFromEachOther()
    {
        var takes = SoundEffects.FootStep.Takes.Prepend(SoundEffects.FootStep).Select(Checked).ToList();

        Assert.True(takes.Count >= 4);
        // Skipping i + 1 takes compares each pair once: four takes give six pairs.
        foreach (var (one, other) in takes.SelectMany((one, i) => takes.Skip(i + 1).Select(other => (one, other))))
        {
            // Two samples of opposite sign can differ by nearly 60000, which would wrap round in a
            // short, so the difference is clamped before the cast.
            var difference = one.Zip(other, (a, b) => (short)Math.Clamp(a - b, short.MinValue, short.MaxValue));
            Assert.True(RootMeanSquare([.. difference]) > 0.3f * RootMeanSquare(one));
        }
    }

    [Fact]
    public void ASongGoesRoundExactlyAsIfItWerePlayedTwice()
    {
        Instrument bell = (hz, _) => Signal.Struck(1.5f, hz, (1, 1));
        var section = new Section(
            "C | G7",
            new Melody(bell, "c5 - e5 . | g5 f5 d5 b4"),
            new Backing(bell, "1x", 1, "c3")
        );

        var once = new Song(120, section).Render().Samples;
        // Cutting off the first playing leaves the second, which begins while the last notes of
        // the first may still ring. The single render must match it, so its own start has to hold
        // that ringing for the loop to be seamless.
        var secondTime = new Song(120, section, section).Render().Samples[once.Length..];

        Assert.InRange(once.Zip(secondTime, (a, b) => Math.Abs(a - b)).Max(), 0, 2);
    }

    /// <summary>
    /// Against the two bars of chords, the first tune has a shorter second bar, the second lacks a
    /// bar, and the third has h5, which is no note name here.
    /// </summary>
    [Theory]
    [InlineData("c5 d5 | e5")]
    [InlineData("c5 d5")]
    [InlineData("c5 d5 | e5 h5")]
    public void AMiswrittenTuneIsRefused(string tune)
    {
        var song = new Song(120, new Section("C | G", new Melody((hz, _) => Signal.Struck(0.2f, hz, (1, 1)), tune)));

        // The song is built outside the assertion, so the constructors must accept the tune and
        // only Render may refuse it.
        Assert.Throws<FormatException>(song.Render);
    }

    private static short[] Checked(AudioClip clip)
    {
        var recording = clip.Render();
        Assert.Equal(Recording.FramesIn(clip.Length), recording.Frames);
        Assert.True(recording.Samples.All(sample => Math.Abs(sample) < NearFullScale), $"{clip.Name} clips");
        return recording.Samples;
    }

    private static float RootMeanSquare(short[] samples) =>
        MathF.Sqrt(samples.Average(sample => (float)sample * sample));
}
