/*
 * Runs the monsters in the den against the player: hunters, patrollers, chasers, chargers, the
 * sitting suitor and travelling blades. Each test places one danger with Play or Enter, moves the
 * player by keys or between marks, and watches the target, the animation state and the distance. F
 * puts the box on or off, and DieAndRevive carries a test past a death into the shielded time
 * after it.
 */
using Mavo.Content.Characters;

namespace Mavo.Tests.Game;

public sealed class MonsterTests : Den
{
    /// <summary>
    /// The wide notice range makes the hunt independent of where in the hall the player stands.
    /// </summary>
    private static readonly MonsterLook Keen = Monsters.Furball with { Notice = 40 };
    /// <summary>
    /// Without walking speed it stays on its mark, so the player has to come to it.
    /// </summary>
    private static readonly MonsterLook Rooted = Monsters.WindUp with { WalkSpeed = 0 };

    public static TheoryData<string> Looks => [.. Monsters.All.Select(look => look.Name)];

    [Theory]
    [MemberData(nameof(Looks))]
    public void EveryLookIsOneLightMeshThatHuntsAndCanBeOutrun(string name)
    {
        var look = Monsters.All.Single(look => look.Name == name) with { Notice = 40 };
        Play(plan => plan.Monster('m', look.Hunter()));
        var monster = The<Monster_First>();
        var topSpeed = 0f;

        // The mission starts with 300 seconds, so the monster has about 20 to make its kill; after
        // that the loop ends and the next assertion fails.
        while (!Player.IsDeath && SecondsLeft > 280)
        {
            Game.Step();
            topSpeed = Math.Max(topSpeed, monster.Entity.Require<NavigationAgent>().Velocity.Length());
        }

        Assert.True(Player.IsDeath);
        Assert.Equal("Attack", StateOf(monster));
        // The top speed must stay 0.2 below the player's run, or he could not get away.
        Assert.InRange(topSpeed, 4, Feel.RunSpeed - 0.2f);
        // Three indices make a triangle, so this limits the one mesh to 2600 triangles.
        Assert.InRange(Assert.Single(monster.Entity.GetAllInChildren<MeshView>()).Mesh.Indices.Length / 3, 1, 2600);
    }

    [Fact]
    public void AHunterWaitsForPlayAndLeavesABoxAloneUntilItIsLifted()
    {
        // Near enough, wherever it strolls, to arrive before it loses interest.
        Enter(plan => plan.Monster('*', (Keen with { WalkSpeed = 0.4f }).Hunter()));
        var (monster, heard) = (The<Monster_First>(), new List<AudioClip>());
        Speakers.Started += heard.Add;
        Game.Press(Key.F);
        // The countdown before play is still running, so the monster may not even stroll.
        AssertFor(4, () => DistanceOf(monster, Mark("*")) < 0.1f);

        Game.WaitForPlay();
        AssertFor(15, () => monster.Target is null);
        // It has strolled by now, which shows that it was awake and passed over the box rather
        // than standing idle.
        Assert.True(DistanceOf(monster, Mark("*")) > 0.1f);
        Assert.Contains(Keen.Voice, heard);

        Game.Press(Key.F);
        Game.WaitUntil(() => monster.Target is not null, 1);
        // Once it is after him, the box comes too late.
        Game.Press(Key.F);
        Game.WaitUntil(() => Player.IsDeath, 5);
    }

    [Fact]
    public void AHunterStopsWhileThePlayerLiesDeadAndThenLetsTheRevivedBeForAWhile()
    {
        Play(plan => plan.Monster('m', Keen.Hunter()));
        var monster = The<Monster_First>();
        Game.WaitUntil(() => Player.IsDeath);
        var scene = monster.Entity.Position;
        // The small allowance is for coming to a halt; after that it must not wander off or strike
        // again.
        AssertFor(4.5f, () => DistanceOf(monster, scene) < 0.6f);
        Assert.False(monster.IsStriking);

        DieAndRevive();
        // The truce outlasts the shield by at least 5 s, and the wait below shows that it does
        // end.
        AssertFor(Player.TimeReborn + 5, () => monster.Target is null);
        Game.WaitUntil(() => Player.IsDeath, 30);
    }

    [Fact]
    public void AHunterCatchesRivalsToo()
    {
        Enter(plan => plan.Monster('m', Keen.Hunter()), hasRival: true);
        var rival = The<BotAI>();
        // In his box the player is left alone, which leaves the rival as the prey.
        Game.Press(Key.F);

        Game.WaitUntil(() => rival.IsDeath, 60);
        Game.WaitUntil(() => !rival.Entity.Exists());
    }

