/*
 * Checks how long particle effects play, how many particles are alive and that they leave the
 * shared dice untouched, by letting game time pass and reading the live counts.
 */
namespace Mavo.Tests.Engine;

public sealed class ParticlesTests
{
    private readonly GameRig _game = new();

    [Fact]
    public void PlayingReachesTheChildrenAndLastsForTheDuration()
    {
        var root = new Entity("Puff");
        var burst = root.Add(new Particles(new() { Burst = 5, Lifetime = 0.5f }));
        var trail = root.AddChild("Trail").Add(new Particles(new() { Rate = 20, Duration = 1 }));
        _game.Open(() => root).Wait(trail.Duration + 0.1f);
        Assert.False(burst.IsPlaying || trail.IsPlaying);

        burst.Play();
        _game.Wait(0.27f);
        // Only the burst was played, yet the child trail runs too: 20 a second for 0.27 seconds
        // makes 5 whole particles.
        Assert.Equal((5, 5), (burst.Live.Length, trail.Live.Length));
        Assert.Equal(trail.Duration, 0.27f + _game.WaitUntil(() => !trail.IsPlaying), tolerance: 0.1f);
        Assert.False(burst.IsPlaying);
    }

    [Fact]
    public void ALoopRunsOnAndLeavesTheDiceAlone()
    {
        var untouchedRoll = Dice.Range(0f, 1f);
        // A new rig must start the dice afresh, so the next roll equals the first unless the loop
        // has drawn from them.
        var game = new GameRig();
        var loop = new Particles(
            new()
            {
                Burst = 3,
                Duration = 0.2f,
                Loop = true,
                Lifetime = (0.3f, 0.4f),
            }
        );
        game.Open(() => new Entity("Sparkle").With(loop)).Wait(3);
        // Bursts of 3 come every 0.2 seconds and live at most 0.4, so one or two are alive
        // together.
        Assert.InRange(loop.Live.Length, 3, 6);
        Assert.Equal(untouchedRoll, Dice.Range(0f, 1f));
    }
}
