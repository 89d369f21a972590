using Brenn;

namespace Mavo.Content.Characters;

/// <summary>Makes a pursuer of any grown-up: eyes, a touch that captures, and the blow that follows.</summary>
public static class Pursuers
{
    /// <summary>Low, because he watches the player's feet: from higher up he would overlook a toddler in front of him.</summary>
    private const float EyeHeight = 1.2f;

    /// <summary>Any further, and he would reach through a wall.</summary>
    private const float Reach = 0.75f;
    private const float Height = 2.4f;

    /// <summary>Walls and furniture hide the player.</summary>
    public static readonly LayerMask Cover = LayerMask.Of(Layers.Default);

    /// <summary>Returns the pursuer on a new entity. His chase indicator is still to be added.</summary>
    public static T Build<T>(T pursuer, AdultLook look, GrandmaAIConfig tuning)
        where T : Pursuer
    {
        var root = Scolding.Figure(look, pursuer.Hit);
        tuning.visionBlocker = Cover;
        pursuer.cfg = tuning;
        pursuer.sensor = root.Add(
            new PerceptionSensor
            {
                cfg = tuning,
                eye = root.AddChild("Eye", Vector3.UnitY * EyeHeight),
                playerLayer = Layers.PlayerOnly,
            }
        );
        root.Add(
            new CapsuleCollider
            {
                Radius = Reach,
                Height = Height,
                Center = Vector3.UnitY * (Height - Reach) / 2,
                IsTrigger = true,
            }
        );
        return root.Add(pursuer);
    }
}
