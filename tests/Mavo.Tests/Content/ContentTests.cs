/*
 * Runs the content checks over the scenes, the levels and the prop sets, and gathers what they
 * report as lines of text. AssertNone is where the three tests meet: joining the lines makes the
 * lazy queries run, and the full list becomes the failure message.
 */
using Mavo.Tools.Checks;

namespace Mavo.Tests.Content;

public class ContentTests
{
    public static TheoryData<string> Levels => [.. LevelRow.All.Select(level => level.Name)];

    [Fact]
    public void EverySceneIsSound()
    {
        _ = new GameRig();
        var scenes = ContentCheck.Scenes().ToList();

        // Without this, an empty list of scenes would pass the check below.
        Assert.Contains(Constants.MenuScene, scenes);
        AssertNone(scenes.SelectMany(scene => ContentCheck.OfScene(new GameRig(), scene)));
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void EveryLevelIsSound(string name) =>
        AssertNone(ContentCheck.OfLevel(new GameRig(), LevelRow.All.Single(level => level.Name == name)));

    /// <summary>
    /// Take(1) reports one clash per prop, so a single bad model does not flood the message.
    /// </summary>
    [Fact]
    public void NoPropHasFacesThatFightForThePixels() =>
        AssertNone(
            PropSets
                .All()
                .SelectMany(set => PropSets.Of(set).Select(made => (Name: $"{set.Name}.{made.Name}", made.Prop)))
                .SelectMany(made =>
                    DepthFights
                        .Of(made.Prop.Mesh, hasWallBehind: made.Prop.Stance is Stance.Backed or Stance.Hung)
                        .Take(1)
                        .Select(fight => $"{made.Name}: faces in one plane at {fight.Where}, facing {fight.Facing}")
                )
        );

    private static void AssertNone(IEnumerable<string> problems)
    {
        var text = string.Join('\n', problems);
        Assert.True(text == "", text);
    }
}
