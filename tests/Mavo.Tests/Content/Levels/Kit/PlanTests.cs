/*
 * Tests the text plans from which places are built: characters become floors, walls, doorways,
 * props and marks, and a faulty plan throws when it is built. The first two tests build small
 * plans and inspect the complaint or the result. The last two use Enter, which builds a sample
 * house or park and puts a walker on its first view mark, and then steer that walker through its
 * MoveInput callback.
 */
namespace Mavo.Tests.Content;

public class PlanTests
{
    /// <summary>
    /// Columns and rows in a complaint count from 0: the '?' in "####/#.?#/####" is the third
    /// character of the second row.
    /// </summary>
    [Theory]
    [InlineData("####/#.?#/####", "'?' at column 2, row 1 of storey 0 is not in the legend")]
    [InlineData("####/#.../####", "is open to the outside")]
    [InlineData("#####/#.+.#/#...#/#...#/#####", "is a doorway without a wall on both sides")]
    [InlineData("#####/#.>.#/#####", "leads up to nothing")]
    [InlineData("#####/#.>=#/#####", "is too steep")]
    [InlineData("#####/#K.Z#/#####", "styles a room that already has a style")]
    [InlineData("###/#k#/###", "marks a point inside a Crate")]
    [InlineData("####/####", "it has no floor")]
    public void AFaultyPlanSaysWhatIsWrongAndWhere(string rows, string complaint)
    {
        // One legend serves all cases, so the rows alone decide which fault appears. 'k' has both
        // a crate and a mark, which is the fault of the "###/#k#/###" case.
        var plan = new Plan("Faulty", Themes.House, rows.Replace('/', '\n'))
            .Platform('=', 3)
            .Room('K', Rooms.Kitchen)
            .Room('Z', Rooms.Bedroom)
            .Prop('k', Playthings.Crate())
            .Mark('k', "Item");

        Assert.Contains(complaint, Assert.Throws<PlanException>(plan.Build).Message);
    }

    [Fact]
    public void MarksDoorwaysAndPropsAreWhereThePlanShowsThem()
    {
        var place = new Plan(
            "Flat",
            Themes.House,
            """
            #########
            #...#===#
            #b..D=2=#
            #..1#===#
            #########
            """
        ).Doorway('D').Platform('=', 0.3f).Prop('b', Furniture.Bookshelf()).Build();

        // A cell is 2 units wide, the plan is centred on the origin and Z falls from row to row.
        // '1' is one column left of the middle and one row below it, hence (-2, 0, -2); '2' is two
        // columns to the right on a platform 0.3 high.
        Assert.Equal([new(-2, 0, -2), new(4, 0.3f, 0)], place.Route("12"));
        Assert.Equal((0, 90), (place.Doorway('D').Position.X, place.Doorway('D').Yaw));
        Assert.InRange(place.Doorway('D').Width, 3.5f, 3.8f);
        var shelf = place.Root.Named("Bookshelf");
        Assert.Equal(90, Maths.Yaw(shelf.Forward), 0.1f);
        // The cell of 'b' is centred on x = -6 and the wall's on -8, so the shelf has been moved
        // back towards the wall instead of standing in the middle of its cell.
        Assert.InRange(shelf.Position.X, -7.5f, -7.2f);
        Assert.Throws<PlanException>(() => place.Mark("Start"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWalkerFollowsThePathsToEveryMarkUpTheStairs(bool isPark)
    {
        var (game, place, walker) = Enter(isPark);
        var path = new NavigationPath();
        // Heads for the corner after the path's start. The path object is shared with the wait
        // below, which fills it again from the walker's current position at each check.
        walker.MoveInput = () =>
        {
            var ahead = (path.Corner(1) - walker.Entity.Position).Flat().Normalized();
            return new(ahead.X, ahead.Z);
        };

        // The walker starts on the first mark, so the reversed order sends him away at once and
        // makes the start his last goal.
        foreach (var mark in Enumerable.Reverse(place.Marks(SamplePlans.View)))
        {
            game.WaitUntil(
                () =>
                {
                    Navigator.TryFindPath(walker.Entity.Position, mark.Position, path);
                    Assert.Equal(PathStatus.Complete, path.Status);
                    return Vector3.Distance(walker.Entity.Position, mark.Position) < 0.4f;
                },
                atMostSeconds: 20
            );
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NoRunningAndJumpingLeavesThePlaceOrEndsOnAWall(bool isPark)
    {
        var (game, place, walker) = Enter(isPark);
        var heading = Vector2.Zero;
        walker.MoveInput = () => heading;

        // 150 headings with 4 jumps of 0.7 seconds each come to 420 seconds of play. The callback
        // captures the variable, so assigning heading turns the walker.
        for (var leg = 0; leg < 150; leg++)
        {
            heading = Vector2.Normalize(Dice.Direction.AsVector4().AsVector2());
            for (var jump = 0; jump < 4; jump++)
            {
                walker.Jump();
                game.Wait(0.7f);
                var feet = walker.Entity.Position;
                // The height is raised by 0.1 and capped at 1, so being high up does not count as
                // leaving the place, while falling below it does.
                Assert.True(place.Bounds.Contains(feet with { Y = MathF.Min(feet.Y + 0.1f, 1) }), $"Out at {feet}");
                // The ray starts 0.25 above the feet and is 0.3 long, so it reaches 0.05 below
                // them and misses the ground during a jump.
                var isStanding = Probe.Ray(
                    feet + Vector3.UnitY / 4,
                    -Vector3.UnitY,
                    0.3f,
                    LayerMask.All,
                    out var under
                );
                Assert.False(isStanding && under.Collider.Entity.Name is "Wall" or "Boundary", $"On a wall at {feet}");
            }
        }
    }

    private static (GameRig Game, Place Place, Walker Walker) Enter(bool isPark)
    {
        var game = new GameRig();
        var place = (isPark ? SamplePlans.Park() : SamplePlans.House()).Build();
        var walker = Walker.AddTo(place.Root.AddChild("Walker", place.Marks(SamplePlans.View)[0].Position));
        return (game.Open(() => place.Root), place, walker);
    }
}
