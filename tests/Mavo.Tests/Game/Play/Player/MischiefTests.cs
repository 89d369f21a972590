/*
 * Tries to break the rules of the game by piling up boosts, jumping at walls, pulling items
 * through a shut door, dying in the doorway and throwing a toy at the walls. The tests work mainly
 * through key presses on a running game and then check that the player, the item or the level is
 * still somewhere it can be played from.
 */
namespace Mavo.Tests.Game;

/// <summary>What a player tries who wants to break the game.</summary>
public sealed class MischiefTests
{
    private static readonly Key[] Ways = [Key.W, Key.A, Key.S, Key.D];

    [Fact]
    public void NoNumberOfBoostsAndJumpsGetsHimOutOfTheWaitingRoom()
    {
        var errand = new Errand();
        var (game, doorX) = (errand.Game, Door.Instance.Entity.Position.X);
        for (var press = 0; press < 100; press++)
            game.Press(Key.B);
        // A hundred boosts must raise the speed well above normal and still stop at a ceiling;
        // without one, a single frame could carry him through a wall.
        Assert.InRange(errand.Player.CurrentSpeed, 3 * Feel.RunSpeed, 6 * Feel.RunSpeed);

        foreach (var way in Ways)
        {
            game.Hold(way);
            for (var frame = 0; frame < 50; frame++)
            {
                game.Press(Key.Space);
                Assert.True(errand.Player.Position.X < doorX);
                // Walkable ground within 1 unit, measured without his height, means that he has
                // not slipped out through any wall.
                Assert.True(Navigator.TryNearest(errand.Player.Position.Flat(), 1, out _));
            }
            game.Release(way);
        }
    }

    [Fact]
    public void TheMagnetBringsAnItemThroughAShutDoor()
    {
        var errand = new Errand();
        errand.Game.Press(Key.V);
        errand.Game.Hold(Key.W);
        errand.Game.WaitUntil(() => errand.Items[0].IsCatch, atMostSeconds: 3);
        // He has pushed towards the door all the time and is still on his side of it, so the item
        // came to him.
        Assert.True(errand.Player.Position.X < Door.Instance.Entity.Position.X);
    }

    [Fact]
    public void DyingAgainstTheDoorAsItOpensLeavesTheLevelWinnable()
    {
        var errand = new Errand(level: 0);
        var (game, shut) = (errand.Game, Door.Instance.Entity.Position);
        game.Hold(Key.W);
        // The door's first movement ends the wait, so he dies while it is still opening.
        game.WaitUntil(() => Door.Instance.Entity.Position != shut, atMostSeconds: 20);
        game.Release(Key.W);
        errand.Player.Death();

        var pilot = new Autopilot(game).Play();

        Assert.Equal((GameEnum.EndGameType.Win, 1), (pilot.Outcome, pilot.Offers));
    }

    [Fact]
    public void AToyThrownAtAWallFromTheTopOfAJumpStaysInTheHouse()
    {
        var game = GameRig.InMode(GameEnum.GameType.Hollo);
        game.Click("Start");
        game.TakeToy();
        var toy = P_ItemManager.Instance.CurrentItem!;
        foreach (var way in Ways)
        {
            game.Hold(way);
            game.Wait(5);
            game.Press(Key.Space);
            game.Press(Key.Q);
            // The toy leaves the hand some time after the key press, so he keeps running at the
            // wall until it is gone.
            game.WaitUntil(() => P_ItemManager.Instance.CurrentItem != toy);
            game.Release(way);
            game.Wait(2);
            // Picking the toy up again on foot proves that it landed where he can reach it.
            game.WalkInto(toy.Entity, until: () => P_ItemManager.Instance.CurrentItem == toy);
            Assert.Same(toy, P_ItemManager.Instance.CurrentItem);
        }
    }
}
