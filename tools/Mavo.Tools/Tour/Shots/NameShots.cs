/*
 * Pictures very long player names on the screens that show them, by two routes. Everywhere types
 * the name into the opening prompt and carries the same game on to the menu, the settings and a
 * level. Saved and Spaced skip the prompt: they enter the menu first and then set the name through
 * GameModels.
 */
using Mavo.Content;

namespace Mavo.Tools.Tour;

/// <summary>The longest name that the field takes, everywhere that it is shown.</summary>
internal sealed class NameShots : IShots
{
    private const string Longest = "Maximilianathegreatandterribleofthefarawaylandsbeyondthesevensea";

    /// <summary>
    /// Runs to 66 characters, two more than Longest, and has spaces and hyphens where a line can
    /// break, while Longest has none.
    /// </summary>
    private const string ThreeLines = "Zoë-Éloïse the Very Long-Winded of Småland and the Northern Fjords";

    public IEnumerable<Shot> Shots() =>
        [
            new("names-longest", (game, photo) => Everywhere(game, photo, Longest)),
            new("names-spaced", Spaced),
            new("names-saved", Saved),
        ];

    private static void Everywhere(GameRig game, Photographer photo, string name)
    {
        game.Open(Catalog.FirstScene).Wait(6);
        // Types 72 characters, eight more than Longest, so the prompt is pictured after input that
        // runs past the name.
        game.Type(name + "and more");
        game.Wait(0.2f);
        photo.Take("1-prompt");
        game.Press(Key.Enter);
        game.Wait(2);
        photo.Take("2-menu");
        game.Click("Settings");
        game.Wait(0.5f);
        photo.Take("3-settings");
        game.Click("Close");
        game.SkipTutorial().EnterLevel().WaitForStart().Wait(1);
        photo.Take("4-level");
        var rival = Stage.Find<BotAI>()!.Entity.Require<NavigationAgent>();
        // Stopped before the warp, so that it does not walk off during the wait. The offset (0.4,
        // 0, 0.3) puts it half a unit from the player.
        rival.IsStopped = true;
        rival.Warp(P_Controller.Instance.Position + new Vector3(0.4f, 0, 0.3f));
        game.Wait(0.5f);
        photo.Take("5-close");
        game.Hold(Key.D);
        game.Wait(4);
        game.Release(Key.D);
        game.Wait(0.5f);
        photo.Take("6-by-the-fence");
    }

    /// <summary>A name of 64 letters, as an earlier version of the game took and saved.</summary>
    private static void Saved(GameRig game, Photographer photo)
    {
        game.EnterMenu();
        GameModels.SetName(Longest);
        game.Wait(1);
        photo.Take("1-menu");
        game.Click("Settings");
        game.Wait(0.5f);
        photo.Take("2-settings");
        game.SkipTutorial().EnterLevel().WaitForStart().Wait(1);
        photo.Take("3-level");
    }

    private static void Spaced(GameRig game, Photographer photo)
    {
        game.EnterMenu();
        GameModels.SetName(ThreeLines);
        game.Wait(2);
        photo.Take("1-menu");
    }
}
