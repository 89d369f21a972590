/*
 * Models the islands that Campaign shows, one method for each landmark, as two meshes: the ground
 * and what stands on it. Each method starts from Ground and NewKit, adds its pieces and builds
 * both meshes at the end. Campaign keeps the methods as lazy factories, so an island is modelled
 * when a set first needs it, and once for each campaign that names it. Height 0 is the surface
 * that the cast stands on.
 */
namespace Mavo.Content.Adverts;

/// <summary>The little round worlds of the house adverts: a landmark in the middle, and room to run round it.</summary>
internal static class Islands
{
    /// <summary>
    /// Campaign places its cast 2.2 from the middle. Landmarks have to end well inside that, and
    /// edging such as the flowers at 2.75 lies outside it.
    /// </summary>
    private const float Radius = 3;

    private static readonly Color Cream = 0xfff4dd;
    private static readonly Color Red = 0xf0485f;
    private static readonly Color Pink = 0xff8fc0;
    private static readonly Color Yellow = 0xffd23e;
    private static readonly Color Blue = 0x49b4ff;
    private static readonly Color Violet = 0x9a6bff;
    private static readonly Color Green = 0x3dbb5e;
    private static readonly Color Wood = 0xa8683c;
    private static readonly Color[] Rainbow = [Red, 0xff9a2e, Yellow, 0x6fdc4f, Blue, Violet];

    public static Island ShakeShop()
    {
        // The striped ring lies 0.01 above the ground, because two surfaces at the same height
        // would flicker through each other.
        var ground = Ground(Cream, Red).Disc(Radius - 0.15f, Cream, hole: 1.5f, sides: 24).At(0, 0.01f, 0);
        ground.Paint(at => Stripe(at, 24) ? Cream : 0x7fdcd0);
        var kit = NewKit();
        kit.Pillar(0.65f, 1.9f, Cream, top: 0.95f, sides: 20).Paint(at => Stripe(at, 20) ? Cream : Red);
        kit.Torus(0.92f, 0.13f, Color.White).At(0, 1.9f, 0);
        // Each layer reaches into the one below, so that no gap shows: this one ends at 2.08 +
        // 0.38 = 2.46, and the next begins at 2.42 - 0.3 = 2.12. Move one and the others must
        // follow.
        kit.Ellipsoid(0.88f, 0.38f, 0.88f, Pink).At(0, 2.08f, 0);
        kit.Ellipsoid(0.64f, 0.3f, 0.64f, Pink.Lighter(0.4f)).At(0, 2.42f, 0);
        kit.Ellipsoid(0.38f, 0.24f, 0.38f, Cream).At(0, 2.7f, 0);
        kit.Ball(0.2f, Red).At(0, 3.05f, 0);
        kit.Tube([new(0.4f, 2.1f, 0), new(0.7f, 3.1f, 0), new(1.15f, 3.25f, 0)], 0.08f, Blue);
        return new(ground.Build(), kit.Build());
    }

    public static Island SnowVillage()
    {
        var kit = NewKit().Pillar(0.22f, 0.8f, Wood);
        for (var tier = 0; tier < 3; tier++)
        {
            // Radii run 1.25, 0.95, 0.65 and heights 0.65, 1.35, 2.05. A cone is 1.15 tall, so
            // each tier starts below the tip of the last, and the top tip at 3.2 meets the star at
            // 3.3.
            var (radius, height) = (1.25f - 0.3f * tier, 0.65f + 0.7f * tier);
            kit.Cone(radius, 1.15f, Green).At(0, height, 0).Gradient(0xb8f0c0);
            kit.Torus(radius - 0.06f, 0.09f, Color.White).At(0, height, 0);
            // At 0.3 up a cone of 1.15 the surface has drawn in to about 0.74 of the radius, so
            // 0.78 leaves the balls half sunk in it.
            kit.Ball(0.12f, Rainbow[tier * 2]).At(0, height + 0.3f, radius * 0.78f).Around(6 - tier).Glow(0.4f);
        }
        kit.Extrude(Polygon.Star(0.36f), 0.14f, Yellow).At(0, 3.3f, 0).Glow(0.6f);
        // The ribbons are slightly larger than the box, 0.44 against 0.42 and 0.53 against 0.5, or
        // they would vanish inside it.
        kit.Group(gift =>
                gift.Block(0.5f, 0.42f, 0.5f, Red, 0.04f)
                    .Block(0.12f, 0.44f, 0.53f, Yellow)
                    .Block(0.53f, 0.44f, 0.12f, Yellow)
            )
            .At(0, 0, 1.2f)
            .Around(5);
        return new(Ground(0xd3e6fb, 0x7db4ec).Build(), kit.Build());
    }

