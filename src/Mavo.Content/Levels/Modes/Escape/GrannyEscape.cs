/*
 * Registers the escape as a mode and puts its scene together. Scene takes a built place, tags the
 * points that are looked up by tag, adds Grandpa, and fills Mode_Brenn with characters and marked
 * positions. Hud makes the widgets and the intro, and the panel it returns becomes the mode's win
 * list.
 */
namespace Mavo.Content.Levels;

/// <summary>The escape mode: granny's house, who lives and who is kept there, and its widgets.</summary>
public static class GrannyEscape
{
    /// <summary>The same on every level, though each has one more baby and one more granny.</summary>
    public const int Seconds = 180;

    /// <summary>
    /// The scene is passed as a function because Scene reads Mode.SceneName, and Mode has no value
    /// until this initialiser is done.
    /// </summary>
    public static Mode Mode { get; } =
        new(GameEnum.GameType.Brenn, "Granny Escape", () => Scene(GrannysHouse.Build()), EscapePictures.Tile);

    /// <summary>The mode in any place that has the marks of <see cref="EscapeMarks"/>.</summary>
    public static Entity Scene(Place house)
    {
        var scene = new Entity(Mode.SceneName);
        scene.AddChild(house.Root);
        house.Mark(EscapeMarks.SafePoint).Tag = Tags.SafePoint;
        house.Mark(EscapeMarks.FirstBaby).Tag = Tags.PointTutorial;

        var grandpa = Grandpa.Build();
        // He stays hidden until GrandpaAlarmClock sets whether he is active.
        scene.AddChild(grandpa.Entity.Hidden()).At(house.Mark(EscapeMarks.Grandpa).Position, 180);
        // The mode's Grandpa lists hold the grannies and their spawn points here; Grandpa himself
        // is in neither. The alarm clock is listed after the mode because it reads the tuning that
        // the mode has picked.
        return scene.With(
            new Mode_Brenn
            {
                PlayerPosition = house.Mark(EscapeMarks.Start),
                GrandpaAiList = [.. Grannies.All],
                BabyAiList = [.. Babies.All],
                GrandpaSpawnList = house.Marks(EscapeMarks.Granny),
                BabySpawnList = house.Marks(EscapeMarks.Baby),
                PatrolList = house.Marks(EscapeMarks.Patrol),
                GuardList = house.Marks(EscapeMarks.Guard),
                UiWinList = [Hud(scene).Widgets],
            },
            new GrandpaAlarmClock { Grandpa = grandpa }
        );
    }

    private static ModeHud Hud(Entity scene)
    {
        // The same Widgets panel serves UI_Marketing here and UiWinList in Scene.
        var hud = new ModeHud(scene, UiSprites.Get("heart"));
        hud.Holder.With(
            new Brenn.UI_Task { TxtDescription = hud.Task.Caption, TxtTask = hud.Task.Detail },
            new Brenn.UI_Marketing { UiList = [hud.Widgets] }
        );
        // GrannysDoor waits for the panel of this UI_Timer, so the front door opens only once the
        // countdown shows.
        hud.AddIntro<Brenn.UI_Tutorial, Brenn.UI_Timer>(
            "GRANNY ESCAPE",
            "Granny has tied the babies up in wool, upstairs and down. Touch each one to set it free, and don't get caught!",
            Seconds,
            new Lesson(EscapePictures.Following, "Follow the arrow"),
            new Lesson(EscapePictures.Freeing, "Touch every baby"),
            new Lesson(EscapePictures.Fleeing, "Run from Granny!")
        );
        return hud;
    }
}
