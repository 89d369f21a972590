/*
 * Assembles a saw as a root with a moving Carriage, which holds the trigger box and the spinning
 * Blade. When the two ends differ, Build also adds a Sliding component to the carriage and a fixed
 * slot to the root. Everything below the root is placed relative to it, so MissionPlan can build a
 * still saw at the origin and move it afterwards. The two blade meshes are built once and shared
 * by the saws.
 */
using static Mavo.Content.Props.Paints;

namespace Mavo.Content.Levels;

/// <summary>A whirling blade, low enough to be jumped, that stands still or slides to and fro along a slot.</summary>
public static class SawBlade
{
    private const float Radius = 0.95f;
    private const float Height = 0.35f;
    private const float DegreesPerStep = 11;

    private static readonly Mesh CircularBlade = Circular();
    private static readonly Mesh MowerBlade = Mower();

    public static Entity Build(Vector3 from, Vector3 to, float speed = 3, BladeKind kind = BladeKind.Circular)
    {
        var root = new Entity("Saw").At(from);
        // The box is 1.14 wide, so even its corners, about 0.81 from the centre, stay inside the
        // blade's 0.95 radius.
        var saw = root.AddChild("Carriage")
            .With(
                new Saw(),
                new BoxCollider
                {
                    Size = new(1.2f * Radius, Height, 1.2f * Radius),
                    Center = new(0, Height / 2, 0),
                    IsTrigger = true,
                }
            );
        saw.AddChild("Blade", new(0, Height, 0))
            .With(
                MeshView.Inked(kind == BladeKind.Mower ? MowerBlade : CircularBlade),
                new RotateItem { axis = RotateAxis.Y, speed = -DegreesPerStep }
            );
        // A still saw must leave here: a run of zero length would make the travel time zero, and
        // Sliding divides by it.
        if (from == to)
            return root;

        var run = to - from;
        // The speed is an average over one crossing. The cosine easing makes the carriage about
        // 1.57 times as fast halfway and brings it to rest at the ends.
        saw.Add(new Sliding(run, run.Length() / speed));
        var slot = new MeshBuilder()
            .Block(0.6f, 0.03f, run.Length() + 0.6f, Yellow)
            .Block(0.3f, 0.05f, run.Length(), Slate);
        // The slot hangs on the root and not on the carriage, so it stays put while the blade
        // slides. It is only turned by yaw, so both ends are expected at one height.
        root.AddChild("Slot").At(run / 2, Maths.Yaw(run)).Add(new MeshView(slot.Build()) { IsStatic = true });
        return root;
    }

    private static Mesh Circular()
    {
        var kit = new MeshBuilder();
        // The teeth start at 0.7, inside the 0.76 disc, so that no gap shows between them. Each is
        // laid flat before it is repeated around the axis.
        kit.Extrude([new(-0.2f, 0.7f), new(0.2f, 0.7f), new(0.22f, Radius)], 0.07f, Red).Turn(x: 90).Around(12);
        kit.Cylinder(0.76f, 0.08f, Steel, sides: 12);
        kit.Extrude(Polygon.Star(Radius * 0.6f, points: 3, dip: 0.4f), 0.11f, Slate).Turn(x: 90);
        kit.Pillar(0.2f, Height + 0.15f, Yellow, sides: 8).At(0, -Height, 0);
        return kit.Build();
    }

    private static Mesh Mower()
    {
        var kit = new MeshBuilder();
        kit.Group(_ =>
            {
                kit.Extrude(
                    [
                        new(-0.14f, 0),
                        new(0.14f, 0),
                        new(0.16f, 0.55f),
                        new(0.4f, 0.86f),
                        new(0, Radius),
                        new(-0.2f, 0.65f),
                    ],
                    0.07f,
                    Steel
                );
                kit.Extrude([new(0.16f, 0.55f), new(0.46f, 0.86f), new(0, Radius), new(0.1f, 0.8f)], 0.09f, Red);
            })
            .Turn(x: 90)
            .Around(3);
        // The axle rises from the floor, 0.35 below the blade, to 0.08 above it, exactly where the
        // dome begins.
        kit.Pillar(0.32f, Height + 0.08f, Orange, sides: 10).At(0, -Height, 0);
        kit.Dome(0.24f, 0.16f, 0.24f, Yellow, sides: 10).At(0, 0.08f, 0);
        kit.Disc(Radius, White.WithAlpha(0.45f), hole: Radius * 0.8f, sides: 18).At(0, -0.05f, 0);
        return kit.Build();
    }

    private sealed class Sliding(Vector3 run, float secondsOneWay) : Component
    {
        private float _seconds;

        protected override void Update()
        {
            _seconds += Clock.Delta;
            // For a run of 6 at speed 3 one way takes 2 seconds: the offset is 0 at the start, 3
            // after one second, 6 after two and 0 again after four.
            Entity.LocalPosition = run * (1 - float.CosPi(_seconds / secondsOneWay)) / 2;
        }
    }
}
