/*
 * Shows the notice, changes the scene and sets the clock's scale to 0, so the notice has to leave
 * on time that ignores the scale.
 */
namespace Mavo.Tests.Content;

public sealed class SaveNoticeTests
{
    [Fact]
    public void ItOutlivesTheSceneBlocksNothingAndGoesByItself()
    {
        var game = new GameRig();
        SaveNotice.Show();
        game.Open(() => new Entity("Next"));
        Assert.True(game.Sees("not being saved"));
        Assert.False(game.CanClick("Plate"));

        Clock.Scale = 0;
        game.WaitUntil(() => Stage.FindNamed(nameof(SaveNotice)) is null, atMostSeconds: 15);
    }
}
