/*
 * Checks how agents walk: waiting at a barrier, stopping, avoiding one another, crossing clutter
 * and following waypoints. A test builds a Yard, places its agents, calls Open, and then steps the
 * game while it sets destinations. Agents from Yard move at speed 5, and the time limits and
 * distances below rest on that.
 */
namespace Mavo.Tests.Engine;

public class AgentTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AShutDoorHoldsAnAgentUntilItOpens(bool slides)
    {
        var yard = new Yard();
        yard.Wall(-8.5f, 0, length: 14);
        yard.Wall(8.5f, 0, length: 14);
        // The walls end at x = -1.5 and 1.5, so a door 3 long closes the gap exactly and there is
        // no other way through.
        var door = yard.Wall(0, 0, length: 3).With(new NavigationObstacle());
        var agent = yard.Agent(-6, -6);
        yard.Open();

        Chase(yard, agent, new(5, 0, 6), seconds: 5);
        Assert.Equal(PathStatus.Partial, agent.PathStatus);
        Assert.True(agent.Entity.Position.Z < -0.4f);

        // One case lifts the door out of the way while it stays active, the other switches it off
        // in place. Both must free the way.
        door.LocalPosition += slides ? Vector3.UnitY * 8 : Vector3.Zero;
        door.IsActive = slides;
        Chase(yard, agent, new(5, 0, 6), seconds: 5);
        Assert.Equal(0, Vector3.Distance(new(5, 0, 6), agent.Entity.Position), 0.05f);
        Assert.False(agent.HasPath);
    }

    [Fact]
    public void StoppingKeepsThePathAndADisabledAgentIgnoresCalls()
    {
        var yard = new Yard();
        var agent = yard.Agent(0, 0);
        yard.Open();

        agent.IsStopped = true;
        Chase(yard, agent, new(10, 0, 0), seconds: 1);
        // A stopped agent keeps its path, so all 10 units are still ahead after a second.
        Assert.Equal(10, agent.RemainingDistance, 0.01f);

        agent.IsStopped = false;
        yard.Game.Wait(1);
        // One second at speed 5 covers at most 5, and the lower bound leaves room for getting up
        // to speed.
        Assert.InRange(agent.Entity.Position.X, 4.5f, 5);
        Assert.Equal(90, Maths.Yaw(agent.Entity.Forward), 1f);

        agent.Entity.Position = new(10, 0, 7);
        yard.Game.Step();
        // The entity was moved from outside, so the distance must be measured anew from (10, 0, 7)
        // to (10, 0, 0).
        Assert.Equal(7, agent.RemainingDistance, 0.2f);

        agent.IsEnabled = false;
        Assert.False(agent.SetDestination(Vector3.Zero) || agent.Warp(Vector3.Zero) || agent.HasPath);
    }

    [Fact]
    public void TwoWhoMeetHeadOnPassWithoutTouching()
    {
        var yard = new Yard();
        var (west, east) = (yard.Agent(-6, 0), yard.Agent(6, 0));
        yard.Open();
        // Both targets are read before the first step, so the two simply swap places.
        west.SetDestination(east.Entity.Position);
        east.SetDestination(west.Entity.Position);

        var nearest = float.MaxValue;
        yard.Game.WaitUntil(
            () =>
            {
                // The condition doubles as a probe, keeping the smallest gap found whenever it is
                // evaluated.
                nearest = MathF.Min(nearest, Vector3.Distance(west.Entity.Position, east.Entity.Position));
                return !west.HasPath && !east.HasPath;
            },
            atMostSeconds: 3.5f
        );

        // The lower bound rules out a touch, the upper one a needlessly wide detour. The straight
        // walk of 12 takes 2.4 seconds, so the 3.5 allowed leave little time for hesitating.
        Assert.InRange(nearest, 0.6f, 2);
    }

    [Fact]
    public void ACrowdInClutterAlwaysArrivesStaysOnTheGroundAllocatesNothingAndRepeats()
    {
        // Both runs must end in exactly equal positions, so the dice have to give the same
        // sequence in each run.
        Assert.Equal(Wander(), Wander());

        static Vector3[] Wander()
        {
            var yard = new Yard(size: 70);
            for (var i = 0; i < 150; i++)
                yard.Wall(Dice.Range(-34f, 34), Dice.Range(-34f, 34), Dice.Range(2f, 8), Dice.Range(0, 12) * 15);
            // All thirty start on the same spot and have to push apart first.
            var agents = Enumerable.Range(0, 30).Select(_ => yard.Agent(0, 0)).ToArray();
            var framesLeft = new float[agents.Length];
            yard.Open();

            var allocated = 0L;
            for (var frame = 0; frame < 3600; frame++)
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                for (var i = 0; i < agents.Length; i++)
                {
                    if (!agents[i].HasPath)
                    {
                        agents[i].SetDestination(Dice.InsideSphere.Flat() * 35);
                        // The allowance is the walking time plus 30 percent and 2 seconds, in
                        // frames at 60 a second. A path of 20 at speed 5 gets (4 × 1.3 + 2) × 60 =
                        // 432 frames.
                        framesLeft[i] = (agents[i].RemainingDistance / agents[i].Speed * 1.3f + 2) * 60;
                    }
                    Assert.True(framesLeft[i]-- > 0, "An agent is stuck.");
                    Assert.True(Navigator.TryNearest(agents[i].Entity.Position, 0.01f, out _));
                }
                Runtime.Step(GameRig.FrameSeconds);
                // The first 601 frames are left out, so that one-time allocations while things
                // warm up don't count.
                allocated += frame > 600 ? GC.GetAllocatedBytesForCurrentThread() - before : 0;
            }
            Assert.InRange(allocated, 0, 30_000);
            return [.. agents.Select(agent => agent.Entity.Position)];
        }
    }

    [Theory]
    [InlineData(true, "1201")]
    [InlineData(false, "1210")]
    public void AMoverWalksItsWaypointsAndTurnsBackWhenReversed(bool isLoop, string order)
    {
        var yard = new Yard();
        var agent = yard.Agent(0, 0);
        var mover = agent.Entity.Add(
            new WaypointMover { Waypoints = [new(-2, 0, 0), new(6, 0, 0), new(6, 0, 6)], IsLoop = isLoop }
        );
        yard.Open();

        var (visited, left) = ("", 0);
        while (visited.Length < order.Length)
        {
            // After the loop, left holds the waypoint before the last change: 0 when looping, 1
            // when turning back at the ends.
            left = mover.Current;
            yard.Game.WaitUntil(() => mover.Current != left);
            visited += mover.Current;
        }
        Assert.Equal(order, visited);

        yard.Game.Wait(1);
        mover.Stop();
        var halt = agent.Entity.Position;
        yard.Game.Wait(1);
        // Stop must hold at once, without gliding on.
        Assert.Equal(halt, agent.Entity.Position);

        mover.Reverse();
        // The mover had walked for one second from waypoint left, so the way back fits into 1.5
        // seconds.
        yard.Game.WaitUntil(() => Vector3.Distance(agent.Entity.Position, mover.Waypoints[left]) < 0.5f, 1.5f);
    }

    /// <summary>
    /// Sets the same target again before each step, so repeated calls must not keep the agent from
    /// getting on.
    /// </summary>
    private static void Chase(Yard yard, NavigationAgent agent, Vector3 target, float seconds)
    {
        for (var time = 0f; time < seconds; time += GameRig.FrameSeconds)
        {
            agent.SetDestination(target);
            yard.Game.Step();
        }
    }
}
