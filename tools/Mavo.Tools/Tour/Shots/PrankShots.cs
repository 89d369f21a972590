/*
 * Plays the prank from its intro to its outcome in a single game. For every item in the list the
 * player walks to the item, claims it, and walks to its target until the item goes inactive; the
 * film then runs until the popup has an outcome.
 */
using Dovik;

namespace Mavo.Tools.Tour;

/// <summary>The prank: its intro, each errand, and a film strip of the prank going off.</summary>
internal sealed class PrankShots : IShots
{
    private const float FrameGap = 0.6f;

    public IEnumerable<Shot> Shots() => [new("prank", Play)];

    private static void Play(GameRig game, Photographer photographer)
    {
        game.SkipTutorial().EnterMode(GameEnum.GameType.Dovik).Wait(0.6f);
        photographer.Take("intro");
        game.Click("Start");
        P_Controller.Instance.IsImmortal = true;
        game.Wait(0.5f);
        photographer.Take("play-0");
        foreach (var (step, item) in ItemManager.Instance.ItemList.Index())
        {
            Approach(item.Entity, $"play-{step + 1}-item");
            game.WalkInto(item.Entity, until: () => item.IsClaim);
            Approach(item.Target, $"play-{step + 1}-spot");
            game.WalkInto(item.Target, until: () => !item.Entity.IsActive);
        }
        // Frames count from zero at FrameGap apart, so an outcome after 3 seconds leaves film-00
        // to film-04.
        for (var frame = 0; PopupWin.Instance.Outcome is null; frame++)
        {
            game.Wait(FrameGap);
            photographer.Take($"film-{frame:00}");
        }

        void Approach(Entity goal, string name)
        {
            // Stops the walk less than 6 units short of the goal, so the picture shows it before
            // the player touches it.
            game.WalkInto(goal, until: () => Vector3.Distance(P_Controller.Instance.Position, goal.Position) < 6);
            photographer.Take(name);
        }
    }
}
