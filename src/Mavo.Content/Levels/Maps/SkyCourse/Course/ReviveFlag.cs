/*
 * Makes a flag that doubles as a checkpoint. Build assembles the static pole, a cloth with its own
 * material and a hidden burst of confetti, and hands the last two to the component. Update then
 * watches the player's distance: a living, grounded player within reach sets the checkpoint and
 * triggers Raise, whose latch starts the cloth climbing over the following frames.
 */
using Mavo.Content.Sounds;
using static Mavo.Content.Props.Paints;

namespace Mavo.Content.Levels;

/// <summary>A flag that goes up as the player passes. A revive returns him to the ring beside it.</summary>
internal sealed class ReviveFlag : Component
{
    private const float Reach = 4;
    private const float LoweredHeight = 0.7f;
    private const float RaisedHeight = 2.3f;
    private const float HoistRate = 7;

    private static readonly Vector3 Foot = new(-1.7f, 0, 0.2f);
    private static readonly Mesh Pole = new MeshBuilder()
        .Disc(1.05f, White, hole: 0.88f, sides: 20)
        .At(0, 0.04f, 0)
        .Pillar(0.06f, 2.8f, White, sides: 6)
        .At(Foot)
        .Dome(0.3f, 0.2f, 0.3f, Purple, sides: 8)
        .At(Foot)
        .Ball(0.14f, Yellow, 6)
        .At(Foot with { Y = 2.85f })
        .Build();
    private static readonly Mesh Pennant = new MeshBuilder()
        .Extrude(Polygon.Triangle(0.8f, 1.2f), 0.06f, Color.White)
        .Turn(z: 90)
        .At(-0.62f, 0, 0)
        .Glow(0.4f)
        .Build();

    public MeshView Cloth = null!;
    public Entity Confetti = null!;

    /// <summary>
    /// Set once by Raise and not cleared here, so colour, confetti and sound happen a single time
    /// per flag.
    /// </summary>
    private bool _isRaised;

    public static Entity Build()
    {
        var root = new Entity("Flag").With(new MeshView(Pole) { IsStatic = true });
        var cloth = new MeshView(Pennant) { Material = { IsInked = true, Color = Red }, Shadow = ShadowKind.None };
        root.AddChild("Cloth", Foot with { Y = LoweredHeight }).Add(cloth);
        return root.With(
            new ReviveFlag { Cloth = cloth, Confetti = root.AddChild(Effects.ClaimItem().Hidden()).At(Foot) }
        );
    }

    protected override void Update()
    {
        var player = P_Controller.Instance;
        if (
            !player.IsDeath
            && player.Character.IsGrounded
            && Vector3.Distance(player.Position, Entity.Position) < Reach
        )
        {
            // This repeats on every frame within reach, even when the flag is already up, so
            // walking back to an earlier flag makes it the checkpoint again. Raise sorts out the
            // repeats by itself.
            player.SetCheckPoint(Entity);
            Raise();
        }
        // Easing towards the goal by a share of the remaining distance makes the cloth start fast
        // and settle slowly.
        if (_isRaised)
            Cloth.Entity.LocalPosition = Vector3.Lerp(
                Cloth.Entity.LocalPosition,
                Foot with
                {
                    Y = RaisedHeight,
                },
                Maths.Smoothing(HoistRate, Clock.Delta)
            );
    }

    private void Raise()
    {
        if (_isRaised)
            return;
        _isRaised = Confetti.IsActive = true;
        Cloth.Material.Color = Green;
        SkySounds.Play(SkySounds.Flag);
    }
}
