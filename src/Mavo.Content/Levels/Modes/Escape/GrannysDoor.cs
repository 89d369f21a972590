using static Mavo.Content.Props.Paints;

namespace Mavo.Content.Levels;

/// <summary>
/// The front door. It hides the garden from the house until the countdown starts, and so nobody has cause to go out.
/// It does not bar the walkable ground: the arrow picks its first baby by the way in while it is still shut.
/// </summary>
public sealed class GrannysDoor : Component
{
    private const float Height = 2.9f;
    private const float SwingDegrees = 168;
    private const float SwingSeconds = 0.7f;

    public Collider Bar = null!;
    public Entity[] Leaves = [];

    public static Entity Build(Opening doorway)
    {
        var root = new Entity("Front door").At(doorway.Position);
        var door = root.Add(new GrannysDoor());
        door.Bar = root.Add(
            new BoxCollider { Size = new(doorway.Width, Height, 0.3f), Center = Vector3.UnitY * (Height / 2) }
        );
        var leaf = Leaf(doorway.Width / 2);
        door.Leaves =
        [
            root.AddChild(leaf.Create(isStatic: false)).At(new(-doorway.Width / 2, 0, -0.25f)),
            root.AddChild(leaf.Create(isStatic: false)).At(new(doorway.Width / 2, 0, -0.25f), 180),
        ];
        return root.With(new Body { IsKinematic = true });
    }

    protected override void Start() => StartRoutine(OpenRoutine());

    private static Prop Leaf(float width)
    {
        var kit = new MeshBuilder();
        kit.Block(width, Height, 0.14f, Teal, round: 0.05f).At(width / 2, 0, 0);
        kit.Box(width * 0.62f, 0.9f, 0.18f, Teal.Darker(0.15f)).At(width / 2, 0.75f, 0);
        kit.Extrude(Polygon.Heart(0.85f), 0.18f, Lamplight).At(width / 2, 2.05f, 0).Glow(0.6f);
        kit.Ball(0.1f, Yellow, sides: 6).At(width - 0.2f, 1.35f, 0.12f).MirrorZ();
        return Prop.Model(kit, Stance.Free);
    }

    private IEnumerator<Wait> OpenRoutine()
    {
        while (!Brenn.UI_Timer.Instance.Panel.IsActive)
            yield return Wait.NextFrame;

        Bar.IsEnabled = false;
        SoundUtils.DoorOpen();
        for (var swung = 0f; swung < 1; )
        {
            swung = MathF.Min(1, swung + Clock.Delta / SwingSeconds);
            var angle = SwingDegrees * Clip.Ramp(swung, 0, 1);
            (Leaves[0].LocalEuler, Leaves[1].LocalEuler) = (new(0, angle, 0), new(0, 180 - angle, 0));
            yield return Wait.NextFrame;
        }
    }
}
