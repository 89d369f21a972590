/*
 * Follows a night guard who watches, chases, kills and returns, either at a post on mark m or on a
 * patrol between marks. The tests steer the player in and out of his sight and use F to put the
 * box on or off, which decides whether being seen leads to a chase.
 */
using Mavo.Content.Characters;

namespace Mavo.Tests.Game;

public sealed class GuardTests : Den
{
    private static EnemyPath Guard => The<EnemyPath>();

    /// <summary>
    /// Half a unit inside his range, to the west, which is the way he faces at his post.
    /// </summary>
    private static Vector3 InSight => Mark("m") - Vector3.UnitX * (Monsters.NightGuard.SightRange - 0.5f);

    [Fact]
    public void ABoxPreventsAndEndsAChaseAndTheGuardGoesBackToHisPost()
    {
        Play(AtPost);
        Game.WalkTo(InSight - Vector3.UnitX * 2);
        Game.Press(Key.F);
        Game.WalkTo(InSight);
        // Seen holds one entry while he does not chase: the box is noticed but ignored, so the
        // test does not pass merely for being out of range.
        AssertFor(1, () => !Guard.IsChasing && Guard.Sight.Seen.Count == 1);

        Game.Press(Key.F);
        Game.WaitUntil(() => DistanceOf(Guard, Mark("m")) > 2, 1);
        Assert.Equal("Run", StateOf(Guard));
        Game.Press(Key.F);

        AssertReturnsToPost();
        Assert.False(Player.IsDeath);
    }

    [Fact]
    public void AGuardKillsStandsFrozenAndGoesBackAfterTheReviveGivingTheShieldNoChase()
    {
        Play(AtPost);
        Game.WalkTo(InSight);
        DieAndRevive();
        var scene = Guard.Entity.Position;

        // After the kill his sight is switched off as a whole and comes back between 2.5 and 3.5 s
        // later.
        AssertFor(2.5f, () => DistanceOf(Guard, scene) < 0.01f && !Guard.Sight.Entity.IsActive);
        Game.WaitUntil(() => Guard.Sight.Entity.IsActive, 1);
        AssertFor(0.4f, () => !Guard.IsChasing);
        // The box goes on while the shield still keeps him from chasing, so that he has no reason
        // to start when it ends.
        Game.Press(Key.F);

        AssertReturnsToPost();
    }

    [Fact]
    public void APatrolWalksItsPathTurnsRoundWhenItLosesThePlayerAndEndsForGood()
    {
        Play(plan => plan.Patrol("3421", Monsters.NightGuard.Guard()));
        Game.WaitUntil(() => Guard.IsChasing, 20);

        Game.Press(Key.F);

        // The route runs 3, 4, 2, 1; reaching 4 and then 3 shows him walking it backwards.
        Game.WaitUntil(() => DistanceOf(Guard, Mark("4")) < 0.6f, 15);
        Game.WaitUntil(() => DistanceOf(Guard, Mark("3")) < 0.6f);
        Assert.Equal(Monsters.NightGuard.WalkSpeed, Guard.Entity.Require<NavigationAgent>().Speed);

        Guard.EndGame();
        Game.Press(Key.F);
        Game.WalkTo(Guard.Entity.Position + Guard.Entity.Forward);
        AssertFor(1, () => !Player.IsDeath && DistanceOf(Guard, Mark("3")) < 0.7f);
    }

    private static MissionPlan AtPost(MissionPlan plan) => plan.Spawn('m', Monsters.NightGuard.Guard(), Heading.West);

    private void AssertReturnsToPost()
    {
        Game.WaitUntil(() => StateOf(Guard) == "Idle");
        AssertFor(
            1,
            () => DistanceOf(Guard, Mark("m")) <= 0.1f && Maths.Angle(Guard.Entity.Forward, -Vector3.UnitX) < 1
        );
    }
}
