/*
 * Tests the egg garden, where a bed is the collider of a PellamAttackTrigger and a rabbit goes
 * after a player who stands in one. Started opens a level and waits for play to begin, and the
 * helpers read beds and alarms from the stage at each call. The tests walk the player in and out
 * of beds and into eggs, or measure the layout without moving him.
 */
namespace Mavo.Tests.Content;

public class EggGardenTests
{
    private const int Map = 9;

    private static P_Controller Player => P_Controller.Instance;

    [Fact]
    public void TheRabbitChargesOnlyWhileThePlayerIsInABed()
    {
        var game = Started(level: 0);
        var rabbit = Stage.Find<Monster_Third>()!;
        var bed = NearestBed();
        // The middle of the bed's edge with the lowest Z. One unit to either side of it is a spot
        // just outside the bed and one just inside.
        var kerb = bed.Center.Flat() with { Z = bed.Min.Z };

        game.WalkTo(kerb - Vector3.UnitZ);
        Assert.Equal((false, false, false), Signs());
        game.WalkTo(kerb + Vector3.UnitZ);
        Assert.Equal((true, true, true), Signs());
        game.WalkTo(kerb - Vector3.UnitZ);
        Assert.Equal((false, false, false), Signs());

        (bool Charges, bool Shouts, bool Flashes) Signs() =>
            (rabbit.Target is not null, game.Sees("MY CARROTS!"), IsAnyKerbFlashing());
    }

    [Fact]
    public void WhoeverLingersIsCaughtEvenInHisBoxAndRevivesInPeaceAtTheStart()
    {
        var game = Started(level: 0);
        game.WalkTo(NearestBed().Center.Flat());
        // The box is put on inside the bed, and the check below confirms it, so the death that
        // follows shows that wearing it does not help there.
        game.Click("Cardboard");
        Assert.True(Player.CharacterBody.IsChangeBody);

        game.WaitUntil(() => Player.IsDeath);
        game.ClickWhenReady("Revive");
        game.WatchVideo();
        game.Wait(1);

        Assert.False(Player.IsDeath);
        Assert.InRange(Vector3.Distance(Player.Position, Mission.Instance.StartPointPosition.Position), 0, 0.5f);
        Assert.Null(Stage.Find<Monster_Third>()!.Target);
        Assert.False(IsAnyKerbFlashing());
    }

    [Fact]
    public void AnEggSparklesUntilThePlayerTakesIt()
    {
        var game = Started(level: 0);
        var eggs = Stage.FindAll<ItemEgg>();
        var nearest = eggs.MinBy(egg => Vector3.Distance(egg.Entity.Position, Player.Position))!;

        // The walk ends once the egg is caught. Its sparkle must then be off, while the other four
        // stay lit.
        game.WalkInto(nearest.Entity, until: () => nearest.Entity.Require<ItemBase>().IsCatch);

        Assert.Equal(5, eggs.Count);
        Assert.All(eggs, egg => Assert.Equal(egg != nearest, egg.Effect.IsActive));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void NobodyCanStandInTwoBedsAtOnceAndEggsLieInThem(int level)
    {
        var game = GameRig.InLevel(Map, level);
        var beds = Beds().ToList();

        foreach (var bed in beds)
        {
            // The size grows by 4 radii, 2 on each side, which is the width of a player. A bed
            // overlaps itself, so a single hit means that no other bed is that near.
            var reach = Bounds.Around(bed.Center, bed.Size + new Vector3(4 * Feel.Radius));
            Assert.Single(beds, reach.Overlaps);
        }
        // Eggs are tested one unit above their position, and at least 2 of them must then be
        // within a bed.
        Assert.InRange(
            Stage
                .FindAll<ItemEgg>()
                .Count(egg => beds.Exists(bed => bed.Contains(egg.Entity.Position + Vector3.UnitY))),
            2,
            5
        );
    }

    private static GameRig Started(int level) => GameRig.InLevel(Map, level).WaitForStart();

    private static IEnumerable<Bounds> Beds() =>
        Stage.FindAll<PellamAttackTrigger>().Select(bed => bed.Entity.Require<Collider>().Bounds);

    /// <summary>
    /// Measured from where the player is now, so the tests take the bed before he walks.
    /// </summary>
    private static Bounds NearestBed() => Beds().MinBy(bed => Vector3.Distance(bed.Center, Player.Position));

    private static bool IsAnyKerbFlashing() =>
        Stage.FindAll<RabbitBed>().Exists(bed => bed.Entity.Named("Bed")!.Named("Alarm")!.IsActive);
}
