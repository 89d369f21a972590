namespace Mavo.Content.Characters;

/// <summary>Colours and pieces that several of the toddler's skins share.</summary>
internal static class Trimmings
{
    public const int Snow = 0xffffff;
    public const int Cream = 0xfff1d6;
    public const int Gold = 0xffc933;
    public const int Red = 0xee3444;
    public const int Pink = 0xff9ec4;
    public const int Leather = 0x6e4127;
    public const int Soot = 0x352f4d;

    public const int Tan = 0xe8ac7c;
    public const int Brown = 0xb9784e;

    /// <summary>How far a hood or hair stands off the head.</summary>
    public const float Cloth = 0.04f;

    /// <summary>Sets the latest piece, which faces +Z, on the front of the shirt.</summary>
    public static MeshBuilder OnShirt(this MeshBuilder kit, float x = 0, float y = 0.1f) =>
        kit.Turn(-10, x * 280).At(x, y, 0.207f - y * 0.18f - x * x * 2.4f);

    public static MeshBuilder Tummy(this MeshBuilder kit, Color color) =>
        kit.Ellipsoid(0.135f, 0.14f, 0.075f, color, sides: 10)
            .Cut(point => point.Z < 0)
            .Turn(x: -10)
            .At(0, 0.07f, 0.135f);

    public static MeshBuilder Belt(this MeshBuilder kit, Color color) =>
        kit.Lathe([new(0.24f, 0.015f), new(0.228f, 0.085f)], color, sides: 12)
            .Scale(1, 1, 0.91f)
            .Box(0.09f, 0.08f, 0.02f, Gold)
            .At(0, 0.052f, 0.215f);

    public static MeshBuilder Collar(this MeshBuilder kit, Color color) =>
        kit.Torus(0.15f, 0.05f, color, sides: 10).At(0, 0.25f, 0);

    /// <summary>A skirt from the waist down, with a hem of another colour.</summary>
    public static MeshBuilder Skirt(
        this MeshBuilder kit,
        Color color,
        Color hem,
        float flare = 0.33f,
        float drop = 0.2f
    ) =>
        kit.Lathe(
                [new(0.1f, -drop), new(flare, -drop), new(flare - 0.015f, 0.05f - drop), new(0.205f, 0.08f)],
                color,
                sides: 12
            )
            .Paint(point => point.Y < 0.05f - drop ? hem : color);

    public static MeshBuilder Cloak(this MeshBuilder kit, Color color) =>
        kit.Sheet(
                4,
                2,
                (across, down) =>
                    new(
                        (across - 0.5f) * (0.3f + 0.3f * down),
                        -0.5f * down,
                        -0.1f * MathF.Sqrt(down) - 0.07f * float.SinPi(across)
                    ),
                color,
                inside: Vector3.UnitZ
            )
            .TwoSided();

    /// <summary>An ear standing on the origin and facing +Z, lined with another colour.</summary>
    public static MeshBuilder Ear(this MeshBuilder kit, float width, float height, Color fur, Color lining) =>
        kit.Group(ear =>
            ear.Ellipsoid(width / 2, height / 2, 0.05f, fur, sides: 8)
                .At(0, height * 0.4f, 0)
                .Flat(Polygon.Oval(width * 0.55f, height * 0.6f, 8), lining)
                .At(0, height * 0.43f, 0.052f)
        );

    /// <summary>A round cartoon eye facing +Z.</summary>
    public static MeshBuilder GooglyEye(this MeshBuilder kit, float radius) =>
        kit.Group(eye =>
            eye.Ball(radius, Snow, sides: 8)
                .Flat(Polygon.Circle(radius * 0.52f, 8), HeadShapes.Ink)
                .At(0, 0, radius * 1.01f)
        );

    /// <summary>A row of teeth hanging over the opening of a hood.</summary>
    public static MeshBuilder HoodTeeth(this MeshBuilder kit)
    {
        foreach (var (yaw, pitch) in (ReadOnlySpan<(float, float)>)[(10, 38), (29, 32), (44, 18)])
            kit.Cone(0.042f, 0.085f, Snow, sides: 4).Turn(z: 180 - yaw).OnHead(yaw, pitch, 0.035f).Mirror();
        return kit;
    }

    public static MeshBuilder Curl(this MeshBuilder kit, Color color) =>
        kit.Tube(
            [
                new(0, 0.33f, 0.05f),
                new(0.005f, 0.42f, 0.05f),
                new(0.05f, 0.48f, 0.06f),
                new(0.11f, 0.47f, 0.07f),
                new(0.115f, 0.42f, 0.08f),
            ],
            0.042f,
            color,
            0.012f,
            sides: 5
        );
}
