/*
 * Adds a "Services" child to a scene and gives it the components that the role calls for. A splash
 * scene gets the start-up set alone; the others share the advert set, and a level adds in-world
 * adverts and a fade.
 */
namespace Mavo.Content.Adverts;

/// <summary>The components through which a scene reaches the outside services, with the game's unit ids.</summary>
public static class SceneServices
{
    /// <summary>
    /// AdPoster looks this child up by name when it starts, and moves itself under it.
    /// </summary>
    internal const string PostersName = "Ads";

    public static void AddTo(Entity scene, SceneRole role)
    {
        var services = scene.AddChild("Services");
        if (role == SceneRole.Splash)
        {
            AddStartUp(services);
            return;
        }

        AddAdverts(services);
        if (role == SceneRole.Level)
        {
            // The named child must hang on the entity that holds WorldAdUnits, since AdPoster
            // searches from there.
            services.With(new WorldAdCamera(), new WorldAdUnits()).AddChild(PostersName);
            // The sheet starts both transparent and hidden, and AdsFadeIn is given the reference
            // to it.
            var fade = services.Screen("AdsFade", Ui.FadeOrder).Sheet("Fade", Ui.Ink.WithAlpha(0)).Hidden();
            services.Add(new AdsFadeIn { Fade = fade });
        }
    }

    private static void AddStartUp(Entity services) =>
        services.With(
            new AnalyticsExecute(),
            new AttributionManager { Key = "mavo" },
            new ConsentManager(),
            new AdsAppOpenAds { AdUnitId = "app_open", CappingTime = 30 },
            new AdsOpenAdsSplashScreen { AdUnitId = "app_open_splash", Session = 2 }
        );

    private static void AddAdverts(Entity services) =>
        services.With(
            new AdsManager
            {
                AdRewardId = "rewarded",
                AdInterId = "interstitial",
                AdBannerId = "banner",
                AdMRecId = "rectangle",
                IsCapping = true,
            },
            new InterBackfill { AdUnitId = "interstitial_backfill" },
            new RewardBackfill { AdUnitId = "rewarded_backfill" }
        );
}
