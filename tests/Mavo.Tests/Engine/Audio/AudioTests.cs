/*
 * Steps the game and a mixer in turn and checks the frames that come out. Each test makes sources
 * with a one-second clip, listens for a while and compares the latest frame with the level it
 * expects. What was heard piles up in one list for the whole test, so a test can also look back
 * over all of it for gaps, peaks or clicks.
 */
namespace Mavo.Tests.Engine;

/// <summary>Sources heard through a real mixer. The clips are steady levels, so any step in the output is a click.</summary>
public class AudioTests
{
    private const float Level = 0.5f;
    /// <summary>
    /// The most one frame may differ from the next. A drop from 0.25 to silence must thus be spread
    /// over at least 50 frames.
    /// </summary>
    private const float LargestSmoothStep = 0.005f;

    private readonly GameRig _game = new();
    private readonly Mixer _mixer = Speakers.Mixer = new();
    private readonly List<Vector2> _heard = [];

    private float Now => _heard[^1].X;

    [Fact]
    public void ALoopGoesOnWithoutAGapAndFollowsItsVolumeUntilItsEntityGoes()
    {
        var source = Source(loop: true);
        source.Play();
        // Long enough to pass the end of the one-second clip twice, where a gap would show. The
        // first 0.05 s are skipped below, as the sound may still be rising.
        Listen(2.5f);
        Assert.All(_heard.Skip(Recording.FramesIn(0.05)), frame => Assert.Equal(Level, frame.X, 0.001f));

        source.Volume = 0.5f;
        Listen(0.1f);
        Assert.Equal(Level / 2, Now, 0.001f);

        source.Entity.Destroy();
        Listen(0.2f);
        Assert.Equal(0, Now);
        Assert.Empty(Speakers.Playing);
        Assert.All(_heard.Zip(_heard.Skip(1)), pair => Assert.Equal(pair.First.X, pair.Second.X, LargestSmoothStep));
    }

    [Fact]
    public void ADelayedClipWaitsAndEndsWhileAOneShotPlaysOverIt()
    {
        var source = Source();
        source.Volume = 0.5f;
        source.PlayDelayed(0.5f);
        source.PlayOneShot(source.Clip!);

        // The one-shot sounds from 0 to 1 s and the delayed clip from 0.5 to 1.5 s, so the looks
        // at 0.4, 0.8, 1.2 and 1.6 s find one, two, one and no clips. The source counts as playing
        // while its delayed clip still waits.
        foreach (
            var (seconds, clips, isPlaying) in new[]
            {
                (0.4f, 1, true),
                (0.4f, 2, true),
                (0.4f, 1, true),
                (0.4f, 0, false),
            }
        )
        {
            Listen(seconds);
            Assert.Equal(clips * Level / 2, Now, 0.001f);
            Assert.Equal(isPlaying, source.IsPlaying);
        }
    }

    [Fact]
    public void ASuspensionHoldsTheGameWhereItWasButNotTheOverlay()
    {
        var source = Source();
        source.Play();
        Listen(0.5f);

        Runtime.Suspend();
        var advert = Source(scene: Stage.Overlay);
        advert.Volume = 0.2f;
        advert.Play();
        Listen(0.5f);
        Assert.Equal(Level * 0.2f, Now, 0.001f);
        // Lets the advert's clip run out, so that only the game's source is heard after the
        // resumption. That one has played 0.5 s of its second: 0.4 s more is still sound, 0.6 s is
        // past its end.
        Listen(2);

        Runtime.Resume();
        Listen(0.4f);
        Assert.Equal(Level, Now, 0.001f);
        Assert.True(source.IsPlaying);
        Listen(0.2f);
        Assert.Equal(0, Now);
    }

    [Fact]
    public void ASourceWithARangeFadesWithDistanceAndIsHeardOnItsSide()
    {
        Stage.Spawn(new Entity("camera").With(new Camera()));
        var source = Source(loop: true);
        source.Range = 30;
        source.Play();

        Assert.Equal(Level, HeardFrom(0, 5).X, 0.001f);
        Assert.InRange(HeardFrom(0, 20).X, 0.05f, Level / 2);
        Assert.Equal(Vector2.Zero, HeardFrom(0, 31));
        // X is the left ear and Y the right.
        var fromTheRight = HeardFrom(5, 0);
        Assert.True(fromTheRight.Y > fromTheRight.X * 2);

        Vector2 HeardFrom(float x, float z)
        {
            source.Entity.Position = new Vector3(x, 0, z);
            Listen(0.1f);
            return _heard[^1];
        }
    }

    [Fact]
    public void APileOfSoundsStaysBelowFullScale()
    {
        var source = Source();
        // Added up plainly, twenty clips of 0.5 would come to 10.
        for (var i = 0; i < 20; i++)
            source.PlayOneShot(source.Clip!);

        Listen(0.5f);

        Assert.InRange(_heard.Max(frame => frame.X), Level, 0.99f);
        Assert.InRange(Now, Level, 0.85f);
    }

    private static AudioSource Source(bool loop = false, Scene? scene = null)
    {
        var samples = Enumerable.Repeat(Level, Recording.SampleRate).ToArray();
        var clip = new AudioClip("steady", 1, () => Recording.Of(1, samples));
        return Stage.Spawn(new Entity("source"), scene).Add(new AudioSource { Clip = clip, Loop = loop });
    }

    private void Listen(float seconds)
    {
        // The mixer gets ready in real time, so wait for it before any game time passes.
        Assert.True(SpinWait.SpinUntil(() => _mixer.IsReady, TimeSpan.FromMinutes(1)));
        var block = new Vector2[Recording.FramesIn(GameRig.FrameSeconds)];
        for (var frame = 0; frame < MathF.Round(seconds / GameRig.FrameSeconds); frame++)
        {
            // The game steps first, so each block is mixed from the state of its own frame.
            _game.Step();
            _mixer.Mix(block);
            _heard.AddRange(block);
        }
    }
}
