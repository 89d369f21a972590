using Mavo.Content.Sounds;
using Mavo.Engine.Synthesis;

namespace Mavo.Tests.Content;

public class ClipTests
{
    private const int NearFullScale = 30000;
    private const int Inaudible = 50;

    [Fact]
    public void EveryClipIsAsLongAsItSaysAndUnclippedAndTheMusicSitsUnderTheEffects()
    {
        var loudestMusic = 0f;
        foreach (var track in Music.All)
        {
            Assert.True(track.Length >= 30, track.Name);
            loudestMusic = MathF.Max(loudestMusic, RootMeanSquare(Checked(track)));
        }

        foreach (var effect in SoundEffects.All.Concat(Voices.All))
        {
            var samples = Checked(effect);
            Assert.True(Math.Abs(samples[0]) + Math.Abs(samples[^1]) < Inaudible, $"{effect.Name} clicks at an end");
            var loudestMoment = samples.Chunk(Recording.FramesIn(0.05)).Max(RootMeanSquare);
            Assert.True(loudestMoment > loudestMusic * 1.5f, $"{effect.Name} drowns in the music");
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
        var secondTime = new Song(120, section, section).Render().Samples[once.Length..];

        Assert.InRange(once.Zip(secondTime, (a, b) => Math.Abs(a - b)).Max(), 0, 2);
    }

    [Theory]
    [InlineData("c5 d5 | e5")]
    [InlineData("c5 d5")]
    [InlineData("c5 d5 | e5 h5")]
    public void AMiswrittenTuneIsRefused(string tune)
    {
        var song = new Song(120, new Section("C | G", new Melody((hz, _) => Signal.Struck(0.2f, hz, (1, 1)), tune)));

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
