/*
 * Drives two scenes in the playroom by fixed points and waits, so the pictures depend on the
 * room's layout and on the timing of each step. RunRound walks one route through a jump, a crate,
 * a wall and the stairs to the loft. KnockOver adds a victim of its own and switches its ragdoll
 * from dead to alive.
 */
using Mavo.Content.Characters;

namespace Mavo.Tools.Tour;

/// <summary>A run round the playroom, and a ragdoll's fall.</summary>
internal sealed class RoomShots : IShots
{
    public IEnumerable<Shot> Shots() => [new("room", RunRound), new("ragdoll", KnockOver)];

    private static void RunRound(GameRig game, Photographer photographer)
    {
        game.Open(Room.Create).Wait(1);
        photographer.Take("1-start");
        game.Press(Key.Space);
        game.Wait(0.3f);
        photographer.Take("2-jump");
        game.Wait(0.5f);
        var crate = Stage.FindAll<Body>().Single(body => body.Entity.Name == "Crate");
        // Lines up on the crate's +X side, so that the next walk, aimed at the crate itself,
        // pushes it towards -X.
        game.WalkTo(crate.Position + new Vector3(2.5f, 0, 0));
        game.WalkTo(crate.Position);
        photographer.Take("3-push");
        game.WalkTo(new(1, 0, -12.3f));
        game.Wait(0.6f);
        photographer.Take("4-wall");
        game.WalkTo(new(1, 0, -2));
        game.WalkTo(new(-8, 0, -1));
        // The climb keeps x at -8 while the height goes from 0 to 1.7 and then 3.4, so the picture
        // falls halfway up.
        game.WalkTo(new(-8, 1.7f, 3));
        photographer.Take("5-stairs");
        game.WalkTo(new(-8, 3.4f, 9));
        game.WalkTo(new(0, 3.4f, 9));
        game.Wait(1);
        photographer.Take("6-loft");
    }

    private static void KnockOver(GameRig game, Photographer photographer)
    {
        game.Open(Room.Create);
        Stage.FindAll<Wanderer>().ForEach(wanderer => wanderer.Entity.Destroy());
        var victim = new Toddler(
            new Entity("Victim").At(Stage.Find<Walker>()!.Entity.Position + Vector3.UnitX),
            skin: 3
        );
        var ragdoll = victim.Figure.AddRagdoll();
        Stage.Spawn(victim.Animator.Entity);
        Stage.Find<FollowCamera>()!.FollowDistance = 6;
        game.Wait(0.5f);

        ragdoll.State = RagdollState.Dead;
        // The victim stands one unit to the walker's +X side, so this single push, twice as strong
        // sideways as upwards, throws him away from the walker.
        ragdoll.Muscles[0].Body.AddForce(new(20, 10, 0), ForceMode.Impulse);
        game.Wait(0.3f);
        photographer.Take("1-flying");
        game.Wait(2);
        photographer.Take("2-lying");
        // Moved while still dead, so that he gets up where he came to rest and not where he stood
        // before the fall.
        ragdoll.Entity.Position = ragdoll.RestingPlace.Flat();
        ragdoll.State = RagdollState.Alive;
        game.Wait(0.22f);
        photographer.Take("3-rising");
    }
}