    [Fact]
    public void APatrollerGivesNoChaseButStrikesABoxInItsWay()
    {
        Play(plan => plan.Monster('2', Rooted.Patroller()));
        AssertFor(2, () => The<Monster_First>().Target is null);

        Game.Press(Key.F);
        Game.Hold(Key.W);
        Game.WaitUntil(() => Player.IsDeath);
        Game.Release(Key.W);

        DieAndRevive();
        // Stops half a second before the shield runs out, since a death after that would be
        // allowed.
        AssertFor(Player.TimeReborn - 0.5f, () => !Player.IsDeath);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NobodyIsKilledThroughAWall(bool isByTouch)
    {
        // The monster with the longest reach is the hardest case for the wall.
        var longest = Monsters.All.MaxBy(look => look.Reach)! with { Notice = 40 };
        Play(plan =>
            plan.Monster('o', isByTouch ? longest.Chaser() : longest.Hunter()).Trigger('z', new MonsterAttackTrigger())
        );
        Game.WalkTo(Mark("9"));

        Game.Hold(Key.W);
        AssertFor(4, () => !Player.IsDeath);
        // The monster stands within 2 units, so it was the wall and not the distance that kept the
        // player alive.
        Assert.InRange(DistanceOf(The<RoamingMonster>(), Player.Position), 0, 2);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AChaserFollowsOnlyInsideItsAreaAndItsTouchSendsThePlayerBackToTheStart(bool isCharger)
    {
        var look = Monsters.Cloud with { Roam = 2 };
        Play(plan =>
            plan.Monster('m', isCharger ? look.Charger() : look.Chaser()).Trigger('z', new PellamAttackTrigger())
        );
        var monster = The<ChasingMonster>();
        // The trigger spans the columns between the two z, 5 to 9. Mark 2 in column 6 is inside, P
        // in column 2 is outside, so walking between them starts and ends the chase.
        Game.WalkTo(Mark("2"));
        Assert.NotNull(monster.Target);
        Game.WalkTo(Mark("P"));
        AssertFor(8, () => monster.Target is null);
        Assert.InRange(DistanceOf(monster, Mark("*")), 0, 2.5f);

        Game.WalkTo(Mark("2"));
        Game.Press(Key.F);
        DieAndRevive();

        Assert.Null(monster.Target);
        // He comes back at the start instead of near the place where he fell, and so outside the
        // area.
        Assert.InRange(Vector3.Distance(Player.Position, Mark("P")), 0, 0.2f);
    }

    [Fact]
    public void TheSuitorSitsUntilWokenWalksHomeAfterAReviveAndStaysFlat()
    {
        Play(plan => plan.Monster('m', Monsters.Suitor.Sitter()).Trigger('z', new AreaAttack()), ActionMap);
        var suitor = The<Monster_Six>();
        AssertFor(2, () => StateOf(suitor) == "Sit");

        Game.WalkTo(Mark("2"));
        DieAndRevive();
        // The kill happened far from its post, so the walk home that follows is a real one.
        Assert.True(DistanceOf(suitor, Mark("m")) > 8);
        Game.WaitUntil(() => DistanceOf(suitor, Mark("m")) < 0.5f);
        AssertFor(1, () => StateOf(suitor) == "Idle");

        Game.WalkTo(Mark("2"));
        Game.WaitUntil(() => Player.IsDeath);
        // Killed while the player lies dead, it must stay down when he later walks into the
        // trigger that woke it before.
        suitor.Die();
        Game.Wait(0.5f);
        var spot = suitor.Entity.Position;
        DieAndRevive();
        Game.WalkTo(Mark("2"));
        AssertFor(3, () => StateOf(suitor) == "Die" && DistanceOf(suitor, spot) < 0.01f);
    }

    [Theory]
    [InlineData(BladeKind.Circular)]
    [InlineData(BladeKind.Mower)]
    public void ATravellingBladeSpinsAndKillsAStandingBox(BladeKind kind)
    {
        Play(plan => plan.Saw('3', '1', speed: 1.5f, kind));
        var blade = The<Saw>().Entity.Named("Blade")!;
        var before = blade.Forward;
        Game.Step(4);
        // Four frames keep the turn well below 180 degrees, beyond which the angle between two
        // directions would shrink again.
        Assert.InRange(Maths.Angle(before, blade.Forward), 15, 60);

        Game.WalkTo(Mark("1"));
        Game.Press(Key.F);
        // Still alive on arrival, so the death that follows comes from the blade reaching a box
        // that does not move.
        Assert.False(Player.IsDeath);
        Game.WaitUntil(() => Player.IsDeath);
    }
}
