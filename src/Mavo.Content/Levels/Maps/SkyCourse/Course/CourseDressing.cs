using static Mavo.Content.Props.Paints;

namespace Mavo.Content.Levels;

/// <summary>
/// All of a course that is only looks: the clouds, and in the air <c>B</c> a balloon, <c>W</c> a windmill, <c>R</c> a
/// rainbow and <c>C</c> the castle.
/// </summary>
internal static class CourseDressing
{
    public static readonly Color RimBand = 0xfffdf4;

    private const float SeaDepth = 12;
    private const float SeaReach = 66;

    /// <summary>Beyond this the haze hides how few sides a cloud has.</summary>
    private const float FineSeaReach = 26;
    private const float BankSpacing = 11;
    private const float BankShare = 0.62f;
    private const float PuffSpacing = 2.6f;

    /// <summary>How far in from an island's rim its bright band reaches, and the length of one piece of it.</summary>
    private const float RimWidth = 0.32f;
    private const float RimPiece = 0.5f;

    public static void Add(Place place, Course course)
    {
        var stops = place.Root.GetInChildren<CourseTrail>()!.Stops;
        var backdrop = new MeshBuilder();
        AddSea(backdrop, place.Bounds, course.Clouds);
        List<Bounds> slabs =
        [
            .. place
                .Root.Named("Ground")
                .GetAllInChildren<BoxCollider>()
                .Select(floor => Bounds.Around(floor.Entity.Position, floor.Size)),
        ];
        var rims = new MeshBuilder();
        foreach (var slab in slabs)
        {
            AddPuffs(backdrop, slab, course.Clouds);
            AddRims(rims, slab, slabs);
        }
        place.Root.AddChild("Rims").Add(MeshView.Backdrop(rims.Build()));

        // Sights keep to the height of the nearest part of the course.
        IEnumerable<Vector3> Spots(char letter, float below) =>
            course
                .Cells(letter)
                .Select(cell =>
                    cell with
                    {
                        Y = stops.MinBy(stop => (stop.Position - cell).Length())!.Position.Y - below,
                    }
                );

        foreach (var spot in Spots('R', below: 5))
            backdrop.Add(SkyScenery.Rainbow().Mesh).Scale(0.8f).Turn(y: MathF.Sign(spot.X) * 35).At(spot);
        foreach (var spot in Spots('C', below: 1))
            backdrop.Add(SkyScenery.Castle().Mesh).Turn(y: 180).At(spot + Vector3.UnitZ * 5);
        foreach (var spot in Spots('W', below: 2.5f))
        {
            backdrop.Add(SkyScenery.Windmill().Mesh).Turn(y: 180).At(spot);
            AddWheel(place.Root, SkyScenery.Sails(), spot + new Vector3(0, 4.2f, -1.6f), 35);
        }
        foreach (var (index, spot) in Spots('B', below: 4).Index())
            place
                .Root.AddChild("Balloon", spot)
                .With(
                    Aloft(SkyScenery.AirBalloon(Toy(index * 3))),
                    new Hovering
                    {
                        Height = 0.9f,
                        BouncesPerSecond = 0.11f + index * 0.01f,
                        DegreesPerSecond = 6,
                    }
                );
        foreach (var mark in place.FindMarks("V"))
            AddWheel(
                place.Root,
                SkyProps.Pinwheel(),
                mark.Position + new Vector3(0, SkyProps.PinwheelHeight, -0.2f),
                170
            );
        foreach (var (index, mark) in place.FindMarks("A").Index())
            place.Root.AddChild(
                AdPoster
                    .Build(place.Root.Name.Length + index, 1.7f)
                    .At(mark.Position + new Vector3(0, 1.65f, 0.5f), 180)
            );
        place.Root.AddChild("Sky").Add(MeshView.Backdrop(backdrop.Build()));
    }

    private static MeshView Aloft(Prop prop) => new(prop.Mesh) { Shadow = ShadowKind.None };

