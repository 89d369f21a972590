/*
 * Builds the splash scene, in which the runners stay in place and the planet turns beneath them.
 * The planet is centred on the origin, so each thing on it is lifted by about Radius and then
 * rotated about that centre. Create adds the loading component before the services, then the
 * light, camera, turning planet and runners. Planet merges the ball, plants and clouds into one
 * mesh, so a single Turntable carries them all.
 */
namespace Mavo.Content.Scenes;

/// <summary>The first scene: the logo and a bar over a chase round a very small planet.</summary>
public static class SplashScreen
{
    private const float Radius = 9;
    /// <summary>
    /// A full turn takes 360 / 17, or about 21 seconds.
    /// </summary>
    private const float DegreesPerSecond = 17;
    /// <summary>
    /// Also sets the spacing: 24 gives 15 degrees. Keep it a multiple of 4, or the cycle of four
    /// plants breaks where the ring closes.
    /// </summary>
    private const int Trees = 24;

    /// <summary>What the menu, the game scene and the adverts show. The splash has the time to make it.</summary>
    public static IReadOnlyCollection<Sprite> CommonSprites =>
        [
            .. UiSprites.Sheet.Sprites,
            .. Maps.All.Select(map => map.Picture),
            .. Modes.All.Select(mode => mode.Picture),
            .. Campaign.All.Select(campaign => campaign.Picture),
            .. Maps.ItemSprites.Sprites,
            GamePictures.Fetching,
            GamePictures.Delivering,
            GamePictures.Hiding,
        ];

    public static Entity Create()
    {
        var scene = new Entity(Constants.SplashScene);
        var screen = scene.Screen("Splash");
        screen.Logo(440).Put(0, -135, Anchor.Top).Pulsing(0.012f);
        // First in the tree, since it loads the save that the services read.
        scene.Add(new SplashScene { Bar = LoadingBar.Add(screen) });
        SceneServices.AddTo(scene, SceneRole.Splash);
        scene.Add(new SpritePreload { Sprites = CommonSprites, IsForLater = true });

        scene.AddChild(Light.Create(Sky.Day with { Nadir = 0xf2f8ff, Horizon = 0x9fd4ff, FogStart = 40 }, yaw: 25));
        scene
            .AddChild("Camera", new(0, Radius + 3.2f, -14.5f))
            .With(new Camera { FieldOfView = 36 })
            .LookAt(new(0, Radius + 1.15f, 0));
        scene
            .AddChild("Axle")
            .With(
                new Turntable { DegreesPerSecond = DegreesPerSecond, Axis = Vector3.UnitZ },
                new MeshView(Planet()) { Shadow = ShadowKind.None }
            );

        var monster = Monsters.Furball.Posed();
        monster.Require<Animator>().PlaybackRate = 1;
        AddRunner(scene, monster, degrees: 20);
        AddRunner(scene, Toddler.Create(skin: 3, "Run2"), degrees: 3);
        AddRunner(scene, Toddler.Create(skin: 5, "Run2"), degrees: -9);
        AddRunner(scene, Toddler.Create(skin: 1, "Run1"), degrees: -21);
        return scene;
    }

    /// <summary>Stands a runner so many degrees to the left of the planet's top.</summary>
    private static void AddRunner(Entity scene, Entity runner, float degrees)
    {
        // The spoke's pivot is the planet's centre, so turning it swings the runner along the
        // surface and tilts him with it. At 20 degrees he stands near x -3.05, y 8.38. His place
        // is 1.1 nearer the camera, where the ball's radius has shrunk to about 8.93, hence the
        // 0.08 taken off.
        var spoke = scene.AddChild("Spoke");
        spoke.LocalEuler = new Vector3(0, 0, degrees);
        spoke.AddChild(runner.At(new(0, Radius - 0.08f, -1.1f), yaw: 135));
    }

    private static Mesh Planet()
    {
        Prop[] far = [Garden.Tree(), Garden.Bush(), Garden.Tree(0xffa9c9), Garden.Fir()];
        var kit = new MeshBuilder().Ball(Radius, 0x8fdc68, sides: 72).Turn(x: 90);
        for (var i = 0; i < Trees; i++)
        {
            var turn = 360f / Trees * i;
            // A positive lean tips a plant away from the camera and a negative one towards it.
            // Trees keep to the far side and flowers to the near side, which leaves a clear track
            // for the runners between them.
            Plant(kit, far[i % far.Length], scale: 0.5f, lean: i % 2 == 0 ? 10 : 17, turn);
            Plant(kit, Garden.Flowers(Paints.Toy(i)), scale: 0.45f, lean: i % 2 == 0 ? -17 : -48, turn);
            // Every second step adds a cloud, 30 degrees from the last. Over even i, i % 3 runs 0,
            // 2, 1, so the heights above the surface vary as 3, 5, 4.
            if (i % 2 == 0)
                kit.Group(spoke => spoke.Add(Garden.Cloud().Mesh).Scale(0.45f).At(0, Radius + 3 + i % 3, 14))
                    .Turn(z: turn)
                    .Glow(0.6f);
        }
        return kit.Build();
    }

    /// <summary>
    /// The nesting fixes the order: scale and lift to the surface, then lean about x, then turn
    /// about z. Turning before lifting would only spin the plant on the spot.
    /// </summary>
    private static void Plant(MeshBuilder kit, Prop prop, float scale, float lean, float turn) =>
        kit.Group(spoke =>
                spoke.Group(upright => upright.Add(prop.Mesh).Scale(scale).At(0, Radius - 0.04f, 0)).Turn(x: lean)
            )
            .Turn(z: turn);
}
