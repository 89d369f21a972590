using static Mavo.Content.Props.Paints;

namespace Mavo.Content.Levels;

/// <summary>
/// Dresses a trigger as one of the rabbit's beds: carrots inside a striped kerb, with his sign on the corners. The kerb
/// flashes while the player is inside, since the rabbit may be coming from beyond the view.
/// </summary>
public sealed class RabbitBed : Component
{
    private const float CarrotClearing = 1.4f;
    private const float KerbWidth = 0.3f;
    private const float FlashesPerSecond = 3;

    private MeshView _alarm = null!;

    public static FloorStyle Soil { get; } = new(8, 1, (_, row) => (row & 1) == 0 ? 0xa9735f : 0x996553);

    /// <summary>Makes a bed of every trigger of the place.</summary>
    public static void PlantAll(Place place)
    {
        var eggPoints = place.Marks("i").ConvertAll(mark => mark.Position);
        foreach (var trigger in place.Root.GetAllInChildren<PellamAttackTrigger>(includeInactive: true))
        {
            var size = trigger.Entity.Require<BoxCollider>().Size.Flat();
            var bed = trigger.Entity.AddChild("Bed");
            bed.Position = trigger.Entity.Position.Flat();
            bed.Add(
                new MeshView(Model(size / 2, eggPoints.ConvertAll(point => point - bed.Position))) { IsStatic = true }
            );
            var alarm = bed.AddChild("Alarm").Hidden().Add(new MeshView(Alarm(size / 2)) { Shadow = ShadowKind.None });
            trigger.Entity.Add(new RabbitBed { _alarm = alarm });
        }
    }

    protected override void OnTriggerEnter(Collider other) => _alarm.Entity.IsActive |= other.IsPlayer;

    protected override void OnTriggerExit(Collider other) => _alarm.Entity.IsActive &= !other.IsPlayer;

    protected override void Update() =>
        _alarm.Material.Color = Color.Lerp(0xff1f3d, Yellow, float.Pow(float.SinPi(Clock.Time * FlashesPerSecond), 4));

    private static Mesh Model(Vector3 half, List<Vector3> eggPoints)
    {
        var kit = new MeshBuilder();
        var carrot = RabbitProps.Carrot().Mesh;
        for (var x = 1 - half.X; x < half.X; x += Plan.CellSize)
        for (var z = 1 - half.Z; z < half.Z; z += Plan.CellSize)
        {
            var spot = new Vector3(x, 0, z);
            if (eggPoints.TrueForAll(egg => Vector3.Distance(egg, spot) > CarrotClearing))
                kit.Add(carrot).Scale(1 + Speckle.At(x, z) * 0.4f).Turn(y: Speckle.At(z, x) * 360).At(spot);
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
