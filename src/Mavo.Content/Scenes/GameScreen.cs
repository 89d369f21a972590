using Mavo.Content.Sounds;

namespace Mavo.Content.Scenes;

/// <summary>The one scene in which every level is played: the player, the HUD and the popups, without the level.</summary>
public static class GameScreen
{
    public static Entity Create()
    {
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
        PausePopup.Add(scene, openDeveloperPanel: DeveloperPanel.Add(scene, hud).Show);
        ConfirmPopup.Add(scene);

        scene.AddChild("Managers").With(new LevelLoader(), new GameManager());
        return scene;
    }
}
