using Mavo.Content.Sounds;

namespace Mavo.Content.Scenes;

/// <summary>The one scene in which every level is played: the player, the HUD and the popups, without the level.</summary>
public static class GameScreen
{
    public static Entity Create() => Create(new GameManager());

    public static Entity Create(GameManager manager)
    {
        // The HUD and the popups are built for the profile and the game type, so a developer start comes first.
        if (manager.IsTest)
            manager.ResetToTestStart();

        var scene = new Entity(Constants.GameScene);
        scene.AddChild(SoundService.Build());
        scene.AddChild(Effects.Pools());
        SceneServices.AddTo(scene, SceneRole.Level);
        scene.AddChild(Player.Build());

        var hud = new GameHud(scene);
        FirstGamePanel.Add(scene, onDismissed: hud.Reveal);
        OfferPopups.Add(scene);
        ResultScreen.Add(scene);
        RatingPopup.Add(scene);
        PausePopup.Add(scene);
        DeveloperPanel.Add(scene, hud);
        ConfirmPopup.Add(scene);

        scene.AddChild("Managers").With(new LevelLoader(), manager);
        if (manager.IsTest)
            scene.AddChild(LevelUnderTest(manager));
        return scene;
    }

    /// <summary>A developer start loads nothing: it plays the level that stands in the scene.</summary>
    private static Entity LevelUnderTest(GameManager manager) =>
        (
            Modes.All.FirstOrDefault(mode => mode.GameType == manager.GameType)?.Scene
            ?? Maps.Get(manager.MapId).Levels[0]
        )();
}
