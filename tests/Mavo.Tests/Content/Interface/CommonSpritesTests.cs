/*
 * Starts a new run before building each common sprite's model and compares Runtime.StatesMade
 * around the call, so a model that creates run state is named in the failure.
 */
using Mavo.Content.Scenes;

namespace Mavo.Tests.Content;

public class CommonSpritesTests
{
    [Fact]
    public void TheirModelsLeaveTheRunAloneSinceAnotherThreadBuildsThem()
    {
        _ = new GameRig();
        foreach (var sprite in SplashScreen.CommonSprites.Where(sprite => sprite.Model is not null))
        {
            Runtime.Start(Runtime.Options);
            var before = Runtime.StatesMade;

            sprite.Model!();

            Assert.True(Runtime.StatesMade == before, $"The model of \"{sprite}\" touches the run.");
        }
    }
}
