/*
 * Plays the room from start to end through keys, sticks and walks, as a player would. One test
 * follows a fixed route through a jump, a push and a climb, the other plays at random twice over
 * and compares where everything ends up.
 */
namespace Mavo.Tests.Engine;

public class RoomTests
{
    [Fact]
    public void TheToddlerJumpsPushesTheCrateAndClimbsToTheLoft()
    {
        var game = new GameRig().Open(Room.Create);
        var walker = Stage.Find<Walker>()!;
        var animator = walker.Entity.GetInChildren<Animator>()!;

        game.Press(Key.Space);
        game.Wait(0.3f);
        Assert.True(walker.Entity.Position.Y > 1);
        Assert.Equal("Airborne", animator.State);
        game.WaitUntil(() => animator.State == "Grounded");

        var crate = Stage.FindAll<Body>().Single(body => body.Entity.Name == "Crate");
        var stood = crate.Position;
        // Goes round to the far side first, so that walking back to where the crate stood pushes
        // it towards lower x.
        game.WalkTo(stood + Vector3.UnitX * 2.5f);
        game.WalkTo(stood);
        Assert.True(crate.Position.X < stood.X - 0.5f);

        game.WalkTo(new(1, 0, -2));
        game.WalkTo(new(-8, 0, -1));
        game.WalkTo(new(-8, 3.4f, 9));
        game.Wait(0.3f);
        Assert.Equal(Plan.StoreyHeight, walker.Entity.Position.Y, 0.02f);
    }

    [Fact]
    public void TheSameSeedAndInputGiveTheSameState()
    {
        Assert.Equal(Play(seed: 7), Play(seed: 7));
        Assert.NotEqual(Play(seed: 7), Play(seed: 8));

        // The hands always draw from seed 1, so only the game's own seed can make two plays
        // differ. Every entity's matrix is compared exactly and in order.
        static List<Matrix4x4> Play(int seed)
        {
            var game = new GameRig(seed).Open(Room.Create);
            var hands = new Random(1);
            // Starts at the crate, so that pushing it is likely to be part of the play.
            game.WalkTo(Stage.FindAll<Body>().Single(body => body.Entity.Name == "Crate").Position);
            for (var move = 0; move < 60; move++)
            {
                game.PushStick(StickSide.Left, new(hands.NextSingle() * 2 - 1, hands.NextSingle() * 2 - 1));
                game.Press(move % 3 == 0 ? Key.Space : Key.Left);
                game.Wait(0.5f);
            }
            return [.. Stage.Entities().Select(entity => entity.ToWorld)];
        }
    }
}
