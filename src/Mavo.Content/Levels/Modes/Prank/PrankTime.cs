/*
 * Assembles the playable scene of the prank mode. Scene builds the house first, since the links
 * attach themselves to its marks, then the widgets, Mommy and the components that tie them
 * together. The array of links is the common thread: spots, items, film, guide and icons are taken
 * from it. Hud prepares the task panel and the intro, whose timer panel later switches Mommy on
 * and off.
 */
using Dovik;

namespace Mavo.Content.Levels;

/// <summary>The prank mode: the house, Mommy, the chain of three props, the film and the widgets.</summary>
public static class PrankTime
{
    private const int Seconds = 120;

    /// <summary>
    /// Scene and Tile are passed as methods, not called here. Scene reads Mode.SceneName, so it may
    /// run only once this property has been set.
    /// </summary>
    public static Mode Mode { get; } = new(GameEnum.GameType.Dovik, "Prank Time", Scene, PrankPictures.Tile);

    private static Entity Scene()
    {
        var scene = new Entity(Mode.SceneName);
        var house = PrankHouse.Build();
        scene.AddChild(house.Root);
        // Each link's number equals its index here and selects its marks, so a further link needs
        // an item mark and a spot mark of its own in the house.
        PrankLink[] links =
        [
            new(
                house,
                0,
                PrankProps.Peel(),
                PrankPictures.Peel,
                "Banana peel",
                "In the pantry",
                "On the kitchen floor"
            ),
            new(
                house,
                1,
                PrankProps.Skateboard(),
                PrankPictures.Skateboard,
                "Skateboard",
                "In the garage",
                "At the kitchen door"
            ),
            new(
                house,
                2,
                PrankProps.Cushion(),
                PrankPictures.Cushion,
                "Whoopee cushion",
                "In the nursery",
                "In the living room"
            ),
        ];
        var hud = Hud(scene, links);
        var rounds = house.Marks(PrankHouse.Patrol);
        // She begins at the patrol point furthest along +X: of points at -4, 2 and 9, the one at
        // 9. MaxBy yields null for an empty list of objects, so the house must have at least one
        // patrol mark.
        var mommy = scene.AddChild(PrankCast.Pursuer().At(rounds.MaxBy(point => point.Position.X)!.Position).Hidden());
        return scene.With(
            new Mode_Dovik
            {
                PlayerPosition = house.Mark(PrankHouse.Start),
                PatrolList = rounds,
                GuardList = [.. links.Select(link => link.Spot)],
                UiWinList = [hud.Widgets],
            },
            new ItemManager { ItemList = [.. links.Select(link => link.Item)] },
            new FilmSet(house, links).Manager(mommy),
            new PrankGuide(
                links,
                hud.Task,
                scene.AddChild(Player.Arrow().With(new Outline { Color = PrankLink.SpotColor }))
            ),
            // She starts her rounds with the countdown, so nobody is caught reading the intro.
            new Watcher<bool>(() => Dovik.UI_Timer.Instance.Panel.IsActive, isCounting => mommy.IsActive = isCounting)
        );
    }

    private static ModeHud Hud(Entity scene, PrankLink[] links)
    {
        // Opens with the first link's icon, so the array must not be empty.
        var hud = new ModeHud(scene, links[0].Icon, hint: "");
        hud.Task.Detail.Size = 22;
        hud.Holder.With(
            new Dovik.UI_Task { Panel = hud.Task.Frame, TxtTask = hud.Task.Detail },
            new SpritePreload { Sprites = [.. links.Select(link => link.Icon)] }
        );
        hud.AddIntro<Dovik.UI_Tutorial, Dovik.UI_Timer>(
            "PRANK TIME",
            "Dad is about to carry in the birthday cake. Put three surprises in his way, and don't let Mommy catch you!",
            Seconds,
            new Lesson(PrankPictures.Fetching, "Place three props"),
            new Lesson(PrankPictures.Dodging, "Run from Mommy"),
            new Lesson(PrankPictures.Watching, "Enjoy the show!")
        );
        return hud;
    }
}
