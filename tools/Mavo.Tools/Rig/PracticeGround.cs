namespace Mavo.Tools.Rig;

/// <summary>A small room in place of a real level, where nothing happens that a test or a picture did not ask for.</summary>
public static class PracticeGround
{
    public const int Seconds = 30;

    /// <summary>Puts the room in place of every map's levels. A saw stands in it, and the items lie in one row.</summary>
    public static GameRig OnPracticeGround(this GameRig game, Action<Entity>? change = null)
    {
        foreach (var path in LevelModels.DataList.Select(GameManager.LevelPath))
        {
            Resources.Register(
                path,
                () =>
                {
                    var level = new MissionPlan(Room(), Seconds).Collect(Playthings.BeachBall()).Saws('s').Build();
                    change?.Invoke(level);
                    return level;
                }
            );
        }
        return game;
    }

    /// <summary>Puts the room in place of the prank's scene, with the mode's panels and nobody in it.</summary>
    public static GameRig OnPracticePrank(this GameRig game)
    {
        Stage.Register(nameof(GameEnum.GameType.Dovik), Prank);
        return game;
    }

    public static void WaitForPlay(this GameRig game) => game.WaitUntil(() => UI_TimerGame.Instance.MaxTime > 0);

    /// <summary>Runs at the saw until it has killed the player.</summary>
    public static void WalkIntoSaw(this GameRig game)
    {
        game.PushStick(StickSide.Left, -Vector2.UnitX);
        game.WaitUntil(() => P_Controller.Instance.IsDeath);
    }

    /// <summary>Walks along the row of items and on to the table.</summary>
    public static void FillTable(this GameRig game)
    {
        var items = Stage.FindAll<ItemBase>().Select(item => item.Entity.Position).OrderBy(point => point.X).ToList();
        game.WalkTo(P_Controller.Instance.Position with { Z = items[0].Z });
        items.ForEach(point => game.WalkTo(point));
        game.WalkTo(P_Controller.Instance.Position with { X = MissionTarget.Instance.Entity.Position.X });
        game.PushStick(StickSide.Left, Vector2.UnitY);
        game.WaitUntil(() => MissionTarget.Instance.IndexItem == items.Count);
    }

    private static Plan Room() =>
        new(
            "Practice",
            Themes.House,
            """
            #############
            #..$........#
            #.......T...#
            #...........#
            #...........#
            #nniiiiiiii.#
            #...........#
            ####D########
            #.......#
            #.s.P...#
            #.......#
            #########
            """
        );

    private static Entity Prank()
    {
        var scene = new Entity("Prank");
        var place = new Plan("Floor", Themes.House, "#######\n#.....#\n#..P..#\n#.....#\n#######")
            .Mark('P', "Start")
            .Build();
        scene.AddChild(place.Root);
        var hud = new ModeHud(scene, UiSprites.Get("gift"), "Set up the prank", "Or just walk about");
        hud.Holder.Add(new Dovik.UI_Task { Panel = hud.Task.Frame, TxtTask = hud.Task.Detail });
        hud.AddIntro<Dovik.UI_Tutorial, Dovik.UI_Timer>(
            "PRACTICE",
            "Nobody is home, so there is nobody to surprise. Walk about for as long as the clock lets you.",
            Seconds,
            new Lesson(GamePictures.Fetching, "Walk about"),
            new Lesson(UiSprites.Get("jump"), "Jump", Key.Space)
        );
        return scene.With(new Dovik.Mode_Dovik { PlayerPosition = place.Mark("Start"), UiWinList = [hud.Widgets] });
    }
}
