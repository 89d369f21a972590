/*
 * Checks the help a player gets in the menu and in a level: the hint to hide, Escape closing one
 * popup at a time, and the warning of a monster behind. Each test builds its own rig and shares no
 * state with the others.
 */
namespace Mavo.Tests.Game;

public sealed class GuidanceTests
{
    [Fact]
    public void TheBoxIsPointedOutWhereAHunterRoams()
    {
        var game = GameRig.InLevel(map: 0);
        game.Wait(12);
        Assert.True(game.Sees("Hide!"));
    }

    [Fact]
    public void EscapeClosesOnlyTheTopmostPopup()
    {
        var game = GameRig.InMenu();
        game.Click("Shop");
        game.Click("s_3");
        game.Click("Buy");
        game.Wait(0.5f);
        Assert.True(game.Sees("TOP UP"));

        game.Press(Key.Escape);
        game.Wait(0.5f);
        Assert.False(game.Sees("TOP UP"));
        Assert.True(game.CanClick("Buy"));
    }

    /// <summary>
    /// Positive values lie ahead, within the picture. Eight behind is near enough to warn of, and
    /// 14 behind is too far.
    /// </summary>
    [Theory]
    [InlineData(-8, true)]
    [InlineData(8, false)]
    [InlineData(-14, false)]
    public void OnlyAMonsterThatIsNearAndOutOfThePictureIsWarnedOf(float ahead, bool isWarned)
    {
        var game = GameRig.InLevel(map: 0);
        game.Wait(7);
        var monster = Stage.Find<Monster_First>()!.Entity;
        // Without this the monster would walk away from the spot it is put on.
        monster.Require<NavigationAgent>().IsEnabled = false;
        monster.Position = P_Controller.Instance.Position + Vector3.UnitZ * ahead;
        game.Step();

        var badge = Stage
            .Find<MonsterWarning>()!
            .Entity.Children.ToArray()
            .Single(child => child.Name == "MonsterWarning");
        Assert.Equal(isWarned, badge.IsActive);
        // A monster behind the player is marked below the centre.
        if (isWarned)
            Assert.True(badge.LocalPosition.Y < 0);
    }
}
