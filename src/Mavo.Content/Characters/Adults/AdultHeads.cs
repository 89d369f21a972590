namespace Mavo.Content.Characters;

/// <summary>Whiskers, glasses, hairdos and hats for an <see cref="Outfit.Head"/> of any of the <see cref="Builds"/>.</summary>
public static class AdultHeads
{
    /// <summary>Sets the latest piece on a grown-up's head, its +Z pointing outward.</summary>
    public static MeshBuilder OnFace(this MeshBuilder kit, float yaw, float pitch, float lift = 0) =>
        kit.OnHead(yaw, pitch, lift, Builds.Average);

    public static MeshBuilder Nose(this MeshBuilder kit, Color color, float radius = 0.075f) =>
        kit.Ball(radius, color, sides: 7).OnFace(0, -11, 0.02f);

    /// <param name="droop">Degrees by which the tips hang; below 0 they turn up.</param>
    public static MeshBuilder Moustache(this MeshBuilder kit, Color color, float droop = 14) =>
        kit.Ellipsoid(0.13f, 0.048f, 0.05f, color, sides: 7).Turn(z: -droop).OnFace(15, -18, 0.015f).Mirror();

    public static MeshBuilder Beard(this MeshBuilder kit, Color color)
    {
        kit.Ellipsoid(0.24f, 0.2f, 0.13f, color, sides: 8).OnFace(0, -58);
        return kit.Ellipsoid(0.13f, 0.2f, 0.1f, color, sides: 7).Turn(z: -30).OnFace(52, -36, -0.02f).Mirror();
    }

    public static MeshBuilder Glasses(this MeshBuilder kit, Color frame)
    {
        kit.Torus(0.135f, 0.02f, frame, sides: 10).Turn(x: 90);
        kit.OnFace(Proportions.EyeYaw, Proportions.EyePitch, 0.025f).Mirror();
        return kit.Box(0.13f, 0.03f, 0.03f, frame).OnFace(0, 0, 0.025f);
    }

    public static MeshBuilder Lashes(this MeshBuilder kit) =>
        kit.Flat(Polygon.Triangle(0.05f, 0.11f), HeadShapes.Ink).Turn(z: -55).OnFace(36, 3, 0.006f).Mirror();

    public static MeshBuilder Earrings(this MeshBuilder kit, Color color) =>
        kit.Ball(0.06f, color, sides: 6).OnFace(84, -30, 0.06f).Mirror();

    public static MeshBuilder Bun(this MeshBuilder kit, Color color, float radius = 0.22f) =>
        kit.Ball(radius, color, sides: 9).OnFace(180, 64, radius * 0.6f).Gradient(color.Lighter(0.2f));

    /// <summary>A cloud of curls over the top, back and sides.</summary>
    public static MeshBuilder Curls(this MeshBuilder kit, Color color, float radius = 0.24f)
    {
        foreach (var (yaw, pitch) in (ReadOnlySpan<(float, float)>)[(35, 58), (80, 30), (105, 0), (140, 50), (152, 5)])
            kit.Ball(radius, color, sides: 7).OnFace(yaw, pitch, 0.02f).Gradient(color.Lighter(0.15f)).Mirror();
        return kit.Ball(radius, color.Lighter(0.1f), sides: 7).OnFace(0, 88, 0.06f);
    }

    /// <summary>A ring round the brow: a sweatband, or the edge of a cap.</summary>
    public static MeshBuilder Headband(this MeshBuilder kit, Color color, float thickness = 0.055f) =>
        kit.Torus(0.44f, thickness, color, sides: 12).Turn(x: -10).At(0, 0.23f, -0.01f);

    public static MeshBuilder BrimmedHat(this MeshBuilder kit, Color color, Color band, float brim) =>
        kit.Group(hat =>
            {
                hat.Cylinder(brim, 0.05f, color, sides: 14);
                hat.Dome(0.44f, 0.38f, 0.44f, color, sides: 12);
                hat.Pillar(0.455f, 0.11f, band, top: 0.435f, sides: 12);
            })
            .Turn(x: -18)
            .At(0, 0.27f, -0.05f);
}
