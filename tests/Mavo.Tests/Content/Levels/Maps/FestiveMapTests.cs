/*
 * Plays one map to see lanterns fade above the player and return, and searches two others for
 * paths from the enemies' spawn points to the items' points.
 */
namespace Mavo.Tests.Content;

public sealed class FestiveMapTests
{
    [Fact]
    public void LanternsFadeOnlyWhileTheyWouldHideThePlayer()
    {
        var game = GameRig.InLevel(LanternMarket.Map.Id);
        var mission = Mission.Instance;
        var start = mission.StartPointPosition.Position;
        var lanterns = mission
            .Entity.GetAllInChildren<Overhang>()
            .MinBy(overhang => Vector3.Distance(overhang.Entity.Position, start))!
            .Entity;
        // The alpha is read from this one object after each walk, so the fade has to change this
        // material and not replace it.
        var material = lanterns.Require<MeshView>().Material;
        Assert.Equal(1, material.Color.A);

        // The monsters are stopped once the roaming one hunts, so that they do not interrupt the
        // walk to the lanterns.
        game.WaitUntil(() => Stage.Find<RoamingMonster>()!.IsHunting);
        mission.StopAllMonster(true);
        game.Wait(1);
        game.WalkTo(lanterns.Position + Vector3.UnitZ * 2.5f);
        game.Wait(0.5f);
        Assert.InRange(material.Color.A, 0, 0.3f);

        game.WalkTo(lanterns.Position - Vector3.UnitZ * 3);
        game.Wait(0.5f);
        Assert.Equal(1, material.Color.A);
    }

    [Theory]
    [InlineData(6)]
    [InlineData(7)]
    public void NoItemIsOutOfTheMonstersReach(int map)
    {
        GameRig.InLevel(map);
        var mission = Mission.Instance;
        var path = new NavigationPath();

        foreach (var den in mission.PointSpawnEnemyList)
        foreach (var point in mission.PointSpawnList)
        {
            Assert.True(Navigator.TryFindPath(den.Position, point.Position, path));
            // The path's last corner must also lie within 0.5 of the item, since a path that stops
            // short would leave it out of reach.
            Assert.InRange(Vector3.Distance(path.Corner(path.CornerCount - 1), point.Position), 0, 0.5f);
        }
    }
}
