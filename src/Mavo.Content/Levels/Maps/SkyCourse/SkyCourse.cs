/*
 * Describes the map as data and methods: the single Map is made once and holds the courses' Build
 * methods, so it builds no course itself. Picture puts together the postcard scene, with its own
 * light and camera, from the same props that dress the courses.
 */
namespace Mavo.Content.Levels;

/// <summary>Five courses over a sea of clouds. Each runs north, away from the camera, so that every jump is seen.</summary>
public static class SkyCourse
{
    public static Map Map { get; } =
        new(
            4,
            "Sky Course",
            Price: 0,
            [FirstHops.Build, RedLightField.Build, StormChase.Build, GlassBridge.Build, SunsetSummit.Build],
            Picture,
            SkyProps.FizzBottle
        );

    private static Entity Picture()
    {
        var card = new Entity("Postcard");
        card.AddChild(Light.Create(Skies.Morning));
        // Models are turned by 180 because the camera stands on the -Z side, at -6.6, and looks
        // towards them.
        void Put(Prop prop, float x, float y, float z, float scale = 1, bool isInked = false) =>
            card.AddChild(prop.Scaled(scale).Create(!isInked).At(new(x, y, z), 180));

        Put(SkyProps.Drum(Paints.Red), -1.7f, -0.2f, 0.6f);
        Put(SkyProps.Drum(Paints.Yellow), 1.9f, 0, 0);
        Put(SkyProps.FizzBottle(), 1.9f, 0.1f, -0.2f, 1.1f, isInked: true);
        Put(SkyScenery.Rainbow(), 0, -2.6f, 12, 0.85f);
        Put(SkyScenery.AirBalloon(Paints.Red), 5.4f, 0.4f, 9, 0.42f);
        // The remainder keeps the sign of x, so the clouds stand at uneven depths: z is 6, 6.5, 7
        // and 8.
        foreach (var x in (float[])[-7, -2.5f, 2, 7])
            Put(Garden.Cloud(), x, -3.2f, 7 + x % 2);
        card.AddChild(Monsters.Cloud.Posed().At(new(-2, -0.2f, 1), 140));
        card.AddChild(Portraits.Posed(skin: 13, "Run2", phase: 0.2f).At(new(0.25f, 0.65f, -1.4f), 135));
        card.AddChild("Camera", new(0, 2.5f, -6.6f)).With(new Camera { FieldOfView = 38 }).LookAt(new(0, 1.1f, 0));
        return card;
    }
}
