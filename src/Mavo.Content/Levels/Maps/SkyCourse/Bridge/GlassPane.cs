/*
 * Builds one pane of the glass bridge, with its top face at the entity's own height. Sound and
 * cracked panes share one mesh, the same colliders and hidden shards; a cracked one differs by its
 * IsDrop flag and a child that shows a star of cracks. Star draws that child from the pane's
 * number and subtlety, so neighbours do not look alike.
 */
namespace Mavo.Content.Levels;

/// <summary>A framed pane. One that will break shows cracks, and is otherwise just like the rest.</summary>
public static class GlassPane
{
    /// <summary>The name of the child that shows the tell.</summary>
    public const string Cracks = "Cracks";

    private const float Width = 3.1f;
    private const float Thickness = 0.2f;

    /// <summary>A foot on the frame alone does not break it.</summary>
    private const float Tread = Width - 0.2f;

    /// <summary>
    /// The bars' outer faces lie at Width / 2. The clear sheet reaches 1.45 from the middle and the
    /// bars begin at 1.43, so its edge is tucked into them.
    /// </summary>
    private static readonly Mesh Glass = new MeshBuilder()
        .Box(Width, Thickness, 0.12f, 0x8ff0ff)
        .At(0, -Thickness / 2, Width / 2 - 0.06f)
        .Glow(0.8f)
        .Around(4)
        .Box(0.26f, Thickness + 0.06f, 0.26f, Paints.Yellow)
        .At(Width / 2 - 0.1f, -Thickness / 2, Width / 2 - 0.1f)
        .Corners()
        .Tile(Width - 0.2f, Width - 0.2f, ((Color)0x3fb4f0).WithAlpha(0.55f))
        .At(0, -0.02f, 0)
        .Glow(0.8f)
        .Build();

    /// <param name="subtlety">From 0, shattered all over, to 1, a small star of cracks.</param>
    internal static Entity Build(int id, bool isCracked, float subtlety)
    {
        var body = new Body { IsKinematic = true, Mass = 60 };
        // The first collider carries the player; the second, a trigger, is narrower and reaches
        // above the surface to notice a foot.
        var pane = new Entity($"Pane{id}").With(
            new MeshView(Glass) { Shadow = ShadowKind.None },
            body,
            new BoxCollider { Size = new(Width, Thickness, Width), Center = new(0, -Thickness / 2, 0) },
            new BoxCollider { Size = new(Tread, Thickness, Tread), IsTrigger = true }
        );
        if (isCracked)
            pane.AddChild(Cracks).Add(new MeshView(Star(id, subtlety)) { Shadow = ShadowKind.None });
        var shards = pane.AddChild(Effects.GlassBreak().Hidden()).With(new Shattering());
        return pane.With(
            new GlassBridge_Glass
            {
                Id = id,
                IsDrop = isCracked,
                Box = shards,
                Rigid = body,
            }
        );
    }

    private static Mesh Star(int seed, float subtlety)
    {
        const int Bends = 3;
        // Rays go from 7 at subtlety 0 to 6 at 0.5 and 4 at 1, as the cast drops the fraction.
        // Steps shrink while the blow may land further out, so the star's reach stays near 1.45,
        // the edge of the sheet: 0.2 + 3 * 0.42 at 0, 0.7 + 3 * 0.25 at 1.
        var (rays, step, width) = (
            7 - (int)(subtlety * 3),
            float.Lerp(0.42f, 0.25f, subtlety),
            float.Lerp(0.08f, 0.055f, subtlety)
        );
        var kit = new MeshBuilder();
        var blow =
            new Vector3(Speckle.At(seed, 0) - 0.5f, 0, Speckle.At(seed, 1) - 0.5f) * (0.4f + subtlety)
            + Vector3.UnitY * 0.01f;
        for (var ray = 0; ray < rays; ray++)
        {
            var from = blow;
            for (var bend = 0; bend < Bends; bend++)
            {
                // Each bend strays up to 37.5 degrees from the ray's own bearing, not from the
                // last bend, so a ray cannot curl back on itself.
                var yaw = seed * 40 + ray * 360f / rays + (Speckle.At(seed, ray, bend) - 0.5f) * 75;
                var to = from + Maths.Euler(0, yaw, 0).Rotate(Vector3.UnitZ * step);
                // The extra tenth of length overlaps the pieces and closes the gaps at the bends;
                // widths taper by 1, 0.8 and 0.6.
                kit.Tile(width * (1 - bend * 0.2f), step * 1.1f, Color.White).Turn(y: yaw).At((from + to) / 2).Glow();
                from = to;
            }
        }
        return kit.Build();
    }

    /// <summary>
    /// Sits on the shards rather than the pane, so the sound belongs to the break and not to the
    /// glass.
    /// </summary>
    private sealed class Shattering : Component
    {
        protected override void Start() => SoundUtils.GlassBreak();
    }
}
