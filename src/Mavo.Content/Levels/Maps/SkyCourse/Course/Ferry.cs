using static Mavo.Content.Props.Paints;

namespace Mavo.Content.Levels;

/// <summary>A raft on propellers that plies between two islands and waits a moment at each.</summary>
public sealed class Ferry : Component
{
    private const float Width = 3.6f;
    private const float Thickness = 0.5f;
    private const float SecondsThereAndBack = 7;

    /// <summary>The swing is cut off at its ends, which makes the waits.</summary>
    private const float Overswing = 1.25f;

    private Vector3 _run;
    private float _seconds;

    /// <summary>The ferry's middle is its entity's position at each moment.</summary>
    internal static Entity Build(Vector3 run)
    {
        var kit = new MeshBuilder();
        kit.Box(Width, Thickness, Width, Orange, 0.15f).At(0, -Thickness / 2, 0);
        kit.Tile(0.44f, Width - 0.5f, Cream).At(-1.3f, 0.012f, 0).Repeat(6, x: 0.52f);
        kit.Ellipsoid(0.45f, 0.4f, 0.45f, Red, 8).At(Width / 2 - 0.2f, -0.6f, Width / 2 - 0.2f).Corners();
        var ferry = new Entity("Ferry").With(
            MeshView.Floating(kit.Build()),
            new Body { IsKinematic = true },
            new BoxCollider { Size = new(Width, Thickness, Width), Center = new(0, -Thickness / 2, 0) },
            new Ferry { _run = run }
        );
        var blades = new MeshBuilder().Box(5.4f, 0.06f, 0.45f, White).Around(2, 90).Build();
        ferry
            .AddChild("Propeller", new(0, -1.1f, 0))
            .With(new MeshView(blades) { Shadow = ShadowKind.None }, new Hovering { DegreesPerSecond = 400 });
        return ferry;
    }

    protected override void Update()
    {
        var before = Swing();
        _seconds += Clock.Delta;
        Entity.LocalPosition += _run / 2 * (Swing() - before);
    }

    private float Swing() => Math.Clamp(Overswing * float.SinPi(2 * _seconds / SecondsThereAndBack), -1, 1);
}
