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

    [Theory]
    [InlineData(-8, true)]
    [InlineData(8, false)]
    [InlineData(-14, false)]
    public void OnlyAMonsterThatIsNearAndOutOfThePictureIsWarnedOf(float ahead, bool isWarned)
    {
        var game = GameRig.InLevel(map: 0);
        game.Wait(7);
        var monster = Stage.Find<Monster_First>()!.Entity;
        monster.Require<NavigationAgent>().IsEnabled = false;
        monster.Position = P_Controller.Instance.Position + Vector3.UnitZ * ahead;
        game.Step();

        var badge = Stage
            .Find<MonsterWarning>()!
            .Entity.Children.ToArray()
            .Single(child => child.Name == "MonsterWarning");
        Assert.Equal(isWarned, badge.IsActive);
        if (isWarned)
            Assert.True(badge.LocalPosition.Y < 0);
    }
}
