/*
 * Provides templates for the escape's babies, each with its own skin, wool colour and cry. Calling
 * a template runs Build, which puts the trigger, the toddler's body, the wool, the callout and the
 * BabyAI on one root. BabyGaze is added last because it needs the finished BabyAI, and it turns
 * the root, wool included, until the rescue.
 */
using static Mavo.Content.Props.Paints;

namespace Mavo.Content.Levels;

/// <summary>The babies of the escape: smaller than the player, wound up in wool, and calling for help.</summary>
public static class Babies
{
    public const float Scale = 0.9f;

    private const float Touch = 0.9f;
    private const float RunSpeed = 4.5f;

    /// <summary>
    /// These are factories, so reading the list creates no entity, and calling one entry twice
    /// gives two separate babies.
    /// </summary>
    public static IReadOnlyList<Template<BabyAI>> All { get; } =
    [
        () => Build(skin: 5, Red, "Help!"),
        () => Build(skin: 7, Purple, "Waaah!"),
        () => Build(skin: 9, Pink, "Itchy!"),
        () => Build(skin: 3, Orange, "Help!"),
        () => Build(skin: 15, Blue, "Over here!"),
        () => Build(skin: 11, Yellow, "Waaah!"),
    ];

    /// <summary>A coil round a sitting baby, and the ball that it comes from.</summary>
    public static Entity Wool(Color color)
    {
        var kit = new MeshBuilder();
        kit.Torus(0.3f, 0.055f, color, sides: 9).Turn(z: 9).At(0, 0.2f, 0);
        kit.Torus(0.27f, 0.055f, color.Lighter(0.2f), sides: 9).Turn(z: -11).At(0, 0.31f, 0);
        kit.Tube([new(0.28f, 0.2f, 0), new(0.5f, 0.06f, 0.25f), new(0.8f, 0.08f, 0)], 0.04f, color, sides: 4);
        kit.Add(Knitting.YarnBall(color).Mesh).Scale(0.5f).At(0.85f, 0, -0.1f);
        return Prop.Model(kit, Stance.Free).Create(isStatic: false);
    }

    private static BabyAI Build(int skin, Color wool, string cry)
    {
        var root = new Entity("Baby") { Tag = Tags.Baby }.With(
            new Outline { IsEnabled = false },
            new SphereCollider
            {
                Radius = Touch,
                Center = Vector3.UnitY * (Touch / 2),
                IsTrigger = true,
            }
        );
        var toddler = new Toddler(root, skin, "Cry2");
        // Only the body is scaled; the touch sphere, set on the root, keeps its full 0.9 radius.
        toddler.Body.LocalScale = new(Scale);
        // The initialiser runs before the component is added, so the agent, wool and callout
        // already exist when BabyAI joins the root.
        var baby = root.Add(
            new BabyAI
            {
                RescueEffect = Effects.RescueHearts,
                // Off until the rescue, or a passing granny would shove him aside.
                agent = root.Add(new NavigationAgent { IsEnabled = false }),
                runSpeed = RunSpeed,
                arriveDistance = 0.8f,
                toDisableOnRun = [root.AddChild(Wool(wool)), Hints.Callout(root, cry, height: 1.75f)],
            }
        );
        root.Add(new BabyGaze { Baby = baby });
        return baby;
    }
}
