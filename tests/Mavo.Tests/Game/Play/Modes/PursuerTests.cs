/*
 * Puts Grandpa through his states: patrol, investigate, chase, search, return and capture. The
 * constructor enters level 1 and lets the yard settle; a test then places him, bends his live
 * tuning to rule out the other outcomes, and follows him with Next. Since Next fails on any state
 * but the one expected, a row of calls checks the exact order as well as the times.
 */
using Brenn;

namespace Mavo.Tests.Game;

/// <summary>The pursuers' state machine, as Grandpa runs it.</summary>
public sealed class PursuerTests : EscapeYard
{
    private readonly GrandpaAI _grandpa;

    public PursuerTests()
    {
        _grandpa = Enter<GrandpaAI>(level: 1);
        Game.Wait(0.6f);
    }

    private GrandmaAIConfig Tuning => _grandpa.cfg;

    /// <summary>
    /// The rows bracket his limits: sight ends between 9.5 and 10.5 units, and a turn of 40 degrees
    /// still leaves the player in the cone while 50 does not.
    /// </summary>
    [Theory]
    [InlineData(-9.5f, 40, true)]
    [InlineData(-9.5f, 50, false)]
    [InlineData(-10.5f, 0, false)]
    [InlineData(-2, 0, true)]
    [InlineData(5, 0, false)] // From beyond the wall.
    public void SeesWithinHisConeButNotThroughWalls(float north, float turn, bool isSeen)
    {
        Stand(_grandpa, 0, north, turn);
        Game.Step(2);
        Assert.Equal(isSeen, _grandpa.sensor.CanSeeTarget);
    }

    [Fact]
    public void InvestigatesChasesLosesSightSearchesAndReturns()
    {
        StartChase();
        Assert.True(_grandpa.Trail.IsActive);

        // Shortening his sight and moving the player away makes him lose the trail at once, yet he
        // keeps chasing for over a second before he searches.
        Tuning.viewDistance = 0.1f;
        Player.SetPosition(Stage.FindTagged(Tags.SafePoint)!);
        Assert.InRange(Next(GrandmaState.Search), 1.15f, 1.3f);
        Assert.False(_grandpa.Trail.IsActive);
        Assert.InRange(Next(GrandmaState.Return), Tuning.searchTime, Tuning.searchTime + 8);
        Next(GrandmaState.Patrol);
    }

    [Fact]
    public void TiresOfAChaseAndLetsThePlayerBeForAWhile()
    {
        (Tuning.chaseSpeed, Tuning.fovAngle) = (0.1f, 360);
        // At a speed of 0.1 with sight all round he can neither catch nor lose the player, so only
        // tiredness can end the chase.
        StartChase();
        Assert.InRange(Next(GrandmaState.Search), 5, 10.1f);
        Assert.InRange(Next(GrandmaState.Chase), 3.95f, 4.1f);
    }

    [Fact]
    public void DashesRoundASharpCornerAndSlowsAgain()
    {
        var agent = _grandpa.Entity.Require<NavigationAgent>();
        Tuning.fovAngle = 360;
        StartChase();
        Assert.Equal(Tuning.chaseSpeed, agent.Speed);

        // Turning him a quarter away from his path makes the way ahead a sharp corner.
        _grandpa.Entity.LocalRotation *= Maths.Euler(0, 90, 0);
        Game.Step(2);

        Assert.Equal(Tuning.chaseSpeed * Tuning.cornerDashMultiplier, agent.Speed);
        Assert.Equal(Tuning.cornerDashTime, Game.WaitUntil(() => agent.Speed == Tuning.chaseSpeed), 0.1f);
    }

    [Fact]
    public void CapturesByTouchAndLeavesTheFallenAlone()
    {
        StartChase();
        Next(GrandmaState.Capture);
        Assert.InRange(Game.WaitUntil(() => Player.IsDeath), 0.2f, 0.4f);
        Assert.InRange(Next(GrandmaState.Patrol), 1.6f, 1.8f);

        Stand(_grandpa, 0, -9);
        Next(GrandmaState.Investigate);
        // No Chase comes between this time; Next would fail on it.
        Next(GrandmaState.Capture);
    }

    [Fact]
    public void FollowsANoiseAndGuardsAfterARescue()
    {
        var post = Mode_Brenn.Instance.GuardList[0].Position;
        // Nearly blind, he can be moved only by the rescue and the noise, not by seeing the
        // player.
        Tuning.viewDistance = 0.1f;
        _grandpa.OnChildRescued(Vector3.Zero);
        Assert.InRange(Next(GrandmaState.Return), 24.9f, 25.1f);
        Assert.InRange(Vector3.Distance(_grandpa.Entity.Position, post), 0, 0.5f);
        Next(GrandmaState.Patrol);

        _grandpa.OnSoundEvent(post, strength: 1);
        Assert.Equal(0.45f, _grandpa.sensor.Suspicion, 0.001f);
        Next(GrandmaState.Search);
        Assert.InRange(Vector3.Distance(_grandpa.Entity.Position, post), 0, 0.7f);
    }

    private void StartChase()
    {
        Stand(_grandpa, 0, -9);
        Next(GrandmaState.Investigate);
        Next(GrandmaState.Chase);
    }

    /// <summary>Waits for the state to change, which must be to the one expected, and returns the seconds it took.</summary>
    private float Next(GrandmaState expected)
    {
        // The state is read when the call begins, so call this before the change is due; a change
        // already made is missed and the next one is judged instead.
        var before = _grandpa.CurrentState;
        var seconds = Game.WaitUntil(() => _grandpa.CurrentState != before, 40);
        Assert.Equal(expected, _grandpa.CurrentState);
        return seconds;
    }
}
