/*
 * Assembles one rival runner: a kinematic capsule of the player's size, a dressed toddler model,
 * and the GreenLight_Ai that drives its agent and animator. The capsule ignores the toddlers'
 * layers, so runners pass through them.
 */
namespace Mavo.Content.Levels;

/// <summary>A toddler who races the player over the red-light field, and never jostles him.</summary>
internal static class FieldRunner
{
    public static Entity Build()
    {
        var root = new Entity("Runner") { Layer = Layers.Rival }.With(
            new Body { IsKinematic = true },
            new CapsuleCollider
            {
                Radius = Feel.Radius,
                Height = Feel.Height,
                Center = new(0, Feel.Height / 2, 0),
                Ignores = Layers.Toddlers,
            }
        );
        var toddler = new Toddler(root, state: "Idle");
        new CastParts(root, toddler).Dressed(new BotSkin());
        return root.With(
            new GreenLight_Ai
            {
                Head = root.AddChild("Head", new(0, 1.1f, 0)),
                agent = root.Add(new NavigationAgent { Acceleration = 60, StoppingDistance = 1.8f }),
                animator = toddler.Animator,
                DeathEffect = root.AddChild(Effects.Catch().Hidden()).With(new CountsOut()),
            }
        );
    }

    /// <summary>
    /// Sits on the hidden death effect and relies on Start waiting until that effect is first
    /// shown. One runner then leaves the count that FieldReferee set up.
    /// </summary>
    private sealed class CountsOut : Component
    {
        protected override void Start() => UI_PlayerCount.Instance.UpdatePlayerCount(-1);
    }
}