    /// <summary>A wheel, modelled lying flat, that turns facing south.</summary>
    private static void AddWheel(Entity root, Prop wheel, Vector3 hub, float degreesPerSecond)
    {
        var axle = root.AddChild("Axle", hub);
        axle.LocalEuler = new(-90, 0, 0);
        axle.AddChild(wheel.Name).With(Aloft(wheel), new Hovering { DegreesPerSecond = degreesPerSecond });
    }

    private static void AddSea(MeshBuilder kit, Bounds course, Color color)
    {
        var (near, far) = (SkyScenery.CloudBank(color).Mesh, SkyScenery.CloudBank(color, isFar: true).Mesh);
        for (var x = course.Min.X - SeaReach; x < course.Max.X + SeaReach; x += BankSpacing)
        for (var z = course.Min.Z - SeaReach / 2; z < course.Max.Z + SeaReach; z += BankSpacing)
        {
            if (Speckle.At(x, z) > BankShare)
                continue;
            var jitter =
                new Vector3(Speckle.At(x, z, 1), -Speckle.At(x, z, 2) / 3, Speckle.At(x, z, 3)) * BankSpacing * 0.7f;
            var at = new Vector3(x, -SeaDepth, z) + jitter;
            kit.Add((course.ClosestPoint(at) - at).Flat().Length() < FineSeaReach ? near : far)
                .Scale(0.8f + Speckle.At(x, z, 4) * 0.6f)
                .Turn(y: Speckle.At(x, z, 5) * 360)
                .At(at);
        }
    }

    /// <summary>
    /// The clouds that an island rests on. They sit well in under its near side, where the island hides them from the
    /// camera, so that the gap before it shows empty sky rather than a skirt of cloud that passes for ground.
    /// </summary>
    private static void AddPuffs(MeshBuilder kit, Bounds slab, Color color)
    {
        var count = (int)MathF.Ceiling(slab.Size.X / PuffSpacing);
        for (var i = 0; i < count; i++)
        {
            var x = float.Lerp(slab.Min.X, slab.Max.X, (i + 0.5f) / count);
            var size = 1.2f + Speckle.At(x, slab.Min.Z) * 0.5f;
            SkyScenery.Puff(kit, size, color).At(x, slab.Min.Y - 0.6f, MathF.Min(slab.Min.Z + 2.6f, slab.Center.Z));
        }
    }

    /// <summary>
    /// A bright band along every rim that drops to the void, so that from the camera the end of each island reads,
    /// and the near edge of the next one stands apart from the far edge of this.
    /// </summary>
    private static void AddRims(MeshBuilder kit, Bounds slab, List<Bounds> slabs)
    {
        var top = slab.Max.Y + 0.02f;
        foreach (
            var (along, outward) in new (Vector3, Vector3)[]
            {
                (Vector3.UnitX, -Vector3.UnitZ),
                (Vector3.UnitX, Vector3.UnitZ),
                (Vector3.UnitZ, -Vector3.UnitX),
                (Vector3.UnitZ, Vector3.UnitX),
            }
        )
        {
            var length = Vector3.Dot(slab.Size, along);
            var reach = Vector3.Dot(slab.Size, Vector3.Abs(outward)) / 2;
            var count = (int)MathF.Ceiling(length / RimPiece);
            var piece = length / count;
            for (var i = 0; i < count; i++)
            {
                var middle = slab.Center + along * ((i + 0.5f) * piece - length / 2) + outward * (reach - RimWidth / 2);
                var beyond = middle + outward * RimWidth;
                var isSeam = slabs.Any(other =>
                    other != slab
                    && MathF.Abs(other.Max.Y - slab.Max.Y) < 0.05f
                    && other.Contains(beyond with { Y = other.Center.Y })
                );
                if (isSeam)
                    continue;
                var (width, depth) = along == Vector3.UnitX ? (piece, RimWidth) : (RimWidth, piece);
                kit.Tile(width, depth, RimBand).At(middle with { Y = top });
            }
        }
    }
}
