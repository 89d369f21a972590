namespace Mavo.Content.Characters;

/// <summary>What a person looks like and wears. Models a whole biped of any proportions as one mesh.</summary>
public sealed record Outfit(Color Top, Color Bottom, Color Shoes)
{
    /// <summary>The outline of the torso, as shares of its width and length.</summary>
    internal static readonly Vector2[] Shirt =
    [
        new(1.02f, 0.04f),
        new(1.02f, 0.3f),
        new(0.95f, 0.52f),
        new(0.82f, 0.74f),
        new(0.55f, 0.96f),
        new(0, 1.1f),
    ];

    public Color Complexion { get; init; } = 0xffcfa8;
    public Color HairColor { get; init; } = 0x7a4526;

    /// <summary>The pitch on the back of the head down to which the hair grows.</summary>
    public float HairLine { get; init; } = -42;

    /// <summary>The colours of a hood and its trim; a hood takes the place of hair and ears.</summary>
    public (Color Cloth, Color Trim)? Hood { get; init; }

    /// <summary>Alternates with <see cref="Top"/> in rings round the body.</summary>
    public Color? Stripes { get; init; }

    /// <summary>The colour of long sleeves; without it they are short.</summary>
    public Color? Sleeves { get; init; }

    /// <summary>The colour of long trousers; without it the legs are bare.</summary>
    public Color? Trousers { get; init; }
    public Color? Gloves { get; init; }

    /// <summary>Extras about the centre of the head.</summary>
    public Action<MeshBuilder>? Head { get; init; }

    /// <summary>Extras about the waist that move with the chest.</summary>
    public Action<MeshBuilder>? Chest { get; init; }

    /// <summary>Extras about the hips: skirts and belts.</summary>
    public Action<MeshBuilder>? Hips { get; init; }

    /// <summary>Extras about the root of the tail.</summary>
    public Action<MeshBuilder>? Tail { get; init; }

    /// <summary>Extras hanging from the nape.</summary>
    public Action<MeshBuilder>? Cape { get; init; }

    /// <summary>Extras about the right fist.</summary>
    public Action<MeshBuilder>? Hand { get; init; }

    /// <summary>A hooded all-in-one suit.</summary>
    public static Outfit Onesie(Color cloth, Color trim) =>
        new(cloth, cloth, trim)
        {
            Hood = (cloth, trim),
            Sleeves = cloth,
            Trousers = cloth,
        };

    public Mesh Model(Proportions size)
    {
        var kit = new MeshBuilder().Detail(0.9f);
        AddTorso(kit, size);
        AddArms(kit, size);
        AddLegs(kit, size);
        (int Joint, Vector3 Origin, Action<MeshBuilder>? Add)[] parts =
        [
            (Joints.Head, size.HeadCentre, head => AddHead(head, size)),
            (Joints.Head, size.HeadCentre, Head),
            (Joints.Chest, size.Waist, Chest),
            (Joints.Hips, size.Hips, Hips),
            (Joints.Tail, size.TailRoot, Tail),
            (Joints.Cape, size.Nape, Cape),
            (Joints.RightForearm, size.Hand, Hand),
        ];
        foreach (var (joint, origin, add) in parts)
            if (add is not null)
                kit.Joint(joint).Group(add).At(origin);
        return Biped.Bind(kit, size);
    }

    private void AddHead(MeshBuilder kit, Proportions size)
    {
        var radii = size.HeadRadii;
        // A little glow keeps the face fresh under its own brow.
        kit.Ellipsoid(radii.X, radii.Y, radii.Z, Complexion, sides: 16).Glow(0.25f);
        if (Hood is var (cloth, trim))
        {
            kit.Cut(point => point.Z < 0).Hood(cloth, trim, size);
        }
        else
        {
            kit.Cut(point => point.Y > radii.Y * 0.7f || (point.Z < 0 && point.Y > radii.Y * 0.35f))
                .Hair(HairColor, HairLine, size)
                .Ellipsoid(radii.X * 0.16f, radii.X * 0.19f, radii.X * 0.11f, Complexion, sides: 6)
                .At(size.OnHead(88, -14, 0.012f))
                .Mirror();
        }
        kit.Face(size, Complexion, HairColor.Darker(0.25f));
    }

    private void AddTorso(MeshBuilder kit, Proportions size)
    {
        var (width, depth, length) = (size.ShoulderWidth * 0.6f, size.TorsoDepth / 2, size.TorsoLength);
        kit.Joint(Joints.Chest).Lathe(Shirt, Top, sides: 12);
        if (Stripes is { } stripes)
            kit.Paint(point => point.Y is (> 0.3f and < 0.52f) or (> 0.74f and < 0.96f) ? stripes : Top);
        kit.Scale(width, length, depth)
            .At(size.Hips)
            .Joint(Joints.Hips)
            .Dome(width * 0.98f, length * 0.42f, depth * 0.98f, Bottom, 130, sides: 12)
            .Turn(x: 180)
            .At(size.Hips);
    }

    private void AddArms(MeshBuilder kit, Proportions size)
    {
        var radius = size.LimbRadius;
        kit.Joint(Joints.RightArm)
            .Limb(size.Shoulder, size.Elbow, radius * 1.2f, Sleeves ?? Top, radius * 1.12f, sides: 7)
            .Mirror(Joints.LeftArm)
            .Joint(Joints.RightForearm)
            .Group(_ =>
                kit.Tube(
                        [size.Elbow, size.Hand],
                        radius * (Sleeves is null ? 0.9f : 1.1f),
                        Sleeves ?? Complexion,
                        radius * 0.85f,
                        sides: 6
                    )
                    .Ball(radius * 1.2f, Gloves ?? Complexion, sides: 7)
                    .At(size.Hand)
            )
            .Mirror(Joints.LeftForearm);
    }

    private void AddLegs(MeshBuilder kit, Proportions size)
    {
        var (radius, color) = (size.LimbRadius * 1.35f, Trousers ?? Complexion);
        kit.Joint(Joints.RightThigh)
            .Tube([size.Hip, size.Knee], radius * 1.15f, color, radius, sides: 7)
            .Mirror(Joints.LeftThigh)
            .Joint(Joints.RightShin)
            .Group(_ =>
                kit.Tube([size.Knee, size.Ankle], radius, color, radius * 0.85f, sides: 7)
                    .Ellipsoid(radius * 1.16f, size.Ankle.Y * 1.3f, radius * 1.65f, Shoes, sides: 8)
                    .At(size.Ankle + new Vector3(0, -size.Ankle.Y * 0.15f, radius * 0.45f))
                    .Warp(point => point with { Y = Math.Max(point.Y, 0) })
            )
            .Mirror(Joints.LeftShin);
    }
}
