/*
 * Checks that a hand hint with a three-second time is stored as seen only after one unbroken
 * showing.
 */
namespace Mavo.Tests.Game;

public sealed class HandHintTests
{
    private const int Id = 7;

    private readonly GameRig _game = new GameRig().Open(() =>
        new Entity("Scene").AddChild("Hint").With(new UI_HandTutorial { Id = Id, Time = 3 }).Parent!
    );

    private static Entity Hint => Stage.FindNamed("Hint", includeInactive: true)!;

    [Fact]
    public void AHintPutAwayEarlyIsShownInFullNextTimeAndThenNeverAgain()
    {
        _game.Wait(2);
        Hint.IsActive = false;
        Hint.IsActive = true;
        // 4.5 seconds in all exceed the hint's 3, yet it must still be up, because switching it
        // off restarted its time. It ends 3.1 seconds after the second showing began.
        _game.Wait(2.5f);
        Assert.True(Hint.IsActive);
        Assert.False(MavoSave.IsHandTutorial(Id));

        _game.Wait(0.6f);
        Assert.False(Hint.IsActive);
        Assert.True(MavoSave.IsHandTutorial(Id));

        Hint.IsActive = true;
        _game.Step();
        Assert.False(Hint.IsActive);
    }
}
