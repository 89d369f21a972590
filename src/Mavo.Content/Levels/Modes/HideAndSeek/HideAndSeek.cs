/*
 * Assembles the hide-and-seek mode. Mode holds Scene and the tile picture as templates, so nothing
 * is built until they are called. Scene then builds the house, hangs the widgets on the same root,
 * and gives Mode_Hollo the house's marks, the adults, the toys and the widgets. The mark names
 * must be those that HidingHouse registers.
 */
namespace Mavo.Content.Levels;

/// <summary>The hide-and-seek mode: the house, who hides in it, what they are hit with, and its widgets.</summary>
public static class HideAndSeek
{
    public static Mode Mode { get; } = new(GameEnum.GameType.Hollo, "Hide and Seek", Scene, HideAndSeekPictures.Tile);

    private static Entity Scene()
    {
        var scene = new Entity(Mode.SceneName);
        var house = HidingHouse.Build();
        scene.AddChild(house.Root);
        var hud = Hud(scene);
        // Added last, because it needs the marks of the built house and the finished widgets.
        // Adults and toys go in as templates: each call makes a new entity, while a toy's Prop is
        // made once, here.
        return scene.With(
            new Mode_Hollo
            {
                PlayerPosition = house.Mark(HidingHouse.Start),
                PellamList = [.. Adults.All.Select(Hider.Of)],
                ItemList =
                [
                    HandToy.Weapon(ToyModels.Sword()),
                    HandToy.Weapon(ToyModels.Mallet()),
                    HandToy.Weapon(ToyModels.Bat()),
                    HandToy.Weapon(ToyModels.Lollipop()),
                    HandToy.Weapon(ToyModels.RubberFish()),
                    HandToy.Prop(ToyModels.BoxingGlove()),
                    HandToy.Prop(ToyModels.Cushion()),
                ],
                HideList = house.Marks(HidingHouse.HidingPlace),
                WeaponSpawnList = house.Marks(HidingHouse.Toy),
                UiWinList = [hud.Widgets],
            }
        );
    }

    /// <summary>
    /// Puts the widgets under the scene and wires them to the task and marketing components. The
    /// same hud.Widgets goes into UiList here and UiWinList in Scene, so both act on one entity.
    /// </summary>
    private static ModeHud Hud(Entity scene)
    {
        var hud = new ModeHud(scene, UiSprites.Get("eye"));
        hud.Holder.With(
            new Hollo.UI_Task
            {
                Panel = hud.Task.Frame,
                TxtDescription = hud.Task.Caption,
                TxtTask = hud.Task.Detail,
            },
            new Hollo.UI_Marketing { UiList = [hud.Widgets] }
        );
        hud.AddIntro<Hollo.UI_Tutorial, Hollo.UI_Timer>(
            "HIDE AND SEEK",
            "The grown-ups are hiding all over the house. Run straight at them and bonk them before they get away!",
            seconds: 0,
            new Lesson(HideAndSeekPictures.Arming, "Grab a toy"),
            new Lesson(HideAndSeekPictures.Seeking, "Find the grown-ups"),
            new Lesson(HideAndSeekPictures.Bonking, "Bonk them!", Key.E)
        );
        return hud;
    }
}