    public static Island SkyCourse()
    {
        var kit = NewKit();
        for (var band = 0; band < Rainbow.Length; band++)
            kit.Torus(1.3f - 0.14f * band, 0.1f, Rainbow[band], degrees: 180).Turn(x: -90).At(0, 1.75f, 0).Glow(0.3f);
        // The feet of the bands stand between 0.6 and 1.3 from the middle, so a cloud at 1 on
        // either side covers their ends.
        kit.Group(cloud =>
                cloud
                    .Ball(0.48f, Color.White)
                    .Ball(0.33f, Color.White)
                    .At(0.46f, -0.1f, 0.1f)
                    .Mirror()
                    .Ball(0.3f, Color.White)
                    .At(0, -0.14f, 0.38f)
            )
            .At(1, 1.7f, 0)
            .Mirror()
            .Glow(0.3f);
        for (var step = 0; step < 3; step++)
            kit.Block(0.75f, 0.35f + 0.35f * step, 0.9f, Rainbow[step * 2], 0.1f).At(0.8f * (1 - step), 0, 0);
        kit.Torus(0.35f, 0.06f, Yellow).Turn(x: 90).At(0, 1.75f, 0);
        kit.Ellipsoid(0.6f, 0.32f, 0.45f, Color.White).At(0, -0.45f, Radius - 0.2f).Around(14).Glow(0.3f);
        return new(Ground(0xf2c4ee, 0xb79cff).Build(), kit.Build());
    }

    public static Island EggGarden()
    {
        var kit = NewKit().Torus(0.85f, 0.24f, 0xd9a05b).At(0, 0.2f, 0);
        // Grouping lets the finished egg be raised and tilted as one piece. The rings and spots
        // follow its surface: at height 0.5 the radius is 1.05 * sqrt(1 - (0.5 / 1.45)²), about
        // 0.99, and the spots sit at 0.98.
        kit.Group(egg =>
                egg.Ellipsoid(1.05f, 1.45f, 1.05f, Violet)
                    .Torus(1.03f, 0.09f, Yellow)
                    .Torus(0.74f, 0.08f, Pink)
                    .At(0, 1, 0)
                    .Ellipsoid(0.17f, 0.2f, 0.07f, Color.White)
                    .Turn(x: -15)
                    .At(0, 0.5f, 0.98f)
                    .Around(9)
                    .Ellipsoid(0.17f, 0.2f, 0.07f, Blue)
                    .Turn(x: 15)
                    .At(0, -0.5f, 0.98f)
                    .Around(9)
            )
            .At(0, 1.6f, 0)
            .Turn(z: 8);
        kit.Group(flower =>
                flower.Ball(0.08f, Color.White, sides: 8).At(0, 0, 0.11f).Around(5).Ball(0.08f, Yellow, sides: 8)
            )
            .At(0, 0.06f, Radius - 0.25f)
            .Around(13);
        return new(Ground(0x8fe05a, Wood).Build(), kit.Build());
    }

    public static Island Wardrobe()
    {
        var ground = Ground(Pink, Violet).Disc(Radius - 0.15f, Cream, hole: 1.3f, sides: 24).At(0, 0.01f, 0);
        ground.Paint(at => Stripe(at, 12) ? Cream : Pink.Lighter(0.4f));
        // The upper step is 0.95 high, the same as PodiumHeight in Campaign, where the star of the
        // cast stands. Change both together, or the dancer floats or sinks.
        var kit = NewKit().Pillar(1.15f, 0.45f, Blue).Pillar(0.85f, 0.95f, Yellow);
        kit.Flat(Polygon.Star(0.17f), Red).At(0, 0.7f, 0.86f).Around(8);
        ground.Ball(0.1f, Yellow, sides: 8).At(0, -0.35f, Radius).Around(24).Glow();
        return new(ground.Build(), kit.Build());
    }

    private static MeshBuilder NewKit() => new MeshBuilder().Detail(1.3f);

    private static MeshBuilder Ground(Color ground, Color side) =>
        NewKit()
            .Cylinder(Radius - 0.15f, 0.6f, side, top: Radius, sides: 40)
            .At(0, -0.4f, 0)
            .Disc(Radius, ground, sides: 40)
            .Torus(Radius, 0.12f, ground, sides: 40)
            .At(0, -0.08f, 0);

    /// <summary>
    /// Numbers the stripes by the angle round the Y axis and picks the even ones. With 12 stripes,
    /// a point at 45 degrees gives (45 + 180) / 360 * 12 = 7.5, so stripe 7 and false. The count
    /// must be even, or two stripes of one colour meet at the seam.
    /// </summary>
    private static bool Stripe(Vector3 at, int stripes) =>
        (int)((MathF.Atan2(at.X, at.Z) + MathF.PI) / MathF.Tau * stripes) % 2 == 0;
}
