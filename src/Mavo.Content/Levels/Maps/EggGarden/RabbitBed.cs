using static Mavo.Content.Props.Paints;

namespace Mavo.Content.Levels;

/// <summary>
/// Dresses a trigger as one of the rabbit's beds: carrots inside a striped kerb, with his sign on the corners. The kerb
/// flashes while the player is inside, since the rabbit may be coming from beyond the view.
/// </summary>
public sealed class RabbitBed : Component
{
    private const float KerbWidth = 0.3f;
    private const float FlashesPerSecond = 3;

    private MeshView _alarm = null!;

    /// <summary>Mauve, since a brown rabbit is lost on brown earth.</summary>
    public static FloorStyle Soil { get; } = new(8, 1, (_, row) => (row & 1) == 0 ? 0xb48aa0 : 0xa67c96);

    /// <summary>Makes a bed of the cells of a letter and the trigger that lies over them.</summary>
    public static void Plant(Place place, char letter, Entity trigger)
    {
        var half = trigger.Require<BoxCollider>().Size.Flat() / 2;
        var bed = trigger.AddChild("Bed");
        bed.Position = trigger.Position.Flat();
        var carrots = place.Marks($"{letter}").Select(mark => mark.Position - bed.Position);
        bed.Add(new MeshView(Model(half, carrots)) { IsStatic = true });
        var alarm = bed.AddChild("Alarm").Hidden().Add(new MeshView(Alarm(half)) { Shadow = ShadowKind.None });
        trigger.Add(new RabbitBed { _alarm = alarm });
    }

    protected override void OnOverlap(Collider other) => _alarm.Entity.IsActive |= other.IsPlayer;

    protected override void OnOverlapEnded(Collider other) => _alarm.Entity.IsActive &= !other.IsPlayer;

    protected override void Update() =>
        _alarm.Material.Color = Color.Lerp(0xff1f3d, Yellow, float.Pow(float.SinPi(Clock.Time * FlashesPerSecond), 4));

    private static Mesh Model(Vector3 half, IEnumerable<Vector3> carrots)
    {
        var kit = new MeshBuilder();
        var carrot = RabbitProps.Carrot().Mesh;
        foreach (var spot in carrots)
        {
            var (size, yaw) = (0.9f + Speckle.At(spot.X, spot.Z) * 0.3f, Speckle.At(spot.Z, spot.X) * 360);
            kit.Add(carrot).Scale(size).Turn(x: 12, y: yaw).At(spot with { Y = -0.04f });
        }
        for (var i = 0; i < 2 * half.X; i++)
            kit.Block(1, 0.16f, KerbWidth, Stripe(i)).At(i + 0.5f - half.X, 0, half.Z).MirrorZ();
        for (var i = 0; i < 2 * half.Z; i++)
            kit.Block(KerbWidth, 0.17f, 1, Stripe(i)).At(half.X, 0, i + 0.5f - half.Z).Mirror();
        kit.Add(RabbitProps.KeepOut().Mesh).At(half).Corners();
        return kit.Build();
    }

    private static Color Stripe(int index) => index % 2 == 0 ? Orange : White;

    private static Mesh Alarm(Vector3 half)
    {
        const float Width = KerbWidth + 0.12f;
        var kit = new MeshBuilder();
        kit.Block(2 * half.X, 0.24f, Width, Color.White).At(0, 0, half.Z).Glow().MirrorZ();
        kit.Block(Width, 0.24f, 2 * half.Z, Color.White).At(half.X, 0, 0).Glow().Mirror();
        return kit.Build();
    }
}
