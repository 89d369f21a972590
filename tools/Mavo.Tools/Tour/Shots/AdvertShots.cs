/*
 * Sets up one shot for each kind of advert, in a small gallery scene with a poster of each
 * campaign on its wall. Each shot opens the gallery in the role its advert needs, brings the
 * advert up through the game's own managers and waits until it can be seen. Some name their
 * pictures themselves; the app-open and consent shots ask for none and rely on the one taken at
 * the end.
 */
namespace Mavo.Tools.Tour;

/// <summary>Every advert format with every campaign, and the consent form.</summary>
internal sealed class AdvertShots : IShots
{
    private const int Campaigns = 6;

    public IEnumerable<Shot> Shots() =>
        [
            new("advert-video", Videos),
            new("advert-interstitial", Interstitial),
            new("advert-app-open", AppOpen),
            new("advert-panels", Panels),
            new("advert-consent", Consent),
        ];

    private static void Videos(GameRig game, Photographer photographer)
    {
        Open(game, SceneRole.Level);
        // Offers the video six times over. The number does not choose a campaign here; it only
        // names the picture.
        for (var number = 1; number <= Campaigns; number++)
        {
            RewardedVideo.Offer(AdsRewardID.Revive, () => { });
            game.Wait(1.4f);
            photographer.Take($"{number}");
            // The earned state is taken once, 3.4 seconds after the first offer.
            if (number == 1)
            {
                game.Wait(2);
                photographer.Take("earned");
            }
            // Gets this video over with before the next one is offered.
            game.WatchVideo();
        }
    }

    private static void Interstitial(GameRig game, Photographer photographer)
    {
        Open(game, SceneRole.Level);
        AdsManager.Instance.ShowInter(null);
        // Two pictures of the same advert, after 0.6 and after 1.2 seconds.
        game.Wait(0.6f);
        photographer.Take("locked");
        game.Wait(0.6f);
        photographer.Take();
    }

    private static void AppOpen(GameRig game, Photographer photographer)
    {
        Open(game, SceneRole.Splash);
        AdsAppOpenAds.Instance.LoadOpenAds();
        // Leaves a frame between loading and showing, for the load to come through.
        game.Step();
        AdsAppOpenAds.Instance.ShowAdIfAvailable();
        game.Wait(1.2f);
    }

    private static void Panels(GameRig game, Photographer photographer)
    {
        Open(game, SceneRole.Level);
        photographer.Take("banner");
        AdsManager.Instance.ShowMRect();
        // Takes the adverts in the world away, so that the rectangle is pictured without them.
        WorldAdUnits.Instance.Holders.ForEach(Outside.WorldAds.Hide);
        game.Step();
        photographer.Take("rectangle");
    }

    private static void Consent(GameRig game, Photographer photographer)
    {
        // Has to be set before the scene opens, so that it already holds when the splash services
        // start.
        StandIns.Current.Consent.RequiresForm = true;
        Open(game, SceneRole.Splash);
        game.Wait(0.5f);
    }

    /// <summary>Opens a wall that is hung with a poster of each campaign.</summary>
    private static void Open(GameRig game, SceneRole role)
    {
        game.Open(() =>
        {
            var room = new MeshBuilder().Tile(30, 20, 0xffe9c4).Block(30, 12, 0.4f, 0x9fd8e0).At(0, 0, -0.2f);
            var scene = new Entity("Gallery").With(new MeshView(room.Build()) { IsStatic = true });
            scene.AddChild("Camera").At(new Vector3(2, 3.4f, 10), yaw: 192).Add(new Camera());
            for (var number = 0; number < Campaigns; number++)
            {
                // Three posters to a row, two rows: number 4 hangs at x = 3.6 * (1 - 1) = 0 and y
                // = 2 + 3 * 1 = 5.
                scene.AddChild(
                    AdPoster.Build(number).At(new Vector3(3.6f * (number % 3 - 1), 2 + 3 * (number / 3), 0))
                );
            }
            SceneServices.AddTo(scene, role);
            return scene;
        });
        game.Step(5);
    }
}
