using Mavo.Content.Sounds;

namespace Mavo.Content.Scenes;

/// <summary>The menu: the player at home, with the maps below him, the modes to his right and the extras to his left.</summary>
public static class MenuScreen
{
    /// <summary>The side of a button in the block of extras.</summary>
    public const float FeatureSize = 88;

    public static Entity Create()
    {
        var scene = new Entity(Constants.MenuScene);
        scene.AddChild(SoundService.Build());
        SceneServices.AddTo(scene, SceneRole.Menu);
        scene.AddChild(MenuGarden.Build());

        var home = scene.Screen("Menu").Group("Home");
        scene.Add(new MenuScene { PopupShowHideList = [home], MapSlots = MapShelf.Add(home) });
        ModeTiles.Add(home);
        home.Logo(190).Pin(Anchor.TopLeft, 106, 12);
        AddSettingsButton(home);
        Features.Add(scene, AddFeatureBlock(home));
        Counters.Add(scene);

        NamePopups.AddSettings(scene);
        NamePopups.AddPrompt(scene);
        CurrencyPopups.Add(scene);
        ConfirmPopup.Add(scene);
        return scene;
    }

    private static void AddSettingsButton(Entity home)
    {
        var settings = new UI_ButtonSettings();
        home.Square("Settings", Tone.Blue, "settings", settings.OnClick).Pin(Anchor.TopLeft).Entity.Add(settings);
    }

    /// <summary>Two columns and up to three rows of buttons, which hang under the settings button.</summary>
    private static Entity AddFeatureBlock(Entity home)
    {
        var block = home.Cells("Features", FeatureSize, FeatureSize, gap: 16, columns: 2);
        block.Require<Rect>().Pivot = Anchor.TopLeft;
        return block.Put(Ui.Margin, -104, Anchor.TopLeft);
    }
}
