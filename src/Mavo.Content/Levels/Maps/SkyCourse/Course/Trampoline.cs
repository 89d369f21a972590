/*
 * Builds a trampoline out of flat discs in a ring, with a trigger box over it and a hovering arrow
 * as a hint. The base class reports the player's entry, and the component answers by replacing his
 * upward speed.
 */
using Mavo.Content.Sounds;
using static Mavo.Content.Props.Paints;

namespace Mavo.Content.Levels;

/// <summary>Throws the player a storey high.</summary>
internal sealed class Trampoline : PlayerTrigger
{
    private const float Radius = 0.95f;
    private const float LaunchSpeed = 15;

    public static Entity Build()
    {
        var kit = new MeshBuilder();
        kit.Torus(Radius, 0.17f, Red, sides: 16).At(0, 0.14f, 0);
        kit.Disc(Radius, Blue, sides: 16).At(0, 0.14f, 0);
        kit.Disc(0.62f, White, hole: 0.48f, sides: 16).At(0, 0.16f, 0);
        kit.Disc(0.25f, Yellow, sides: 12).At(0, 0.16f, 0);
        // The square trigger is 0.95 * 1.3 = 1.235 wide, so its sides stay inside the ring.
        var root = new Entity("Trampoline").With(
            MeshView.Inked(kit.Build()),
            new BoxCollider { Size = new(Radius * 1.3f, 0.4f, Radius * 1.3f), IsTrigger = true },
            new Trampoline()
        );
        var hint = new MeshBuilder().Extrude(Polygon.Arrow(0.6f, 0.7f), 0.12f, Yellow).Glow(0.6f).Build();
        root.AddChild("Hint", new(0, 0.9f, 0)).With(MeshView.Floating(hint), new Hovering { Height = 0.9f });
        return root;
    }

    protected override void OnPlayerEnter()
    {
        var player = P_Controller.Instance;
        if (player.IsDeath)
            return;
        // Replacing Y cancels the falling speed, so the bounce is equally strong from any height,
        // while X and Z keep the player's run.
        player.Character.Velocity = player.Character.Velocity with { Y = LaunchSpeed };
        SkySounds.Play(SkySounds.Bounce);
    }
}
