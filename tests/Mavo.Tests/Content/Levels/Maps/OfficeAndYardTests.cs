/*
 * Two scenes on maps 2 and 3 are played through a GameRig, which walks the player, pushes the
 * stick and steps time. One checks that a hunter kills him, the other that a hedge he can jump
 * sends a dog on a long detour.
 */
using Mavo.Content.Characters;

namespace Mavo.Tests.Content;

public sealed class OfficeAndYardTests
{
    private static P_Controller Player => P_Controller.Instance;

    [Theory]
    [InlineData(2, 0)]
    [InlineData(2, 1)]
    [InlineData(3, 0)]
    [InlineData(3, 1)]
    public void EachHunterCatchesAToddlerWhoWalksUpToIt(int map, int index)
    {
        var game = GameRig.InLevel(map, level: 4);
        var hunters = Stage.FindAll<Monster_First>().ToList();
        // With two hunters, 1 - index is the other one: index 0 switches off hunter 1 and index 1
        // switches off hunter 0, so the death must come from the one walked into.
        hunters[1 - index].Entity.IsActive = false;
        game.WaitForPlay();

        game.WalkInto(hunters[index].Entity, until: () => Player.IsDeath);

        Assert.True(Player.IsDeath);
    }

    [Fact]
    public void AToddlerJumpsALowHedgeThatTheDogMustRunRound()
    {
        var game = GameRig.InLevel(map: 3);
        Stage.FindAll<Monster_First>().ToList().ForEach(hunter => hunter.Entity.IsActive = false);
        game.WaitForPlay();
        // The hedge between the sandpit and the pool.
        var (south, north) = (new Vector3(26, 0, -3.4f), new Vector3(26, 0, 1));
        game.WalkTo(south);

        game.PushStick(StickSide.Left, Vector2.UnitY);
        // A second of pushing against the hedge must leave him south of it, which shows that
        // walking alone does not cross. The stick stays forward, so the jump that follows carries
        // him over.
        game.Wait(1);
        Assert.True(Player.Character.Entity.Position.Z < -1);
        game.Press(Key.Space);
        game.WaitUntil(() => Player.Character.Entity.Position.Z > north.Z, 2);

        var dog = Stage.Spawn(Monsters.Dog.Hunter()().At(south)).Require<NavigationAgent>();
        game.Step();
        dog.SetDestination(north);
        // The two points lie 4.4 apart in a straight line, from Z -3.4 to Z 1, so a path of at
        // least 30 can only lead round.
        Assert.InRange(dog.RemainingDistance, 30, 100);
    }
}
