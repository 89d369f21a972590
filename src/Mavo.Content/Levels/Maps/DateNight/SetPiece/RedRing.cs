namespace Mavo.Content.Levels;

/// <summary>A red ring on the floor. A step into it wakes the suitor; a small one can be jumped.</summary>
internal static class RedRing
{
    private const float Height = 0.3f;

    /// <summary>A toe on the line is forgiven.</summary>
    private const float Grace = 0.4f;

    /// <summary>The half sides of three boxes whose corners lie on a circle of radius 1.</summary>
    private static readonly Vector2[] Boxes = [new(0.95f, 0.35f), new(0.72f, 0.72f), new(0.35f, 0.95f)];

    public static Entity Build(float radius, bool isStill)
    {
        var kit = new MeshBuilder();
        kit.Disc(radius, new Color(1, 0.1f, 0.25f, 0.36f), sides: 28).At(0, 0.05f, 0).Glow();
        kit.Disc(radius, 0xff2447, hole: radius - 0.2f, sides: 28).At(0, 0.07f, 0).Glow();
        kit.Tile(0.3f, 0.1f, Paints.White).At(0, 0.085f, radius - 0.11f).Glow().Around((int)(radius * 8));
        var ring = new Entity("RedRing").With(
            new AreaAttack(),
            new MeshView(kit.Build()) { IsStatic = isStill, Shadow = ShadowKind.None }
        );
        foreach (var half in Boxes)
        {
            var size = half * 2 * (radius - Grace);
            ring.Add(
                new BoxCollider
                {
                    Size = new(size.X, Height, size.Y),
                    Center = new(0, Height / 2, 0),
                    IsTrigger = true,
                    Ignores = new(~Layers.PlayerOnly.Bits),
                }
            );
        }
        return ring;
    }
}
