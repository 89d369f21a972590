using static Mavo.Content.Props.Paints;

namespace Mavo.Content.Levels;

/// <summary>A whirling blade, low enough to be jumped, that stands still or slides to and fro along a slot.</summary>
public static class SawBlade
{
    private const float Radius = 0.95f;
    private const float Height = 0.35f;

    private static readonly Mesh Blade = new MeshBuilder()
        .Extrude(Polygon.Star(Radius, points: 12, dip: 0.74f), 0.08f, Steel)
        .Turn(x: 90)
        .At(0, Height, 0)
        .Extrude(Polygon.Star(Radius * 0.6f, points: 3, dip: 0.4f), 0.11f, Red)
        .Turn(x: 90)
        .At(0, Height, 0)
        .Pillar(0.2f, Height + 0.15f, Yellow, sides: 8)
        .Build();

    public static Entity Build(Vector3 from, Vector3 to, float speed = 3)
    {
        var root = new Entity("Saw").At(from);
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
        saw.AddChild("Blade")
            .With(new MeshView(Blade) { Material = { IsInked = true } }, new Hovering { DegreesPerSecond = 620 });
        if (from == to)
            return root;

        var run = to - from;
        saw.Add(new Sliding(run, run.Length() / speed));
        var slot = new MeshBuilder()
            .Block(0.6f, 0.03f, run.Length() + 0.6f, Yellow)
            .Block(0.3f, 0.05f, run.Length(), Slate);
        root.AddChild("Slot").At(run / 2, Maths.Yaw(run)).Add(new MeshView(slot.Build()) { IsStatic = true });
        return root;
    }

    private sealed class Sliding(Vector3 run, float secondsOneWay) : Component
    {
        private float _seconds;

        protected override void Update()
        {
            _seconds += Clock.Delta;
            Entity.LocalPosition = run * (1 - float.CosPi(_seconds / secondsOneWay)) / 2;
        }
    }
}
