/*
 * Checks routines, delayed calls and tweens against the clock: their accuracy, what pauses them
 * and what ends them. A ticker component counts the rounds of an endless routine, and the tests
 * let time pass through the rig or by direct steps of a chosen length, then compare counts,
 * positions and finished callbacks.
 */
namespace Mavo.Tests.Engine;

public class TimingTests
{
    private readonly GameRig _game = new();
    private readonly Ticker _ticker = Stage.Spawn(new Entity("ticker")).Add(new Ticker());

    [Theory]
    [InlineData(60)]
    [InlineData(47)]
    [InlineData(13)]
    public void ACountdownKeepsTimeAtAnyFrameRate(int framesPerSecond)
    {
        _ticker.StartRoutine(_ticker.Tick());
        Assert.Equal(1, _ticker.Ticks);

        // Seventy seconds hold 100 waits of 0.7, plus the tick at the start; the extra frame
        // absorbs rounding. Lateness must carry over: at 13 frames a second, rounding each wait up
        // to 10 frames would give only 92 ticks.
        for (var frame = 0; frame < framesPerSecond * 70 + 1; frame++)
            Runtime.Step(1f / framesPerSecond);

        Assert.Equal(101, _ticker.Ticks);
    }

    [Fact]
    public void ARoutineOutlivesADisabledComponentButNotABlinkOfItsEntity()
    {
        _ticker.StartRoutine(_ticker.Tick(), "tick");
        _ticker.RestartRoutine(_ticker.Tick(), "tick");
        _ticker.IsEnabled = false;
        _game.Wait(1);
        // One tick from the start, one from the restart and one after 0.7 seconds. Had the
        // replaced routine lived on, there would be four.
        Assert.Equal(3, _ticker.Ticks);

        _ticker.Entity.IsActive = false;
        _ticker.Entity.IsActive = true;
        _game.Wait(2);
        Assert.Equal(3, _ticker.Ticks);
    }

    [Fact]
    public void TimeScaleZeroHoldsScaledWorkAndASuspensionHoldsAllButTheOverlay()
    {
        List<string> done = [];
        _ticker.After(0.1f, () => done.Add("scaled"));
        Tween.Call(_ticker.Entity, 0.1f, () => done.Add("unscaled")).Unscaled();
        Tween.Call(Stage.Spawn(new Entity("advert"), Stage.Overlay), 0.1f, () => done.Add("overlay")).Unscaled();

        Runtime.Suspend();
        _game.Wait(1);
        Assert.Equal(["overlay"], done);

        Runtime.Resume();
        Clock.Scale = 0;
        _game.Wait(1);
        Assert.Equal(["overlay", "unscaled"], done);
        // The clock stood still in both waits, first through the suspension and then through the
        // zero scale.
        Assert.Equal(0, Clock.Time);
    }

    [Fact]
    public void ATweenEndsExactlyLoopsBackAndDiesWithItsOwner()
    {
        var entity = _ticker.Entity;
        var completions = 0;
        entity.TweenLocalPosition(new(4, 0, 0), 1).Looped(LoopKind.BackAndForth, 2).Then(() => completions++);
        _game.Wait(0.5f);
        // The default easing is three quarters of the way at half time, hence 3 of 4 and not 2.
        Assert.Equal(3, entity.Position.X, 0.01f);
        _game.Wait(1.5f);
        Assert.Equal((Vector3.Zero, 1), (entity.Position, completions));

        entity.TweenPath([default, new(2, 0, 0), new(2, 0, -2)], 1).Eased(Ease.Linear).Then(() => completions++);
        _game.Wait(0.5f);
        Assert.True(Vector3.Distance(new(2, 0, 0), entity.Position) < 0.01f);
        // At the corner the heading is midway between the legs' yaws of 90 and 180.
        Assert.Equal(135, Maths.Yaw(entity.Forward), 3f);
        entity.Destroy();
        _game.Wait(1);
        Assert.Equal(1, completions);
    }

    private sealed class Ticker : Component
    {
        public int Ticks;

        public IEnumerator<Wait> Tick()
        {
            while (true)
            {
                Ticks++;
                yield return Wait.Seconds(0.7f);
            }
        }
    }
}
