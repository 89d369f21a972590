/*
 * Checks path finding and nearest-point queries without, for the most part, letting anyone walk.
 * The tests put boxes into a Yard, open it so that Navigator has ground to search, and compare
 * lengths, corners and heights with values worked out from the boxes.
 */
namespace Mavo.Tests.Engine;

public class NavigatorTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    [InlineData(45)]
    [InlineData(90)]
    public void APathGoesTautRoundAThinWallAtAnyAngle(float yaw)
    {
        var yard = new Yard();
        // Taking the points from the wall's own forward direction turns them with it, so the
        // expected length is the same for all angles.
        var across = yard.Wall(0, 0, length: 12, yaw).Forward * 8;
        yard.Open();

        var path = Yard.Path(-across, across);

        Assert.Equal(PathStatus.Complete, path.Status);
        // Round the bare end of the wall the way is 2 × √(8² + 6²) = 20. Keeping clear of the end
        // adds the rest.
        Assert.InRange(path.Length, 20.3f, 21.6f);
        Assert.InRange(path.CornerCount, 3, 6);
        Assert.Equal(2, Yard.Path(across, across * 1.5f).CornerCount);
    }

    [Fact]
    public void APathEndsAsNearAsOneCanWalkOrIsInvalidFarFromTheGround()
    {
        var yard = new Yard();
        yard.Wall(0, 0, length: 30);
        yard.Open();

        var barred = Yard.Path(new(-9, 0, -9), new(4, 0, 9));

        Assert.Equal(PathStatus.Partial, barred.Status);
        // The path should end at the wall opposite the target, short of it by the clearance an
        // agent needs.
        Assert.InRange(Vector3.Distance(barred.Corner(barred.CornerCount - 1), new(4, 0, 0)), 0.4f, 0.8f);
        Assert.Equal(PathStatus.Invalid, Yard.Path(new(0, 0, -5), new(0, 0, 90)).Status);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void StairsAndRampsLeadToAFloorAboveAFloor(bool isRamp)
    {
        var yard = new Yard();
        // The top of this floor is at 2.9 + 0.1 = 3, and its near edge at z = 4.
        yard.Box(new(0, 2.9f, 9), new(20, 0.2f, 10));
        if (isRamp)
            yard.Box(new(8, 1.4f, 1), new(3, 0.2f, 6.9f), new(-26.6f, 0, 0));
        // Each step rises 0.3 and is 0.5 deep. The tenth tops out at 3 and ends at z = 4, flush
        // with the upper floor.
        for (var step = 1; step <= 10 && !isRamp; step++)
            yard.Box(new(8, step * 0.15f, step * 0.5f - 1.25f), new(3, step * 0.3f, 0.5f));
        var agent = yard.Agent(-5, 9);
        yard.Open();

        Assert.True(Navigator.TryNearest(new(-5, 2.5f, 9), 5, out var above));
        Assert.Equal(3, above.Y, 0.01f);
        agent.SetDestination(above);
        // The agent stands right below its target, so a short distance would mean a path straight
        // through the floor.
        Assert.InRange(agent.RemainingDistance, 28, 40);
        yard.Game.WaitUntil(() => !agent.HasPath);
        Assert.Equal(0, Vector3.Distance(above, agent.Entity.Position), 0.05f);
    }

    [Fact]
    public void TheTopsOfThingsAreNotHandedToWanderers()
    {
        var yard = new Yard();
        yard.Box(new(-6, 1, 0), new(4, 2, 4));
        yard.Box(new(6, 1, 0), new(4, 2, 4)).Add(new NotWalkable());
        yard.Open();

        Assert.Equal(0, HeightNear(new(-6, 3, 0), NavigationAreas.Walkable));
        Assert.Equal(2, HeightNear(new(-6, 3, 0), NavigationAreas.All));
        Assert.Equal(0, HeightNear(new(6, 3, 0), NavigationAreas.All));
        // The box reaches 2 from its centre on all sides, so no ground lies within the radius.
        Assert.False(Navigator.TryNearest(new(6, 0, 0), radius: 2, out _));

        // A miss gives NaN, which equals none of the expected heights.
        static float HeightNear(Vector3 point, NavigationAreas areas) =>
            Navigator.TryNearest(point, 10, out var nearest, areas) ? nearest.Y : float.NaN;
    }
}
