/*
 * Checks which item the guide arrow picks and whether following it gets the player there. Each
 * test starts an errand on one of the drawings, whose walls and n marks make the straight distance
 * and the walking distance agree or differ. The choice is read from the arrow's goal or asked of
 * the mission directly, and NearPoints gives the places of the n marks to compare with.
 */
namespace Mavo.Tests.Game;

public sealed class GuideArrowTests
{
    /// <summary>A wall runs south from the north wall, between the start and everything to fetch.</summary>
    private const string BehindAWall = """
        ####################
        #........#.........#
        #.P......#.n.......#
        #........#.n.......#
        #........#.........#
        #........#.........#
        #........#.........#
        #........#.........#
        #..................#
        #.T..........iiiiii#
        ####################
        """;

    /// <summary>The first item waits just behind the wall, the second farther off as the crow flies but in the open.</summary>
    private const string ShortWalkFarther = """
        ####################
        #........#.........#
        #.P......#n........#
        #........#.........#
        #........#.........#
        #........#.........#
        #........#.........#
        #........#.........#
        #.........n........#
        #.T.............iii#
        ####################
        """;

    /// <summary>Two items about as far off either way, the rest far down the hall.</summary>
    private const string OneEitherWay = """
        ####################
        #..................#
        #n.......P........n#
        #..................#
        #..................#
        #..................#
        #..................#
        #..................#
        #..................#
        #.T..........iiiiii#
        ####################
        """;

    [Fact]
    public void AnItemHeWalksUpToBecomesTheGoalAndTheArrowPointsAtIt()
    {
        var errand = new Errand(level: 0, drawing: OneEitherWay).Started();
        // The goal is not renewed every frame, so the test gives it time both here and after the
        // walk.
        errand.Game.Wait(0.6f);
        var navigate = errand.Player.CharacterNavigateItem;
        var first = navigate.Goal!;
        // Of the two near points, the one farthest from the goal is the item not chosen.
        var other = NearPoints().MaxBy(point => Vector3.Distance(point, first.Position));

        // At three quarters of the way the other item is clearly closer: from 9 cells off it is
        // down to about 2, while the first has grown from 8 to nearly 15.
        errand.Game.WalkTo(Vector3.Lerp(errand.Player.Position, other, 0.75f));
        errand.Game.Wait(0.6f);

        Assert.InRange(Vector3.Distance(navigate.Goal!.Position, other), 0, 0.5f);
        var toward = (other - errand.Player.Position).Flat();
        Assert.InRange(Maths.Angle(navigate.Arrow.Forward.Flat(), toward), 0, 20);
    }

    [Fact]
    public void TheGoalHeldIsKeptUnlessAnotherIsClearlyTheShorterWalk()
    {
        var errand = new Errand(level: 0, drawing: OneEitherWay).Started();
        // Items stand exactly on their spawn points, so a point can serve as the key to its item.
        var items = Stage.FindAll<ItemBase>().ToDictionary(item => item.Entity.Position);
        var (near, far) = (items[NearPoints().MinBy(PlayerDistance)], items[NearPoints().MaxBy(PlayerDistance)]);

        Assert.Same(near, Mission.Instance.FindItemRandomByDistance());
        // The items lie 8 and 9 cells from the start. One cell is too little to give up the item
        // held, so the arrow does not flicker between two that are nearly equal.
        Assert.Same(far, Mission.Instance.FindItemRandomByDistance(held: far));
        errand.Game.WalkTo(Vector3.Lerp(errand.Player.Position, near.Entity.Position, 0.5f));
        // Halfway to the near item it is 4 cells against 13, which is enough to drop the one held.
        Assert.Same(near, Mission.Instance.FindItemRandomByDistance(held: far));

        static float PlayerDistance(Vector3 point) => Vector3.Distance(point, P_Controller.Instance.Position);
    }

    [Fact]
    public void OneWhoFollowsTheArrowIsLedRoundTheWallToAnItem()
    {
        var errand = new Errand(level: 0, drawing: BehindAWall).Started();

        // The walk obeys the arrow alone, so an arrow pointing straight at the item would leave
        // him stuck at the wall.
        errand.Game.FollowArrow(until: () => errand.Player.CharacterCatchItem.IsHasCatch, atMostSeconds: 20);
    }

    [Fact]
    public void TheNearestItemIsTheShortestWalkAway()
    {
        var errand = new Errand(level: 0, drawing: ShortWalkFarther).Started();
        var (behindTheWall, inTheOpen) = (NearPoints()[0], NearPoints()[1]);
        // Makes sure the drawing is a real test: in a straight line the item behind the wall is 8
        // cells away and the other 10, but the way round the wall to the first is about 15.
        Assert.True(
            Vector3.Distance(errand.Player.Position, behindTheWall)
                < Vector3.Distance(errand.Player.Position, inTheOpen)
        );

        Assert.InRange(Vector3.Distance(errand.Player.CharacterNavigateItem.Goal!.Position, inTheOpen), 0, 0.5f);
        errand.Game.FollowArrow(until: () => errand.Player.CharacterCatchItem.IsHasCatch, atMostSeconds: 10);
        // Being near the open item when something is caught shows that it was that one he picked
        // up.
        Assert.InRange(Vector3.Distance(errand.Player.Position, inTheOpen), 0, 2);
    }

    private static List<Vector3> NearPoints() =>
        [
            .. Mission
                .Instance.PointSpawnList.Where(point => point.Tag == Tags.PointTutorial)
                .Select(point => point.Position),
        ];
}
