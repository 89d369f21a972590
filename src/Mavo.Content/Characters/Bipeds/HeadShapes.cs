using static Mavo.Content.Characters.Proportions;

namespace Mavo.Content.Characters;

/// <summary>Faces, hair and hoods, modelled about the centre of a head: a toddler's unless a size is given.</summary>
public static class HeadShapes
{
    public static readonly Color Ink = 0x2b1d4a;

    /// <summary>Keeps a sticker clear of what it lies on.</summary>
    private const float Layer = 0.004f;

    private static readonly Color MouthRed = 0x8f2440;

    private static readonly Vector2[] ArchHalf = [new(0, -0.1f), new(1, -1), new(0.7f, 0.5f), new(0, 1)];

    private static readonly Vector2[] SmileHalf =
    [
        new(0, -1),
        new(0.5f, -0.75f),
        new(0.88f, -0.05f),
        new(1, 0.85f),
        new(0.6f, 0.7f),
        new(0, 0.6f),
    ];

    /// <summary>Sets the latest piece on the head, its +Z pointing outward.</summary>
    public static MeshBuilder OnHead(
        this MeshBuilder kit,
        float yaw,
        float pitch,
        float lift = Layer,
        Proportions? size = null
    ) => kit.Turn(-pitch, yaw).At((size ?? Proportions.Toddler).OnHead(yaw, pitch, lift));

    /// <summary>Sets the latest piece on the head, its +Y pointing outward: horns, ears, spikes.</summary>
    public static MeshBuilder Sprouting(this MeshBuilder kit, float yaw, float pitch, float lift = 0) =>
        kit.Turn(x: 90).OnHead(yaw, pitch, lift);

    /// <summary>Eyes, brows, cheeks, both mouths and tears, each on its own joint.</summary>
    public static MeshBuilder Face(this MeshBuilder kit, Proportions size, Color complexion, Color brows)
    {
        var scale = size.HeadRadii.X / Proportions.Toddler.HeadRadii.X;
        MeshBuilder Stick(float yaw, float pitch, float lift = Layer) =>
            kit.Scale(scale).OnHead(yaw, pitch, lift, size);

        kit.Joint(Joints.Head).Flat(Polygon.Oval(0.1f, 0.065f, 8), Color.Lerp(complexion, 0xff5f7e, 0.55f));
        Stick(40, -21).Mirror();
        kit.Ellipsoid(0.028f, 0.02f, 0.02f, Color.Lerp(complexion, 0xf07860, 0.3f), sides: 6);
        Stick(0, -15, -0.004f);
        foreach (var side in (int[])[-1, 1])
        {
            kit.Joint(Joints.Eyes).Group(Eye);
            Stick(side * EyeYaw, EyePitch);
        }
        kit.Joint(Joints.RightBrow).Flat(Polygon.Symmetric(ArchHalf, 0.095f, 0.034f), brows).Turn(z: -12);
        Stick(BrowYaw, BrowPitch, 3 * Layer).Mirror(Joints.LeftBrow);
        kit.Joint(Joints.Lids).Flat(Polygon.Symmetric(ArchHalf, 0.135f, 0.055f), Ink);
        Stick(EyeYaw, EyePitch).At(size.Hidden).Mirror();
        kit.Joint(Joints.Smile).Group(Smile);
        Stick(0, MouthPitch);
        kit.Joint(Joints.Frown).Flat(Polygon.Symmetric(SmileHalf, 0.115f, -0.07f), MouthRed);
        Stick(0, MouthPitch - 2).At(size.Hidden);
        kit.Joint(Joints.Tears)
            .Flat(Polygon.Symmetric([new(0, -1), new(0.9f, -0.7f), new(1, -0.3f), new(0, 1)], 0.07f, 0.13f), 0x62d0ff);
        return Stick(EyeYaw + 6, EyePitch - 14, 3 * Layer).Glow(0.6f).At(size.Hidden).Mirror().Joint(Joints.Head);
    }

    /// <summary>A head of hair with a scalloped fringe, reaching down the back to a pitch.</summary>
    public static MeshBuilder Hair(this MeshBuilder kit, Color color, float nape = -42, Proportions? size = null)
    {
        const int locks = 10;
        const float fringe = 27;
        size ??= Proportions.Toddler;
        Vector3 PointAt(float round, float down)
        {
            var yaw = (round - 0.5f) * 360;
            var hem = fringe - 30 * Clip.Ramp(Math.Abs(yaw), 38, 85) + (nape + 3) * Clip.Ramp(Math.Abs(yaw), 85, 135);
            hem += 4 * float.CosPi(2 * locks * round + 1);
            // The last row tucks in under the rest, which gives the hair its thickness.
            var tuck = Math.Max(0, down * 5 - 4);
            return size.OnHead(yaw, float.Lerp(90, hem, Math.Min(down * 1.25f, 1)) - 2 * tuck, 0.04f - 0.06f * tuck);
        }
        return kit.Sheet(2 * locks, 5, PointAt, color).Gradient(color.Lighter(0.14f));
    }

    /// <summary>A hood with a trimmed opening for the face.</summary>
    public static MeshBuilder Hood(this MeshBuilder kit, Color color, Color trim, Proportions? size = null)
    {
        const float opening = 54;
        var radii = (size ?? Proportions.Toddler).HeadRadii + new Vector3(0.04f);
        return kit.Group(hood =>
                hood.Dome(1, 1, 1, color, 180 - opening, sides: 14)
                    .Torus(float.SinPi(opening / 180) * 0.97f, 0.1f, trim, sides: 14)
                    .At(0, -float.CosPi(opening / 180) * 0.97f, 0)
            )
            .Turn(x: -82)
            .Scale(radii.X, radii.Y, radii.Z);
    }

    private static void Eye(MeshBuilder kit) =>
        kit.Flat(Polygon.Oval(0.132f, 0.158f), Color.White)
            .Glow(0.5f)
            .Flat(Polygon.Oval(0.116f, 0.146f), 0x6b3d5e)
            .Gradient(0x140c26)
            .At(0, 0.003f, Layer)
            .Flat(Polygon.Circle(0.024f, 6), Color.White)
            .At(0.016f, 0.03f, 2 * Layer)
            .Glow()
            .Flat(Polygon.Circle(0.01f, 4), Color.White)
            .At(-0.018f, -0.028f, 2 * Layer)
            .Glow();

    private static void Smile(MeshBuilder kit) =>
        kit.Flat(Polygon.Symmetric(SmileHalf, 0.145f, 0.078f), MouthRed)
            .Flat(Polygon.Oval(0.08f, 0.036f, 6), 0xff7d8f)
            .At(0, -0.017f, Layer)
            .Quad(0.07f, 0.011f, Color.White)
            .At(0, 0.019f, Layer);
}
