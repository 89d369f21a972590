/*
 * Follows a new player from the splash to a loading scene, then tries the settings and the way a
 * locked map is paid for. Everything goes through clicks and keys, except the last two popups of
 * the unlocking, which are called up directly. Fixed waits let each screen arrive before its
 * picture is taken.
 */
using Mavo.Content;
using static Mavo.Game.Saved.GameEnum;

namespace Mavo.Tools.Tour;

/// <summary>From the splash to the loading scene, with the menu's own popups.</summary>
internal sealed class MenuShots : IShots
{
    public IEnumerable<Shot> Shots() =>
        [new("menu-first-start", FirstStart), new("menu-settings", Settings), new("menu-unlock", Unlock)];

    private static void FirstStart(GameRig game, Photographer photo)
    {
        game.Open(Catalog.FirstScene).Wait(2);
        photo.Take("1-splash");
        game.Wait(4);
        photo.Take("2-name");
        game.Press(Key.Enter);
        game.Wait(2);
        photo.Take("3-menu");
        game.Click("Map0");
        game.Wait(0.8f);
        photo.Take("4-loading");
        // Goes back to the menu, since the first loading was for a map and this one is for a mode.
        game.EnterMenu().Click(Modes.All[0].SceneName);
        game.Wait(0.8f);
        photo.Take("5-loading-mode");
    }

    private static void Settings(GameRig game, Photographer photo)
    {
        game.EnterMenu().Click("Settings");
        game.Click("Music");
        game.Click("Name");
        // Markup, accents and great length in one name, to show how the popup and the menu cope
        // with it.
        game.Type("<color=red>Zoë-Éloïse</color> the Very Long-Winded of Småland");
        game.Click("ChangeName");
        game.Wait(0.3f);
        photo.Take("1-saved");
        game.Click("Close");
        game.Wait(1);
        photo.Take("2-long-name");
    }

    private static void Unlock(GameRig game, Photographer photo)
    {
        game.EnterMenu().Wait(2);
        photo.Take("1-tiles");
        game.Click("Later");
        game.Wait(1.5f);
        photo.Take("2-scrolled");
        game.Click("Map9");
        game.Wait(0.5f);
        photo.Take("3-asked");
        game.Click("Unlock");
        game.Wait(0.5f);
        photo.Take("4-top-up");
        game.Click("TopUp");
        game.WatchVideo();
        game.Wait(0.6f);
        photo.Take("5-reward");
        // Three kinds of reward at once, to picture the popup with several items.
        PopupReward.Instance.Show([new(ItemType.Gold, 1500), new(ItemType.Skin, 8), new(ItemType.Box, 2)]);
        game.Wait(0.5f);
        photo.Take("6-rewards");
        game.Click("Collect");
        PopupClaimCost.Instance.Show(ItemType.Gold);
        game.Wait(0.6f);
        photo.Take("7-gold-top-up");
    }
}
