/*
 * Plays one round in a single run, in which each picture depends on the step before: a toy is
 * taken, an adult gives chase, is hit, flies, lies and rises, and a toy is thrown.
 */
namespace Mavo.Tools.Tour;

/// <summary>Hide and seek: its intro, a swing, a ragdoll's flight and a throw.</summary>
internal sealed class HideAndSeekShots : IShots
{
    public IEnumerable<Shot> Shots() => [new("hide-and-seek", Play)];

    private static void Play(GameRig game, Photographer photographer)
    {
        game.SkipTutorial().EnterMode(GameEnum.GameType.Hollo, level: 4).Wait(0.6f);
        photographer.Take("1-intro");
        game.Click("Start");
        game.TakeToy();
        game.Bonk();
        game.Wait(1);

        // The adult with the smallest X is taken, so the choice does not hang on the order of the
        // list.
        var adult = Stage.FindAll<PellamAI>().MinBy(other => other.Entity.Position.X)!;
        game.WalkInto(adult.Entity, until: () => adult.CurrentState == PellamAI.State.Run);
        game.Wait(0.15f);
        photographer.Take("2-found");
        game.Bonk(adult);
        game.Step(3);
        photographer.Take("3-hit");
        game.Wait(0.4f);
        photographer.Take("4-flight");
        game.Wait(1.8f);
        photographer.Take("5-down");
        // Waits on the state and not on a fixed time, so the throw comes only once he has left
        // Dead.
        game.WaitUntil(() => adult.CurrentState != PellamAI.State.Dead);
        game.Press(Key.Q);
        game.Wait(0.4f);
        photographer.Take("6-up-and-throw");
    }
}
